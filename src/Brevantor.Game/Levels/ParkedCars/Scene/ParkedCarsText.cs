/*
 * Gives the parked-cars level's texts their integer ids, one unbroken run from 2600 to 2621, and
 * holds no wording itself. Being constants, the values are compiled into the code that uses them,
 * so an id must stay distinct and change together with the text stored under it.
 */
namespace Brevantor.Game.Levels.ParkedCars.Scene;

/// <summary>The ids of the parked cars' texts.</summary>
public static class ParkedCarsText
{
    public const int OnACrossing = 2600;
    public const int ByAHydrant = 2601;
    public const int OnThePavement = 2602;
    public const int InABusStop = 2603;
    public const int NoParkingZone = 2604;
    public const int TimeRanOut = 2605;
    public const int InABay = 2606;
    public const int ParkingPaid = 2607;
    public const int Insured = 2608;
    public const int TaxPaid = 2609;
    public const int SafetyChecked = 2610;
    public const int NoFinesOwed = 2611;
    public const int Ticket = 2612;
    public const int Tow = 2613;
    public const int BribeTitle = 2614;
    public const int BribePitch = 2615;
    public const int TakeBribe = 2616;
    public const int RefuseBribe = 2617;
    public const int SwingCrane = 2618;
    public const int PickACar = 2619;
    public const int Plate = 2620;
    public const int DecideHint = 2621;
}
