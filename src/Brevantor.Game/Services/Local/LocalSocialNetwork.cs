/*
 * Writes app events to the journal under the "social" service name, with activation as one such
 * event. Initialize finishes later, in a posted action.
 */
namespace Brevantor.Game.Services.Local;

/// <summary>The social network's events into the journal. It has no screens, and tracks nobody.</summary>
public sealed class LocalSocialNetwork(AnalyticsJournal journal) : ISocialNetwork
{
    public bool IsInitialized { get; private set; }
    public string CurrencyParameter => "currency";

    public void Initialize(Action onComplete, Action<bool> onGameShown) => World.Current.Post(() =>
    {
        // Set before the callback, so code run by onComplete already sees the network as
        // initialized.
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => LogAppEvent("activate_app", null, new Dictionary<string, object>());

    public void EnableAdvertiserTracking()
    {
    }

    /// <summary>
    /// A given sum is added to a copy, which leaves the caller's dictionary unchanged; without one,
    /// the parameters are passed on as they are.
    /// </summary>
    public void LogAppEvent(
        string name, float? valueToSum, IReadOnlyDictionary<string, object> parameters) => journal.Write(
        "social",
        name,
        valueToSum is { } value ? new Dictionary<string, object>(parameters) { ["value_to_sum"] = value } : parameters);
}
