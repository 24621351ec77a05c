/*
 * Builds small pocket items from simple solids, each in its own method that adds parts to the
 * caller's MeshBuilder. Details such as icing, dials and labels stand a few thousandths proud of
 * the surface below so that they stay visible. Where something is turned, a using on At limits the
 * turn to that block, and whatever is added inside the block turns with it.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// What turns up in people's pockets. Each is about a quarter of a metre across, centred, and faces +z.
/// </summary>
public static class Belongings
{
    /// <summary>
    /// Angles in degrees that turn a torus, which otherwise lies flat, by a quarter about x so that
    /// its hole faces along z.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    public static void Yarn(MeshBuilder m)
    {
        m.Sphere(Pink, default, 0.085f, 14);
        foreach (var tilt in Variety.Spread(5, 150))
        {
            m.Torus(Rose, default, 0.082f, 0.009f, new(tilt + 20, 25, tilt), 18);
        }

        m.Mirrored(() =>
        {
            m.Cylinder(Steel, new(-0.08f, -0.11f, 0.03f), new(0.09f, 0.13f, 0.03f), 0.003f, 0.007f);
            m.Sphere(Red.Glossy(), new(0.09f, 0.13f, 0.03f), 0.015f);
        });
    }

    public static void Doughnut(MeshBuilder m)
    {
        const int Sprinkles = 14;
        Color[] sugars = [White, Yellow, Cyan, Lime];
        m.Torus(Tan, default, 0.075f, 0.042f, Upright, 20);
        // Set 0.012 forward with a thinner tube, the icing reaches z = 0.049 against the dough's
        // 0.042, but at the back it stops at -0.025, inside the dough, so the back stays plain.
        m.Torus(Pink.Glossy(), new(0, 0, 0.012f), 0.075f, 0.037f, Upright, 20);
        for (var i = 0; i < Sprinkles; i++)
        {
            // 360f keeps the division fractional: sprinkle 1 sits at 25.7 degrees. The turn is
            // disposed at the end of each pass, so the spokes do not add up.
            using var spoke = m.At(default, new(0, 0, 360f * i / Sprinkles));
            var at = new Vector3(0.066f + i % 3 * 0.01f, 0, 0.048f);
            m.Box(sugars[i % sugars.Length], at, new(0.018f, 0.006f, 0.006f), new(0, 0, i * 50));
        }
    }

    public static void Banana(MeshBuilder m)
    {
        // Gives points on a circle of radius 0.13 centred at y = 0.09, with 0 degrees at the
        // bottom: Bend(0) is (0, -0.04, 0), and positive angles climb towards +x.
        Vector3 Bend(float degrees) => new(0.13f * Maths.Sin(degrees), 0.09f - 0.13f * Maths.Cos(degrees), 0);
        using var tilt = m.At(default, new(0, 0, 35));
        m.Tube(Yellow, [new(Bend(-62), 0.008f), new(Bend(-45), 0.028f), new(Bend(-15), 0.036f), new(Bend(15), 0.036f),
            new(Bend(45), 0.027f), new(Bend(60), 0.01f)]);
        // Starts at 58 degrees, short of the skin's end at 60, so that no gap opens between them.
        m.Cylinder(Olive, Bend(58), Bend(76), 0.01f);
        m.Sphere(Brown, Bend(-62), 0.01f);
    }

    public static void RubberDuck(MeshBuilder m)
    {
        var rubber = Yellow.Glossy();
        using var side = m.At(default, new(0, 50, 0));
        m.Ellipsoid(rubber, new(0, -0.04f, -0.01f), new(0.075f, 0.06f, 0.095f), sides: 14);
        m.Cone(rubber, new(0, -0.03f, -0.07f), new(0, 0.03f, -0.125f), 0.04f);
        m.Sphere(rubber, new(0, 0.05f, 0.035f), 0.055f, 14);
        m.Ellipsoid(Orange, new(0, 0.038f, 0.095f), new(0.03f, 0.012f, 0.03f));
        m.Mirrored(() =>
        {
            m.Sphere(Ink.Glossy(), new(0.03f, 0.068f, 0.074f), 0.01f);
            m.Ellipsoid(Gold, new(0.066f, -0.03f, -0.02f), new(0.016f, 0.032f, 0.055f));
        });
    }

    public static void Keys(MeshBuilder m)
    {
        m.Torus(Steel, new(0, 0.075f, 0), 0.045f, 0.006f, Upright, 16);
        foreach (var (index, swing) in Variety.Spread(3, 105).Index())
        {
            var metal = index == 1 ? Chrome : Brass;
            // Swings the key about a point inside the ring; each key is 0.008 further forward than
            // the last, so that crossing keys do not share a face.
            using var key = m.At(new(0, 0.06f, 0.008f * index), new(0, 0, swing));
            m.Torus(metal, new(0, -0.045f, 0), 0.021f, 0.01f, Upright);
            m.Box(metal, new(0, -0.12f, 0), new(0.014f, 0.11f, 0.009f));
            m.Box(metal, new(0.014f, -0.165f, 0), new(0.022f, 0.012f, 0.009f));
            m.Box(metal, new(0.012f, -0.14f, 0), new(0.018f, 0.012f, 0.009f));
        }
    }

    public static void Watch(MeshBuilder m)
    {
        m.RoundedBox(Brown, default, new(0.065f, 0.27f, 0.016f), 0.008f);
        m.Cylinder(Gold.Glossy(), new(0, 0, -0.01f), new(0, 0, 0.024f), 0.072f, sides: 20);
        // The dial ends 0.002 in front of the case, and the hands, centred at 0.028, begin at
        // 0.0265, just clear of it.
        m.Cylinder(White, default, new(0, 0, 0.026f), 0.058f, sides: 20);
        m.Cylinder(Gold.Glossy(), new(0.07f, 0, 0.008f), new(0.088f, 0, 0.008f), 0.011f);
        m.Box(Ink, new(0, 0.022f, 0.028f), new(0.007f, 0.05f, 0.003f));
        m.Box(Red, new(0.015f, -0.007f, 0.028f), new(0.04f, 0.007f, 0.003f), new(0, 0, -25));
    }

    public static void Diamond(MeshBuilder m)
    {
        const int Facets = 8;
        // A facet number of 8 comes round to 360 degrees and so meets corner 0, which closes the
        // stone without a special case for the last facet.
        Vector3 Corner(float facet, float radius, float y) =>
            new(radius * Maths.Sin(360 * facet / Facets), y, radius * Maths.Cos(360 * facet / Facets));
        for (var i = 0; i < Facets; i++)
        {
            var (light, dark) = i % 2 == 0 ? (Cyan.Lighter(0.6f), Sky) : (Cyan.Lighter(0.3f), Cyan);
            var (girdle, nextGirdle) = (Corner(i, 0.115f, 0.035f), Corner(i + 1, 0.115f, 0.035f));
            var (table, nextTable) = (Corner(i, 0.065f, 0.09f), Corner(i + 1, 0.065f, 0.09f));
            // All three faces list their corners counter-clockwise as seen from outside, which is
            // why this lower one names nextGirdle before girdle.
            m.Face(dark.Glossy(), [new(0, -0.1f, 0), nextGirdle, girdle]);
            m.Face(light.Glossy(), [girdle, nextGirdle, nextTable, table]);
            m.Face(White.Glossy(), [table, nextTable, new(0, 0.09f, 0)]);
        }
    }

    public static void Cash(MeshBuilder m)
    {
        foreach (var (index, fan) in Variety.Spread(3, 45).Index())
        {
            using var wad = m.At(new(0, 0, 0.026f * (index - 1)), new(0, 0, fan));
            m.Box(Green, default, new(0.24f, 0.115f, 0.024f));
            // Smaller in outline but thicker than the green box, so it shows as a panel 0.001
            // proud on both faces, with a green border.
            m.Box(Mint, default, new(0.215f, 0.09f, 0.026f));
            m.Box(Cream, default, new(0.055f, 0.12f, 0.029f));
            m.Mirrored(() => m.Decal(Green, new(0.068f, 0, 0.014f), Outlines.Circle(0.022f)));
        }
    }

    public static void Pills(MeshBuilder m)
    {
        Color[] coats = [Purple, Lime, Pink, Orange];
        m.RoundedBox(Silver.Glossy(), default, new(0.17f, 0.24f, 0.014f), 0.007f);
        foreach (var (row, y) in Variety.Spread(coats.Length, 0.22f).Index())
        {
            m.Mirrored(() =>
            {
                m.Capsule(coats[row].Glossy(), new(0.042f, y, 0.01f), new(0.058f, y, 0.01f), 0.017f);
                m.Capsule(White.Glossy(), new(0.026f, y, 0.01f), new(0.04f, y, 0.01f), 0.0165f);
            });
        }
    }

    public static void Crowbar(MeshBuilder m)
    {
        using var tilt = m.At(default, new(0, 0, 25));
        Vector3[] hook = [new(0, 0.09f, 0), new(0.012f, 0.125f, 0), new(0.04f, 0.14f, 0), new(0.068f, 0.125f, 0)];
        m.Tube(Red.Glossy(), 0.015f, [new(0, -0.13f, 0), .. hook]);
        m.Cylinder(Steel, new(0.066f, 0.127f, 0), new(0.09f, 0.08f, 0), 0.015f, 0.004f);
        m.Cylinder(Steel, new(0, -0.128f, 0), new(-0.02f, -0.175f, 0), 0.015f, 0.004f);
    }

    public static void SprayCan(MeshBuilder m)
    {
        // Pairs of radius and height; starting and ending at radius 0 closes the base and the top.
        Vector2[] can = [new(0, -0.11f), new(0.05f, -0.11f), new(0.05f, 0.06f), new(0.02f, 0.095f), new(0, 0.095f)];
        m.Lathe(Chrome, default, can, 16);
        m.Cylinder(Pink.Glossy(), new(0, -0.095f, 0), new(0, 0.05f, 0), 0.052f, sides: 16);
        m.Cylinder(Ink, new(0, -0.045f, 0), new(0, 0.005f, 0), 0.053f, sides: 16);
        m.Decal(Yellow, new(0, -0.02f, 0.054f), Outlines.Star(0.024f));
        m.Cylinder(White, new(0, 0.095f, 0), new(0, 0.125f, 0), 0.014f);
    }
}
