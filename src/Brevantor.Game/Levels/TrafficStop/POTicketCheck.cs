namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>On a rewarded button: a ticket in place of the advert mark while a ticket would pay.</summary>
public sealed class POTicketCheck : Component
{
    public required SceneObject ticketIcon { get; init; }
    public required SceneObject Rwicon { get; init; }

    /// <summary>By the tickets held, not by how many were ever bought.</summary>
    protected override void OnEnable()
    {
        var ticketPays = AdManager.TicketPays;
        ticketIcon.Active = ticketPays;
        Rwicon.Active = !ticketPays;
    }
}
