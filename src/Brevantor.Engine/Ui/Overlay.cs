using SkiaSharp;

namespace Brevantor.Engine.Ui;

/// <summary>
/// Dims and blocks what lies beneath it, except for a rounded cut-out that can be seen and pressed through.
/// </summary>
public class Overlay : Graphic
{
    private const float CornerRadius = 40;

    private static readonly Vector2[] Sides = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight];

    private static readonly Sprite Corners = Sprite.Paint(2 * CornerRadius, 2 * CornerRadius, canvas =>
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.Clear(SKColors.White);
        canvas.DrawCircle(CornerRadius, CornerRadius, CornerRadius, eraser);
    });

    public Overlay(string name)
        : base(name) => BlocksPointer = true;

    /// <summary>
    /// The widget whose rectangle is left open. To open up a place in the level, lay an empty group on it.
    /// </summary>
    public Widget? CutOut { get; set; }

    /// <summary>How much larger than that widget the opening looks.</summary>
    public float CutOutMargin { get; set; } = 16;

    public override bool Covers(Vector2 point) =>
        base.Covers(point) && !(CutOut is { IsLive: true } && CutOut.Rect.Contains(point));

    protected internal override void Draw(in Painter painter)
    {
        var all = LocalRect;
        if (CutOut is not { IsLive: true })
        {
            painter.Draw(null, all, Color);
            return;
        }

        var margin = new Vector2(CutOutMargin);
        var hole = Rect.Between(FromScreen(CutOut.Rect.Min - margin), FromScreen(CutOut.Rect.Max + margin));
        painter.Draw(null, all with { Height = hole.Y - all.Y }, Color);
        painter.Draw(null, Rect.Between(all.Min with { Y = hole.Max.Y }, all.Max), Color);
        painter.Draw(null, hole with { X = all.X, Width = hole.X - all.X }, Color);
        painter.Draw(null, hole with { X = hole.Max.X, Width = all.Max.X - hole.Max.X }, Color);

        var corner = new Vector2(MathF.Min(CornerRadius, MathF.Min(hole.Width, hole.Height) / 2));
        foreach (var side in Sides)
        {
            // Kept just inside the sprite, whose outermost texels fade and would leave a bright seam.
            var quarter = Rect.Around(new Vector2(0.26f) + side * 0.48f, new Vector2(0.48f));
            var area = Rect.Around(hole.Min + corner / 2 + (hole.Size - corner) * side, corner);
            painter.Draw(painter.RegionOf(Corners, 1), area, quarter, Color);
        }
    }
}
