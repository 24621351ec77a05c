/*
 * Builds the panel, the password prompt and the log overlay, and joins them in one CheatManager.
 * The manager and the hidden spot sit on the canvas, not on the panel, so taps are counted while
 * the panel is hidden. The log overlay has a canvas of its own and can stay visible when the panel
 * closes.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Game.Shell.Cheats.Scene;

/// <summary>The testers' panel, its password prompt and the log overlay. Their texts are not translated.</summary>
public static class CheatScene
{
    private const int LogLines = 5;
    private const float LogLineHeight = 28;

    /// <summary>The top left corner of the screen, at home and in levels.</summary>
    public static Rect Spot { get; } = new(0, Screen.Height - 60, 60, 60);

    /// <summary>
    /// The panel, prompt and overlay all start hidden; CheatManager shows them when they are
    /// wanted.
    /// </summary>
    public static CheatManager Build(SceneObject root)
    {
        var canvas = root.Canvas("Cheats", CanvasOrder.Toast - 1);
        var panel = canvas.Dialog("CheatPanel", "Test panel", 980, 1660).Hidden();
        panel.Panel.At(0, 40);
        // Each call on rows adds a row to this column at once, so the order of the assignments
        // below is the order on the screen. The same holds for the command buttons in their grid.
        var rows = new CheatRows(panel.Body.Column(3).Docked(Anchor.Top, 0, 16));
        var commands = panel.Body.Grid(2, 8).Docked(Anchor.Bottom, 0, -14);
        ButtonElement Command(string caption, ButtonRole role = ButtonRole.Secondary) =>
            CheatRows.Command(commands.Button(caption, caption, role).Sized(440, 90));

        var prompt = canvas.Dialog("CheatPassword", "Staff only", 860, 640).Hidden();
        var cheats = canvas.Add(new CheatManager
        {
            panel = panel,
            ingamedebug = LogOverlay(root),
            passwordPanel = prompt,
            passwordInput = prompt.Body.TextField("Password", "Password").Sized(620, 120).At(70, 110),
            levelIndex = rows.Number("Level"),
            crimeLevelIndex = rows.Number("Crime case"),
            loopLevel = rows.Choice("Loop level", [.. Duties()]),
            rankUI = rows.Number("Rank"),
            characterIndex = rows.Number("Officer"),
            dogIndex = rows.Number("Dog"),
            carIndex = rows.Number("Car"),
            gunIndex = rows.Number("Gun"),
            diamond = rows.Number("Diamonds"),
            gold = rows.Number("Gold"),
            ticket = rows.Number("Add tickets"),
            firebaseToken = rows.Copy("Push token"),
            enableLogger = rows.Toggle("Log overlay"),
            isAdActive = rows.Toggle("Adverts"),
            showSuccess = Command("Show success"),
            showFail = Command("Show fail"),
            showMaxDebugger = Command("Advert debugger"),
            resetData = Command("Reset and quit", ButtonRole.Danger),
            close = CheatRows.Command(panel.Close),
        });
        FinishPrompt(prompt, cheats);
        // The spot watches the pointer instead of being a widget, so buttons beneath it still
        // work.
        canvas.Add(new HiddenSpot(Spot, cheats.OpenCheatPanel));
        return cheats;
    }

    /// <summary>
    /// The place of a name in this list is the level's index in the campaign, which
    /// OnLoopLevelChange uses as it is, so the list must not be sorted or filtered. The name texts
    /// must have consecutive numbers from FirstDuty on. They are localized once, when the panel is
    /// built.
    /// </summary>
    private static IEnumerable<string> Duties() =>
        LevelTables.Campaign.Select((_, kind) => Localizator.Localize(HomeText.FirstDuty + kind));

    private static void FinishPrompt(Dialog prompt, CheatManager cheats)
    {
        prompt.Body.Image(Icon.Lock).Sized(130).At(-320, 114);
        prompt.Body.Button("SubmitPassword", "Unlock").At(0, -110).OnClick(cheats.OnSubmitPasswordButtonClicked);
        prompt.Close.Clicked += prompt.Hide;
        cheats.passwordInput.IsSecret = true;
        // The submitted text is ignored because the handler reads the field itself, as it must for
        // the Unlock button.
        cheats.passwordInput.Submitted += _ => cheats.OnSubmitPasswordButtonClicked();
    }

    /// <summary>
    /// The canvas is hidden before DebugOverlay is added, so it does not listen to the log until
    /// the overlay is shown.
    /// </summary>
    private static Widget LogOverlay(SceneObject root)
    {
        var overlay = root.Canvas("DebugOverlay", CanvasOrder.Console + 1).Hidden();
        // Five lines of 28 and a margin of 10 make the sheet 150 high.
        var sheet = overlay.Image(null, Color.Black.WithAlpha(0.55f))
            .Sized(Screen.Width, LogLines * LogLineHeight + 10).Docked(Anchor.Bottom);
        var list = sheet.Column();
        // The number is unused and only lets Select call this once for each label. Literal text
        // keeps log messages from being read as markup, and without wrapping each stays within its
        // 28 units of height.
        Label Line(int number) => list.Label("", new TextStyle(20, Color.White))
            .Aligned(TextAlign.Left).Sized(Screen.Width - 24, LogLineHeight)
            .With(line => (line.IsLiteral, line.Wraps) = (true, false));

        overlay.Add(new DebugOverlay
        {
            Lines = [.. Enumerable.Range(0, LogLines).Select(Line)],
            Colors = new Dictionary<LogLevel, Color>
            {
                [LogLevel.Info] = Color.White,
                [LogLevel.Warning] = UiColors.Gold,
                [LogLevel.Error] = UiColors.Red,
            },
        });
        return overlay;
    }
}
