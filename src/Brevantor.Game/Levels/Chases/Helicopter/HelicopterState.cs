/*
 * Tells the chase's components whether play goes on or how it ended.
 */
namespace Brevantor.Game.Levels.Chases.Helicopter;

public enum HelicopterState
{
    /// <summary>Playing.</summary>
    None = 0,
    Win = 1,
    Fail = 2,
}
