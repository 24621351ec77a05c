namespace Brevantor.Art.Theme;

/// <summary>Slowly turning rays to put behind a prize.</summary>
public sealed class Sunburst : Image
{
    private const float DegreesPerSecond = -14;

    internal Sunburst(Color color)
        : base(nameof(Sunburst)) => (Sprite, Color, Size) = (Skins.Sunburst, color, new Vector2(900));

    protected override void Tick() => Turn(new Vector3(0, 0, DegreesPerSecond * Time.RealDelta));
}
