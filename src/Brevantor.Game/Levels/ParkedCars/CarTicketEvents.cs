namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>What the winch tells the tow truck.</summary>
public static class CarTicketEvents
{
    /// <summary>A car has been set down on the truck's bed. The payload is the car's object.</summary>
    public const string ON_CAR_TOWED = "car_ticket.on_car_towed";
}
