/*
 * Builds each plant, pot, planter or rock by adding simple shapes to the caller's MeshBuilder;
 * nothing is returned and no state is kept between calls. Models grow upwards from the origin,
 * with y as height. Leaf colours go through Foliage, which turns one flat colour into a fade, so a
 * change there alters the look of trees, hedges and flower beds together. Planter reuses Flowers,
 * and the short Tree overload passes Leaf to the longer one.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>Trees, shrubs and flowers.</summary>
public static class Plants
{
    private static readonly Color[] Blooms = [Pink, Yellow, White, Coral, Lilac];

    /// <summary>
    /// Leaf fills two of the four slots, so an even pick from the array gives it half the time. The
    /// array is shared, so writing to it changes the choice for every caller.
    /// </summary>
    public static Color[] Greens { get; } = [Leaf, Leaf, Green, Lime];

    public static void Tree(MeshBuilder m) => Tree(m, Leaf);

    public static void Tree(MeshBuilder m, Color leaves)
    {
        m.Lathe(Wood.Shaded(), default, [new(0.27f, 0), new(0.16f, 0.35f), new(0.13f, 2.6f)], 6);
        m.Cylinder(Wood, new(0, 1.7f, 0), new(0.65f, 2.6f, 0.1f), 0.08f, sides: 4);
        m.Ellipsoid(Foliage(leaves), new(0, 3.6f, 0), new(1.2f, 1.1f, 1.2f), sides: 10);
        m.Sphere(Foliage(leaves), new(0.85f, 3, 0.15f), 0.78f, 8);
        m.Sphere(Foliage(leaves), new(-0.6f, 2.95f, 0.6f), 0.72f, 8);
        m.Sphere(Foliage(leaves), new(-0.4f, 3.05f, -0.75f), 0.75f, 8);
    }

    /// <summary>One blob on a stick, for woods and far lawns.</summary>
    public static void FarTree(MeshBuilder m, Color leaves)
    {
        m.Cylinder(Wood, default, new(0, 2, 0), 0.2f, sides: 4);
        m.Ellipsoid(Foliage(leaves), new(0, 3.3f, 0), new(1.7f, 1.9f, 1.7f), sides: 8);
    }

    public static void Pine(MeshBuilder m)
    {
        m.Cylinder(Brown, default, new(0, 1.2f, 0), 0.2f, sides: 4);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each cone starts below the tip of the one before, so no gap shows: bases at 1, 2.1
            // and 3.2, tips at 3.2, 4.2 and 5.2, with radii 1.5, 1.17 and 0.84.
            m.Cone(Foliage(Forest), new(0, 1 + tier * 1.1f, 0), new(0, 3.2f + tier, 0), 1.5f - tier * 0.33f, 8);
        }
    }

    public static void Palm(MeshBuilder m)
    {
        var crown = new Vector3(0.45f, 4.6f, 0);
        m.Tube(Tan.Shaded(), [new(default, 0.24f), new(new(0.05f, 1.6f, 0), 0.16f), new(crown, 0.12f)], 6);
        m.Sphere(Brown, crown - new Vector3(0, 0.15f, 0), 0.28f, 6);
        for (var frond = 0; frond < 7; frond++)
        {
            // Seven steps of 51 degrees make 357, near enough a full circle, and odd fronds are
            // pitched by -18 to break up the ring. The using ends with each pass, so one frond's
            // turn is not carried into the next.
            using var turned = m.At(crown, new(frond % 2 * -18, frond * 51, 0));
            m.Tube(
                Foliage(Leaf),
                [
                    new(default, 0), new(new(0, 0.4f, 0.7f), 0.36f, 0.06f), new(new(0, 0.25f, 1.5f), 0.32f, 0.05f),
                    new(new(0, -0.45f, 2.1f), 0),
                ],
                4);
        }
    }

    public static void Bush(MeshBuilder m)
    {
        m.Ellipsoid(Foliage(Green), new(0, 0.4f, 0), new(0.65f, 0.55f, 0.6f), sides: 8);
        m.Sphere(Foliage(Leaf), new(0.55f, 0.28f, 0.15f), 0.4f, 6);
    }

    public static void Hedge(MeshBuilder m, float length) =>
        m.RoundedBox(Foliage(Green), new(0, 0.42f, 0), new(length, 1, 0.8f), 0.22f);

    /// <summary>A low row of greenery dotted with blooms.</summary>
    public static void Flowers(MeshBuilder m, float length)
    {
        m.RoundedBox(Foliage(Green), new(0, 0.08f, 0), new(length, 0.3f, 0.4f), 0.12f);
        var count = 0;
        // A coarse mesh asks for zero blooms and keeps just the green bed. Otherwise the count
        // rounds down: a length of 1.3 gives 4.
        foreach (var x in Variety.Spread(m.IsCoarse ? 0 : (int)(length / 0.28f), length - 0.1f))
        {
            // The colour index is read before count goes up and the z offset after it, so the
            // first bloom is Pink at z 0.09 and the second Yellow at -0.09.
            m.Sphere(Blooms[count++ % Blooms.Length], new(x, 0.26f, count % 2 * 0.18f - 0.09f), 0.1f, 4);
        }
    }

    public static void Planter(MeshBuilder m)
    {
        m.RoundedBox(Brick.Shaded(), new(0, 0.22f, 0), new(1.5f, 0.46f, 0.6f), 0.06f);
        m.Put(bed => Flowers(bed, 1.3f), new(0, 0.45f, 0));
    }

    public static void PotPlant(MeshBuilder m)
    {
        m.Lathe(Coral.Shaded(), default, [new(0.17f, 0), new(0.24f, 0.36f), new(0.28f, 0.36f), new(0.28f, 0.45f)], 8);
        for (var leaf = 0; leaf < 5; leaf++)
        {
            using var turned = m.At(new(0, 0.4f, 0), new(14 + leaf % 2 * 16, leaf * 72, 0));
            m.Ellipsoid(Foliage(Green), new(0, 0.45f, 0), new(0.15f, 0.48f, 0.04f), sides: 6);
        }
    }

    public static void Rock(MeshBuilder m)
    {
        m.RoundedBox(Grey.Shaded(), new(0, 0.25f, 0), new(1.2f, 0.8f, 0.9f), 0.3f, new(8, 20, 12));
        m.RoundedBox(Silver.Shaded(), new(0.7f, 0.1f, 0.3f), new(0.6f, 0.45f, 0.5f), 0.18f, new(-10, 50, 0));
    }

    // Sunny yellow on top and blue-green beneath gives a plain ball the depth of leaves.
    private static Paint Foliage(Color leaves) =>
        Color.Lerp(leaves, Yellow, 0.2f).FadingTo(Color.Lerp(leaves, Navy, 0.28f));
}
