namespace Brevantor.Game.Shell.Localization;

/// <summary>Puts Hebrew in display order for text that is laid out left to right.</summary>
public static class HebrewSupport
{
    public static string Fix(string text) => RightToLeft.Fix(text, run => string.Concat(run.Reverse()));
}
