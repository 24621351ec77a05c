/*
 * Names the three stages that HelicopterTakeOff steps through, in order, each run.
 */
namespace Brevantor.Game.Levels.Chases.Helicopter;

public enum HeliState
{
    EngineStart = 0,
    TakeoffStart = 1,
    TakeoffEnd = 2,
}
