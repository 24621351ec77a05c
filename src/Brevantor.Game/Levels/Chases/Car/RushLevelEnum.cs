namespace Brevantor.Game.Levels.Chases.Car;

public enum RushLevelEnum
{
    /// <summary>Loaded, waiting for the first tap.</summary>
    Wait = 0,
    Play = 1,

    /// <summary>The enemy is caught.</summary>
    Finished = 2,

    /// <summary>The chase reached the finish.</summary>
    Failed = 3,
}
