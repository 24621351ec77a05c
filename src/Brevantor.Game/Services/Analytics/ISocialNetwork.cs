namespace Brevantor.Game.Services.Analytics;

/// <summary>A social network's SDK.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Its own name for an event's currency parameter.</summary>
    string CurrencyParameter { get; }

    /// <param name="onGameShown">Told false while one of its own screens hides the game, and true afterwards.</param>
    void Initialize(Action onComplete, Action<bool> onGameShown);

    void ActivateApp();

    void EnableAdvertiserTracking();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
