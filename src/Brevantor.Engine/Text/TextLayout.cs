namespace Brevantor.Engine.Text;

/// <summary>A text, shaped once and then wrapped and shrunk to whatever box it is given.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestShrink = 0.3f;

    // How full a line must be for a space, or the end of a phrase, to end it rather than a break inside a phrase.
    private const float FullEnoughAtAPhrase = 0.4f;

    // Keeps a box that was measured from its own text from wrapping through rounding.
    private const float Slack = 0.01f;

    private TextStyle style = TextStyle.Default;
    private bool splitAWord;

    public List<Letter> Letters { get; } = [];
    public List<Glyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];

    /// <summary>The size of an em after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Extent { get; private set; }

    public void SetText(string text, TextStyle textStyle, bool isLiteral)
    {
        style = textStyle;
        RichText.Parse(text, style.Size, isLiteral, Letters);
        Shaper.Shape(Letters, tracking: style.Weight, Glyphs);
    }

    public bool Fits(Vector2 box) => Extent.X <= box.X + Slack && Extent.Y <= box.Y + Slack;

    public void Arrange(Vector2 box, bool wraps, bool shrinks)
    {
        var width = wraps ? box.X : float.PositiveInfinity;
        Wrap(width, style.Size);
        while (shrinks && (splitAWord || !Fits(box)) && FontSize > style.Size * SmallestShrink)
        {
            Wrap(width, FontSize * ShrinkStep);
        }
    }

    private void Wrap(float width, float fontSize)
    {
        (FontSize, splitAWord) = (fontSize, false);
        Lines.Clear();
        var start = 0;
        for (var i = 0; i <= Glyphs.Count; i++)
        {
            if (i == Glyphs.Count || LetterOf(i) == '\n')
            {
                WrapParagraph(start, i, (width + Slack) / fontSize);
                start = i + 1;
            }
        }

        var extent = Vector2.Zero;
        foreach (var line in Lines)
        {
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Scale * style.LineHeight);
        }

        Extent = extent * fontSize;
    }

    // Right-to-left text is stored as it is seen, so its first line is taken from the right end.
    private void WrapParagraph(int start, int end, float width)
    {
        var step = IsRightToLeft(start, end) ? -1 : 1;
        var (from, last) = step > 0 ? (start, end) : (end, start);
        var mirror = step > 0 ? -1 : Glyphs[start].Letter + Glyphs[end - 1].Letter;
        do
        {
            var to = KeepCompany(from, FindBreak(from, last, step, width), last, step);
            var next = to;
            while (next != last && LetterOf(GlyphAfter(next, step)) == ' ')
            {
                next += step;
            }

            while (next != last && to != from && LetterOf(GlyphAfter(to, -step)) == ' ')
            {
                to -= step;
            }

            AddLine(Math.Min(from, to), Math.Max(from, to), mirror);
            from = next;
        }
        while (from != last);
    }

    /// <summary>
    /// Walks the gaps between glyphs and returns the furthest one at which the line may end. Where a script without
    /// spaces may break anywhere, a space or the end of a phrase not far back makes the better end, so that a phrase
    /// stays whole.
    /// </summary>
    private int FindBreak(int from, int last, int step, float width)
    {
        var (wordBreak, letterBreak, phraseBreak, used, usedAtPhrase) = (from, from, from, 0f, 0f);
        for (var gap = from; gap != last; gap += step)
        {
            // A mark that the font gives its own glyph still belongs to the letter before it.
            if (gap != from && Glyphs[gap - 1].Letter != Glyphs[gap].Letter && !Scripts.IsMark(LetterOf(gap)))
            {
                letterBreak = gap;
                wordBreak = Scripts.CanBreakBetween(LetterOf(gap - 1), LetterOf(gap)) ? gap : wordBreak;
                (phraseBreak, usedAtPhrase) = LetterOf(gap - 1) == ' ' || LetterOf(gap) == ' '
                    || Scripts.EndsAPhrase(LetterOf(gap - 1), LetterOf(gap))
                        ? (gap, used)
                        : (phraseBreak, usedAtPhrase);
            }

            used += Glyphs[GlyphAfter(gap, step)].Advance;
            if (used > width && letterBreak != from)
            {
                splitAWord |= wordBreak == from;
                return wordBreak == from ? letterBreak
                    : phraseBreak != from && usedAtPhrase >= width * FullEnoughAtAPhrase ? phraseBreak
                    : wordBreak;
            }
        }

        return last;
    }

    /// <summary>
    /// A script without spaces may break before its very last letter, which then stands alone on the last line and
    /// reads as if it were cut off. The break moves back to the gap before, so that two letters go down together.
    /// </summary>
    private int KeepCompany(int from, int to, int last, int step)
    {
        if (to == last || !Scripts.HasNoSpaces(LetterOf(GlyphAfter(to, step))) || LettersBetween(to, last, step) != 1)
        {
            return to;
        }

        for (var gap = to - step; gap != from; gap -= step)
        {
            if (Glyphs[gap - 1].Letter != Glyphs[gap].Letter && !Scripts.IsMark(LetterOf(gap))
                && Scripts.CanBreakBetween(LetterOf(gap - 1), LetterOf(gap)))
            {
                return gap;
            }
        }

        return to;
    }

    /// <summary>The letters and digits from one gap to another; none if a space lies between.</summary>
    private int LettersBetween(int from, int to, int step)
    {
        var (count, previous) = (0, -1);
        for (var gap = from; gap != to; gap += step)
        {
            var glyph = Glyphs[GlyphAfter(gap, step)];
            var letter = Letters[glyph.Letter].Value;
            if (letter == ' ')
            {
                return 0;
            }

            count += char.IsLetterOrDigit(letter) && !Scripts.IsMark(letter) && glyph.Letter != previous ? 1 : 0;
            previous = glyph.Letter;
        }

        return count;
    }

    private static int GlyphAfter(int gap, int step) => step > 0 ? gap : gap - 1;

    private void AddLine(int start, int end, int mirror)
    {
        // Spaces at either end of a right-to-left line, which the conversion leaves where lines meet, would push it
        // off its edge. A left-to-right line keeps them, for a caret typed after a space.
        while (mirror >= 0 && start < end && LetterOf(start) == ' ')
        {
            start++;
        }

        while (mirror >= 0 && end > start && LetterOf(end - 1) == ' ')
        {
            end--;
        }

        var (width, scale) = (0f, start == end ? 1f : 0f);
        for (var i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
            scale = MathF.Max(scale, Letters[Glyphs[i].Letter].Scale);
        }

        Lines.Add(new TextLine(start, end, width, scale, mirror));
    }

    private bool IsRightToLeft(int start, int end)
    {
        var balance = 0;
        for (var i = start; i < end; i++)
        {
            balance += Scripts.IsRightToLeft(LetterOf(i)) ? 1 : char.IsLetter(LetterOf(i)) ? -1 : 0;
        }

        return balance > 0;
    }

    private char LetterOf(int glyph) => Letters[Glyphs[glyph].Letter].Value;
}
