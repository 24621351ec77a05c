/*
 * Supplies the shapes and drawings that icons, shields and pictures share, mostly as extensions of
 * Pen, so a caller sets place and size by choosing the pen. Shapes are worked out on each use,
 * while drawings paint at once, with later parts over earlier ones. A sprite runs its drawing
 * twice, so these methods keep no state between calls. Larger motifs build on smaller ones, as
 * Badge does on Crest and Shield.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>Things that appear in many icons. Each fills the grid; place it with <see cref="Pen.At"/>.</summary>
public static class Motifs
{
    public static readonly Color Bronze = Color.Hex(0xe08c50);

    public static Shape Shield => "M50 4 Q68 16 88 16 V48 Q88 80 50 97 Q12 80 12 48 V16 Q32 16 50 4Z";
    public static Shape Bolt => "M60 2 L18 57 H44 L36 98 L82 40 H55Z";
    public static Shape TickMark => Stroke(22, "M16 53 L39 76 L84 27");

    public static void Coin(this Pen pen)
    {
        pen.Solid(Yellow, Circle(50, 50, 45));
        pen.Flat(Orange, Circle(50, 49, 32));
        // Both discs end at y 81, but the orange one starts 6 higher, so a crescent of it is left
        // at the top and the face looks sunken.
        pen.Flat(Gold, Circle(50, 52, 29));
        // The same star 4 lower makes a shadow under the bright one.
        pen.Flat(Orange.Darker(0.12f), Star(50, 55, 25));
        pen.Flat(Lamplight, Star(50, 51, 25));
    }

    /// <summary>Coins lying flat, the lowest with its centre at the given point.</summary>
    public static void CoinStack(this Pen pen, float x, float y, int count)
    {
        const float Thickness = 10;
        for (var i = 0; i < count; i++)
        {
            // Coins go up by 10 and every second one sits 2 to the right: (x, y), (x + 2, y - 10),
            // (x, y - 20). Painting from the bottom lets each cover the one below, and a count of
            // zero draws nothing.
            var coin = pen.At(x + i % 2 * 2, y - i * Thickness);
            coin.Solid(Gold, Oval(50, 54, 38, 16) + Box(50, 50, 38, 8, 0) + Oval(50, 46, 38, 16));
            coin.Flat(Yellow.Lighter(0.3f), Oval(50, 46, 38, 16));
            coin.Flat(Gold, Oval(50, 46, 24, 8));
        }
    }

    public static void Gem(this Pen pen) => pen.Gem(Cyan);

    public static void Gem(this Pen pen, Color colour)
    {
        var outline = Area("M25 14 H75 L98 41 L50 93 L2 41Z").Rounded(4);
        pen.Solid(colour, outline);
        // The facets run to the sharp corners while the outline is rounded, so the clip keeps
        // their points inside. They also share corners such as (30, 41) and (50, 93), which must
        // move together.
        var facets = pen.Within(outline);
        facets.Flat(colour.Lighter(0.7f), "M50 14 L70 41 H30Z M25 14 L30 41 H2Z");
        facets.Flat(colour.Lighter(0.35f), "M25 14 H50 L30 41Z M30 41 H70 L50 93Z");
        facets.Flat(Color.Lerp(colour, Navy, 0.35f), "M70 41 H98 L50 93Z M75 14 L98 41 H70Z");
    }

    public static void Sparkle(this Pen pen, float x, float y, float radius) =>
        pen.Flat(White, Star(x, y, radius, points: 4, waist: 0.3f));

    public static void Crown(this Pen pen, Color metal)
    {
        pen.Solid(metal, Area("M17 78 L8 30 L32 50 L50 18 L68 50 L92 30 L83 78Z").Rounded(3));
        pen.Solid(metal, Circle(10, 29, 7).Mirrored + Circle(50, 17, 8));
        // The band starts at y 74 and hides the foot of the points, which ends at 78.
        pen.Solid(metal, Box(50, 81, 74, 14, 6));
        pen.Solid(Red, "M50 46 L60 58 L50 70 L40 58Z");
        pen.Flat(Blue, Circle(28, 64, 4).Mirrored);
    }

    /// <summary>A shield with a raised border.</summary>
    public static void Crest(this Pen pen, Color border, Color field, Shape outline)
    {
        pen.Solid(border, outline);
        // The border is what the smaller field leaves uncovered: on Shield, 38 wide each side of
        // the middle, about 9.
        pen.Solid(field, outline.Scaled(0.76f));
    }

    public static void Badge(this Pen pen)
    {
        pen.Crest(Yellow, Blue, Shield);
        pen.Solid(Yellow, Star(50, 50, 23));
    }

    public static void Wings(this Pen pen, Color colour)
    {
        // Feathers go from the lowest up, each over the last. They stop at x 44, so a gap of 12
        // stays between the wings for the caller to cover.
        foreach (var side in pen.BothSides)
        {
            side.Solid(colour, "M44 56 L14 58 Q16 76 44 74Z");
            side.Solid(colour, "M44 44 L6 42 Q6 64 44 63Z");
            side.Solid(colour, "M44 36 Q20 34 2 20 Q-2 50 44 52Z");
        }
    }

    public static void Laurel(this Pen pen, Color colour)
    {
        foreach (var side in pen.BothSides)
        {
            // Six leaves a side, at 120, 98, 76, 54, 32 and 10 degrees. The leaf lies at the
            // bottom of the grid and turning carries it up the left; the flipped pen does the
            // right.
            for (var degrees = 120; degrees > 0; degrees -= 22)
            {
                side.Turned(degrees).Solid(colour, "M54 90 Q46 78 30 88 Q40 102 54 90Z");
            }
        }
    }

    public static void CarFront(this Pen pen, Color paint)
    {
        pen.Solid(Charcoal, Box(22, 82, 18, 22, 5).Mirrored);
        // Cabin and bonnet are one shape, so light runs over both without a line between them.
        pen.Solid(paint, Area("M25 24 H75 L86 56 H14Z").Rounded(9) + Box(50, 66, 88, 32, 11));
        pen.Solid(Window, Area("M30 31 H70 L76 49 H24Z").Rounded(4));
        pen.Solid(Lamplight, Circle(21, 64, 6.5f).Mirrored);
        pen.Flat(Ink, Box(50, 65, 32, 9, 4));
        pen.Solid(Silver, Box(50, 80, 92, 8, 4));
    }

    public static void LightBar(this Pen pen, float y)
    {
        // The lamps meet at x 50, and the second one's outline draws the line between them.
        pen.Solid(Red, Box(40, y, 20, 12, 4));
        pen.Solid(Sky, Box(60, y, 20, 12, 4));
    }

    public static void Wheel(this Pen pen, float x, float y, float radius)
    {
        pen.Solid(Charcoal, Circle(x, y, radius));
        pen.Flat(Silver, Circle(x, y, radius * 0.45f));
    }

    /// <summary>An anonymous head and shoulders.</summary>
    public static void Bust(this Pen pen, Color colour) =>
        pen.Flat(colour, Circle(50, 36, 23) + "M10 96 Q10 62 50 62 Q90 62 90 96Z");

    /// <summary>
    /// Ring, bars and dot form one shape, so no outlines cross where the bars, centred on the ring
    /// at y 17, pass through it.
    /// </summary>
    public static void Sights(this Pen pen, Color colour) =>
        pen.Solid(colour, Hoop(50, 50, 33, 10) + Box(50, 17, 10, 30, 5).Wheeled(4) + Circle(50, 50, 7));
}
