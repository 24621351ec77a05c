/*
 * Turns events and ad revenue into journal entries under one service name. Configure keeps the
 * listener, and Start later posts a fixed organic result to it, whose text ParseConversionData can
 * turn into fields.
 */
using System.Text.Json;

namespace Brevantor.Game.Services.Local;

/// <summary>Attribution into the journal. Every install is organic, and the local store needs no connector.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttribution
{
    private const string Service = "attribution";

    private IAttribution.IListener? listener;

    public void Configure(string devKey, string appId, IAttribution.IListener listener) => this.listener = listener;

    public void ObservePurchases(IAttribution.ConnectorOptions options, IAttribution.IListener listener)
    {
    }

    /// <summary>
    /// The listener is looked up when the posted action runs, not when Start is called; with none
    /// configured by then, nothing is told.
    /// </summary>
    public void Start() => World.Current.Post(() => listener?.OnConversionData("""{"af_status": "Organic"}"""));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write(Service, name, values);

    public void LogAdRevenue(
        IAttribution.AdRevenue revenue, IReadOnlyDictionary<string, string> extras) => journal.Write(
        Service,
        "ad_revenue",
        new Dictionary<string, object>(extras.ToDictionary(extra => extra.Key, extra => (object)extra.Value))
        {
            // These four keys are set after the extras are copied in, so an extra named
            // "currency", for example, is overwritten by the revenue's own value.
            ["monetization_network"] = revenue.Network,
            ["mediation_network"] = revenue.Mediation,
            ["currency"] = revenue.Currency,
            ["revenue"] = revenue.Amount,
        });

    public void WriteLog(string operation, string text) => Log.Info($"[Attribution] {operation}: {text}");

    /// <summary>
    /// The JSON text "null" gives an empty dictionary, while malformed text throws a JsonException.
    /// </summary>
    public IReadOnlyDictionary<string, object?> ParseConversionData(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, object?>>(text) ?? [];
}
