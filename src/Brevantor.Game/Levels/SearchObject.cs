namespace Brevantor.Game.Levels;

/// <summary>Something a hand search can find. Its trigger volume carries the search's tag.</summary>
public sealed class SearchObject : Component
{
    /// <summary>The meshes that light up while the hands are on it.</summary>
    public required IReadOnlyList<MeshRenderer> itemOutline { get; init; }

    public required Outline Highlight { get; init; }

    /// <summary>An authoring label.</summary>
    public string ItemName { get; init; } = "";

    public bool isDangerous { get; init; }

    /// <summary>The text id of its shown name.</summary>
    public required int ItemID { get; init; }

    public string GetItemName => Localizator.Localize(ItemID);

    public bool GetIsDangerous => isDangerous;

    /// <summary>
    /// Out of sight, in a pocket or under the clothes: only the hands on it bring it into view, lit, and only a
    /// finished search leaves it there.
    /// </summary>
    public bool isConcealed { get; init; }

    public bool isFound { get; private set; }

    public void ActivateOutline() => SetOutlines(Highlight, shown: true);

    public void DeActivateOutline() => SetOutlines(null, shown: isFound || !isConcealed);

    public void ShowItem()
    {
        isFound = true;
        DeActivateOutline();
    }

    protected override void Start() => DeActivateOutline();

    private void SetOutlines(Outline? outline, bool shown)
    {
        foreach (var renderer in itemOutline)
        {
            renderer.Outline = outline;
            renderer.Enabled = shown;
        }
    }
}
