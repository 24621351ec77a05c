using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>The things of a hill wood: stacked logs, stumps and split-rail fences.</summary>
public static class Woodland
{
    private static readonly Paint Bark = Brown.Shaded(0.2f);
    private static readonly Color Heart = Color.Hex(0xf2c88c);

    /// <summary>A stack of logs about waist high and two metres long, lying along x.</summary>
    public static void LogPile(MeshBuilder m)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var log = 0; log < 4 - row; log++)
            {
                var at = new Vector3(0, 0.2f + row * 0.34f, (log - (3 - row) / 2f) * 0.4f);
                Log(m, at, 1.9f - row * 0.1f);
            }
        }
    }

    /// <summary>One log along x, its cut ends showing the rings.</summary>
    public static void Log(MeshBuilder m, Vector3 at, float length)
    {
        var half = new Vector3(length / 2, 0, 0);
        m.Cylinder(Bark, at - half, at + half, 0.2f, sides: 8);
        var face = new Vector3(0.01f, 0, 0);
        m.Cylinder(Heart, at + half, at + half + face, 0.17f, sides: 8);
        m.Cylinder(Heart, at - half, at - half - face, 0.17f, sides: 8);
    }

    public static void Stump(MeshBuilder m)
    {
        m.Cylinder(Bark, default, new(0, 0.45f, 0), 0.4f, 0.34f, 8);
        m.Cylinder(Heart, new(0, 0.45f, 0), new(0, 0.46f, 0), 0.32f, sides: 8);
    }

    /// <summary>A split-rail fence along x, a length long, from the origin.</summary>
    public static void RailFence(MeshBuilder m, float length)
    {
        for (var x = 0f; x <= length; x += 2.4f)
        {
            m.Box(Wood.Shaded(0.2f), new(x, 0.55f, 0), new(0.16f, 1.1f, 0.16f));
        }

        foreach (var y in (float[])[0.45f, 0.9f])
        {
            m.Box(Wood, new(length / 2, y, 0.05f), new(length, 0.1f, 0.08f), new(0, 0, y * 0.6f));
        }
    }
}
