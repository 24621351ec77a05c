/*
 * Turns taps into baton blows and ends the takedown at the tenth. A press plays the hit state from
 * its start; an event in that clip calls Baton.OnHitPoint, which passes the blow to OnHit, so
 * blows are counted by the animation and not by the press itself. Init must run before each fight,
 * as it clears the count and the flags. Each blow stops the knife counter, and lifting the finger
 * starts it again from zero.
 */
namespace Brevantor.Game.Levels.Takedowns;

/// <summary>The baton takedown: tap to strike, ten strikes.</summary>
public sealed class BatonManager() : HandHeldTool(new Rect(-6.84f, 0.31f, 0.49f, 0.84f))
{
    public const string HitState = "hit";
    public const string IdleState = "idle";

    private const int _hitAim = 10;
    private const float EffectHeight = 0.2f;
    private const float ShakeGap = 0.5f;
    private const float VibrationGap = 0.3f;
    private const float GroanGap = 1;
    private const float RecoverSeconds = 0.2f;

    private int _hitCount;
    private bool _firstTouch;
    private bool _camReady;

    public event Action? OnEndEvent;

    public required Animator batonAnimator { get; init; }

    /// <summary>One for each of <see cref="Resister.Struck"/>.</summary>
    public required IReadOnlyList<ParticleEmitter> hitEffects { get; init; }

    protected override SceneObject Tool => batonAnimator.Object;

    public override void Init(Animator animator)
    {
        base.Init(animator);
        // A lunge still pending from before would otherwise fire as soon as the suspect is in a
        // state that can lunge.
        animator.ResetTrigger(Resister.LungeTrigger);
        (_hitCount, _firstTouch, _camReady) = (0, true, true);
        foreach (var effect in hitEffects)
        {
            effect.Object.Hide();
        }
    }

    /// <summary>A strike lands.</summary>
    public void OnHit()
    {
        // Without this, a swing whose event comes after the tenth blow would call Finish a second
        // time, because the count stays at ten or more.
        if (!IsFighting)
        {
            return;
        }

        hitManager.PauseCounter();
        FeelImpact();
        // The count before this blow picks the reaction: 0, 1 and 2 give jop0, jop1 and jop2, 3
        // gives jop0 again, and so does the tenth blow, at 9.
        var _sira = _hitCount % Resister.Struck.Count;
        Suspect.Play(Resister.Struck[_sira], from: 0);
        hitEffects[_sira].Object.Show();
        hitEffects[_sira].Object.Position = Tool.Position + Vector3.Up * EffectHeight;
        hitEffects[_sira].Play();
        if (++_hitCount >= _hitAim)
        {
            Finish();
        }
    }

    // The first touch counts even when it began before the takedown did.
    protected override bool IsNewTouch() => Pointer.Pressed || (_firstTouch && Pointer.IsDown);

    protected override void OnFingerDown()
    {
        base.OnFingerDown();
        _firstTouch = false;
        batonAnimator.Play(HitState, from: 0);
    }

    protected override void OnFingerUp()
    {
        batonAnimator.CrossFade(IdleState, RecoverSeconds);
        hitManager.ResumeCounter();
    }

    private void FeelImpact()
    {
        if (_camReady)
        {
            _camReady = false;
            ShakeCamera();
            StartRoutine(Timer.RunAfter(ShakeGap, () => _camReady = true));
        }

        Helper.VibrateSeries(VibrationType.Medium, VibrationGap);
        SoundManager.instance?.Play(WhichSound.JopAttack);
        SoundManager.instance?.PlayRandomSeries(WhichSound.Ugh, GroanGap);
    }

    private void Finish()
    {
        EndFight();
        Tool.Hide();
        if (borderUI != null)
        {
            SquareUpAndBeg();
        }

        ReportArrest(OnEndEvent);
    }
}
