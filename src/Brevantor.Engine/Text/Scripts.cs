using System.Globalization;

namespace Brevantor.Engine.Text;

/// <summary>What line breaking needs to know about writing systems.</summary>
internal static class Scripts
{
    // Closing signs, small kana, the long-vowel and repeat marks, and the Thai vowels written after their consonant.
    private const string NeverStartsLine =
        "，。、！？：；）」』】〕〉》］｝”’ー…‥・〜々ゝゞヽヾ!?,.:;)%％ะาำๆ"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ";

    // Opening signs, and the Thai vowels written before their consonant.
    private const string NeverEndsLine = "（「『【〔〈《［｛“‘(เแโใไ";

    // Where a clause of Chinese or Japanese ends.
    private const string ClauseEnds = "，。、！？：；」』）";

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>
    /// A vowel sign, tone mark or other sign that is written on, under or beside the letter before it.
    /// </summary>
    public static bool IsMark(char letter) => char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    public static bool CanBreakBetween(char before, char after) =>
        before is ' ' or '\u200B' || after == ' '
        || (before == '-' && char.IsLetter(after))
        || ((HasNoSpaces(before) || HasNoSpaces(after))
            && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before));

    /// <summary>
    /// Where a script without spaces reads best broken, as a space would be in others: after a clause, and in
    /// Japanese where the kana that end a word meet the kanji or katakana that begin the next one.
    /// </summary>
    public static bool EndsAPhrase(char before, char after) =>
        CanBreakBetween(before, after)
        && ((ClauseEnds.Contains(before) && HasNoSpaces(before))
            || (IsHiragana(before) && (IsKanji(after) || IsKatakana(after) || NeverEndsLine.Contains(after))));

    // Thai, Chinese and Japanese.
    public static bool HasNoSpaces(char letter) =>
        letter is (>= '\u0E00' and <= '\u0E7F') or (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool IsHiragana(char letter) => letter is >= '\u3041' and <= '\u309F';

    private static bool IsKatakana(char letter) => letter is >= '\u30A1' and <= '\u30FA';

    private static bool IsKanji(char letter) =>
        letter is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF');
}
