namespace Brevantor.Engine.Physics;

/// <summary>The world axes that a body may not move along or turn about.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    Pitch = 8,
    Yaw = 16,
    Roll = 32,
    Position = X | Y | Z,
    Rotation = Pitch | Yaw | Roll,
    All = Position | Rotation,
}
