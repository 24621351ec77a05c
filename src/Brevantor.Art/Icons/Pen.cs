using Brevantor.Art.Meshes;
using SkiaSharp;

namespace Brevantor.Art.Icons;

/// <summary>
/// Draws in the game's icon style: a heavy rim round the whole, finer lines inside, and light from the top left.
/// Shapes are placed before they are shaded, so lines and light stay the same however a part is turned or scaled.
/// </summary>
public readonly record struct Pen
{
    private const float SpriteSide = 128;
    private const float GridScale = 0.88f;
    private const float RimWidth = 8;
    private const float RimDrop = 2;
    private const float OutlineWidth = 4;
    private const float DeepestShade = 4.4f;

    private static readonly Color ShadeTint = Color.Hex(0xc8b4d0);

    private SKCanvas Canvas { get; init; }
    private SKMatrix Placement { get; init; }
    private float Scale { get; init; }
    private Shape? Clip { get; init; }
    private bool IsDrawingRim { get; init; }

    /// <summary>This pen and its reflection, for things that come in pairs.</summary>
    public Pen[] BothSides => [this, Flipped];

    public Pen Flipped => Placed(SKMatrix.CreateScale(-1, 1, Shape.Middle, Shape.Middle));

    /// <summary>A square sprite, painted when first shown. Keep it in a static member.</summary>
    public static Sprite Draw(Action<Pen> draw) => Sprite.Paint(SpriteSide, SpriteSide, canvas =>
    {
        canvas.Scale(SpriteSide / (2 * Shape.Middle));
        var pen = new Pen { Canvas = canvas, Placement = SKMatrix.Identity, Scale = 1 }.At(50, 49, GridScale);
        draw(pen with { IsDrawingRim = true });
        draw(pen);
    });

    /// <summary>A pen whose whole grid is centred on this point, scaled and turned.</summary>
    public Pen At(float x, float y, float scale = 1, float degrees = 0)
    {
        var move = SKMatrix.CreateTranslation(-Shape.Middle, -Shape.Middle)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(x, y));
        return Placed(move) with { Scale = Scale * scale };
    }

    public Pen Turned(float degrees) => At(Shape.Middle, Shape.Middle, 1, degrees);

    /// <summary>A pen that marks nothing outside the shape.</summary>
    public Pen Within(Shape shape)
    {
        var placed = shape.Transformed(Placement);
        return this with { Clip = Clip == null ? placed : placed & Clip };
    }

    /// <summary>An outlined part with a shaded underside and a highlight.</summary>
    public void Solid(Color colour, Shape shape)
    {
        var path = shape.Transformed(Placement).Path;
        if (IsDrawingRim)
        {
            DrawRim(path);
            return;
        }

        using var restore = BeginClip();
        using var outline = Brush(OutlineWidth * MathF.Sqrt(MathF.Min(Scale, 1)), Palette.Ink);
        Canvas.DrawPath(path, outline);
        DrawShaded(path, colour);
    }

    /// <summary>A plain marking on another part.</summary>
    public void Flat(Color colour, Shape shape)
    {
        if (!IsDrawingRim)
        {
            using var restore = BeginClip();
            using var fill = Fill(colour);
            Canvas.DrawPath(shape.Transformed(Placement).Path, fill);
        }
    }

    public void Line(Color colour, float width, Shape line) => Flat(colour, Shape.Stroke(width, line));

    internal static SKPaint Brush(float width, Color colour = default) => new()
    {
        Color = ToSkia(colour),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKPaint Fill(Color colour) => new() { Color = ToSkia(colour), IsAntialias = true };

    private static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private static SKShader Fade(SKPoint from, SKPoint to, Color first, Color last) =>
        SKShader.CreateLinearGradient(from, to, [ToSkia(first), ToSkia(last)], SKShaderTileMode.Clamp);

    private Pen Placed(SKMatrix move) => this with { Placement = Placement.PreConcat(move) };

    private SKAutoCanvasRestore BeginClip()
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        if (Clip != null)
        {
            Canvas.ClipPath(Clip.Path, antialias: true);
        }

        return restore;
    }

    private void DrawRim(SKPath path)
    {
        if (Clip == null)
        {
            using var restore = new SKAutoCanvasRestore(Canvas);
            using var rim = Brush(RimWidth, Palette.Ink);
            Canvas.DrawPath(path, rim);
            Canvas.Translate(0, RimDrop);
            Canvas.DrawPath(path, rim);
        }
    }

    /// <summary>The shade and the highlight are the part's own edge, slid up and down inside it.</summary>
    private void DrawShaded(SKPath path, Color colour)
    {
        var box = path.TightBounds;
        var depth = MathF.Min(MathF.Min(box.Width, box.Height) * 0.13f, DeepestShade);
        var (corner, centre) = (box.Location, new SKPoint(box.MidX, box.MidY));
        using var shade = Fill(colour * Color.Lerp(ShadeTint, colour, 0.25f));
        using var lit = Fill(Color.White);
        using var litFade = Fade(corner, new SKPoint(box.Left, box.Bottom), colour.Lighter(0.22f), colour);
        using var gleam = Brush(depth * 0.55f, Color.White);
        using var gleamFade = Fade(corner, centre, Color.White, Color.White.WithAlpha(0));
        (lit.Shader, gleam.Shader) = (litFade, gleamFade);

        Canvas.DrawPath(path, shade);
        Canvas.ClipPath(path, antialias: true);
        Canvas.Translate(-depth * 0.3f, -depth);
        Canvas.DrawPath(path, lit);
        Canvas.Translate(depth * 0.9f, depth * 1.7f);
        Canvas.DrawPath(path, gleam);
    }
}
