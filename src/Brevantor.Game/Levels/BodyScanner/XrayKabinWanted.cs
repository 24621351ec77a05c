namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>Marks a passenger figure as someone on the wanted board.</summary>
public sealed class XrayKabinWanted : Component
{
    public WantedPersonEnum wantedPerson { get; init; }
}
