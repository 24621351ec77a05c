/*
 * Separates two kinds of hit; normalHit, being zero, is the default.
 */
namespace Brevantor.Game.Levels.CarShooting;

public enum HitType
{
    normalHit,
    headShotHit,
}
