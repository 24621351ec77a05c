/*
 * Draws the borders that lie over the pictures from Avatars, on the same grid of 100 units with
 * its middle at 50, 50. All passes one drawing per frame to Pen.Draw. Opening, derived from
 * Avatars.Tile, is cut out of all but Timber, whose four planks leave the middle free by
 * themselves. Work for one side or corner is repeated by Quarters or Wheeled.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The frames for profile pictures, plainest first. Draw one over its picture, at the same size.</summary>
public static class AvatarFrames
{
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Pen.Draw(pen => Band(pen, Sky)),
        Pen.Draw(Timber),
        Pen.Draw(Riveted),
        Pen.Draw(Stamp),
        Pen.Draw(Taped),
        Pen.Draw(Patrol),
        Pen.Draw(Garland),
        Pen.Draw(Charged),
        Pen.Draw(Blazing),
        Pen.Draw(Jewelled),
        Pen.Draw(Royal),
    ];

    /// <summary>
    /// 82 × 0.94 is about 77 units, less than the picture's 82, so a frame laps over the picture's
    /// edge and leaves no gap.
    /// </summary>
    private static Shape Opening => Avatars.Tile.Scaled(0.94f);
    private static Shape Rounded => Box(50, 50, 94, 94, 21);

    private static void Band(Pen pen, Color colour) => pen.Solid(colour, Rounded - Opening);

    private static IEnumerable<Pen> Quarters(Pen pen) => Enumerable.Range(0, 4).Select(turn => pen.Turned(turn * 90));

    private static void Timber(Pen pen)
    {
        foreach (var side in Quarters(pen))
        {
            side.Solid(Wood, Box(50, 9, 100, 11));
            side.Line(Brown, 1.2f, "M22 7 H46 M56 10 H78");
        }

        // The nails wait until the loop is done, or later planks would cover some of them.
        pen.Flat(Silver, Circle(9, 9, 2.2f).Wheeled(4));
    }

    private static void Riveted(Pen pen)
    {
        pen.Solid(Grey, Area("M19 2 H81 L98 19 V81 L81 98 H19 L2 81 V19Z") - Opening);
        // Three rivets at x 26, 50 and 74 along the top, copied to four sides, make twelve.
        pen.Solid(Silver, Circle(26, 7, 2.4f).Repeated(3, 24).Wheeled(4));
    }

    private static void Stamp(Pen pen) =>
        pen.Solid(Cream, Box(50, 50, 98, 98, 2) - Circle(15, 0, 4.5f).Repeated(6, 14).Wheeled(4) - Opening);

    private static void Taped(Pen pen)
    {
        var tape = Box(50, 50, 96, 96, 7) - Opening;
        pen.Solid(Yellow, tape);
        // The nine bars run from x -22 to 122, evenly about the middle, and are long enough to
        // cross the corners once turned. Clipping to the tape keeps them off the picture.
        pen.Within(tape).Flat(Charcoal, Box(-22, 50, 8, 150, 0).Repeated(9, 18).Turned(45));
    }

    private static void Patrol(Pen pen)
    {
        Band(pen, Blue);
        pen.LightBar(6);
        pen.At(50, 88, 0.27f).Badge();
    }

    private static void Garland(Pen pen)
    {
        Band(pen, Forest);
        foreach (var corner in Quarters(pen))
        {
            corner.Solid(Lime, "M18 9 Q30 -4 44 6 Q32 17 18 9Z M9 18 Q-4 30 6 44 Q17 32 9 18Z");
            // At puts the grid's middle at 12, 12, so petals set round 50, 50 ring the yellow
            // heart drawn next.
            corner.At(12, 12).Solid(Pink, Circle(50, 44, 5).Wheeled(5));
            corner.Flat(Yellow, Circle(12, 12, 3.5f));
        }
    }

    private static void Charged(Pen pen)
    {
        // The spikes rise to y 1, past the band's edge at 3. Opening is subtracted last, from the
        // joined shape.
        pen.Solid(Purple, Rounded + Area("M34 6 L50 1 L66 6Z").Wheeled(4) - Opening);
        pen.Line(Cyan, 2, Box(50, 50, 86, 86, 18));
        pen.At(13, 23, 0.42f).Solid(Yellow, Motifs.Bolt);
        pen.At(86, 77, 0.42f).Solid(Yellow, Motifs.Bolt);
    }

    private static void Blazing(Pen pen)
    {
        pen.Solid(Red, Rounded + Area("M14 8 Q22 5 22 0 Q32 2 32 8Z").Repeated(4, 18) - Opening);
        foreach (var side in pen.BothSides)
        {
            side.Solid(Orange, "M46 98 H16 Q-6 92 2 62 L7 68 Q3 54 12 42 Q13 58 21 68 L24 62 Q30 76 29 84 L36 80Z");
            side.Flat(Yellow, "M30 96 H17 Q4 90 11 72 Q16 82 21 78 Q22 90 30 96Z");
        }
    }

    private static void Jewelled(Pen pen)
    {
        pen.Solid(White, Rounded + Star(50, 50, 53, points: 16, waist: 0.8f) - Opening);
        foreach (var corner in Quarters(pen))
        {
            corner.At(13, 13, 0.28f, -45).Gem();
        }
    }

    private static void Royal(Pen pen)
    {
        Band(pen, Yellow);
        // The wings go down before the gem, which sits at nearly the same spot and must lie on
        // top.
        pen.At(50, 87, 0.5f).Wings(Yellow);
        pen.Solid(Red, Star(7, 50, 9, points: 4, waist: 0.6f).Mirrored);
        pen.At(50, 90, 0.2f).Gem(Red);
        pen.At(50, 13, 0.32f).Crown(Yellow);
    }
}
