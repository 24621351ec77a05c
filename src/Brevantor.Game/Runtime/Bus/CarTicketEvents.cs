namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of the parked-car level.</summary>
public static class CarTicketEvents
{
    /// <summary>Carries the towed car's scene object.</summary>
    public const string ON_CAR_TOWED = "car_ticket.on_car_towed";
}
