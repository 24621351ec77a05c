namespace Brevantor.Game.Shell.Localization;

/// <summary>Joins Arabic letters and puts them in display order for text that is laid out left to right.</summary>
public static class ArabicSupport
{
    public static string Fix(string text) => RightToLeft.Fix(text, ArabicShaper.Shape);
}
