/*
 * Draws the icons for places outside the game as static sprites built once, layering plain shapes
 * from back to front so that the nearer bubble, print or camera body covers the one behind.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// Places outside the game.
public static partial class Icon
{
    public static Sprite Community { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Yellow, Box(62, 60, 64, 46, 18) + "M66 76 H84 L88 96Z");
        pen.Solid(White, Box(42, 34, 74, 52, 20) + "M18 52 H42 L14 76Z");
        // Dots at x 24, 42 and 60, centred on the white bubble, which spans 5 to 79.
        pen.Flat(Navy, Circle(24, 34, 6).Repeated(3, 18));
    });

    public static Sprite Photos { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Cream, Box(44, 50, 70, 82, 5).Turned(-12));
        // The front print has its own tilted pen, so its picture turns with it; the one behind is
        // a single shape and is simply turned.
        var print = pen.At(56, 52, 1, 8);
        print.Solid(White, Box(50, 50, 70, 82, 5));
        print.Flat(Sky, Box(50, 43, 54, 52));
        print.Flat(Yellow, Circle(63, 31, 8));
        print.Flat(Green, "M23 69 V58 L40 38 L56 58 L64 50 L77 63 V69Z");
    });

    public static Sprite Videos { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Circle(24, 26, 17) + Circle(56, 24, 19));
        pen.Flat(Slate, Circle(24, 26, 6) + Circle(56, 24, 7));
        pen.Solid(Yellow, Area("M66 58 L96 44 V88 L66 74Z").Rounded(3));
        pen.Solid(Red, Box(39, 66, 68, 48, 10));
        pen.Flat(White, Area("M30 53 L53 66 L30 79Z").Rounded(3));
    });

    public static Sprite Mail { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Box(50, 52, 90, 66, 8));
        pen.Line(Slate, 4, "M12 27 L50 58 L88 27");
        pen.Solid(Red, Circle(50, 57, 9));
    });
}
