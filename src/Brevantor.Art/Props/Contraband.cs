/*
 * Makes small goods for a border search from a few solids each, added straight to the caller's
 * MeshBuilder. The methods are independent and share no state. Bands and labels are made slightly
 * larger than the body they wrap, since equal sizes would put two colours on the same face.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>What people try to take over a border: each about a hand's size, resting on y = 0.</summary>
public static class Contraband
{
    /// <summary>A taped brick of something that is not flour.</summary>
    public static void Brick(MeshBuilder m)
    {
        m.RoundedBox(Cream.Shaded(0.1f), new(0, 0.05f, 0), new(0.26f, 0.1f, 0.16f), 0.03f);
        // The tape exceeds the brick by 0.004 in height and depth, so 0.002 of it stands out on
        // each side.
        m.Box(Tan, new(0, 0.05f, 0), new(0.04f, 0.104f, 0.164f));
        m.Box(Tan, new(0.08f, 0.05f, 0), new(0.03f, 0.104f, 0.164f));
        m.Decal(Red, new(-0.06f, 0.101f, 0), Outlines.Circle(0.025f), new(90, 0, 0));
    }

    public static void WaterBottle(MeshBuilder m)
    {
        m.Lathe(
            Sky.Glossy(1),
            default,
            [new(0.04f, 0), new(0.045f, 0.02f), new(0.045f, 0.18f), new(0.02f, 0.24f), new(0.016f, 0.26f)]);
        // At radius 0.047 the label clears the bottle's 0.045 wall.
        m.Cylinder(Blue, new(0, 0.08f, 0), new(0, 0.14f, 0), 0.047f);
        m.Cylinder(White, new(0, 0.26f, 0), new(0, 0.285f, 0), 0.018f);
    }

    /// <summary>A box of cartridges with its lid off.</summary>
    public static void Ammunition(MeshBuilder m)
    {
        m.Box(Olive, new(0, 0.04f, 0), new(0.22f, 0.08f, 0.14f));
        // Gives 5 x 3 = 15 cartridges; since the box is solid, each starts on its top at y = 0.08
        // rather than inside it.
        foreach (var x in Variety.Spread(5, 0.16f))
        {
            foreach (var z in Variety.Spread(3, 0.08f))
            {
                m.Cylinder(Gold.Glossy(), new(x, 0.08f, z), new(x, 0.12f, z), 0.012f, sides: 6);
                m.Cone(Brass, new(x, 0.12f, z), new(x, 0.15f, z), 0.012f, sides: 6);
            }
        }
    }

    public static void SugarBag(MeshBuilder m)
    {
        m.RoundedBox(White, new(0, 0.09f, 0), new(0.15f, 0.18f, 0.1f), 0.035f);
        // Centred at 0.051 and 0.002 thick, the label has its back on the bag's front at z = 0.05.
        m.Box(Blue, new(0, 0.12f, 0.051f), new(0.12f, 0.05f, 0.002f));
        m.RoundedBox(White, new(0, 0.19f, 0), new(0.1f, 0.03f, 0.05f), 0.012f);
    }

    public static void Stone(MeshBuilder m)
    {
        m.Ellipsoid(Grey.Shaded(0.3f), new(0, 0.06f, 0), new(0.11f, 0.07f, 0.09f), new(0, 25, 10));
        m.Ellipsoid(Slate, new(0.04f, 0.09f, 0.02f), new(0.05f, 0.04f, 0.05f));
    }

    /// <summary>A teddy bear, sitting.</summary>
    public static void Teddy(MeshBuilder m)
    {
        m.Ellipsoid(Tan, new(0, 0.08f, 0), new(0.07f, 0.08f, 0.06f));
        m.Sphere(Tan, new(0, 0.19f, 0), 0.055f);
        m.Mirrored(() =>
        {
            m.Sphere(Brown, new(0.045f, 0.235f, 0), 0.02f);
            m.Capsule(Tan, new(0.06f, 0.11f, 0.01f), new(0.08f, 0.06f, 0.05f), 0.022f);
            m.Capsule(Tan, new(0.04f, 0.03f, 0.02f), new(0.05f, 0.02f, 0.08f), 0.026f);
            // The eye's centre lies about 0.055 from the head's centre, which is the head's
            // radius, so roughly half of the eye shows.
            m.Sphere(Ink, new(0.02f, 0.2f, 0.05f), 0.008f);
        });
        m.Sphere(Sand, new(0, 0.18f, 0.05f), 0.022f);
        m.Box(Red, new(0, 0.145f, 0.03f), new(0.09f, 0.02f, 0.04f));
    }
}
