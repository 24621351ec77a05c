/*
 * Adds the trim that turns a plain body into a particular police car. Each public method takes the
 * builder and design pair that Vehicle hands to VehicleDesign.Extras, and draws into that builder
 * in the body's own space, with +z forward and the ground at y = 0. Shared pieces come from
 * Accessories or from the private helpers at the end, and Rhino builds on Cruiser. Nothing is kept
 * between calls.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>The parts that set each police car apart.</summary>
internal static class PoliceKit
{
    public static void Cruiser(MeshBuilder m, VehicleDesign car)
    {
        Accessories.PushBar(m, car);
        BonnetStar(m, car, Yellow);
    }

    public static void Bruiser(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Scoop(m, car, Chrome);
        Accessories.Wing(m, car, Ink, 0.1f);
        m.Mirrored(() => m.Capsule(Chrome, new(car.Side, 0.27f, -0.8f), new(car.Side, 0.27f, 0.8f), 0.07f, sides: 6));
    }

    public static void Tourer(MeshBuilder m, VehicleDesign car)
    {
        Accessories.RoofRails(m, car);
        Accessories.Stripes(m, car, Blue);
        Accessories.Exhausts(m, car);
    }

    public static void Dart(MeshBuilder m, VehicleDesign car)
    {
        BonnetStar(m, car, Ink);
        Accessories.Wing(m, car, Ink, 0.45f);
        Accessories.Exhausts(m, car);
        // Centred on the nose, so 0.225 of its 0.45 depth juts out ahead of the car.
        m.Box(Yellow.Glossy(), new(0, car.Clearance, car.Front), new(car.Width, 0.04f, 0.45f));
    }

    public static void Constable(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Chequers(m, car, Blue, 0.57f, 0.2f);
        m.Lathe(
            Brass,
            Accessories.OnDeck(car, 0, 1.15f),
            [new(0.15f, 0), new(0.1f, 0.06f), new(0.08f, 0.2f), new(0, 0.26f)],
            8);
    }

    public static void Commissioner(MeshBuilder m, VehicleDesign car)
    {
        m.RoundedBox(Brass, new(0, 0.74f, car.Front - 0.04f), new(0.62f, 0.56f, 0.2f), 0.08f);
        // The shell's front face is at Front - 0.04 + 0.1, so slats at Front + 0.066 stand 0.006
        // clear of it instead of being buried.
        foreach (var x in Variety.Spread(5, 0.46f))
        {
            m.Panel(Ink, new(x, 0.74f, car.Front + 0.066f), 0.045f, 0.4f);
        }

        m.Mirrored(() =>
        {
            var foot = Accessories.OnDeck(car, 0.75f, car.Front - 0.4f);
            // The pole starts 0.1 below the deck point, so no gap shows at its foot on a sloping
            // bonnet.
            m.Cylinder(Brass, foot - Vector3.Up * 0.1f, foot + Vector3.Up * 0.5f, 0.015f, sides: 4);
            // Points are z and y: a triangle with its upright edge on the pole and its tip 0.4
            // behind.
            m.Profile(
                Red,
                [new(foot.Z, foot.Y + 0.5f), new(foot.Z - 0.4f, foot.Y + 0.38f), new(foot.Z, foot.Y + 0.26f)],
                0.02f,
                x: foot.X);
        });
    }

    public static void Rally(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Stripes(m, car, Red);
        Accessories.Wing(m, car, Red, 0.65f);
        Spotlamps(m, new(0, 0.78f, car.Front + 0.02f), 1.05f);
    }

    public static void Neon(MeshBuilder m, VehicleDesign car) => m.Mirrored(() =>
    {
        m.Box(Pink.Glowing(), new(car.Side, car.Clearance + 0.04f, 0), new(0.08f, 0.06f, 1.7f));
        // Only the first point follows the design. The others are fixed numbers, so a change to
        // the car's roof or width means moving them by hand.
        m.Tube(
            Cyan.Glowing(),
            0.035f,
            [
                new(0.95f, 0.72f, car.Front), new(0.98f, 0.99f, 1.75f), new(0.98f, 1, 1.4f), new(0.93f, 1.63f, 0.36f),
                new(0.93f, 1.63f, -0.78f), new(1, 0.98f, -2.1f),
            ],
            4);
    });

    public static void Rhino(MeshBuilder m, VehicleDesign car)
    {
        Cruiser(m, car);
        Accessories.SpareWheel(m, car);
        Spotlamps(m, new(0, car.Roof + 0.08f, 0.7f), 1.6f);
        m.Mirrored(() => m.Box(Charcoal, new(car.Side, car.Clearance, 0), new(0.3f, 0.08f, 1.3f)));
    }

    public static void Comet(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Stripes(m, car, Navy);
        Accessories.Exhausts(m, car);
        m.Mirrored(() =>
        {
            var top = car.LightBarFoot;
            m.Ellipsoid(Navy.Glossy(), new(0.44f, 0.9f, -1.4f), new(0.34f, 0.42f, 0.8f), new(-10, 0, 0));
            // The copies keep the foot's Z, so the pipe climbs the flank and crosses the roof in
            // one upright plane.
            m.Tube(Brass, 0.05f, [top with { X = 0.92f, Y = 0.85f }, top with { X = 0.68f }, top]);
        });
    }

    public static void Moonwing(MeshBuilder m, VehicleDesign car)
    {
        BonnetStar(m, car, Brass);
        Thruster(m, new(0, 1.05f, -car.Front), Cyan);
        m.Mirrored(() =>
        {
            for (var feather = 0; feather < 4; feather++)
            {
                // Feathers shorten from 0.95 to 0.59 while their pitch falls from 48 to 9 degrees.
                // Each is centred one half-length behind the pivot, so its root stays there.
                var length = 0.95f - feather * 0.12f;
                using var fanned = m.At(new(car.Side - 0.1f, 0.9f, -0.85f), new(48 - feather * 13, -14, 0));
                m.Ellipsoid(
                    feather % 2 == 0 ? Brass : White.Glossy(), new(0, 0, -length), new(0.06f, 0.17f, length), sides: 6);
            }
        });
    }

    public static void Sentinel(MeshBuilder m, VehicleDesign car)
    {
        BonnetStar(m, car, Teal);
        m.Mirrored(() =>
        {
            m.Extrude(
                Teal.Glossy(),
                new(0.75f, 0.5f, car.Front + 0.1f),
                Outlines.RoundedRectangle(0.7f, 0.4f, 0.12f, 1),
                0.2f,
                0.04f,
                new(-15, 14, 0));
            m.Box(Charcoal, new(0.85f, 1.35f, -1.85f), new(0.14f, 0.5f, 0.4f));
            // Turns all that follows in this block to face along the car, so the upright post has
            // to be added before it.
            using var fan = m.At(new(0.85f, 1.95f, -1.85f), new(90, 0, 0));
            m.Torus(White.Glossy(), default, 0.46f, 0.12f, sides: 12);
            m.Extrude(Lime.Glowing(), default, Outlines.Star(0.44f, 6, 0.35f), 0.05f, angles: new(90, 0, 0));
        });
    }

    private static void Spotlamps(MeshBuilder m, Vector3 at, float width)
    {
        foreach (var x in Variety.Spread(4, width))
        {
            // The housing widens toward the front and ends at 0.08. The lens lies 0.01 ahead of
            // that rim, or it would be hidden inside.
            m.Cylinder(Ink, at + new Vector3(x, 0, -0.1f), at + new Vector3(x, 0, 0.08f), 0.08f, 0.125f, 8);
            m.Decal(Yellow.Glowing(), at + new Vector3(x, 0, 0.09f), Outlines.Circle(0.1f, 8));
        }
    }

    private static void Thruster(MeshBuilder m, Vector3 nozzle, Color flame)
    {
        // A quarter turn lays the lathe's y axis along +z: the casing runs 1 forward into the car,
        // and the flame, at -0.4, points out behind.
        using var placed = m.At(nozzle, new(90, 0, 0));
        m.Lathe(Chrome, default, [new(0.19f, 0), new(0.27f, 0.25f), new(0.27f, 0.7f), new(0.1f, 1)], 10);
        m.Cone(flame.Glowing(), default, new(0, -0.4f, 0), 0.16f, 8);
    }

    private static void BonnetStar(MeshBuilder m, VehicleDesign car, Paint paint)
    {
        // Degrees by which the bonnet falls toward the nose: a drop of 0.18 over a length of 1
        // gives about 10. A decal faces +z, so -90 lays it flat and the slope leans it forward, to
        // -80 here.
        var slope = Maths.Atan2(car.Heights.Belt - car.Heights.Nose, car.Front - car.Cabin.Front);
        var bonnet = Accessories.OnDeck(car, 0, (car.Front + car.Cabin.Front) / 2 - 0.05f) + Vector3.Up * 0.025f;
        m.Decal(paint, bonnet, Outlines.Star(0.3f), new(slope - 90, 0, 0));
    }
}
