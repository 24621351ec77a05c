using System.Reflection;
using Brevantor.Game.Tests.Isolation;
using Brevantor.Playtest.Bots;
using Brevantor.Playtest.Harness;

namespace Brevantor.Game.Tests;

/// <summary>
/// A game that has never run: fresh static state, an empty data folder, and a world with one open scene. Derive from
/// it and write plain facts and theories. A logged error fails the test unless the test takes it.
/// </summary>
[Collection(nameof(GameTest))] // The engine runs one world at a time.
public abstract class GameTest : IDisposable
{
    /// <summary>What a restart hands to the copy of the test that it makes.</summary>
    private static (string Folder, DateTime Clock)? inherited;

    private readonly bool ownsFolder = inherited == null;
    private readonly List<string> errors = [];
    private DateTime? quitTime;

    protected GameTest()
    {
        Log.Written += Record;
        var folder = inherited?.Folder ?? Directory.CreateTempSubdirectory("brevantor-test-").FullName;
        Host = new VirtualHost(new DataFolder(folder));
        Host.StartTime = inherited?.Clock ?? Host.StartTime;
        World = new World(Host);
        World.Scenes.Register("Test", _ => { });
        World.Scenes.Start("Test", after: PlayerPrefsSaver.AutoCreate);
        Root = World.Scenes.Open[0].Root;
    }

    protected VirtualHost Host { get; }
    protected World World { get; }
    protected SceneObject Root { get; }
    protected List<string> Infos { get; } = [];
    protected List<string> Warnings { get; } = [];

    /// <summary>The store. To prepare a save, fill it before the first use of any saved value.</summary>
    protected Preferences Prefs => Host.Data.Preferences;

    /// <summary>The store as the disk has it at this moment.</summary>
    protected Preferences OnDisk => new DataFolder(Host.Data.Path).Preferences;

    public void Dispose()
    {
        Quit();
        if (ownsFolder)
        {
            Directory.Delete(Host.Data.Path, recursive: true);
        }

        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, "Errors were logged:\n" + string.Join('\n', errors));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    /// <summary>Starts the whole game, as the window would.</summary>
    protected void StartGame() => BrevantorGame.Start(World);

    /// <summary>
    /// Starts the whole game for a returning player at this level of the campaign, who has seen the introductions, with
    /// a level order that is all this duty; then opens the level through the level flow, as Play does, and returns once
    /// it is set up, with the shell around it. Prepare other saved values before.
    /// </summary>
    /// <param name="scene">One of the scene names of the campaign's table.</param>
    /// <param name="level">At the first, the game opens the level itself, as it does for a new player.</param>
    protected void OpenDuty(string scene, int level)
    {
        Saves.Returning(level);
        DataModel.LevelOrder.Value = [Duties.Of(scene)];
        StartGame();
        RunUntil(() => LevelManager.instance != null);
        if (level != 0)
        {
            LevelManager.Required.LoadLevel();
        }

        RunUntil(() => LevelManager.Required.GetCurrentLevel() != null);
    }

    /// <summary>
    /// Starts the whole game for a new player and waits at home, for a part built on its own that reports to the shell
    /// as it would in a level: a quest counted, a fight lost. Returns the root to build the part in.
    /// </summary>
    protected SceneObject BesideTheGame()
    {
        DataModel.CurrentLevel.Value = 1;
        StartGame();
        RunUntil(() => HomeLayoutManager.instance != null);
        return World.Scenes.KeptRoot;
    }

    /// <summary>Puts a component on a new live object.</summary>
    protected T Add<T>(T component)
        where T : Component => Root.AddChild(typeof(T).Name).Add(component);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
        }
    }

    protected void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until the condition holds; fails if it does not within the limit.</summary>
    protected void RunUntil(Func<bool> condition, float limitSeconds = 30)
    {
        for (var deadline = Time.RealNow + limitSeconds; !condition(); World.Step())
        {
            Assert.True(Time.RealNow < deadline, $"Still waiting after {limitSeconds} s.");
        }
    }

    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Closes the game as a player would.</summary>
    protected void Quit()
    {
        quitTime ??= Device.UtcNow;
        World.Dispose();
        Log.Written -= Record;
    }

    /// <summary>
    /// Quits, then runs the action in a new run on the same data folder, inside a new instance of the test class.
    /// It may capture locals of system and engine types, and enums; the game's own objects do not cross over.
    /// </summary>
    protected void Restart(Action nextRun, TimeSpan after = default)
    {
        Quit();
        var context = new GameLoadContext();
        var resume = context.Twin(new Func<Type, string, DateTime, Func<object, Action>, DateTime>(Resume).Method);
        Func<object, Action> bind = test => context.Twin(nextRun, this, test);
        object[] arguments = [context.Twin(GetType()), Host.Data.Path, quitTime!.Value + after, bind];
        quitTime = (DateTime)resume.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }

    private static DateTime Resume(Type testClass, string folder, DateTime clock, Func<object, Action> bind)
    {
        inherited = (folder, clock);
        using var test = (GameTest)Activator.CreateInstance(testClass)!;
        bind(test)();
        test.Quit();
        return test.quitTime!.Value;
    }

    private void Record(LogLevel level, string message) =>
        (level switch { LogLevel.Error => errors, LogLevel.Warning => Warnings, _ => Infos }).Add(message);
}
