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

    /// <summary>
    /// Glass that a bullet has cracked, in one of a few shapes: jagged lines running out from a shattered point, joined
    /// by broken rings like a web, drawn light over a dark edge so that they read on any view.
    /// </summary>
    public static Sprite Crack(int shape) => Pen.Draw(pen =>
    {
        const int Rays = 9;
        var random = new Random(shape + 7);
        var rays = new (float X, float Y)[Rays][];
        for (var ray = 0; ray < Rays; ray++)
        {
            var angle = ray * 360f / Rays + random.Next(-14, 14);
            var reach = random.Next(36, 49);
            rays[ray] = [.. Enumerable.Range(0, 5).Select(step =>
            {
                var (along, bend) = (step * reach / 4f, step == 0 ? 0 : random.Next(-7, 7));
                return (50 + along * Maths.Cos(angle + bend), 50 + along * Maths.Sin(angle + bend));
            })];
        }

        var lines = new System.Text.StringBuilder();
        foreach (var points in rays)
        {
            lines.Append(FormattableString.Invariant($"M{points[0].X:0.#} {points[0].Y:0.#}"));
            foreach (var (x, y) in points.Skip(1))
            {
                lines.Append(FormattableString.Invariant($" L{x:0.#} {y:0.#}"));
            }
        }

        // A few short cracks across between neighbouring rays near the middle, and splinters off the rays further out.
        for (var ray = 0; ray < Rays; ray++)
        {
            var points = rays[ray];
            if (random.Next(2) == 0)
            {
                var to = rays[(ray + 1) % Rays][1];
                lines.Append(
                    FormattableString.Invariant($" M{points[1].X:0.#} {points[1].Y:0.#} L{to.X:0.#} {to.Y:0.#}"));
            }

            var (root, tip) = (points[2], points[3]);
            var splinter = (X: tip.X + (tip.Y - root.Y) * 0.6f, Y: tip.Y - (tip.X - root.X) * 0.6f);
            lines.Append(
                FormattableString.Invariant($" M{root.X:0.#} {root.Y:0.#} L{splinter.X:0.#} {splinter.Y:0.#}"));
        }

        var web = lines.ToString();
        pen.Line(Ink.WithAlpha(0.45f), 3.6f, web);
        pen.Line(White.WithAlpha(0.95f), 1.6f, web);
        pen.Flat(White.WithAlpha(0.9f), "M50 45 L54 48 L55 53 L50 55 L45 52 L46 47Z");
    });

    /// <summary>A cartoon skull, for a count of enemies down.</summary>
    public static Sprite Skull { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Oval(50, 44, 64, 58) + Box(50, 74, 34, 22, 6));
        pen.Flat(Ink, Circle(37, 46, 9) + Circle(63, 46, 9) + "M50 56 L45 66 H55Z");
        pen.Flat(Ink, Box(43, 80, 3, 10, 1) + Box(50, 80, 3, 10, 1) + Box(57, 80, 3, 10, 1));
    });
}
