namespace Brevantor.Game.Shell.Roadmap;

/// <summary>The strip of steps that a level shows while it runs: past, present and to come.</summary>
public sealed class RoadmapManager : Component
{
    private const float BackgroundMargin = 40;

    public required Row horizontalLayout { get; init; }
    public required IReadOnlyList<Image> roadmapItems { get; init; }
    public required Image headOfRoad { get; init; }
    public required Image endOfRoad { get; init; }
    public required Image backImg { get; init; }
    public required IReadOnlyDictionary<ItemType, Sprite> StepSprites { get; init; }
    public int roadCount { get; init; } = 5;
    public bool showBackground { get; init; } = true;
    public bool showHeadOfRoad { get; init; } = true;
    public bool showEndOfRoad { get; init; } = true;

    /// <summary>The step as last given.</summary>
    public int data { get; private set; }

    public void Init(int step)
    {
        data = step;
        var current = step % roadCount;
        foreach (var (index, marker) in roadmapItems.Index())
        {
            marker.Active = index < roadCount;
            marker.Sprite =
                StepSprites[index < current ? ItemType.Passed : index == current ? ItemType.Current : ItemType.Future];
        }

        (headOfRoad.Active, endOfRoad.Active, backImg.Active) = (showHeadOfRoad, showEndOfRoad, showBackground);
        SetContentSize();
    }

    /// <summary>Fits the background to the row, which fits itself to the parts that show.</summary>
    public void SetContentSize() => backImg.Width = horizontalLayout.Width + BackgroundMargin;
}
