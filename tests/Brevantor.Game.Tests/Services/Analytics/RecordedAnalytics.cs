/*
 * Records analytics in memory, so that tests can compare what the game reported. Events are kept
 * in the order sent, and revenue goes into the same list under the name "revenue". User properties
 * are kept by name, where a later value replaces an earlier one.
 */
using Brevantor.Game.Services;

namespace Brevantor.Game.Tests.Services.Analytics;

/// <summary>Product analytics that keeps what it is sent.</summary>
public sealed class RecordedAnalytics : IProductAnalytics
{
    public List<(string Name, IReadOnlyDictionary<string, object> Values)> Events { get; } = [];
    public Dictionary<string, object> Properties { get; } = [];

    /// <summary>Each event as its name and its values in order, with blanks between.</summary>
    public IEnumerable<string> Lines => Events.Select(sent => $"{sent.Name} {string.Join(' ', sent.Values.Values)}");

    /// <summary>
    /// The recorder has to be installed before InitSDK, so that the manager starts with it.
    /// </summary>
    public static RecordedAnalytics Started()
    {
        var recorded = new RecordedAnalytics();
        Backends.ProductAnalytics = recorded;
        AmplitudeManager.InitSDK("key");
        return recorded;
    }

    public void Start(string key, bool logging, bool sessionEvents)
    {
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Events.Add((name, parameters));

    public void SetUserProperty(string name, object value) => Properties[name] = value;

    public void LogRevenue(IProductAnalytics.Revenue revenue) => LogEvent("revenue", revenue.Properties);

    public void UploadEvents()
    {
    }
}
