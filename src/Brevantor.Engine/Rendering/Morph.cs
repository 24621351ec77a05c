/*
 * Blends a private copy of a mesh towards its shapes by weight. Setting a weight only marks the
 * copy stale; the next Blend rebuilds it from Rest, so several changes cost one rebuild. The
 * vertex array is shared with the blended mesh, so writing to it changes that mesh in place, and
 * NoteRewritten must follow.
 */
namespace Brevantor.Engine.Rendering;

/// <summary>One renderer's own copy of a mesh, blended towards its shapes whenever a weight changes.</summary>
internal sealed class Morph
{
    private readonly Vertex[] vertices;
    private readonly float[] weights;
    private readonly Mesh blended;
    private bool isStale;

    public Morph(Mesh rest)
    {
        Rest = rest;
        vertices = rest.Vertices.ToArray();
        weights = new float[rest.Shapes.Count];
        blended = new Mesh(vertices, rest.Indices.ToArray());
    }

    public Mesh Rest { get; }

    public float this[int shape]
    {
        get => weights[shape];
        set
        {
            // Compared before the store, since a weight that is not finite is kept as 0.
            isStale |= value != weights[shape];
            weights[shape] = float.IsFinite(value) ? value : 0;
        }
    }

    public Mesh Blend()
    {
        if (isStale)
        {
            isStale = false;
            Rest.Vertices.CopyTo(vertices);
            for (var shape = 0; shape < weights.Length; shape++)
            {
                Add(Rest.Shapes[shape].Vertices, weights[shape]);
            }

            blended.NoteRewritten();
        }

        return blended;
    }

    private void Add(ReadOnlySpan<Vertex> shape, float weight)
    {
        var rest = Rest.Vertices;
        for (var i = 0; weight != 0 && i < vertices.Length; i++)
        {
            // Offsets are taken from the rest pose, so shapes add up in any order: rest 1, shape
            // 3, weight 0.5 gives 2.
            vertices[i].Position += (shape[i].Position - rest[i].Position) * weight;
            vertices[i].Normal += (shape[i].Normal - rest[i].Normal) * weight;
        }
    }
}
