/*
 * Lets AmplitudeManager log events and set user properties without knowing which service Backends
 * supplies; it calls Start before sending either of them, and UploadEvents when a session ends.
 */
namespace Brevantor.Game.Services.Analytics;

/// <summary>A product-analytics service.</summary>
public interface IProductAnalytics
{
    void Start(string key, bool logging, bool sessionEvents);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void SetUserProperty(string name, object value);

    void LogRevenue(Revenue revenue);

    void UploadEvents();

    sealed record Revenue(
        string ProductId,
        int Quantity,
        double Price,
        string Receipt,
        string ReceiptSignature,
        string Type,
        IReadOnlyDictionary<string, object> Properties);
}
