namespace Brevantor.Game.Progression.Inventory;

/// <summary>The inventory.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public void SetSkinPrices()
    {
    }
}
