/*
 * Turns a parked car's offence into what its card shows. Of picks the three texts by number and
 * Card makes the three failed-or-not flags, both with parking first, so that flags and texts line
 * up.
 */
using Brevantor.Game.Levels.Street;
using static Brevantor.Game.Levels.ParkedCars.Scene.Offence;

namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>The three checks on a car's card: how it is parked, then two of its papers.</summary>
public static class CarChecks
{
    private static readonly int[] Papers =
        [ParkedCarsText.Insured, ParkedCarsText.TaxPaid, ParkedCarsText.SafetyChecked, ParkedCarsText.NoFinesOwed];

    /// <summary>
    /// The seed must not be negative, as its remainder indexes Papers. A guilty car with seed 7
    /// gets NoFinesOwed (7 % 4 = 3), then Insured (8 % 4 = 0).
    /// </summary>
    public static CarInfoData Of(ParkedCar car, int seed) => car.Offence is None
        ? new(ParkedCarsText.InABay, ParkedCarsText.ParkingPaid, Papers[seed % Papers.Length])
        : new(Parking(car.Offence), Papers[seed % Papers.Length], Papers[(seed + 1) % Papers.Length]);

    /// <summary>Only how it is parked can be wrong.</summary>
    public static CarIDCardData Card(ParkedCar car, Sprite photo) => new(
        photo, car.Model.Plate, new(car.IsGuilty, ""), new(false, ""), new(false, ""));

    private static int Parking(Offence offence) => offence switch
    {
        Crossing => ParkedCarsText.OnACrossing,
        Hydrant => ParkedCarsText.ByAHydrant,
        Pavement => ParkedCarsText.OnThePavement,
        BusStop => ParkedCarsText.InABusStop,
        NoParking => ParkedCarsText.NoParkingZone,
        Expired => ParkedCarsText.TimeRanOut,
        _ => ParkedCarsText.InABay,
    };
}
