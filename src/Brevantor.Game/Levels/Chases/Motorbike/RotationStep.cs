/*
 * Names the steps of a rotation: none, rotating and fixing back.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

public enum RotationStep
{
    None = 0,
    Rotate = 1,
    FixBack = 2,
}
