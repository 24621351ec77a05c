/*
 * Draws interface sprites into square cells and adds them to the studio's sheet, without using its
 * camera. Both sheets end in Add, which cuts each sprite out of its texture page and paints the
 * layers over each other.
 */
using Brevantor.Art.Icons;
using SkiaSharp;

namespace Brevantor.Playtest.Gallery;

/// <summary>Every icon, emblem and profile picture.</summary>
public static class IconSheets
{
    private const int Side = 148;
    private static readonly SKColor Backdrop = new(0x5a, 0x8c, 0xd8);

    [Sheet("icons")]
    public static void Icons(Studio studio)
    {
        // Read by reflection, so a new property of Icon joins the sheet by itself. Each public
        // property has to be static and hold a Sprite for this to work.
        foreach (var icon in typeof(Icon).GetProperties())
        {
            Add(studio, icon.Name, (Sprite)icon.GetValue(null)!);
        }
    }

    [Sheet("emblems")]
    public static void Emblems(Studio studio)
    {
        AddRow(studio, "Rank", RankEmblems.All);
        AddRow(studio, "League", LeagueShields.All);
        AddRow(studio, "Avatar", Avatars.All);
        AddRow(studio, "Flag", Flags.All);
        // Each frame lies over the avatar of the same index, so there must be at least as many
        // avatars as frames.
        foreach (var (index, frame) in AvatarFrames.All.Index())
        {
            Add(studio, $"Frame {index}", Avatars.All[index], frame);
        }
    }

    private static void AddRow(Studio studio, string kind, IEnumerable<Sprite> sprites)
    {
        foreach (var (index, sprite) in sprites.Index())
        {
            Add(studio, $"{kind} {index}", sprite);
        }

        studio.Sheet.NewRow();
    }

    /// <summary>
    /// Layers are painted in the order given, so the last one ends up on top.
    /// </summary>
    private static void Add(Studio studio, string label, params Sprite[] layers)
    {
        using var cell = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(cell);
        canvas.Clear(Backdrop);
        foreach (var sprite in layers)
        {
            // The scale is the cell's width over the sprite's: a sprite 74 wide is asked for at 2.
            var (page, uv) = sprite.Region(Side / sprite.Size.X);
            var format = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var image = SKImage.FromPixelCopy(format, page.Pixels);
            // The region comes as fractions of the page, while Skia wants pixels: 0.25 across a
            // page 1024 wide is pixel 256.
            var toPixels = SKMatrix.CreateScale(page.Width, page.Height);
            var part = toPixels.MapRect(SKRect.Create(uv.X, uv.Y, uv.Width, uv.Height));
            canvas.DrawImage(image, part, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        }

        studio.Sheet.Add(label, cell, Side);
    }
}
