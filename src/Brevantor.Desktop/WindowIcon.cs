/*
 * Paints the icon from two SVG path strings, each filled and then outlined, the shield first so
 * that the star lands on top.
 */
using SkiaSharp;

namespace Brevantor.Desktop;

/// <summary>The game's icon: a gold star on a blue shield.</summary>
internal static class WindowIcon
{
    /// <summary>
    /// The paths are drawn unscaled in these pixels: the shield spans 14 to 114 across, and half
    /// its 9-wide outline takes that to 9.5 and 118.5, still inside 128.
    /// </summary>
    private const int Side = 128;
    private const string Shield = "M64 8Q88 22 114 20V62Q114 102 64 121Q14 102 14 62V20Q40 22 64 8Z";
    private const string Star = "M64 31L73 52L96 54L79 69L84 92L64 80L44 92L49 69L32 54L55 52Z";

    private static readonly SKColor Blue = new(0xff2f6fe0);
    private static readonly SKColor Gold = new(0xffffcc33);
    private static readonly SKColor Ink = new(0xff1b2447);

    /// <summary>
    /// The caller owns the bitmap; only the canvas is disposed here.
    /// </summary>
    public static SKBitmap Paint()
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        DrawOutlined(canvas, Shield, Blue, lineWidth: 9);
        DrawOutlined(canvas, Star, Gold, lineWidth: 4);
        return icon;
    }

    private static void DrawOutlined(SKCanvas canvas, string shape, SKColor fill, float lineWidth)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var brush = new SKPaint { IsAntialias = true, Color = fill, StrokeJoin = SKStrokeJoin.Round };
        // The fill goes first because the stroke is centred on the edge and its inner half covers
        // the fill.
        canvas.DrawPath(path, brush);
        (brush.Style, brush.Color, brush.StrokeWidth) = (SKPaintStyle.Stroke, Ink, lineWidth);
        canvas.DrawPath(path, brush);
    }
}
