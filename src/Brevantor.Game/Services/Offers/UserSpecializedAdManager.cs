/*
 * Requests offers through the main page's popup queue when a stored count reaches its threshold,
 * and tallies purchases in DataModel. The watch handlers only read their counts, so the caller
 * must have raised them beforehand.
 */
using static Brevantor.Game.Services.Store.IAPEnums;

namespace Brevantor.Game.Services.Offers;

/// <summary>Queues the offers that follow from how the player plays, and counts purchases by kind.</summary>
public sealed class UserSpecializedAdManager : Singleton<UserSpecializedAdManager>
{
    /// <summary>How many of each bring on the offer that does away with them.</summary>
    public required (int Interstitials, int RewardedRequests) tresholds { get; init; }

    public void CheckSpendValuesOnMainPage()
    {
        if (!DataModel.IsOfferPurchased.Value)
        {
            MainPageOrganizator.Required.SendPopupRequest(PopupType.FakeShop);
        }
    }

    public void OnWatchedInterstitial() => OfferWhenDue(
        PopupType.RemoveAds2, DataModel.IAPRemoveAds, DataModel.WatchedInterstatialCount, tresholds.Interstitials);

    public void OnWatchedRV() => OfferWhenDue(
        PopupType.InfiniteSkip,
        DataModel.IsPurchasedUnlimitedSkipIt,
        DataModel.PressedRVCount,
        tresholds.RewardedRequests);

    public void OnMarketPurchase(bool isWholePackage, IAPItemName iAPItem)
    {
        DataModel.MarketPurchaseCount.Value++;
        // The first arm wins whatever the item, so a whole package is never tallied under gold or
        // diamonds as well. Other kinds match nothing and raise only the total above.
        var counter = iAPItem switch
        {
            _ when isWholePackage => DataModel.PurchasedGoldDiamondWholePackage,
            IAPItemName.RemoveAds => DataModel.PurchasedAdRemovePackage,
            IAPItemName.Diamond => DataModel.PurchasedDiamondPackages,
            IAPItemName.Gold => DataModel.PurchasedGoldPackages,
            IAPItemName.SkipItTicket => DataModel.PurchasedSkipItTicket,
            _ => null,
        };
        counter?.Value += 1;
    }

    private static void OfferWhenDue(PopupType offer, ZelkBool isOwned, ZelkInt count, int threshold)
    {
        // With a threshold of 12, a count of 11 does nothing, while 12 sends the request and
        // starts again from 0. Once the product is owned, the count is left alone.
        if (!isOwned.Value && count.Value >= threshold)
        {
            MainPageOrganizator.Required.SendPopupRequest(offer);
            count.Value = 0;
        }
    }
}
