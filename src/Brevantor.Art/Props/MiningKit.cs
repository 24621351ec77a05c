using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>An old gold mine's gear: track, carts, a timbered mouth in the rock, and lanterns.</summary>
public static class MiningKit
{
    public const float Gauge = 1.1f;

    private const float SleeperSpacing = 0.9f;

    /// <summary>Rails on sleepers, running along +z from the origin for a length.</summary>
    public static void Rails(MeshBuilder m, float length)
    {
        for (var z = SleeperSpacing / 2; z < length; z += SleeperSpacing)
        {
            m.Box(Brown.Shaded(0.1f), new(0, 0.04f, z), new(Gauge + 0.6f, 0.08f, 0.3f));
        }

        m.Mirrored(() => m.Box(Steel, new(Gauge / 2, 0.13f, length / 2), new(0.08f, 0.1f, length)));
    }

    /// <summary>A mine cart on the rails, facing +z; a full one is heaped with gold.</summary>
    public static void Cart(MeshBuilder m, bool isFull)
    {
        m.Profile(
            Slate.Shaded(0.2f),
            [new(-0.8f, 0.35f), new(0.8f, 0.35f), new(0.95f, 1.2f), new(-0.95f, 1.2f)],
            1.3f,
            0.04f);
        m.Box(Rust, new(0, 1.2f, 0), new(1.4f, 0.1f, 2));
        foreach (var z in (float[])[-0.5f, 0.5f])
        {
            m.Box(Rust, new(0, 0.78f, z * 1.6f), new(1.36f, 0.12f, 0.1f));
        }

        m.Mirrored(() =>
        {
            foreach (var z in (float[])[-0.5f, 0.5f])
            {
                m.Cylinder(
                    Charcoal, new(Gauge / 2 - 0.05f, 0.25f, z), new(Gauge / 2 + 0.05f, 0.25f, z), 0.22f, sides: 10);
            }
        });
        if (isFull)
        {
            m.Ellipsoid(Gold.Glossy(0.8f), new(0, 1.2f, 0), new(0.6f, 0.28f, 0.85f), sides: 8);
            foreach (var (x, z) in ((float, float)[])[(-0.3f, -0.5f), (0.25f, 0.4f), (0.1f, -0.1f), (-0.2f, 0.55f)])
            {
                m.Box(Gold.Glossy(0.9f), new(x, 1.43f, z), new(0.3f, 0.12f, 0.16f), new(0, x * 90, 8));
            }
        }
    }

    /// <summary>
    /// The mouth of a mine, to set into a cliff face: timber posts and a lintel round a dark tunnel, with its sign
    /// over the top.
    /// </summary>
    public static void Entrance(MeshBuilder m, string sign)
    {
        const float Width = 4.2f;
        const float Height = 4;
        m.Panel(Ink, new(0, Height / 2, 0.05f), Width, Height);
        using var facing = m.At(new(0, 0, 0.3f));
        m.Mirrored(() =>
        {
            m.Box(
                Wood.Shaded(0.2f), new(Width / 2 + 0.2f, Height / 2, 0), new(0.45f, Height + 0.2f, 0.45f),
                new(0, 0, 3));
            m.Box(Brown, new(Width / 2 + 0.2f, 0.15f, 0.1f), new(0.7f, 0.3f, 0.7f));
        });
        m.Box(Wood.Shaded(0.15f), new(0, Height + 0.25f, 0), new(Width + 1.4f, 0.5f, 0.55f));
        m.RoundedBox(Tan, new(0, Height + 1.15f, 0.05f), new(4.4f, 1, 0.15f), 0.08f);
        m.Text(Brown, new(0, Height + 1.15f, 0.14f), sign, 0.55f, 4);
        m.Put(Lantern, new(-Width / 2 - 0.2f, Height - 0.6f, 0.35f));
        m.Put(Lantern, new(Width / 2 + 0.2f, Height - 0.6f, 0.35f));
    }

    /// <summary>A lantern hanging from its hook, whose glass glows.</summary>
    public static void Lantern(MeshBuilder m)
    {
        m.Cylinder(Charcoal, new(0, 0.05f, -0.2f), new(0, 0.05f, 0), 0.02f, sides: 4);
        m.Cylinder(Charcoal, new(0, 0.05f, 0), new(0, -0.08f, 0), 0.01f, sides: 4);
        m.Cylinder(Lamplight.Glowing(), new(0, -0.1f, 0), new(0, -0.38f, 0), 0.1f, 0.12f, 8);
        m.Cone(Charcoal, new(0, -0.1f, 0), new(0, 0.02f, 0), 0.13f, 8);
        m.Cylinder(Charcoal, new(0, -0.38f, 0), new(0, -0.42f, 0), 0.13f, sides: 8);
    }

    /// <summary>A lantern on a post, for the yard.</summary>
    public static void LanternPost(MeshBuilder m)
    {
        m.Box(Wood.Shaded(0.2f), new(0, 1.2f, 0), new(0.16f, 2.4f, 0.16f));
        m.Box(Wood, new(0, 2.3f, 0.15f), new(0.1f, 0.1f, 0.4f));
        m.Put(Lantern, new(0, 2.25f, 0.32f));
    }

    /// <summary>A heap of loose rock about a metre and a half across.</summary>
    public static void Rubble(MeshBuilder m)
    {
        m.Ellipsoid(Tan.Shaded(0.3f), new(0, 0.2f, 0), new(0.9f, 0.5f, 0.7f), sides: 8);
        m.RoundedBox(Stone.Shaded(), new(0.45f, 0.25f, 0.3f), new(0.6f, 0.5f, 0.5f), 0.16f, new(10, 30, 5));
        m.RoundedBox(Tan.Shaded(), new(-0.5f, 0.18f, -0.2f), new(0.5f, 0.35f, 0.45f), 0.12f, new(-6, 70, 0));
    }

    private static readonly Color Rust = Color.Hex(0xa8583c);
}
