using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.TugOfWar;

/// <summary>One of the ten on the rope.</summary>
public sealed class CharController : CrowdCharController
{
    public const string PullState = "Pull";
    public const string BadState = "Bad";
    public const string GoodState = "Good";
    public const string WinState = "Win";

    private const float Fade = 0.2f;
    private const float TumbleSeconds = 1;
    private static readonly Vector3 Tumbled = new(90, 90, 90);

    /// <summary>A body of its own that drops with the character, if it has one.</summary>
    public RigidBody? rigidbody { get; init; }

    public bool IsFall { get; set; }

    public void Init() => Topics.Subscribe();

    public void DeInit() => Topics.Unsubscribe();

    protected override void OnEnable() => Init();

    protected override BusSubscriptions ListTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_CONTINUE_GAME, EmptyLevelContinue)
        .On(NewEvents.LEVEL_STARTED, CallPullAnim)
        .On(NewEvents.LEVEL_STOP_GAME, StopGame)
        .On(NewEvents.LEVEL_COMPLETED, CallWinAnim);

    protected override void CallDieAnim()
    {
        rigidbody?.IsKinematic = false;
        base.CallDieAnim();
    }

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelContinue()
    {
    }

    private void CallPullAnim()
    {
        if (!_amIDie && !IsFall)
        {
            CrossFade(PullState, Fade);
        }
    }

    /// <summary>The pull is over: the losers go down, outlined; the winners cheer.</summary>
    private void StopGame()
    {
        if (_amIDie || _isPass)
        {
            return;
        }

        if (_isTarget)
        {
            animator.Play(BadState);
            Object.TweenLocalRotation(Tumbled, TumbleSeconds);
            OnDeSelection();
            return;
        }

        animator.Play(GoodState);
    }

    private void CallWinAnim()
    {
        if (!_amIDie)
        {
            CrossFade(WinState, Fade);
        }
    }
}
