namespace Brevantor.Engine.Platform;

/// <summary>The machine the game runs on, as the game sees it.</summary>
public static class Device
{
    private const string InstallationIdKey = "installation_id";

    public static DataFolder Data => Host.Data;
    public static Preferences Preferences => Host.Data.Preferences;

    /// <summary>The local wall clock. Game code never reads the system clock itself.</summary>
    public static DateTime Now => Host.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Host.Clock.GetUtcNow().UtcDateTime;

    /// <inheritdoc cref="IHost.Language"/>
    public static string Language => Host.Language;

    public static int MemoryMegabytes => Host.MemoryMegabytes;
    public static bool IsReachable => Host.IsReachable;
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Drawn at random on first use; it says nothing about the machine or the player.</summary>
    public static string InstallationId
    {
        get
        {
            if (!Preferences.Has(InstallationIdKey))
            {
                Preferences.SetString(InstallationIdKey, Host.Random.GetHexString(32, lowercase: true));
            }

            return Preferences.GetString(InstallationIdKey);
        }
    }

    private static IHost Host => World.Current.Host;

    public static void Vibrate(Haptic pulse) => Host.Vibrate(pulse);

    public static void Quit() => World.Current.RequestQuit();

    /// <summary>Opens a web page. Anything but an absolute http or https address is refused with a warning.</summary>
    public static bool OpenAddress(string address)
    {
        if (WebAddress(address) is not { } uri)
        {
            Log.Warning($"Not opened, as it is not a web address: {address}");
            return false;
        }

        Host.Open(uri);
        return true;
    }

    /// <summary>Starts fetching a text. Yield the request from a routine, then read its result.</summary>
    public static WebRequest Get(string address, float timeoutSeconds) =>
        new(Host, WebAddress(address), timeoutSeconds);

    private static Uri? WebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
}
