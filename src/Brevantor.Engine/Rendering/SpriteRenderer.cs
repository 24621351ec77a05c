namespace Brevantor.Engine.Rendering;

/// <summary>Draws a sprite in the world, centred on its object.</summary>
/// <param name="width">In metres; the height follows from the sprite's shape.</param>
public sealed class SpriteRenderer(Sprite sprite, float width) : QuadRenderer
{
    public Sprite Sprite { get; set; } = sprite;
    public float Width { get; set; } = width;
    public Blend Blend { get; set; } = Blend.Alpha;

    protected internal override void Draw(DrawView view, QuadBatch quads)
    {
        var plane = PlaneFor(view);
        var across = plane.X.AsVector3() * (Width / 2);
        var up = plane.Y.AsVector3() * (Width / 2 * Sprite.Size.Y / Sprite.Size.X);
        quads.Add(Sprite.Region(1), new Quad(plane.Translation, across, up), Tint, Blend);
    }
}
