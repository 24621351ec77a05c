using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>What a raid is fought over and behind: the range's dummies, sandbags, armour that flies, tracers.</summary>
public static class TacticalKit
{
    /// <summary>Where the dummy's head sits from its base; it is modelled lying along -z, face down.</summary>
    public static readonly Vector3 DummyHead = new(0, 0, -1.62f);

    public static readonly Vector3 DummyChest = new(0, 0, -1.08f);

    /// <summary>
    /// A straw target on a post, modelled lying along -z with its painted face towards -y, so that a turn of 90 about
    /// x stands it up facing back along -z, and more tips it over backwards.
    /// </summary>
    public static void Dummy(MeshBuilder m)
    {
        m.Cylinder(Wood, Vector3.Zero, new(0, 0, -0.75f), 0.05f, 0.05f, 8);
        m.Box(Brown, new(0, 0, -0.03f), new(0.5f, 0.16f, 0.06f));
        m.Capsule(Sand, new(0, 0, -0.78f), new(0, 0, -1.36f), 0.25f, 0.22f, 12);
        m.Capsule(Sand, new(-0.22f, 0, -1.3f), new(-0.42f, 0, -1.0f), 0.07f);
        m.Capsule(Sand, new(0.22f, 0, -1.3f), new(0.42f, 0, -1.0f), 0.07f);
        m.Sphere(Sand, DummyHead, 0.2f, 12);
        foreach (var (radius, colour) in ((float, Color)[])[(0.2f, White), (0.14f, Red), (0.08f, White), (0.035f, Red)])
        {
            var face = -0.22f - (0.2f - radius) * 0.1f;
            m.Cylinder(colour, new(0, face, -1.08f), new(0, face - 0.02f, -1.08f), radius, radius, 16);
        }

        m.Box(Ink, new(-0.07f, -0.18f, -1.67f), new(0.04f, 0.02f, 0.04f));
        m.Box(Ink, new(0.07f, -0.18f, -1.67f), new(0.04f, 0.02f, 0.04f));
        m.Box(Red, new(0, -0.19f, -1.56f), new(0.1f, 0.02f, 0.03f));
    }

    /// <summary>A wall of sandbags about waist high, a metre and a half long.</summary>
    public static void Sandbags(MeshBuilder m)
    {
        // Three rows, waist high: ducked behind them the eyes stay over the top, on the fight.
        for (var row = 0; row < 3; row++)
        {
            for (var bag = 0; bag < 4 - row % 2; bag++)
            {
                var x = -0.57f + bag * 0.38f + row % 2 * 0.19f;
                var tone = (row + bag) % 3 == 0 ? Tan : Sand;
                m.RoundedBox(tone.Shaded(0.15f), new(x, 0.12f + row * 0.23f, 0), new(0.4f, 0.24f, 0.46f), 0.05f);
            }
        }
    }

    /// <summary>A round combat helmet with a visor band, its rim at the origin.</summary>
    public static void Helmet(MeshBuilder m)
    {
        m.Ellipsoid(Olive.Glossy(0.3f), new(0, 0.02f, 0), new(0.27f, 0.22f, 0.3f));
        m.Cylinder(Ink, new(0, -0.01f, 0), new(0, 0.03f, 0), 0.275f, 0.28f, 16);
        m.Box(Steel, new(0, 0.1f, 0.27f), new(0.2f, 0.06f, 0.04f));
    }

    /// <summary>A padded vest around a chest, centred on the origin, facing +z.</summary>
    public static void Vest(MeshBuilder m)
    {
        m.RoundedBox(Charcoal, new(0, 0, 0.02f), new(0.42f, 0.46f, 0.34f), 0.12f);
        m.RoundedBox(Navy, new(0, 0.02f, 0.17f), new(0.34f, 0.3f, 0.06f), 0.03f);
        m.Mirrored(() => m.Box(Yellow, new(0.1f, -0.1f, 0.2f), new(0.07f, 0.05f, 0.02f)));
    }

    /// <summary>
    /// A helmet knocked off: the same olive dome and visor band as <see cref="Helmet"/>, hollow and open at the rim,
    /// so that it tumbles as a shell and not a ball; its rim at the origin.
    /// </summary>
    public static void HelmetShell(MeshBuilder m)
    {
        m.Lathe(Olive.Glossy(0.3f), Vector3.Zero,
            [new(0.2f, 0.15f), new(0.25f, 0.06f), new(0.27f, 0), new(0.28f, -0.01f), new(0.28f, 0.04f),
                new(0.26f, 0.12f), new(0.19f, 0.2f), new(0.1f, 0.235f), new(0, 0.245f)], 14);
        m.Cylinder(Ink, new(0, -0.01f, 0), new(0, 0.03f, 0), 0.28f, 0.285f, 16);
        m.Box(Steel, new(0, 0.1f, 0.26f), new(0.2f, 0.06f, 0.04f));
    }

    /// <summary>
    /// The front of <see cref="Vest"/> shot off: a thin padded plate in its charcoal and navy with the yellow tags and
    /// two shoulder straps, flat so that it reads as a plate as it flips; centred on the origin, facing +z.
    /// </summary>
    public static void VestPlate(MeshBuilder m)
    {
        m.RoundedBox(Charcoal, Vector3.Zero, new(0.34f, 0.38f, 0.06f), 0.03f);
        m.RoundedBox(Navy, new(0, 0.02f, 0.035f), new(0.27f, 0.26f, 0.03f), 0.02f);
        m.Mirrored(() =>
        {
            m.Box(Yellow, new(0.08f, -0.1f, 0.055f), new(0.07f, 0.05f, 0.02f));
            m.Box(Charcoal, new(0.12f, 0.23f, -0.02f), new(0.07f, 0.1f, 0.03f));
        });
    }

    /// <summary>
    /// A streak of light along +z from the origin, a metre long: stretch it to the bullet's flight. A hot core in a
    /// yellow glow, thick enough to follow as it flies away into the fight.
    /// </summary>
    public static void Tracer(MeshBuilder m)
    {
        m.Capsule(Yellow.Glowing(), new(0, 0, -1), Vector3.Zero, 0.02f, 0.036f, 6);
        m.Capsule(Lamplight.Glowing(), new(0, 0, -0.7f), new(0, 0, 0.01f), 0.01f, 0.02f, 6);
    }

    /// <summary>
    /// The gang's streak, shaped like <see cref="Tracer"/> but thicker and hotter, so that shots coming from across
    /// the room read as coming at the player.
    /// </summary>
    public static void EnemyTracer(MeshBuilder m)
    {
        m.Capsule(Orange.Glowing(), new(0, 0, -1), Vector3.Zero, 0.022f, 0.045f, 6);
        m.Capsule(Lamplight.Glowing(), new(0, 0, -0.6f), new(0, 0, 0.01f), 0.012f, 0.026f, 6);
    }
}
