/*
 * Tests text from its tags through line breaking to the quads that are drawn, using labels on the
 * test canvas. Drawn returns vertices, four to a quad, so tests count, place or colour letters by
 * looking at the first corner of each four; DrawnLines returns the text of the lines. Several
 * tests derive a label's width from Measure, so that the break they need does not depend on the
 * absolute size of the font.
 */
using System.Globalization;
using Brevantor.Engine.Tests.Ui;

namespace Brevantor.Engine.Tests.Text;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Letters of one line differ in height by their shapes; only a vertical distance above this
    /// counts as a new line.
    /// </summary>
    private const float LineGap = 12;

    [Theory]
    [InlineData("Çığlık, Straße ∞")]
    [InlineData("Ваши документы")]
    [InlineData("ขอดูใบขับขี่")]
    [InlineData("कृपया लाइसेंस")]
    [InlineData("请出示驾照。")]
    [InlineData("면허증을 보여")]
    [InlineData("ﺔﺼﺧﺮﻟﺍ ןוישיר")]
    public void EveryScriptDrawsWithoutMissingGlyphs(string text)
    {
        var label = Canvas.Label(text);

        Assert.False(label.HasMissingGlyphs);
        Assert.NotEmpty(Drawn());
    }

    [Fact]
    public void ACharacterThatNoFontHasIsReported()
    {
        // A private-use code point, to which Unicode assigns no character.
        Assert.False(Fonts.HasGlyph(0x10FFFD));
        Assert.True(Canvas.Label("a\U0010FFFD").HasMissingGlyphs);
    }

    [Fact]
    public void DevanagariIsShapedIntoConjuncts()
    {
        Canvas.Label("क्ष");

        // Three code points, a consonant, a virama and another consonant, must merge into one
        // glyph: one quad, four vertices.
        Assert.Equal(4, Drawn().Length);
    }

    [Theory]
    [InlineData("a<br><size=20>b</size><sprite=7>", "a\nb")]
    [InlineData("<color=#fff>a<color=red>b</color></color></color>", "ab")]
    [InlineData("1 < 2 <nope> <color=#12345> <size=> <", "1 < 2 <nope> <color=#12345> <size=> <")]
    public void KnownTagsVanishAndAnythingElseIsText(string text, string plain) =>
        Assert.Equal(plain, RichText.Strip(text));

    [Fact]
    public void ASpriteTagDrawsItsPictureBetweenTheLetters()
    {
        RichText.Sprites["coin"] = Sprite.Paint(40, 40, canvas => canvas.Clear(SkiaSharp.SKColors.Gold));
        Canvas.Label("a<sprite=coin>b");

        // Three different left edges mean that the letter, the picture and the second letter stand
        // side by side.
        Assert.Equal(3, Drawn().Chunk(4).Select(quad => quad[0].Position.X).Distinct().Count());
    }

    [Fact]
    public void ColoursNestAndTypingLeavesLettersWhereTheyWillBe()
    {
        var label = Canvas.Label("a<color=#f00>b<color=#0000ff>c</color>d</color>e");
        var whole = Drawn();
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        // A closing tag goes back to the enclosing colour, so d is red again and e is white.
        Assert.Equal([Color.White, red, blue, red, Color.White], whole.Chunk(4).Select(q => Color.Unpack(q[0].Color)));

        label.VisibleCharacters = 2;

        // Two letters are eight vertices. They must equal those of the whole text, so letters not
        // yet shown still take up their room.
        Assert.Equal(whole[..8], Drawn());
    }

    [Theory]
    [InlineData("aaaa bb", 4)]
    [InlineData("אאאא בב", 2)]
    public void TheFirstLineComesFromTheEndAtWhichReadingStarts(string text, int lettersOnTop)
    {
        var label = Canvas.Label(text);
        // Slightly narrower than the whole text, which forces a second line.
        label.Sized(label.Measure().X - 5, 200);

        // Y grows upwards, so the top line lies above the centre. The Hebrew reader starts at the
        // right, which puts the two-letter word there.
        var onTop = Drawn().Chunk(4).Count(quad => quad[0].Position.Y > Screen.Center.Y);

        Assert.Equal(lettersOnTop, onTop);
    }

    [Fact]
    public void RightToLeftTextIsTypedInReadingOrder()
    {
        // Stored as it is seen: the reader starts at the right of the top line.
        const string text = "גגג בב אאאא דדד";
        var label = Canvas.Label(text);
        label.Sized(label.Measure().X * 0.6f, 300);
        // The top line holds the end of the stored text, so the lines give the text back only when
        // joined from the bottom up.
        Assert.Equal(text, string.Join(' ', label.DrawnLines.Reverse()));
        Assert.True(label.DrawnLines.Count > 1);
        Vector2? previous = null;
        for (var shown = 1; shown <= label.CharacterCount; shown++)
        {
            label.VisibleCharacters = shown - 1;
            var before = Drawn().Select(vertex => vertex.Position.XY).ToHashSet();
            label.VisibleCharacters = shown;
            // The letter just typed is found as the positions that were absent one step earlier.
            var added = Drawn().Select(vertex => vertex.Position.XY).Where(at => !before.Contains(at)).ToList();
            // A character such as a space adds no quad and has no place to compare.
            if (added.Count == 0)
            {
                continue;
            }

            var at = new Vector2(added.Average(at => at.X), added.Average(at => at.Y));
            // Each letter must stand on a lower line than the last or further left on the same
            // one; the first has nothing to be compared with.
            Assert.True(
                previous is not { } last
                    || at.Y < last.Y - LineGap
                    || (MathF.Abs(at.Y - last.Y) < LineGap && at.X < last.X),
                $"Letter {shown} at {at} came after {previous}.");
            previous = at;
        }
    }

    [Fact]
    public void RightToLeftLinesMeetTheirEdgeWithoutTheSpacesThatTheConversionLeaves()
    {
        var label = Canvas.Label("גד בא").Sized(600, 300);
        label.Align = TextAlign.Right;
        var tight = Drawn();

        label.Text = " גד בא ";

        // Equal vertices show that the spaces at both ends push the text neither from its edge nor
        // out of place.
        Assert.Equal(tight, Drawn());
    }

    [Theory]
    [InlineData("ใบขับขี่ของคุณหมดอายุแล้วครับกรุณาต่ออายุก่อนขับรถอีกครั้งนะครับ")]
    [InlineData("運転免許証を見せてください。「はい」と彼は言った。車を降りてください。")]
    [InlineData("请出示您的驾照和行驶证，谢谢。请下车，把手放在车顶上。")]
    public void TextWithoutSpacesBreaksBetweenLettersButNeverBeforeAMarkOrAClosingSign(string text)
    {
        var label = Canvas.Label(text).Sized(330, 900);

        var lines = label.DrawnLines;

        Assert.InRange(lines.Count, 3, 20);
        // The font must stay at full size, or shrinking could hide a failure to break.
        Assert.Equal(label.FontSize, label.DrawnFontSize);
        // Joined without separators, the lines must give the text back, so no break adds or drops
        // a character.
        Assert.Equal(text, string.Concat(lines));
        Assert.All(lines.Skip(1), line => Assert.False(
            char.GetUnicodeCategory(line[0]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            || "。、」，ะาำ".Contains(line[0]),
            $"A line starts with {line[0]}."));
        // The signs are an opening bracket and Thai vowels written before their consonant, which
        // belong to the letter after them.
        Assert.All(lines.SkipLast(1), line => Assert.False(
            "「เแโใไ".Contains(line[^1]),
            $"A line ends with {line[^1]}."));
    }

    /// <summary>
    /// Japanese ends a line where a word ends, not before the kana that close a verb; and never before small kana or
    /// a closing sign. No script without spaces leaves one letter alone on its last line.
    /// </summary>
    [Theory]
    [InlineData("有罪の者だけを逮捕しろ。", 10, "有罪の者だけを|逮捕しろ。")]
    [InlineData("スピードを落として！", 8, "スピードを|落として！")]
    [InlineData("すぐにちょっと", 4, "すぐに|ちょっと")]
    [InlineData("見張りを続けるんだ。", 8, "見張りを|続けるんだ。")]
    [InlineData("请出示驾照，谢谢。", 7, "请出示驾照，|谢谢。")]
    [InlineData("警官光天化日之下被撂倒", 10, "警官光天化日之下被|撂倒")]
    [InlineData("警官光天化日之下被撂倒。", 10, "警官光天化日之下被|撂倒。")]
    public void JapaneseBreaksBetweenWords(string text, int lettersToALine, string lines)
    {
        var letter = Canvas.Label("国").Measure().X;

        // The extra half letter leaves room for rounding but not for another full letter: a limit
        // of 10 gives a width of 10.5.
        var label = Canvas.Label(text).Sized(letter * (lettersToALine + 0.5f), 900);

        Assert.Equal(lines.Split('|'), label.DrawnLines);
    }

    [Theory]
    [InlineData("ยายก็แค่คนแก่ใจดีคนหนึ่งนะ", "พ่อคุณ")]
    [InlineData("運転免許証を見せてください。", "はい")]
    public void APhraseOfAScriptWithoutSpacesStaysWholeWhenASpaceEndsTheLine(string first, string second)
    {
        var label = Canvas.Label(first + " " + second);
        // At nine tenths of the full width the first phrase fits but both do not, so the break
        // must fall at the space, which then appears in neither line.
        label.Sized(label.Measure().X * 0.9f, 300);

        Assert.Equal([first, second], label.DrawnLines);
    }

    [Theory]
    [InlineData("Put your hands where I can see them, please")]
    [InlineData("Geschwindigkeitsbegrenzung")]
    [InlineData("请出示驾照和证件请出示驾照和证件")]
    public void TextShrinksIntoItsBoxAndGrowsBack(string text)
    {
        var label = Canvas.Label(text).Sized(300, 100);
        var box = Rect.Around(Screen.Center, label.Size + new Vector2(10));

        // The margin of 10 allows quads to overhang the label a little.
        Assert.All(Drawn(), vertex => Assert.True(box.Contains(vertex.Position.XY)));
        // The upper bound lies below the set size, so the test fails if the text did not shrink at
        // all.
        Assert.InRange(label.DrawnFontSize, 16, label.FontSize - 1);

        label.Text = "Hi";
        // The size is worked out afresh from FontSize for new text, not carried on from the
        // shrunken one.
        Assert.Equal(label.FontSize, label.DrawnFontSize);
    }
}
