/*
 * Paints the league shields as one ordered list, in which position alone tells the leagues apart.
 * The first three go through Metal, which sets a star on a plain crest; the other five go through
 * Jewelled, which sets a gem on one. Wreath, blades, rays and wings are painted before the shield
 * that covers their middle, and the shield is shrunk to leave them showing.
 */
using static Brevantor.Art.Icons.Shape;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Icons;

/// <summary>The shields of the leagues, lowest first: bronze, silver, gold, four jewels and the champions'.</summary>
public static class LeagueShields
{
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Pen.Draw(pen => Metal(pen, Motifs.Bronze, "M15 10 H85 V58 A35 35 0 0 1 15 58Z")),
        Pen.Draw(pen => Metal(pen, Silver, Motifs.Shield)),
        Pen.Draw(pen => Metal(pen, Yellow, Ornate)),
        Pen.Draw(Emerald),
        Pen.Draw(Sapphire),
        Pen.Draw(Ruby),
        Pen.Draw(Diamond),
        Pen.Draw(Champion),
    ];

    /// <summary>
    /// The left half runs to x 51, one past the middle, so the mirrored halves overlap and leave no
    /// seam.
    /// </summary>
    private static Shape Ornate => Area("M51 2 Q38 18 22 8 L6 26 Q18 36 11 56 Q10 84 51 98Z").Mirrored;
    private static Shape Kite => Area("M28 6 H72 L92 30 L78 74 L50 98 L22 74 L8 30Z").Rounded(4);

    private static void Metal(Pen pen, Color metal, Shape outline)
    {
        pen.Crest(metal, metal * metal.Darker(0.2f), outline);
        pen.Solid(metal.Lighter(0.5f), Star(50, 50, 23));
    }

    private static void Jewelled(Pen pen, Color metal, Color jewel, Shape outline)
    {
        pen.Crest(metal, Color.Lerp(jewel, Shade, 0.6f), outline);
        // Scales multiply: under Sapphire's 0.82 and the grid's 0.88 the gem is drawn at about
        // 0.33.
        pen.At(50, 50, 0.46f).Gem(jewel);
    }

    private static void Emerald(Pen pen)
    {
        pen.Laurel(Lime);
        Jewelled(pen.At(50, 46, 0.86f), Silver, Green, Kite);
    }

    private static void Sapphire(Pen pen)
    {
        // The tip at y -10 lies off the grid, but turned by 45 degrees it lands near (92, 8).
        pen.Solid(White, Area("M50 -10 L57 0 V84 H66 V91 H54 V108 H46 V91 H34 V84 H43 V0Z").Turned(45).Mirrored);
        Jewelled(pen.At(50, 50, 0.82f), Silver, Blue, Motifs.Shield);
    }

    private static void Ruby(Pen pen)
    {
        pen.Solid(Orange, Star(50, 50, 53, points: 10, waist: 0.68f));
        Jewelled(pen.At(50, 52, 0.8f), Yellow, Red, Ornate);
    }

    private static void Diamond(Pen pen)
    {
        pen.Wings(White);
        Jewelled(pen.At(50, 55, 0.8f), Sky, Cyan, Kite);
        pen.Solid(White, Star(50, 15, 14));
    }

    private static void Champion(Pen pen)
    {
        pen.At(50, 56).Wings(Yellow);
        Jewelled(pen.At(50, 62, 0.72f), Yellow, Lilac, Ornate);
        // The crown goes last because its band reaches down to about y 35, over the shield's top
        // at about 27.
        pen.At(50, 18, 0.46f).Crown(Yellow);
    }
}
