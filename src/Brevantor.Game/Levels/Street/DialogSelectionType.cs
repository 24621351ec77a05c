namespace Brevantor.Game.Levels.Street;

/// <summary>What follows from one of the officer's lines.</summary>
public enum DialogSelectionType
{
    /// <summary>The next question.</summary>
    None,
    LETGO,
    ARREST,
    SEARCH,
}
