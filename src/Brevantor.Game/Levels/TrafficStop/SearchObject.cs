namespace Brevantor.Game.Levels.TrafficStop;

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

    public void ActivateOutline() => SetOutlines(Highlight);

    public void DeActivateOutline() => SetOutlines(null);

    public void ShowItem() => DeActivateOutline();

    private void SetOutlines(Outline? outline)
    {
        foreach (var renderer in itemOutline)
        {
            renderer.Outline = outline;
        }
    }
}
