/*
 * Draws headgear and eyewear straight onto a pen that the caller has already placed, in the same
 * coordinates as the bust's head. Later calls paint over earlier ones, so within a method the
 * order decides which part hides the joins of the others. Several hats start from Dome, moved up a
 * little, and RiotHelmet, Fedora and CowboyHat build on Helmet and BrimmedHat.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>Hats and glasses, drawn to fit the head of a <see cref="Bust"/>.</summary>
internal static class Headwear
{
    /// <summary>
    /// Its top is at y 14 and its flat hem at y 42; bands and brims elsewhere are placed to cover
    /// that hem after any move.
    /// </summary>
    private static Shape Dome => "M23 42 Q22 14 50 14 Q78 14 77 42Z";

    public static void PeakedCap(this Pen pen, Color colour)
    {
        pen.Solid(colour, "M26 32 L16 19 Q50 -8 84 19 L74 32Z");
        pen.Solid(Charcoal, "M24 33 H76 Q76 45 50 45 Q24 45 24 33Z");
        // The band spans y 26 to 34, so it has to come after the crown, which ends at 32, and the
        // peak, which starts at 33.
        pen.Solid(Navy, Box(50, 30, 53, 8, 2));
        pen.Solid(Yellow, Star(50, 19, 9));
    }

    public static void Helmet(this Pen pen, Color colour) =>
        pen.Solid(colour, Area("M19 58 Q14 13 50 13 Q86 13 81 58 H74 L71 38 H29 L26 58Z").Rounded(3));

    public static void RiotHelmet(this Pen pen)
    {
        pen.Helmet(White);
        pen.Solid(Cyan, Box(50, 32, 52, 13, 6));
    }

    public static void BallCap(this Pen pen, Color colour)
    {
        pen.Solid(colour, Dome.Moved(0, -4));
        pen.Solid(colour.Darker(0.2f), Box(61, 37, 60, 8, 4));
        pen.Flat(White, Circle(50, 23, 5));
    }

    public static void Beanie(this Pen pen, Color colour)
    {
        // The bobble reaches down to y 17 and the dome starts at 14, so drawing the dome second
        // tucks the bobble in behind it.
        pen.Solid(White, Circle(50, 10, 7));
        pen.Solid(colour, Dome);
        pen.Solid(colour.Lighter(0.35f), Box(50, 37, 58, 11, 5));
    }

    public static void BrimmedHat(this Pen pen, Color colour, Shape brim)
    {
        pen.Solid(colour, Area("M28 36 L32 8 L50 13 L68 8 L72 36Z").Rounded(6));
        pen.Flat(Ink.WithAlpha(0.6f), Box(50, 28, 42, 7, 0));
        // Drawn last so that it covers the foot of the crown at y 36.
        pen.Solid(colour, brim);
    }

    public static void Fedora(this Pen pen) => pen.BrimmedHat(Tan, Oval(50, 36, 76, 12));

    public static void CowboyHat(this Pen pen) => pen.BrimmedHat(Wood, "M7 22 Q50 46 93 22 Q90 43 50 42 Q10 43 7 22Z");

    public static void TopHat(this Pen pen)
    {
        pen.Solid(Charcoal, Box(50, 18, 42, 32) + Box(50, 35, 68, 7));
        pen.Flat(Red, Box(50, 27, 42, 7, 0));
    }

    public static void HardHat(this Pen pen)
    {
        pen.Solid(Yellow, Dome.Moved(0, -3) + Box(50, 38, 66, 7));
        pen.Solid(Yellow, Box(50, 21, 11, 24, 4));
    }

    public static void ChefHat(this Pen pen)
    {
        pen.Solid(White, Circle(31, 19, 12).Mirrored + Circle(50, 15, 14));
        pen.Solid(White, Box(50, 31, 48, 13));
    }

    public static void Beret(this Pen pen) =>
        pen.At(47, 26, 1, -12).Solid(Crimson, Oval(50, 50, 64, 24) + Box(50, 36, 4, 9, 2));

    public static void Tricorn(this Pen pen)
    {
        pen.Solid(Charcoal, "M10 38 Q24 30 30 16 Q50 0 70 16 Q76 30 90 38 Q50 32 10 38Z");
        pen.Line(White, 3, "M43 17 L57 28 M57 17 L43 28");
        pen.Flat(Ink, Circle(61, 53, 7) + Stroke(2, "M34 38 L75 59"));
    }

    public static void Horns(this Pen pen)
    {
        // The roots lie inside the dome, which is drawn next and hides them.
        pen.Solid(Cream, Area("M28 34 Q6 32 12 8 Q18 22 32 22Z").Mirrored);
        pen.Solid(Grey, Dome.Moved(0, -2));
        pen.Solid(Gold, Box(50, 38, 57, 7) + Box(50, 25, 7, 27));
    }

    public static void Headphones(this Pen pen) =>
        pen.Solid(Lime, Stroke(5, "M21 50 Q18 13 50 13 Q82 13 79 50") + Box(21, 54, 12, 24, 6).Mirrored);

    public static void Headband(this Pen pen) => pen.Solid(White, Box(50, 37, 53, 7));

    public static void SpaceHelmet(this Pen pen)
    {
        // The opening cut here and the glass below use the same box, so the two have to change
        // together.
        pen.Solid(White, Circle(50, 50, 38) - Box(50, 53, 56, 48, 22) + Box(12, 52, 8, 20).Mirrored);
        pen.Flat(Cyan.WithAlpha(0.2f), Box(50, 53, 56, 48, 22));
    }

    public static void Spectacles(this Pen pen) =>
        pen.Flat(Ink, Hoop(39, 53, 8.5f, 2.5f).Mirrored + Box(50, 52, 6, 2.5f, 0));

    public static void Sunglasses(this Pen pen)
    {
        // One half runs to x 51, just past the centre line, so it overlaps its mirror image and
        // the two join at the bridge.
        pen.Flat(Ink, Area("M26 46 H51 V50 H48 Q47 61 37 61 Q27 61 26 46Z").Mirrored);
        // Repeated rather than mirrored, so that both glints lean the same way.
        pen.Flat(Sky, Stroke(2, "M33 55 L38 50").Repeated(2, 25));
    }

    public static void EyeMask(this Pen pen, Color colour) =>
        pen.Flat(colour, Box(50, 52, 53, 17, 7) - Oval(39, 53, 11, 11).Mirrored);
}
