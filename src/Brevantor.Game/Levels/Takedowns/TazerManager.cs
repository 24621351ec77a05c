namespace Brevantor.Game.Levels.Takedowns;

/// <summary>The taser takedown: drag the marker and let go. The shock never misses.</summary>
public sealed class TazerManager : TakedownTool
{
    private const int _hitAim = 10;
    private const float ShockSeconds = 3;
    private const float AfterglowSeconds = 1;
    private const float VibrationGap = 0.3f;

    private readonly ToolDrag drag = new(new Vector2(600, 200));
    private int _hitCount;

    /// <summary>The moment of the shock.</summary>
    public event Action? OnStartEvent;

    public event Action? OnEndEvent;

    public required ParticleEmitter HitEffect { get; init; }
    public required Widget aimObj { get; init; }

    /// <summary>Where the marker may go, in its anchored units.</summary>
    public Rect Box { get; init; } = new(-170, -196, 232, 761);

    public override void Init(Animator animator)
    {
        base.Init(animator);
        _hitCount = 0;
        HitEffect.Object.Hide();
        aimObj.Show();
    }

    /// <summary>For a scene that counts the taser's hits as it does the baton's.</summary>
    public void OnHit()
    {
        if (IsFighting && ++_hitCount >= _hitAim)
        {
            EndFight();
            SquareUpAndBeg();
            ReportArrest();
        }
    }

    protected override void OnFingerDown() => drag.Begin(aimObj.AnchoredPosition);

    protected override void OnFingerHeld() => aimObj.AnchoredPosition = drag.Follow(aimObj.AnchoredPosition, Box);

    protected override void OnFingerUp() => StartRoutine(Shock());

    // The crackle loops, and would outlive a level that ends in the middle of it.
    protected override void OnDisable() => SoundManager.instance?.Stop(WhichSound.Taser);

    private IEnumerator Shock()
    {
        EndFight();
        SoundManager.instance?.PlayRandom(WhichSound.Ugh);
        aimObj.Hide();
        Suspect.Play(Resister.Shocked);
        HitEffect.Object.Show();
        HitEffect.Play();
        Helper.VibrateSeries(VibrationType.Medium, VibrationGap);
        SoundManager.instance?.Play(WhichSound.Taser);
        OnStartEvent?.Invoke();
        yield return Wait.Seconds(ShockSeconds);

        Suspect.SetBool(Resister.IsBegging, true);
        ReportArrest(OnEndEvent);
        yield return Wait.Seconds(AfterglowSeconds);

        HitEffect.Object.Hide();
        SoundManager.instance?.Stop(WhichSound.Taser);
    }
}
