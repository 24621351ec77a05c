/*
 * Shapes street obstacles that rest at about y = 0 by adding solids to the caller's MeshBuilder.
 * Tape, labels and straps are boxes that run right through the body and stick out by a hundredth
 * or less, so one box marks opposite faces at once. Each method stands alone and keeps no state.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>Things that get left in the road, and are a joy to run into.</summary>
public static class Clutter
{
    public static void Parcel(MeshBuilder m)
    {
        m.RoundedBox(Sand.Shaded(), new(0, 0.3f, 0), new(0.72f, 0.6f, 0.6f), 0.03f);
        m.Box(Wood, new(0, 0.42f, 0), new(0.14f, 0.375f, 0.615f));
        m.Box(Red, new(0.22f, 0.16f, 0), new(0.16f, 0.1f, 0.615f));
    }

    public static void Tyres(MeshBuilder m)
    {
        const int Count = 3;
        for (var i = 0; i < Count; i++)
        {
            var paint = i == 1 ? Red.Glossy(0.3f) : Rubber;
            // Steps of 0.25 are less than the 0.3 thickness of a tyre, so the stack has no gaps; i
            // % 2 shifts just the middle one sideways, by 0.03.
            m.Torus(paint, new(0.03f * (i % 2), 0.14f + 0.25f * i, 0), 0.29f, 0.15f, sides: 10);
        }
    }

    public static void RubbishSack(MeshBuilder m)
    {
        m.Ellipsoid(Slate.Glossy(), new(0, 0.3f, 0), new(0.36f, 0.33f, 0.34f), sides: 8);
        // This cone is upside down: its wide end is at the top and its tip is buried in the sack,
        // with the yellow tie covering the narrow neck.
        m.Cone(Slate.Glossy(), new(0.04f, 0.76f, 0), new(0, 0.52f, 0), 0.13f, 6);
        m.Sphere(Yellow, new(0.01f, 0.62f, 0), 0.065f, 6);
    }

    public static void FruitBox(MeshBuilder m, Color fruit)
    {
        m.Box(Tan.Shaded(), new(0, 0.12f, 0), new(0.68f, 0.24f, 0.5f));
        foreach (var x in Variety.Spread(3, 0.62f))
        {
            // The box is solid, so the fruit's centres sit 0.05 above its top and the lower part
            // of each ball is hidden.
            m.Sphere(fruit.Glossy(0.4f), new(x, 0.29f, -0.11f), 0.12f, 6);
            m.Sphere(fruit.Glossy(0.4f), new(x, 0.29f, 0.11f), 0.12f, 6);
        }
    }

    /// <summary>A market barrow in a striped skirt; its top is 0.9 m up.</summary>
    public static void Barrow(MeshBuilder m)
    {
        m.RoundedBox(Wood, new(0, 0.85f, 0), new(2.4f, 0.1f, 0.9f), 0.04f);
        foreach (var (stripe, x) in Variety.Spread(7, 2.3f).Index())
        {
            // Seven stripes of 2.3 / 7, about 0.33 each, fill the skirt. The odd count puts Coral
            // at both ends, and the divisor must change with the count.
            m.Box(stripe % 2 == 0 ? Coral : White, new(x, 0.58f, 0), new(2.3f / 7, 0.46f, 0.82f));
        }

        m.Mirrored(() =>
        {
            m.Cylinder(Brown, new(0.75f, 0.3f, -0.48f), new(0.75f, 0.3f, 0.48f), 0.3f);
            m.Cylinder(Gold, new(0.75f, 0.3f, -0.5f), new(0.75f, 0.3f, 0.5f), 0.1f, sides: 6);
        });
    }

    /// <summary>A length of main, lying along x.</summary>
    public static void Pipe(MeshBuilder m)
    {
        m.Cylinder(Orange.Glossy(0.4f), new(-1.05f, 0.22f, 0), new(1.05f, 0.22f, 0), 0.2f);
        m.Mirrored(() => m.Cylinder(White, new(0.92f, 0.22f, 0), new(1.08f, 0.22f, 0), 0.235f));
    }

    public static void HayBale(MeshBuilder m)
    {
        m.RoundedBox(Yellow.FadingTo(Gold), new(0, 0.33f, 0), new(1.05f, 0.66f, 0.62f), 0.12f);
        m.Mirrored(() => m.RoundedBox(Brown, new(0.26f, 0.33f, 0), new(0.05f, 0.68f, 0.64f), 0.02f));
    }

    /// <summary>A police wheelbarrow, from its handles at the origin to a tub big enough for one suspect.</summary>
    public static void PoliceBarrow(MeshBuilder m)
    {
        var tub = new Vector3(0, 0, 1.15f);
        // The rings climb the outside from 0.42 to 0.9, step inwards at the rim and drop to 0.55,
        // which makes an open tub with its floor 0.13 above its base.
        m.Loft(
            Blue.Glossy(),
            [
                Rim(0.42f, 0.32f), Rim(0.6f, 0.42f) with { Paint = White },
                Rim(0.72f, 0.47f) with { Paint = Blue.Glossy() }, Rim(0.9f, 0.54f),
                Rim(0.9f, 0.48f) with { Paint = Navy }, Rim(0.55f, 0.33f),
            ],
            16);
        m.Cylinder(Rubber, new(-0.1f, 0.27f, 1.6f), new(0.1f, 0.27f, 1.6f), 0.27f, sides: 14);
        m.Cylinder(Yellow, new(-0.12f, 0.27f, 1.6f), new(0.12f, 0.27f, 1.6f), 0.14f);
        m.Mirrored(side =>
        {
            m.Tube(
                Chrome,
                0.035f,
                [new(0.3f, 0.92f, -0.1f), new(0.3f, 0.9f, 0.2f), new(0.3f, 0.42f, 0.75f), new(0.14f, 0.27f, 1.6f)]);
            m.Sphere((side > 0 ? Red : Cyan).Glowing(), new(0.42f, 0.98f, 0.62f), 0.1f, 8);
        });

        Ring Rim(float y, float halfWidth) =>
            new(tub with { Y = y }, halfWidth, halfWidth * 1.35f) { Squareness = 0.55f };
    }
}
