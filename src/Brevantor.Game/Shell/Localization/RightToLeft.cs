using System.Text;
using System.Text.RegularExpressions;

namespace Brevantor.Game.Shell.Localization;

/// <summary>What Arabic and Hebrew share: converting the runs of words between tags, and leaving the tags be.</summary>
internal static partial class RightToLeft
{
    public static string Fix(string text, Func<string, string> convert)
    {
        var words = text.Replace("\n", " <br> ").Split(' ');
        if (words.Length == 1)
        {
            // Tags alone, to open a line that the caller adds: turned round, they would show as text.
            return TagsAlone().IsMatch(text) ? text : convert(text);
        }

        var result = new StringBuilder();
        List<string> run = [];
        foreach (var word in words)
        {
            if (Tag().IsMatch(word))
            {
                result.Append(convert(string.Join(' ', run))).Append(word == "<br>" ? " <br> " : word);
                run.Clear();
            }
            else
            {
                run.Add(word);
            }
        }

        return result.Append(convert(string.Join(' ', run))).ToString();
    }

    [GeneratedRegex(@"<color=[^>]+>|</color>|<br>|<size=\d+>|</size>|<sprite=\d+>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"^(<[^<>]+>)+$")]
    private static partial Regex TagsAlone();
}
