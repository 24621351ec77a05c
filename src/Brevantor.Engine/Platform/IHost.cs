namespace Brevantor.Engine.Platform;

/// <summary>What the world asks of the machine it runs on. The game reaches it through <see cref="Device"/>.</summary>
public interface IHost
{
    DataFolder Data { get; }
    TimeProvider Clock { get; }
    Random Random { get; }

    /// <summary>The interface language as a three-letter code, such as "eng".</summary>
    string Language { get; }

    /// <summary>0 when unknown.</summary>
    int MemoryMegabytes { get; }

    bool IsReachable { get; }
    string Clipboard { get; set; }

    void Open(Uri address);

    void Vibrate(Haptic pulse);

    Task<string> GetAsync(Uri address, CancellationToken cancellation);
}
