namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// Sweeps the timing bar's marker from end to end. The throw is as good as the marker is near the middle: 1 there,
/// 0 at either end.
/// </summary>
public sealed class SpikeBarMotion : Component
{
    public required PoSpikeBar bar { get; init; }
    public required Widget marker { get; init; }
    public required float travel { get; init; }

    /// <summary>Sweeps a second, end to end.</summary>
    public float sweepsPerSecond { get; init; } = 1;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void Update()
    {
        elapsed += Time.Delta;
        var across = Maths.PingPong(elapsed * sweepsPerSecond, 1);
        marker.At(Anchor.Center, (across - 0.5f) * travel, 0);
        bar.ChangeBarValue(1 - MathF.Abs(across - 0.5f) * 2);
    }
}
