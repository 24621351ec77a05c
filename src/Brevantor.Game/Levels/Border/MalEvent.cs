namespace Brevantor.Game.Levels.Border;

/// <summary>One item of the goods hidden in a car.</summary>
public sealed class MalEvent : Component
{
    public required BoxCollider boxCollider { get; init; }

    public void EnableCollider() => SetCollider(true);

    public void DisableCollider() => SetCollider(false);

    public void SetCollider(bool state) => boxCollider.Enabled = state;
}
