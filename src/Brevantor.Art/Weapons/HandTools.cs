/*
 * Models the things held in the hand in close quarters, and the hand itself. The taser is a full
 * GunDesign, so Gun can build it with a muzzle; the rest are bare drawing methods to pass to a
 * mesh builder. Those with a handle run it along y through the origin, where Fist closes round it.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Weapons;

/// <summary>What is held in a scuffle. Each has the middle of its upright grip at the origin, and faces +z.</summary>
public static class HandTools
{
    public static GunDesign Taser { get; } = new("Taser", 0.22f, m =>
    {
        m.Grip(Ink);
        m.Block(Yellow.Glossy(), -0.06f, 0.15f, 0.085f, width: 0.07f);
        m.Block(Charcoal, 0.14f, 0.21f, 0.095f, width: 0.078f);
        m.Ribs(Ink, 0.03f, 0.12f, 3, 0.088f, width: 0.073f);
        m.Sights(-0.04f, 0.18f, GunParts.Bore + 0.052f);
        // Centred on the rear face of the body, so that half its thickness stands out.
        m.Box(Cyan.Glowing(), new(0, GunParts.Bore, -0.06f), new(0.04f, 0.03f, 0.006f));
        m.Mirrored(() => m.Barrel(Cyan.Glowing(), 0.2f, 0.23f, 0.011f, x: 0.02f));
    });

    public static Vector3 SprayNozzle => new(0, 0.165f, 0.04f);

    public static void Knife(MeshBuilder m)
    {
        m.Capsule(Brown, new(0, -0.07f, 0), new(0, 0.06f, 0), 0.024f);
        m.RoundedBox(Brass, new(0, 0.075f, 0), new(0.12f, 0.022f, 0.04f), 0.01f);
        m.Extrude(
            White.Glossy(1),
            new(0, 0.08f, 0),
            [new(-0.034f, 0), new(0.03f, 0), new(0.03f, 0.32f), new(-0.012f, 0.26f), new(-0.04f, 0.17f)],
            0.016f,
            0.006f);
    }

    public static void Baton(MeshBuilder m)
    {
        m.Capsule(Charcoal.Glossy(), new(0, -0.09f, 0), new(0, 0.48f, 0), 0.024f, 0.036f);
        m.Torus(Brass, new(0, 0.09f, 0), 0.03f, 0.012f);
        // The shaft is about 0.034 thick in radius here, so the band stands out by 2 to 3 mm.
        m.Cylinder(Sky.Glossy(), new(0, 0.36f, 0), new(0, 0.41f, 0), 0.036f, 0.037f);
        m.Sphere(Brass, new(0, -0.1f, 0), 0.032f);
    }

    public static void SprayCan(MeshBuilder m)
    {
        m.Lathe(
            Red.Glossy(), default, [new(0.04f, -0.1f), new(0.044f, -0.09f), new(0.044f, 0.11f), new(0.025f, 0.14f)]);
        m.Cylinder(Yellow, new(0, 0.065f, 0), new(0, 0.095f, 0), 0.0455f, sides: 12);
        // The cap takes its height from the nozzle but sits further back: its front is at 0.035,
        // and the ball at 0.04 pokes out of it.
        m.RoundedBox(Ink, SprayNozzle with { Z = 0.005f }, new(0.042f, 0.05f, 0.06f), 0.012f);
        m.Sphere(White, SprayNozzle, 0.011f);
    }

    /// <summary>An officer's gloved right fist around a grip, and enough sleeve to reach out of the picture.</summary>
    public static void Fist(MeshBuilder m)
    {
        // The arm is an offset from the wrist, not a point. It is about a metre long, so the
        // fractions below read as distances: the cuff covers the first 5 cm and the sleeve starts
        // at 7.
        var (wrist, arm) = (new Vector3(0.04f, -0.03f, -0.075f), new Vector3(0.45f, -0.4f, -0.8f));
        m.RoundedBox(White, new(0.036f, -0.012f, -0.02f), new(0.07f, 0.12f, 0.12f), 0.032f, steps: 2);
        foreach (var y in Variety.Spread(3, 0.108f))
        {
            m.Capsule(White, new(0.045f, y - 0.014f, 0.042f), new(-0.036f, y - 0.014f, 0.034f), 0.021f);
        }

        // The thumb, which crosses behind the grip to the side away from the palm.
        m.Capsule(White, new(0.01f, 0.02f, -0.058f), new(-0.046f, 0.042f, -0.012f), 0.025f, 0.02f);
        m.Cylinder(Navy, wrist, wrist + arm * 0.05f, 0.058f);
        m.Capsule(Blue, wrist + arm * 0.07f, wrist + arm, 0.052f, 0.075f);
    }

    /// <summary>Two rings for upright wrists, so far to either side of the origin, and their chain.</summary>
    public static void Handcuffs(MeshBuilder m, float reach) => m.Mirrored(() =>
    {
        // The lock follows the reach, on the inner edge of its ring. The two chain links stay by
        // the middle, 0.05 apart with a radius of 0.026, so they overlap whatever the reach.
        m.Torus(Chrome, new(reach, 0, 0), 0.066f, 0.024f, new(35, 0, 0));
        m.RoundedBox(Steel, new(reach - 0.065f, -0.02f, 0.03f), new(0.05f, 0.06f, 0.06f), 0.014f);
        m.Torus(Chrome, new(0.025f, -0.03f, 0.04f), 0.026f, 0.01f, new(90, 0, 0), 8);
    });
}
