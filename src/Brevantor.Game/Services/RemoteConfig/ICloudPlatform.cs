namespace Brevantor.Game.Services.RemoteConfig;

/// <summary>A cloud platform: remote configuration, app analytics and an installation token.</summary>
public interface ICloudPlatform
{
    FetchInfo LastFetch { get; }
    IReadOnlyDictionary<string, RemoteValue> ActiveValues { get; }

    /// <summary>True when the platform can be used on this machine.</summary>
    Task<bool> CheckDependencies();

    Task Fetch(TimeSpan cacheLifetime);

    Task Activate();

    Task<string> GetInstallationToken(bool forceRefresh);

    void EnableAnalytics();

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
