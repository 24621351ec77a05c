namespace Brevantor.Engine.Ui;

/// <summary>Turns a tree of widgets into quads, carrying down what a widget inherits: fade, grey and clip.</summary>
public readonly record struct Painter
{
    private static readonly Sprite Blank = Sprite.Paint(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.White));

    /// <param name="view">From the widgets' world space to the space of the batch.</param>
    internal Painter(QuadBatch batch, Matrix4x4 view, float pixelScale, Color tint) =>
        (Batch, View, PixelScale, Tint) = (batch, view, pixelScale, tint);

    /// <summary>Real pixels to a unit of the widget being drawn.</summary>
    public float PixelScale { get; }

    private QuadBatch Batch { get; }
    private Matrix4x4 View { get; init; }
    private Matrix3x2 Pose { get; init; }
    private Color Tint { get; init; }
    private float Grey { get; init; }

    /// <summary>The region for a sprite drawn at a multiple of its own size; plain white for none.</summary>
    public TextureRegion RegionOf(Sprite? sprite, float scale)
    {
        if (sprite != null)
        {
            return sprite.Region(scale * PixelScale);
        }

        var blank = Blank.Region(1);
        return blank with { Uv = Rect.Between(blank.Uv.Center, blank.Uv.Center) };
    }

    /// <summary>Stretches a whole sprite, or a flat colour, over a rectangle.</summary>
    public void Draw(Sprite? sprite, Rect area, Color color)
    {
        var scale = area.Size / (sprite?.Size ?? Vector2.One);
        Draw(RegionOf(sprite, MathF.Max(scale.X, scale.Y)), area, new Rect(0, 0, 1, 1), color);
    }

    /// <summary>Stretches a part of a region, given from its bottom left, over a rectangle.</summary>
    public void Draw(TextureRegion region, Rect area, Rect part, Color color)
    {
        if (area.IsEmpty)
        {
            return;
        }

        var packed = (color * Tint).Packed;
        Batch.Add(
            region.Texture,
            Corner(area.Min, region.UvAt(part.Min), packed),
            Corner(area.PointAt(Anchor.TopLeft), region.UvAt(part.PointAt(Anchor.TopLeft)), packed),
            Corner(area.Max, region.UvAt(part.Max), packed),
            Corner(area.PointAt(Anchor.BottomRight), region.UvAt(part.PointAt(Anchor.BottomRight)), packed));
    }

    /// <summary>Draws a quad that is given on the screen, not in the widget's space.</summary>
    internal void DrawOnScreen(TextureRegion region, in Quad quad, Color color, Blend blend) =>
        Batch.Add(region, quad.Transformed(View), color * Tint, blend, Grey);

    /// <summary>Draws the triangle between a rectangle's centre and two points given as fractions of it.</summary>
    internal void DrawWedge(TextureRegion region, Rect area, Vector2 from, Vector2 to, Color color)
    {
        var packed = (color * Tint).Packed;
        var hub = Corner(area.Center, region.UvAt(Anchor.Center), packed);
        var first = Corner(area.PointAt(from), region.UvAt(from), packed);
        Batch.Add(region.Texture, hub, first, Corner(area.PointAt(to), region.UvAt(to), packed), hub);
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    internal void DrawTree(Widget widget)
    {
        var inner = Enter(widget);
        if (inner.Tint.A <= 0)
        {
            return;
        }

        var outerClip = Batch.Clip;
        if (outerClip == null || !widget.Rect.Intersect(outerClip.Value).IsEmpty)
        {
            widget.Draw(inner);
        }

        if (widget.Clips)
        {
            var clip = widget.Rect.Transformed(inner.View);
            Batch.Clip = outerClip?.Intersect(clip) ?? clip;
        }

        if (Batch.Clip is not { IsEmpty: true })
        {
            inner.DrawChildren(widget);
        }

        Batch.Clip = outerClip;
    }

    private void DrawChildren(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            switch (parent.Children[i])
            {
                case Canvas or { Active: false }:
                    break;
                case Widget child:
                    DrawTree(child);
                    break;
                case var holder:
                    DrawChildren(holder);
                    break;
            }
        }
    }

    private Painter Enter(Widget widget)
    {
        var flourish = widget.Flourish;
        var scale = widget.DrawnScale;
        return this with
        {
            Pose = Flatten(widget.WorldMatrix),
            View = scale == 1 ? View : Matrix4x4.CreateScale(scale, new Vector3(widget.Rect.Center, 0)) * View,
            Tint = Tint * flourish.Tint * Color.White.WithAlpha(Maths.Clamp01(widget.Alpha)),
            Grey = widget.Greyscale ? 1 : MathF.Max(Grey, flourish.Grey),
        };
    }

    private QuadVertex Corner(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(Vector2.Transform(point, Pose), 0), View), uv, color, Grey);
}
