/*
 * Models yard-sized goods and machines standing at ground level, y = 0, with sizes set by literals
 * and, for some, the main colour chosen by the caller. The methods work alone, except that Crane
 * hangs a scaled Crate from its cable. The boat's hull reaches below y = 0, which is its
 * waterline.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>The clutter of docks, yards and back alleys.</summary>
public static class Cargo
{
    public const float ContainerHeight = 2.5f;

    public static void Crate(MeshBuilder m)
    {
        m.Box(Tan.Shaded(), new(0, 0.5f, 0), new(0.94f));
        m.Box(Wood, new(0, 0.06f, 0), new(1, 0.12f, 1));
        m.Box(Wood, new(0, 0.9f, 0), new(1, 0.12f, 1));
        // The tilted braces stand 0.025 proud of the 0.94 core but stay inside the 1.0 rails, so
        // the three layers keep separate faces.
        m.Box(Wood, new(0, 0.48f, 0), new(1.15f, 0.12f, 0.99f), new(0, 0, 42));
        m.Box(Wood, new(0, 0.48f, 0), new(0.99f, 0.12f, 1.15f), new(42, 0, 0));
    }

    public static void Barrel(MeshBuilder m, Color colour) => m.Loft(
        colour.Glossy(0.4f),
        [
            new(default, 0.33f), new(new(0, 0.35f, 0), 0.37f) { Paint = White },
            new(new(0, 0.6f, 0), 0.37f) { Paint = colour.Glossy(0.4f) }, new(new(0, 0.95f, 0), 0.33f),
        ],
        10);

    public static void Container(MeshBuilder m, Color colour)
    {
        m.Box(colour.Shaded(), new(0, ContainerHeight / 2, 0), new(6, ContainerHeight, 2.3f));
        foreach (var x in Variety.Spread(8, 6.4f))
        {
            m.Box(colour.Darker(0.14f), new(x, ContainerHeight / 2, 0), new(0.22f, ContainerHeight - 0.2f, 2.44f));
        }
    }

    public static void Dumpster(MeshBuilder m)
    {
        m.Profile(
            Forest.Shaded(), [new(-0.5f, 0.15f), new(0.4f, 0.15f), new(0.55f, 1.1f), new(-0.5f, 1.25f)], 1.8f, 0.05f);
        // The 8 degree tilt follows the body's rim, which drops 0.15 over a depth of 1.05.
        m.RoundedBox(Charcoal, new(0, 1.22f, 0.02f), new(1.9f, 0.1f, 1.15f), 0.05f, new(8, 0, 0));
        m.Mirrored(() => m.Box(Rubber, new(0.7f, 0.08f, 0), new(0.12f, 0.16f, 0.7f)));
    }

    public static void Crane(MeshBuilder m)
    {
        m.Mirrored(() => m.Box(Gold.Shaded(), new(1.3f, 5.5f, 0), new(0.5f, 11.3f, 1.2f), new(0, 0, 8)));
        m.Box(Gold, new(0, 5, 0), new(2.8f, 0.4f, 1));
        m.RoundedBox(Red, new(0, 11.8f, -0.5f), new(2.4f, 2, 3.6f), 0.3f);
        m.Panel(Window, new(0, 12, 1.32f), 1.7f, 0.9f);
        m.Cylinder(Gold, new(0, 12.5f, 0), new(0, 17, 9), 0.5f, 0.25f, 4);
        m.Cylinder(Ink, new(0, 17, 9), new(0, 11, 9), 0.05f, sides: 4);
        // An unscaled crate is 0.96 high, so at scale 1.7 its top reaches 9.4 + 1.63 = 11.03 and
        // just meets the cable's end at y = 11; move one and the other must follow.
        m.Put(Crate, new(0, 9.4f, 9), 30, 1.7f);
    }

    /// <summary>A sailing boat, floating at its origin.</summary>
    public static void Boat(MeshBuilder m, Color colour)
    {
        m.Loft(
            colour.Glossy(),
            [
                new(new(0, -0.2f, -0.2f), 0.7f, 2.2f), new(new(0, 0.55f, 0), 1.15f, 2.9f) { Paint = White },
                new(new(0, 0.8f, 0), 1.2f, 3), new(new(0, 0.8f, 0), 1.05f, 2.8f) { Paint = Tan },
            ],
            10);
        m.RoundedBox(White, new(0, 1, -0.6f), new(1.2f, 0.7f, 1.7f), 0.2f);
        m.Cylinder(Wood, new(0, 0.8f, 0.6f), new(0, 7, 0.6f), 0.06f, sides: 4);
        // Turns the sails about the mast at z = 0.6. It lasts to the end of the method, so the
        // hull and cabin must be added before it.
        using var trimmed = m.At(new(0, 0, 0.6f), new(0, 35, 0));
        m.Profile(White, [new(-0.1f, 1.7f), new(-0.1f, 6.8f), new(-3, 1.7f)], 0.04f);
        m.Profile(colour, [new(0.1f, 1.4f), new(0.1f, 6), new(2, 1.3f)], 0.04f);
    }
}
