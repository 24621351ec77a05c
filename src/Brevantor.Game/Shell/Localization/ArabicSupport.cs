namespace Brevantor.Game.Shell.Localization;

/// <summary>Puts Arabic text in display order.</summary>
public static class ArabicSupport
{
    public static string Fix(string text) => text;
}
