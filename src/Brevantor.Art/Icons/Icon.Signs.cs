/*
 * Paints ticks, crosses, arrows and other simple signs. PlusSign supplies the shape of the plus
 * and both crosses, and Arrow turns one path four ways. Both are worked out on each use, so the
 * sprites do not depend on the order of static initialisers.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// Plain signs for buttons and states.
public static partial class Icon
{
    public static Sprite Tick { get; } = Pen.Draw(pen => pen.Solid(Green, Motifs.TickMark));
    public static Sprite Cross { get; } = Pen.Draw(pen => pen.Solid(Red, PlusSign.Turned(45).Scaled(1.1f)));
    public static Sprite Plus { get; } = Pen.Draw(pen => pen.Solid(White, PlusSign));

    /// <summary>A cross for a coloured button, where the red one would be lost.</summary>
    public static Sprite Close { get; } = Pen.Draw(pen => pen.Solid(White, PlusSign.Turned(45).Scaled(1.1f)));

    public static Sprite ArrowRight { get; } = Arrow(0);
    public static Sprite ArrowDown { get; } = Arrow(90);
    public static Sprite ArrowLeft { get; } = Arrow(180);
    public static Sprite ArrowUp { get; } = Arrow(270);

    public static Sprite Play { get; } = Pen.Draw(pen => pen.Solid(White, Area("M18 4 L96 50 L18 96Z").Rounded(12)));

    public static Sprite Info { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Blue, Circle(50, 50, 45));
        pen.Solid(White, Circle(50, 27, 8) + Box(50, 60, 15, 36, 6));
    });

    public static Sprite Lock { get; } = Pen.Draw(pen =>
    {
        // The shackle's legs end at y 50 and the body starts at 43, so the body must come later to
        // hide them.
        pen.Solid(Silver, Stroke(12, "M30 50 V31 A20 20 0 0 1 70 31 V50"));
        pen.Solid(Yellow, Box(50, 69, 74, 52, 11));
        pen.Flat(Ink, Circle(50, 63, 8) + Box(50, 73, 7, 18));
    });

    public static Sprite Clock { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Box(50, 8, 24, 10, 4) + Box(50, 15, 9, 12) + Box(50, 6, 12, 12).Turned(42));
        pen.Solid(Orange, Circle(50, 57, 39));
        pen.Solid(White, Circle(50, 57, 29));
        // Wheeled sets its copies round the middle of the grid, so the pen is moved to bring that
        // middle to the face's centre.
        pen.At(50, 57).Flat(Grey, Circle(50, 27, 2).Wheeled(4));
        pen.Line(Ink, 5.5f, "M50 41 V57 L62 64");
    });

    private static Shape PlusSign => Box(50, 50, 25, 86, 9).Wheeled(4);

    /// <summary>
    /// Positive degrees turn clockwise because y grows downwards: at 90 the tip goes from (98, 50)
    /// to (50, 98).
    /// </summary>
    private static Sprite Arrow(float degrees) => Pen.Draw(pen =>
        pen.Turned(degrees).Solid(White, Area("M6 33 H46 V6 L98 50 L46 94 V67 H6Z").Rounded(7)));
}
