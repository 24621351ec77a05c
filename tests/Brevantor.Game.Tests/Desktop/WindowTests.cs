using System.Diagnostics;
using Brevantor.Desktop;
using Brevantor.Playtest.Harness;

namespace Brevantor.Game.Tests.Desktop;

/// <summary>Real processes in real windows, on an X server of their own, clicked from outside.</summary>
public sealed class WindowTests : IDisposable
{
    private const int ScreenWidth = 1280;
    private const int ScreenHeight = 1024;
    private const int BytesPerPixel = 4;
    private const int White = 0xffffff;

    private readonly ScratchFolder folder = new();
    private readonly VirtualDisplay display;
    private readonly Dictionary<string, string?> environment;

    public WindowTests()
    {
        display = new VirtualDisplay(ScreenWidth, ScreenHeight, folder.Path);
        environment = new()
        {
            ["DISPLAY"] = display.Name,
            ["SDL_VIDEO_DRIVER"] = "x11",
            ["SDL_AUDIO_DRIVER"] = "absent",
        };
    }

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(360, 640, "TERM")]
    [InlineData(1200, 500, "HUP")]
    [InlineData(300, 1000, "TERM")]
    public void ClicksLandOnTheirWidgetsAndChangeThePictureAtAnyShape(int width, int height, string signal)
    {
        using var pad = Start(typeof(ClickPad));
        var pixelOf = Reshape(pad, width, height);

        int[] buttons = [0, 2, 4, 7];
        foreach (var (x, y) in buttons.Select(pixelOf))
        {
            Xdotool($"mousemove {x} {y} click 1 mousemove 0 0");
            pad.WaitUntil(() => ColorAt((x, y)) == White);
        }

        pad.Signal(signal);
        Assert.Equal(0, pad.WaitForExit());
        Assert.Equal(buttons, Clicks(pad));
        Assert.EndsWith("ended", File.ReadAllLines(Path.Combine(folder.Path, "game.log"))[^1]);
    }

    [Fact]
    public void TwentyInstantClicksArriveAsTwenty()
    {
        using var pad = Start(typeof(ClickPad));
        var pixelOf = Reshape(pad, 360, 640);
        var (target, last) = (pixelOf(4), pixelOf(8));

        Xdotool($"mousemove {target.X} {target.Y} click --repeat 20 --delay 0 1 mousemove {last.X} {last.Y} click 1");

        pad.WaitUntil(() => Clicks(pad).Contains(8));
        Assert.Equal([.. Enumerable.Repeat(4, 20), 8], Clicks(pad));
    }

    [Fact]
    public void TheGameOpensItsWindowRefusesASecondOnItsFolderAndClosesCleanly()
    {
        var middle = (ScreenWidth / 2, ScreenHeight / 2);
        using var game = Start(typeof(DesktopApp));
        game.WaitUntil(() => ColorAt(middle) != 0);

        AssertRefusal("already running");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.Contains("Error"));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneSentence(string variable, string? value, string sentence)
    {
        environment[variable] = value;
        AssertRefusal(sentence);
    }

    [Theory]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--nonsense", 1, "Usage:")]
    public void TheCommandLineAnswersWithoutOpeningAWindow(string option, int exitCode, string answer)
    {
        using var game = new RunningGame(typeof(DesktopApp), environment, option);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(game.Lines, line => line.Contains(answer));
    }

    private static List<int> Clicks(RunningGame pad) =>
        [.. pad.Lines.Where(line => line.Contains("clicked")).Select(line => line[^1] - '0')];

    private RunningGame Start(Type program) => new(program, environment, "--data-dir", folder.Path);

    private void AssertRefusal(string sentence)
    {
        using var refused = Start(typeof(DesktopApp));
        Assert.Equal(1, refused.WaitForExit());
        Assert.Contains(sentence, Assert.Single(refused.Lines));
    }

    /// <summary>Puts the window in the screen's corner at a new size, and tells where each button then is.</summary>
    private Func<int, (int X, int Y)> Reshape(RunningGame pad, int width, int height)
    {
        pad.WaitUntil(() => ColorAt((ScreenWidth / 2, ScreenHeight / 3)) != 0);
        Xdotool($"search --name Brevantor windowmove 0 0 windowsize --sync {width} {height}");
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);

        // The corner buttons are black, and the sky beside them is not.
        var sky = (width / 2, height / 3);
        pad.WaitUntil(() => ColorAt(PixelOf(2)) == 0 && ColorAt(PixelOf(6)) == 0 && ColorAt(sky) != 0);
        return PixelOf;

        (int, int) PixelOf(int button)
        {
            var offset = (ClickPad.MiddleOf(button) - Screen.Center) * scale;
            return ((int)(width / 2f + offset.X), (int)(height / 2f - offset.Y));
        }
    }

    // The server's file ends with the screen's pixels, row by row.
    private int ColorAt((int X, int Y) pixel)
    {
        using var screen = new BinaryReader(File.OpenRead(Path.Combine(folder.Path, "Xvfb_screen0")));
        screen.BaseStream.Seek(((pixel.Y - ScreenHeight) * ScreenWidth + pixel.X) * BytesPerPixel, SeekOrigin.End);
        return screen.ReadInt32() & White;
    }

    private void Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = display.Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
