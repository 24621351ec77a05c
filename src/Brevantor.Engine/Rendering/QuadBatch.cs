using System.Runtime.InteropServices;

namespace Brevantor.Engine.Rendering;

/// <summary>Quads in drawing order. Neighbours that share a texture, blend and clip make one draw call.</summary>
public sealed class QuadBatch
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<Run> runs = [];

    /// <summary>Cuts the quads that follow to a rectangle of the virtual screen.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Four to a quad, in order round its edge.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    public void Add(Texture texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d, Blend blend = Blend.Alpha)
    {
        if (runs is [.., var last] && last.Texture == texture && last.Blend == blend && last.Clip == Clip)
        {
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            runs.Add(new Run(texture, blend, Clip, vertices.Count / 4, 1));
        }

        vertices.AddRange(a, b, c, d);
    }

    public void Add(TextureRegion region, Quad quad, Color color, Blend blend = Blend.Alpha, float grey = 0)
    {
        var packed = color.Packed;
        Add(region.Texture, Corner(new(0, 0)), Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)), blend);

        QuadVertex Corner(Vector2 fraction) => new(quad.PointAt(fraction), region.UvAt(fraction), packed, grey);
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Clip = null;
    }

    public readonly record struct Run(Texture Texture, Blend Blend, Rect? Clip, int FirstQuad, int QuadCount);
}
