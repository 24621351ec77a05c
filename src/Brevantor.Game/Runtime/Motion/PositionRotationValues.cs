namespace Brevantor.Game.Runtime.Motion;

/// <summary>A pose to go back to. It does not remember its space: restore it with the flag it was taken with.</summary>
public sealed record PositionRotationValues(Vector3 Position, Vector3 Rotation)
{
    public PositionRotationValues(Transform transform, bool isLocal)
        : this(
            isLocal ? transform.LocalPosition : transform.Position,
            isLocal ? transform.LocalAngles : transform.Angles)
    {
    }

    public static PositionRotationValues Origin { get; } = new(Vector3.Zero, Vector3.Zero);

    public void ReSetTransformValues(Transform transform, bool isLocal)
    {
        if (isLocal)
        {
            (transform.LocalPosition, transform.LocalAngles) = (Position, Rotation);
        }
        else
        {
            (transform.Position, transform.Angles) = (Position, Rotation);
        }
    }

    public override string ToString() => FormattableString.Invariant($"Position: {Position}, Rotation: {Rotation}");
}
