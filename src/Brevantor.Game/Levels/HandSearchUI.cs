namespace Brevantor.Game.Levels;

/// <summary>The bar that fills while the hands rest on an item.</summary>
public sealed class HandSearchUI : Component
{
    public required Image fillImage { get; init; }
    public required Widget panel { get; init; }

    public void SetActive(bool value) => panel.Active = value;

    public void FillImage(float value) => fillImage.FillAmount = value;
}
