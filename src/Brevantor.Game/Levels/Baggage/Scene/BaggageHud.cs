/*
 * Lays out the level's HUD on the given canvas and wires it up. Build creates the widgets first,
 * then hands them to an XrayUIManager and the scanner pictures to an XrayManager, and returns both
 * with the scan line for BandController to use. A click on a decision button goes through Press to
 * an event of the HUD manager, which is looked up at the time of the click.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Meshes;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Baggage.Scene;

/// <summary>The scanner's screen in the upper half, what it sees below it, and the choices at the bottom.</summary>
public static class BaggageHud
{
    public const float PictureSlide = 700;

    private const float ButtonRow = 270;
    private const float ScreenWidth = 640;
    private const float ScreenHeight = 450;
    private static readonly Vector2 PictureSize = new(560, 400);

    /// <summary>
    /// Resolved on each use, because the game manager is created after this HUD and becomes
    /// Instance only in OnLevelInit.
    /// </summary>
    private static XrayUIManager Hud => XrayBaggageGameManager.Instance.uiManager;

    public static (XrayUIManager Hud, XrayManager Pictures, Widget ScanLine) Build(Widget screen)
    {
        // The offsets add half the card's size to its margin: 30 + 320 = 350 across and -330 - 225
        // = -555 down. The card of names uses the same height and vertical offset, so the two stay
        // level.
        var monitor = screen.Card(UiColors.Ink)
            .Named("Scanner screen")
            .At(Anchor.TopLeft, 30 + ScreenWidth / 2, -330 - ScreenHeight / 2)
            .Sized(ScreenWidth, ScreenHeight);
        var glass = monitor.Image(Skins.Rounded, Color.Hex(0x14204a)).Fill(18);
        // LastItemRow is itself a valid picture, hence the + 1. A frame's place in the array is
        // its picture number, and all frames start hidden.
        var frames = Enumerable.Range(0, XrayUIManager.LastItemRow + 1)
            .Select(picture => glass.Image(XrayContents.Picture(picture, PictureSize))
                .Sized(PictureSize.X, PictureSize.Y)
                .Hidden())
            .ToArray();
        var scanLine = glass.Image(null, Palette.Cyan.WithAlpha(0.8f)).Sized(ScreenWidth - 60, 10);
        var names = screen.Card(UiColors.Paper)
            .At(Anchor.TopRight, -30 - 175, -330 - ScreenHeight / 2)
            .Sized(350, ScreenHeight);
        names.Label(BaggageText.Seen, TextStyles.Note).At(Anchor.Top, 0, -34);
        var objects = names.Label("", TextStyles.Strong).Fill(24, 70, 24, 24);

        var road = screen.Pill(UiColors.Ink.WithAlpha(0.55f)).Docked(Anchor.Top, 0, -30).Sized(420, 130).Row(28);
        var steps = Enumerable.Range(0, 3).Select(_ => road.Image(null).Sized(90)).ToArray();

        var panel = screen.Row(30).Named("Decisions").At(Anchor.Bottom, 0, ButtonRow).Hidden();
        panel.PopsIn();
        var letGo = panel.Button("Let go", "", ButtonRole.Primary, Icon.Tick)
            .Sized(460, 170)
            .OnClick(() => Press(Hud.LetGoButtonEvent));
        var arrest = panel.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs)
            .Sized(460, 170)
            .OnClick(() => Press(Hud.ArrestButtonEvent));
        var hint = screen.Hint(BaggageText.Hint, ButtonRow + 160);
        // IsLive is tested first, so Hud is not touched while the button is off. The hint
        // therefore asks for the game manager only once a choice is on offer.
        screen.Add(new ShownWhile(hint.Hidden(), () => letGo.IsLive && Hud.IsChoiceHintDue));

        var quota = screen.Card(UiColors.Paper).At(Anchor.Center, 0, 100).Sized(760, 300).Hidden();
        quota.Image(Icon.Trophy).At(Anchor.Left, 130).Sized(170);
        var quotaText = quota.Label("", TextStyles.Heading).Fill(250, 30, 30, 30);
        quota.PopsIn(0.3f, 0.4f);

        var hud = screen.Add(new XrayUIManager
        {
            quataImages = steps,
            quataSprites = [Icon.Tick, Icon.Baggage, Skins.Disc],
            screenImage = glass,
            redColor = Color.Hex(0x5a1a2a),
            greenColor = Color.Hex(0x14503a),
            defaultColor = Color.Hex(0x14204a),
            arrestPanel = panel,
            dailyQuataPanel = quota,
            objectsName = objects,
            arrestText = arrest.Caption,
            letGoText = letGo.Caption,
            dailyQuataText = quotaText,
        });
        return (hud, screen.Add(new XrayManager { xrayFrames = frames }), scanLine);
    }

    /// <summary>
    /// The click sound is skipped when there is no GameManager, but the decision is still carried
    /// out.
    /// </summary>
    private static void Press(Action decision)
    {
        GameManager.instance?.PlayButtonClick();
        decision();
    }
}
