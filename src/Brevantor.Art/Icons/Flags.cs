/*
 * Builds the sprites in All once, when the class is initialised, by passing the rows of Designs
 * through Flag. Flag fills the cloth, then draws the band and the emblem through a pen clipped to
 * that cloth, so the shapes from Pattern and Mark may run past its edge. Pattern turns a layout
 * into a shape; Mark turns an emblem and a position into one, or into null. Static initialisers
 * run in textual order, so Cloth and Designs have to stay above All.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>
/// The banners of made-up places that competitors wave. No two share a layout and an emblem, so that each can be
/// told from the others at a glance, whatever its colours; the colours keep them from passing for real places.
/// </summary>
public static class Flags
{
    /// <summary>
    /// Written by hand, so it has to change together with Designs, which has 35 rows; All takes its
    /// length from the table itself.
    /// </summary>
    public const int Count = 35;

    /// <summary>
    /// Spans 7 to 93 across and 20 to 80 down. Flag uses it both as fill and as clip, and the
    /// numbers in Pattern depend on these edges.
    /// </summary>
    private static readonly Shape Cloth = Box(50, 50, 86, 60, 6);

    private enum Layout
    {
        Plain,
        MiddleBand,
        Thirds,
        /// <summary>
        /// Unlike Plus, whose arms meet at the middle, this has its upright at x 38, nearer the
        /// hoist.
        /// </summary>
        Cross,
        Diagonal,
        LowerHalf,
        HoistTriangle,
        HoistHalf,
        Saltire,
        Plus,
        Canton,
        Stripes,
        Chevron,
        Border,
        Quarters,
        Split,
    }

    private enum Emblem
    {
        None,
        Star,
        Disc,
        Diamond,
        Ring,
        Stars,
        Sun,
    }

    /// <summary>
    /// The order of the rows is the order of All, so inserting one shifts the index of those after
    /// it. Band paints nothing where the layout is Plain, and Mark goes unused where the emblem is
    /// None.
    /// </summary>
    private static readonly (Layout Layout, Emblem Emblem, Color Field, Color Band, Color Mark)[] Designs =
    [
        (Layout.MiddleBand, Emblem.None, Teal, Cream, Gold),
        (Layout.Thirds, Emblem.None, Navy, Yellow, Sky),
        (Layout.Cross, Emblem.None, Green, Cream, Crimson),
        (Layout.Diagonal, Emblem.Disc, Purple, Peach, Lime),
        (Layout.Plain, Emblem.Star, Teal, Coral, White),
        (Layout.LowerHalf, Emblem.Star, Red, Navy, Yellow),
        (Layout.HoistTriangle, Emblem.None, Sky, Ink, White),
        (Layout.HoistHalf, Emblem.None, Pink, Navy, Green),
        (Layout.Saltire, Emblem.None, Lime, Purple, Red),
        (Layout.Plus, Emblem.None, Sky, Orange, Gold),
        (Layout.Canton, Emblem.Star, Navy, Red, White),
        (Layout.Stripes, Emblem.None, Purple, White, Gold),
        (Layout.Chevron, Emblem.None, Lime, Navy, White),
        (Layout.Border, Emblem.Disc, White, Crimson, Crimson),
        (Layout.Quarters, Emblem.None, Yellow, Ink, Red),
        (Layout.Split, Emblem.None, Teal, Gold, White),
        (Layout.Plain, Emblem.Disc, Yellow, Purple, Purple),
        (Layout.Plain, Emblem.Diamond, Green, Yellow, Navy),
        (Layout.Plain, Emblem.Ring, Purple, Gold, Gold),
        (Layout.Plain, Emblem.Stars, Blue, Gold, White),
        (Layout.Plain, Emblem.Sun, Forest, White, White),
        (Layout.MiddleBand, Emblem.Star, Coral, White, Teal),
        (Layout.MiddleBand, Emblem.Disc, Green, White, Red),
        (Layout.Thirds, Emblem.Star, Red, White, Green),
        (Layout.Thirds, Emblem.Diamond, Ink, Orange, White),
        (Layout.Cross, Emblem.Disc, Red, Gold, Navy),
        (Layout.Diagonal, Emblem.None, Yellow, Green, Red),
        (Layout.LowerHalf, Emblem.None, Mint, Navy, Navy),
        (Layout.HoistTriangle, Emblem.Star, Green, Red, White),
        (Layout.HoistHalf, Emblem.Sun, Navy, Coral, White),
        (Layout.Saltire, Emblem.Disc, Gold, Navy, Red),
        (Layout.Stripes, Emblem.Stars, Red, White, Yellow),
        (Layout.Chevron, Emblem.Star, Orange, Ink, Yellow),
        (Layout.Border, Emblem.Stars, Navy, Sky, White),
        (Layout.Quarters, Emblem.Ring, White, Teal, Ink),
    ];

    public static IReadOnlyList<Sprite> All { get; } = [.. Designs.Select(Flag)];

    private static Sprite Flag((Layout Layout, Emblem Emblem, Color Field, Color Band, Color Mark) design) =>
        Pen.Draw(pen =>
        {
            pen.Solid(design.Field, Cloth);
            var cloth = pen.Within(Cloth);
            cloth.Flat(design.Band, Pattern(design.Layout));

            // An emblem sits in the middle, or in the free corner of a layout that has one.
            var (x, y) = design.Layout is Layout.Canton or Layout.HoistTriangle or Layout.HoistHalf or Layout.LowerHalf
                ? (design.Layout is Layout.LowerHalf ? 28f : 22f,
                    design.Layout is Layout.HoistTriangle or Layout.HoistHalf ? 50f : 34f)
                : (50f, 50f);
            // Stars reaches 25 units to either side of its position, so at x 22 it would begin at
            // -3 and lose most of its left star to the clip at 7. The table pairs it with centred
            // layouts only.
            if (Mark(design.Emblem, x, y) is { } mark)
            {
                cloth.Flat(design.Mark, mark);
            }
        });

    /// <summary>
    /// Border shows how the numbers work against the cloth: its inner cut runs from 15 to 85 and 28
    /// to 72, which leaves a visible rim 8 wide on every side. Split has no arm of its own and
    /// falls to the last one, as would a layout added to the enum without an arm.
    /// </summary>
    private static Shape Pattern(Layout layout) => layout switch
    {
        Layout.Plain => Box(0, 0, 0, 0, 0),
        Layout.MiddleBand => Box(50, 50, 90, 20, 0),
        Layout.Thirds => Box(50, 50, 28, 64, 0),
        Layout.Cross => Box(38, 50, 12, 64, 0) + Box(50, 50, 90, 12, 0),
        Layout.Diagonal => Stroke(16, "M4 18 L96 82"),
        Layout.LowerHalf => Box(50, 66, 90, 32, 0),
        Layout.HoistTriangle => Area("M4 18 L48 50 L4 82Z"),
        Layout.HoistHalf => Box(28, 50, 44, 64, 0),
        Layout.Saltire => Stroke(11, "M4 18 L96 82") + Stroke(11, "M4 82 L96 18"),
        Layout.Plus => Box(50, 50, 14, 64, 0) + Box(50, 50, 90, 14, 0),
        Layout.Canton => Box(26, 35, 40, 32, 0),
        Layout.Stripes => Box(50, 26, 90, 8, 0) + Box(50, 42, 90, 8, 0) + Box(50, 58, 90, 8, 0) + Box(50, 74, 90, 8, 0),
        Layout.Chevron => Stroke(12, "M4 22 L50 50 L4 78"),
        Layout.Border => Box(50, 50, 90, 64, 0) - Box(50, 50, 70, 44, 0),
        Layout.Quarters => Box(28, 35, 44, 32, 0) + Box(72, 65, 44, 32, 0),
        _ => Area("M96 18 L96 82 L4 82Z"),
    };

    /// <summary>
    /// Null tells Flag to draw no emblem; None ends there, and so would a value without an arm.
    /// </summary>
    private static Shape? Mark(Emblem emblem, float x, float y) => emblem switch
    {
        Emblem.Star => Star(x, y + 1, 11),
        Emblem.Disc => Circle(x, y, 10),
        Emblem.Diamond => Area($"M{x} {y - 14} L{x + 12} {y} L{x} {y + 14} L{x - 12} {y}Z"),
        Emblem.Ring => Hoop(x, y, 12, 5),
        Emblem.Stars => Star(x - 18, y, 7) + Star(x, y - 6, 7) + Star(x + 18, y, 7),
        Emblem.Sun => Star(x, y, 14, points: 12, waist: 0.7f),
        _ => null,
    };
}
