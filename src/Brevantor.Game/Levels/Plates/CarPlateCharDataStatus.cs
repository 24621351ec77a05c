namespace Brevantor.Game.Levels.Plates;

/// <summary>What the plate check says of a driver: clean, or one to stop, in two shades.</summary>
public enum CarPlateCharDataStatus
{
    SAFE,
    Orange,
    Red,
}
