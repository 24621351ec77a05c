using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>The station's forecourt, seen from the street, with the station set back at +z.</summary>
public static class Forecourt
{
    /// <summary>How far the top of the promotion's podium stands above the paving.</summary>
    public const float PodiumHeight = 0.36f;

    private const float StationZ = 10;
    private const float StationScale = 0.6f;

    /// <summary>
    /// Dressed for a promotion: a podium at the origin, a red carpet up to it between ropes, and balloons.
    /// </summary>
    public static void Promotion(MeshBuilder m)
    {
        m.Put(PoliceStation.UnnamedFront, new(0, 0, StationZ), 180, StationScale);
        Podium(m);
        Carpet(m);
        m.Mirrored(() => Ropes(m));
        m.Mirrored(() => Balloons(m));
    }

    private static void Podium(MeshBuilder m)
    {
        const int Sides = 28;
        m.Cylinder(Navy.Glossy(), default, new(0, 0.16f, 0), 0.98f, sides: Sides);
        m.Torus(Brass, new(0, 0.16f, 0), 0.97f, 0.025f, sides: Sides);
        m.Cylinder(Blue.Glossy(), default, new(0, PodiumHeight, 0), 0.7f, sides: Sides);
        m.Torus(Brass, new(0, PodiumHeight - 0.01f, 0), 0.69f, 0.03f, sides: Sides);
        m.Decal(Yellow, new(0, PodiumHeight + 0.004f, 0), Outlines.Star(0.58f), new(-90, 180, 0));
    }

    private static void Carpet(MeshBuilder m)
    {
        m.Patch(Gold, new(0, 0.02f, 3), 1.9f, 11);
        m.Patch(Red, new(0, 0.03f, 3), 1.7f, 11);
    }

    private static void Ropes(MeshBuilder m)
    {
        const float PostX = 1.1f;
        const float PostPitch = 1.6f;
        for (var z = 1.3f; z < 7; z += PostPitch)
        {
            m.Cylinder(Brass, new(PostX, 0, z), new(PostX, 0.6f, z), 0.03f, sides: 6);
            m.Sphere(Brass, new(PostX, 0.64f, z), 0.06f, 8);
            var hook = new Vector3(PostX, 0.56f, z);
            m.Tube(Crimson, 0.025f, [hook, new(PostX, 0.4f, z + PostPitch / 2), hook with { Z = z + PostPitch }]);
        }
    }

    private static void Balloons(MeshBuilder m)
    {
        foreach (var (index, colour) in ((Color[])[Blue, White, Yellow, Red]).Index())
        {
            var top = new Vector3(1.75f + 0.28f * (index % 2), 2.5f, 4.2f) + new Vector3(0.1f, 0.22f, -0.15f) * index;
            m.Cylinder(White, new(1.9f, 0, 4), top, 0.006f, sides: 4);
            m.Ellipsoid(colour.Glossy(), top, new(0.2f, 0.25f, 0.2f));
        }
    }
}
