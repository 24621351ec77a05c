namespace Brevantor.Game.Runtime.Bus;

/// <summary>Bus topics of localisation.</summary>
public static class LocalizatorEvents
{
    public const string ON_CHANGE = "localizator_events.on_change";
}
