/*
 * Draws a window of campaign levels around the player's present one and decides which bubbles
 * still show. OnSetupView opens the map, builds the bubble tables if it still may, gives each node
 * its level and then scrolls to the present one. Two tables keyed by level carry the state: the
 * bubbles, and those already seen. WriteLevelTypeBubbles adds to the second and saves it as text,
 * which the next build reads back. Other code learns of locked inventory tabs through
 * SkinTabLockChanged.
 */
using System.Globalization;

namespace Brevantor.Game.Shell.Roadmap;

/// <summary>The path of campaign levels on the main page, with bubbles that announce what is coming.</summary>
public sealed class RoadmapView : Singleton<RoadmapView>
{
    private const int MostMapBuilds = 2;
    private const float CurrentNodeScale = 1.8f;

    private static readonly Vector3 MarkerOffset = new(0, 67, 0);

    private readonly Dictionary<int, LevelShowData> levelShowDataBubbles = [];
    /// <summary>
    /// Only the presence of a key counts, both for drawing and for the tab locks; the value matters
    /// just for the saved text.
    /// </summary>
    private readonly Dictionary<int, bool> levelBubblePassed = [];
    private int bubbleCounter;

    /// <summary>
    /// An inventory tab is locked (true) while its bubble is still to come, and unlocked once it is passed.
    /// </summary>
    public event Action<int, bool>? SkinTabLockChanged;

    public required SceneObject canvasObj { get; init; }
    public required IReadOnlyList<RoadmapItem> roadmapItems { get; init; }
    public required IReadOnlyList<LevelShowData> levelShowDatas { get; init; }
    public required IReadOnlyDictionary<ItemType, Sprite> NodeSprites { get; init; }
    public required Widget currentItemPattern { get; init; }
    public required Label currentLevelTxt { get; init; }
    public required Widget backLineRect { get; init; }
    public required Widget frontLineRect { get; init; }
    public required Widget contentRect { get; init; }

    /// <summary>How many passed levels are shown before the present one.</summary>
    public required int showPassedCount { get; init; }

    public float currentItemCenterPosY { get; init; } = 950;

    private static int CurrentLevel => DataModel.CurrentLevel.Value;

    public void OnSetupView()
    {
        JustOpenRoadMap();
        // The flag is stored before the event is sent, so the event goes out once, on the first
        // setup past level 0.
        if (CurrentLevel != 0 && !DataModel.FtueMainSceneShow.Value)
        {
            DataModel.FtueMainSceneShow.Value = true;
            AmplitudeManager.SendFTUEEvent(4, "Main Menu", 1, "mainmenu_enter", tutorialEnd: true);
        }

        SetLevelDataSyncronize();
        // At level 5 with one passed level shown, the nodes start at level 4 and the present one
        // is the second. At level 0 there is nothing before it, and it comes first.
        var firstLevel = Math.Max(CurrentLevel - showPassedCount, 0);
        var rightAlign = false;
        foreach (var (place, node) in roadmapItems.Index())
        {
            var level = firstLevel + place;
            var bubble = levelBubblePassed.ContainsKey(level) ? null : levelShowDataBubbles.GetValueOrDefault(level);
            Draw(node, level, bubble, rightAlign);
            if (bubble != null)
            {
                // A bubble drawn here has not been seen, so its tab is reported as locked. The
                // side changes only after a drawn bubble, so that bubbles alternate left and right
                // however many plain levels lie between them.
                SetSkinTabState(level);
                rightAlign = !rightAlign;
            }
        }

        CentreOn(roadmapItems[Math.Max(CurrentLevel - firstLevel, 0)].rectTra);
    }

    /// <summary>
    /// This can only open the map: at level 0 it leaves the state as it was, and it never hides a
    /// map that is showing.
    /// </summary>
    public void JustOpenRoadMap() => canvasObj.Active |= CurrentLevel != 0;

    public void OnHideEvent() => canvasObj.Hide();

    /// <summary>Marks the bubble on a finished level as seen, if it has one.</summary>
    public void WriteLevelTypeBubbles(int index, bool state) => BubbleWrap.Execute(() =>
    {
        if (levelShowDataBubbles.ContainsKey(index))
        {
            levelBubblePassed[index] = true;
            // The saved text looks like "2:True,6:True,". ReadLevelTypeBubbles parses this form,
            // so change the two together.
            DataModel.LevelTypeBubbleIndex.Value =
                string.Concat(levelBubblePassed.Select(seen => $"{seen.Key}:{seen.Value},"));
            // The key must be in the table by now, or the tab would be reported as still locked.
            SetSkinTabState(index);
        }
    });

    /// <summary>The next campaign level of a kind, the present one included; -1 when the order has none.</summary>
    private static int GetNextMechanicLevelIndex(LevelShowData.LevelShowItem kind)
    {
        var order = DataModel.LevelOrder.Value;
        // The order repeats without end, and the result is a campaign level, not a place in the
        // order. With 10 entries and the player at level 12, levels 12 to 21 are searched, and a
        // kind found only at entry 0 gives level 20. An empty order gives -1.
        return Enumerable.Range(CurrentLevel, order.Length)
            .FirstOrDefault(level => order[level % order.Length] == (int)kind, -1);
    }

    private void Draw(RoadmapItem node, int level, LevelShowData? bubble, bool rightAlign)
    {
        // This comes before SetLevelTxt, which reads itemType.
        node.itemType =
            level < CurrentLevel ? ItemType.Passed : level == CurrentLevel ? ItemType.Current : ItemType.Future;
        node.animator.Enabled = node.itemType == ItemType.Current;
        node.rectTra.LocalScale = new Vector3(node.itemType == ItemType.Current ? CurrentNodeScale : 1);
        node.backImg.Sprite = NodeSprites[node.itemType];
        node.SetLevelTxt(level, bubble, rightAlign);
    }

    private void CentreOn(Widget current)
    {
        // As a child of the present node, the marker moves and scales with it, and MarkerOffset is
        // measured from that node.
        currentItemPattern.SetParent(current, keepWorldPose: false);
        currentItemPattern.LocalPosition = MarkerOffset;
        currentLevelTxt.Text = $"{CurrentLevel + 1}";
        // Moves the whole path so that the present node lands at the chosen height: with the node
        // at 150 and a centre of 800, the content goes to 650.
        contentRect.AnchoredPosition =
            contentRect.AnchoredPosition with { Y = currentItemCenterPosY - current.LocalPosition.Y };

        var first = roadmapItems[0].rectTra.LocalPosition;
        // The front line runs from the first node to the present one, over a back line that runs
        // to the last. With the present node first, its height is 0.
        frontLineRect.Height = current.LocalPosition.Y - first.Y;
        backLineRect.Height = roadmapItems[^1].rectTra.LocalPosition.Y - first.Y;
        frontLineRect.LocalPosition = backLineRect.LocalPosition = first;
    }

    // Built twice at most, before and after the remote level order, so that bubbles stay put as the player advances.
    private void SetLevelDataSyncronize()
    {
        if (bubbleCounter >= MostMapBuilds)
        {
            return;
        }

        bubbleCounter++;
        // Both tables start afresh, since a changed level order can move a bubble to another
        // level; the seen ones come back from the saved text.
        levelShowDataBubbles.Clear();
        levelBubblePassed.Clear();
        BubbleWrap.Execute(() =>
        {
            foreach (var bubble in levelShowDatas)
            {
                var level = bubble.InventoryTab == null
                    ? GetNextMechanicLevelIndex(bubble.showItem)
                    : bubble.showLevelIndex;
                // A later entry replaces an earlier one on the same level, so the list's order
                // sets who wins. Kinds missing from the order all land on -1, which no node asks
                // for, as the nodes start at level 0 or above.
                levelShowDataBubbles[level] = bubble;
            }
        });
        BubbleWrap.Execute(ReadLevelTypeBubbles);
    }

    private void ReadLevelTypeBubbles()
    {
        foreach (var entry in DataModel.LevelTypeBubbleIndex.Value.Split(','))
        {
            // Only entries with exactly one colon are read, which also drops the empty one after
            // the last comma.
            if (entry.Split(':') is [var level, var flag])
            {
                levelBubblePassed[int.Parse(level, CultureInfo.InvariantCulture)] = bool.Parse(flag);
            }
        }
    }

    private void SetSkinTabState(int index)
    {
        // The level must have a bubble, which both callers check first. Dog is 1001 and so gives
        // tab 1, while a kind of level has no tab and raises nothing.
        if (levelShowDataBubbles[index].InventoryTab is { } tab)
        {
            SkinTabLockChanged?.Invoke(tab, !levelBubblePassed.ContainsKey(index));
        }
    }
}
