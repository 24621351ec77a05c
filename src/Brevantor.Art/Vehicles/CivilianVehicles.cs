using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>The town's traffic.</summary>
public static class CivilianVehicles
{
    public static VehicleDesign Saloon { get; } = new("Saloon", Red) { Lamps = LampStyle.Square };

    public static VehicleDesign Hatchback { get; } = new("Hatchback", Lime)
    {
        Length = 3.6f,
        Cabin = (0.85f, -1.55f),
        Rake = (0.5f, 0.3f),
        RoofColour = White,
        Bumpers = Charcoal,
    };

    public static VehicleDesign Bubble { get; } = new("Bubble car", Pink)
    {
        Length = 3.1f,
        Width = 1.9f,
        Heights = (0.86f, 1.04f, 0.9f),
        Cabin = (0.8f, -1),
        Rake = (0.32f, 0.35f),
        Roundness = 0.4f,
        WheelRadius = 0.34f,
        RoofColour = Cream,
        Rims = White,
    };

    public static VehicleDesign Taxi { get; } = Saloon with { Name = "Taxi", Colour = Yellow, Extras = TaxiSigns };

    public static VehicleDesign Estate { get; } = new("Estate", Teal)
    {
        Length = 4.4f,
        Cabin = (1, -2),
        Rake = (0.45f, 0.18f),
        Doors = Wood,
        Extras = Luggage,
    };

    public static VehicleDesign OffRoader { get; } = new("Off-roader", Forest)
    {
        Width = 2.1f,
        Clearance = 0.42f,
        Heights = (1.2f, 1.25f, 1.25f),
        Roof = 2.1f,
        Cabin = (0.8f, -1.85f),
        Rake = (0.22f, 0.08f),
        Roundness = 0.16f,
        WheelRadius = 0.5f,
        RoofColour = Cream,
        Bumpers = Charcoal,
        Extras = (m, car) =>
        {
            Accessories.RoofRails(m, car);
            Accessories.SpareWheel(m, car);
        },
    };

    public static VehicleDesign Pickup { get; } = new("Pickup", Orange)
    {
        Length = 4.6f,
        Clearance = 0.34f,
        Heights = (1.08f, 1.15f, 1.1f),
        Roof = 2,
        Cabin = (1.05f, -0.4f),
        Rake = (0.3f, 0.08f),
        Roundness = 0.2f,
        WheelRadius = 0.45f,
        Extras = LoadBed,
    };

    public static VehicleDesign Coupe { get; } = new("Coupe", Purple)
    {
        Width = 2.1f,
        Clearance = 0.17f,
        Heights = (0.72f, 0.92f, 0.92f),
        Roof = 1.72f,
        Cabin = (0.95f, -1.45f),
        Rake = (0.65f, 0.7f),
        Lamps = LampStyle.Slanted,
        Bumpers = Ink,
        Extras = (m, car) =>
        {
            Accessories.Wing(m, car, Ink, 0.25f);
            Accessories.Stripes(m, car, White);
        },
    };

    public static VehicleDesign Convertible { get; } = new("Convertible", Sky)
    {
        Length = 4.4f,
        Cabin = (0.8f, -0.95f),
        Rake = (0.25f, 0),
        IsOpenTop = true,
        Doors = White,
        RoofColour = Silver,
        Rims = White,
        Extras = (m, car) => Accessories.Fins(m, car, car.Paintwork, 0.3f),
    };

    public static VehicleDesign Van { get; } = new("Van", Blue)
    {
        Length = 4.5f,
        Width = 2.15f,
        Heights = (1, 1.15f, 1.15f),
        Roof = 2.25f,
        Cabin = (1.55f, -2.08f),
        Rake = (0.45f, 0.04f),
        PanelledFrom = 0.1f,
        Lamps = LampStyle.Square,
        Bumpers = Charcoal,
        Extras = (m, car) => Signwriting(m, car, "EXPRESS", White),
    };

    public static VehicleDesign Camper { get; } = new("Camper", Coral)
    {
        Length = 4.3f,
        Heights = (1.18f, 1.18f, 1.18f),
        Roof = 2.1f,
        Cabin = (1.85f, -1.88f),
        Rake = (0.2f, 0.1f),
        Roundness = 0.32f,
        RoofColour = White,
        Rims = White,
        Extras = Surfboard,
    };

    public static VehicleDesign IceCreamVan { get; } =
        Van with { Name = "Ice-cream van", Colour = Mint, RoofColour = Rose, Lamps = LampStyle.Round, Extras = Cornet };

    public static VehicleDesign Lorry { get; } = new("Lorry", Crimson)
    {
        Length = 5.6f,
        Width = 2.3f,
        Clearance = 0.36f,
        Heights = (1.25f, 1.3f, 1.1f),
        Roof = 2.25f,
        Cabin = (2.45f, 1),
        Rake = (0.2f, 0.04f),
        Roundness = 0.2f,
        WheelRadius = 0.48f,
        Lamps = LampStyle.Square,
        Extras = FreightBox,
    };

    public static VehicleDesign Limousine { get; } = new("Limousine", Ink)
    {
        Length = 5.8f,
        Cabin = (1.6f, -2),
        Lamps = LampStyle.Square,
        Rims = Brass,
        Bumpers = Brass,
        Extras = (m, car) =>
        {
            m.Extrude(
                Brass, Accessories.OnDeck(car, 0, car.Front - 0.3f) + Vector3.Up * 0.1f, Outlines.Star(0.14f), 0.04f);
            Accessories.OnFlanks(m, new(car.Side + 0.008f, 0.7f, 0), door => door.Panel(Brass, default, 3, 0.05f));
        },
    };

    public static IReadOnlyList<VehicleDesign> All { get; } =
    [
        Saloon, Hatchback, Bubble, Taxi, Estate, OffRoader, Pickup, Coupe, Convertible, Van, Camper, IceCreamVan, Lorry,
        Limousine,
    ];

    private static void TaxiSigns(MeshBuilder m, VehicleDesign car)
    {
        Accessories.Chequers(m, car, Ink, 0.66f, 0.12f);
        using var placed = m.At(car.RoofTop + Vector3.Up * 0.12f);
        m.RoundedBox(White.Glowing(0.5f), default, new(0.8f, 0.3f, 0.24f), 0.07f);
        m.Text(Ink, new(0, 0, 0.13f), "TAXI", 0.15f);
        m.Put(back => back.Text(Ink, new(0, 0, 0.13f), "TAXI", 0.15f), default, 180);
    }

    private static void Luggage(MeshBuilder m, VehicleDesign car)
    {
        Accessories.RoofRails(m, car);
        m.RoundedBox(Red, car.RoofTop + new Vector3(0, 0.15f, 0.35f), new(0.95f, 0.3f, 0.65f), 0.08f);
        m.RoundedBox(
            Yellow, car.RoofTop + new Vector3(0.05f, 0.2f, -0.4f), new(0.75f, 0.42f, 0.6f), 0.08f, new(0, 10, 0));
    }

    private static void LoadBed(MeshBuilder m, VehicleDesign car)
    {
        var (floor, length) = (car.Heights.Belt + 0.06f, car.Front + car.Cabin.Back - 0.15f);
        using var placed = m.At(new(0, floor, car.Cabin.Back - 0.05f - length / 2));
        m.Patch(Charcoal, default, car.Width - 0.3f, length);
        m.Mirrored(() => m.RoundedBox(car.Paintwork, new(car.Side - 0.12f, 0, 0), new(0.16f, 0.42f, length), 0.06f));
        m.RoundedBox(car.Paintwork, new(0, 0, -length / 2), new(car.Width - 0.2f, 0.42f, 0.14f), 0.06f);
        m.Put(Props.Cargo.Crate, new(0.3f, 0, 0.2f), 10, 0.6f);
    }

    private static void Signwriting(MeshBuilder m, VehicleDesign car, string text, Color colour) =>
        Accessories.OnFlanks(m, new(car.Side - 0.165f, 1.62f, -1), panel =>
        {
            using var leaning = panel.At(default, new(-6, 0, 0));
            panel.Text(colour, default, text, 0.3f, 1.7f);
            panel.Panel(colour, new(0, -0.28f, 0), 1.7f, 0.06f);
        });

    private static void Surfboard(MeshBuilder m, VehicleDesign car)
    {
        Accessories.RoofRails(m, car);
        m.Ellipsoid(Yellow.Glossy(), car.RoofTop + Vector3.Up * 0.12f, new(0.4f, 0.07f, 1.5f));
        m.Profile(
            Teal, [new(-1.2f, car.Roof + 0.15f), new(-0.8f, car.Roof + 0.15f), new(-1.25f, car.Roof + 0.45f)], 0.04f);
    }

    private static void Cornet(MeshBuilder m, VehicleDesign car)
    {
        Signwriting(m, car, "GELATO", Crimson);
        using var placed = m.At(car.RoofTop + new Vector3(0, 0.3f, 0.3f), new(70, 0, 0));
        m.Cone(Tan, default, new(0, -1.2f, 0), 0.34f);
        m.Sphere(Pink, new(0, 0.15f, 0), 0.4f);
        m.Sphere(Cream, new(0, 0.55f, 0), 0.32f);
        m.Sphere(Red.Glossy(), new(0, 0.9f, 0), 0.1f, 6);
    }

    private static void FreightBox(MeshBuilder m, VehicleDesign car)
    {
        var length = car.Front + car.Cabin.Back - 0.1f;
        var middle = new Vector3(0, 2, length / 2 - car.Front);
        m.RoundedBox(White.Shaded(0.12f), middle, new(car.Width + 0.06f, 1.9f, length), 0.12f);
        m.Box(Grey, middle with { Z = -car.Front }, new(0.05f, 1.7f, 0.03f));
        Accessories.OnFlanks(m, middle with { X = car.Side + 0.04f }, side =>
        {
            side.Text(car.Colour, new(0, 0.15f, 0), "CARGO", 0.55f);
            side.Panel(Gold, new(0, -0.45f, 0), length - 0.3f, 0.2f);
        });
    }
}
