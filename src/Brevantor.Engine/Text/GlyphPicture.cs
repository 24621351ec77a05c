namespace Brevantor.Engine.Text;

/// <summary>A glyph's sprite, with its bottom left corner and size in ems from the pen.</summary>
internal readonly record struct GlyphPicture(Sprite Sprite, Vector2 Corner, Vector2 Size);
