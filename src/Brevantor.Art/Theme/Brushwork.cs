using Brevantor.Art.Icons;
using SkiaSharp;

namespace Brevantor.Art.Theme;

/// <summary>The few strokes that every surface of the theme is painted with.</summary>
internal static class Brushwork
{
    public const float OutlineWidth = 6;

    /// <summary>A shape by its edges, y down.</summary>
    public static Shape Slab(float left, float top, float right, float bottom, float radius) =>
        Shape.Box((left + right) / 2, (top + bottom) / 2, right - left, bottom - top, radius);

    extension(SKCanvas canvas)
    {
        public void Fill(Shape shape, Color color) => canvas.Fill(shape, color, color);

        /// <summary>Fills with a fade from the shape's top to its bottom.</summary>
        public void Fill(Shape shape, Color top, Color bottom)
        {
            var box = shape.Path.TightBounds;
            using var fade = SKShader.CreateLinearGradient(
                box.Location, new SKPoint(box.Left, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, IsAntialias = true };
            canvas.DrawPath(shape.Path, paint);
        }

        /// <summary>Fills with white that fades away from the middle of a square canvas.</summary>
        public void FillFadingOut(Shape shape, float radius)
        {
            SKColor[] stops = [SKColors.White, SKColors.White.WithAlpha(130), SKColors.White.WithAlpha(0)];
            var middle = new SKPoint(radius, radius);
            using var fade = SKShader.CreateRadialGradient(middle, radius, stops, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade, IsAntialias = true };
            canvas.DrawPath(shape.Path, paint);
        }

        /// <summary>The ink line round a shape that is filled next.</summary>
        public void Outline(Shape shape, float width = OutlineWidth)
        {
            using var brush = Pen.Brush(2 * width, UiColors.Ink);
            canvas.DrawPath(shape.Path, brush);
        }

        /// <summary>An outlined shape that stands on a darker lip, like a key.</summary>
        public void Raised(Shape shape, float lip, Color top, Color bottom, Color side)
        {
            canvas.Outline(shape);
            canvas.Fill(shape, side);
            canvas.Fill(shape & shape.Moved(0, -lip), top, bottom);
        }

        /// <summary>The shade that an outlined shape throws just below itself.</summary>
        public void DropShadow(Shape shape, float drop) =>
            canvas.Fill(shape.Moved(0, OutlineWidth + drop), UiColors.Ink.WithAlpha(0.28f));
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
