using Brevantor.Art.Meshes;
using Brevantor.Art.Vehicles;
using static Brevantor.Game.Levels.Border.BorderCheckController;
using static Brevantor.Game.Levels.Border.DogRotater;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The border's cars and the ten ways a suspect car may come.</summary>
public static class Lineup
{
    /// <summary>Cars in each play's line.</summary>
    public const int CarQuota = 3;

    /// <summary>The car of each kind, and the paint that tells it apart from the town's traffic.</summary>
    public static IReadOnlyDictionary<AracTipi, VehicleDesign> Cars { get; } = new Dictionary<AracTipi, VehicleDesign>
    {
        [AracTipi.Crossover] = CivilianVehicles.OffRoader,
        [AracTipi.Cargo] = CivilianVehicles.Van with { Extras = null, Colour = Palette.White, Plate = "CX 410" },
        [AracTipi.Hatchback] = CivilianVehicles.Hatchback with { Plate = "HB 77" },
        [AracTipi.LuxuryCar] = CivilianVehicles.Coupe with { Colour = Palette.Gold, Plate = "LUX 1" },
        [AracTipi.Minivan] = CivilianVehicles.Camper,
        [AracTipi.Sedan] = CivilianVehicles.Saloon with { Colour = Palette.Sky, Plate = "SD 305" },
        [AracTipi.Stationwagon] = CivilianVehicles.Estate with { Extras = null, Plate = "ST 612" },
    };

    /// <summary>
    /// By the number of plays before, modulo ten, which is also how the drivers' resistance is picked: the first,
    /// third, sixth and seventh resist, so those loads are harmful.
    /// </summary>
    public static IReadOnlyList<Setup> All { get; } =
    [
        new(AracTipi.Sedan, HidePoint.Koltuk, Mechanic.Seat, FoundItemType.Madde, true, SearchTool.Flashlight,
            [AracTipi.Hatchback, AracTipi.Sedan, AracTipi.Cargo]),
        new(AracTipi.Hatchback, HidePoint.Kaput, Mechanic.Grinder, FoundItemType.Money, true, SearchTool.SearchMirror,
            [AracTipi.Sedan, AracTipi.Minivan, AracTipi.Hatchback]),
        new(AracTipi.Crossover, HidePoint.Vites, Mechanic.GearStick, FoundItemType.Diamond, true,
            SearchTool.Flashlight, [AracTipi.Crossover, AracTipi.LuxuryCar, AracTipi.Sedan]),
        new(AracTipi.Stationwagon, HidePoint.Lastik, Mechanic.PryBar, FoundItemType.BottleWater, false,
            SearchTool.SearchMirror, [AracTipi.Cargo, AracTipi.Stationwagon, AracTipi.Hatchback]),
        new(AracTipi.Minivan, HidePoint.Kaput, Mechanic.Grinder, FoundItemType.Stone, false, SearchTool.SearchMirror,
            [AracTipi.LuxuryCar, AracTipi.Crossover, AracTipi.Minivan]),
        new(AracTipi.LuxuryCar, HidePoint.Gogus, Mechanic.PryBar, FoundItemType.Mermi, true, SearchTool.Flashlight,
            [AracTipi.Minivan, AracTipi.LuxuryCar, AracTipi.Stationwagon]),
        new(AracTipi.Cargo, HidePoint.ArkaHavalandirma, Mechanic.Grinder, FoundItemType.Multeci, true,
            SearchTool.SearchMirror, [AracTipi.Cargo, AracTipi.Hatchback, AracTipi.Crossover]),
        new(AracTipi.Hatchback, HidePoint.Koltuk, Mechanic.Seat, FoundItemType.Toy, false, SearchTool.Flashlight,
            [AracTipi.Stationwagon, AracTipi.Hatchback, AracTipi.Sedan]),
        new(AracTipi.Stationwagon, HidePoint.Vites, Mechanic.GearStick, FoundItemType.Madde, true,
            SearchTool.Flashlight, [AracTipi.Sedan, AracTipi.Cargo, AracTipi.Stationwagon]),
        new(AracTipi.Minivan, HidePoint.Koltuk, Mechanic.Seat, FoundItemType.Sugar, false, SearchTool.Flashlight,
            [AracTipi.Minivan, AracTipi.Sedan, AracTipi.LuxuryCar]),
    ];
}
