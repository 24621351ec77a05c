using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Weapons;

/// <summary>
/// A stubby cartoon rocket, nose along +z and its nozzle at the origin. Fat, striped and finned, so that from high
/// above
/// it still reads as a rocket and not a spark.
/// </summary>
public static class Rocket
{
    public const float Length = 1.5f;
    private const float Radius = 0.23f;

    /// <summary>Where the flame and the smoke leave it.</summary>
    public static Vector3 Nozzle => Vector3.Zero;

    public static void Build(MeshBuilder m)
    {
        var (tail, shoulder, tip) = (0.12f, Length - 0.45f, Length);
        m.Cylinder(Charcoal.Glossy(), Vector3.Zero, new(0, 0, tail), Radius * 0.7f, Radius);
        m.Cylinder(White.Glossy(), new(0, 0, tail), new(0, 0, shoulder), Radius);
        foreach (var band in (ReadOnlySpan<float>)[0.3f, 0.62f])
        {
            m.Cylinder(Red.Glossy(), new(0, 0, band), new(0, 0, band + 0.1f), Radius * 1.04f);
        }

        m.Capsule(Red.Glossy(), new(0, 0, shoulder), new(0, 0, tip - 0.12f), Radius, 0.06f);
        foreach (var angle in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            using var fin = m.At(default, new(0, 0, angle));
            m.Extrude(
                Red,
                new(0, Radius * 0.8f, 0),
                [new(0, 0.05f), new(0, 0.4f), new(0.22f, 0.12f), new(0.22f, -0.02f)],
                0.035f,
                angles: new(0, -90, 0));
        }

        m.Cone(Yellow.Glowing(), new(0, 0, 0.02f), new(0, 0, -0.75f), Radius * 0.85f, 8);
        m.Cone(White.Glowing(), new(0, 0, 0.01f), new(0, 0, -0.4f), Radius * 0.45f, 8);
    }
}
