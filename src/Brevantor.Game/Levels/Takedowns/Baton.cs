namespace Brevantor.Game.Levels.Takedowns;

/// <summary>Tells the baton's takedown when a swing lands.</summary>
public sealed class Baton : Component
{
    public required BatonManager batonManager { get; init; }

    public void OnHitPoint() => batonManager.OnHit();
}
