/*
 * Names the numeric text ids that the catalogue, cards and page pass to the localizer, so a value
 * here must match the entry of the same number in the localized texts.
 */
namespace Brevantor.Game.Services.Store;

/// <summary>The text ids of the store page and its payment sheet.</summary>
public static class StoreText
{
    public const int Sold = 711;
    public const int NotEnoughGold = 737;
    public const int Purchased = 741;
    public const int AlreadyOwned = 742;
    public const int Restored = 743;
    public const int PurchaseFailed = 946;
    public const int DoubleXP = 949;
    /// <summary>
    /// Serves as both the title of the remove_ads listing and the name of that item in a row of
    /// contents.
    /// </summary>
    public const int NoAds = 952;
    public const int RemoveAdsPack = 961;

    /// <summary>
    /// From here the ids run without a gap from 1430 to 1463, so the next free number in this block
    /// follows Details.
    /// </summary>
    public const int Title = 1430;
    public const int Welcome = 1431;
    public const int VipPitch = 1432;
    public const int SpecialOffers = 1433;
    public const int Bundles = 1434;
    public const int Gold = 1435;
    public const int Tickets = 1436;
    public const int Diamonds = 1437;
    public const int Perks = 1438;
    public const int Restore = 1439;
    public const int MostPopular = 1440;
    public const int BestOffer = 1441;
    public const int StarterPack = 1442;
    public const int MasterPack = 1443;
    public const int ChampionPack = 1444;
    public const int OvertimePack = 1445;
    public const int ChiefsFavor = 1446;
    public const int UnlimitedPass = 1447;
    public const int UnlimitedPassNoAds = 1448;
    public const int BadmanPack = 1449;
    public const int RobotPack = 1450;
    public const int VipWeekly = 1451;
    public const int VipMonthly = 1452;
    /// <summary>
    /// Both swaps use it as their package name; their cards show only amounts.
    /// </summary>
    public const int Swap = 1453;
    public const int NoAdsPitch = 1454;
    public const int DoubleXPPitch = 1455;
    public const int UnlimitedPassPitch = 1456;
    public const int OfficerAndCar = 1457;
    public const int BothPitch = 1458;
    public const int PaymentTitle = 1459;
    public const int NothingCharged = 1460;
    public const int Buy = 1461;
    public const int Cancel = 1462;
    public const int Details = 1463;
}
