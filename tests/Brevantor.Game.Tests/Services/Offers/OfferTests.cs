/*
 * Checks the offers, counters and toasts that follow from what the player watches and buys, in the
 * real home scene. Each test first boots the game with a prepared save and waits for home, because
 * the managers it uses are taken from the running game. It then sets counters or calls a handler
 * directly, runs some time, and compares the counters with what is on screen.
 */
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Store;
using Brevantor.Playtest.Bots;
using static Brevantor.Game.Services.Store.IAPEnums;

namespace Brevantor.Game.Tests.Services.Offers;

/// <summary>The offers that follow from how the player plays, the purchase counters, and the pass's toasts.</summary>
public sealed class OfferTests : GameTest
{
    // The home scene's thresholds: interstitials before the remove-ads offer, rewarded requests before the pass's.
    private const int Interstitials = 12;
    private const int RewardedRequests = 10;

    private static UserSpecializedAdManager Offers => UserSpecializedAdManager.Required;

    /// <summary>
    /// A trigger fires at its threshold, resets its own count, and never fires once its offer is owned.
    /// </summary>
    [Theory]
    [InlineData(false, false, RewardedRequests, true)]
    [InlineData(false, false, RewardedRequests - 1, false)]
    [InlineData(false, true, RewardedRequests + 5, false)]
    [InlineData(true, false, Interstitials, true)]
    [InlineData(true, false, Interstitials - 1, false)]
    [InlineData(true, true, Interstitials + 5, false)]
    public void AnOfferIsQueuedAtItsThresholdUnlessItsThingIsOwned(
        bool afterInterstitials, bool isOwned, int count, bool isQueued)
    {
        StartAtHome();
        // Picks the pair that belongs to the trigger: the flag that says the offer is owned and
        // the counter that leads to it. The owned cases go 5 past the threshold, so that
        // ownership, not a low count, is what holds the offer back.
        var (owned, counted) = afterInterstitials
            ? (DataModel.IAPRemoveAds, DataModel.WatchedInterstatialCount)
            : (DataModel.IsPurchasedUnlimitedSkipIt, DataModel.PressedRVCount);
        (owned.Value, counted.Value) = (isOwned, count);
        // The counter was written directly, so the handler is called by hand, as if the last
        // advert had just been watched.
        if (afterInterstitials)
        {
            Offers.OnWatchedInterstitial();
        }
        else
        {
            Offers.OnWatchedRV();
        }

        Run(2);
        // A count that queued nothing must stay as it was: 9 rewarded requests remain 9, while 10
        // go back to 0.
        Assert.Equal(isQueued ? 0 : count, counted.Value);
        var expected = !isQueued ? null : afterInterstitials ? typeof(NewRemoveAdsPopupUI) : typeof(BasicPopup);
        Assert.Equal(expected, PopupManager.Required.currentPopup?.GetType());
    }

    /// <summary>
    /// A whole package is counted as one whatever item it is sold under, so its flag comes before
    /// the item. DoubleXP has no counter of its own and raises just the total.
    /// </summary>
    [Theory]
    [InlineData(true, IAPItemName.Gold, nameof(DataModel.PurchasedGoldDiamondWholePackage))]
    [InlineData(true, IAPItemName.RemoveAds, nameof(DataModel.PurchasedGoldDiamondWholePackage))]
    [InlineData(false, IAPItemName.RemoveAds, nameof(DataModel.PurchasedAdRemovePackage))]
    [InlineData(false, IAPItemName.Diamond, nameof(DataModel.PurchasedDiamondPackages))]
    [InlineData(false, IAPItemName.Gold, nameof(DataModel.PurchasedGoldPackages))]
    [InlineData(false, IAPItemName.SkipItTicket, nameof(DataModel.PurchasedSkipItTicket))]
    [InlineData(false, IAPItemName.DoubleXP, null)]
    public void EveryPurchaseIsCountedAndByKindWhereItHasOne(bool isWholePackage, IAPItemName item, string? kind)
    {
        StartAtHome();
        Offers.OnMarketPurchase(isWholePackage, item);
        Offers.OnMarketPurchase(isWholePackage, item);
        (string Name, ZelkInt Count)[] kinds =
        [
            (nameof(DataModel.PurchasedGoldDiamondWholePackage), DataModel.PurchasedGoldDiamondWholePackage),
            (nameof(DataModel.PurchasedAdRemovePackage), DataModel.PurchasedAdRemovePackage),
            (nameof(DataModel.PurchasedGoldPackages), DataModel.PurchasedGoldPackages),
            (nameof(DataModel.PurchasedDiamondPackages), DataModel.PurchasedDiamondPackages),
            (nameof(DataModel.PurchasedSkipItTicket), DataModel.PurchasedSkipItTicket),
        ];
        Assert.Equal(2, DataModel.MarketPurchaseCount.Value);
        // Compares all the kinds, not just the expected one, so a purchase counted under two kinds
        // fails. A null kind matches no name and expects zero throughout.
        Assert.Equal(kinds.Select(each => each.Name == kind ? 2 : 0), kinds.Select(each => each.Count.Value));
    }

    /// <summary>
    /// Three requests paid by the pass on a ring of two toasts: the first toast plays again, from its start.
    /// </summary>
    [Fact]
    public void ThePassesToastsTakeTurnsAndAToastWhoseTurnComesAgainRestarts()
    {
        StartAtHome();
        DataModel.IsPurchasedUnlimitedSkipIt.Value = true;
        var toasts = SkipAdNotiManager.Required.skipAdNotis.Select(toast => toast.Object).ToList();
        var paid = 0;
        AdManager.ShowRewarded("test", _ => paid++);
        Run(1);
        // One second in, this request takes the second toast, and the next comes round to the
        // first while it is still due to be showing.
        AdManager.ShowRewarded("test", _ => paid++);
        AdManager.ShowRewarded("test", _ => paid++);
        Run(0.9f);
        // The first toast is now 1.9 seconds past its first start but 0.9 past its second. Both
        // toasts are gone 1.8 seconds after their last start, so without a restart the first would
        // already be hidden here.
        Assert.Equal((3, true, true), (paid, toasts[0].Active, toasts[1].Active));

        Run(0.9f);
        Assert.Equal((false, false), (toasts[0].Active, toasts[1].Active));
    }

    /// <summary>
    /// The save and the open count are written before the start, so that the game boots with them.
    /// Finding the home layout is not the end of the wait: one more second runs before a test acts.
    /// </summary>
    private void StartAtHome()
    {
        Saves.Returning(level: 2);
        DataModel.AppOpenCount.Value = StoreBot.QuietOpenCount;
        StartGame();
        RunUntil(() => World.Scenes.Find<HomeLayoutManager>() != null);
        Run(1);
    }
}
