namespace Brevantor.Game.Progression.Inventory;

/// <summary>What the player owns.</summary>
public static class InventoryDataManager
{
    public static void SetSkinItemState(int tab, int item, bool value) => DataModel.InventoryStates[tab, item] = value;
}
