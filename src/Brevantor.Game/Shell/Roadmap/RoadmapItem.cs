/*
 * Shows one level's node on the roadmap, with its caption and an optional bubble beside it.
 * RoadmapView.Draw sets itemType and then calls SetLevelTxt, which stores the level and its
 * bubble, lays the bubble out and ends in ReLocalize. The texts can thus be rebuilt later from the
 * stored state alone.
 */
namespace Brevantor.Game.Shell.Roadmap;

/// <summary>One level on the roadmap.</summary>
public sealed class RoadmapItem : Component, ILocalizator
{
    private const float RightBubbleX = 161;
    private const float LeftBubbleX = -12;
    private const float CurrentBubbleScale = 0.6f;

    private static readonly Vector3 plusVec = Vector3.One;
    private static readonly Vector3 negativeVec = new(-1, 1, 1);

    private LevelShowData? levelShowData;

    public required Widget rectTra { get; init; }
    public required Label levelTxt { get; init; }
    public required Image backImg { get; init; }
    public required Animator animator { get; init; }
    public required Widget bubbleRectTra { get; init; }
    public required Image eventImg { get; init; }
    public required Label eventInfoTxt { get; init; }

    public int levelIndex { get; private set; }
    public ItemType itemType { get; set; }

    /// <summary>
    /// Set itemType before calling this, as both the bubble's scale and the caption are chosen from
    /// it.
    /// </summary>
    public void SetLevelTxt(int level, LevelShowData? bubble, bool rightAlign)
    {
        (levelIndex, levelShowData) = (level, bubble);
        bubbleRectTra.Active = bubble != null;
        eventImg.Sprite = bubble?.sprite;
        bubbleRectTra.AnchoredPosition = new Vector2(rightAlign ? RightBubbleX : LeftBubbleX, 0);

        // A bubble on the left is mirrored, and what is in it mirrored back.
        eventImg.LocalScale = eventInfoTxt.LocalScale = rightAlign ? plusVec : negativeVec;
        // The mirroring comes along with the picture's scale. The smaller bubble makes up for the
        // larger current node: 1.8 * 0.6 = 1.08, about the size of the bubbles on other nodes.
        bubbleRectTra.LocalScale = eventImg.LocalScale * (itemType == ItemType.Current ? CurrentBubbleScale : 1);
        ReLocalize();
    }

    public void ReLocalize()
    {
        // Levels count from 0 but read from 1, so levelIndex 4 shows "5".
        levelTxt.Text = itemType == ItemType.Current ? Localizator.Localize(HomeText.CurrentNode) : $"{levelIndex + 1}";
        eventInfoTxt.Text = levelShowData == null ? "" : Localizator.Localize(levelShowData.localizationID);
    }

    public void OnButtonClick()
    {
        Log.Info($"RoadmapItem ({levelIndex}) clicked! [{itemType}]");

        // Like Play, it waits for the rewards: landing in a level, they would start a promotion there.
        if (levelIndex == DataModel.CurrentLevel.Value && MainPageManager.instance is { HomeButtonsActive: true } page)
        {
            page.OnPlayButtonClick();
        }
    }
}
