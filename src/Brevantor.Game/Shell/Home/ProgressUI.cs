namespace Brevantor.Game.Shell.Home;

/// <summary>Slides a strip sideways to one of a list of stops.</summary>
public sealed class ProgressUI : Component
{
    public required Widget contentRect { get; init; }
    public required float minValue { get; init; }
    public required float maxValue { get; init; }

    /// <summary>For each stop, how far it lies from the least to the greatest position.</summary>
    public required IReadOnlyList<float> scrollRateByShow { get; init; }

    public void SetScrollRate(int index) =>
        contentRect.AnchoredPosition = new Vector2(float.Lerp(minValue, maxValue, scrollRateByShow[index]), 0);
}
