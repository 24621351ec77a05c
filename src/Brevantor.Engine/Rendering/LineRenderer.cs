using SkiaSharp;

namespace Brevantor.Engine.Rendering;

/// <summary>Draws a ribbon through points, turned so that the camera always sees its full width.</summary>
public sealed class LineRenderer : QuadRenderer
{
    // Its clear margins smooth the ribbon's edges.
    private static readonly Sprite Stroke = Sprite.Paint(8, 16, canvas =>
    {
        canvas.ClipRect(new SKRect(0, 1, 8, 15));
        canvas.Clear(SKColors.White);
    });

    /// <summary>In the world, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; } = [];

    public bool IsLocal { get; set; }

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>The width at the last point, when it tapers.</summary>
    public float? EndWidth { get; set; }

    /// <summary>The colour at the last point, when it fades.</summary>
    public Color? EndTint { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    protected internal override void Draw(DrawView view, QuadBatch quads)
    {
        var stroke = Stroke.Region(1);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (EdgesAt(i - 1, view, stroke), EdgesAt(i, view, stroke));
            quads.Add(stroke.Texture, from.Left, to.Left, to.Right, from.Right, Blend);
        }
    }

    private (QuadVertex Left, QuadVertex Right) EdgesAt(int index, DrawView view, TextureRegion stroke)
    {
        var (point, along) = (PointAt(index), (float)index / (Points.Count - 1));
        var sight = view.Camera.IsOrthographic ? view.Forward : point - view.Eye;
        var side = Vector3.Cross(PointAt(index + 1) - PointAt(index - 1), sight).Normalized
                   * (Maths.Lerp(Width, EndWidth ?? Width, along) / 2);
        var color = Color.Lerp(Tint, EndTint ?? Tint, along).Packed;
        return (new QuadVertex(point - side, stroke.UvAt(new Vector2(0.5f, 0)), color),
            new QuadVertex(point + side, stroke.UvAt(new Vector2(0.5f, 1)), color));
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return IsLocal ? Object.ToWorld(point) : point;
    }
}
