using System.Diagnostics;
using System.Runtime.CompilerServices;
using Brevantor.Game;

namespace Brevantor.Playtest.Harness;

/// <summary>
/// One launch of the real game on a virtual clock. Time passes only inside its methods, so a scenario reads top to
/// bottom like the diary of a player. The hands that play are in <see cref="Gestures"/>.
/// </summary>
public sealed class Playthrough : IDisposable
{
    private const float DefaultPatience = 30;

    private readonly PlaythroughOptions options;
    private readonly IDisposable folderLock;
    private Viewfinder? viewfinder;
    private bool isMeasuring;
    private int shotCount;

    public Playthrough(PlaythroughOptions options)
    {
        this.options = options;
        var data = new DataFolder(options.DataFolder);
        folderLock = data.Lock();

        // Each launch begins an hour after the last, with luck of its own, unless the scenario sets the clock.
        Host = new VirtualHost(data, options.Seed + (options.Launch - 1) * 1000);
        Host.StartTime = Host.StartTime.AddHours(options.Launch - 1);
        World = new World(Host);
    }

    /// <summary>The machine: set its clock, language or reachability, before the start or later.</summary>
    public VirtualHost Host { get; }

    public World World { get; }
    public LogWatch Log { get; } = new();

    /// <summary>
    /// After each frame: for eyes that must not miss a moment, such as a remark that pops up and goes.
    /// </summary>
    public event Action? Stepped;
    public FrameMeter Meter { get; } = new();

    /// <summary>The game's luck, as given on the command line.</summary>
    public int Seed => options.Seed;

    /// <summary>1 for the first start on this data folder, 2 for the next, and so on.</summary>
    public int Launch => options.Launch;

    private Viewfinder Viewfinder => viewfinder ??= new Viewfinder(isForStills: !options.DrawsEveryFrame);

    /// <summary>Starts the game after preparing its save: the only time a scenario may write a value.</summary>
    public void Start(Action? prepareSave = null)
    {
        prepareSave?.Invoke();
        BrevantorGame.Start(World);
        Step();
    }

    /// <summary>One frame.</summary>
    public void Step()
    {
        var newestScene = NewestScene();
        var (bytesBefore, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        World.Step();
        var update = Stopwatch.GetElapsedTime(start);
        if (options.DrawsEveryFrame)
        {
            World.Draw(Viewfinder.DrawList);
            Viewfinder.Display.Draw(Viewfinder.DrawList);
        }

        if (NewestScene() != newestScene)
        {
            Meter.AddLoad(update, isMeasuring);
        }
        else if (isMeasuring)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            var stats = Viewfinder.Display.Stats;
            Meter.AddFrame(new(update, Stopwatch.GetElapsedTime(start), stats.DrawCalls, stats.Triangles, bytes));
        }

        Log.ThrowOnError();
        Stepped?.Invoke();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Time.FramesPerSecond); frame++)
        {
            Step();
        }
    }

    /// <summary>Waits for something that must happen, and fails when it does not.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Happens(condition, seconds))
        {
            throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Waits for something that may happen, and says whether it did.</summary>
    public bool Happens(Func<bool> condition, float seconds)
    {
        var deadline = Time.RealNow + seconds;
        while (!condition())
        {
            if (Time.RealNow >= deadline)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Moves the wall clock, as if the player had looked away for that long.</summary>
    public void SkipAhead(TimeSpan span) => Host.StartTime += span;

    /// <summary>The first component of a type on a live object, for a bot to read.</summary>
    public T? Find<T>()
        where T : class => World.Scenes.Find<T>();

    /// <summary>Marks a key moment, which is pictured when pictures were asked for.</summary>
    public void Shot(string moment)
    {
        if (options.ShotFolder != null)
        {
            SavePicture(Path.Combine(options.ShotFolder, $"{Launch}-{++shotCount:00}-{moment}.png"));
        }
    }

    public void SavePicture(string path)
    {
        using var picture = Viewfinder.Capture(World);
        ContactSheet.SavePng(picture, path);
    }

    /// <summary>
    /// Plays the stretch that a bench measures in place of the bench's own bot: the monkey, when it starts there.
    /// </summary>
    public Action? TakesOver { get; set; }

    /// <summary>Times every frame of this stretch of play.</summary>
    public void Measure(Action play)
    {
        if (TakesOver != null)
        {
            TakesOver();
            return;
        }

        isMeasuring = true;
        play();
        isMeasuring = false;
    }

    /// <summary>Whether the game has been closed, after which nothing more happens in it.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Closes the game as the window's close button would. Its files can be inspected afterwards.</summary>
    public void Quit()
    {
        HasQuit = true;
        World.Dispose();
        Log.ThrowOnError();
        Log.ThrowOnMissingError();
    }

    /// <summary>
    /// Ends the process at once, as a crash or a kill would: nothing is closed and nothing more is saved. What the next
    /// launch finds is what the game had written by then.
    /// </summary>
    public void Kill()
    {
        Log.ThrowOnError();
        Console.Out.Flush();
        Environment.Exit(0);
    }

    public void Dispose()
    {
        World.Dispose();
        viewfinder?.Dispose();
        Log.Dispose();
        folderLock.Dispose();
    }

    private Scene? NewestScene() => World.Scenes.Open is [.., var newest] ? newest : null;
}
