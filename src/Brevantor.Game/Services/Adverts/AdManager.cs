using Brevantor.Game.Services.Offers;

namespace Brevantor.Game.Services.Adverts;

/// <summary>
/// Where every screen and level asks for an advert, and the rules for when one shows. An interstitial's continuation
/// runs exactly once and a rewarded request is answered exactly once, advert or no advert.
/// </summary>
public static class AdManager
{
    private const int FailuresBeforeRetry = 3;

    private static readonly RewardedResponse failRewardedResponse = new(isRewardedCompleted: false);
    private static readonly RewardedResponse ticketResponse = new(isRewardedCompleted: true);

    private static IMediation? mediation;
    private static int intersititial_retryAttempt;
    private static int rewarded_retryAttempt;

    public enum Mediation
    {
        Ironsource,
        ApplovinMAX,
    }

    /// <summary>The values of the saved <c>ShowEndGameInterstitialOnButton</c>; any other shows none.</summary>
    private enum ButtonRule
    {
        Always,
        OnlyFromButton,
        NeverFromButton,
    }

    public static bool isInitialized => mediation != null;

    /// <summary>The start of the interval before the next interstitial.</summary>
    public static DateTime LastInterstitial { get; set; }

    /// <summary>
    /// Whether a ticket or the unlimited pass would pay for a rewarded request, in place of an advert.
    /// </summary>
    public static bool TicketPays =>
        ResourceManager.GetSkipAdTicketCount > 0 || DataModel.IsPurchasedUnlimitedSkipIt.Value;

    private static ButtonRule Rule => (ButtonRule)DataModel.ShowEndGameInterstitialOnButton.Value;

    private static bool IsBannerAllowed =>
        !GameManager.IsAdRemoveActive && (DataModel.ShowBannerAtBeggining.Value || DataModel.CurrentLevel.Value > 0);

    public static void Init(
        string applovinKey, string banner_unit_id, string intersititial_unit_id, string rewarded_unit_id)
    {
        LastInterstitial = Device.Now;
        mediation = new MediationApplovinMAX(
            applovinKey,
            banner_unit_id,
            intersititial_unit_id,
            rewarded_unit_id,
            OnIntersititialFailCallback,
            OnRewardedFailCallback);
    }

    public static void ShowBanner()
    {
        if (mediation != null && IsBannerAllowed)
        {
            mediation.ShowBanner();
        }
    }

    public static void HideBanner() => mediation?.HideBanner();

    public static void ShowBannerCross()
    {
        if (IsBannerAllowed)
        {
            GameManager.instance?.removeBannerPanel.Show();
        }
    }

    public static void HideBannerCross() => GameManager.instance?.removeBannerPanel.Hide();

    public static Rect GetBannerLayout() => mediation?.GetBannerLayout() ?? default;

    public static float GetBannerHeight() => mediation?.GetBannerHeight() ?? 0;

    /// <param name="InLevelAds">Asked from inside a running level.</param>
    /// <param name="isMission">After an operation or a crime case, which have an interval of their own.</param>
    /// <param name="fromButton">Asked by a result screen's button.</param>
    public static void ShowIntersititial(
        bool InLevelAds,
        Action? callback,
        bool isMission = false,
        bool fromButton = false,
        bool isFromPinkGuard = false)
    {
        if (InLevelAds && DataModel.InLevelAds.Value == 0)
        {
            callback?.Invoke();
            return;
        }

        if (InLevelAds)
        {
            AmplitudeManager.LogAdEvent("in_level", "-", AdTypeParam.Interstitial);
        }

        if (mediation == null || GameManager.IsAdRemoveActive || !IsDue(isMission, fromButton, isFromPinkGuard))
        {
            callback?.Invoke();
        }
        else if (!mediation.IsIntersititialReady())
        {
            PassAndLoad(mediation, callback);
        }
        else if (!ButtonRuleAllows(fromButton))
        {
            callback?.Invoke();
        }
        else
        {
            Show(mediation, callback);
            DataModel.WatchedInterstatialCount.Value++;
        }
    }

    /// <summary>Skips the level, interval and button rules. Before the start it does nothing at all.</summary>
    public static void ForceShowIntersititial(Action? callback)
    {
        if (mediation == null)
        {
            return;
        }

        if (GameManager.IsAdRemoveActive)
        {
            callback?.Invoke();
        }
        else if (mediation.IsIntersititialReady())
        {
            Show(mediation, callback);
        }
        else
        {
            PassAndLoad(mediation, callback);
        }
    }

    /// <summary>Records what the interstitial is for, so that its analytics carry it, then asks the gate.</summary>
    /// <param name="ad_context">The analytics context of the request.</param>
    /// <param name="reward">The analytics reward of the request.</param>
    public static void ShowIntersititialFor(
        string ad_context,
        string reward,
        Action? callback,
        bool isMission = false,
        bool fromButton = false,
        bool isFromPinkGuard = false)
    {
        AmplitudeManager.LogAdEvent(ad_context, reward, AdTypeParam.Interstitial);
        ShowIntersititial(InLevelAds: false, callback, isMission, fromButton, isFromPinkGuard);
    }

    /// <summary>
    /// Records what the interstitial is for, then shows it past the level, interval and button rules.
    /// </summary>
    public static void ForceShowIntersititialFor(string ad_context, string reward, Action? callback)
    {
        AmplitudeManager.LogAdEvent(ad_context, reward, AdTypeParam.Interstitial);
        ForceShowIntersititial(callback);
    }

    public static void ShowIntersititialAfterEndGame(string ad_context, Action? callback)
    {
        if (DataModel.IsAfterEndGameAdActive.Value)
        {
            ShowIntersititialFor(ad_context, "-", callback);
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Pays with a ticket, at once, when the player has one; otherwise shows an advert.</summary>
    /// <param name="skipAdTicketContext">The placement, which the wallet reports when a ticket pays.</param>
    public static void ShowRewarded(string skipAdTicketContext, Action<RewardedResponse> callback, int ticketCount = 1)
    {
        if (DataModel.IsPurchasedUnlimitedSkipIt.Value)
        {
            callback(ticketResponse);
            SkipAdNotiManager.instance?.ShowNoti();
        }
        else if (TicketPays)
        {
            ResourceManager.SetSkipAdTicketCount(-ticketCount, skipAdTicketContext);
            callback(ticketResponse);
            DataModel.UsedSkipItCount.Value++;
        }
        else
        {
            DataModel.PressedRVCount.Value++;
            ShowRewarded(callback, failRewardedResponse.data);
        }
    }

    /// <summary>An advert, whatever tickets the player holds.</summary>
    public static void ShowRewarded(Action<RewardedResponse> callback, int data)
    {
        if (mediation?.IsRewardedReady() == true)
        {
            mediation.ShowRewarded(data, callback);
        }
        else
        {
            mediation?.RetryRewarded();
            callback(failRewardedResponse);
        }
    }

    /// <param name="attemptCount">0 after a load, 1 after a failure.</param>
    public static void OnIntersititialFailCallback(int attemptCount)
    {
        if (IsTimeToRetry(ref intersititial_retryAttempt, attemptCount))
        {
            mediation?.LoadIntersititial();
        }
    }

    /// <param name="attemptCount">0 after a load, 1 after a failure.</param>
    public static void OnRewardedFailCallback(int attemptCount)
    {
        if (IsTimeToRetry(ref rewarded_retryAttempt, attemptCount))
        {
            mediation?.LoadRewarded();
        }
    }

    private static bool IsTimeToRetry(ref int failures, int attemptCount)
    {
        failures = attemptCount == 0 ? 0 : (failures + 1) % FailuresBeforeRetry;
        return attemptCount != 0 && failures == 0;
    }

    private static bool IsDue(bool isMission, bool fromButton, bool isFromPinkGuard)
    {
        var level = DataModel.CurrentLevel.Value;
        if (level <= DataModel.AdsStartsFrom.Value)
        {
            return false;
        }

        var isSecondSection = DataModel.Section1LevelCount.Value - 1 <= level;
        DataModel.AdsTime.Value = isFromPinkGuard
            ? fromButton ? DataModel.PinkGuardAdsTime.Value : 0
            : isSecondSection ? DataModel.Section2AdsTime.Value : DataModel.Section1AdsTime.Value;
        var interval = isMission ? DataModel.MissionAdsTime.Value : DataModel.AdsTime.Value;
        return (Device.Now - LastInterstitial).TotalSeconds >= interval;
    }

    private static bool ButtonRuleAllows(bool fromButton) => Rule switch
    {
        ButtonRule.Always => true,
        ButtonRule.OnlyFromButton => fromButton,
        ButtonRule.NeverFromButton => !fromButton,
        _ => false,
    };

    private static void Show(IMediation backend, Action? callback)
    {
        AppsFlyerManager.SendAdEvent(AppsFlyerManager.AdsEvents.Interstitial_Show);
        backend.ShowIntersititial(callback);
    }

    private static void PassAndLoad(IMediation backend, Action? callback)
    {
        callback?.Invoke();
        AppsFlyerManager.SendAdEvent(AppsFlyerManager.AdsEvents.Interstitial_Request);
        backend.LoadIntersititial();
    }
}
