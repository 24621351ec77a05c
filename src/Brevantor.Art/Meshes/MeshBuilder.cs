using System.Runtime.InteropServices;

namespace Brevantor.Art.Meshes;

/// <summary>
/// Gathers painted triangles into one mesh. The shapes are in <see cref="Solids"/>, <see cref="Sweeps"/> and
/// <see cref="Flats"/>; each takes its paint first, then where it is, then its size.
/// </summary>
public sealed class MeshBuilder(float detail = 1)
{
    private const int FewestSides = 4;
    private const float CoarseBelow = 0.7f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Space space = new(Matrix4x4.Identity);

    /// <summary>Scales the number of sides of round shapes: 1 for close by, about 0.5 for crowds.</summary>
    public float Detail { get; set; } = detail;

    /// <summary>True when the model is for the distance, and should leave out its small parts.</summary>
    public bool IsCoarse => Detail < CoarseBelow;

    /// <summary>The bones that the next shapes follow.</summary>
    public BoneWeight Bone { get; set; }

    public int TriangleCount => indices.Count / 3;

    internal int VertexCount => vertices.Count;

    public static Mesh Build(Action<MeshBuilder> model, float detail = 1)
    {
        var builder = new MeshBuilder(detail);
        model(builder);
        return builder.ToMesh();
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);

    /// <summary>A number of sides at the present detail; always even, so that shapes stay symmetric.</summary>
    public int Sides(int atFullDetail) => Math.Max(FewestSides, (int)MathF.Round(atFullDetail * Detail / 2) * 2);

    /// <summary>Moves, turns and scales all that is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, Vector3 angles = default, float scale = 1) =>
        At(position, angles, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 angles, Vector3 scale) =>
        At(position, Rotations.FromEuler(angles), scale);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        local.Translation = position;
        space = new Space(local * space.Points);
        return scope;
    }

    /// <summary>Adds a part as modelled, then its mirror image across x = 0.</summary>
    public void Mirrored(Action part) => Mirrored(_ => part());

    /// <summary>As above; the part is told its side, 1 then -1, so that it can pick its bones.</summary>
    public void Mirrored(Action<int> part)
    {
        part(1);
        using (At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
        {
            part(-1);
        }
    }

    /// <summary>Stands a model somewhere. Models are made on the ground at the origin, facing +z.</summary>
    public void Put(Action<MeshBuilder> model, Vector3 at, float yaw = 0, float scale = 1)
    {
        using var placed = At(at, new Vector3(0, yaw, 0), scale);
        model(this);
    }

    /// <summary>Copies a finished mesh in, paint and all. It follows the present bones.</summary>
    public void Append(Mesh mesh, Vector3 at = default, Vector3 angles = default, float scale = 1)
    {
        using var placed = At(at, angles, scale);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            Place(vertex);
        }

        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
        {
            AddTriangle(first + source[i], first + source[i + 1], first + source[i + 2]);
        }
    }

    public int AddVertex(Vector3 position, Vector3 normal, in Paint paint, Vector2 uv = default) => Place(new Vertex
    {
        Position = position,
        Normal = normal,
        Uv = uv,
        Color = paint.Color.Packed,
        Gloss = (byte)(paint.Gloss * byte.MaxValue),
        Glow = (byte)(paint.Glow * byte.MaxValue),
    });

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(space.IsMirrored ? c : b);
        indices.Add(space.IsMirrored ? b : c);
    }

    /// <summary>Applies a paint's top-to-bottom fade to the shape that began at a vertex.</summary>
    internal void Fade(int firstVertex, in Paint paint)
    {
        if (paint.Foot is not { } foot)
        {
            return;
        }

        var shape = CollectionsMarshal.AsSpan(vertices)[firstVertex..];
        var bounds = Bounds.Around(shape);
        var top = paint.Color.Packed;
        foreach (ref var vertex in shape)
        {
            if (vertex.Color == top)
            {
                var depth = Maths.InverseLerp(bounds.Max.Y, bounds.Min.Y, vertex.Position.Y);
                vertex.Color = Color.Lerp(paint.Color, foot, depth).Packed;
            }
        }
    }

    private int Place(Vertex vertex)
    {
        vertex.Position = Vector3.Transform(vertex.Position, space.Points);
        vertex.Normal = Vector3.TransformNormal(vertex.Normal, space.Normals).Normalized;
        (vertex.BoneA, vertex.BoneB, vertex.BoneBlend) = ((byte)Bone.A, (byte)Bone.B, Bone.Blend);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>Puts the builder's placement, bones and detail back as they were.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly Space space = builder.space;
        private readonly BoneWeight bone = builder.Bone;
        private readonly float detail = builder.Detail;

        public void Dispose() => (builder.space, builder.Bone, builder.Detail) = (space, bone, detail);
    }

    private readonly struct Space(Matrix4x4 points)
    {
        public readonly Matrix4x4 Points = points;
        public readonly bool IsMirrored = points.GetDeterminant() < 0;

        public readonly Matrix4x4 Normals =
            Matrix4x4.Invert(points, out var inverse) ? Matrix4x4.Transpose(inverse) : points;
    }
}
