namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>Makes a beam line breathe: its near end fades in and out, its far end stays bright.</summary>
public sealed class LineAnimator : Component
{
    public required LineRenderer lineRenderer { get; init; }
    public float minAlpha { get; init; } = 0.2f;
    public float maxAlpha { get; init; } = 0.8f;
    public float alphaSpeed { get; init; } = 1;

    protected override void Update()
    {
        var t = Maths.PingPong(Time.Now * alphaSpeed, 1);
        var colour = lineRenderer.Tint;
        lineRenderer.Tint = colour.WithAlpha(minAlpha + t * (maxAlpha - minAlpha));
        lineRenderer.EndTint = colour.WithAlpha(1);
    }
}
