namespace Brevantor.Game.Levels;

/// <summary>What a hand search tells the screen of the level that runs it.</summary>
public interface IHandSearchHud
{
    void ItemFoundText(string foundItemName, bool isDangerous);

    /// <summary>The choices that follow a search.</summary>
    void OpenSearchButtons();
}
