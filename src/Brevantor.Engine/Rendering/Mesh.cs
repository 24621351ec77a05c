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
    public Bounds Bounds { get; private set; } = Bounds.Around(vertices);

    /// <summary>Other forms of the same vertices, in the same order, that a renderer can blend towards.</summary>
    public IReadOnlyList<Mesh> Shapes { get; private init; } = [];

    /// <summary>Goes up when a renderer's blended copy is rewritten: the one kind of mesh that does change.</summary>
    public int Revision { get; private set; }

    /// <summary>For each bone, the box of the vertices that follow it.</summary>
    internal Bounds?[] BoneBounds => field ??= MeasureBones();

    /// <exception cref="ArgumentException">A shape has other vertices than this mesh.</exception>
    public Mesh WithShapes(params Mesh[] shapes) => shapes.All(shape => shape.Vertices.Length == vertices.Length)
        ? new Mesh(vertices, indices) { Shapes = shapes }
        : throw new ArgumentException("A shape must have as many vertices as its mesh.");

    internal void NoteRewritten()
    {
        Revision++;
        Bounds = Bounds.Around(vertices);
    }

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
