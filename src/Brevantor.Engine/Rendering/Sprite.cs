using SkiaSharp;

namespace Brevantor.Engine.Rendering;

/// <summary>
/// A flat picture with the size it is meant to have in virtual pixels: either a part of a texture, or a vector
/// painting that is rasterised into the shared atlas when it is first drawn, as finely as that drawing needs.
/// </summary>
public sealed class Sprite
{
    private const float LevelsPerOctave = 2;
    private const float LargestPixels = 1400;

    // Small pictures are rasterised finer than they are drawn, which keeps them crisp between pixels.
    private const float OversampledBelowPixels = 160;

    private readonly Action<SKCanvas>? paint;
    private readonly Dictionary<int, TextureRegion> levels = [];
    private readonly TextureRegion fixedRegion;
    private int atlasGeneration;

    /// <param name="uv">The part, from the texture's top left, 0 to 1.</param>
    public Sprite(Texture texture, Rect uv, Vector2 size) =>
        (fixedRegion, Size) = (new TextureRegion(texture, uv), size);

    public Sprite(Texture whole)
        : this(whole, new Rect(0, 0, 1, 1), new Vector2(whole.Width, whole.Height))
    {
    }

    private Sprite(Vector2 size, Action<SKCanvas> paint) => (Size, this.paint) = (size, paint);

    public Vector2 Size { get; }

    /// <summary>Left, bottom, right and top margins that do not stretch, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; init; }

    public Texture Texture => Region(1).Texture;

    /// <summary>The texture of a sprite that is not painted, without painting one that is.</summary>
    internal Texture? Film => paint == null ? fixedRegion.Texture : null;

    /// <summary>The part of <see cref="Texture"/>, from its top left, 0 to 1.</summary>
    public Rect Uv => Region(1).Uv;

    /// <summary>A vector picture. The canvas is in the sprite's own units, from its top left, y down.</summary>
    public static Sprite Paint(float width, float height, Action<SKCanvas> paint, Vector4 border = default) =>
        new(new Vector2(width, height), paint) { Border = border };

    /// <summary>Where the picture lies when one of its units is to cover so many real pixels.</summary>
    public TextureRegion Region(float pixelsPerUnit)
    {
        if (paint == null)
        {
            return fixedRegion;
        }

        if (atlasGeneration != SpriteAtlas.Generation)
        {
            atlasGeneration = SpriteAtlas.Generation;
            levels.Clear();
        }

        var longestSide = MathF.Max(Size.X, Size.Y);
        var pixels = Math.Clamp(longestSide * pixelsPerUnit, 1, LargestPixels);
        var level = (int)MathF.Ceiling(MathF.Log2(pixels / longestSide) * LevelsPerOctave);
        level += pixels < OversampledBelowPixels ? 1 : 0;
        if (!levels.TryGetValue(level, out var region))
        {
            levels[level] = region = SpriteAtlas.Add(Size, MathF.Pow(2, level / LevelsPerOctave), paint);
        }

        return region;
    }
}
