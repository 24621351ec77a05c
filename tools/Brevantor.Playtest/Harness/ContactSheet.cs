/*
 * Collects scaled copies of pictures and paints them with their labels onto one PNG. Add puts each
 * cell at the pen, which moves right and wraps to a new row, while the extent grows to the space
 * used so far. Save sizes the page from that extent. The sheet owns its scaled copies until
 * Dispose; the caller keeps the pictures it passed in.
 */
using SkiaSharp;

namespace Brevantor.Playtest.Harness;

/// <summary>Labelled pictures, flowed into rows on one page.</summary>
public sealed class ContactSheet : IDisposable
{
    private const int PageWidth = 1860;
    private const int Gap = 6;
    private const int LabelHeight = 26;
    private static readonly SKColor Paper = new(0x1d, 0x27, 0x45);

    private readonly List<(string Label, SKBitmap Picture, SKPointI At)> cells = [];
    private SKPointI pen = new(Gap, Gap);
    private SKSizeI extent;

    public bool IsEmpty => cells.Count == 0;

    public static void SavePng(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Adds a copy of the picture, scaled to a width.</summary>
    public void Add(string label, SKBitmap picture, int width)
    {
        // Keeps the proportions in whole pixels: 800 by 600 at width 400 becomes 600 * 400 / 800 =
        // 300 high.
        var size = new SKSizeI(width, picture.Height * width / picture.Width);
        if (pen.X + width > PageWidth)
        {
            NewRow();
        }

        cells.Add((label, picture.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)), pen));
        pen.X += width + Gap;
        // The pen's X already includes the gap on the right, but the height has none below, so
        // Save adds one.
        extent = new SKSizeI(Math.Max(extent.Width, pen.X), Math.Max(extent.Height, pen.Y + size.Height + LabelHeight));
    }

    /// <summary>
    /// Starts below the tallest cell so far, so rows of uneven pictures do not overlap.
    /// </summary>
    public void NewRow() => pen = new SKPointI(Gap, extent.Height + Gap);

    public void Save(string path)
    {
        using var page = new SKBitmap(extent.Width, extent.Height + Gap);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (label, picture, at) in cells)
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
            var baseline = at.Y + picture.Height + 19;
            canvas.DrawText(label, at.X + picture.Width / 2f, baseline, SKTextAlign.Center, font, ink);
        }

        SavePng(page, path);
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
