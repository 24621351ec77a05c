/*
 * A press turns Wait into Play, a result sets Win or Fail, and the hand-over later puts Play back.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

public enum MotoState
{
    Wait = 0,
    Play = 1,
    Win = 2,
    Fail = 3,
}
