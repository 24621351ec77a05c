namespace Brevantor.Game.Progression.Inventory.Gadgets;

/// <summary>Receives the last event of the unlock popup's animation.</summary>
public sealed class UnlockPanelEvent : Component
{
    public void OnEventComplete() => ItemUnlocker.Required.OnUnlockItemAnimComplete();
}
