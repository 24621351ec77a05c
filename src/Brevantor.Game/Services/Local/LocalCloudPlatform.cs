using System.Text.Json;

namespace Brevantor.Game.Services.Local;

/// <summary>
/// Remote configuration from the shipped values and the data folder's; app analytics into the journal.
/// </summary>
public sealed class LocalCloudPlatform(AnalyticsJournal journal) : ICloudPlatform
{
    public const string FileName = "remote-config.json";

    private const string ShippedName = "RemoteConfig";

    private readonly Dictionary<string, RemoteValue> fetched = [];
    private bool isAnalyticsOn;

    public FetchInfo LastFetch { get; private set; } = new(FetchInfo.Outcome.Pending);

    /// <summary>
    /// Whether the data folder's values could not be read at the last fetch, so the shipped ones rule.
    /// </summary>
    public bool IsFileUnreadable { get; private set; }
    public IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; private set; } =
        new Dictionary<string, RemoteValue>();

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public Task Fetch(TimeSpan cacheLifetime)
    {
        LayOver(BrevantorGame.Resources.Load(ShippedName)!);
        IsFileUnreadable = false;
        try
        {
            LayOver(Device.Data.Read(FileName) ?? "{}");
        }
        catch (JsonException)
        {
            // The parser's message may quote the file, which may hold a key or the cheat password.
            Log.Warning($"{FileName} is not a well-formed JSON object; the shipped values are used.");
            IsFileUnreadable = true;
        }

        LastFetch = new FetchInfo(FetchInfo.Outcome.Success);
        return Task.CompletedTask;
    }

    public Task Activate()
    {
        ActiveValues = new Dictionary<string, RemoteValue>(fetched);
        return Task.CompletedTask;
    }

    public Task<string> GetInstallationToken(bool forceRefresh) => Task.FromResult(Device.InstallationId);

    public void EnableAnalytics() => isAnalyticsOn = true;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (isAnalyticsOn)
        {
            journal.Write("app", name, parameters);
        }
    }

    /// <summary>
    /// Values are texts, but a number, a switch or a record may be written as itself, without the quoting.
    /// </summary>
    private void LayOver(string json)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        foreach (var (key, value) in values)
        {
            fetched[key] = new(value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText());
        }
    }
}
