/*
 * RopeLevelEditor indexes ropeColors by these values, so their order must match.
 */
namespace Brevantor.Game.Levels.Bomb;

public enum RopeColor
{
    Red,
    Orange,
    Yellow,
    Green,
    Mint,
    Cyan,
    Blue,
    Indigo,
    Purple,
    Pink,
    Brown,
}
