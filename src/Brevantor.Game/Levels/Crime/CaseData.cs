namespace Brevantor.Game.Levels.Crime;

/// <summary>One case of a crime: the level that plays it, its texts and its card on the board.</summary>
public sealed class CaseData
{
    /// <summary>In diamonds. It marks the board's tab and sizes the top-up video; it is never charged.</summary>
    public int cost { get; init; }

    public required int storyLocalID { get; init; }
    public required int titleLocalID { get; init; }
    public required int playButtonLocalID { get; init; }
    public required CaseParts casePart { get; init; }
    public required string levelSceneName { get; init; }
}
