using System.Text.RegularExpressions;

namespace Brevantor.Game.Shell.Localization;

/// <summary>Gives each Arabic letter the form its neighbours call for, and turns the line round.</summary>
internal static partial class ArabicShaper
{
    private const char Hamza = '\u0621';
    private const char Lam = '\u0644';
    private const char Tatweel = '\u0640';

    // The presentation forms lie in the letters' own order: isolated and final, then initial and medial if it has them.
    private const char FirstForm = '\uFE80';
    private const string FormCounts = "12222424244444222244444444" + "000000" + "4444444224";

    // Lam with each of these alefs is one sign, isolated or final.
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLigature = '\uFEF5';

    private const string Brackets = "()[]{}«»";

    public static string Shape(string line) => string.Concat(Units().Matches(Join(line)).Select(Mirrored).Reverse());

    private static string Join(string line)
    {
        var joined = line.ToCharArray().ToList();
        for (var i = line.Length - 1; i >= 0; i--)
        {
            var forms = FormsOf(line[i]);
            if (forms == 0)
            {
                continue;
            }

            var joinsBack = forms > 1 && JoinsOnward(Neighbour(line, i, -1));
            if (line[i] == Lam && i + 1 < line.Length && Alefs.IndexOf(line[i + 1]) is >= 0 and var alef)
            {
                joined[i] = (char)(FirstLigature + alef * 2 + (joinsBack ? 1 : 0));
                joined.RemoveAt(i + 1);
                continue;
            }

            var joinsOn =
                JoinsOnward(line[i]) && Neighbour(line, i, 1) is var next && (FormsOf(next) > 1 || next == Tatweel);
            var isolated = FirstForm + FormCounts[..(line[i] - Hamza)].Sum(count => count - '0');
            joined[i] = (char)(isolated + (joinsBack ? 1 : 0) + (joinsOn ? 2 : 0));
        }

        return string.Concat(joined);
    }

    private static int FormsOf(char letter) =>
        letter - Hamza is >= 0 and var index && index < FormCounts.Length ? FormCounts[index] - '0' : 0;

    private static bool JoinsOnward(char letter) => FormsOf(letter) == 4 || letter == Tatweel;

    /// <summary>The next letter one way or the other, looking past vowel marks.</summary>
    private static char Neighbour(string line, int index, int step)
    {
        do
        {
            index += step;
        }
        while (index >= 0 && index < line.Length && line[index] is >= '\u064B' and <= '\u0652');

        return line.ElementAtOrDefault(index);
    }

    private static string Mirrored(Match unit) =>
        unit.Length == 1 && Brackets.IndexOf(unit.Value[0]) is >= 0 and var index
            ? $"{Brackets[index ^ 1]}"
            : unit.Value;

    /// <summary>
    /// What keeps its own order: a stretch of Latin letters and numbers, with the sign before a number and the
    /// percent after it, or one sign with its marks.
    /// </summary>
    [GeneratedRegex(
        @"(?:(?<![A-Za-z\d])[+-](?=\d))?[A-Za-z\d]+(?:[ .,:/-][A-Za-z\d]+)*%?|[\uD800-\uDBFF].|.\p{Mn}*",
        RegexOptions.Singleline)]
    private static partial Regex Units();
}
