/*
 * Parses the command line, then plays the game in a window until the world asks to quit, and turns
 * the outcome into an exit code. The public Run hands the chosen folder to the private one, which
 * holds the folder's lock and log file for the whole of Play. Play builds the window, host, world
 * and speaker in that order, and the using declarations take them down in reverse. RunFrames then
 * loops on the same thread, pumping events, stepping the world and drawing.
 */
using System.CommandLine;
using System.Runtime.InteropServices;
using Brevantor.Desktop.Audio;
using Brevantor.Game;

namespace Brevantor.Desktop;

/// <summary>A run of the game in a window, from the command line to the exit code.</summary>
public static class DesktopApp
{
    private const int Failure = 1;

    /// <param name="start">Opens the first scene of a new world.</param>
    public static int Run(string[] arguments, Action<World> start)
    {
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.InApplicationData(BrevantorGame.DataFolderName)),
        };
        var command = new RootCommand($"{BrevantorGame.Title}: a police game.") { dataDir };
        command.SetAction(given => Run(new DataFolder(given.GetRequiredValue(dataDir).FullName), start));
        return command.Parse(arguments).Invoke();
    }

    private static int Run(DataFolder folder, Action<World> start)
    {
        // Only I/O and display failures become a one-line message and exit code 1; other
        // exceptions pass through. The using declarations sit inside the try, so the log and the
        // lock are released before the catch body runs.
        try
        {
            using var claim = folder.Lock();
            using var log = new LogFile(folder, Console.Out);
            Play(folder, start);
            return 0;
        }
        catch (Exception exception) when (exception is IOException or DisplayException)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }

    private static void Play(DataFolder folder, Action<World> start)
    {
        using var window = new GameWindow();
        using var host = new DesktopHost(folder);
        var world = new World(host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world);
        using var terminate = QuitOn(PosixSignal.SIGTERM, world);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world);

        // Ended before the signals are let go, so that a second Ctrl-C cannot cut the last save short.
        using (world)
        {
            using var speaker = new Speaker(world.Audio);
            Log.Info($"{BrevantorGame.Title} {Device.AppVersion}, drawn by {window.RendererName}.");
            start(world);
            RunFrames(world, window);
        }
    }

    private static void RunFrames(World world, GameWindow window)
    {
        var events = new EventPump(world, window);
        var pacer = new FramePacer(TimeProvider.System);
        var draw = new DrawList();
        while (!world.QuitRequested)
        {
            Thread.Sleep(pacer.UntilDue);
            events.Pump();
            draw.PixelScale = window.Letterbox.Scale;
            var updates = pacer.TakeDue();
            var draws = window.IsVisible && pacer.DrawsAfter(updates, Graphics.TargetFrameRate);
            // Catches up on the updates that are due, but hands the draw list to the last one
            // alone. With 3 due and drawing wanted, the steps get null, null and draw.
            for (var left = updates; left > 0; left--)
            {
                world.Step(left == 1 && draws ? draw : null);
            }

            if (draws)
            {
                window.Draw(draw);
                // Each drawn frame covers that many updates, so at 60 updates per second and 2 per
                // frame the rate is 30.
                Graphics.FrameRate = (float)Time.FramesPerSecond / updates;
            }
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Cancel stops the default ending of the process. The handler runs on another thread,
            // so the quit request is posted to the world instead of being made here.
            context.Cancel = true;
            world.Post(world.RequestQuit);
        });
}
