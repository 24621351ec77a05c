namespace Brevantor.Art.Theme;

/// <summary>
/// The backdrop of a whole screen: a colour that deepens downwards, under faint stars. It stops the pointer.
/// </summary>
public sealed class Page : Image
{
    private static readonly Color Depth = UiColors.Night.WithAlpha(0.6f);
    private static readonly Color Stars = Color.White.WithAlpha(0.06f);

    internal Page(Color color)
        : base(nameof(Page)) => (Color, BlocksPointer) = (color, true);

    protected override void Draw(in Painter painter)
    {
        base.Draw(painter);
        var area = LocalRect;
        painter.Draw(painter.RegionOf(Skins.Fade, 4), area, new Rect(0.4f, 0.02f, 0.2f, 0.96f), Depth);

        var counts = Vector2.Max(Vector2.Round(area.Size / Skins.Wallpaper.Size), Vector2.One);
        var tile = area.Size / counts;
        for (var row = 0; row < counts.Y; row++)
        {
            for (var column = 0; column < counts.X; column++)
            {
                var corner = area.Min + new Vector2(column, row) * tile;
                painter.Draw(Skins.Wallpaper, Rect.Between(corner, corner + tile), Stars);
            }
        }
    }
}
