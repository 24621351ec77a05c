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

    /// <summary>A gun's sight: four ticks round an open middle and a dot, white so that it can be tinted.</summary>
    public static Sprite Sight { get; } = Pen.Draw(pen =>
    {
        pen.Flat(White, Box(50, 14, 4, 18, 2) + Box(50, 86, 4, 18, 2) + Box(14, 50, 18, 4, 2) + Box(86, 50, 18, 4, 2));
        pen.Flat(White, Hoop(50, 50, 20, 2.5f));
        pen.Flat(White, Circle(50, 50, 3.5f));
    });

    /// <summary>Glass that a bullet has starred, in one of a few shapes.</summary>
    public static Sprite Crack(int shape) => Pen.Draw(pen =>
    {
        var random = new Random(shape + 7);
        var (x, y) = (50f, 50f);
        for (var ray = 0; ray < 7; ray++)
        {
            var angle = ray * 360 / 7f + random.Next(-20, 20);
            var length = random.Next(26, 48);
            var (ex, ey) = (x + length * Maths.Cos(angle), y + length * Maths.Sin(angle));
            var (sx, sy) = (2.4f * Maths.Cos(angle + 90), 2.4f * Maths.Sin(angle + 90));
            pen.Flat(White.WithAlpha(0.85f), FormattableString.Invariant(
                $"M{x + sx:0.#} {y + sy:0.#} L{ex:0.#} {ey:0.#} L{x - sx:0.#} {y - sy:0.#}Z"));
        }

        pen.Flat(White.WithAlpha(0.5f), Hoop(50, 50, 14 + shape % 3 * 4, 1.5f));
    });

    /// <summary>A cartoon skull, for a count of enemies down.</summary>
    public static Sprite Skull { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Oval(50, 44, 64, 58) + Box(50, 74, 34, 22, 6));
        pen.Flat(Ink, Circle(37, 46, 9) + Circle(63, 46, 9) + "M50 56 L45 66 H55Z");
        pen.Flat(Ink, Box(43, 80, 3, 10, 1) + Box(50, 80, 3, 10, 1) + Box(57, 80, 3, 10, 1));
    });
}
