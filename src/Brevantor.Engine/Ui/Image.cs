/*
 * Draws a sprite or flat colour in one of three ways, chosen by Draw. A bordered sprite with a
 * straight fill goes to DrawSliced as nine cells, a round fill goes to DrawRound as wedges, and
 * the rest is a single cell. Straight fills are cut by clipping each cell against the rectangle
 * from Filled.
 */
namespace Brevantor.Engine.Ui;

/// <summary>A tinted sprite, nine-sliced when it has a border, or a flat colour when there is no sprite.</summary>
public class Image(string name) : Graphic(name)
{
    private const float WedgeDegrees = 45;

    public Sprite? Sprite { get; set; }

    /// <summary>How much of it is drawn, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // The comparison is false for NaN, which therefore becomes 0.
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle; when false it is stretched over it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Scales a sliced sprite's corners. They also shrink by themselves when there is no room.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Draw(in Painter painter)
    {
        if (FillAmount == 0 || Color.A <= 0 || LocalRect.IsEmpty)
        {
            return;
        }

        // Relies on the order of FillMode, where the round modes come last; a round fill draws
        // even a bordered sprite unsliced.
        if (Sprite != null && Sprite.Border != Vector4.Zero && FillMode < FillMode.Clockwise)
        {
            DrawSliced(painter, Sprite);
            return;
        }

        var stretch = Size / (Sprite?.Size ?? Size);
        // The smaller ratio fits both sides: a 100 by 100 sprite in 200 by 100 stays 100 by 100,
        // centred.
        stretch = KeepsAspect ? new Vector2(MathF.Min(stretch.X, stretch.Y)) : stretch;
        var area = Rect.Around(LocalRect.Center, (Sprite?.Size ?? Size) * stretch);
        var region = painter.RegionOf(Sprite, MathF.Max(stretch.X, stretch.Y));
        if (FillMode >= FillMode.Clockwise)
        {
            DrawRound(painter, region, area);
        }
        else
        {
            DrawCell(painter, region, area, new Rect(0, 0, 1, 1), Filled(area));
        }
    }

    private void DrawSliced(in Painter painter, Sprite sprite)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        // A side without borders divides by zero and gives infinity, so it sets no limit. Borders
        // of 40 and 40 in a width of 60 give 0.75.
        var room = Size / (low + high);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var (area, region) = (LocalRect, painter.RegionOf(sprite, scale));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        // The same cuts as fractions of the sprite, unscaled, so corners keep their part of the
        // picture at any scale.
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                DrawCell(painter, region, Cell(cuts, column, row), Cell(parts, column, row), Filled(area));
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    private void DrawCell(in Painter painter, TextureRegion region, Rect cell, Rect part, Rect filled)
    {
        var shown = cell.Intersect(filled);
        // The texture part is cut by the same fractions as the cell, so a partial fill crops the
        // picture instead of squeezing it.
        var (from, to) = (cell.FractionAt(shown.Min), cell.FractionAt(shown.Max));
        painter.Draw(region, shown, Rect.Between(part.PointAt(from), part.PointAt(to)), Color);
    }

    /// <summary>
    /// Left and Down move the near edge and keep the far one, so at 0.25 Left shows the rightmost
    /// quarter.
    /// </summary>
    private Rect Filled(Rect area) => FillMode switch
    {
        FillMode.Right => area with { Width = area.Width * FillAmount },
        FillMode.Up => area with { Height = area.Height * FillAmount },
        FillMode.Left => Rect.Between(area.PointAt(new Vector2(1 - FillAmount, 0)), area.Max),
        _ => Rect.Between(area.PointAt(new Vector2(0, 1 - FillAmount)), area.Max),
    };

    private void DrawRound(in Painter painter, TextureRegion region, Rect area)
    {
        var sweep = FillAmount * 360;
        // Steps of 45 degrees put every corner on a wedge boundary, so no wedge cuts across one. A
        // fill of 0.3 sweeps 108 degrees: 0 to 45, 45 to 90, 90 to 108.
        for (var from = 0f; from < sweep; from += WedgeDegrees)
        {
            painter.DrawWedge(region, area, EdgeAt(from), EdgeAt(MathF.Min(from + WedgeDegrees, sweep)), Color);
        }
    }

    private Vector2 EdgeAt(float degrees)
    {
        var way = new Vector2(Maths.Sin(FillMode == FillMode.Clockwise ? degrees : -degrees), Maths.Cos(degrees));
        // Dividing by twice the larger part pushes the direction out to the edge of the unit
        // square: 0 degrees gives the middle of the top, 45 clockwise the top right corner.
        return Anchor.Center + way / (2 * MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)));
    }
}
