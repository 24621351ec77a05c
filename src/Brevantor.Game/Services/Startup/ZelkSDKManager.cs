using System.Globalization;

namespace Brevantor.Game.Services.Startup;

/// <summary>Starts the outside services, a frame apart, and reports the session's end.</summary>
public sealed class ZelkSDKManager : Component
{
    private const int LowestSessionId = 1000;

    private static readonly InstanceSlot<ZelkSDKManager> Slot = new();

    public static ZelkSDKManager? instance => Slot.Value;
    public static ZelkSDKManager Required => Slot.Required;

    public required AppsFlyerManager appsflyerManager { get; init; }
    public float RemoteConfigTimeoutSeconds { get; init; } = 8;

    /// <summary>The product-analytics key. Remote configuration may replace it before analytics starts.</summary>
    public string amplitude_PRODUCTIONID { get; set; } = "";

    public string sessionID { get; private set; } = "";
    public DateTime startTime { get; private set; }
    public bool isFirstSession { get; private set; }

    private static ZelkConfig config => ZelkConfig.GetInstance();

    /// <summary>A desktop asks for no tracking permission.</summary>
    public static void AttPermissionRequest()
    {
    }

    /// <summary>
    /// The callback runs exactly once: with the remote values, or with none after a failure or the time-out.
    /// </summary>
    public void Init(Action<FirebaseManager.RemoteConfigResponse> remoteConfigCallback)
    {
        isFirstSession = AmplitudeManager.isFirstSessionOfDay();
        if (isFirstSession)
        {
            AmplitudeManager.SetUserProperty("nb_active_days", ++DataModel.NumberOfActiveDays.Value);
        }

        sessionID = Rng.Range(LowestSessionId, int.MaxValue).ToString(CultureInfo.InvariantCulture);
        startTime = Device.Now;
        FirebaseManager.Init(remoteConfigCallback);
        StartRoutine(StartInStages());
        StartRoutine(GiveUpOnRemoteConfig());
    }

    public DateTime GetStartTime() => startTime;

    public string GetGameAnalyticVersion() => "";

    /// <summary>A hook for services that need the installation token; the local ones do not.</summary>
    public void OnFirebaseTokenGet()
    {
    }

    /// <summary>A hook for services that need the package's details; the local ones do not.</summary>
    public void SetPackageInfo()
    {
    }

    public void InitAppFlyer()
    {
        Log.Info("APPSFLYER init");
        appsflyerManager.Init(config.AppsflyerDevKey, config.AppStoreAppId);
        Log.Info("APPSFLYER manager init success");
    }

    protected override void Awake()
    {
        if (Slot.Claim(this))
        {
            SceneStack.Current.KeepAcrossLoads(Object);
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnQuit() => AmplitudeOnSessionCloseEvents();

    private static IEnumerator StartInStages()
    {
        yield return Wait.NextFrame;
        FacebookManager.Init();
        yield return Wait.NextFrame;
        AdManager.Init(
            config.AppLovinKey,
            config.ANDROIDApplovinBannerUnitId,
            config.ANDROIDApplovinIntersititialUnitId,
            config.ANDROIDApplovinRewarded_UnitId);
    }

    private IEnumerator GiveUpOnRemoteConfig()
    {
        yield return Wait.RealSeconds(RemoteConfigTimeoutSeconds);
        FirebaseManager.FailRemoteConfigIfPending(
            FormattableString.Invariant($"{RemoteConfigTimeoutSeconds} sn icinde yanit gelmedi"));
    }

    private void AmplitudeOnSessionCloseEvents()
    {
        AmplitudeManager.SendSessionEvent("SessionEnd", new()
        {
            ["first_daily_session"] = isFirstSession,
            ["session_id"] = sessionID,
            ["session_duration"] = (int)(Device.Now - startTime).TotalSeconds,
            ["session_end_reason"] = "-",
            ["game_context"] = AmplitudeManager.NameOfGameContext("end_level_success", "end_level_fail"),
        });
        AmplitudeManager.OnEndSession();
    }
}
