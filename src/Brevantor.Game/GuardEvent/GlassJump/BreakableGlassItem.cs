using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.GuardEvent.GlassJump;

/// <summary>A glass panel of the bridge. One of each pair is cracked, and breaks when it is shot.</summary>
public sealed class BreakableGlassItem : NewEventBaseCharController
{
    public bool isFilled { get; private set; }
    public GlassJumpCharController? baseCharController { get; private set; }

    public void SetSelectedGlassFilled(bool filled, GlassJumpCharController? character)
    {
        isFilled = filled;
        baseCharController = character;
    }

    public void SetTarget(bool isTarget)
    {
        _isTarget = isTarget;
        OnSelection();
        OnDeSelection();
    }

    public override void OnDead()
    {
        base.OnDead();
        BreakGlass();
    }

    /// <summary>Whoever stands on it falls; the shards fly; the panel is gone.</summary>
    private void BreakGlass()
    {
        if (isFilled)
        {
            baseCharController?.OnDead();
        }

        ZelkBus.Publish(GlassJumpZelkEvents.SETBROKENGLASS, Object.Position);
        ZelkBus.Publish(GlassJumpZelkEvents.ONGLASSBROKEN, this);
        Object.Hide();
    }
}
