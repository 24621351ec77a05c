namespace Brevantor.Game.Levels.BreathTest;

/// <summary>One day's passengers, in queue order, front first.</summary>
public sealed class QueueCharsByDay : Component
{
    public required IReadOnlyList<AirPortCharacter> chars { get; init; }
}
