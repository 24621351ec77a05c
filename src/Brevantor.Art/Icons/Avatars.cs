/*
 * Builds the profile pictures by layering a sitter over a coloured tile. Person draws a Bust and
 * then anything worn; Creature draws shoulders and then an animal's or other being's head. Both
 * pass their sitter to Picture, which paints the backdrop, clips to Tile and sets the sitter's
 * size. AvatarFrames measures its opening from Tile, so a change to Tile alters the frames too.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The profile pictures. The last five are the ones that cost gold.</summary>
public static class Avatars
{
    /// <summary>
    /// Whiskers are drawn as a left half that Bust mirrors about x 50. They run on to x 51, so that
    /// the two halves overlap and no seam shows down the middle.
    /// </summary>
    private const string Moustache = "M51 61 Q40 58 33 68 Q44 70 51 65Z";
    private const string Beard = "M25 56 Q32 66 42 63 H51 V86 Q26 84 25 56Z";
    private const string Goatee = "M42 74 H51 V86 Q43 83 42 74Z";

    /// <summary>
    /// Static initialisers run from top to bottom, so these skin tones are set before All is built.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xffd2b0);
    private static readonly Color Warm = Color.Hex(0xeeb080);
    private static readonly Color Deep = Color.Hex(0xc4855a);
    private static readonly Color Dark = Color.Hex(0x96603e);

    /// <summary>
    /// Order matters: the last five places, from the space helmet to the coronet, have a meaning of
    /// their own. A picture added at the end would push the space helmet out of them, so add new
    /// ones earlier. The colours of a bust are skin, shirt and hair, and hair colour counts even
    /// for a bald head, since the brows use it.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Person(Sky, () => new(Warm, Blue, Brown) { Hair = HairShape.Short }, pen => pen.PeakedCap(Blue)),
        Person(Rose, () => new(Fair, Blue, Gold) { Hair = HairShape.Ponytail }, pen => pen.PeakedCap(Navy)),
        Person(Yellow, () => new(Dark, Navy, Charcoal) { Whiskers = Moustache }, Headwear.Sunglasses),
        Person(Mint, () => new(Dark, Orange, Charcoal) { Hair = HairShape.Afro, Grins = true }),
        Person(Lilac, () => new(Fair, Tan, Brown) { Hair = HairShape.Short, Whiskers = Goatee }, Headwear.Fedora),
        Person(Cyan, () => new(Fair, Green, Brick) { Hair = HairShape.Long, Grins = true }),
        Person(Peach, () => new(Warm, Red, Brown) { Whiskers = Moustache }, Headwear.CowboyHat),
        Person(Lime, () => new(Warm, Purple, Charcoal) { Hair = HairShape.Bob }, Headwear.Spectacles),
        Person(Orange, () => new(Deep, Slate, Charcoal), Headwear.RiotHelmet),
        Person(Purple, () => new(Fair, Charcoal, Pink) { Hair = HairShape.Mohawk, Grins = true }),
        Person(Rose, () => new(Fair, Teal, Silver) { Hair = HairShape.Bun }, Headwear.Spectacles),
        Person(Sky, () => new(Warm, Forest, Brick) { Whiskers = Beard }, pen => pen.Beanie(Red)),
        Person(Yellow, () => new(Deep, Pink, Charcoal) { Hair = HairShape.Puffs, Grins = true }),
        Person(Mint, () => new(Deep, White, Charcoal) { Grins = true }, pen => pen.BallCap(Red)),
        Person(Coral, () => new(Fair, White, Brown) { Whiskers = Moustache }, Headwear.ChefHat),
        Person(Blue, () => new(Dark, Orange, Charcoal) { Whiskers = Goatee }, Headwear.HardHat),
        Person(Sand, () => new(Warm, Navy, Brown) { Hair = HairShape.Long }, Headwear.Beret),
        Person(Pink, () => new(Dark, Purple, Charcoal) { Hair = HairShape.Short }, Headwear.Headphones),
        Person(Teal, () => new(Fair, White, White) { Hair = HairShape.Tufts, Grins = true }, Headwear.Spectacles),
        Person(Red, () => new(Warm, Charcoal, Charcoal) { Hair = HairShape.Quiff }, Headwear.Sunglasses),
        Person(Lime, () => new(Deep, Yellow, Brown) { Hair = HairShape.Plaits }, Headwear.Headband),
        Person(Water, () => new(Warm, Crimson, Charcoal) { Whiskers = Beard, Grins = true }, Headwear.Tricorn),
        Person(Lilac, () => new(Deep, Charcoal, Silver) { Whiskers = Moustache }, Headwear.TopHat),
        Person(Grass, () => new(Fair, Brown, Orange) { Whiskers = Beard }, Headwear.Horns),
        Person(Gold, () => new(Fair, Red, Yellow) { Hair = HairShape.Spiky }, pen => pen.EyeMask(Blue)),
        Creature(Sky, Navy, Creatures.DogHead),
        Creature(Mint, Purple, Creatures.CatHead),
        Creature(Grass, Red, Creatures.PandaHead),
        Creature(Pink, Teal, Creatures.RabbitHead),
        Creature(Purple, Forest, Creatures.OwlHead),
        Person(Navy, () => new(Deep, Silver, Brown) { Hair = HairShape.Short }, Headwear.SpaceHelmet),
        Creature(Shade, Lilac, Creatures.AlienHead),
        Creature(Orange, Slate, Creatures.RobotHead),
        Creature(Teal, Navy, Creatures.LionHead),
        Person(Crimson, () => new(Dark, Purple, White) { Hair = HairShape.Long }, Coronet),
    ];

    /// <summary>The part of the grid that a picture covers, which leaves room for its frame.</summary>
    internal static Shape Tile => Box(50, 50, 82, 82, 16);

    private static void Coronet(Pen pen) => pen.At(50, 17, 0.44f).Crown(Yellow);

    /// <param name="face">A function, so that no shape is built until the picture is shown.</param>
    private static Sprite Person(Color backdrop, Func<Bust> face, Action<Pen>? wears = null) => Picture(backdrop, pen =>
    {
        // What is worn goes on after the whole bust, so that it covers the fringe; without it the
        // bare bust is the picture.
        face().Draw(pen);
        wears?.Invoke(pen);
    });

    private static Sprite Creature(Color backdrop, Color shirt, Action<Pen> head) => Picture(backdrop, pen =>
    {
        // Shoulders come first so that the head overlaps them. A Bust draws its own, so Person has
        // no such call.
        pen.Shoulders(shirt);
        head(pen);
    });

    /// <summary>
    /// The one place where size and position of a sitter are set, which keeps people and creatures
    /// to the same scale.
    /// </summary>
    private static Sprite Picture(Color backdrop, Action<Pen> sitter) => Pen.Draw(pen =>
    {
        pen.Solid(backdrop, Tile);
        pen.Flat(White.WithAlpha(0.25f), Circle(50, 50, 35));
        // The clip is the full tile; only the sitter is shrunk and lowered. The shoulders end at y
        // 108, which lands at 53 + 58 × 0.82, or about 100.6, below the tile's edge at 91, so the
        // clip trims them flush.
        sitter(pen.Within(Tile).At(50, 53, 0.82f));
    });
}
