/*
 * Moves one runner through the lights. On LEVEL_CONTINUE_GAME the runner starts to run, and
 * PhysicsUpdate steps it forward until it is past maxZPos and counts as passed. At red,
 * RedGreenLightGameManager first marks the targets and then calls StopGame on each runner
 * directly, so the mark must be set before that call. Dead and passed runners ignore both lights,
 * and LEVEL_COMPLETED makes the passed ones cheer.
 */
using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.RedGreenLight;

/// <summary>A runner: runs on green, freezes on red, and is caught if the watcher picks them.</summary>
public sealed class CharController : CrowdCharController
{
    public const string IdleState = "Idle";
    public const string GoodState = "Good";
    public const string WinState = "Win";
    public static readonly string[] RunStates = ["Run1", "Run2", "Run3"];
    public static readonly string[] BadStates = ["Bad1", "Bad2", "Bad3"];

    private const float RunFade = 0.1f;
    private const float WinFade = 0.2f;
    private const float LineRise = 1.8f;

    public float moveSpeed { get; private set; }
    /// <summary>
    /// Measured in the parent's space, so it is the distance from wherever the runners' holder
    /// stands.
    /// </summary>
    public float maxZPos { get; init; } = 20.5f;
    public required LineRenderer lineRenderer { get; init; }
    public required Transform lineEndPoint { get; init; }
    public bool CanMove { get; set; }

    /// <summary>Freezes at a red light; a chosen one shows its outline and the watcher's line.</summary>
    public void StopGame()
    {
        if (_amIDie || _isPass)
        {
            return;
        }

        CanMove = false;
        if (!_isTarget)
        {
            animator.Play(GoodState);
            return;
        }

        CrossFade(Rng.Pick(BadStates), RunFade);
        SetOutline(true, selected: false);
        lineRenderer.Enabled = true;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange([Object.Position + Vector3.Up * LineRise, lineEndPoint.Position]);
    }

    public void DeInit() => Topics.Unsubscribe();

    protected override void OnEnable()
    {
        // A second enable keeps the speed drawn the first time and does not subscribe again.
        if (Topics.IsSubscribed)
        {
            return;
        }

        lineRenderer.Enabled = false;
        // Distance per physics step, not per second: from local Z 0 to 20.5 takes roughly 205
        // steps at 0.1 and 410 at 0.05.
        moveSpeed = Rng.Range(0.05f, 0.1f);
        Topics.Subscribe();
    }

    protected override void PhysicsUpdate()
    {
        if (!CanMove || _amIDie || _isPass)
        {
            return;
        }

        // The check comes before the step, so a runner ends just beyond maxZPos, by no more than
        // one step, and is marked as passed on the following physics update.
        if (Object.LocalPosition.Z <= maxZPos)
        {
            Object.LocalPosition += new Vector3(0, 0, moveSpeed);
            return;
        }

        _isPass = true;
        CanMove = false;
        animator.Play(IdleState);
    }

    protected override BusSubscriptions ListTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_STARTED, EmptyLevelStart)
        .On(NewEvents.LEVEL_CONTINUE_GAME, CallRunAnim)
        .On(NewEvents.LEVEL_COMPLETED, CallWinAnim);

    protected override void CallDieAnim()
    {
        // Movement, line and outline are cleared before the base class takes over the death.
        CanMove = false;
        lineRenderer.Enabled = false;
        OnDeSelection();
        base.CallDieAnim();
    }

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelStart()
    {
    }

    /// <summary>Green light: everyone still in play is pardoned and runs on.</summary>
    private void CallRunAnim()
    {
        if (_amIDie || _isPass)
        {
            return;
        }

        lineRenderer.Enabled = false;
        _isTarget = false;
        OnDeSelection();
        CanMove = true;
        CrossFade(Rng.Pick(RunStates), RunFade);
    }

    private void CallWinAnim()
    {
        if (_amIDie || !_isPass)
        {
            return;
        }

        OnDeSelection();
        CrossFade(WinState, WinFade);
        CanMove = false;
    }
}
