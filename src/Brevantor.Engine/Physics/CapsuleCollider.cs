namespace Brevantor.Engine.Physics;

/// <summary>A rod with rounded ends.</summary>
/// <param name="height">From tip to tip.</param>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private readonly float radius = Finite(radius);
    private readonly float height = Finite(height);

    /// <summary>The one of its object's three axes that it lies along.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var along = Vector3.Abs(Axis);
        var across = (Vector3.One - along) * scale;
        var thickness = radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        return (along * MathF.Max(0, height / 2 * Vector3.Dot(along, scale) - thickness), thickness);
    }
}
