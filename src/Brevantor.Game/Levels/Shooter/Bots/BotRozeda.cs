/*
 * Moves the bot's root to and fro by tweens that chain themselves: each finished leg starts the
 * next with the two points swapped, until EndState kills it. A bot without a profile, or with an
 * idle one, only plays its idle animation. EnemyDetected goes through the behaviour, which ends
 * this state before it starts the fight.
 */
namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>A bot before the fight: it strolls back and forth between its two points, or stands idle.</summary>
public sealed class BotRozeda : Component, IState
{
    public const string WalkingParameter = "isWalking";
    private const float TurnSeconds = 0.4f;

    public required RescueBotBehaviour behaviour { get; init; }

    /// <summary>One leg of the walk.</summary>
    public float rozedaWalkingDuration { get; init; } = 3;

    public Vector3 rozedaPoint1 { get; private set; }
    public Vector3 rozedaPoint2 { get; private set; }

    private Tween? move;
    private Tween? turn;

    public BotState BotState => BotState.Rozeda;

    public void StartState()
    {
        var animator = behaviour.animator;
        if (behaviour.botProfile is not { } profile || profile.isIdleWaiting)
        {
            animator.Play(RescueEnemyBot.IdleState);
            animator.SetBool(WalkingParameter, false);
            return;
        }

        (rozedaPoint1, rozedaPoint2) = (profile.rozedaPoint1, profile.rozedaPoint2);
        WalkTo(rozedaPoint1, rozedaPoint2);
    }

    public void EndState()
    {
        // A leg left running would start the next on completion and pull the root against the
        // combat run.
        move?.Kill();
        turn?.Kill();
        behaviour.animator.SetBool(WalkingParameter, false);
    }

    /// <summary>Something saw the player: fight, if this bot is in play.</summary>
    public void EnemyDetected()
    {
        if (Object.IsLive)
        {
            behaviour.ChangeState(BotState.Combat);
        }
    }

    protected override void Awake() => behaviour.AddState(this);

    private void WalkTo(Vector3 point, Vector3 then)
    {
        move?.Kill();
        var root = behaviour.parentTransform;
        behaviour.animator.SetBool(WalkingParameter, true);
        // Every leg takes the same time whatever its length, so the points set the pace: 6 units
        // in 3 seconds make 2 a second.
        move = root.TweenPosition(point, rozedaWalkingDuration).WithEase(Ease.Linear)
            .OnStart(() => turn = root.TweenLookAt(point, TurnSeconds, yawOnly: true))
            .OnComplete(() => WalkTo(then, point));
    }
}
