/*
 * Routes what the mediation service reports to the game and to analytics, once OnInitialized has
 * subscribed OnReported. Payments and clicks are handled alike for every advert type, while
 * loading, showing and closing go to OnInterstitial or OnRewarded. Load results reach the
 * callbacks given to the constructor. A hidden advert or a failed showing ends in
 * OnIntersititialClose or OnRewardedClose, which let the waiting game code go on.
 */
using static Brevantor.Game.Services.Analytics.AppsFlyerManager;

namespace Brevantor.Game.Services.Adverts;

// What each of the service's events means for the game and for analytics.
public sealed partial class MediationApplovinMAX
{
    /// <summary>
    /// Interstitials and rewarded adverts are counted apart, and each type reports at counts 5, 10,
    /// 15 and so on.
    /// </summary>
    private const int ImpressionsPerMilestone = 5;

    /// <summary>
    /// Null until an advert first pays; each later payment, of whatever type, replaces the record.
    /// </summary>
    public MaxSDKRevenueData? revenueData { get; private set; }

    /// <summary>
    /// The arms are tried from the top, so payments and clicks must stay above the arms that match
    /// on type alone, which would otherwise take them. Other banner events match no arm and are
    /// ignored.
    /// </summary>
    private void OnReported(AdTypeParam type, AdEvent happened, AdRecord advert)
    {
        switch (type, happened)
        {
            case (_, AdEvent.RevenuePaid):
                OnRevenuePaid(type, advert);
                break;
            case (_, AdEvent.Clicked):
                ReportClickOrCompletion(isClick: true, type, advert);
                break;
            case (AdTypeParam.Interstitial, _):
                OnInterstitial(happened, advert);
                break;
            case (AdTypeParam.Rewarded, _):
                OnRewarded(happened, advert);
                break;
        }
    }

    private void OnInterstitial(AdEvent happened, AdRecord advert)
    {
        const AdTypeParam Type = AdTypeParam.Interstitial;
        switch (happened)
        {
            case AdEvent.Loaded or AdEvent.LoadFailed:
                // The callback receives 0 for a loaded advert and 1 for a failed load.
                intersititialFailCallback(happened == AdEvent.Loaded ? 0 : 1);
                break;
            case AdEvent.Displayed:
                AmplitudeManager.SendAdShowEvent(advert.Network, advert.UnitId, Type);
                SendAdEvent(AdsEvents.Interstitial_Show);
                // The count is raised before it is published: with 3 stored, subscribers receive
                // 4.
                ZelkBus.Publish(ShellEvents.SHOW_INTERSTITIAL_FOR_VIP, ++DataModel.ShowedInterstitialAmount.Value);
                break;
            case AdEvent.Hidden:
                // Reported before the close, because the continuation may note a new context for
                // this advert type, and the completion would then carry that one.
                Guard.Run(() => ReportClickOrCompletion(isClick: false, Type, advert));
                OnIntersititialClose();
                break;
            case AdEvent.DisplayFailed:
                Guard.Run(() => AmplitudeManager.SendAdFailedEvent(advert.Network, advert.ErrorCode, Type));
                // An advert that could not be shown closes like one that was, so the code waiting
                // behind it still runs.
                OnIntersititialClose();
                break;
        }
    }

    /// <summary>
    /// The reward travels in response: Displayed clears its flag, RewardReceived sets it, and
    /// Hidden passes the result on through OnRewardedClose. An advert hidden without RewardReceived
    /// therefore answers false. The with expressions change only the flag and keep the caller's
    /// data.
    /// </summary>
    private void OnRewarded(AdEvent happened, AdRecord advert)
    {
        const AdTypeParam Type = AdTypeParam.Rewarded;
        switch (happened)
        {
            case AdEvent.Loaded or AdEvent.LoadFailed:
                rewardedFailCallback(happened == AdEvent.Loaded ? 0 : 1);
                break;
            case AdEvent.Displayed:
                response = response with { isRewardedCompleted = false };
                AmplitudeManager.SendAdShowEvent(advert.Network, advert.UnitId, Type);
                SendAdEvent(AdsEvents.Rewarded_Show);
                break;
            case AdEvent.RewardReceived:
                response = response with { isRewardedCompleted = true };
                Guard.Run(() => ReportClickOrCompletion(isClick: false, Type, advert));
                SendAdEvent(AdsEvents.Rewarded_Completion);
                break;
            case AdEvent.DisplayFailed:
                Guard.Run(() => AmplitudeManager.SendAdFailedEvent(advert.Network, advert.ErrorCode, Type));
                // Cleared before the close, since OnRewardedClose hands over response as it finds
                // it.
                response = response with { isRewardedCompleted = false };
                OnRewardedClose();
                break;
            case AdEvent.Hidden:
                OnRewardedClose();
                break;
        }
    }

    private void OnRevenuePaid(AdTypeParam type, AdRecord advert)
    {
        var revenue = (float)advert.Revenue;
        revenueData = new(
            service.CountryCode,
            advert.Network,
            advert.UnitId,
            AmplitudeManager.FormatOf(type),
            advert.Placement,
            revenue);
        AppsFlyerAdRevenueManager.LogRevenue(advert);
        CountImpression(type, revenue);

        var impression = advert.ImpressionParameters();
        // ImpressionParameters builds a new dictionary on each call, so value and currency are
        // added to this event alone.
        impression["value"] = advert.Revenue;
        impression["currency"] = "USD";
        FirebaseManager.LogEvent("ad_impression", impression);
        FacebookManager.SendAdImpressionEvent(advert);
        // OnReported acts on no hidden event for a banner, so its payment counts as its
        // completion.
        if (type == AdTypeParam.Banner)
        {
            ReportClickOrCompletion(isClick: false, type, advert);
        }
    }

    private static void CountImpression(AdTypeParam type, float revenue)
    {
        // Asking raises the counter, so it must be asked once per impression. The when clauses see
        // to that, as they are evaluated only after the type has matched. From 4 the counter
        // becomes 5 and reports; from 5 it becomes 6 and does not.
        static bool IsMilestone(ZelkInt counter) => ++counter.Value % ImpressionsPerMilestone == 0;

        switch (type)
        {
            case AdTypeParam.Rewarded when IsMilestone(DataModel.RVWatchedCount):
                SendRVEvent(DataModel.RVWatchedCount.Value, revenue);
                FirebaseManager.SendRVEvent(DataModel.RVWatchedCount.Value, revenue);
                break;
            case AdTypeParam.Interstitial when IsMilestone(DataModel.IntersititialWatchedCount):
                SendIntersititialEvent(DataModel.IntersititialWatchedCount.Value, revenue);
                FirebaseManager.SendIntersititialEvent(DataModel.IntersititialWatchedCount.Value, revenue);
                break;
            case AdTypeParam.Banner:
                SendAdEvent(AdsEvents.Banner_Completion);
                break;
        }
    }

    private static void ReportClickOrCompletion(bool isClick, AdTypeParam type, AdRecord advert)
    {
        // No screen asks for the banner, so none has noted a context for it.
        if (type == AdTypeParam.Banner)
        {
            AmplitudeManager.LogAdEvent("in_level", "-", type);
        }

        AmplitudeManager.SendAdClickRCompleteEvent(isClick, advert.Network, (float)advert.Revenue, advert.UnitId, type);
    }
}
