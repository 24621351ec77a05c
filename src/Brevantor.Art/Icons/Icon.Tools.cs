/*
 * Paints police gear, vehicles and figures, each by a drawing that runs twice, first for the heavy
 * rim and then in colour. Later parts cover earlier ones, so whatever lies behind is painted first
 * and its loose ends vanish. Solid parts widen the rim unless their pen is clipped, while Flat and
 * Line never touch it. Heads, wheels, car fronts and the badge come from shared methods that are
 * only placed here.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// An officer's tools and vehicles.
public static partial class Icon
{
    public static Sprite Detector { get; } = Pen.Draw(pen =>
    {
        var wand = pen.At(48, 52, 1.1f, 42);
        wand.Solid(Charcoal, Box(50, 80, 16, 36, 7));
        wand.Solid(Slate, Box(50, 34, 32, 64, 14));
        wand.Solid(Yellow, Box(50, 28, 16, 36, 6));
        wand.Solid(Lime, Circle(50, 56, 4));
        // The arcs are on the plain pen, so they stay put if the wand's angle changes.
        pen.Solid(Cyan, Stroke(5, "M22 40 Q24 24 40 20 M8 34 Q12 11 34 6"));
    });

    public static Sprite Taser { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Charcoal, Area("M14 52 H40 L32 92 H5Z").Rounded(6) + Hoop(44, 60, 9, 5));
        pen.Solid(Yellow, Box(36, 44, 60, 28, 9));
        pen.Solid(Slate, Box(66, 44, 14, 32, 4));
        pen.Line(Ink, 3, "M20 38 L16 49 M29 38 L25 49 M38 38 L34 49");
        // Lines thin with the square root of the scale: 0.55 times the grid's 0.88 is 0.484, so
        // the bolt's outline is about 2.8 wide instead of 4.
        pen.At(81, 36, 0.55f, 6).Solid(Cyan, Motifs.Bolt);
    });

    public static Sprite PepperSpray { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Peach, Circle(75, 13, 10) + Circle(88, 23, 10) + Circle(78, 35, 10) + "M50 16 L72 5 L72 42Z");
        pen.Line(Orange, 2.5f, "M62 16 L77 12 M64 21 L88 23 M64 26 L78 34");
        pen.Solid(White, Box(36, 16, 20, 16));
        pen.Solid(Charcoal, Box(34, 32, 36, 22, 10));
        pen.Solid(Red, Box(34, 65, 44, 62, 8));
        // The label has the can's x and width and no rounding, so it runs exactly from edge to
        // edge; change both boxes together.
        pen.Flat(Cream, Box(34, 65, 44, 32, 0));
        pen.Flat(Crimson, "M36 56 Q50 60 40 72 Q32 80 20 76 Q32 70 31 60Z");
        pen.Line(Forest, 4, "M32 57 L42 59 M37 57 L40 52");
    });

    public static Sprite Helicopter { get; } = Pen.Draw(pen =>
    {
        // Naming the type as Shape turns the path text into a shape once, and the same shape then
        // serves as the paint and as the clip.
        Shape cabin = "M30 50 Q36 32 60 32 Q92 34 95 60 Q94 74 72 74 H52 Q38 72 32 60 L8 52 L4 34 H12 L18 46Z";
        pen.Solid(Silver, Stroke(5, "M38 88 H84 Q91 88 93 83 M52 72 L49 88 M75 72 L78 88") + Box(58, 26, 8, 16));
        pen.Solid(Blue, cabin);
        pen.Within(cabin).Flat(White, Box(50, 64, 100, 6, 0));
        // The window reaches x 103, past the nose at 95. The clip trims it, and a clipped part
        // adds no rim, so nothing shows outside the cabin.
        pen.Within(cabin).Solid(Window, Box(84, 42, 38, 28, 7));
        pen.Solid(Slate, Box(56, 17, 82, 7));
        pen.Flat(Yellow, Star(50, 48, 9));
    });

    public static Sprite Motorbike { get; } = Pen.Draw(pen =>
    {
        pen.Wheel(20, 73, 18);
        pen.Wheel(80, 73, 18);
        pen.Solid(Silver, Stroke(6, "M80 73 L66 30 L55 28 M20 73 H54"));
        pen.Solid(Window, "M68 36 L66 14 Q82 22 82 40Z");
        pen.Solid(Blue, Area("M8 46 H42 L50 37 H82 L88 52 L68 56 L60 72 H42 L32 57 H10Z").Rounded(5));
        pen.Solid(Charcoal, Box(30, 44, 26, 8, 4));
        pen.Solid(Red, Box(11, 37, 11, 13, 4));
        pen.Flat(Yellow, Star(53, 54, 9) + Circle(80, 46, 4));
    });

    /// <summary>
    /// Outlines stop growing at full scale: 1.2 times 0.88 is about 1.06, so the lines stay 4 wide.
    /// </summary>
    public static Sprite Dog { get; } = Pen.Draw(pen => pen.At(50, 52, 1.2f).DogHead());

    public static Sprite TowTruck { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Stroke(4, "M14 18 V36 A6 6 0 1 1 7 43"));
        pen.Solid(Red, Stroke(10, "M46 56 L14 17"));
        pen.Solid(Orange, Box(68, 26, 12, 10, 4));
        pen.Solid(Yellow, Area("M6 57 H52 V30 H80 L90 52 L97 55 V78 H6Z").Rounded(5));
        pen.Solid(Window, Area("M60 37 H76 L82 52 H60Z").Rounded(3));
        pen.Wheel(27, 79, 13);
        pen.Wheel(75, 79, 13);
    });

    public static Sprite Ram { get; } = Pen.Draw(pen =>
    {
        pen.At(50, 44, 0.92f).CarFront(Blue);
        // The bar needs the same placement as the car front, or it drifts off the roof.
        pen.At(50, 44, 0.92f).LightBar(17);
        pen.Solid(Slate, Box(50, 58, 70, 7) + Box(30, 66, 10, 36, 5).Mirrored);
        var blade = Area("M6 70 H94 L98 94 H2Z").Rounded(4);
        pen.Solid(Yellow, blade);
        // Five slanted stripes start at 0, 22, 44, 66 and 88 along the foot and overrun the blade,
        // so the clip cuts them to its rounded outline.
        pen.Within(blade).Flat(Charcoal, Area("M0 96 L12 68 H23 L11 96Z").Repeated(5, 22));
    });

    public static Sprite SpikeStrip { get; } = Pen.Draw(pen =>
    {
        var strip = pen.Turned(-16);
        // The first spike spans 9 to 27 and the fourth 72.9 to 90.9, which leaves equal margins of
        // about 9. Their feet reach y 62, under the strip that starts at 58.
        strip.Solid(Silver, Area("M9 62 L18 22 L27 62Z").Repeated(4, 21.3f));
        strip.Solid(Yellow, Box(50, 68, 92, 20, 6));
        // This box must match the one painted above. The clip is placed by the turned pen, so it
        // tilts with the strip.
        strip.Within(Box(50, 68, 92, 20, 6)).Flat(Charcoal, Area("M4 80 L14 56 H24 L14 80Z").Repeated(5, 21));
    });

    public static Sprite Robot { get; } = Pen.Draw(pen => pen.At(50, 56, 1.25f).RobotHead());

    public static Sprite Baton { get; } = Pen.Draw(pen =>
    {
        // The baton is drawn upright and 106 long, more than the grid, but fits on the diagonal:
        // half of it is 53, scaled to 59.4, which reaches only 42 sideways and 42 up or down.
        var baton = pen.At(50, 48, 1.12f, 45);
        baton.Solid(Slate, Box(32, 66, 30, 11, 4) + Oval(18, 66, 9, 17));
        baton.Solid(Slate, Box(50, 50, 16, 106, 8));
        baton.Flat(White, Box(50, 14, 16, 4, 0).Repeated(2, 0, 8));
        baton.Line(Ink, 2, "M43 79 H57 M43 85 H57 M43 91 H57");
    });

    public static Sprite Handcuffs { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Grey, Hoop(32, 27, 7, 4).Mirrored);
        pen.Solid(Silver, Stroke(4, Oval(50, 20, 24, 12)));
        // Each cuff is its own part with its own light, whereas Mirrored would join the pair into
        // one shape shaded across both.
        foreach (var side in pen.BothSides)
        {
            side.Solid(Silver, Hoop(25, 68, 18, 9));
            side.Solid(Silver, Box(26, 43, 24, 18, 5));
            side.Flat(Ink, Circle(26, 42, 3));
        }
    });

    public static Sprite Magnifier { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Wood, Stroke(16, "M66 66 L87 87"));
        pen.Solid(Yellow, Circle(40, 40, 36));
        pen.Solid(Window, Circle(40, 40, 25));
        pen.Line(White, 5, "M25 40 Q26 27 38 25");
    });

    public static Sprite Radio { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Charcoal, Box(35, 20, 9, 36, 4));
        pen.Solid(Red, Box(62, 29, 12, 12));
        pen.Solid(Slate, Box(50, 64, 50, 66, 10));
        pen.Solid(Lime, Box(50, 48, 32, 15));
        pen.Flat(Ink, Box(50, 67, 30, 4, 2).Repeated(3, 0, 8));
        pen.Solid(Yellow, Stroke(4, "M14 38 Q4 54 14 70").Mirrored);
    });

    public static Sprite Siren { get; } = Pen.Draw(pen =>
    {
        // The middle ray lies on the mirror line and falls on itself, so five rays come from three
        // strokes.
        pen.Solid(Yellow, Stroke(7, "M50 5 V14 M19 16 L25 23 M5 45 L14 47").Mirrored);
        pen.Solid(Red, "M23 80 L26 50 Q29 26 50 26 Q71 26 74 50 L77 80Z");
        pen.Flat(Lamplight, Star(50, 56, 18, points: 8, waist: 0.55f));
        pen.Solid(Slate, Box(50, 85, 74, 18, 6));
    });

    public static Sprite Badge { get; } = Pen.Draw(Motifs.Badge);

    public static Sprite PoliceCar { get; } = Pen.Draw(pen =>
    {
        // The lamps go first here, so the car's outline lies over their lower edge.
        pen.LightBar(17);
        pen.CarFront(Blue);
    });

    public static Sprite Runner { get; } = Pen.Draw(pen =>
    {
        // Limbs come before the torso, which then covers the shoulders and the tops of the legs.
        pen.Solid(Peach, Stroke(10, "M54 36 L34 32 L23 46 M56 38 L70 52 L86 44"));
        pen.Solid(Blue, Stroke(13, "M44 60 L33 76 L12 74 M44 60 L64 71 L58 91"));
        pen.Solid(Orange, Stroke(20, "M55 38 L46 55"));
        pen.Solid(Peach, Circle(66, 17, 13));
        pen.Flat(Ink, Box(67, 15, 25, 7));
        pen.Flat(White, Circle(72, 15, 2));
    });
}
