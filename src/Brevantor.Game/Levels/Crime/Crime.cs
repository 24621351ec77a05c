namespace Brevantor.Game.Levels.Crime;

/// <summary>A crime: a chain of cases played in order, and the gifts for solving them all.</summary>
public sealed class Crime
{
    public required string name { get; init; }

    /// <summary>Only the current crime's is shown.</summary>
    public required Widget panel { get; init; }

    public required IReadOnlyList<CaseData> caseDatas { get; init; }
    public IReadOnlyList<CrimeFinishGifts> gifts { get; init; } = [];
}
