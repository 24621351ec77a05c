namespace Brevantor.Engine.Text;

/// <summary>A range of glyphs on one line, with its width and its tallest letter in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale);
