/*
 * Paints picture tiles for bomb and SWAT missions and round portraits of the bosses. Place makes a
 * tile: it paints the rounded sky, clips a pen to it and hands that pen to the scene. Boss does
 * the same with a circle, then draws a face and what it wears. Only the backdrop gets the heavy
 * rim, since clipped parts cast none. Scenes are painted from back to front, and in the bomb tiles
 * AtBomb comes last.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The snapshots of the places where the operations' missions happen, and the SWAT missions' bosses.</summary>
public static class MissionPictures
{
    /// <summary>
    /// The outline runs from x 0 to 100 while the tile covers only 4 to 96, so the clip cuts both
    /// end buildings and no gap shows at the sides.
    /// </summary>
    private const string Skyline =
        "M0 70 V46 H12 V36 H24 V52 H34 V28 H48 V44 H58 V34 H70 V50 H80 V40 H92 V56 H100 V70Z";

    /// <summary>
    /// These three are the first colours given to the bosses' busts, and are read only when a bust
    /// is built during painting.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xffd2b0);
    private static readonly Color Warm = Color.Hex(0xeeb080);
    private static readonly Color Dark = Color.Hex(0x96603e);

    /// <summary>Where bombs are found: a park, a station, a mall, a stadium, a harbour.</summary>
    public static IReadOnlyList<Sprite> Bomb { get; } =
    [
        Place(Sky, pen =>
        {
            // Ground boxes are as wide as the grid and run below the tile's edge at y 96, so the
            // clip gives them the tile's rounded corners.
            pen.Solid(Grass, Box(50, 86, 100, 30, 0));
            pen.Solid(Forest, Circle(22, 52, 16) + Box(22, 70, 5, 20, 1));
            // Seat and legs are joined into one shape, so no outline is drawn where they meet.
            pen.Solid(Wood, Box(64, 74, 34, 6, 2) + Box(52, 80, 3, 10, 1) + Box(76, 80, 3, 10, 1));
            // The bomb's lowest point is 13.2 below the y given, here at 76.2, which rests it on
            // the bench between 71 and 77.
            pen.AtBomb(64, 63);
        }),
        Place(Peach, pen =>
        {
            pen.Solid(Brick, Box(50, 58, 84, 50, 4));
            pen.Solid(Cream, Area("M16 36 Q50 6 84 36Z"));
            pen.Solid(Window, Box(50, 60, 24, 30, 10));
            pen.Solid(Charcoal, Box(50, 90, 100, 12, 0));
            pen.Solid(White, Circle(50, 30, 7));
            pen.AtBomb(78, 78);
        }),
        Place(Lilac, pen =>
        {
            pen.Solid(Cream, Box(50, 62, 90, 56, 4));
            pen.Solid(Pink, Box(50, 38, 90, 10, 3));
            pen.Solid(Window, Box(28, 68, 26, 30, 3) + Box(72, 68, 26, 30, 3));
            pen.Solid(Teal, Box(50, 82, 14, 22, 2));
            pen.AtBomb(50, 22);
        }),
        Place(Mint, pen =>
        {
            pen.Solid(Grass, Oval(50, 80, 100, 40));
            pen.Solid(White, Stroke(2.5f, "M10 80 Q50 64 90 80"));
            pen.Solid(Slate, Box(12, 44, 4, 40, 1) + Box(88, 44, 4, 40, 1));
            // The lamps come after the poles and hide their tops, which end at the lamps' centres.
            pen.Solid(Lamplight, Circle(12, 24, 6) + Circle(88, 24, 6));
            pen.AtBomb(50, 50);
        }),
        Place(Water, pen =>
        {
            pen.Solid(Blue, Box(50, 86, 100, 30, 0));
            pen.Solid(Red, Box(34, 58, 26, 22, 2) + Box(62, 62, 26, 14, 2));
            pen.Solid(Orange, Area("M74 20 V70 H80 V26 H96 V20Z"));
            // The quay is painted after the containers and the crane, so its edge covers their
            // feet.
            pen.Solid(Charcoal, Box(50, 73, 76, 6, 2));
            pen.AtBomb(34, 38);
        }),
    ];

    /// <summary>One for each SWAT mission: the bank, the docks, the warehouse and so on to the boss's tower.</summary>
    public static IReadOnlyList<Sprite> Swat { get; } =
    [
        Place(Sky, pen => pen.Solid(Stone, Area(Skyline))),
        Place(Navy, pen =>
        {
            // The docks at night: containers under a quay lamp, stars over them, the moon in its corner.
            pen.Solid(Lamplight, Star(22, 22, 4) + Star(44, 14, 3) + Star(60, 28, 3));
            pen.Solid(Slate, Box(50, 92, 100, 16, 0));
            pen.Solid(Teal, Box(30, 70, 40, 26, 2));
            pen.Solid(Red, Box(72, 64, 24, 38, 2));
            pen.Solid(Charcoal, Box(90, 60, 3, 50, 1));
            pen.Solid(Lamplight, Circle(86, 36, 6));
        }),
        Place(Navy, pen =>
        {
            // The harbour after dark: a crane over the quay, a boat alongside, the water lapping.
            pen.Solid(Water, Box(50, 86, 100, 32, 0));
            pen.Solid(Stone, Box(20, 70, 44, 8, 1));
            pen.Solid(Orange, Area("M56 14 V66 H62 V20 H94 V14Z"));
            pen.Solid(Charcoal, Box(88, 30, 1.6f, 18, 0));
            // The load starts at y 37.5 and the cable ends at 39, so the load must follow to hide
            // the cable's end.
            pen.Solid(Teal, Box(88, 42, 14, 9, 1));
            // The hull follows the quay and the crane because the boat floats in front of both.
            pen.Solid(Crimson, Area("M36 72 H88 L80 86 H44Z"));
            pen.Solid(White, Box(52, 65, 16, 12, 2) + Box(70, 67, 10, 8, 2));
            pen.Solid(Navy, Box(48, 64, 4, 4, 1) + Box(56, 64, 4, 4, 1));
            pen.Solid(White.WithAlpha(0.7f), Stroke(2, "M4 94 Q12 90 20 94 Q28 98 36 94 Q44 90 52 94 Q60 98 68 94"));
        }),
        Place(Lilac, pen => pen.Solid(Charcoal, Box(50, 58, 40, 70, 3) + Box(50, 20, 6, 16, 1))),
        Place(Peach, pen => pen.Solid(Wood, Box(50, 70, 80, 40, 4) + Area("M10 50 L50 26 L90 50Z"))),
        Place(Mint, pen => pen.Solid(Forest, Circle(30, 60, 20) + Circle(70, 56, 24))),
        Place(Coral, pen => pen.Solid(Navy, Area("M0 80 L30 40 L50 60 L74 30 L100 70 V100 H0Z"))),
        Place(Sky, pen => pen.Solid(White, Box(50, 64, 70, 36, 16) + Box(50, 40, 26, 20, 6))),
        Place(Gold, pen => pen.Solid(Brown, Box(26, 60, 24, 50, 2) + Box(74, 54, 28, 62, 2))),
        Place(Crimson, pen => pen.Solid(Charcoal, Box(50, 52, 30, 90, 2) + Box(50, 6, 4, 14, 1))),
    ];

    /// <summary>The gang bosses, for the missions that end with one.</summary>
    public static IReadOnlyList<Sprite> Bosses { get; } =
    [
        Boss(Red, () => new(Warm, Charcoal, Charcoal) { Whiskers = "M25 56 Q32 66 42 63 H51 V86 Q26 84 25 56Z" },
            Headwear.Sunglasses),
        Boss(Purple, () => new(Fair, Crimson, Gold) { Hair = HairShape.Mohawk }, pen => pen.EyeMask(Charcoal)),
        Boss(Orange, () => new(Dark, Gold, Charcoal) { Whiskers = "M51 61 Q40 58 33 68 Q44 70 51 65Z" },
            Headwear.TopHat),
    ];

    /// <summary>
    /// Draws a bomb centred on the point at three tenths of the grid. Its body reaches 44 below the
    /// grid's middle, so it hangs 13.2 below y; to stand it on something, give a y about that much
    /// above the surface.
    /// </summary>
    private static void AtBomb(this Pen pen, float x, float y)
    {
        var bomb = pen.At(x, y, 0.3f);
        bomb.Solid(Charcoal, Circle(50, 58, 36));
        bomb.Solid(Red, Box(50, 58, 74, 14, 4));
        bomb.Solid(Orange, Star(80, 16, 18, points: 7));
    }

    /// <summary>
    /// The scene runs in both passes, so it must draw the same thing each time. In the rim pass it
    /// marks nothing, because its pen is clipped.
    /// </summary>
    private static Sprite Place(Color sky, Action<Pen> scene) => Pen.Draw(pen =>
    {
        var tile = Box(50, 50, 92, 92, 16);
        pen.Solid(sky, tile);
        var inside = pen.Within(tile);
        // The pale disc is painted before the scene, so buildings or lamps may cover it.
        inside.Flat(White.WithAlpha(0.3f), Circle(78, 22, 12));
        scene(inside);
    });

    /// <summary>
    /// The bust comes from a function, so a fresh one is built in each of the two passes and none
    /// before the sprite is painted.
    /// </summary>
    private static Sprite Boss(Color backdrop, Func<Bust> face, Action<Pen> wears) => Pen.Draw(pen =>
    {
        pen.Solid(backdrop, Circle(50, 50, 46));
        // The clip is fixed to the backdrop before the pen is moved, so the shrunken sitter is
        // still cut by the full circle.
        var sitter = pen.Within(Circle(50, 50, 46)).At(50, 53, 0.82f);
        face().Draw(sitter);
        // What is worn goes on the face's own pen, after the face, so it lines up and lies on top.
        wears(sitter);
    });
}
