namespace Brevantor.Game.Progression.Inventory;

/// <summary>The inventory's vocabulary.</summary>
public static class InventoryEnums
{
    public const int CharacterTab = 0;
    public const int DogTab = 1;
    public const int CarTab = 2;
    public const int GunTab = 3;

    /// <summary>In place of an item's index.</summary>
    public const int NoItem = -1;

    /// <summary>How an item is unlocked, and so what its saved amount means.</summary>
    public enum InventoryType
    {
        Gold,
        Diamond,

        /// <summary>The amount is the adverts still to watch.</summary>
        Video,

        /// <summary>The amount is the campaign level to reach.</summary>
        Level,

        InApp,
        Event,
    }
}
