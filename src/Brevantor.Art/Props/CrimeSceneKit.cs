using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// What the police leave at a crime scene, and the weapons they find there. Each stands on its origin.
/// </summary>
public static class CrimeSceneKit
{
    /// <summary>A closed buff case file, its papers showing at the edge and a red tab on its corner.</summary>
    public static void CaseFile(MeshBuilder m)
    {
        m.RoundedBox(Sand.Lighter(0.2f), new(0, 0.012f, 0), new(0.34f, 0.024f, 0.26f), 0.006f);
        m.Box(White, new(0.02f, 0.026f, 0.01f), new(0.28f, 0.004f, 0.2f));
        m.Box(Red, new(-0.1f, 0.03f, 0.06f), new(0.08f, 0.004f, 0.04f));
    }

    /// <summary>A folded yellow card with a number on it, as stood beside each clue.</summary>
    public static void EvidenceMarker(MeshBuilder m, int number)
    {
        m.Box(Yellow.Glossy(0.3f), new(0, 0.11f, 0.05f), new(0.2f, 0.22f, 0.02f), new(-22, 0, 0));
        m.Box(Yellow.Shaded(), new(0, 0.11f, -0.05f), new(0.2f, 0.22f, 0.02f), new(22, 0, 0));
        using var face = m.At(new(0, 0.09f, -0.085f), new(22, 180, 0));
        m.Text(Ink, Vector3.Zero, $"{number}", 0.12f);
    }

    /// <summary>A run of striped tape at waist height along x, from post to post.</summary>
    public static void PoliceTape(MeshBuilder m, float length)
    {
        var isBlack = false;
        foreach (var x in Variety.Spread((int)(length / 0.35f), length))
        {
            isBlack = !isBlack;
            m.Box(isBlack ? Charcoal : Yellow, new(x, 0.95f, 0), new(0.35f, 0.09f, 0.01f));
        }

        m.Mirrored(() => m.Cylinder(Silver, new(length / 2, 0, 0), new(length / 2, 1.05f, 0), 0.035f, sides: 6));
    }

    /// <summary>A heavy brass candlestick lying on its side along x.</summary>
    public static void Candlestick(MeshBuilder m)
    {
        using var lying = m.At(new(0, 0.06f, 0), new(0, 0, 90));
        m.Lathe(
            Gold.Glossy(0.8f),
            Vector3.Zero,
            [new(0, 0), new(0.07f, 0), new(0.07f, 0.02f), new(0.03f, 0.05f), new(0.02f, 0.2f), new(0.035f, 0.22f),
             new(0.02f, 0.26f), new(0.04f, 0.3f), new(0, 0.3f)],
            10);
        m.Cylinder(Cream, new(0, 0.3f, 0), new(0, 0.4f, 0), 0.018f, sides: 6);
    }

    /// <summary>A spanner as long as a forearm, lying flat along x.</summary>
    public static void Wrench(MeshBuilder m)
    {
        m.RoundedBox(Steel, new(0, 0.02f, 0), new(0.34f, 0.03f, 0.05f), 0.01f);
        m.RoundedBox(Red.Glossy(0.4f), new(-0.07f, 0.022f, 0), new(0.18f, 0.036f, 0.06f), 0.015f);
        m.Cylinder(Steel, new(0.19f, 0, 0), new(0.19f, 0.04f, 0), 0.055f, sides: 8);
        m.Box(Charcoal, new(0.23f, 0.021f, 0), new(0.06f, 0.045f, 0.035f));
    }

    /// <summary>A fat powder brush, bristles down at the origin, handle up along +y.</summary>
    public static void PowderBrush(MeshBuilder m)
    {
        m.Cylinder(Charcoal, new(0, 0, 0), new(0, 0.09f, 0), 0.05f, 0.035f, 10);
        m.Cylinder(Silver.Glossy(0.7f), new(0, 0.09f, 0), new(0, 0.13f, 0), 0.036f, sides: 10);
        m.Cylinder(Red.Glossy(0.4f), new(0, 0.13f, 0), new(0, 0.34f, 0), 0.026f, 0.02f, 8);
        m.Sphere(Red.Glossy(0.4f), new(0, 0.34f, 0), 0.02f, 6);
    }
}
