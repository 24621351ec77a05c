/*
 * Separates attribution callers from the service behind Backends.Attribution. AppsFlyerManager
 * calls Configure, then ObservePurchases, then Start, and afterwards sends events; the service
 * answers through IListener.
 */
namespace Brevantor.Game.Services.Analytics;

/// <summary>An attribution service, with its purchase connector.</summary>
public interface IAttribution
{
    void Configure(string devKey, string appId, IListener listener);

    /// <summary>Lets the connector watch the store's transactions and log their revenue.</summary>
    void ObservePurchases(ConnectorOptions options, IListener listener);

    void Start();

    /// <summary>
    /// Values are texts, so callers format numbers themselves, preferably invariantly as
    /// AppsFlyerManager does.
    /// </summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> extras);

    void WriteLog(string operation, string text);

    /// <summary>
    /// A value may be null even when its key is present, so readers must check both.
    /// </summary>
    IReadOnlyDictionary<string, object?> ParseConversionData(string text);

    sealed record ConnectorOptions(
        bool Debug, bool Sandbox, bool LogsSubscriptions, bool LogsPurchases, bool Validates);

    /// <summary>
    /// Amount is expressed in Currency, which the advert revenue sender sets to "USD".
    /// </summary>
    sealed record AdRevenue(string Network, string Mediation, string Currency, double Amount);

    /// <summary>What the service tells, and asks, the game.</summary>
    interface IListener
    {
        IReadOnlyDictionary<string, object> ExtraRevenueParameters(int storeKit, int products, int transactions);

        void OnValidationInfo(string info);

        void OnValidationError(string error);

        void OnConversionData(string data);

        /// <summary>
        /// The callbacks with empty bodies are optional: a listener that does not implement them
        /// ignores those reports.
        /// </summary>
        void OnConversionDataFailed(string error)
        {
        }

        void OnAppOpenAttribution(string data)
        {
        }

        void OnAppOpenAttributionFailed(string error)
        {
        }
    }
}
