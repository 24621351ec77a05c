/*
 * Drives the click pad and the real game through xdotool on a virtual X server, and judges them by
 * screen pixels, printed lines, exit codes and the save on disk. The constructor starts the server
 * and builds the environment that the child processes get; the scratch folder holds both the
 * server's screen file and the game's data. Points are given in the game's coordinates and turned
 * into pixels with the last size set by Resize, so a window must be resized before anything is
 * clicked or compared by such a point.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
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
    private const int GridSide = 12;
    private const int RightRecruitSkin = 7;

    private static readonly Vector2 RightRecruit = new(800, 990);
    private static readonly Vector2 ReportForDuty = new(540, 275);

    private readonly ScratchFolder folder = new();
    private readonly VirtualDisplay display;
    private readonly Dictionary<string, string?> environment;
    /// <summary>
    /// Set by Resize and read by PixelOf. Until the first Resize it is zero, and every point would
    /// map to pixel (0, 0).
    /// </summary>
    private Vector2 windowSize;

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
        // The server goes first, because its screen file lives in the folder that is removed next.
        display.Dispose();
        folder.Dispose();
    }

    [TheoryWith("Xvfb", "xdotool")]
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
            // Waiting for the button to turn white before the next click keeps the clicks in a
            // known order, which the comparison with the printed lines relies on.
            pad.WaitUntil(() => ColorAt((x, y)) == White);
        }

        pad.Signal(signal);
        Assert.Equal(0, pad.WaitForExit());
        Assert.Equal(buttons, Clicks(pad));
        Assert.EndsWith("ended", File.ReadAllLines(Path.Combine(folder.Path, "game.log"))[^1]);
    }

    [FactWith("Xvfb", "xdotool")]
    public void TwentyInstantClicksArriveAsTwenty()
    {
        using var pad = Start(typeof(ClickPad));
        var pixelOf = Reshape(pad, 360, 640);
        var (target, last) = (pixelOf(4), pixelOf(8));

        Xdotool($"mousemove {target.X} {target.Y} click --repeat 20 --delay 0 1 mousemove {last.X} {last.Y} click 1");

        // Button 8 serves as an end marker: it is clicked after the twenty, so once it is printed,
        // none of them can still be on its way.
        pad.WaitUntil(() => Clicks(pad).Contains(8));
        Assert.Equal([.. Enumerable.Repeat(4, 20), 8], Clicks(pad));
    }

    [FactWith("Xvfb", "xdotool")]
    public void TheWheelAndTheKeyboardReachTheGame()
    {
        using var pad = Start(typeof(ClickPad));
        Reshape(pad, 360, 640);

        // X reports the wheel as buttons: 4 is up and 5 is down. The left click on the field comes
        // first, so that the keys sent later are typed into it.
        Xdotool($"search --name Brevantor windowfocus --sync {MoveTo(ClickPad.FieldMiddle)} click 1 click 4");
        pad.WaitForLine("wheel up");
        Xdotool("click 5");
        pad.WaitForLine("wheel down");

        // The x is typed and erased again, so "Kim" shows that BackSpace works as well as the
        // letters.
        Xdotool("key K i x BackSpace m Return");
        pad.WaitForLine("submitted Kim");
    }

    [FactWith("Xvfb", "xdotool")]
    public void ANewPlayerPicksAnOfficerReachesTheStreetAndQuitsWithTheChoiceSaved()
    {
        using var game = Start(typeof(DesktopApp));
        // A centre pixel that is not black shows that the game has drawn, so there is a window for
        // xdotool to find.
        game.WaitUntil(() => ColorAt((ScreenWidth / 2, ScreenHeight / 2)) != 0);
        Resize(270, 480);
        // The first game still holds the data folder here, so a second one started on it must give
        // up with exit code 1 and one line.
        AssertRefusal("already running");

        TapUntilSaved(game, nameof(DataModel.CharacterSelectionEnded), RightRecruit, ReportForDuty);
        game.WaitUntil(() => Saved(nameof(DataModel.StreetCopLevelInitFtue)) == 1);
        // Taken once, before the tapping, so that later pictures are compared with the officer
        // standing still and small changes can add up.
        var standing = Picture();
        game.WaitUntil(() =>
        {
            // One tap sends the captain away, and the next sets the officer walking.
            Xdotool($"{MoveTo(Screen.Center)} click 1 sleep 0.5");
            // The grid has 12 x 12 = 144 samples, so at least 37 must differ; a small animation on
            // a still street is not enough.
            return Picture().Zip(standing).Count(pixel => pixel.First != pixel.Second) > standing.Length / 4;
        });

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(RightRecruitSkin, Saved(nameof(DataModel.SelectedCharacter)));
        Assert.DoesNotContain(game.Lines, line => line.Contains("Error"));
    }

    [FactWith("Xvfb", "xdotool")]
    public void TheGameKilledAtRandomMomentsKeepsAReadableSaveWithTheOfficerChosen()
    {
        const int Kills = 4;
        // The fixed seed repeats the same delays in each run, though where the game is at those
        // moments still varies with the machine.
        var moments = new Random(7);
        using (var first = Start(typeof(DesktopApp)))
        {
            first.WaitUntil(() => ColorAt((ScreenWidth / 2, ScreenHeight / 2)) != 0);
            Resize(270, 480);
            TapUntilSaved(first, nameof(DataModel.CharacterSelectionEnded), RightRecruit, ReportForDuty);
            // The choice is already on disk here, so a kill at any later moment must not lose it.
            Thread.Sleep(TimeSpan.FromSeconds(moments.NextDouble() * 3));
            first.Kill();
        }

        for (var kill = 0; kill < Kills; kill++)
        {
            using var game = Start(typeof(DesktopApp));
            game.WaitUntil(() => ColorAt((ScreenWidth / 2, ScreenHeight / 2)) != 0);
            Thread.Sleep(TimeSpan.FromSeconds(moments.NextDouble() * 6));
            game.Kill();

            // Read by a fresh DataFolder after the kill, so the values come from the disk alone.
            var prefs = new DataFolder(folder.Path).Preferences;
            Assert.False(prefs.HasUnsavedChanges, "The save was unreadable, and the copy was used.");
            Assert.Equal(RightRecruitSkin, prefs.GetInt(nameof(DataModel.SelectedCharacter)));
            Assert.Empty(Directory.GetFiles(folder.Path, "*unreadable*"));
        }
    }

    [TheoryWith("Xvfb", "xdotool")]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameGetsOneSentence(string variable, string? value, string sentence)
    {
        // The test class is built anew for each row, so this change does not reach other tests.
        // Xdotool takes the display's name directly and does not depend on this entry.
        environment[variable] = value;
        AssertRefusal(sentence);
    }

    [TheoryWith("Xvfb", "xdotool")]
    [InlineData("--help", 0, "--data-dir")]
    [InlineData("--version", 0, "1.0.0")]
    [InlineData("--nonsense", 1, "Usage:")]
    public void TheCommandLineAnswersWithoutOpeningAWindow(string option, int exitCode, string answer)
    {
        using var game = new RunningGame(typeof(DesktopApp), environment, option);
        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(game.Lines, line => line.Contains(answer));
    }

    /// <summary>
    /// Takes the last character of each "clicked" line as the button, so a line ending in 7 gives
    /// 7. This holds for single-digit buttons.
    /// </summary>
    private static List<int> Clicks(RunningGame pad) =>
        [.. pad.Lines.Where(line => line.Contains("clicked")).Select(line => line[^1] - '0')];

    private RunningGame Start(Type program) => new(program, environment, "--data-dir", folder.Path);

    private void AssertRefusal(string sentence)
    {
        using var refused = Start(typeof(DesktopApp));
        Assert.Equal(1, refused.WaitForExit());
        // Single also fails on a second line, so a stack trace or extra warning beside the
        // sentence is not accepted.
        Assert.Contains(sentence, Assert.Single(refused.Lines));
    }

    /// <summary>Puts the window in the screen's corner at a new size, and tells where each button then is.</summary>
    private Func<int, (int X, int Y)> Reshape(RunningGame pad, int width, int height)
    {
        // The window must have drawn before it is resized; the probe at (640, 341) lies within its
        // first position.
        pad.WaitUntil(() => ColorAt((ScreenWidth / 2, ScreenHeight / 3)) != 0);
        Resize(width, height);

        // The corner buttons are black, and the sky beside them is not.
        var sky = (width / 2, height / 3);
        // Resize returns when the window has its new size, which can be before the game draws at
        // that size. Clicks sent earlier could miss their buttons.
        pad.WaitUntil(() => ColorAt(OfButton(2)) == 0 && ColorAt(OfButton(6)) == 0 && ColorAt(sky) != 0);
        return OfButton;

        (int, int) OfButton(int button) => PixelOf(ClickPad.MiddleOf(button));
    }

    private void Resize(int width, int height)
    {
        // With the window at the screen's corner, window pixels and screen pixels are the same,
        // which PixelOf and ColorAt both count on.
        Xdotool($"search --name Brevantor windowmove 0 0 windowsize --sync {width} {height}");
        windowSize = new Vector2(width, height);
    }

    private (int X, int Y) PixelOf(Vector2 point)
    {
        // The smaller ratio fits the whole game screen into the window, centred, with bars on the
        // longer side. Y is subtracted because the game counts upwards and pixels count downwards.
        // In a 360 x 640 window the game's centre lands on (180, 320).
        var scale = MathF.Min(windowSize.X / Screen.Width, windowSize.Y / Screen.Height);
        var offset = (point - Screen.Center) * scale;
        return ((int)(windowSize.X / 2 + offset.X), (int)(windowSize.Y / 2 - offset.Y));
    }

    private string MoveTo(Vector2 point) => $"mousemove {PixelOf(point).X} {PixelOf(point).Y}";

    /// <summary>Taps the points in turn, over and over, since a busy machine may not be showing them yet.</summary>
    private void TapUntilSaved(RunningGame game, string flag, params Vector2[] points) => game.WaitUntil(() =>
    {
        Xdotool(string.Join(' ', points.Select(point => $"{MoveTo(point)} click 1 sleep 0.3")));
        return Saved(flag) == 1;
    });

    /// <summary>
    /// Gives null when there is no save yet or the key is not in it, so comparisons with 1 are
    /// simply false and the caller keeps waiting.
    /// </summary>
    private int? Saved(string key) => new DataFolder(folder.Path).Read(Preferences.FileName) is { } text
        ? (int?)JsonNode.Parse(text)?["ints"]?[key]
        : null;

    /// <summary>The colours on a coarse grid over the window.</summary>
    private int[] Picture() =>
    [
        .. from row in Enumerable.Range(0, GridSide)
           from column in Enumerable.Range(0, GridSide)
           select ColorAt(PixelOf(Screen.Size * new Vector2(column + 0.5f, row + 0.5f) / GridSide)),
    ];

    // The server's file ends with the screen's pixels, row by row.
    private int ColorAt((int X, int Y) pixel)
    {
        using var screen = new BinaryReader(File.OpenRead(Path.Combine(folder.Path, "Xvfb_screen0")));
        // Counting back from the end skips the header whatever its length. Pixel (0, 0) is 1024 *
        // 1280 * 4 = 5,242,880 bytes before the end, and the last pixel, (1279, 1023), is 4 bytes
        // before it.
        screen.BaseStream.Seek(((pixel.Y - ScreenHeight) * ScreenWidth + pixel.X) * BytesPerPixel, SeekOrigin.End);
        // The mask drops the top byte, which is not part of the colour, so results compare
        // directly with White and 0.
        return screen.ReadInt32() & White;
    }

    private void Xdotool(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = display.Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        // A search that finds no window also ends in a failure code, so the test stops here
        // instead of clicking at nothing.
        Assert.Equal(0, tool.ExitCode);
    }
}
