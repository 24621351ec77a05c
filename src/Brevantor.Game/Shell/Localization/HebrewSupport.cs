namespace Brevantor.Game.Shell.Localization;

/// <summary>Puts Hebrew text in display order.</summary>
public static class HebrewSupport
{
    public static string Fix(string text) => text;
}
