namespace Brevantor.Engine.Text;

/// <summary>A range of glyphs on one line, with its width and its tallest letter in ems.</summary>
/// <param name="Mirror">
/// For a line of right-to-left text, the sum of its paragraph's first and last letters, since such a paragraph is
/// stored as it is seen and read from its far end; otherwise -1.
/// </param>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale, int Mirror = -1)
{
    /// <summary>
    /// How many letters a reader meets before this one: lines top to bottom, each in its own direction.
    /// </summary>
    public int ReadingIndex(int letter) => Mirror < 0 ? letter : Mirror - letter;
}
