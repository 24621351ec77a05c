using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.GuardEvent.Crowd;

/// <summary>A character of a crowd game: it reports its death, and falls limp.</summary>
public abstract class CrowdCharController : NewEventBaseCharController
{
    private BusSubscriptions? topics;

    public required Animator animator { get; init; }
    public required NewEventCharRagdollController ragdoll { get; init; }

    /// <summary>What the character hears, listed once by its game, and let go when it is destroyed.</summary>
    protected BusSubscriptions Topics => topics ??= ListTopics(new BusSubscriptions());

    public void SetTarget(bool isTarget) => _isTarget = isTarget;

    public override void OnDead()
    {
        base.OnDead();
        CallDieAnim();
    }

    protected override void OnDestroy()
    {
        topics?.Unsubscribe();
        base.OnDestroy();
    }

    /// <summary>Empty handlers stay, or their topics replay into the next level.</summary>
    protected abstract BusSubscriptions ListTopics(BusSubscriptions topics);

    protected virtual void CallDieAnim()
    {
        ZelkBus.Publish(NewEvents.DEAD_CHAR_COUNTER, (_amIDie, _isTarget));
        ragdoll.OnShot();
    }

    protected void CrossFade(string state, float seconds) => animator.CrossFade(state, seconds);
}
