using Brevantor.Engine.Physics;

namespace Brevantor.Engine.Rendering;

/// <summary>Draws a rope as a smooth round tube through its links, from pin to pin.</summary>
public sealed class RopeRenderer(Rope rope) : Renderer
{
    private const int Sides = 10;

    // Each span between two links is drawn as this many pieces of a curve through them.
    private const int PiecesPerSpan = 3;

    private readonly List<Vector3> points = [];
    private readonly List<Vector3> drawnFor = [];
    private Vertex[] vertices = [];
    private Mesh? mesh;

    public Material Material { get; set; } = Material.Standard;
    public bool CastsShadow { get; set; } = true;

    /// <summary>The tube's shine, 0 matt to 255 sharp.</summary>
    public byte Gloss { get; set; } = 140;

    internal override void Collect(DrawView view)
    {
        rope.DrawnPoints(points);
        if (points.Count < 2)
        {
            return;
        }

        if (!points.SequenceEqual(drawnFor))
        {
            Shape();
        }

        view.Add(new MeshDraw(mesh!, Material, Matrix4x4.Identity, Tint * Material.Color), mesh!.Bounds, CastsShadow);
    }

    /// <summary>A point on the curve that passes through every link, between link i and the next.</summary>
    private static Vector3 Along(List<Vector3> through, int i, float t)
    {
        var (p1, p2) = (through[i], through[i + 1]);
        var p0 = i > 0 ? through[i - 1] : p1 * 2 - p2;
        var p3 = i + 2 < through.Count ? through[i + 2] : p2 * 2 - p1;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                       + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);
    }

    private void Shape()
    {
        drawnFor.Clear();
        drawnFor.AddRange(points);
        var rings = (points.Count - 1) * PiecesPerSpan + 1;
        if (mesh == null || vertices.Length != rings * Sides)
        {
            vertices = new Vertex[rings * Sides];
            mesh = new Mesh(vertices, Indices(rings));
        }

        var radius = rope.Radius * rope.Object.WorldScale.X;
        var color = Color.White.Packed;
        var (previous, across) = (Vector3.Zero, Vector3.Zero);
        for (var ring = 0; ring < rings; ring++)
        {
            var span = Math.Min(ring / PiecesPerSpan, points.Count - 2);
            var t = (ring - span * PiecesPerSpan) / (float)PiecesPerSpan;
            var center = Along(points, span, t);
            var ahead = ring == 0 ? Along(points, 0, 0.05f) - center : center - previous;
            var forward = ahead.Normalized == Vector3.Zero ? Vector3.Up : ahead.Normalized;

            // Each ring's sideways axis is the last one's, turned as little as possible, so that the tube never twists.
            var kept = (across - forward * Vector3.Dot(across, forward)).Normalized;
            across = kept == Vector3.Zero ? Square(forward) : kept;
            var up = Vector3.Cross(across, forward);
            for (var side = 0; side < Sides; side++)
            {
                var angle = side * MathF.Tau / Sides;
                var normal = across * MathF.Cos(angle) + up * MathF.Sin(angle);
                vertices[ring * Sides + side] = new Vertex
                {
                    Position = center + normal * radius,
                    Normal = normal,
                    Uv = new Vector2((float)side / Sides, (float)ring / rings),
                    Color = color,
                    Gloss = Gloss,
                };
            }

            previous = center;
        }

        mesh!.NoteRewritten();
    }

    /// <summary>Some direction square to this one.</summary>
    private static Vector3 Square(Vector3 forward) =>
        Vector3.Cross(forward, MathF.Abs(forward.Y) < 0.9f ? Vector3.Up : Vector3.Right).Normalized;

    private static int[] Indices(int rings)
    {
        var indices = new List<int>((rings - 1) * Sides * 6);
        for (var ring = 0; ring + 1 < rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var (a, b) = (ring * Sides + side, ring * Sides + (side + 1) % Sides);
                var (c, d) = (a + Sides, b + Sides);
                indices.AddRange([a, c, b, b, c, d]);
            }
        }

        return [.. indices];
    }
}
