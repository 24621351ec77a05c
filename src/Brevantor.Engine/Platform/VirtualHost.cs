namespace Brevantor.Engine.Platform;

/// <summary>A machine with no outside: its wall clock follows the frames, and it notes what is asked of it.</summary>
public sealed class VirtualHost : IHost
{
    public VirtualHost(DataFolder data, int seed = 1)
    {
        Data = data;
        Random = new Random(seed);
        Clock = new FrameClock(this);
    }

    public DataFolder Data { get; }
    public TimeProvider Clock { get; }
    public Random Random { get; }

    /// <summary>The wall clock at frame 0, in a time zone of UTC. Move it to make time jump.</summary>
    public DateTime StartTime { get; set; } = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public string Language { get; set; } = "eng";
    public int MemoryMegabytes { get; set; } = 8192;
    public bool IsReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<Uri> Opened { get; } = [];
    public List<Haptic> Pulses { get; } = [];

    /// <summary>Answers web requests; by default they fail.</summary>
    public Func<Uri, Task<string>> Web { get; set; } =
        address => Task.FromException<string>(new HttpRequestException($"{address.Host} is unreachable."));

    public void Open(Uri address) => Opened.Add(address);

    public void Vibrate(Haptic pulse) => Pulses.Add(pulse);

    public Task<string> GetAsync(Uri address, CancellationToken cancellation) => Web(address);

    private sealed class FrameClock(VirtualHost host) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(
            host.StartTime.Ticks + Time.Frame * TimeSpan.TicksPerSecond / Time.FramesPerSecond, TimeSpan.Zero);
    }
}
