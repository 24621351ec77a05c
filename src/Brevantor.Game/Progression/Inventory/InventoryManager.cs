namespace Brevantor.Game.Progression.Inventory;

/// <summary>The inventory.</summary>
public sealed class InventoryManager : Singleton<InventoryManager>
{
    public void OnSelectEvent(int tab, int item, bool isFakeSelect)
    {
    }

    public void SetSkinPrices()
    {
    }
}
