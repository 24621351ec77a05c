using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// A bomb strapped to a chest, and its wiring board: a tray of sockets and plugs on top, a keypad underneath.
/// The board's top is at y = 0 and its keypad faces down from y = -<see cref="BoardThickness"/>.
/// </summary>
public static class BombKit
{
    public const float BoardWidth = 6.8f;
    public const float BoardDepth = 5.2f;
    public const float BoardThickness = 0.32f;
    public const float KeyPitch = 0.95f;

    private static readonly Color Circuit = Color.Hex(0x2f8a4c);
    private static readonly Color Steel = Color.Hex(0x8d99ae);

    /// <summary>A pack of dynamite and a timer box on a harness, facing -z, about a forearm across.</summary>
    public static void Vest(MeshBuilder m)
    {
        m.RoundedBox(Charcoal, new(0, 0, 0.02f), new(0.46f, 0.36f, 0.05f), 0.02f);
        foreach (var x in (float[])[-0.15f, -0.05f, 0.05f, 0.15f])
        {
            m.Cylinder(Red.Glossy(0.4f), new(x, -0.16f, -0.05f), new(x, 0.16f, -0.05f), 0.048f, sides: 8);
        }

        m.Box(Tan, new(0, 0.08f, -0.06f), new(0.44f, 0.05f, 0.11f));
        m.Box(Tan, new(0, -0.08f, -0.06f), new(0.44f, 0.05f, 0.11f));
        m.RoundedBox(Slate, new(0, 0, -0.12f), new(0.22f, 0.13f, 0.06f), 0.015f);
        m.Box(new Paint(Red, Glow: 0.9f), new(0, 0, -0.152f), new(0.16f, 0.06f, 0.005f));
        m.Capsule(Yellow, new(-0.1f, 0.06f, -0.15f), new(0.08f, 0.17f, -0.09f), 0.012f);
        m.Capsule(Blue, new(0.1f, 0.06f, -0.15f), new(-0.06f, 0.18f, -0.08f), 0.012f);
    }

    /// <summary>The board itself: a circuit tray in a steel rim, with the keypad's frame underneath.</summary>
    public static void Board(MeshBuilder m)
    {
        m.RoundedBox(
            Steel.Shaded(0.15f), new(0, -BoardThickness / 2, 0), new(BoardWidth, BoardThickness, BoardDepth), 0.1f);
        m.Box(Circuit, new(0, -0.01f, 0), new(BoardWidth - 0.4f, 0.04f, BoardDepth - 0.4f));
        foreach (var (x, z) in ((float, float)[])[(-2.6f, 0.3f), (2.6f, -0.4f), (-2.7f, -1.2f), (2.7f, 1)])
        {
            m.Box(Charcoal, new(x, 0.03f, z), new(0.6f, 0.06f, 0.9f));
            m.Box(Gold, new(x, 0.065f, z), new(0.3f, 0.01f, 0.3f));
        }

        foreach (var z in (float[])[-0.7f, 0, 0.7f])
        {
            m.Box(Gold.Shaded(0.3f), new(0, 0.015f, z), new(BoardWidth - 1, 0.01f, 0.04f));
        }

        m.RoundedBox(Charcoal, new(0.55f, -BoardThickness - 0.02f, 0.55f), new(3.4f, 0.06f, 3.9f), 0.05f);
        m.RoundedBox(Ink, new(0.55f, -BoardThickness - 0.03f, -1.6f), new(3.0f, 0.06f, 0.9f), 0.05f);
    }

    /// <summary>A socket that a wire starts from or a plug sits in.</summary>
    public static void Socket(MeshBuilder m)
    {
        m.RoundedBox(Charcoal, new(0, 0.06f, 0), new(0.8f, 0.12f, 0.7f), 0.05f);
        m.Box(Ink, new(0, 0.125f, 0), new(0.5f, 0.01f, 0.4f));
        m.Mirrored(() => m.Box(Silver.Glossy(0.8f), new(0.14f, 0.13f, 0), new(0.08f, 0.01f, 0.22f)));
    }

    /// <summary>A chunky plug, white so that it takes its wire's colour, with its lead at +z.</summary>
    public static void Plug(MeshBuilder m)
    {
        m.RoundedBox(White.Glossy(0.5f), new(0, 0.02f, 0), new(0.56f, 0.46f, 0.6f), 0.12f);
        m.RoundedBox(White.Shaded(0.2f), new(0, 0.02f, 0.36f), new(0.3f, 0.3f, 0.2f), 0.08f);
        m.Mirrored(() => m.Box(Silver.Glossy(0.9f), new(0.12f, -0.26f, 0), new(0.07f, 0.14f, 0.2f)));
    }

    /// <summary>A key of the keypad, facing -y as it hangs under the board.</summary>
    public static void Key(MeshBuilder m, Color colour)
    {
        m.RoundedBox(colour.Glossy(0.3f), new(0, -0.08f, 0), new(0.8f, 0.16f, 0.8f), 0.1f);
        m.RoundedBox(colour.Lighter(0.25f), new(0, -0.165f, 0), new(0.62f, 0.02f, 0.62f), 0.05f);
    }

    /// <summary>A sticky note, on which someone has written the code.</summary>
    public static void Note(MeshBuilder m)
    {
        m.Box(Lamplight, new(0, -0.01f, 0), new(1.6f, 0.02f, 1.1f), new(0, 6, 0));
    }
}
