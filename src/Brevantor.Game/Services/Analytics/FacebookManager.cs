/*
 * Sends advert, level, purchase and quit-time events to the social network's SDK. Init starts the
 * SDK, or goes straight to OnInitComplete if it is already running. The event methods go through
 * Send, which checks that the SDK is initialized, and then SafeLogAppEvent, which turns an
 * exception into a warning so that a failed event does not interrupt the game.
 */
namespace Brevantor.Game.Services.Analytics;

/// <summary>The door to the social network. Events are dropped until it reports that it has started.</summary>
public static class FacebookManager
{
    private static ISocialNetwork Service => Backends.Social;

    public static void Init()
    {
        if (Service.IsInitialized)
        {
            OnInitComplete();
        }
        else
        {
            // Game time stops while an SDK screen covers the game. On return the scale becomes 1,
            // whatever it was before.
            Service.Initialize(OnInitComplete, isGameShown => Time.Scale = isGameShown ? 1 : 0);
        }
    }

    public static void SendAdImpressionEvent(AdRecord advert)
    {
        // An advert that paid nothing sends no impression.
        if (advert.Revenue > 0)
        {
            var parameters = advert.ImpressionParameters();
            parameters[Service.CurrencyParameter] = "USD";
            Send("AdImpression", parameters, (float)advert.Revenue);
        }
    }

    public static void SendLevelEvent(int level) => Send("level_completion", new() { ["level"] = level });

    public static void SendAdEvent(string adType) => Send("ad_request", new() { ["ad_type"] = adType });

    /// <summary>
    /// The two ends are joined into one text: 30 and 45 give "30_45".
    /// </summary>
    public static void SendQuitTimeEvent(int start, int end) =>
        Send("game_quit_time", new() { ["time"] = FormattableString.Invariant($"{start}_{end}") });

    public static void SendIAPEvent(string productId) => Send("purchase", new() { ["product"] = productId });

    /// <summary>
    /// Does not check IsInitialized itself; Send does that before calling it.
    /// </summary>
    public static void SafeLogAppEvent(string logEvent, float? valueToSum, Dictionary<string, object> parameters)
    {
        try
        {
            Service.LogAppEvent(logEvent, valueToSum, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning("[FacebookManager] LogAppEvent basarisiz: " + exception.Message);
        }
    }

    private static void OnInitComplete()
    {
        // Completion does not imply success, so the state is checked again before the SDK is
        // activated.
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
            Service.EnableAdvertiserTracking();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }

    private static void Send(string name, Dictionary<string, object> parameters, float? valueToSum = null)
    {
        if (Service.IsInitialized)
        {
            SafeLogAppEvent(name, valueToSum, parameters);
        }
    }
}
