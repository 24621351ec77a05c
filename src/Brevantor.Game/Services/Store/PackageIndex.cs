namespace Brevantor.Game.Services.Store;

/// <summary>Where packages stand in the store's list. Remote amounts go by position, so none may move.</summary>
public static class PackageIndex
{
    public const int RemoveAdsPack = 0;
    public const int RemoveAds = 1;
    public const int Starter = 2;
    public const int Master = 3;
    public const int Champion = 4;
    public const int FirstGold = 5;
    public const int FirstSwap = 8;
    public const int ChiefsFavor = 10;
    public const int UnlimitedPass = 11;
    public const int FirstTickets = 12;
    public const int UnlimitedPassNoAds = 16;
    public const int DoubleXP = 17;
    public const int Overtime = 18;
    public const int Badman = 19;
    public const int Robot = 20;
    public const int FewDiamonds = 21;
    public const int VipWeekly = 22;
    public const int VipMonthly = 23;
    public const int MoreDiamonds = 24;
    public const int MostDiamonds = 25;

    /// <summary>The gold packs and the swaps that follow them.</summary>
    public const int GoldPackCount = 5;

    public const int TicketPackCount = 4;
}
