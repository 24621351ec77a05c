namespace Brevantor.Game.Levels.Street;

/// <summary>The paces of the cop's walk.</summary>
public enum SpeedStatus
{
    Stop,

    /// <summary>
    /// One step nearer the slowest walk; asked for again and again while the finder rests on someone.
    /// </summary>
    SlowDown,
    Full,
}
