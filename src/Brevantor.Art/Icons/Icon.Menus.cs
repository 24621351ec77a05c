/*
 * Draws the icons for tabs, side buttons and settings as static sprites built once. Where several
 * parts tilt together they share a turned or placed pen, while upright parts stay on the original
 * one. Where a pattern has to stay within a part, the same shape serves as fill and as clip. Calls
 * paint from back to front, so the last part drawn lies on top.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// Tabs, side buttons and settings.
public static partial class Icon
{
    public static Sprite Inventory { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Brown, Hoop(50, 19, 12, 6) + Box(14, 70, 18, 34, 7).Mirrored);
        pen.Solid(Orange, Box(50, 57, 68, 76, 20));
        pen.Solid(Wood, "M16 42 Q16 19 38 19 H62 Q84 19 84 42 Q84 52 72 52 H28 Q16 52 16 42Z");
        pen.Solid(Yellow, Box(50, 50, 14, 16, 4));
        pen.Solid(Sand, Box(50, 76, 42, 20, 6));
    });

    public static Sprite Home { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Brick, Box(74, 24, 13, 24));
        pen.Solid(Cream, Area("M18 48 L50 18 L82 48 V94 H18Z").Rounded(5));
        // The roof is a thick stroke laid over the top edge of the walls, so it hides their peak
        // and overhangs at the sides.
        pen.Solid(Red, Stroke(15, "M10 51 L50 13 L90 51"));
        pen.Solid(Blue, "M38 94 V72 A12 12 0 0 1 62 72 V94Z");
        pen.Solid(Window, Circle(50, 44, 7));
    });

    public static Sprite CrimeBoard { get; } = Pen.Draw(pen =>
    {
        pen.Crest(Brown, Tan, Box(50, 50, 94, 84, 8));
        foreach (var photo in new[] { pen.At(30, 40, 0.36f, -10), pen.At(69, 58, 0.36f, 9) })
        {
            photo.Solid(White, Box(50, 50, 90, 108, 4));
            // Placed pens nest: the bust ends up at 0.36 times 0.75, or 0.27 of full size, and
            // tilts with its photo.
            photo.At(50, 54, 0.75f).Bust(Slate);
        }

        // Drawn on the board's own pen after the photos, so the thread runs over them. Its three
        // corners are repeated as the pin centres below and have to move with them.
        pen.Line(Crimson, 3.5f, "M28 22 L72 39 L30 74");
        pen.Solid(Red, Circle(28, 22, 5) + Circle(72, 39, 5) + Circle(30, 74, 5));
    });

    public static Sprite Store { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Cream, Box(50, 66, 76, 56, 4));
        pen.Solid(Window, Box(36, 68, 30, 22));
        pen.Solid(Blue, Box(69, 75, 18, 36));
        // Only the slanted roof is rounded; five circles 18 apart, from x 14 to 86, form the
        // scalloped hem. The stripes run down to y 50, past the hem at 48, and are clipped to this
        // same shape.
        var awning = Area("M16 10 H84 L95 39 H5Z").Rounded(3) + Circle(14, 39, 9).Repeated(5, 18);
        pen.Solid(Red, awning);
        pen.Within(awning).Flat(White, Area("M30 10 H43 L41 39 V50 H23 V39Z").Mirrored);
    });

    public static Sprite League { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Box(19, 77, 31, 34));
        pen.Solid(Motifs.Bronze, Box(81, 82, 31, 24));
        pen.Solid(Yellow, Box(50, 71, 34, 46));
        pen.Line(Brown, 6, "M45 64 L52 59 V82");
        pen.Solid(Yellow, Star(50, 25, 24));
    });

    public static Sprite Settings { get; } = Pen.Draw(pen =>
        pen.Solid(Silver, Circle(50, 50, 35) + Box(50, 14, 19, 22, 5).Wheeled(8) - Circle(50, 50, 15)));

    public static Sprite Quests { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Wood, Box(50, 54, 76, 86, 8));
        pen.Solid(White, Box(50, 55, 60, 68));
        pen.Solid(Silver, Box(50, 16, 36, 14, 5) + Circle(50, 10, 7));
        // Ticks and text bars repeat by the same 18 units, which keeps each tick beside its bar.
        pen.Flat(Green, Stroke(4.5f, "M27 37 L32 42 L40 32").Repeated(3, 0, 18));
        pen.Flat(Grey, Box(60, 38, 26, 5).Repeated(3, 0, 18));
    });

    public static Sprite Calendar { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Box(50, 55, 84, 80, 10));
        // Intersecting the page with a box that ends at y 38 keeps the header's top corners as
        // round as the page's.
        pen.Solid(Red, Box(50, 55, 84, 80, 10) & Box(50, 20, 100, 36));
        pen.Solid(Silver, Box(30, 15, 9, 22, 4).Mirrored);
        // The second row stops at two days because the star takes the third place, at x 73.
        pen.Flat(Sky, Box(27, 53, 15, 13).Repeated(3, 23) + Box(27, 74, 15, 13).Repeated(2, 23));
        pen.Solid(Yellow, Star(73, 75, 14));
    });

    public static Sprite RaceFlag { get; } = Pen.Draw(pen =>
    {
        var flag = pen.Turned(-8);
        Shape cloth = "M20 14 Q38 4 56 14 T92 14 V62 Q74 72 56 62 T20 62Z";
        // Two repeats give four squares, at x 29 and 65 and y 14 and 46. Adding a copy moved by
        // one square, 18 by 16, fills in the checkerboard.
        var squares = Box(29, 14, 18, 16, 0).Repeated(2, 36).Repeated(2, 0, 32);
        flag.Solid(White, cloth);
        flag.Within(cloth).Flat(Charcoal, squares + squares.Moved(18, 16));
        flag.Solid(Wood, Box(17, 53, 8, 84, 4));
        flag.Solid(Yellow, Circle(17, 10, 7));
    });

    public static Sprite Wanted { get; } = Pen.Draw(pen =>
    {
        var poster = pen.Turned(-5);
        poster.Solid(Sand, Area("M13 6 H87 V52 L81 57 L87 62 V95 H13 V40 L19 36 L13 31Z").Rounded(2));
        poster.Flat(Crimson, Box(50, 19, 54, 9));
        poster.Flat(Tan, Box(50, 52, 50, 46));
        poster.At(50, 53, 0.48f).Bust(Brown);
        poster.Flat(Ink, Box(50, 46, 25, 7));
        poster.Flat(White, Circle(45, 46, 2).Mirrored);
        poster.Flat(Brown, Box(50, 83, 36, 5));
    });

    public static Sprite Video { get; } = Pen.Draw(pen =>
    {
        // Making the pen early draws nothing; the clapper's fills come last, so it lies over the
        // body.
        var clapper = pen.At(48, 22, 1, -11);
        pen.Solid(Purple, Box(50, 66, 86, 54, 8));
        pen.Solid(White, Area("M39 49 L69 65 L39 81Z").Rounded(4));
        clapper.Solid(White, Box(50, 50, 86, 17, 4));
        clapper.Flat(Charcoal, Area("M14 58.5 L22 41.5 H34 L26 58.5Z").Repeated(3, 26));
    });

    public static Sprite NoAdverts { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Circle(50, 50, 42));
        pen.Line(Navy, 7, "M25 63 L35 36 L45 63 M29 56 H41 M55 37 V63 C80 65 80 35 55 37");
        // Ring and bar are one shape, drawn last so that the bar strikes through the letters.
        pen.Solid(Red, Hoop(50, 50, 42, 10) + Box(50, 50, 7, 80).Turned(-45));
    });

    public static Sprite Sound { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Area("M6 35 H26 L54 11 V89 L26 65 H6Z").Rounded(6));
        pen.Solid(Sky, Stroke(8, "M66 36 Q76 50 66 64 M79 22 Q101 50 79 78"));
    });

    public static Sprite Vibration { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Yellow, Stroke(5, "M14 28 L6 39 L14 50 L6 61 L14 72").Mirrored);
        // Body, screen and button use the same turn of 8 and have to keep it in step; the shake
        // marks stay upright.
        pen.Turned(8).Solid(White, Box(50, 50, 46, 84, 9));
        pen.Turned(8).Solid(Sky, Box(50, 46, 32, 58));
        pen.Turned(8).Flat(Slate, Circle(50, 83, 3));
    });

    public static Sprite Language { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Water, Circle(50, 50, 45));
        var globe = pen.Within(Circle(50, 50, 45));
        globe.Line(White, 5, Oval(50, 50, 42, 94));
        // The lines overrun the globe, which spans 5 to 95, and are trimmed by the clip.
        globe.Line(White, 5, "M50 0 V100 M0 50 H100 M10 22 Q50 36 90 22 M10 78 Q50 64 90 78");
    });

    public static Sprite Pencil { get; } = Pen.Draw(pen =>
    {
        // The pencil is drawn upright along x 50 and the pen turns it by 45 degrees, which keeps
        // the coordinates below simple.
        var pencil = pen.At(50, 50, 1.12f, 45);
        pencil.Solid(Pink, Box(50, 12, 26, 22, 7));
        pencil.Solid(Sand, "M37 74 H63 L50 100Z");
        pencil.Flat(Ink, "M45 90 H55 L50 100Z");
        pencil.Solid(Yellow, Box(50, 49, 26, 52, 1));
        pencil.Line(Orange, 2.5f, "M46 28 V72 M55 28 V72");
        // Comes last because the band, from y 17 to 25, covers the joint at 23 between rubber and
        // wood.
        pencil.Solid(Silver, Box(50, 21, 28, 8, 2));
    });
}
