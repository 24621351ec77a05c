using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brevantor.Engine.Rendering;

/// <summary>
/// Packs painted sprites and glyphs onto shared pages, so that a whole screen takes few draw calls. A large painting
/// gets a texture of its own: on a shelf it would leave most of a page unusable, and a fresh page costs 16 MB at once.
/// </summary>
internal static class SpriteAtlas
{
    private const int LargestShared = 512;

    private const int PageSide = 2048;
    private const int BytesPerPixel = 4;
    private const int Gutter = 2;
    private const int ShelfStep = 16;
    private const int PagesPerGeneration = 3;

    // A shelf may take something this much shorter than itself, rather than a new shelf being opened.
    private const float ShelfSlack = 1.5f;

    private static readonly List<Shelf> Shelves = [];
    private static Texture? page;
    private static int usedHeight;
    private static int pageCount;

    /// <summary>Moves on when the pages are used up. Sprites then repaint, and the stale pages fall away.</summary>
    public static int Generation => Math.Max(pageCount - 1, 0) / PagesPerGeneration;

    public static TextureRegion Add(Vector2 size, float pixelsPerUnit, Action<SKCanvas> paint)
    {
        var width = Math.Max((int)MathF.Ceiling(size.X * pixelsPerUnit), 1);
        var height = Math.Max((int)MathF.Ceiling(size.Y * pixelsPerUnit), 1);
        if (Math.Max(width, height) > LargestShared)
        {
            return Alone(width, height, size, paint);
        }

        var shelf = ShelfFor(width + Gutter, height + Gutter);
        var (texture, x, y) = (shelf.Page, shelf.UsedWidth, shelf.Top);
        shelf.UsedWidth += width + Gutter;

        Paint(texture, (y * PageSide + x) * BytesPerPixel, width, height, size, paint);
        texture.MarkChanged(y, height);

        const float Texel = 1f / PageSide;
        return new TextureRegion(texture, new Rect(x * Texel, y * Texel, width * Texel, height * Texel));
    }

    private static TextureRegion Alone(int width, int height, Vector2 size, Action<SKCanvas> paint)
    {
        var pixels = GC.AllocateArray<byte>(width * height * BytesPerPixel, pinned: true);
        var texture = new Texture(width, height, pixels);
        Paint(texture, 0, width, height, size, paint);
        return new TextureRegion(texture, new Rect(0, 0, 1, 1));
    }

    private static void Paint(Texture texture, int offset, int width, int height, Vector2 size, Action<SKCanvas> paint)
    {
        var corner = Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels!, offset);
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, corner, texture.Width * BytesPerPixel);
        surface.Canvas.Scale(width / size.X, height / size.Y);
        Guard.Run(surface.Canvas, paint);
    }

    private static Shelf ShelfFor(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? roomy = null;
        foreach (var shelf in Shelves)
        {
            var fits = shelf.Height >= shelfHeight && shelf.Height <= shelfHeight * ShelfSlack;
            if (fits && shelf.UsedWidth + width <= PageSide && shelf.Height < (roomy?.Height ?? int.MaxValue))
            {
                roomy = shelf;
            }
        }

        if (roomy != null)
        {
            return roomy;
        }

        if (page == null || usedHeight + shelfHeight > PageSide)
        {
            var pixels = GC.AllocateArray<byte>(PageSide * PageSide * BytesPerPixel, pinned: true);
            (page, usedHeight) = (new Texture(PageSide, PageSide, pixels), Gutter);
            pageCount++;
            Shelves.Clear();
        }

        Shelves.Add(new Shelf(page, usedHeight, shelfHeight));
        usedHeight += shelfHeight;
        return Shelves[^1];
    }

    private sealed record Shelf(Texture Page, int Top, int Height)
    {
        public int UsedWidth { get; set; } = Gutter;
    }
}
