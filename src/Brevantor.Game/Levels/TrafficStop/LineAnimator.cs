namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// Makes a beam line breathe: most of its length fades in and out together, and the last stretch brightens to full
/// at the far end.
/// </summary>
public sealed class LineAnimator : Component
{
    private const float BrighteningFrom = 0.7f;

    public required LineRenderer lineRenderer { get; init; }
    public float minAlpha { get; init; } = 0.2f;
    public float maxAlpha { get; init; } = 0.8f;
    public float alphaSpeed { get; init; } = 1;

    protected override void Update()
    {
        var t = Maths.PingPong(Time.Now * alphaSpeed, 1);
        var alpha = minAlpha + t * (maxAlpha - minAlpha);
        lineRenderer.EndTint = null;
        var keys = lineRenderer.AlphaKeys;
        keys.Clear();
        keys.Add((0, alpha));
        keys.Add((BrighteningFrom, alpha));
        keys.Add((1, 1));
    }
}
