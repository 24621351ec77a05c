/*
 * Moves one customer through its visit by flags that Update checks on each frame. GoLine and
 * TakeTarget only set the destination and the animation; Update then walks the agent there and
 * reacts on arrival. Reaching the workbench starts a timed service, EndService turns the customer
 * back towards OutPoint, and arriving there makes it free again. IsBusy must be true for any of
 * these walks to go on, and this class only ever clears it.
 */
namespace Brevantor.Game.IdleStation;

/// <summary>
/// A customer of the station: called to the waiting line, sent from its head to a free workbench, served there for
/// the workbench's time, and back to the door. Custody customers are walked in by an escort.
/// </summary>
public sealed class AIController : Component
{
    public const string IdleParameter = "Idle";
    public const string WalkParameter = "Walk";
    public const string GuiltyWalkParameter = "GuiltyWalk";
    public const string SitParameter = "Sit";

    private const float SettleSeconds = 0.3f;
    private const float TurnSeconds = 0.5f;
    private const float TurnBackSeconds = 0.1f;
    private const float EscortSeconds = 0.2f;

    /// <summary>
    /// Stays set after the service. On the way back comeBack keeps Update from walking to it again,
    /// after that IsBusy being false does, and in the next line _inLine.
    /// </summary>
    private Workbench? _target;
    private WaitingLinePoint? _LinePoint;
    private bool _inLine;
    private bool isSettled;
    /// <summary>
    /// Runs EndService when the service time is over; despite its name it destroys nothing.
    /// </summary>
    private DelayTask? _destroyTask;
    private DelayTask? _task1;
    private Tween? _tween1;
    /// <summary>
    /// Shared by the slide onto a line place, the turn to the workbench and the turn to the way
    /// out; it holds the one started last.
    /// </summary>
    private Tween? _tween2;
    private Tween? _tween3;

    public required NavigationAgent agent { get; init; }
    public required Animator animator { get; init; }

    /// <summary>Played whenever the customer changes place.</summary>
    public required ParticleEmitter smokeParticle { get; init; }

    /// <summary>The service's progress, over the customer's head.</summary>
    public required Image fillBar { get; init; }

    /// <summary>Holds the fill bar; shown only during the service.</summary>
    public required SceneObject aiCanvas { get; init; }

    /// <summary>The officer who walks a custody customer in.</summary>
    public required SceneObject police { get; init; }

    /// <summary>Called, in line, at a workbench or on the way back: anything but free.</summary>
    public bool IsBusy { get; set; }

    /// <summary>
    /// True from arrival at the workbench until EndService, so that the service is started once and
    /// not on each frame.
    /// </summary>
    public bool inArea { get; private set; }
    public bool comeBack { get; private set; }
    public SceneObject? OutPoint { get; set; }
    public Workbench? Target => _target;
    public bool IsInLine => _inLine;

    /// <summary>
    /// Clearing isSettled lets a customer who already stood in line ease onto the new place as
    /// well.
    /// </summary>
    public void GoLine(WaitingLinePoint point)
    {
        (_inLine, _LinePoint, isSettled) = (true, point, false);
        animator.SetBool(WalkParameter, true);
        animator.SetBool(IdleParameter, false);
    }

    /// <summary>Eases onto the place and stands there. Once settled, it only keeps the place marked as taken.</summary>
    public void StayOnLine()
    {
        var point = _LinePoint!;
        if (!isSettled)
        {
            isSettled = true;
            _tween2 = Object.TweenPosition(point.PointTransform.Position, SettleSeconds);
            _tween3 = Object.TweenRotation(point.PointTransform.Rotation, SettleSeconds);
            animator.SetBool(WalkParameter, false);
            animator.SetBool(IdleParameter, true);
        }

        point.InLine = true;
    }

    public void TakeTarget(Workbench workbench)
    {
        (_target, _inLine) = (workbench, false);
        // A slide onto the line place may still be running and would pull the customer back while
        // it walks off.
        _tween2?.Kill();
        _tween3?.Kill();
        animator.SetBool(IdleParameter, false);
        if (IsCustody(workbench.WorkBenchType))
        {
            animator.SetBool(WalkParameter, false);
            animator.SetBool(GuiltyWalkParameter, true);
            smokeParticle.Play();
            _task1 = TimerUtils.Delay(EscortSeconds).OnComplete(police.Show);
        }
        else
        {
            animator.SetBool(WalkParameter, true);
        }

        _tween2 = Object.TweenLookAt(workbench.EntryPoint.Position, TurnSeconds, yawOnly: true);
    }

    public void StartEnterWorkBenchAnim()
    {
        // Needs a target from TakeTarget. The agent is switched off before the customer is put
        // inside, so that navigation does not work against the placement.
        var workbench = _target!;
        agent.Enabled = false;
        smokeParticle.Play();
        (Object.Position, Object.Rotation) = (workbench.InsidePoint.Position, workbench.InsidePoint.Rotation);
        if (IsCustody(workbench.WorkBenchType))
        {
            animator.SetBool(GuiltyWalkParameter, false);
            // Arrival may come before the 0.2 second escort delay is over; without this the
            // officer would appear after being hidden.
            _task1?.Dispose();
            police.Hide();
        }
        else
        {
            animator.SetBool(WalkParameter, false);
        }

        var stands = workbench.WorkBenchType is WorkBenchType.FotoRoom1 or WorkBenchType.FotoRoom2;
        animator.SetBool(stands ? IdleParameter : SitParameter, true);
        ZelkBus.Publish(IdleEvents.PLAY_ANIM_WORKBENCH, (workbench.WorkBenchType, true));
        StartCountDown();
    }

    public void StartCountDown()
    {
        var seconds = _target!.CountDown;
        aiCanvas.Show();
        fillBar.FillAmount = 0;
        // The bar and the delay get the same length, and the fill is linear: with a service of 10
        // seconds it is half full after 5 and full as EndService runs.
        _tween1 = fillBar.TweenFill(1, seconds).WithEase(Ease.Linear);
        _destroyTask = TimerUtils.Delay(seconds).OnComplete(EndService);
    }

    protected override void Update()
    {
        // At most one of the three walks applies at a time: this one needs _inLine and the others
        // its opposite, while those two differ in comeBack.
        if (_inLine && _LinePoint != null && IsBusy)
        {
            agent.GoTo(_LinePoint.PointTransform.Position);
            if (agent.HasArrived)
            {
                StayOnLine();
            }
        }

        if (_target != null && IsBusy && !inArea && !comeBack && !_inLine)
        {
            agent.GoTo(_target.EntryPoint.Position);
            if (agent.HasArrived)
            {
                inArea = true;
                StartEnterWorkBenchAnim();
            }
        }

        // While OutPoint is null the customer stays busy and does not set off; the walk begins
        // once it is set.
        if (comeBack && OutPoint != null && IsBusy && !_inLine)
        {
            agent.GoTo(OutPoint.Position);
            if (agent.HasArrived)
            {
                (comeBack, IsBusy) = (false, false);
                // Published after the flags are cleared, so that a listener looking for free
                // customers can count this one.
                ZelkBus.Publish(IdleEvents.FILL_LINE);
            }
        }
    }

    protected override void OnDestroy()
    {
        _destroyTask?.Dispose();
        _task1?.Dispose();
        _tween1?.Kill();
        _tween2?.Kill();
        _tween3?.Kill();
    }

    /// <summary>
    /// Asked both on setting off and on arrival, so that the walk parameter switched on is the one
    /// switched off.
    /// </summary>
    private static bool IsCustody(WorkBenchType type) =>
        type is WorkBenchType.CustodyRoom1 or WorkBenchType.CustodyRoom2 or WorkBenchType.CustodyRoom3;

    private void EndService()
    {
        var workbench = _target!;
        // Sit and Idle are both cleared, which covers either pose without asking the workbench
        // type again.
        animator.SetBool(SitParameter, false);
        animator.SetBool(IdleParameter, false);
        animator.SetBool(WalkParameter, true);
        smokeParticle.Play();
        (Object.Position, Object.Rotation) = (workbench.EntryPoint.Position, workbench.EntryPoint.Rotation);
        aiCanvas.Hide();
        // Switched on only after the customer is back at the entry point, so that navigation
        // resumes from there and not from inside the workbench.
        agent.Enabled = true;
        (inArea, comeBack, workbench.IsBusy) = (false, true, false);
        if (OutPoint != null)
        {
            _tween2 = Object.TweenLookAt(OutPoint.Position, TurnBackSeconds, yawOnly: true);
        }

        ZelkBus.Publish(IdleEvents.PLAY_ANIM_WORKBENCH, (workbench.WorkBenchType, false));
        ZelkBus.Publish(IdleEvents.EARN_MONEY_FROM_WORKBENCH, workbench.WorkBenchType);
        // Comes after workbench.IsBusy is cleared, so that whoever checks the line finds this
        // workbench free for the next customer.
        ZelkBus.Publish(IdleEvents.CHECK_LINE);
    }
}
