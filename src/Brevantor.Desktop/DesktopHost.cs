/*
 * Answers what the engine asks of the machine it runs on, through SDL for memory, clipboard and
 * links and through .NET for language, network and web requests. Language and memory are read once
 * at construction, while reachability is cached for a few seconds. Disposing it ends the HTTP
 * client, so it must outlive the world that uses it.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Brevantor.Desktop;

/// <summary>The player's own computer.</summary>
internal sealed class DesktopHost(DataFolder data) : IHost, IDisposable
{
    private const string FallbackLanguage = "eng";
    /// <summary>
    /// This is 4 * 1,048,576 = 4,194,304 bytes; a longer response makes GetAsync's task fail
    /// instead of filling memory.
    /// </summary>
    private const int LargestResponseBytes = 4 << 20;

    // Listing the network interfaces takes milliseconds, and rules ask every frame.
    private static readonly TimeSpan ReachabilityLifetime = TimeSpan.FromSeconds(5);

    private readonly HttpClient web = new() { MaxResponseContentBufferSize = LargestResponseBytes };
    private long? reachabilityCheckedAt;

    public DataFolder Data => data;
    public TimeProvider Clock => TimeProvider.System;
    public Random Random { get; } = new();

    /// <summary>
    /// The invariant culture has an empty name but still a three-letter code, "ivl", so the name is
    /// tested as well as the code's length.
    /// </summary>
    public string Language { get; } =
        CultureInfo.CurrentUICulture is { Name.Length: > 0, ThreeLetterISOLanguageName: { Length: 3 } code }
            ? code
            : FallbackLanguage;

    public int MemoryMegabytes { get; } = SDL_GetSystemRAM();

    public bool IsReachable
    {
        get
        {
            // Null means that no check has been made yet, so the first read queries the network.
            if (reachabilityCheckedAt is not { } then || Clock.GetElapsedTime(then) > ReachabilityLifetime)
            {
                (field, reachabilityCheckedAt) = (NetworkInterface.GetIsNetworkAvailable(), Clock.GetTimestamp());
            }

            return field;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(Haptic pulse)
    {
    }

    public Task<string> GetAsync(Uri address, CancellationToken cancellation) =>
        web.GetStringAsync(address, cancellation);

    public void Dispose() => web.Dispose();
}
