/*
 * Sends product events to the journal under the "product" service name. Session starts, user
 * properties and revenue are all shaped into a name with parameters and pass through LogEvent, so
 * a change there affects them all.
 */
namespace Brevantor.Game.Services.Local;

/// <summary>Product analytics into the journal. Keys, receipts and signatures are never written.</summary>
public sealed class LocalProductAnalytics(AnalyticsJournal journal) : IProductAnalytics
{
    public void Start(string key, bool logging, bool sessionEvents)
    {
        if (sessionEvents)
        {
            LogEvent("session_start", new Dictionary<string, object>());
        }
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        journal.Write("product", name, parameters);

    /// <summary>
    /// The property becomes the single parameter of a "user_property" event, with its name as the
    /// key.
    /// </summary>
    public void SetUserProperty(string name, object value) =>
        LogEvent("user_property", new Dictionary<string, object> { [name] = value });

    /// <summary>
    /// The revenue's own properties are copied first, so the four fixed keys win over properties of
    /// the same name.
    /// </summary>
    public void LogRevenue(IProductAnalytics.Revenue revenue) => LogEvent(
        "revenue",
        new Dictionary<string, object>(revenue.Properties)
        {
            ["product_id"] = revenue.ProductId,
            ["quantity"] = revenue.Quantity,
            ["price"] = revenue.Price,
            ["revenue_type"] = revenue.Type,
        });

    public void UploadEvents() => journal.Flush();
}
