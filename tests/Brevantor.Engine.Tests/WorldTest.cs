/*
 * Gives each test its own world, host and temporary data folder, and tears them down afterwards.
 * Tests run one at a time because the log event, like the clock and pointer the tests read, is
 * static and shared. Record sorts logged messages into errors and warnings, and Dispose fails the
 * test if an error was not collected with TakeErrors.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brevantor.Engine.Tests;

/// <summary>A fresh world with one open scene. A logged error fails the test unless the test takes it.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brevantor-test-");
    private readonly List<string> errors = [];

    protected WorldTest()
    {
        // Subscribed before the world exists, so that errors logged while it starts are caught
        // too.
        Log.Written += Record;
        Host = new VirtualHost(new DataFolder(folder.FullName));
        World = new World(Host);
        World.Scenes.Register("Test", _ => { });
        World.Scenes.Start("Test");
        Root = World.Scenes.Open[0].Root;
    }

    protected VirtualHost Host { get; }
    protected World World { get; }
    protected SceneObject Root { get; }
    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so a failure cannot skip the clean-up, and errors logged while the world
        // shuts down still count.
        Assert.Empty(errors);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
        }
    }

    /// <summary>
    /// Rounds because a float product can fall just below a whole number, and cutting it off would
    /// lose a frame.
    /// </summary>
    protected void Run(float seconds) => Step((int)MathF.Round(seconds * Time.FramesPerSecond));

    protected string[] TakeErrors()
    {
        // Copied before the clear, which empties the list that Record goes on filling.
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void Record(LogLevel level, string message) =>
        (level switch { LogLevel.Error => errors, LogLevel.Warning => Warnings, _ => null })?.Add(message);
}
