using System.Text;
using System.Text.RegularExpressions;

namespace Brevantor.Game.Shell.Localization;

/// <summary>What Arabic and Hebrew share: converting the runs of words between tags, and leaving the tags be.</summary>
internal static partial class RightToLeft
{
    // Where the line break stands among the tags.
    private const int LineBreak = 2;

    // The tags, in the order in which a word that holds several gives them.
    private static readonly Regex[] Tags =
        [ColourStart(), ColourEnd(), Break(), SizeStart(), SizeEnd(), Picture()];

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
            var isTag = false;
            foreach (var (kind, _) in Tags.Index().Where(tag => tag.Item.IsMatch(word)))
            {
                if (!isTag)
                {
                    result.Append(convert(string.Join(' ', run)));
                    run.Clear();
                    isTag = true;
                }

                // Once for each kind of tag that it holds; a line break as " <br> ", keeping any letters beside it.
                result.Append(kind == LineBreak ? word.Replace("<br>", " <br> ") : word);
            }

            if (!isTag)
            {
                run.Add(word);
            }
        }

        return result.Append(convert(string.Join(' ', run))).ToString();
    }

    [GeneratedRegex("<color=[^>]+>")]
    private static partial Regex ColourStart();

    [GeneratedRegex("</color>")]
    private static partial Regex ColourEnd();

    [GeneratedRegex("<br>")]
    private static partial Regex Break();

    [GeneratedRegex(@"<size=\d+>")]
    private static partial Regex SizeStart();

    [GeneratedRegex("</size>")]
    private static partial Regex SizeEnd();

    [GeneratedRegex(@"<sprite=\d+>")]
    private static partial Regex Picture();

    [GeneratedRegex(@"^(<[^<>]+>)+$")]
    private static partial Regex TagsAlone();
}
