namespace Brevantor.Game.Shell.LevelFlow;

/// <summary>Where the player is, as analytics report it.</summary>
public enum GameContext
{
    Home,
    InLevel,

    /// <summary>From a level's result until it is unloaded.</summary>
    Won,
    Lost,
}
