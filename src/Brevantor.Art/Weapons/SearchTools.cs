using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Weapons;

/// <summary>
/// What an officer searches a car with, and takes it apart with. Each is held by its grip, at the origin.
/// </summary>
public static class SearchTools
{
    /// <summary>The face of the hand mirror, at the end of its handle along +y.</summary>
    public static Vector3 MirrorFace => new(0, 0.46f, 0);

    /// <summary>The lens of the flashlight, which shines along +z.</summary>
    public static Vector3 Lens => new(0, 0, 0.2f);

    public static void HandMirror(MeshBuilder m)
    {
        m.Capsule(Charcoal.Glossy(), new(0, -0.06f, 0), new(0, 0.36f, 0), 0.016f);
        m.Capsule(Slate, new(0, -0.06f, 0), new(0, 0.08f, 0), 0.024f);
        m.Cylinder(Charcoal, MirrorFace + new Vector3(0, 0, -0.012f), MirrorFace + new Vector3(0, 0, 0.004f), 0.1f);
        m.Cylinder(Sky.Glossy(1).FadingTo(White), MirrorFace, MirrorFace + new Vector3(0, 0, 0.008f), 0.088f);
    }

    public static void Flashlight(MeshBuilder m)
    {
        m.Cylinder(Charcoal.Glossy(), new(0, 0, -0.12f), new(0, 0, 0.12f), 0.03f);
        m.Cylinder(Yellow.Glossy(), new(0, 0, 0.12f), Lens, 0.036f, 0.05f);
        m.Cylinder(Lamplight.Glowing(), Lens, Lens + new Vector3(0, 0, 0.006f), 0.044f);
        m.Box(Red, new(0, 0.032f, -0.02f), new(0.016f, 0.012f, 0.03f));
    }

    /// <summary>A wand with a coil at its head, held pointing along +z.</summary>
    public static void Detector(MeshBuilder m)
    {
        m.Capsule(Charcoal, new(0, 0, -0.12f), new(0, 0, 0.06f), 0.026f);
        m.Capsule(Yellow.Glossy(), new(0, 0, 0.06f), new(0, 0, 0.3f), 0.032f, 0.05f);
        m.Torus(Slate, new(0, 0, 0.3f), 0.07f, 0.018f);
        m.Sphere(Lime.Glowing(), new(0, 0.04f, 0.1f), 0.012f);
    }

    /// <summary>An angle grinder whose disc spins about <see cref="Disc"/>'s y, cutting ahead along +z.</summary>
    public static void Grinder(MeshBuilder m)
    {
        m.RoundedBox(Orange.Glossy(), new(0, 0.16f, -0.16f), new(0.09f, 0.09f, 0.32f), 0.04f);
        m.Capsule(Charcoal, new(0, 0.16f, -0.36f), new(0, 0.16f, -0.3f), 0.036f);
        m.Capsule(Charcoal, new(-0.12f, 0.17f, -0.04f), new(0.02f, 0.17f, -0.04f), 0.02f);
        m.Cylinder(Slate, new(0, 0.1f, 0), new(0, 0.16f, 0), 0.04f);
        m.Cylinder(Silver, new(0, 0.07f, 0.04f), new(0, 0.14f, 0.04f), 0.085f, 0.05f);
    }

    /// <summary>The cutting disc on its own, so that it can spin.</summary>
    public static Vector3 Disc => new(0, 0.06f, 0);

    public static void GrinderDisc(MeshBuilder m)
    {
        m.Cylinder(Grey, new(0, -0.006f, 0), new(0, 0.006f, 0), 0.11f, sides: 16);
        m.Box(Red, new(0.07f, 0.007f, 0), new(0.05f, 0.002f, 0.014f));
        m.Cylinder(Charcoal, new(0, -0.01f, 0), new(0, 0.01f, 0), 0.022f);
    }

    /// <summary>A pry bar along +z, its flattened claw at the origin.</summary>
    public static void PryBar(MeshBuilder m)
    {
        m.Capsule(Red.Glossy(), new(0, 0, 0.06f), new(0, 0, 0.62f), 0.016f);
        m.Box(Slate, new(0, -0.008f, 0.02f), new(0.04f, 0.01f, 0.09f), new(-14, 0, 0));
        m.Capsule(Charcoal, new(0, 0, 0.5f), new(0, 0, 0.64f), 0.02f);
    }

    /// <summary>An officer's gloved hand, open, for pulling something apart; the fingers point along +z.</summary>
    public static void OpenHand(MeshBuilder m)
    {
        m.RoundedBox(White, default, new(0.1f, 0.04f, 0.11f), 0.02f, steps: 2);
        foreach (var x in Variety.Spread(4, 0.072f))
        {
            m.Capsule(White, new(x, 0, 0.05f), new(x, -0.01f, 0.12f), 0.013f);
        }

        m.Capsule(White, new(0.05f, 0, 0.01f), new(0.085f, -0.005f, 0.06f), 0.014f);
        m.Capsule(Blue, new(0, 0, -0.06f), new(0, 0.01f, -0.3f), 0.045f, 0.06f);
    }
}
