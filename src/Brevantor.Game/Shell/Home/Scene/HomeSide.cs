namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>
/// Where a shortcut goes on the main page: down the left edge, or in the row that runs from there to the right.
/// </summary>
public enum HomeSide
{
    Left,
    Right,
}
