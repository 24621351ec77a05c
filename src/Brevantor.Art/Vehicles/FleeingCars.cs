using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Vehicles;

/// <summary>
/// The cars that drivers flee in. A stopped car that runs is chased in the same design, so the traffic stop and the car
/// chase both index this table.
/// </summary>
public static class FleeingCars
{
    /// <summary>The one-off that the plate check sometimes spots, for a limited time only.</summary>
    public const int LimitedTime = 9;

    /// <summary>A gold speedster with a wing, stripes and flames: it should look worth the chase.</summary>
    public static VehicleDesign Goldrush { get; } = new("Goldrush", Gold)
    {
        Length = 4.5f,
        Width = 2.15f,
        Clearance = 0.14f,
        Heights = (0.62f, 0.86f, 0.9f),
        Roof = 1.62f,
        Cabin = (1.05f, -1.3f),
        Rake = (0.85f, 0.75f),
        Roundness = 0.3f,
        WheelRadius = 0.42f,
        Lamps = LampStyle.Slanted,
        RoofColour = Ink,
        Rims = Brass,
        Bumpers = Ink,
        Plate = "GOLD 1",
        Extras = (m, car) =>
        {
            Accessories.Wing(m, car, Ink, 0.32f);
            Accessories.Stripes(m, car, Ink);
            Accessories.Exhausts(m, car);
            Flames(m, car);
        },
    };

    /// <summary>Indexed by the saved chase-car number; every entry is a design a player tells apart.</summary>
    public static IReadOnlyList<VehicleDesign> All { get; } =
    [
        CivilianVehicles.Saloon,
        CivilianVehicles.Hatchback,
        CivilianVehicles.Bubble,
        CivilianVehicles.Taxi,
        CivilianVehicles.Estate,
        CivilianVehicles.OffRoader,
        CivilianVehicles.Pickup,
        CivilianVehicles.Coupe,
        CivilianVehicles.Convertible,
        Goldrush,
        CivilianVehicles.Van,
        CivilianVehicles.Limousine,
    ];

    /// <summary>Tongues of fire licking back along both flanks from behind the front wheels.</summary>
    private static void Flames(MeshBuilder m, VehicleDesign car) => m.Mirrored(() =>
    {
        var (x, y, z) = (car.Side + 0.012f, car.Clearance + 0.4f, car.Axle - car.WheelRadius - 0.1f);
        for (var tongue = 0; tongue < 3; tongue++)
        {
            var (length, rise) = (1.5f - tongue * 0.35f, (tongue - 1) * 0.14f);
            var colour = tongue == 1 ? Yellow : Red;
            m.Face(
                colour.Glossy(),
                [new(x, y + rise + 0.09f, z), new(x, y + rise - 0.09f, z), new(x, y + rise, z - length)]);
        }
    });
}
