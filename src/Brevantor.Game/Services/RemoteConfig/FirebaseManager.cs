/*
 * Starts the cloud platform, hands the remote configuration to one callback and forwards analytics
 * events. Init checks the dependencies, then fetches, then activates the values, and each step
 * continues on the main thread through Then. Success, failure and the caller's time-out all end in
 * InvokeConfigCallback, where the first to arrive wins and later ones are ignored. Events pass
 * only after a successful fetch has set initialized.
 */
using static System.FormattableString;

namespace Brevantor.Game.Services.RemoteConfig;

/// <summary>The door to the cloud platform: fetches remote configuration once a run, and gates app analytics.</summary>
public static class FirebaseManager
{
    private static Action<RemoteConfigResponse>? configCallback;
    /// <summary>
    /// The latch that lets one answer through for each Init. Init must reset it together with the
    /// callback, or the new callback would never be called.
    /// </summary>
    private static bool configCallbackInvoked;
    /// <summary>
    /// Created up front so that Init can dispose the previous service without a null check, even
    /// the first time.
    /// </summary>
    private static FirebaseMessagingService firebaseMassagingService = new();

    /// <summary>Set by a successful fetch. Until then no app-analytics event is sent.</summary>
    public static bool initialized { get; private set; }

    private static ICloudPlatform Cloud => Backends.Cloud;

    /// <summary>
    /// The callback runs at most once, and exactly once if someone arms <see cref="FailRemoteConfigIfPending"/>.
    /// </summary>
    public static void Init(Action<RemoteConfigResponse>? onComplete)
    {
        firebaseMassagingService.Dispose();
        firebaseMassagingService = new FirebaseMessagingService();
        (configCallback, configCallbackInvoked) = (onComplete, false);
        // The guard catches only what CheckDependencies throws directly. A task that fails later
        // still reaches OnDependenciesChecked, which handles it there.
        GiveUpOnFailure("Bagimlilik kontrolu basarisiz", () => Cloud.CheckDependencies().Then(OnDependenciesChecked));
    }

    /// <summary>
    /// Meant for a time-out and does nothing once an answer was given. If it comes first, a late
    /// fetch can still set initialized and activate values for GetValue, but the callback is not
    /// called again.
    /// </summary>
    public static void FailRemoteConfigIfPending(string reason)
    {
        if (!configCallbackInvoked)
        {
            Log.Warning($"[Firebase] Remote config alinamadi ({reason}), varsayilan degerlerle devam ediliyor.");
            InvokeConfigCallback(RemoteConfigResponse.None);
        }
    }

    /// <summary>
    /// An unknown key gives a value with empty text instead of throwing here.
    /// </summary>
    public static RemoteValue GetValue(string key) => Cloud.ActiveValues.GetValueOrDefault(key, new RemoteValue(""));

    /// <summary>
    /// A failed or cancelled request changes nothing: the earlier token stays and no event is
    /// published.
    /// </summary>
    public static void SetTokenText() => Cloud.GetInstallationToken(forceRefresh: true).Then(request =>
    {
        if (request.IsCompletedSuccessfully)
        {
            DataModel.FirebaseToken.Value = request.Result;
            ZelkBus.Publish(FirebaseEvents.ON_GET_FIREBASE_TOKEN, request.Result);
        }
    });

    /// <summary>
    /// Events sent before initialized is set are dropped, not queued.
    /// </summary>
    public static void LogEvent(string name, Dictionary<string, object> parameters)
    {
        if (initialized)
        {
            Cloud.LogEvent(name, parameters);
        }
    }

    public static void SendRVEvent(int RVCount, float revenue) => SendWatched("watchedrewarded_", RVCount, revenue);

    public static void SendIntersititialEvent(int intersititialCount, float revenue) =>
        SendWatched("watchedinterstitial_", intersititialCount, revenue);

    public static void SendFireBaseEvent(string name, string parameterName, int parameterValue) =>
        LogEvent(name, new() { [parameterName] = parameterValue });

    /// <summary>
    /// The count becomes part of the event's name: a third rewarded video is sent as
    /// "watchedrewarded_3" with "watched" as the text "3". Invariant formatting keeps the name the
    /// same in every culture.
    /// </summary>
    private static void SendWatched(string prefix, int count, float revenue) =>
        LogEvent(Invariant($"{prefix}{count}"), new() { ["watched"] = Invariant($"{count}"), ["revenue"] = revenue });

    private static void OnDependenciesChecked(Task<bool> check)
    {
        // A check that failed and one that answered false both end here, with no remote values.
        if (check is not { IsCompletedSuccessfully: true, Result: true })
        {
            InvokeConfigCallback(RemoteConfigResponse.None);
            return;
        }

        // This runs on a later frame, outside the guard in Init, so it needs its own.
        GiveUpOnFailure("Baslatma sirasinda hata", () =>
        {
            // Then calls back on a later frame, so analytics and messaging are started before
            // OnFetchEnded runs, even if the fetch ends at once.
            Cloud.Fetch(cacheLifetime: TimeSpan.Zero).Then(_ => OnFetchEnded());
            Cloud.EnableAnalytics();
            firebaseMassagingService.Initialize();
        });
    }

    private static void OnFetchEnded()
    {
        SetTokenText();
        // The outcome is taken from LastFetch, not from the fetch's task, so a failed task needs
        // no handling of its own.
        var fetch = Cloud.LastFetch;
        if (fetch.Status == FetchInfo.Outcome.Success)
        {
            // Set before the callback runs, so the callback can already send events.
            initialized = true;
            Cloud.Activate()
                .Then(_ => InvokeConfigCallback(new RemoteConfigResponse(Cloud.ActiveValues, isSuccess: true)));
        }
        else if (fetch.Status != FetchInfo.Outcome.Pending)
        {
            // A pending fetch gets no answer here and is left to FailRemoteConfigIfPending.
            InvokeConfigCallback(RemoteConfigResponse.None);
        }

        if (fetch.Status == FetchInfo.Outcome.Throttled)
        {
            Log.Error(Invariant($"Fetch throttled until {fetch.ThrottledUntil}"));
        }
        else if (fetch.Status == FetchInfo.Outcome.Error)
        {
            Log.Error("Fetch failed for unknown reason");
        }
    }

    private static void GiveUpOnFailure(string complaint, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Error($"[Firebase] {complaint}: {exception.Message}");
            InvokeConfigCallback(RemoteConfigResponse.None);
        }
    }

    private static void InvokeConfigCallback(RemoteConfigResponse response)
    {
        if (configCallbackInvoked)
        {
            return;
        }

        // Set before the call, so a callback that leads back here cannot run a second time.
        configCallbackInvoked = true;
        try
        {
            configCallback?.Invoke(response);
        }
        catch (Exception exception)
        {
            // An exception in the callback is logged and stops here, so it does not break the step
            // that delivered the answer.
            Log.Error("[Firebase] Remote config callback'i hata verdi: " + exception);
        }
    }

    /// <param name="remoteConfig">Every remote value by key; none when no values came.</param>
    public readonly record struct RemoteConfigResponse(
        IReadOnlyDictionary<string, RemoteValue>? remoteConfig, bool isSuccess)
    {
        /// <summary>
        /// The default value has a null dictionary and isSuccess false, so receivers must check
        /// before reading remoteConfig.
        /// </summary>
        public static RemoteConfigResponse None => default;
    }
}
