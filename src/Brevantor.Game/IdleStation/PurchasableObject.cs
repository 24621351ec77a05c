namespace Brevantor.Game.IdleStation;

/// <summary>The display name of an area, as the name table of the progress bar knows it.</summary>
public sealed class PurchasableObject : Component
{
    public required string Name { get; init; }
}
