namespace Brevantor.Game.Levels.Bomb;

/// <summary>Spaces the shown children of a row evenly about its middle. Hidden children must come last.</summary>
public sealed class ObjectLayoutManager : Component
{
    public float spacing { get; init; } = 1;

    /// <summary>Whether the row's slots take plugs; the layout itself does not care.</summary>
    public bool isPlugEnter { get; init; }

    public float startX { get; private set; }
    public float totalWidth { get; private set; }

    public void ArrangeObjects()
    {
        var shown = Object.Children.Where(child => child.Active).ToList();
        totalWidth = spacing * (shown.Count - 1);
        startX = -spacing * (shown.Count / 2) + (shown.Count % 2 == 0 ? spacing / 2 : 0);
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].LocalPosition = shown[i].LocalPosition with { X = startX + spacing * i };
        }
    }
}
