using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>The cars that an officer can own, in the order of the inventory.</summary>
public static class PoliceCars
{
    private static readonly VehicleDesign Patrol = new("Patrol", Blue)
    {
        Doors = White,
        RoofColour = White,
        HasLightBar = true,
    };

    private static readonly VehicleDesign Racer = Patrol with
    {
        Length = 4.4f,
        Width = 2.2f,
        Clearance = 0.15f,
        Heights = (0.64f, 0.9f, 0.95f),
        Roof = 1.62f,
        Cabin = (1.1f, -1.45f),
        Rake = (0.8f, 0.7f),
        WheelRadius = 0.41f,
        Lamps = LampStyle.Slanted,
        Bumpers = Ink,
    };

    public static IReadOnlyList<VehicleDesign> All { get; } =
    [
        Marked(Patrol, Navy, Accessories.PushBar),
        Marked(
            Patrol with
            {
                Name = "Bruiser", Colour = Ink, Length = 4.6f, Width = 2.15f, Heights = (0.98f, 1, 1.02f), Roof = 1.72f,
                Cabin = (0.6f, -1.6f), Rake = (0.45f, 0.6f), Roundness = 0.15f, WheelRadius = 0.43f,
            },
            Ink,
            Bruiser),
        Marked(
            Patrol with
            {
                Name = "Tourer", Colour = Silver, Doors = Blue, RoofColour = Silver, Length = 4.5f, Heights = (0.8f, 1, 1),
                Cabin = (1.05f, -2.05f), Rake = (0.65f, 0.45f), Lamps = LampStyle.Slanted, Bumpers = Navy,
            },
            White,
            Tourer),
        Marked(
            Racer with { Name = "Dart", Colour = Yellow, Doors = Ink, RoofColour = Ink, Roundness = 0.12f, Rims = Yellow },
            White,
            Dart),
        Marked(
            Patrol with
            {
                Name = "Constable", Colour = White, Doors = Yellow, RoofColour = Navy, Length = 3.3f, Roof = 1.92f,
                Cabin = (0.75f, -1.35f), Rake = (0.2f, 0.15f), Roundness = 0.36f, WheelRadius = 0.35f,
            },
            null,
            Constable),
        Marked(
            Patrol with
            {
                Name = "Commissioner", Colour = Forest, Doors = Cream, RoofColour = Cream, Length = 4.9f,
                Cabin = (0.65f, -1.6f), Rake = (0.3f, 0.3f), Rims = Brass, Bumpers = Brass,
            },
            Forest,
            Commissioner),
        Marked(
            Racer with
            {
                Name = "Rally", Colour = White, Doors = Red, Length = 3.9f, Clearance = 0.28f, Heights = (0.85f, 1.02f, 1.05f),
                Roof = 1.78f, Cabin = (0.9f, -1.6f), Rake = (0.55f, 0.4f), Rims = Brass, Bumpers = Red,
            },
            White,
            Rally),
        Marked(
            Racer with
            {
                Name = "Neon", Colour = Purple.Darker(0.3f), Doors = Ink, RoofColour = Ink, Roundness = 0.08f,
                Cabin = (1.5f, -2.05f), Rake = (1.15f, 1.3f), Lamps = LampStyle.Strip, Rims = Cyan.Glowing(),
            },
            Cyan,
            Neon),
        Marked(
            Patrol with
            {
                Name = "Rhino", Colour = Navy, Doors = Navy, RoofColour = Charcoal, Length = 4.7f, Width = 2.45f,
                Clearance = 0.52f, Heights = (1.38f, 1.45f, 1.45f), Roof = 2.2f, Cabin = (0.95f, -2.1f), Rake = (0.15f, 0.1f),
                Roundness = 0.12f, WheelRadius = 0.58f, Bumpers = Charcoal, Rims = Steel,
            },
            White,
            Rhino),
        Marked(
            Racer with
            {
                Name = "Comet", Colour = Gold, Doors = White, RoofColour = Navy, Length = 4.7f, Roundness = 0.42f,
                Heights = (0.78f, 0.92f, 0.8f), Bumpers = Navy, Rims = Brass,
            },
            Navy,
            Comet),
        Marked(
            Racer with
            {
                Name = "Night Owl", Colour = Color.Hex(0x343060), Doors = null, RoofColour = null, Length = 4.9f,
                Cabin = (0.6f, -1.6f), Rake = (0.6f, 0.55f), Lamps = LampStyle.Round, Rims = Orange.Glowing(),
            },
            Gold,
            NightOwl),
        Marked(
            Racer with
            {
                Name = "Sentinel", Colour = Silver, Doors = Teal, RoofColour = Teal, Width = 2.35f, Clearance = 0.3f,
                Heights = (0.95f, 1.15f, 1.2f), Roof = 1.9f, Rake = (0.6f, 0.5f), Roundness = 0.16f, WheelRadius = 0.49f,
                Lamps = LampStyle.Strip, Rims = Lime.Glowing(),
            },
            White,
            Sentinel),
    ];

    /// <summary>Adds the force's badge to the bonnet and, given a colour, its name to the doors.</summary>
    private static VehicleDesign Marked(VehicleDesign design, Color? letters, Action<MeshBuilder, VehicleDesign> extras) =>
        design with
        {
            Extras = (m, car) =>
            {
                extras(m, car);
                var slope = Maths.Atan2(car.Heights.Belt - car.Heights.Nose, car.Front - car.Cabin.Front);
                var bonnet = Accessories.OnDeck(car, 0, (car.Front + car.Cabin.Front) / 2 - 0.05f) + Vector3.Up * 0.025f;
                m.Decal(Brass, bonnet, Outlines.Star(0.28f), new(slope - 90, 0, 0));
                if (letters is { } colour)
                {
                    var door = new Vector3(car.Side + 0.008f, (car.Clearance + car.Heights.Belt) / 2 - 0.02f, 0);
                    var room = 2 * (car.Axle - car.WheelRadius) - 0.4f;
                    Accessories.OnFlanks(m, door, flank => flank.Text(colour, default, "POLICE", 0.23f, room));
                }
            },
        };

    private static void Bruiser(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Scoop(m, car, Chrome);
        Accessories.Wing(m, car, Ink, 0.1f);
        m.Mirrored(() => m.Capsule(Chrome, new(car.Side, 0.27f, -0.8f), new(car.Side, 0.27f, 0.8f), 0.07f, sides: 6));
    }

    private static void Tourer(MeshBuilder m, VehicleDesign car)
    {
        Accessories.RoofRails(m, car);
        Accessories.Stripes(m, car, Blue);
        Accessories.Exhausts(m, car);
    }

    private static void Dart(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Wing(m, car, Ink, 0.45f);
        Accessories.Exhausts(m, car);
        m.Box(Yellow.Glossy(), new(0, car.Clearance, car.Front), new(car.Width, 0.04f, 0.45f));
    }

    private static void Constable(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Chequers(m, car, Blue, 0.57f, 0.2f);
        m.Lathe(Brass, Accessories.OnDeck(car, 0.5f, 1.1f), [new(0.15f, 0), new(0.1f, 0.06f), new(0.08f, 0.2f), new(0, 0.26f)], 8);
    }

    private static void Commissioner(MeshBuilder m, VehicleDesign car)
    {
        m.RoundedBox(Brass, new(0, 0.74f, car.Front - 0.04f), new(0.62f, 0.56f, 0.2f), 0.08f);
        foreach (var x in Variety.Spread(5, 0.46f))
        {
            m.Panel(Ink, new(x, 0.74f, car.Front + 0.066f), 0.045f, 0.4f);
        }

        m.Mirrored(() =>
        {
            var foot = Accessories.OnDeck(car, 0.75f, car.Front - 0.4f);
            m.Cylinder(Brass, foot - Vector3.Up * 0.1f, foot + Vector3.Up * 0.5f, 0.015f, sides: 4);
            m.Profile(Red, [new(foot.Z, foot.Y + 0.5f), new(foot.Z - 0.4f, foot.Y + 0.38f), new(foot.Z, foot.Y + 0.26f)], 0.02f, x: foot.X);
        });
    }

    private static void Rally(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Stripes(m, car, Red);
        Accessories.Wing(m, car, Red, 0.65f);
        Spotlamps(m, new(0, 0.78f, car.Front + 0.02f), 1.05f);
    }

    private static void Neon(MeshBuilder m, VehicleDesign car) => m.Mirrored(() =>
    {
        m.Box(Pink.Glowing(), new(car.Side, car.Clearance + 0.04f, 0), new(0.08f, 0.06f, 1.7f));
        m.Tube(
            Cyan.Glowing(),
            0.035f,
            [new(0.55f, 0.7f, car.Front), new(0.96f, 0.95f, 1.5f), new(0.93f, 1.56f, 0.36f), new(0.93f, 1.56f, -0.78f), new(1, 0.98f, -2.1f)],
            4);
    });

    private static void Rhino(MeshBuilder m, VehicleDesign car)
    {
        Accessories.PushBar(m, car);
        Accessories.SpareWheel(m, car);
        Spotlamps(m, new(0, car.Roof + 0.08f, 0.7f), 1.6f);
        m.Mirrored(() => m.Box(Charcoal, new(car.Side, car.Clearance, 0), new(0.3f, 0.08f, 1.3f)));
    }

    private static void Comet(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Stripes(m, car, Navy);
        Accessories.Exhausts(m, car);
        Accessories.Wing(m, car, Navy, 0.3f);
        m.Profile(car.Paintwork, [new(-0.7f, car.Roof - 0.05f), new(-2, 1.4f), new(-2.15f, 0.8f), new(-1.4f, 0.85f)], 0.1f, 0.03f);
    }

    private static void NightOwl(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Fins(m, car, Brass, 0.7f);
        m.Cone(Brass, new(0, 0.55f, car.Front - 0.1f), new(0, 0.42f, car.Front + 0.42f), 0.2f, 4);
        m.Mirrored(() => m.Box(Brass, new(0.6f, 0.74f, car.Front - 0.02f), new(0.6f, 0.07f, 0.3f), new(0, 0, 18)));
        Thruster(m, new(0, 0.98f, -car.Front), Orange);
    }

    private static void Sentinel(MeshBuilder m, VehicleDesign car)
    {
        m.Mirrored(() =>
        {
            Thruster(m, new(car.Side - 0.12f, 1.42f, 0.1f - car.Front), Lime);
            m.Extrude(Teal.Glossy(), new(0.72f, 0.55f, car.Front + 0.1f), Outlines.RoundedRectangle(0.7f, 0.4f, 0.12f, 1), 0.2f, 0.04f, new(-15, 14, 0));
        });
        m.Cylinder(Steel, new(0, 1.2f, -1.8f), new(0, 2, -1.8f), 0.04f, sides: 4);
        m.Ellipsoid(White.Glossy(), new(0, 2.1f, -1.78f), new(0.34f, 0.34f, 0.08f), new(-25, 20, 0), 8);
    }

    private static void Spotlamps(MeshBuilder m, Vector3 at, float width)
    {
        foreach (var x in Variety.Spread(4, width))
        {
            m.Cylinder(Ink, at + new Vector3(x, 0, -0.1f), at + new Vector3(x, 0, 0.08f), 0.08f, 0.125f, 8);
            m.Decal(Yellow.Glowing(), at + new Vector3(x, 0, 0.09f), Outlines.Circle(0.1f, 8));
        }
    }

    private static void Thruster(MeshBuilder m, Vector3 nozzle, Color flame)
    {
        using var placed = m.At(nozzle, new(90, 0, 0));
        m.Lathe(Chrome, default, [new(0.19f, 0), new(0.27f, 0.25f), new(0.27f, 0.7f), new(0.1f, 1)], 10);
        m.Cone(flame.Glowing(), default, new(0, -0.4f, 0), 0.16f, 8);
    }
}
