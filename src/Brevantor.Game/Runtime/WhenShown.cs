namespace Brevantor.Game.Runtime;

/// <summary>Does something each time its object is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
