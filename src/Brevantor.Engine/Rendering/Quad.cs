namespace Brevantor.Engine.Rendering;

/// <summary>A parallelogram: its middle, and the steps from there to its right and top edges.</summary>
public readonly record struct Quad(Vector3 Center, Vector3 Across, Vector3 Up)
{
    /// <summary>The point at a fraction of its width and height, from its bottom left.</summary>
    public Vector3 PointAt(Vector2 fraction) => Center + Across * (fraction.X * 2 - 1) + Up * (fraction.Y * 2 - 1);

    public Quad Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.TransformNormal(Across, matrix),
        Vector3.TransformNormal(Up, matrix));
}
