namespace Brevantor.Engine.Tweening;

/// <summary>Swings an object through a list of offsets and back to rest. The ease shapes each swing.</summary>
internal sealed class SwingTween(Transform target, SwingChannel channel, Vector3[] offsets, float seconds)
    : Tween(target, seconds)
{
    private Vector3 rest;

    private SwingChannel Channel => channel;

    private protected override void Begin()
    {
        // Begun in mid-swing, it must still come back to the true rest, or every overlap would leave a drift.
        var earlier = World.Current.Tweens.Of(target).OfType<SwingTween>()
            .FirstOrDefault(other => other != this && other.HasBegun && other.Channel == channel);
        rest = earlier?.rest ?? channel switch
        {
            SwingChannel.Position => target.LocalPosition,
            SwingChannel.Rotation => target.LocalAngles,
            _ => target.LocalScale,
        };
    }

    private protected override void Show(float progress)
    {
        // The first swings are the quickest, as after a blow.
        var swings = offsets.Length + 1;
        var along = (MathF.Sqrt(1 + 4 * progress * swings * (swings + 1)) - 1) / 2;
        var swing = (int)along;
        var value = rest + Vector3.Lerp(Offset(swing - 1), Offset(swing), Eased(along - swing));
        switch (channel)
        {
            case SwingChannel.Position:
                target.LocalPosition = value;
                break;
            case SwingChannel.Rotation:
                target.LocalAngles = value;
                break;
            default:
                target.LocalScale = value;
                break;
        }
    }

    private Vector3 Offset(int swing) => swing >= 0 && swing < offsets.Length ? offsets[swing] : Vector3.Zero;
}
