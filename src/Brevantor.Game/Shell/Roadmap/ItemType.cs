namespace Brevantor.Game.Shell.Roadmap;

/// <summary>Where a node of the roadmap lies from the player's level.</summary>
public enum ItemType
{
    Passed,
    Current,
    Future,
}
