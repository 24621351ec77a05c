using SkiaSharp;

namespace Brevantor.Art.Icons;

/// <summary>
/// An area on an icon's 100 x 100 grid, y down. SVG path data converts to one. Operators join (+), cut (-) and
/// overlap (&amp;) them. Places are centres, and turns are degrees clockwise.
/// </summary>
public sealed class Shape
{
    internal const float Middle = 50;

    private Shape(SKPath path) => Path = path;

    internal SKPath Path { get; }

    /// <summary>Its reflection in the grid's upright centre line.</summary>
    public Shape Flipped => Transformed(SKMatrix.CreateScale(-1, 1, Middle, Middle));

    /// <summary>Itself and its reflection.</summary>
    public Shape Mirrored => this + Flipped;

    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Bad path data: {svg}"));

    public static Shape operator +(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Shape operator -(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Shape operator &(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Intersect));

    public static Shape Area(string svg) => svg;

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius * 2, radius * 2);

    public static Shape Oval(float x, float y, float width, float height) =>
        Build(path => path.AddOval(Around(x, y, width, height)));

    public static Shape Hoop(float x, float y, float radius, float thickness) =>
        Stroke(thickness, Circle(x, y, radius));

    public static Shape Box(float x, float y, float width, float height, float corner = 3) =>
        Build(path => path.AddRoundRect(Around(x, y, width, height), corner, corner));

    /// <summary>A star with one point up. <paramref name="waist"/> is the share of the radius between points.</summary>
    public static Shape Star(float x, float y, float radius, int points = 5, float waist = 0.52f)
    {
        SKPoint Corner(int index)
        {
            var (reach, angle) = (index % 2 == 0 ? radius : radius * waist, index * 180f / points);
            return new SKPoint(x + reach * Maths.Sin(angle), y - reach * Maths.Cos(angle));
        }

        return Build(path => path.AddPoly([.. Enumerable.Range(0, points * 2).Select(Corner)])).Rounded(radius / 7);
    }

    /// <summary>The band that a round brush leaves along a line.</summary>
    public static Shape Stroke(float width, Shape line)
    {
        using var brush = Pen.Brush(width);
        return new Shape(brush.GetFillPath(line.Path, resScale: 8).Simplify());
    }

    public Shape Rounded(float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var brush = new SKPaint { PathEffect = corners };
        return new Shape(brush.GetFillPath(Path));
    }

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float scale) => Transformed(SKMatrix.CreateScale(scale, scale, Middle, Middle));

    public Shape Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees, Middle, Middle));

    /// <summary>Copies in a row, each a step on from the last.</summary>
    public Shape Repeated(int count, float x, float y = 0) => Copies(count, index => Moved(x * index, y * index));

    /// <summary>Copies spaced evenly round the middle of the grid.</summary>
    public Shape Wheeled(int count) => Copies(count, index => Turned(index * 360f / count));

    internal Shape Transformed(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(matrix, moved);
        return new Shape(moved);
    }

    private static Shape Copies(int count, Func<int, Shape> copy) =>
        Enumerable.Range(0, count).Select(copy).Aggregate((all, next) => all + next);

    private static SKRect Around(float x, float y, float width, float height) =>
        SKRect.Create(x - width / 2, y - height / 2, width, height);

    private static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Shape(builder.Detach());
    }
}
