/*
 * Holds what the advert, subscription and offer logic remembers between runs: pacing values,
 * counters and purchase flags. AdsLevelStep selects the pacing: at its default of -1 the times in
 * seconds apply, and at any other value requests are counted, as filtered by
 * ShowEndGameInterstitialOnButton. No field is worked out from another, so code that changes a
 * related pair has to write both.
 */
namespace Brevantor.Game.State;

// Adverts, purchases and offers.
public sealed partial class DataModel
{
    // When interstitials may show. Times are seconds between two of them.
    public static readonly ZelkInt AdsStartsFrom = new(-1);
    public static readonly ZelkFloat AdsTime = new(30);
    public static readonly ZelkFloat PinkGuardAdsTime = new(30);
    public static readonly ZelkFloat Section1AdsTime = new(30);
    public static readonly ZelkFloat Section2AdsTime = new(20);
    /// <summary>
    /// Not a time, though it stands among them, and a float although it counts. The stored entry is
    /// a float too: read as an int it would be of another kind, and GetData would return the
    /// default with a warning.
    /// </summary>
    public static readonly ZelkFloat Section1LevelCount = new(10);
    public static readonly ZelkFloat MissionAdsTime = new(15);
    public static readonly ZelkInt InLevelAds = new(0);
    /// <summary>
    /// True here and true in IsAdDeactiveActive point opposite ways, so the two cannot be tested
    /// alike.
    /// </summary>
    public static readonly ZelkBool IsAdActive = new(true);
    public static readonly ZelkBool IsAfterEndGameAdActive = new(false);
    public static readonly ZelkBool ShowBannerAtBeggining = new(true);

    /// <summary>-1 spaces interstitials by time; any other value, by counting requests.</summary>
    public static readonly ZelkInt AdsLevelStep = new(-1);

    /// <summary>Which requests count: 0 any, 1 only from a button, 2 only not from a button, else none.</summary>
    public static readonly ZelkInt ShowEndGameInterstitialOnButton = new(0);

    /// <summary>True in builds that have no adverts.</summary>
    public static readonly ZelkBool IsAdDeactiveActive = new(false);

    // Adverts seen and asked for.
    public static readonly ZelkInt RVWatchedCount = new(0);
    /// <summary>
    /// This, ShowedInterstitialAmount and WatchedInterstatialCount are three separate counters
    /// under three spellings. Raising one leaves the others as they were.
    /// </summary>
    public static readonly ZelkInt IntersititialWatchedCount = new(0);
    public static readonly ZelkInt ShowedInterstitialAmount = new(0);
    public static readonly ZelkInt InterstitialToShowVIPAmount = new(100);
    public static readonly ZelkInt PressedRVCount = new(0);
    public static readonly ZelkInt WatchedInterstatialCount = new(0);

    // Subscriptions.
    public static readonly ZelkBool IsSubscriptionAdsRemoveActive = new(false);
    public static readonly ZelkBool IsSubscriptionDoubleAmount = new(false);
    public static readonly ZelkBool IsVipSubscriptionActive = new(false);
    public static readonly ZelkBool IsVipSubscriptionIsOnFreeTrial = new(false);
    public static readonly ZelkBool IsVipSubscriptionHasFreeTrial = new(false);
    /// <summary>
    /// A number of days, not a flag, in spite of its first word.
    /// </summary>
    public static readonly ZelkInt IsVipSubscriptionFreeTrialDayAmount = new(0);
    public static readonly ZelkBool IsVipDailyRewardClamed = new(false);
    public static readonly ZelkBool IsWeeklyVipPurchased = new(false);
    public static readonly ZelkBool IsMonthlyVipPurchased = new(false);
    /// <summary>
    /// Starts at the clock of the first use of DataModel, so the time elapsed since it begins near
    /// zero. DailyRewardTimer, by contrast, starts a full day back.
    /// </summary>
    public static readonly ZelkDateTime VipLastDailyRewardClaimedTime = new(Device.Now);

    // What has been bought.
    public static readonly ZelkBool DoubleExpPurchased = new(false);
    public static readonly ZelkBool IAPRemoveAdsPack = new(false);
    /// <summary>
    /// Independent of IAPRemoveAdsPack and IsSubscriptionAdsRemoveActive, so clearing the
    /// subscription's flag leaves a purchase in place.
    /// </summary>
    public static readonly ZelkBool IAPRemoveAds = new(false);
    public static readonly ZelkBool IsPurchasedUnlimitedSkipIt = new(false);

    // Habits from which offers are chosen.
    public static readonly ZelkInt MarketPurchaseCount = new(0);
    public static readonly ZelkInt PurchasedGoldDiamondWholePackage = new(0);
    public static readonly ZelkInt PurchasedAdRemovePackage = new(0);
    public static readonly ZelkInt PurchasedGoldPackages = new(0);
    public static readonly ZelkInt PurchasedDiamondPackages = new(0);
    public static readonly ZelkInt PurchasedSkipItTicket = new(0);
    public static readonly ZelkInt UsedGoldCount = new(0);
    public static readonly ZelkInt UsedDiamondCount = new(0);
    public static readonly ZelkInt UsedSkipItCount = new(0);
    public static readonly ZelkInt PressedGetItemCount = new(0);
    public static readonly ZelkInt PressedMultiplyCount = new(0);
    public static readonly ZelkInt PressedRetryCount = new(0);

    // The limited-time offer.
    public static readonly ZelkDateTime LimitedOfferLastEnter2 = new(Device.Now);
    public static readonly ZelkBool IsOfferActive = new(false);
    public static readonly ZelkBool IsOfferPurchased = new(false);
    /// <summary>
    /// Stored rather than computed on reading, so it moves only when written, whatever
    /// LimitedOfferLastEnter2 holds.
    /// </summary>
    public static readonly ZelkInt DaysPassedSinceLastOffer = new(0);
}
