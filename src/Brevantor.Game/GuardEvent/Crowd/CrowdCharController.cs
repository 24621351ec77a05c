using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.GuardEvent.Crowd;

/// <summary>A character of a crowd game: it reports its death, and falls limp.</summary>
public abstract class CrowdCharController : NewEventBaseCharController
{
    public required Animator animator { get; init; }
    public required NewEventCharRagdollController ragdoll { get; init; }

    public void SetTarget(bool isTarget) => _isTarget = isTarget;

    public override void OnDead()
    {
        base.OnDead();
        CallDieAnim();
    }

    protected virtual void CallDieAnim()
    {
        ZelkBus.Publish(NewEvents.DEAD_CHAR_COUNTER, (_amIDie, _isTarget));
        ragdoll.OnShot();
    }

    protected void CrossFade(string state, float seconds) => animator.CrossFade(state, seconds);
}
