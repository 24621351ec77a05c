namespace Brevantor.Game.Progression.Inventory;

/// <summary>The ids of the inventory's texts.</summary>
public static class InventoryText
{
    public const int NotEnoughGold = 737;
    public const int NotEnoughDiamonds = 745;
    public const int ReachLevel = 766;
    public const int ToUnlock = 767;
    public const int TabLocked = 988;
    public const int EventNotOpen = 1022;
    public const int EventPrize = 1023;

    /// <summary>The names of the four tabs follow in order.</summary>
    public const int FirstTab = 1850;

    public const int Owned = 1854;
    public const int OfferTitle = 1855;
    public const int OfferDetail = 1856;
    public const int OfferWatch = 1857;
    public const int Health = 1858;
    public const int Damage = 1859;
    public const int FireRate = 1860;
    public const int ReloadTime = 1861;
    public const int Magazine = 1862;
    public const int GadgetTitle = 1863;
    public const int GadgetDetail = 1864;
    public const int GadgetTake = 1865;

    /// <summary>The names of the gadgets follow in their order.</summary>
    public const int FirstGadget = 1866;

    private const int FirstItem = 1900;
    private const int IdsPerTab = 20;

    public static int NameOf(int tab, int item) => FirstItem + tab * IdsPerTab + item;
}
