/*
 * Draws one static sprite for each kind of duty, mixing plain shapes with motifs such as CarFront,
 * Sights, Badge and the hats from Headwear. A motif is drawn in its own square, which At centres
 * on a point, scales and turns. Parts are painted from back to front, and Within keeps stripes and
 * strips inside the part they decorate.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// One picture for each kind of duty.
public static partial class Icon
{
    /// <summary>
    /// The cap fills only the upper part of its square, so its centre goes low: at scale 1.42 about
    /// y 88, the cap's 5.5 to 45 becomes roughly 25 to 81.
    /// </summary>
    public static Sprite Street { get; } = Pen.Draw(pen => pen.At(50, 88, 1.42f).PeakedCap(Blue));

    public static Sprite TrafficStop { get; } = Pen.Draw(pen =>
    {
        // Repeated stacks three fins 27 apart and Mirrored then copies the stack to the other
        // side. The housing covers their inner ends.
        pen.Solid(Charcoal, Area("M30 12 H14 L30 30Z").Repeated(3, 0, 27).Mirrored);
        pen.Solid(Slate, Box(50, 50, 42, 94, 13));
        pen.Solid(Red, Circle(50, 21, 11));
        pen.Solid(Yellow, Circle(50, 49, 11));
        pen.Solid(Green, Circle(50, 77, 11));
    });

    public static Sprite Border { get; } = Pen.Draw(pen =>
    {
        var arm = pen.At(54, 38, 1, -28);
        arm.Solid(White, Box(50, 50, 94, 16, 7));
        // The clip is given in the arm's own tilted frame and has to match the bar above. The
        // third stripe reaches x 101, past the bar's end at 97, and is trimmed there.
        arm.Within(Box(50, 50, 94, 16, 7)).Flat(Red, Area("M28 60 L36 40 H49 L41 60Z").Repeated(3, 26));
        pen.Solid(Yellow, Box(22, 66, 28, 48, 8));
        pen.Solid(Slate, Circle(22, 56, 6));
        pen.Solid(Slate, Box(50, 91, 92, 10, 5));
    });

    public static Sprite BreathTest { get; } = Pen.Draw(pen =>
    {
        pen.Solid(White, Box(58, 15, 52, 11, 4) + Circle(91, 30, 6) + Circle(82, 39, 4));
        pen.Solid(Yellow, Box(42, 57, 54, 78, 13));
        pen.Solid(Mint, Box(42, 43, 38, 26, 4));
        pen.Line(Forest, 3.5f, "M28 45 H35 L39 36 L45 50 L49 43 H56");
        pen.Solid(Green, Circle(31, 74, 7));
        pen.Solid(Red, Circle(53, 74, 7));
    });

    public static Sprite ParkedCars { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Box(74, 60, 6, 66));
        pen.Solid(Blue, Box(74, 26, 44, 44, 8));
        pen.Line(White, 6.5f, "M67 38 V14 H75 A7 7 0 0 1 75 29 H67");
        pen.At(38, 65, 0.74f).CarFront(Red);
    });

    public static Sprite BodyScanner { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Box(50, 51, 80, 90, 14));
        pen.Solid(Navy, Box(50, 57, 56, 78, 6));
        pen.Flat(Cyan, Circle(50, 35, 8) + Box(50, 57, 16, 24, 5));
        pen.Line(Cyan, 6, "M31 35 L34 48 H66 L69 35 M46 66 L43 88 M54 66 L57 88");
        // Wider than the frame, 4 to 96 against 10 to 90, so the scanning bar sticks out on both
        // sides.
        pen.Solid(Lime, Box(50, 62, 92, 5));
    });

    public static Sprite Baggage { get; } = Pen.Draw(pen =>
    {
        // The handle is the outline of a whole box; the case, drawn next from y 26, hides its
        // lower part.
        pen.Solid(Brown, Stroke(7, Box(50, 24, 32, 24, 7)));
        pen.Solid(Coral, Box(50, 58, 90, 64, 11));
        pen.Solid(Brown, Box(24, 58, 9, 66, 2).Mirrored);
        pen.Solid(Cream, Box(48, 50, 22, 15).Turned(-14));
        pen.Solid(Teal, Circle(56, 72, 8));
    });

    public static Sprite Plates { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Lime, Stroke(7, "M7 22 V12 H24 M7 78 V88 H24").Mirrored);
        pen.Solid(White, Box(50, 50, 92, 42, 7));
        // Overruns the plate on the left, top and bottom so that the clip gives the strip the
        // plate's rounded corners.
        pen.Within(Box(50, 50, 92, 42, 7)).Flat(Blue, Box(10, 50, 16, 44, 0));
        pen.Line(Ink, 4.5f, "M26 59 L33 39 L40 59 M29 54 H37 M49 40 H61 L53 59 M81 59 V39 L70 53 H86");
    });

    public static Sprite CarShooting { get; } = Pen.Draw(pen =>
    {
        pen.At(44, 56, 0.86f).CarFront(Purple);
        pen.At(70, 30, 0.58f).Sights(Red);
    });

    public static Sprite Bomb { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Sand, Stroke(5, "M64 30 Q68 12 82 18"));
        // Turned swings the cap round the middle of the picture, not its own, which brings it from
        // (48, 23) to about (63, 26), beneath the start of the fuse.
        pen.Solid(Grey, Box(48, 23, 22, 16).Turned(32));
        pen.Solid(Slate.Darker(0.2f), Circle(43, 61, 35));
        pen.Line(White, 5, "M21 58 Q23 43 36 39");
        pen.Solid(Orange, Star(84, 17, 16, points: 7));
        pen.Flat(Lamplight, Circle(84, 17, 5));
    });

    public static Sprite Swat { get; } = Pen.Draw(pen =>
    {
        var head = pen.At(50, 56, 1.42f);
        head.Solid(Charcoal, Box(50, 53, 48, 50, 21));
        head.Helmet(Slate);
        // The circle bites a notch about 3.5 deep out of the visor's lower edge, over the nose.
        head.Solid(Cyan, Box(50, 50, 48, 17, 8) - Circle(50, 61, 6));
        head.Flat(Grey, Box(45, 68, 2.5f, 7, 1).Repeated(3, 5));
    });

    public static Sprite GuardEvent { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Pink, Stroke(5, "M16 52 Q2 24 24 10 Q44 4 42 18"));
        pen.Solid(Yellow, Stroke(5, "M62 16 L66 6 M76 21 L85 13"));
        // Operators run from left to right, so the slot is cut from disc and mouthpiece together;
        // the disc also reaches into it.
        pen.Solid(Pink, Circle(40, 63, 30) + Box(68, 45, 56, 24, 4) - Box(62, 33, 13, 14, 1));
        pen.Solid(Cream, Circle(40, 63, 13));
        pen.Flat(Crimson, Star(40, 64, 10));
    });

    public static Sprite IdleStation { get; } = Pen.Draw(pen =>
    {
        pen.LightBar(11);
        pen.Solid(Sky, Box(50, 71, 92, 48, 4));
        pen.Solid(Cream, Box(50, 58, 48, 74, 2));
        pen.Solid(Navy, Box(50, 22, 58, 10) + Box(14, 47, 24, 8).Mirrored);
        // Two windows, one above the other, are mirrored to give four.
        pen.Flat(Navy, Box(15, 62, 10, 10, 2).Repeated(2, 0, 17).Mirrored);
        pen.Solid(Blue, Box(50, 82, 24, 26));
        pen.At(50, 47, 0.32f).Badge();
    });
}
