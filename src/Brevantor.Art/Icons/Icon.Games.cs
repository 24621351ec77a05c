using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// The guard games: lives, the scope and the marks of the rules.
public static partial class Icon
{
    public static Sprite Heart { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Red, Area("M50 88 C20 66 8 50 10 34 C12 16 36 10 50 28 C64 10 88 16 90 34 C92 50 80 66 50 88Z"));
        pen.Flat(White.WithAlpha(0.7f), Oval(30, 32, 14, 9));
    });

    /// <summary>The rifle's shoot button.</summary>
    public static Sprite Target { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Circle(50, 50, 40));
        pen.Flat(Red, Hoop(50, 50, 30, 8) + Circle(50, 50, 9));
    });
}
