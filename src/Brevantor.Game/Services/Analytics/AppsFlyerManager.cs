/*
 * Sends attribution events and listens to what the attribution service reports back. Init stores
 * the start time, configures the service with this object as its listener, attaches the purchase
 * observer and then starts it. The static senders build an event name that often carries the value
 * itself, such as a count or a rank, and hand it to Send with text values. Conversion data travels
 * the other way, from the service to AmplitudeManager as user properties. On quitting, the time
 * since Init is sorted into a range and sent as a last event.
 */
using static System.FormattableString;

namespace Brevantor.Game.Services.Analytics;

/// <summary>The door to attribution: the advert funnel, ranks reached, and how long the player stayed.</summary>
public sealed class AppsFlyerManager : Singleton<AppsFlyerManager>, IAttribution.IListener
{
    /// <summary>
    /// Upper bounds in seconds, each one included in its range. They must stay in ascending order,
    /// because the search takes the first bound that fits.
    /// </summary>
    private static readonly int[] QuitTimeBounds = [0, 15, 30, 45, 60, 90, 120, 180, 240, 300, 360, 600];
    /// <summary>
    /// The keys copied from conversion data; each doubles as the name of the user property it
    /// fills.
    /// </summary>
    private static readonly string[] ConversionKeys = ["media_source", "af_status", "campaign"];

    /// <summary>
    /// The member names are sent as they are spelled: Rewarded_Show becomes the event
    /// "ad_Rewarded_Show". Renaming a member therefore renames its event.
    /// </summary>
    public enum AdsEvents
    {
        Rewarded_Request,
        Rewarded_Show,
        Rewarded_Completion,
        Interstitial_Request,
        Interstitial_Show,
        Interstitial_Completion,
        Banner_Request,
        Banner_Show,
        Banner_Completion,
    }

    public enum IAPEvents
    {
        RemoveAds,
        VIPUpgrades,
    }

    public static string devKey { get; private set; } = "";

    /// <summary>None until attribution has started.</summary>
    public static DateTime? gameStartTime { get; private set; }

    private static IAttribution Service => Backends.Attribution;

    public static void SendAdEvent(AdsEvents token)
    {
        // A value with no named member gives null here, which would leave the bare name "ad_".
        var name = Enum.GetName(token) ?? "";
        Send("ad_" + name, ("ad_type", name));
    }

    public static void SendRVEvent(int RVCount, float revenue) => SendWatched("watchedrewarded_", RVCount, revenue);

    public static void SendIntersititialEvent(int intersititialCount, float revenue) =>
        SendWatched("watchedinterstitial_", intersititialCount, revenue);

    public static void SendReachedRankEvent(string rankName) => Send("new rank " + rankName, ("rank", rankName));

    /// <summary>
    /// The stored level is sent without adding one, unlike the product-analytics property: a stored
    /// 4 gives "level_completion_4" here and current_level_number 5 there.
    /// </summary>
    public static void SendLevelEvent() => Send("level_completion_" + Level, ("level", Level));

    /// <summary>The order and receipt ids are not sent.</summary>
    public static void SendIAPEvent(
        string product_name,
        string af_revenue,
        string af_currency,
        string af_order_id,
        string af_receipt_id,
        string af_transaction_id) => Send(
        product_name + "_purchase",
        ("af_revenue", af_revenue),
        ("af_level", Level),
        ("af_currency", af_currency),
        ("af_transaction_id", af_transaction_id));

    /// <summary>Only for the log: the connector sees the transaction by itself.</summary>
    public static void LogConsumableTransaction(string? transactionId)
    {
        if (!string.IsNullOrEmpty(transactionId))
        {
            Log.Info("[AppsFlyer] Consumable transaction connector'a bildirildi: " + transactionId);
        }
    }

    /// <summary>A desktop has no store kit to choose.</summary>
    public static void InitStoreKitVersion()
    {
    }

    public void Init(string key, string appID)
    {
        devKey = key;
        // The quit time is measured from this moment, and SendQuitTimeEvent sends nothing while it
        // is unset.
        gameStartTime = Device.Now;
        // Configuration and the purchase observer come before Start, so the listener is already in
        // place when the service begins.
        Service.Configure(devKey, appID, this);
        BubbleWrap.Execute(() => Service.ObservePurchases(
            new(Debug: false, Sandbox: false, LogsSubscriptions: true, LogsPurchases: true, Validates: true), this));
        Service.Start();
    }

    public IReadOnlyDictionary<string, object> ExtraRevenueParameters(int storeKit, int products, int transactions) =>
        new Dictionary<string, object>
        {
            ["storekit_version"] = Invariant($"{storeKit}.0"),
            ["product_count"] = products,
            ["transaction_count"] = transactions,
        };

    public void OnValidationInfo(string info) => Service.WriteLog(nameof(OnValidationInfo), info);

    public void OnValidationError(string error) => Service.WriteLog(nameof(OnValidationError), error);

    public void OnConversionData(string data)
    {
        if (string.IsNullOrEmpty(data))
        {
            return;
        }

        Service.WriteLog(nameof(OnConversionData), data);
        var values = Service.ParseConversionData(data);
        // A key that is missing or has a null value is skipped, leaving the user property as it
        // was. SetUserProperty drops the value if product analytics has not started by then.
        foreach (var key in ConversionKeys)
        {
            if (values.GetValueOrDefault(key)?.ToString() is { } value)
            {
                AmplitudeManager.SetUserProperty(key, value);
            }
        }
    }

    protected override void OnQuit()
    {
        // Sent before the base class does its own work on quitting.
        SendQuitTimeEvent();
        base.OnQuit();
    }

    /// <summary>
    /// Formatted invariantly, so the digits and sign do not follow the player's language settings.
    /// </summary>
    private static string Level => Invariant($"{DataModel.CurrentLevel.Value}");

    private static void SendQuitTimeEvent()
    {
        if (gameStartTime is not { } start)
        {
            return;
        }

        var seconds = (Device.Now - start).TotalSeconds;
        // The index found is the range's upper bound, and the one before it is the lower. 45
        // seconds stops at index 3 and gives "30_45", while 45.2 gives "45_60". Nothing fits above
        // 600, so FindIndex returns -1 and the open-ended range is used; index 0 has no lower
        // neighbour and needs its own text.
        var bucket = Array.FindIndex(QuitTimeBounds, bound => seconds <= bound) switch
        {
            < 0 => "600_9999",
            0 => "0_0",
            var upper => Invariant($"{QuitTimeBounds[upper - 1]}_{QuitTimeBounds[upper]}"),
        };
        Send("quittime_" + bucket, ("time", bucket));
    }

    /// <summary>
    /// The count is part of the event name, so a fifth rewarded advert is sent as
    /// "watchedrewarded_5".
    /// </summary>
    private static void SendWatched(string prefix, int count, float revenue) =>
        Send(Invariant($"{prefix}{count}"), ("watched", Invariant($"{count}")), ("revenue", Invariant($"{revenue}")));

    /// <summary>
    /// Keys must differ within one event, or ToDictionary throws.
    /// </summary>
    private static void Send(string name, params (string Key, string Value)[] values) =>
        Service.SendEvent(name, values.ToDictionary());
}
