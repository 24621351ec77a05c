namespace Brevantor.Engine.Rendering;

/// <summary>A part of a texture, with the size it is meant to have in virtual pixels.</summary>
/// <param name="Uv">The part, from the texture's top left, 0 to 1.</param>
public sealed record Sprite(Texture Texture, Rect Uv, Vector2 Size)
{
    public Sprite(Texture whole)
        : this(whole, new Rect(0, 0, 1, 1), new Vector2(whole.Width, whole.Height))
    {
    }

    /// <summary>Left, bottom, right and top margins that do not stretch, in the units of <see cref="Size"/>.</summary>
    public Vector4 Border { get; init; }
}
