namespace Brevantor.Game.Levels.Takedowns;

/// <summary>What the baton, the spray and the taser share: the knife counter, being stabbed, and the report.</summary>
public abstract class TakedownTool : Component
{
    private const float StaggerSeconds = 0.5f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.025f;

    private Animator? _animator;
    private Routine? _hitCor;
    private Tween? _camTwe;
    private bool _hitReady;

    public required Transform camTra { get; init; }

    /// <summary>The hint, shown until the first touch.</summary>
    public required SceneObject tutorial { get; init; }

    public required ResisterHitManager hitManager { get; init; }

    /// <summary>The border post's HUD, when the tool serves there. The builder fills it.</summary>
    public IArrestHud? borderUI { get; set; }

    /// <summary>The body scanner's HUD, when the tool serves there. The builder fills it.</summary>
    public IArrestHud? kabinUI { get; set; }

    /// <summary>From <see cref="Init"/> until the suspect or the officer is beaten.</summary>
    public bool IsFighting { get; private set; }

    /// <summary>False for a moment after each stab.</summary>
    public bool TakesInput => IsFighting && _hitReady;

    public Animator Suspect => _animator ?? throw new InvalidOperationException($"{this} has no suspect yet.");

    protected bool IsFingerDown { get; private set; }

    /// <summary>Starts the takedown from scratch. The caller shows this tool's object first.</summary>
    public virtual void Init(Animator animator)
    {
        hitManager.Object.Show();
        hitManager.Init(animator, OnHitLose, OnHitted);
        StopAllRoutines();
        _camTwe?.Kill();
        _animator = animator;
        animator.SetBool(Resister.IsBegging, false);
        (IsFighting, _hitReady, IsFingerDown) = (true, true, false);
        tutorial.Show();
    }

    /// <summary>The officer was stabbed.</summary>
    public void OnHitted()
    {
        _hitCor?.Stop();
        _hitReady = false;
        _hitCor = StartRoutine(Timer.RunAfter(StaggerSeconds, () => _hitReady = true));
        ShakeCamera();
    }

    public void OnHitLose() => (_hitReady, IsFighting) = (false, false);

    protected override void Update()
    {
        if (TakesInput && IsNewTouch())
        {
            tutorial.Hide();
            IsFingerDown = true;
            OnFingerDown();
        }

        if (TakesInput && IsFingerDown && Pointer.IsDown)
        {
            OnFingerHeld();
        }

        if (TakesInput && IsFingerDown && Pointer.Released)
        {
            IsFingerDown = false;
            OnFingerUp();
        }
    }

    protected virtual bool IsNewTouch() => Pointer.Pressed;

    protected abstract void OnFingerDown();

    protected abstract void OnFingerHeld();

    protected abstract void OnFingerUp();

    protected void ShakeCamera()
    {
        // Completed rather than killed, or the camera would stay wherever the last shake had thrown it.
        _camTwe?.Complete();
        _camTwe = camTra.ShakePosition(new Vector3(ShakeStrength), ShakeSeconds);
    }

    protected void EndFight()
    {
        IsFighting = false;
        hitManager.StopCounter();
    }

    protected void SquareUpAndBeg()
    {
        Suspect.Object.LocalRotation = Quaternion.Identity;
        Suspect.SetBool(Resister.IsBegging, true);
    }

    /// <summary>
    /// Tells the post's HUD, then the street's listeners, that the suspect gave in. The arrest is what ends the level,
    /// so a tool that nobody hears is wired wrong, and says so.
    /// </summary>
    protected void ReportArrest(Action? listeners = null)
    {
        if (borderUI is null && kabinUI is null && listeners is null)
        {
            throw new InvalidOperationException($"{this} has no HUD or listener to report the arrest to.");
        }

        borderUI?.OnArrestFinish();
        kabinUI?.OnArrestFinish();
        listeners?.Invoke();
    }
}
