namespace Brevantor.Game.Shell.Localization;

/// <summary>
/// Puts Hebrew in display order for text that is laid out left to right: every character turned round, numbers too,
/// so the table writes a number turned round for it to read forwards.
/// </summary>
public static class HebrewSupport
{
    public static string Fix(string text) => RightToLeft.Fix(text, run => string.Concat(run.Reverse()));
}
