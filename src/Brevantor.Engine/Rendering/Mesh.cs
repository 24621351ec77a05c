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

    /// <summary>For each bone, the box of the vertices that follow it.</summary>
    internal Bounds?[] BoneBounds => field ??= MeasureBones();

    private Bounds?[] MeasureBones()
    {
        var boxes = new Bounds?[byte.MaxValue + 1];
        foreach (var vertex in vertices)
        {
            Grow(ref boxes[vertex.BoneBlend < 1 ? vertex.BoneA : vertex.BoneB], vertex.Position);
            Grow(ref boxes[vertex.BoneBlend > 0 ? vertex.BoneB : vertex.BoneA], vertex.Position);
        }

        return boxes[..SkinnedRenderer.MaxBones];

        static void Grow(ref Bounds? box, Vector3 point) => box = box?.Including(point) ?? new Bounds(point, point);
    }
}
