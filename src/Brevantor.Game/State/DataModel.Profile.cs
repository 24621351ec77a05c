using static System.Linq.Enumerable;

namespace Brevantor.Game.State;

// Who the player is, and what they own.
public sealed partial class DataModel
{
    // What is equipped, as indexes into the inventory tabs.
    public static readonly ZelkBool CharacterSelectionEnded = new(false);
    public static readonly ZelkInt SelectedCharacter = new(0);
    public static readonly ZelkInt SelectedCharacterColor = new(0);
    public static readonly ZelkFloat SelectedCharacterHealth = new(100);
    public static readonly ZelkInt SelectedGun = new(0);
    public static readonly ZelkInt SelectedWeaponID = new(1);
    public static readonly ZelkInt SelectedCar = new(0);
    public static readonly ZelkInt SelectedDog = new(0);

    /// <summary>The skin taken at the very first choice.</summary>
    public static readonly ZelkInt CharacterSelectionIndex = new(0);

    // The inventory: one row a tab (police, dogs, cars, guns).
    public static readonly ZelkIntArray OwnedGameItems = new(new int[9]);

    /// <summary>What each item still costs, in its own unit: a price, a number of adverts or a level.</summary>
    public static readonly ZelkInt2DArray InventoryAmounts = new(
    [
        [0, 900, 1800, 2400, 2, 20, 2, 3200, 2, 30, 0, 0, 0],
        [0, 300, 600, 1200, 1800, 10, 40, 2, 2, 2],
        [0, 750, 1000, 3000, 6000, 15, 50, 2, 2, 2, 0, 0],
        [0, 400, 500, 750, 800, 50, 850, 1100, 30, 1200, 2250, 75],
    ]);

    /// <summary>Which items are owned.</summary>
    public static readonly ZelkBool2DArray InventoryStates = new([FirstOf(13), FirstOf(10), FirstOf(12), FirstOf(12)]);

    /// <summary>The three VIP-only items of each tab.</summary>
    public static readonly ZelkIntArray VipPremiumSkinItems = new([3, 6, 8, 1, 3, 6, 3, 7, 8, 4, 8, 10]);

    // The profile.
    public static readonly ZelkString Nickname = new("");
    public static readonly ZelkInt AvatarIndex = new(0);
    public static readonly ZelkInt FrameIndex = new(0);
    public static readonly ZelkIntArray FrameCosts = new([0, 50, 100, 150, 200, 250, 500, 500, 500, 1000, 1000]);
    public static readonly ZelkIntArray AvatarCosts =
        new([0, 50, 100, 150, 200, .. Repeat(250, 25), 500, 500, 500, 1000, 1000]);
    public static readonly ZelkBoolArray UnlockedAvatars = new(FirstOf(35, count: 30));
    public static readonly ZelkBoolArray UnlockedFrames = new(FirstOf(11, count: 6));

    // Ranks.
    public static readonly ZelkInt RankIndex = new(0);

    /// <summary>The experience at which each rank begins.</summary>
    public static readonly ZelkIntArray RankXPs =
        new([0, 40, 100, 180, 260, 400, 540, 720, 920, 1150, 1450, 1800, 2000]);

    /// <summary>For each rank, whether its gift was handed out.</summary>
    public static readonly ZelkBoolArray RankGiftVerilenler = new(FirstOf(13));
}
