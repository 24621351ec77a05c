/*
 * Decides which animator flag an officer sets on arrival.
 */
namespace Brevantor.Game.IdleStation;

public enum AIPolicePointType
{
    SitPoint = 0,
    IdlePoint = 1,
}
