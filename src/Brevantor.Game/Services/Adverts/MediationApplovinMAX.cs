/*
 * Full-screen adverts follow one cycle: a Show method stores the caller's continuation,
 * ShowFullscreen marks the kind as pending, and the matching close method clears the mark, runs
 * the continuation and requests the next advert. ReleaseStuckFullscreen enters the same close
 * methods when no event does. The constructor starts the service; OnInitialized then loads the
 * banner and the interstitial, while rewarded adverts wait for FIRST_LOAD_REWARDED or a direct
 * LoadRewarded. Banner operations pass through WithBanner.
 */
using System.Globalization;
using static Brevantor.Game.Services.Analytics.AppsFlyerManager;

namespace Brevantor.Game.Services.Adverts;

/// <summary>Loads and shows the three ad units, and turns the mediation service's events into continuations.</summary>
public sealed partial class MediationApplovinMAX : IMediation
{
    private const float PhoneBannerWidth = 320;
    private const float TabletBannerWidth = 728;

    private readonly IAdService service = Backends.Adverts;
    private readonly string banner_unit_id;
    private readonly string intersititial_unit_id;
    private readonly string rewarded_unit_id;
    private readonly Action<int> intersititialFailCallback;
    private readonly Action<int> rewardedFailCallback;

    /// <summary>
    /// What waits for the interstitial to close. A new request replaces it, and the close takes it
    /// out before running it.
    /// </summary>
    private Action? intersititialCallback;
    private Action<RewardedResponse>? rewardedCallback;
    /// <summary>
    /// The answer being built for the current rewarded request: the caller's data, and whether the
    /// reward has been received.
    /// </summary>
    private RewardedResponse response = new(isRewardedCompleted: false);
    /// <summary>
    /// Set from the request until the close; it also tells ReleaseStuckFullscreen which close
    /// method to call.
    /// </summary>
    private PendingFullscreen _pendingFullscreen;
    /// <summary>
    /// Set by the first LoadRewarded and not cleared afterwards; until then RetryRewarded does
    /// nothing.
    /// </summary>
    private bool wasRewardedAskedFor;

    /// <summary>
    /// Subscribes to Initialized and applies the consent before Initialize, so that both are in
    /// place when the service starts.
    /// </summary>
    public MediationApplovinMAX(
        string applovinKey,
        string banner_unit_id,
        string intersititial_unit_id,
        string rewarded_unit_id,
        Action<int> intersititialFailCallback,
        Action<int> rewardedFailCallback)
    {
        Instance = this;
        this.applovinKey = applovinKey;
        this.banner_unit_id = banner_unit_id;
        this.intersititial_unit_id = intersititial_unit_id;
        this.rewarded_unit_id = rewarded_unit_id;
        this.intersititialFailCallback = intersititialFailCallback;
        this.rewardedFailCallback = rewardedFailCallback;
        service.Initialized += OnInitialized;
        ApplyBrazilConsent();
        service.Initialize();
    }

    private enum PendingFullscreen
    {
        None,
        Interstitial,
        Rewarded,
    }

    public static MediationApplovinMAX? Instance { get; private set; }

    /// <summary>Only kept: the service starts without it.</summary>
    public string applovinKey { get; }

    public bool justWatchedVideoAds { get; set; }
    /// <summary>
    /// When an interstitial last closed or a reward was last earned; the default DateTime before
    /// either has happened.
    /// </summary>
    public DateTime LastIntersititial { get; private set; }
    public bool IsFullscreenPending => _pendingFullscreen != PendingFullscreen.None;

    /// <summary>
    /// Used both to create the banner and to ask for its height, so the two agree.
    /// </summary>
    private float BannerWidth => service.IsTablet ? TabletBannerWidth : PhoneBannerWidth;

    public void LoadBanner() =>
        WithBanner(unit => service.CreateBanner(unit, Color.White.WithAlpha(0), BannerWidth), AdsEvents.Banner_Request);

    public void ShowBanner() => WithBanner(service.ShowBanner, AdsEvents.Banner_Show);

    public void HideBanner() => WithBanner(service.HideBanner);

    public void DestroyBanner() => WithBanner(service.DestroyBanner);

    public Rect GetBannerLayout() => service.BannerLayout(banner_unit_id);

    public float GetBannerHeight() => service.AdaptiveBannerHeight(BannerWidth);

    /// <summary>
    /// The answer is the state before the load it may start, so a caller told no has to ask again
    /// later.
    /// </summary>
    public bool IsIntersititialReady()
    {
        var isReady = service.IsReady(AdTypeParam.Interstitial, intersititial_unit_id);
        if (!isReady)
        {
            LoadIntersititial();
        }

        return isReady;
    }

    public void LoadIntersititial()
    {
        SendAdEvent(AdsEvents.Interstitial_Request);
        service.Load(AdTypeParam.Interstitial, intersititial_unit_id);
    }

    public void ShowIntersititial(Action? callback)
    {
        intersititialCallback = callback;
        ShowFullscreen(PendingFullscreen.Interstitial, AdTypeParam.Interstitial, intersititial_unit_id);
    }

    /// <summary>
    /// The data is kept in the closure, not in a field, and comes back when OnIntersititialClose
    /// runs it.
    /// </summary>
    public void ShowIntersititial(Action<IntersititalResponse>? callback, object? data) =>
        ShowIntersititial(() => callback?.Invoke(new IntersititalResponse(isIntersititalCompleted: false, data)));

    public bool IsRewardedReady() => service.IsReady(AdTypeParam.Rewarded, rewarded_unit_id);

    public void LoadRewarded()
    {
        wasRewardedAskedFor = true;
        SendAdEvent(AdsEvents.Rewarded_Request);
        service.Load(AdTypeParam.Rewarded, rewarded_unit_id);
    }

    public void RetryRewarded()
    {
        if (wasRewardedAskedFor)
        {
            LoadRewarded();
        }
    }

    public void ShowRewarded(Action<RewardedResponse>? callback) => ShowRewarded(-1, callback);

    public void ShowRewarded(int data, Action<RewardedResponse>? callback)
    {
        // Replaced before the showing, so no flag or data from an earlier request can reach this
        // caller.
        response = new RewardedResponse(isRewardedCompleted: false, data);
        rewardedCallback = callback;
        ShowFullscreen(PendingFullscreen.Rewarded, AdTypeParam.Rewarded, rewarded_unit_id);
    }

    /// <summary>
    /// Reached when the advert is hidden, fails to display or is released as stuck. The
    /// continuation runs first; only then does the interval restart and the next advert load.
    /// </summary>
    public void OnIntersititialClose()
    {
        // Taken first, so that a second close finds nothing to run.
        (var continuation, intersititialCallback) = (intersititialCallback, null);
        Continue(continuation);
        SendAdEvent(AdsEvents.Interstitial_Completion);
        RestartInterval();
        LoadIntersititial();
    }

    /// <summary>
    /// Callback and answer are taken out before anything runs, so the continuation can request
    /// another advert without its new state being wiped. With (true, 7) held, the caller gets
    /// (true, 7) and (false, 7) stays behind, so a second close grants nothing.
    /// </summary>
    public void OnRewardedClose()
    {
        (var continuation, rewardedCallback) = (rewardedCallback, null);
        (var answer, response) = (response, response with { isRewardedCompleted = false });
        Continue(() => continuation?.Invoke(answer));
        // Only an earned reward restarts the interval; closing early leaves the interstitial
        // timing as it was.
        if (answer.isRewardedCompleted)
        {
            RestartInterval();
        }

        LoadRewarded();
    }

    /// <summary>Ends a full-screen advert whose close event never came.</summary>
    public void ReleaseStuckFullscreen()
    {
        if (!IsFullscreenPending)
        {
            return;
        }

        // Logged before the close, because Continue resets the pending kind to None.
        Log.Warning($"[MAX] {_pendingFullscreen} kapanma callback'i gelmedi, akis serbest birakiliyor.");
        // Dismiss reports nothing, so the close method has to be called by hand. A reward already
        // received still counts, since its flag is in response.
        service.Dismiss();
        if (_pendingFullscreen == PendingFullscreen.Rewarded)
        {
            OnRewardedClose();
        }
        else
        {
            OnIntersititialClose();
        }
    }

    /// <summary>
    /// Goes by the device's current region. Other regions cause no SetConsent call here, and an
    /// exception is logged so that construction continues.
    /// </summary>
    private void ApplyBrazilConsent()
    {
        try
        {
            if (RegionInfo.CurrentRegion.TwoLetterISORegionName.Equals("BR", StringComparison.OrdinalIgnoreCase))
            {
                service.SetConsent(hasConsent: true, doNotSell: false);
                Log.Warning("The consent correction for Brazil was applied.");
            }
        }
        catch (Exception exception)
        {
            Log.Warning("LGPD Check Failed: " + exception.Message);
        }
    }

    private void OnInitialized()
    {
        service.Reported += OnReported;
        // Removing adverts skips the banner and the interstitial only; rewarded adverts can still
        // be requested through the subscription below.
        if (!GameManager.IsAdRemoveActive)
        {
            LoadBanner();
            LoadIntersititial();
        }

        ZelkBus.Subscribe(ShellEvents.FIRST_LOAD_REWARDED, LoadRewarded);
    }

    /// <summary>
    /// With a blank unit id neither the operation nor its report happens. Hiding and destroying
    /// pass no report.
    /// </summary>
    private void WithBanner(Action<string> operation, AdsEvents? report = null)
    {
        if (string.IsNullOrWhiteSpace(banner_unit_id))
        {
            return;
        }

        operation(banner_unit_id);
        if (report is { } token)
        {
            SendAdEvent(token);
        }
    }

    private void ShowFullscreen(PendingFullscreen kind, AdTypeParam type, string unitId)
    {
        _pendingFullscreen = kind;
        AdFlowGuard.EnsureCreated();
        service.Show(type, unitId);
    }

    private void Continue(Action? continuation)
    {
        // Cleared before the continuation, which may show another advert and set the mark anew;
        // clearing it afterwards would lose that one.
        _pendingFullscreen = PendingFullscreen.None;
        Guard.Run(continuation);
        // Runs after the continuation, so inside a level the time scale ends at 1 whatever the
        // continuation set.
        if (LevelManager.instance != null)
        {
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// Both clocks receive the same instant, from a single reading of Device.Now.
    /// </summary>
    private void RestartInterval() => AdManager.LastInterstitial = LastIntersititial = Device.Now;
}
