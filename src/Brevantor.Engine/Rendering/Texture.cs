namespace Brevantor.Engine.Rendering;

/// <summary>A picture: RGBA bytes with premultiplied alpha, top row first. Uv (0, 0) is its top left.</summary>
public sealed class Texture
{
    public Texture(int width, int height, byte[]? pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public static Texture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public int Width { get; }
    public int Height { get; }

    /// <summary>None for a texture that a camera draws into.</summary>
    public byte[]? Pixels { get; }

    /// <summary>What is to be drawn into it, once, before it is first shown.</summary>
    public Photograph? Photograph { get; internal init; }

    public bool Repeats { get; init; }
    public bool HasMipmaps { get; init; }

    /// <summary>The rows that were rewritten since the renderer last took them.</summary>
    public (int First, int End) ChangedRows { get; set; }

    public static Texture RenderTarget(int width, int height) => new(width, height, null);

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = ChangedRows.End == 0
        ? (firstRow, firstRow + rowCount)
        : (Math.Min(ChangedRows.First, firstRow), Math.Max(ChangedRows.End, firstRow + rowCount));
}
