/*
 * Adds up spraying time while the finger is held and ends the takedown once the sum reaches 3.
 * Each press starts the jet and the suspect's sprayed state and pauses the knife counter; each
 * lift leaves the suspect dazed and restarts the counter from zero. The sum is cleared in Init
 * alone, so bursts add up over the whole fight.
 */
namespace Brevantor.Game.Levels.Takedowns;

/// <summary>The pepper-spray takedown: hold to spray, in as many bursts as it takes.</summary>
public sealed class PepperGasManager() : HandHeldTool(new Rect(-7.19f, 0.333f, 1.15f, 1.267f))
{
    // Counted like the knife's period: one physics step for each frame of spraying.
    private const float _hitAim = 3;
    private const float VibrationGap = 0.5f;
    private const float HissGap = 0.6f;

    private float _hitCount;

    public required SceneObject sprayTra { get; init; }
    public required ParticleEmitter sprayEffect { get; init; }

    protected override SceneObject Tool => sprayTra;

    public override void Init(Animator animator)
    {
        base.Init(animator);
        _hitCount = 0;
        sprayEffect.Object.Hide();
    }

    protected override void OnFingerDown()
    {
        base.OnFingerDown();
        sprayEffect.Object.Show();
        sprayEffect.Play();
        Suspect.Play(Resister.Sprayed);
        hitManager.PauseCounter();
    }

    protected override void OnFingerHeld()
    {
        base.OnFingerHeld();
        _hitCount += Time.PhysicsStep;
        Helper.VibrateSeries(VibrationType.Medium, VibrationGap);
        SoundManager.instance?.PlayRandomSeries(WhichSound.Spray, HissGap);
        if (_hitCount >= _hitAim)
        {
            EndFight();
            SoundManager.instance?.PlayRandom(WhichSound.Ugh);
            sprayTra.Hide();
            SquareUpAndBeg();
            ReportArrest();
        }
    }

    protected override void OnFingerUp()
    {
        // The sprayed state has no way into a lunge, but the dazed one has, so the suspect is
        // dangerous again between bursts.
        Suspect.Play(Resister.Dazed);
        sprayEffect.Object.Hide();
        hitManager.ResumeCounter();
    }
}
