/*
 * Draws the pictures of the crime cases, with the tools and fingerprints that go with them, each
 * built once as a static sprite on a canvas about 100 units square. Parts are painted from back to
 * front, so reordering the calls changes what is hidden. The four sharp prints differ only in the
 * ridge path they hand to PrintOf, which supplies the paper oval and the clip.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

// The five kinds of case on the crime board, and the stamp of a solved one.
public static partial class Icon
{
    /// <summary>
    /// One closed path, so that ChalkOutline can trace it as a line all the way round without
    /// filling it.
    /// </summary>
    private const string BodyOutline =
        "M50 8 Q60 8 60 19 Q60 27 55 30 L70 36 L86 58 L79 63 L64 46 L63 62 L74 92 L64 95 L51 68 " +
        "L38 95 L27 92 L38 62 L37 46 L22 63 L15 58 L31 36 L45 30 Q40 27 40 19 Q40 8 50 8Z";

    public static Sprite ChalkOutline { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Slate, Box(50, 50, 96, 96, 14));
        pen.Line(White, 5, Area(BodyOutline));
        pen.Solid(Yellow, Box(82, 84, 16, 22, 3));
        pen.Flat(Ink, Box(82, 84, 8, 3, 1));
    });

    public static Sprite EvidencePhoto { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Charcoal, Box(50, 58, 88, 58, 12) + Box(34, 27, 26, 12, 4));
        pen.Solid(Silver, Circle(52, 58, 21));
        pen.Solid(Sky, Circle(52, 58, 13));
        pen.Flat(White, Circle(47, 53, 4));
        pen.Solid(Red, Circle(80, 40, 5));
        pen.Solid(Yellow, Box(22, 38, 14, 8, 2));
    });

    public static Sprite XrayWeapon { get; } = Pen.Draw(pen =>
    {
        // The knife is drawn upright and its pen tilts it, so blade, handle and guard stay
        // aligned. It comes before the lens, whose 0.35 alpha lets it show through.
        var knife = pen.At(46, 54, 1, -40);
        knife.Solid(Silver, "M50 6 Q62 28 58 58 H42 Q40 30 50 6Z");
        knife.Solid(Brown, Box(50, 74, 18, 32, 6));
        knife.Solid(Charcoal, Box(50, 58, 30, 8, 3));
        pen.Solid(Teal, Hoop(60, 44, 30, 9));
        pen.Flat(Cyan.WithAlpha(0.35f), Circle(60, 44, 26));
        pen.Solid(Charcoal, Area("M78 64 L94 82 L86 90 L70 72Z").Rounded(4));
    });

    public static Sprite Fingerprint { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Peach, Oval(50, 52, 70, 90));
        pen.Line(Brown, 4, "M50 20 Q30 20 28 44 V64 M50 30 Q38 30 38 46 V74 M50 40 Q46 40 46 48 V84 " +
                           "M50 20 Q72 20 72 44 V62 M50 30 Q62 30 62 46 V76 M54 44 Q54 56 54 88");
    });

    public static Sprite Interrogation { get; } = Pen.Draw(pen =>
    {
        // The beam goes first, so the lamp covers its narrow top and the speech bubble lies over
        // its lower part.
        pen.Solid(Yellow.WithAlpha(0.7f), "M40 24 H60 L90 90 H10Z");
        pen.Solid(Charcoal, Box(50, 20, 36, 18, 8));
        pen.Solid(Charcoal, Box(50, 6, 4, 12, 1));
        pen.Solid(White, Area("M24 54 H76 Q84 54 84 62 V76 Q84 84 76 84 H46 L34 94 L36 84 H24 Q16 84 16 76 V62 " +
                              "Q16 54 24 54Z"));
        pen.Flat(Ink, Circle(36, 69, 5) + Circle(50, 69, 5) + Circle(64, 69, 5));
    });

    public static Sprite SolvedStamp { get; } = Pen.Draw(pen =>
    {
        // Ring and star share one turned pen, so they tilt together.
        var stamp = pen.Turned(-14);
        stamp.Solid(Crimson, Hoop(50, 50, 40, 9));
        stamp.Flat(Crimson, Star(50, 50, 26));
    });

    public static Sprite PushPin { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Silver, Box(50, 78, 6, 30, 2));
        pen.Solid(Red, Box(50, 58, 28, 12, 4) + Oval(50, 34, 48, 40));
        pen.Flat(White.WithAlpha(0.6f), Oval(40, 28, 12, 8));
    });

    /// <summary>One corner of a frame round a target: turn it for the other three.</summary>
    public static Sprite FrameCorner { get; } =
        Pen.Draw(pen => pen.Solid(White, Area("M14 14 H86 V34 H34 V86 H14Z").Rounded(6)));

    /// <summary>The rim of an x-ray scanner's screen, with its grip below.</summary>
    public static Sprite ScannerRim { get; } = Pen.Draw(pen =>
    {
        // The grip starts at y 77 and the rim ends at 80, so the rim, drawn next, covers the
        // joint.
        pen.Solid(Charcoal, Box(50, 86, 18, 18, 4));
        // The inner box is cut out rather than painted, so whatever lies behind the sprite shows
        // through from 15 to 85 across and 14 to 70 down.
        pen.Solid(Yellow, Box(50, 42, 90, 76, 16) - Box(50, 42, 70, 56, 8));
        pen.Solid(Red, Circle(84, 12, 5));
    });

    /// <summary>A smudged print, as powder brings it up.</summary>
    public static Sprite Smudge { get; } = Pen.Draw(pen =>
        pen.Solid(Charcoal, Stroke(6, "M50 18 Q28 18 26 42 V62 M50 28 Q36 28 36 44 V74 M50 38 Q44 38 44 48 V84 " +
                                  "M50 18 Q74 18 74 42 V60 M50 28 Q64 28 64 44 V74 M56 42 Q56 56 56 86")));

    /// <summary>Four prints that differ at a glance: a whorl, a loop, an arch and a double loop.</summary>
    public static Sprite Whorl { get; } =
        PrintOf("M50 30 A12 12 0 1 1 49 30 M50 20 A22 22 0 1 1 49 20 M50 10 A32 32 0 1 1 49 10 M50 40 V50");

    public static Sprite Loop { get; } =
        PrintOf("M30 88 V44 Q30 14 52 14 Q74 14 74 44 V60 M40 88 V46 Q40 24 52 24 Q64 24 64 46 V60 " +
                "M50 88 V48 Q50 36 54 40 M20 88 V44 Q20 4 52 4 Q84 4 84 44 V66");

    /// <summary>
    /// The widest ridge runs from x 6 to 94, beyond the oval's 10 to 90, and relies on the clip in
    /// PrintOf to trim it.
    /// </summary>
    public static Sprite Arch { get; } =
        PrintOf("M12 80 Q50 20 88 80 M20 84 Q50 34 80 84 M28 88 Q50 48 72 88 M6 70 Q50 6 94 70 M38 92 Q50 64 62 92");

    public static Sprite DoubleLoop { get; } =
        PrintOf("M30 30 Q50 10 66 30 Q80 50 50 50 Q20 50 34 70 Q50 90 70 70 M20 24 Q50 0 76 24 Q94 50 50 60 " +
                "Q10 64 26 80 Q50 100 82 76");

    /// <summary>
    /// Ridges are open paths in icon coordinates. The rings of Whorl end at x 49 after starting at
    /// 50, because under SVG path rules an arc that ends exactly where it began draws nothing.
    /// </summary>
    private static Sprite PrintOf(string ridges) => Pen.Draw(pen =>
    {
        pen.Solid(Cream, Oval(50, 50, 80, 96));
        // The clip repeats the oval filled above; if they differ, ridges stop short of the paper's
        // edge or run over it.
        pen.Within(Oval(50, 50, 80, 96)).Line(Navy, 4.5f, ridges);
    });
}
