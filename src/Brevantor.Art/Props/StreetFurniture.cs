/*
 * Builds street furniture from simple shapes added to the caller's MeshBuilder, mostly as fixed
 * models standing on y = 0. Bunting, PicketFence and Railing take a length along x and work out
 * how many pieces to repeat. Lamp and LampPool are tied together by Bulb, which places both the
 * glowing ball and the patch of light under it. LampPool is the one method that writes raw
 * vertices and triangles, so it depends on vertex order. BusStop borrows its sign from RoadSigns.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>What stands on a pavement. Each model faces +z, towards the road.</summary>
public static class StreetFurniture
{
    private static readonly Paint Ironwork = Color.Hex(0x2c4470).Glossy(0.4f);
    private static readonly Color[] Pennants = [Red, Yellow, Teal, White, Orange, Blue];

    /// <summary>Where a lamp's bulb hangs.</summary>
    public static Vector3 Bulb => new(0, 4.4f, 0.95f);

    public static void Lamp(MeshBuilder m)
    {
        m.Lathe(Ironwork, default, [new(0.17f, 0), new(0.14f, 0.7f), new(0.07f, 0.85f), new(0.055f, 4.2f)], 6);
        m.Tube(Ironwork, 0.045f, [new(0, 4.2f, 0), new(0, 4.65f, 0.15f), new(0, 4.85f, 0.55f), new(0, 4.7f, 0.95f)], 4);
        // The shade's mouth is at 4.42 and the bulb's centre at 4.4, so the lower half of the ball
        // shows beneath it. The offset repeats Bulb's z of 0.95, as does the end of the arm; move
        // all three together.
        m.Lathe(Ironwork, new(0, 4.42f, 0.95f), [new(0.34f, 0), new(0.22f, 0.2f), new(0.05f, 0.3f)], 8);
        m.Sphere(Lamplight.Glowing(), Bulb, 0.2f, 6);
        m.Box(Gold, new(0, 3.4f, 0.33f), new(0.03f, 0.9f, 0.46f));
        m.Extrude(Blue, new(0, 3.42f, 0.33f), Outlines.Star(0.19f), 0.05f, angles: new(0, 90, 0));
    }

    /// <summary>
    /// The light that a <see cref="Lamp"/> standing at a foot throws on the ground under its bulb at night, gold
    /// fading to nothing: draw it with light added to the ground.
    /// </summary>
    public static void LampPool(MeshBuilder m, Vector3 foot)
    {
        const float Radius = 4.6f;
        // The hub of a fan of triangles. Its half-opaque gold blends across each triangle to the
        // rim's zero alpha, which makes the fade without a texture.
        var centre = m.AddVertex(foot + Bulb.Flat, Vector3.Up, Gold.WithAlpha(0.5f));
        // Sixteen steps give seventeen rim points, the last on top of the first, so the disc
        // closes. The sweep direction sets the winding: reversing it would turn the triangles
        // over.
        foreach (var (index, rim) in Outlines.Arc(default, Radius, 360, 0, 16).Index())
        {
            var corner = m.AddVertex(foot + Bulb.Flat + new Vector3(rim.X, 0, rim.Y), Vector3.Up, Orange.WithAlpha(0));
            if (index > 0)
            {
                // The previous rim point is found as corner - 1, so no other vertex may be added
                // inside this loop. The first point has no predecessor and draws nothing.
                m.AddTriangle(centre, corner - 1, corner);
            }
        }
    }

    /// <summary>A sagging string of pennants along x, its ends level with the origin.</summary>
    public static void Bunting(MeshBuilder m, float span)
    {
        const float Half = 0.24f;
        // A parabola that is 0 at x = ±span / 2 and -0.9 in the middle, so the sag is the same for
        // any span. The span must not be zero, as it is divided by.
        Vector3 Along(float x) => new(x, 3.6f * x * x / (span * span) - 0.9f, 0);
        // Steps -3 to 3 give seven points, from one end of the span to the other.
        m.Tube(White, 0.02f, [.. Enumerable.Range(-3, 7).Select(step => Along(step * span / 6))], 4);
        foreach (var (index, x) in Variety.Spread((int)(span / 0.65f), span).Index())
        {
            var (left, right, tip) = (Along(x - Half), Along(x + Half), Along(x) + Vector3.Down * 0.55f);
            var cloth = Pennants[index % Pennants.Length].Glowing(0.3f);
            m.Face(cloth, [left, right, tip]);
            // The same triangle with its corners in the opposite order, so that the cloth is seen
            // from behind as well.
            m.Face(cloth, [right, left, tip]);
        }
    }

    public static void Bench(MeshBuilder m)
    {
        // One offset serves twice: as depth for a seat slat and as height for a back slat. The
        // back slats also shift by a fifth of it, which matches their tilt of 11 degrees.
        foreach (var slat in Variety.Spread(3, 0.48f))
        {
            m.Box(Tan, new(0, 0.44f, slat), new(1.7f, 0.05f, 0.13f));
            m.Box(Tan, new(0, 0.76f + slat, -0.3f - slat * 0.2f), new(1.7f, 0.13f, 0.05f), new(-11, 0, 0));
        }

        m.Mirrored(() =>
        {
            m.Box(Ironwork, new(0.72f, 0.21f, 0), new(0.07f, 0.42f, 0.46f));
            m.Box(Ironwork, new(0.72f, 0.62f, -0.32f), new(0.07f, 0.76f, 0.05f), new(-11, 0, 0));
        });
    }

    public static void Bin(MeshBuilder m)
    {
        m.Lathe(Green.Shaded(), default, [new(0.24f, 0), new(0.3f, 0.75f)], 8);
        m.Lathe(Forest.Glossy(), new(0, 0.75f, 0), [new(0.33f, 0), new(0.3f, 0.16f), new(0.12f, 0.28f)], 8);
        m.Box(Ink, new(0, 0.85f, 0.26f), new(0.26f, 0.1f, 0.12f));
    }

    public static void Hydrant(MeshBuilder m)
    {
        m.Lathe(
            Red.Glossy(),
            default,
            [new(0.2f, 0), new(0.14f, 0.1f), new(0.14f, 0.55f), new(0.2f, 0.6f), new(0.13f, 0.74f), new(0.04f, 0.8f)],
            8);
        m.Cylinder(Brass, new(-0.23f, 0.43f, 0), new(0.23f, 0.43f, 0), 0.07f, sides: 6);
        m.Cylinder(Brass, new(0, 0.36f, 0), new(0, 0.36f, 0.21f), 0.09f, sides: 6);
    }

    public static void PostBox(MeshBuilder m)
    {
        m.Box(Navy, new(0, 0.15f, 0), new(0.36f, 0.3f, 0.3f));
        // The outline runs up the left side, over a half circle and down the right, starting at
        // 0.3 where the base box ends and topping out at 1.2.
        m.Profile(
            Blue.Glossy(),
            [new(-0.25f, 0.3f), .. Outlines.Arc(new(0, 0.95f), 0.25f, 180, 0, 5), new(0.25f, 0.3f)],
            0.56f);
        m.Panel(Ink, new(0, 0.88f, 0.26f), 0.38f, 0.06f);
        m.Panel(White, new(0, 0.6f, 0.26f), 0.28f, 0.18f);
    }

    public static void Bollard(MeshBuilder m) =>
        m.Lathe(Ironwork, default, [new(0.16f, 0), new(0.13f, 0.42f), new(0.22f, 0.52f), new(0.12f, 0.66f)], 8);

    public static void BusStop(MeshBuilder m)
    {
        m.RoundedBox(Red.Glossy(), new(0, 2.6f, 0), new(3.3f, 0.2f, 1.4f), 0.1f, new(-5, 0, 0));
        m.Box(Window.Glossy().FadingTo(White), new(0, 1.45f, -0.5f), new(2.9f, 1.8f, 0.04f));
        m.Box(Tan, new(0, 0.48f, -0.25f), new(2.2f, 0.07f, 0.4f));
        m.Mirrored(() =>
        {
            m.Box(Ironwork, new(1.48f, 1.27f, -0.5f), new(0.09f, 2.55f, 0.09f));
            m.Box(Yellow.FadingTo(Coral), new(1.48f, 1.45f, -0.05f), new(0.06f, 1.6f, 0.8f));
        });
        // Set at x = 2, beyond the roof's half width of 1.65, and turned a quarter so that it
        // faces along the pavement instead of the road.
        m.Put(sign => RoadSigns.Notice(sign, "BUS", Blue), new(2, 0, 0.4f), 90);
    }

    public static void CafeTable(MeshBuilder m, Color parasol)
    {
        m.Cylinder(White, default, new(0, 2.3f, 0), 0.03f, sides: 4);
        m.Cylinder(White, new(0, 0.7f, 0), new(0, 0.75f, 0), 0.45f, sides: 8);
        m.Lathe(
            parasol.Lighter(0.3f).FadingTo(parasol), new(0, 2.1f, 0), [new(1, 0), new(0.65f, 0.3f), new(0, 0.5f)], 8);
        m.Mirrored(() => m.Cylinder(parasol.Shaded(), new(0.75f, 0, 0), new(0.75f, 0.45f, 0), 0.14f, 0.21f, 6));
    }

    public static void TrafficCone(MeshBuilder m)
    {
        m.Box(Orange, new(0, 0.025f, 0), new(0.44f, 0.05f, 0.44f));
        // The rings at 0.28 and 0.44 switch the paint to white and back to orange, which makes the
        // band without a second shape.
        m.Loft(
            Orange,
            [
                new(default, 0.18f), new(new(0, 0.28f, 0), 0.12f) { Paint = White },
                new(new(0, 0.44f, 0), 0.085f) { Paint = Orange }, new(new(0, 0.66f, 0), 0.035f),
            ],
            8);
    }

    /// <summary>A striped trestle that closes a road.</summary>
    public static void Barricade(MeshBuilder m)
    {
        var isRed = false;
        foreach (var x in Variety.Spread(7, 2.1f))
        {
            // Flipped before use, so the first panel is red and, with an odd count of seven, the
            // last is too.
            isRed = !isRed;
            m.Box(isRed ? Red : White, new(x, 0.85f, 0), new(0.3f, 0.3f, 0.07f));
        }

        m.Mirrored(() =>
        {
            m.Tube(Silver, 0.04f, [new(0.85f, 0, -0.3f), new(0.85f, 0.95f, 0), new(0.85f, 0, 0.3f)], 4);
            m.Sphere(Orange.Glowing(), new(0.85f, 1.1f, 0), 0.1f, 6);
        });
    }

    public static void PicketFence(MeshBuilder m, float length)
    {
        m.Box(White, new(0, 0.5f, -0.04f), new(length, 0.1f, 0.04f));
        // Detail thins the pickets but not the rail. A length of 4 gives 11 pickets at a Detail of
        // 1 and 5 at a half, always rounding down.
        foreach (var x in Variety.Spread((int)(length * m.Detail / 0.36f), length))
        {
            m.Extrude(
                White,
                new(x, 0, 0),
                [new(-0.09f, 0), new(0.09f, 0), new(0.09f, 0.75f), new(0, 0.88f), new(-0.09f, 0.75f)],
                0.04f);
        }
    }

    public static void Railing(MeshBuilder m, float length, Color colour)
    {
        m.Box(colour, new(0, 1, 0), new(length, 0.08f, 0.1f));
        m.Box(colour, new(0, 0.55f, 0), new(length, 0.05f, 0.05f));
        // Rounds up, unlike the picket fence, so that even a short or coarse railing asks for at
        // least one post: a length of 4 needs 4 at a Detail of 1 and 2 at a half.
        foreach (var x in Variety.Spread((int)MathF.Ceiling(length * m.Detail / 1.2f), length))
        {
            m.Box(colour.Shaded(), new(x, 0.55f, 0), new(0.08f, 1.1f, 0.08f));
        }
    }

    public static void Fountain(MeshBuilder m)
    {
        // The profile climbs the outer wall, crosses the rim and drops down the inside to 0.3. The
        // water's top at 0.42 lies between that and the rim at 0.55.
        m.Lathe(Stone.Shaded(), default, [new(2.2f, 0), new(2.2f, 0.55f), new(1.9f, 0.55f), new(1.9f, 0.3f)]);
        m.Cylinder(Water.Glossy(), default, new(0, 0.42f, 0), 1.95f, sides: 12);
        m.Lathe(Stone, default, [new(0.5f, 0.3f), new(0.25f, 1.2f), new(1, 1.6f), new(1, 1.7f)], 10);
        // The spray starts at the upper bowl's rim height, pinches to 0.12, swells to 0.4 and
        // closes to a point at 2.85.
        m.Lathe(
            White.FadingTo(Cyan),
            new(0, 1.7f, 0),
            [new(0.85f, 0), new(0.12f, 0.15f), new(0.4f, 0.9f), new(0, 1.15f)],
            8);
    }
}
