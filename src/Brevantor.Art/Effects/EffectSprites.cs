/*
 * Paints the white pictures that particle effects take as their shapes. Centred sets up a canvas
 * running from -1 to 1 and a white brush, then passes both to a lambda that draws one shape.
 * DrawGlow and DrawSpikes hold the drawing that several shapes share, and both draw in those same
 * units.
 */
using SkiaSharp;

namespace Brevantor.Art.Effects;

/// <summary>The white shapes that particles are drawn with, and that their effects colour.</summary>
public static class EffectSprites
{
    private const float Side = 128;

    /// <summary>
    /// The middle lobe is first here and Puff paints the list backwards, so it ends on top. The
    /// furthest lobe reaches 0.44 + 0.5 = 0.94, inside the edge at 1.
    /// </summary>
    private static readonly SKPoint[] PuffLobes =
        [new(0, 0), new(-0.42f, 0.2f), new(0.44f, 0.16f), new(0.04f, 0.44f), new(-0.28f, -0.36f), new(0.26f, -0.4f)];

    /// <summary>A cloud of round lobes, each a little shaded so that a heap of them has depth.</summary>
    public static Sprite Puff { get; } = Centred((canvas, brush) =>
    {
        const float LobeRadius = 0.5f;
        foreach (var lobe in PuffLobes.Reverse())
        {
            // Colours without positions are spread evenly, so a lobe stays white to half its
            // radius and greys only towards its rim.
            SKColor[] shades = [SKColors.White, SKColors.White, new(0xffebebf1)];
            brush.Shader = SKShader.CreateRadialGradient(lobe, LobeRadius, shades, SKShaderTileMode.Clamp);
            canvas.DrawCircle(lobe, LobeRadius, brush);
        }
    });

    /// <summary>A light that fades to nothing at its edge.</summary>
    public static Sprite Glow { get; } = Centred((canvas, brush) => DrawGlow(canvas, brush, 255));

    public static Sprite Dot { get; } = Centred((canvas, brush) => canvas.DrawCircle(0, 0, 0.9f, brush));

    public static Sprite Hoop { get; } = Centred((canvas, brush) =>
    {
        (brush.Style, brush.StrokeWidth) = (SKPaintStyle.Stroke, 0.09f);
        canvas.DrawCircle(0, 0, 0.9f, brush);
    });

    /// <summary>A four-pointed glint in a halo.</summary>
    public static Sprite Twinkle { get; } = Centred((canvas, brush) =>
    {
        // Spikes go first, because DrawGlow leaves its gradient on the brush and would fade them
        // too.
        DrawSpikes(canvas, brush, count: 4, waist: 0.22f, shortSpike: 1);
        DrawGlow(canvas, brush, 130);
    });

    /// <summary>The jagged star of a bang.</summary>
    public static Sprite Bang { get; } =
        Centred((canvas, brush) => DrawSpikes(canvas, brush, count: 10, waist: 0.4f, shortSpike: 0.72f));

    public static Sprite Star { get; } = Centred((canvas, brush) =>
    {
        // The first corner lies to the right, at angle 0; this quarter turn points it up.
        canvas.RotateDegrees(-90);
        DrawSpikes(canvas, brush, count: 5, waist: 0.48f, shortSpike: 1);
    });

    /// <summary>A stroke of lightning.</summary>
    public static Sprite Bolt { get; } = Centred((canvas, brush) =>
    {
        using var path = SKPath.ParseSvgPathData("M.3 -.97 L-.36 .12 H-.04 L-.3 .97 L.38 -.2 H.05Z");
        canvas.DrawPath(path, brush);
    });

    public static Sprite Paper { get; } =
        Centred((canvas, brush) => canvas.DrawRoundRect(-0.9f, -0.55f, 1.8f, 1.1f, 0.12f, 0.12f, brush));

    /// <summary>A square sprite painted from -1 to 1 with a white brush.</summary>
    private static Sprite Centred(Action<SKCanvas, SKPaint> paint) => Sprite.Paint(Side, Side, canvas =>
    {
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // A point is moved first and scaled second: -1 becomes 0, and 1 becomes 2 and then 128.
        canvas.Scale(Side / 2);
        canvas.Translate(1, 1);
        paint(canvas, brush);
    });

    private static void DrawGlow(SKCanvas canvas, SKPaint brush, byte strength)
    {
        float[] shares = [1, 0.55f, 0.16f, 0];
        // A strength of 130 gives alphas of 130, 71, 20 and 0, evenly spaced from middle to rim.
        SKColor[] falloff = [.. shares.Select(share => SKColors.White.WithAlpha((byte)(strength * share)))];
        brush.Shader = SKShader.CreateRadialGradient(default, 1, falloff, SKShaderTileMode.Clamp);
        canvas.DrawCircle(0, 0, 1, brush);
    }

    private static void DrawSpikes(SKCanvas canvas, SKPaint brush, int count, float waist, float shortSpike)
    {
        // Corners take these in turn. An odd count needs a shortSpike of 1, or two long tips end
        // up side by side: with 5, corners 8 and 0.
        float[] reaches = [0.97f, waist, 0.97f * shortSpike, waist];
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. Enumerable.Range(0, count * 2).Select(Corner)]);
        using var path = outline.Detach();
        canvas.DrawPath(path, brush);

        SKPoint Corner(int index)
        {
            var (angle, reach) = (index * 180f / count, reaches[index % reaches.Length]);
            return new SKPoint(Maths.Cos(angle) * reach, Maths.Sin(angle) * reach);
        }
    }
}
