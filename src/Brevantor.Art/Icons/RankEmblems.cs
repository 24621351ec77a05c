/*
 * Draws the rank sprites once, when the type is initialised, and keeps them in All in order of
 * rank. Each entry hands Pen.Draw a callback that paints back to front, so the order of calls
 * decides what covers what. Stripes, Bars and Winged serve several ranks and take the parts that
 * vary. Coordinates are on Shape's grid, whose middle is (50, 50).
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The insignia of the ranks, from recruit to chief: stripes, then bars, then stars.</summary>
public static class RankEmblems
{
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Pen.Draw(pen => Stripes(pen, Motifs.Bronze, Circle(50, 50, 44), count: 1)),
        Pen.Draw(pen => Stripes(pen, Motifs.Bronze, Box(50, 50, 76, 88, 16), count: 2)),
        Pen.Draw(pen => Stripes(pen, Motifs.Bronze, Patch, count: 3)),
        Pen.Draw(Rocker),
        Pen.Draw(pen => Bars(pen, Hexagon, Box(50, 50, 15, 42))),
        Pen.Draw(pen => Bars(pen, Motifs.Shield, Box(39, 48, 13, 38).Mirrored)),
        Pen.Draw(Lozenge),
        Pen.Draw(pen => Winged(pen, Silver, Blue, Star(50, 51, 27))),
        Pen.Draw(Sheriff),
        Pen.Draw(pen => Winged(pen, Yellow, Crimson, Star(50, 35, 16) + Star(50, 64, 16))),
        Pen.Draw(Wreathed),
        Pen.Draw(Sunburst),
        Pen.Draw(Crowned),
    ];

    /// <summary>
    /// Built on each read, not stored: static initialisers run in textual order, so a field down
    /// here could still be null while All is drawing.
    /// </summary>
    private static Shape Hexagon => Area("M50 2 L91 25 V75 L50 98 L9 75 V25Z").Rounded(7);
    private static Shape Patch => Area("M50 2 L89 24 V92 H11 V24Z").Rounded(8);
    private static Shape Chevron => Area("M50 36 L71 50 V60 L50 47 L29 60 V50Z").Rounded(2);
    /// <summary>
    /// Only the lower star is mirrored, since the property binds before the +: x 34 gains a twin at
    /// 66.
    /// </summary>
    private static Shape ThreeStars => Star(50, 33, 16) + Star(34, 61, 16).Mirrored;

    private static void Stripes(Pen pen, Color metal, Shape outline, int count)
    {
        const float Step = 16;
        pen.Crest(metal, Navy, outline);
        // The shift keeps the stack centred on y 50. One chevron spans 36 to 60 and moves by 2;
        // three span 36 to 92 and move by -14, to 22 to 78.
        pen.Solid(Yellow, Chevron.Repeated(count, 0, Step).Moved(0, 2 - (count - 1) * Step / 2));
    }

    private static void Rocker(Pen pen)
    {
        pen.Crest(Silver, Navy, Area("M50 2 L90 26 V70 Q50 120 10 70 V26Z"));
        pen.Solid(Yellow, Chevron.Repeated(2, 0, 14).Moved(0, -14) + Stroke(7, "M32 66 Q50 85 68 66"));
        pen.Solid(White, Star(50, 60, 9));
    }

    private static void Bars(Pen pen, Shape outline, Shape bars)
    {
        pen.Crest(Silver, Blue, outline);
        pen.Solid(White, bars);
    }

    private static void Lozenge(Pen pen)
    {
        pen.Solid(Red, Area("M26 56 L12 90 L28 87 L36 98 L50 64Z").Mirrored);
        // Turned pivots on the grid's middle, so the box is made there and the pen places it.
        pen.At(50, 46).Crest(Silver, Teal, Box(50, 50, 68, 68, 9).Turned(45));
        pen.Solid(Yellow, Star(50, 46, 27, points: 4, waist: 0.42f));
    }

    private static void Winged(Pen pen, Color metal, Color field, Shape device)
    {
        // Crest and device share this pen, so the device keeps its place on the shield.
        var shield = pen.At(50, 54, 0.8f);
        pen.Wings(metal);
        shield.Crest(metal, field, Motifs.Shield);
        shield.Solid(White, device);
    }

    private static void Sheriff(Pen pen)
    {
        // Both counts must match: the circles are turned in the same 60 degree steps as the
        // points, so each sits on a tip.
        pen.Solid(Yellow, Star(50, 50, 46, points: 6, waist: 0.6f) + Circle(50, 8, 6).Wheeled(6));
        pen.Solid(Blue, Circle(50, 50, 21));
        pen.Solid(White, Star(50, 51, 16));
    }

    private static void Wreathed(Pen pen)
    {
        pen.Laurel(Yellow);
        pen.At(50, 46, 0.8f).Crest(Yellow, Forest, Circle(50, 50, 48));
        pen.At(50, 45, 0.8f).Flat(White, ThreeStars);
    }

    private static void Sunburst(Pen pen)
    {
        // The notches lie at 53 * 0.72 = 38.2, just outside the yellow disc's radius of 38.
        pen.Solid(Orange, Star(50, 50, 53, points: 12, waist: 0.72f));
        pen.Solid(Yellow, Circle(50, 50, 38));
        pen.Solid(Purple, Circle(50, 50, 31));
        // The second Repeated copies the pair, giving four stars at x 38 and 62, y 39 and 61,
        // centred on the grid.
        pen.Flat(White, Star(38, 39, 12).Repeated(2, 24).Repeated(2, 0, 22));
    }

    private static void Crowned(Pen pen)
    {
        pen.At(50, 56).Wings(White);
        pen.At(50, 62, 0.74f).Laurel(Yellow);
        pen.At(50, 60, 0.66f).Crest(Yellow, Crimson, Motifs.Shield);
        pen.At(50, 60, 0.32f).Gem();
        pen.At(50, 20, 0.46f).Crown(Yellow);
    }
}
