using Brevantor.Art.Vehicles;
using static Brevantor.Art.Vehicles.CivilianVehicles;
using static Brevantor.Game.Levels.ParkedCars.Scene.Offence;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>
/// A parked car of a layout: its model, how far along the kerb, what it does wrong, and who is in it.
/// </summary>
public sealed record ParkedCar(
    VehicleDesign Model, float Z, Offence Offence, bool IsOccupied = false, bool IsVip = false)
{
    public bool IsGuilty => Offence != None;
}

/// <summary>
/// The parked cars of a street, in walking order, all at the right-hand kerb. Layouts take the streets in turn.
/// </summary>
public sealed record CarLayout(params IReadOnlyList<ParkedCar> Cars)
{
    /// <summary>The eight cars that park in town, each with its own plate.</summary>
    public static IReadOnlyList<VehicleDesign> Models { get; } =
    [
        Saloon with { Plate = "BV 304" }, Hatchback with { Plate = "HT 662" }, Bubble with { Plate = "PO 77" },
        Estate with { Plate = "ES 418" }, OffRoader with { Plate = "MUD 9" }, Coupe with { Plate = "ZIP 210" },
        Convertible with { Plate = "SUN 55" }, Camper with { Plate = "VAN 123" },
    ];

    /// <summary>The first shows one offence of each kind that needs no reading; the others mix them.</summary>
    public static IReadOnlyList<CarLayout> All { get; } =
    [
        new(new(Models[0], 11, None), new(Models[1], 19, Hydrant), new(Models[3], 27, None),
            new(Models[5], 33, Crossing)),
        new(new(Models[2], 11, BusStop, IsOccupied: true), new(Models[7], 19, None),
            new(Models[4], 27, Pavement), new(Models[6], 37, None, IsVip: true)),
        new(new(Models[3], 12, NoParking), new(Models[0], 20, None, IsOccupied: true),
            new(Models[5], 27, Expired), new(Models[1], 33, Crossing)),
        new(new(Models[6], 11, None), new(Models[4], 19, Hydrant, IsOccupied: true),
            new(Models[7], 27, None), new(Models[2], 37.5f, Pavement)),
        new(new(Models[5], 11, None, IsVip: true), new(Models[1], 19, NoParking),
            new(Models[0], 27, BusStop), new(Models[3], 37, None, IsOccupied: true)),
        new(new(Models[7], 11, Expired), new(Models[6], 19, None, IsOccupied: true),
            new(Models[2], 27, Hydrant), new(Models[4], 33, Crossing)),
        new(new(Models[4], 12, None), new(Models[5], 20, Pavement, IsOccupied: true),
            new(Models[3], 28, None), new(Models[0], 37, NoParking, IsVip: true)),
    ];
}

/// <summary>What a parked car does wrong, if anything. Each can be seen in the street.</summary>
public enum Offence
{
    None,
    Crossing,
    Hydrant,
    Pavement,
    BusStop,
    NoParking,
    Expired,
}
