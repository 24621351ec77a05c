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

    /// <summary>
    /// When any are given, the opacity along the line, from 0 at the first point to 1 at the last, in place of the
    /// tints' own: it runs straight between keys, which are in order, and holds beyond the first and the last.
    /// </summary>
    public List<(float At, float Alpha)> AlphaKeys { get; } = [];

    protected internal override void Draw(DrawView view, QuadBatch quads)
    {
        var stroke = Stroke.Region(1);
        var last = Points.Count - 1;
        for (var i = 1; i <= last; i++)
        {
            // A key between two points is a corner of the fade, so the ribbon breaks there.
            var from = EdgesAt(i - 1, i - 1, view, stroke);
            foreach (var (at, _) in AlphaKeys)
            {
                var place = at * last;
                if (place > i - 1 && place < i)
                {
                    var to = EdgesAt(place, i, view, stroke);
                    quads.Add(stroke.Texture, from.Left, to.Left, to.Right, from.Right, Blend);
                    from = to;
                }
            }

            var end = EdgesAt(i, i, view, stroke);
            quads.Add(stroke.Texture, from.Left, end.Left, end.Right, from.Right, Blend);
        }
    }

    /// <summary>
    /// The ribbon's edges at a place counted in points, turned along the segment that ends at a point.
    /// </summary>
    private (QuadVertex Left, QuadVertex Right) EdgesAt(
        float place, int segmentEnd, DrawView view, TextureRegion stroke)
    {
        var index = (int)place;
        var isPoint = index == place;
        var point = isPoint ? PointAt(index) : Vector3.Lerp(PointAt(index), PointAt(index + 1), place - index);
        var along = place / (Points.Count - 1);
        var sight = view.Camera.IsOrthographic ? view.Forward : point - view.Eye;
        var direction =
            isPoint ? PointAt(index + 1) - PointAt(index - 1) : PointAt(segmentEnd) - PointAt(segmentEnd - 1);
        var side = Vector3.Cross(direction, sight).Normalized * (Maths.Lerp(Width, EndWidth ?? Width, along) / 2);
        var color = Color.Lerp(Tint, EndTint ?? Tint, along);
        if (AlphaKeys.Count > 0)
        {
            color = color.WithAlpha(AlphaAt(along));
        }

        return (new QuadVertex(point - side, stroke.UvAt(new Vector2(0.5f, 0)), color.Packed),
            new QuadVertex(point + side, stroke.UvAt(new Vector2(0.5f, 1)), color.Packed));
    }

    private float AlphaAt(float along)
    {
        var (at, alpha) = AlphaKeys[0];
        if (along <= at)
        {
            return alpha;
        }

        foreach (var (nextAt, nextAlpha) in AlphaKeys)
        {
            if (along <= nextAt)
            {
                return nextAt > at ? Maths.Lerp(alpha, nextAlpha, (along - at) / (nextAt - at)) : nextAlpha;
            }

            (at, alpha) = (nextAt, nextAlpha);
        }

        return alpha;
    }

    private Vector3 PointAt(int index)
    {
        var point = Points[Math.Clamp(index, 0, Points.Count - 1)];
        return IsLocal ? Object.ToWorld(point) : point;
    }
}
