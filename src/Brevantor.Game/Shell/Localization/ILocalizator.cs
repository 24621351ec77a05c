namespace Brevantor.Game.Shell.Localization;

/// <summary>Something that composes its own texts, and must do so again when the language changes.</summary>
public interface ILocalizator
{
    void ReLocalize();
}
