/*
 * Puts remote amounts into the packages and pays the daily items of an owned VIP plan.
 * SetVipPackageDatas updates both plans, refreshes the store entry and then starts the payment, in
 * that order, so that the player sees and gets the new amounts. The payment waits for the online
 * time, which arrives later in PayDailyItems.
 */
using Brevantor.Game.Services.Offers;

namespace Brevantor.Game.Services.Store;

// The packages' remote amounts, and the daily items of a VIP plan.
public sealed partial class IAPManager
{
    /// <summary>
    /// The latest time request, kept so that a newer one can stop it and two answers do not both
    /// try to pay.
    /// </summary>
    private Routine? _dailyItemsTimeRequest;

    public SceneObject? dailyVipRewardPanel { get; set; }
    public VIPPopup? vipPopup { get; set; }

    /// <summary>The plan whose daily items are paid.</summary>
    public IAPPackage? _selectedIAPPackage { get; private set; }

    /// <summary>Where a list of single amounts is too short, the remaining packages keep theirs.</summary>
    public void SetPackageDatas(IAPPackageData? data)
    {
        if (data == null)
        {
            return;
        }

        BubbleWrap.Execute(() => iAPPackages[PackageIndex.RemoveAdsPack].SetItemPricesFromRemote(data.removeAdsPack));
        iAPPackages[PackageIndex.Starter].SetItemPricesFromRemote(data.starterPack);
        iAPPackages[PackageIndex.Master].SetItemPricesFromRemote(data.masterPack);
        iAPPackages[PackageIndex.Champion].SetItemPricesFromRemote(data.championPack);
        // Take keeps a remote list that is too long from running on into the packages after the
        // gold ones.
        SetSingleAmounts(PackageIndex.FirstGold, data.goldPacks.Take(PackageIndex.GoldPackCount));
        iAPPackages[PackageIndex.ChiefsFavor].SetItemPricesFromRemote(data.chiefsFavorPack);
        SetSingleAmounts(PackageIndex.FirstTickets, data.skipAds.Take(PackageIndex.TicketPackCount));
    }

    public void SetVipPackageDatas(VIPIAPPackageData[]? data)
    {
        // Needs two entries that are not null, weekly first and monthly second; further ones are
        // ignored. With anything less, no amount changes and no payment is started.
        if (data is [{ } weekly, { } monthly, ..])
        {
            iAPPackages[PackageIndex.VipWeekly].SetItemPricesFromRemote(weekly.data);
            iAPPackages[PackageIndex.VipMonthly].SetItemPricesFromRemote(monthly.data);
            vipPopup?.OnSetGivenItems();
            GiveSubscriptionDailyItems();
        }
    }

    /// <summary>Pays the owned plan's items, unless today's have been paid.</summary>
    public void GiveSubscriptionDailyItems()
    {
        // If both plans are owned, the one later in the package list is paid. A plan whose product
        // the store does not know is passed over.
        var plan = iAPPackages.LastOrDefault(package =>
            package.iAPProductType == ProductType.Subscription
            && IAPUserEvents.IsVipSubscriptionOwned(package.iAPProductId)
            && GetProductById(package.iAPProductId) != null);
        if (plan != null)
        {
            _selectedIAPPackage = plan;
            _dailyItemsTimeRequest?.Stop();
            // The plan is fixed when the request starts, so a change of ownership while waiting
            // does not alter what is paid.
            _dailyItemsTimeRequest = StartRoutine(GameManager.GetOnlineTime(now => PayDailyItems(plan, now)));
        }
    }

    private void PayDailyItems(IAPPackage plan, DateTime now)
    {
        DataModel.IsVipDailyRewardClamed.Value = true;
        if (DataModel.VipLastDailyRewardClaimedTime.Value.Day != now.Day)
        {
            DataModel.VipLastDailyRewardClaimedTime.Value = Device.Now;
            dailyVipRewardPanel?.Show();
            UserEvents.AddSubscriptionDailyItems(plan);
        }
    }

    /// <summary>
    /// Pairs packages with amounts from firstPackage on and stops at the shorter side: with a first
    /// index of 4 and the amounts 100 and 250, packages 4 and 5 change and 6 does not.
    /// </summary>
    private void SetSingleAmounts(int firstPackage, IEnumerable<int> amounts)
    {
        foreach (var (package, amount) in iAPPackages.Skip(firstPackage).Zip(amounts))
        {
            package.SetItemPriceFromRemote(amount);
        }
    }
}
