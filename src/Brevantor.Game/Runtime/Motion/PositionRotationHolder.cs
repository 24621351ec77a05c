namespace Brevantor.Game.Runtime.Motion;

/// <summary>
/// An authored pose: a position, and Euler angles in degrees. Whether it is local or world is the user's.
/// </summary>
public readonly record struct PositionRotationHolder(Vector3 position, Vector3 rotation)
{
    public static PositionRotationHolder LocalOf(Transform posed) => new(posed.LocalPosition, posed.LocalAngles);

    public void ApplyLocal(Transform posed) => (posed.LocalPosition, posed.LocalAngles) = (position, rotation);

    public void ApplyWorld(Transform posed) => (posed.Position, posed.Angles) = (position, rotation);
}
