namespace Brevantor.Engine.Text;

/// <summary>A shaped glyph, measured in ems of the label's size. Icons and line breaks have no face.</summary>
/// <param name="Letter">The index of the first letter it stands for.</param>
internal readonly record struct Glyph(FontFace? Face, ushort Id, int Letter, float Advance, Vector2 Offset = default);
