/*
 * Draws money, tickets, prizes and medals, as static sprites built once, apart from TicketFan,
 * which draws a new one on each call. Stub, Medal, Bag and Chest hold the layouts that several
 * icons share. Bag and Chest take the treasure as a drawing action and call it with small, placed
 * pens, so the same motif serves as a whole icon and as loose coins or gems. Calls paint from back
 * to front.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The game's icons. This file: what the player earns and buys.</summary>
public static partial class Icon
{
    /// <summary>
    /// Within Icon the plain name Gold means this sprite, since a member wins over a static import;
    /// the colour has to be written Palette.Gold.
    /// </summary>
    public static Sprite Gold { get; } = Pen.Draw(Motifs.Coin);

    public static Sprite Diamond { get; } = Pen.Draw(pen =>
    {
        pen.Gem();
        pen.Sparkle(70, 28, 12);
    });

    public static Sprite Ticket { get; } = Pen.Draw(pen => Stub(pen.Turned(-18)));

    public static Sprite UnlimitedPass { get; } = Pen.Draw(pen =>
    {
        var pass = pen.Turned(-18);
        pass.Solid(Yellow, TicketOutline);
        pass.Flat(Orange.WithAlpha(0.7f), Box(50, 49, 64, 38, 6));
        // A single loop from the centre out to the left; its mirror image completes the infinity
        // sign.
        pass.Solid(White, Stroke(6, "M50 49 C42 35 27 37 27 49 C27 61 42 63 50 49").Mirrored);
        // Uses the unturned pen, so the sparkle stays upright and its position is not rotated with
        // the pass.
        pen.Sparkle(78, 18, 11);
    });

    public static Sprite Experience { get; } = Pen.Draw(pen =>
    {
        pen.Solid(Purple, Star(50, 50, 51, points: 8, waist: 0.78f));
        pen.Solid(White, Stroke(8, "M27 38 L44 62 M44 38 L27 62 M57 62 V38 H65 A7.5 7.5 0 0 1 65 53 H57"));
    });

    /// <summary>The idle station's own money: a bundle of notes.</summary>
    public static Sprite Cash { get; } = Pen.Draw(pen =>
    {
        var bundle = pen.Turned(-14);
        bundle.Solid(Forest, Box(50, 60, 90, 50, 9));
        bundle.Solid(Green, Box(50, 46, 90, 50, 9));
        bundle.Flat(Mint, Box(50, 46, 76, 36, 5));
        bundle.Solid(Cream, Box(50, 46, 16, 54, 2));
        bundle.Flat(Forest, Circle(26, 46, 7));
        bundle.Flat(Forest, Circle(74, 46, 7));
    });

    public static Sprite GoldPile { get; } = Pen.Draw(pen =>
    {
        pen.CoinStack(48, 66, 6);
        pen.CoinStack(22, 80, 3);
        pen.CoinStack(76, 76, 4);
        pen.At(54, 75, 0.48f).Coin();
    });

    public static Sprite DiamondPile { get; } = Pen.Draw(pen =>
    {
        // The gems go from the top of the pile to the bottom, so the nearer ones overlap those
        // behind.
        pen.At(50, 34, 0.6f).Gem();
        pen.At(26, 62, 0.5f, -18).Gem();
        pen.At(74, 62, 0.5f, 18).Gem();
        pen.At(50, 76, 0.46f).Gem();
        pen.Sparkle(62, 22, 9);
    });

    public static Sprite GoldBag { get; } = Pen.Draw(pen => Bag(pen, Wood, Motifs.Coin));
    public static Sprite DiamondBag { get; } = Pen.Draw(pen => Bag(pen, Purple, Motifs.Gem));
    public static Sprite GoldChest { get; } = Pen.Draw(pen => Chest(pen, Wood, Motifs.Coin));
    public static Sprite DiamondChest { get; } = Pen.Draw(pen => Chest(pen, Purple, Motifs.Gem));

    public static Sprite Gift { get; } = Pen.Draw(pen =>
    {
        // The bow comes first so that the lid, which starts at y 31, covers the point where its
        // loops meet.
        pen.Solid(Yellow, Area("M50 32 C40 0 14 6 22 22 Q28 32 50 32Z").Mirrored);
        pen.Solid(Red, Box(50, 70, 72, 48, 6));
        pen.Solid(Yellow, Box(50, 70, 16, 48, 0));
        pen.Solid(Coral, Box(50, 41, 86, 20, 5));
        pen.Solid(Yellow, Box(50, 41, 20, 20, 0));
    });

    public static Sprite Crown { get; } = Pen.Draw(pen => pen.Crown(Yellow));
    /// <summary>
    /// The call in here reaches the shape method, not this property, because C# passes over members
    /// that can't be invoked when a name is called.
    /// </summary>
    public static Sprite Star { get; } = Pen.Draw(pen => pen.Solid(Yellow, Star(50, 54, 53)));

    public static Sprite Trophy { get; } = Pen.Draw(pen =>
    {
        // The handles begin at x 28, inside the cup, so the cup painted next hides their ends.
        pen.Solid(Orange, Stroke(7, "M28 20 H10 Q8 46 34 50").Mirrored + Box(50, 68, 14, 22));
        pen.Solid(Yellow, "M23 10 H77 V32 Q77 62 50 64 Q23 62 23 32Z");
        pen.Solid(Yellow, Box(50, 10, 62, 10, 5));
        pen.Flat(Orange, Star(50, 37, 16));
        pen.Solid(Brown, Box(50, 86, 54, 18, 5));
        pen.Flat(Lamplight, Box(50, 85, 26, 6));
    });

    /// <summary>
    /// The numeral is a stroke path in icon coordinates, which Medal doesn't move, so it has to fit
    /// the inner disc of radius 23 about (50, 64).
    /// </summary>
    public static Sprite GoldMedal { get; } = Medal(Yellow, Red, "M44 57 L52 51 V77");
    public static Sprite SilverMedal { get; } = Medal(Silver, Blue, "M42 56 C46 46 64 52 55 63 L42 76 H59");
    public static Sprite BronzeMedal { get; } = Medal(Motifs.Bronze, Green, "M42 52 H57 L49 61 C63 62 60 82 42 75");

    /// <summary>
    /// Computed on every read rather than stored, so the static initialisers that use it don't
    /// depend on their order. The mirrored circle cuts a notch in both short sides.
    /// </summary>
    private static Shape TicketOutline => Box(50, 50, 90, 56, 7) - Circle(5, 50, 9).Mirrored;

    /// <summary>Tickets spread one over another. Keep the sprite.</summary>
    public static Sprite TicketFan(int count) => Pen.Draw(pen =>
    {
        // A count of zero or less draws nothing. Tickets shrink by 0.02 for each one in the fan,
        // which would bring the scale to zero at 43, so this suits small counts.
        for (var index = 0; index < count; index++)
        {
            // Centres the fan: a count of 3 gives -1, 0 and 1, so the tickets sit at y 40, 50 and
            // 60, turned -23, -14 and -5 degrees. Dividing by 2f keeps the halves for even counts,
            // such as -0.5 and 0.5 for 2.
            var offset = index - (count - 1) / 2f;
            Stub(pen.At(50, 50 + offset * 10, 0.86f - count * 0.02f, offset * 9 - 14));
        }
    });

    private static void Stub(Pen ticket)
    {
        ticket.Solid(Pink, TicketOutline);
        ticket.Flat(Crimson.WithAlpha(0.55f), Box(50, 49, 60, 38, 6));
        ticket.Solid(White, Area("M31 36 L51 49 L31 62Z").Rounded(3).Repeated(2, 21));
    }

    private static Sprite Medal(Color metal, Color ribbon, string numeral) => Pen.Draw(pen =>
    {
        // Two separate fills make the second strip cross over the first; mirroring the shape would
        // merge them into one.
        foreach (var side in pen.BothSides)
        {
            side.Solid(ribbon, "M16 4 H40 L62 42 H38Z");
        }

        pen.Solid(metal, Circle(50, 65, 31));
        pen.Flat(metal * metal.Darker(0.12f), Circle(50, 64, 23));
        pen.Solid(White, Stroke(6.5f, numeral));
    });

    private static void Bag(Pen pen, Color cloth, Action<Pen> treasure)
    {
        // These two go before the cloth, which hides their lower parts so that they peep out of
        // the neck.
        treasure(pen.At(38, 18, 0.3f, -20));
        treasure(pen.At(60, 16, 0.32f, 15));
        pen.Solid(cloth, "M36 38 C4 58 2 94 34 95 H66 C98 94 96 58 64 38 L76 22 Q50 30 24 22Z");
        pen.Solid(Sand, Box(50, 39, 38, 7));
        treasure(pen.At(50, 68, 0.4f));
        treasure(pen.At(85, 85, 0.26f, 20));
    }

    private static void Chest(Pen pen, Color planks, Action<Pen> treasure)
    {
        pen.Solid(Yellow, Area("M14 54 L8 8 H92 L86 54Z").Rounded(9));
        pen.Solid(planks.Darker(0.4f), Area("M21 54 L17 16 H83 L79 54Z").Rounded(5));
        foreach (var (x, y) in new[] { (50, 30), (34, 38), (66, 38), (21, 50), (79, 50), (41, 49), (60, 50) })
        {
            // The tilt grows with the distance from the middle, from -29 at x 21 to 29 at x 79, so
            // the treasure fans outwards.
            treasure(pen.At(x, y, 0.28f, x - 50));
        }

        // The front starts at y 57 and comes after the treasure, so the lowest pieces seem to sink
        // into the chest.
        pen.Solid(planks, Box(50, 76, 82, 38, 5));
        pen.Line(planks.Darker(0.3f), 2, "M12 77 H88");
        pen.Solid(Yellow, Box(50, 59, 90, 10) + Box(14, 77, 12, 38).Mirrored + Box(50, 68, 20, 24, 6));
        pen.Flat(Ink, Circle(50, 66, 4) + Box(50, 71, 3, 8, 1));
        pen.Sparkle(68, 26, 9);
    }
}
