using System.Globalization;

namespace Brevantor.Engine.Text;

/// <summary>What line breaking needs to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "，。、！？：；）」』ー…!?,.:;)ะาำๆ";
    private const string NeverEndsLine = "（「『(เแโใไ";

    public static bool IsRightToLeft(char letter) =>
        letter is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC');

    /// <summary>A vowel sign, tone mark or other sign that is written on, under or beside the letter before it.</summary>
    public static bool IsMark(char letter) => char.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    public static bool CanBreakBetween(char before, char after) =>
        before is ' ' or '\u200B' || after == ' '
        || (before == '-' && char.IsLetter(after))
        || ((HasNoSpaces(before) || HasNoSpaces(after))
            && !NeverStartsLine.Contains(after) && !NeverEndsLine.Contains(before));

    // Thai, Chinese and Japanese.
    private static bool HasNoSpaces(char letter) =>
        letter is (>= '\u0E00' and <= '\u0E7F') or (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
