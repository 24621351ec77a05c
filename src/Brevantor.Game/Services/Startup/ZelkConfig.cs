/*
 * Holds the outside services' settings as one shared object, read from the game settings at the
 * first GetInstance call. Its properties can be set only while the object is being built, so
 * readers see the same values for the whole run. ZelkSDKManager passes the AppsFlyer and AppLovin
 * values on, and ServicesScene takes the analytics key.
 */
namespace Brevantor.Game.Services.Startup;

/// <summary>The outside services' switches and keys. The switches gate nothing: every service is started.</summary>
public sealed class ZelkConfig
{
    private static ZelkConfig? _instance;

    public bool Appsflyer { get; init; }
    public string AppsflyerDevKey { get; init; } = "";
    public bool GameAnalytic { get; init; }
    public bool IOSGameAnalytics { get; init; }
    public bool ANDROIDGameAnalytics { get; init; }
    public string iOSGameAnalyticGameKey { get; init; } = "";
    public string iOSGameAnalyticSecretKey { get; init; } = "";
    public string AndroidGameAnalyticGameKey { get; init; } = "";
    public string AndroidGameAnalyticSecretKey { get; init; } = "";
    public bool Facebook { get; init; }
    public string FacebookAppName { get; init; } = "";
    public string FacebookAppId { get; init; } = "";
    public bool Ad { get; init; }
    public AdManager.Mediation whichMediation { get; init; } = AdManager.Mediation.ApplovinMAX;
    public bool isApplovinIOS { get; init; }
    public bool isApplovinAndroid { get; init; }
    /// <summary>
    /// ZelkSDKManager gives this to AdManager.Init together with the three ANDROID unit ids; the
    /// IOS ids are not part of that call.
    /// </summary>
    public string AppLovinKey { get; init; } = "";
    public string IOSApplovinIntersititialUnitId { get; init; } = "";
    public string ANDROIDApplovinIntersititialUnitId { get; init; } = "";
    public string IOSApplovinRewarded_UnitId { get; init; } = "";
    public string ANDROIDApplovinRewarded_UnitId { get; init; } = "";
    public string IOSApplovinBannerUnitId { get; init; } = "";
    public string ANDROIDApplovinBannerUnitId { get; init; } = "";
    public bool isIronSourceIOS { get; init; }
    public bool isIronSourceAndroid { get; init; }
    public string IronsourceiOSKey { get; init; } = "";
    public string IronsourceAndroidKey { get; init; } = "";
    public string AndroidAdmobAppID { get; init; } = "";
    public string IOSAdmobAppID { get; init; } = "";
    public bool SelectAdValues { get; init; }
    public bool fyber { get; init; }
    public bool googleAds { get; init; }
    public bool LocalMobileNotification { get; init; }
    public bool RateBox { get; init; }
    public string AppStoreAppId { get; init; } = "";
    public bool Firebase { get; init; }
    public string UserTrackingUsageDescriptionEn { get; init; } = "";
    public bool amplitude { get; init; }
    /// <summary>
    /// Only the starting value for ZelkSDKManager.amplitude_PRODUCTIONID. A key from remote
    /// configuration replaces the manager's copy and leaves this one as it was.
    /// </summary>
    public string amplitudeApiKey { get; init; } = "";

    /// <summary>
    /// The instance is stored only after a successful read, so if reading throws, the next call
    /// tries again.
    /// </summary>
    public static ZelkConfig GetInstance() => _instance ??= GameSettings.Read<ZelkConfig>();
}
