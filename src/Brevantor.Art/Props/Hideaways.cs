using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// Where smugglers hide things in a car: a seat cushion that can be cut open, a gear stick that unscrews, and
/// compartments under a plate, a lid or a false hub cap. Each is built about its own origin.
/// </summary>
public static class Hideaways
{
    /// <summary>How thick a compartment's plate, lid or hub cap is.</summary>
    public const float LidThickness = 0.03f;

    private const int VentSlats = 7;

    /// <summary>Two halves of a seat cushion, the given gap apart, with a seam between them.</summary>
    public static void Cushion(MeshBuilder m, float gap)
    {
        m.Mirrored(() => m.RoundedBox(Brown.Shaded(0.15f), new(0.14f + gap / 2, -0.08f, 0), new(0.28f, 0.16f, 0.5f),
            0.04f));
        m.Mirrored(() => m.Box(Tan, new(0.005f + gap / 2, 0.001f, 0), new(0.01f, 0.002f, 0.46f)));
    }

    /// <summary>The pale sheet under a cushion's cover, which shows through the cut.</summary>
    public static void CushionLining(MeshBuilder m) => m.Box(White, new(0, -0.02f, 0), new(0.3f, 0.01f, 0.44f));

    /// <summary>Glowing dashes that mark where to cut, along z just over the top of a cushion.</summary>
    public static void SeamMarks(MeshBuilder m, Vector3 top, float length)
    {
        foreach (var z in Variety.Spread(6, length))
        {
            m.Box(Red.Glowing(0.5f), top + new Vector3(0, 0.012f, z), new(0.012f, 0.004f, 0.03f));
        }
    }

    /// <summary>The console between the front seats, with its top at the given point.</summary>
    public static void Console(MeshBuilder m, Vector3 top) =>
        m.RoundedBox(Charcoal, top + new Vector3(0, -0.12f, 0), new(0.3f, 0.24f, 0.46f), 0.05f);

    /// <summary>A gear stick's shaft, about three and a half units tall, for a stick scaled down to its car.</summary>
    public static void GearShaft(MeshBuilder m) => m.Cylinder(Silver.Glossy(), default, new(0, 3.5f, 0), 0.3f);

    /// <summary>The rubber boot round the foot of a gear stick.</summary>
    public static void GearBoot(MeshBuilder m) => m.Lathe(Ink, default,
        [new(2, 0), new(1.7f, 0.4f), new(1.9f, 0.7f), new(1.2f, 1.1f), new(1.4f, 1.4f), new(0.5f, 2)]);

    /// <summary>A gear knob marked R, that screws onto the shaft.</summary>
    public static void GearKnob(MeshBuilder m)
    {
        m.Sphere(Ink.Glossy(), new(0, 0.8f, 0), 0.85f);
        m.Cylinder(Silver, new(0, 1.2f, 0), new(0, 1.66f, 0), 0.5f);
        m.Text(White, new(0, 1.7f, 0), "R", 0.4f);
    }

    /// <summary>A bolted steel plate over a compartment; a vent's has slats, so that it reads as a grille.</summary>
    public static void CoverPlate(MeshBuilder m, Vector2 size, bool isVent)
    {
        m.RoundedBox(Silver.Glossy(), default, new(size.X, LidThickness, size.Y), 0.01f);
        foreach (var corner in (Vector2[])[new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)])
        {
            m.Sphere(Slate, new(corner.X * (size.X / 2 - 0.05f), 0.02f, corner.Y * (size.Y / 2 - 0.05f)), 0.02f);
        }

        if (isVent)
        {
            foreach (var z in Variety.Spread(VentSlats, size.Y - 0.3f))
            {
                m.Box(Slate, new(0, LidThickness / 2 + 0.005f, z), new(size.X - 0.2f, 0.01f, 0.04f));
            }
        }
    }

    /// <summary>A lid hinged along its edge at the origin and lying towards -z, marked where it is prised.</summary>
    public static void Lid(MeshBuilder m, Vector2 size)
    {
        m.RoundedBox(Olive.Glossy(), new(0, 0, -size.Y / 2), new(size.X, LidThickness, size.Y), 0.01f);
        m.Box(Yellow, new(0, 0.016f, -size.Y + 0.04f), new(size.X * 0.6f, 0.004f, 0.03f));
    }

    /// <summary>
    /// A chrome hub cap hinged at the origin and lying towards -z: a disc with spokes and a centre nut, marked where
    /// it is prised.
    /// </summary>
    public static void HubCap(MeshBuilder m, float radius)
    {
        var middle = new Vector3(0, 0, -radius);
        m.Lathe(Chrome, middle, [new(0, 0), new(radius, 0), new(radius, LidThickness), new(0, LidThickness)], 16);
        for (var spoke = 0; spoke < 5; spoke++)
        {
            m.Box(Silver, middle + new Vector3(0, LidThickness + 0.004f, 0), new(0.04f, 0.008f, radius * 1.7f),
                new(0, spoke * 36, 0));
        }

        m.Cylinder(Slate, middle + Vector3.Up * LidThickness, middle + Vector3.Up * (LidThickness + 0.03f), 0.05f);
        m.Box(Yellow, new(0, LidThickness + 0.01f, -radius * 2 + 0.03f), new(0.1f, 0.006f, 0.03f));
    }

    /// <summary>An open box welded into a car, its floor at the origin, its rim lit along the +z side.</summary>
    public static void Compartment(MeshBuilder m, Vector2 size, float height)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        m.Box(Charcoal, Vector3.Up * 0.01f, new(size.X, 0.02f, size.Y));
        m.Mirrored(() => m.Box(Slate, new Vector3(x, height / 2, 0), new(0.03f, height, size.Y)));
        m.Box(Slate, new Vector3(0, height / 2, z), new(size.X, height, 0.03f));
        m.Box(Slate, new Vector3(0, height / 2, -z), new(size.X, height, 0.03f));
        m.Box(Orange.Glowing(0.3f), new Vector3(0, height, z + 0.01f), new(size.X, 0.02f, 0.01f));
    }

    /// <summary>A round drum bolted into a wheel, its open side facing out: a false hub.</summary>
    public static void FalseHub(MeshBuilder m, float radius, float depth)
    {
        m.Lathe(Charcoal, default, [new(0, 0), new(radius, 0), new(radius, 0.01f), new(0, 0.01f)], 16);
        m.Lathe(Slate, default,
            [new(radius - 0.02f, 0), new(radius, 0), new(radius, depth), new(radius - 0.02f, depth)], 16);
        m.Torus(Orange.Glowing(0.3f), Vector3.Up * depth, radius, 0.008f, sides: 16);
    }
}
