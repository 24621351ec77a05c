namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>A stored local pose; the rotation in Euler degrees.</summary>
public sealed record TransformData(Vector3 position, Vector3 rotation, Vector3 scale)
{
    public static TransformData Of(Transform node) => new(node.LocalPosition, node.LocalAngles, node.LocalScale);

    public void ApplyTo(Transform node) =>
        (node.LocalPosition, node.LocalAngles, node.LocalScale) = (position, rotation, scale);
}
