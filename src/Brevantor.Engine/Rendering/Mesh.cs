namespace Brevantor.Engine.Rendering;

/// <summary>
/// Triangles that never change, and may be built on any thread. The front of a triangle (a, b, c) is the side that
/// Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; } = Bounds.Around(vertices);
}
