namespace Brevantor.Engine.Rendering;

/// <summary>A part of a texture, measured from its top left, 0 to 1.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    /// <summary>The texture coordinate of a point given from the part's bottom left, 0 to 1, y up.</summary>
    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * new Vector2(fraction.X, 1 - fraction.Y);
}
