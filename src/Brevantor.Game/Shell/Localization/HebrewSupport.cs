using System.Text.RegularExpressions;

namespace Brevantor.Game.Shell.Localization;

/// <summary>
/// Puts Hebrew in display order for text that is laid out left to right: every character turned round, but a number
/// kept in its own order, as Hebrew writes numbers left to right.
/// </summary>
public static partial class HebrewSupport
{
    public static string Fix(string text) => RightToLeft.Fix(text, Reversed);

    private static string Reversed(string run) =>
        string.Concat(Units().Matches(run).Select(unit => unit.Value).Reverse());

    /// <summary>A number with its sign, separators and percent; else one character.</summary>
    [GeneratedRegex(@"(?:(?<![\p{L}\d])[+-](?=\d))?\d+(?:[.,:/]\d+)*%?|[\uD800-\uDBFF].|.", RegexOptions.Singleline)]
    private static partial Regex Units();
}
