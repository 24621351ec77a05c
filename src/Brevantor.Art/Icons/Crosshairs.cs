using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>Sights drawn over a view: mostly open, unlike the solid icons.</summary>
public static class Crosshairs
{
    /// <summary>A scope's crosshair, white so that it can be tinted, with gaps round the middle.</summary>
    public static Sprite Reticle { get; } = Pen.Draw(pen =>
    {
        pen.Flat(White, Hoop(50, 50, 44, 3) + Hoop(50, 50, 16, 2.5f));
        pen.Flat(White, Box(50, 16, 3, 26, 1).Wheeled(4));
        pen.Flat(Red, Circle(50, 50, 3));
    });
}
