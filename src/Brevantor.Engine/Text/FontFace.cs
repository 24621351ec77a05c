/*
 * Holds one typeface in two forms, a SkiaSharp font for outlines and a HarfBuzz font for shaping,
 * both at 512 units to the em so that one division turns either's measures into ems. Shaping fills
 * the caller's buffer with glyph ids, which mean something only to this same face. Pictures are
 * traced from those ids on first request and kept per id and spread.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Brevantor.Engine.Text;

/// <summary>One system typeface: shapes text and paints its glyphs. All measures are in ems.</summary>
internal sealed class FontFace
{
    private const int UnitsPerEm = 512;
    private const float InkMargin = 0.04f;

    private readonly SKFont outlines;
    private readonly Font shaper;
    private readonly Dictionary<(ushort Id, float Spread), GlyphPicture?> pictures = [];

    public FontFace(SKTypeface typeface)
    {
        outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        shaper = new Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
    }

    public static float ToEms(int units) => (float)units / UnitsPerEm;

    public bool Has(int codePoint) => outlines.ContainsGlyph(codePoint);

    public void Shape(Buffer buffer) => shaper.Shape(buffer);

    /// <summary>The glyph in white, grown on every side by the spread; none when it has no ink.</summary>
    public GlyphPicture? Picture(ushort id, float spread)
    {
        // A null picture is stored too, so a glyph without ink is traced only once.
        if (!pictures.TryGetValue((id, spread), out var picture))
        {
            pictures[(id, spread)] = picture = Trace(id, spread);
        }

        return picture;
    }

    private GlyphPicture? Trace(ushort id, float spread)
    {
        if (outlines.GetGlyphPath(id) is not { IsEmpty: false } path)
        {
            return null;
        }

        // With a spread of 0.05 the margin is 0.09 * 512 = 46.08 units, of which the stroke below
        // covers 25.6.
        var margin = (spread + InkMargin) * UnitsPerEm;
        var ink = SKRect.Inflate(path.TightBounds, margin, margin);
        var sprite = Sprite.Paint(ink.Width, ink.Height, canvas =>
        {
            using var paint = new SKPaint();
            (paint.Color, paint.IsAntialias) = (SKColors.White, true);
            // Outline coordinates start at the glyph's origin on the baseline, so the ink's top
            // left corner is moved to the canvas's.
            canvas.Translate(-ink.Left, -ink.Top);
            canvas.DrawPath(path, paint);
            if (spread > 0)
            {
                (paint.IsStroke, paint.StrokeJoin) = (true, SKStrokeJoin.Round);
                // Doubled because a stroke is centred on the outline and only its outer half grows
                // the glyph.
                paint.StrokeWidth = 2 * spread * UnitsPerEm;
                canvas.DrawPath(path, paint);
            }
        });
        // Skia's y points down, so the bottom edge is negated: 64 units below the baseline becomes
        // -0.125 em.
        return new GlyphPicture(sprite, new Vector2(ink.Left, -ink.Bottom) / UnitsPerEm, sprite.Size / UnitsPerEm);
    }
}
