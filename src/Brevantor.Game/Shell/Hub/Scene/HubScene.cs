/*
 * Builds the hub's widgets in code and wires them to the components that drive them. Build makes
 * the console and the banner's close button, then creates the GameManager with the radio from
 * Radio and the chase choice from ChaseChoice. ChaseChoice in turn gets its three buttons from
 * ChaseOption. The console, the close button and the chase sheet start hidden and the radio remark
 * starts transparent, so other code has to bring them up. The order of the chase options is shared
 * with the index constants of EndGameSelection.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Local;
using Brevantor.Game.Services.Offers.Scene;

namespace Brevantor.Game.Shell.Hub.Scene;

/// <summary>The hub, with the radio, the chase choice, the banner's close button and the diagnostic console.</summary>
public static class HubScene
{
    /// <summary>
    /// The texts of each kind must be this many consecutive ids, because RadioLines computes them
    /// instead of listing them.
    /// </summary>
    private const int LinesPerRadioKind = 6;
    private const float RadioSeconds = 2.4f;

    /// <summary>
    /// The flow must already have its radio panel, since the radio is built inside it.
    /// </summary>
    public static GameManager Build(
        SceneObject root, LevelManager flow, SuccessPanelManager success, (FailPanelManager Screen, Widget Replay) fail)
    {
        var console = root.Canvas("Console", CanvasOrder.Console).Image(null, UiColors.Dim)
            .Docked(Anchor.Top).Sized(Screen.Width, 320).Hidden();
        // One canvas order above the banner, so the button is drawn over it.
        var bannerCross = root.Canvas("BannerCross", CanvasOrder.Banner + 1).CloseButton().Named("RemoveBanner")
            .Sized(64, 68).Docked(Anchor.BottomRight, -8, LocalAdService.BannerHeight - 76).Hidden();
        var hub = root.AddChild("GameManager").Add(new GameManager
        {
            successPanel = success,
            failPanel = fail.Screen,
            replayButton = fail.Replay,
            endGameSelection = ChaseChoice(root),
            policeRadio = Radio(flow.radioPanel),
            removeBannerPanel = bannerCross,
            debugConsole = console,
            dadavuzOutputTextMesh = console.Label("", TextStyles.Small).Fill(20).Aligned(TextAlign.TopLeft),
            GetSkipItSprite = Icon.Ticket,
            GetRvSprite = Icon.Video,
        });
        // The marks are paid through the hub, which does not exist until the initializer above has
        // finished. The car option gets no such link.
        hub.endGameSelection.Options[EndGameSelection.Motorbike].VideoMark.PaidByTickets(hub);
        hub.endGameSelection.Options[EndGameSelection.Helicopter].VideoMark.PaidByTickets(hub);
        return hub;
    }

    /// <summary>
    /// Builds the remark and its two animators: one for the whole remark, one for the swinging
    /// radio picture. The clips hold references to the widgets, so the widgets are made first.
    /// </summary>
    private static PoliceRadioFeedback Radio(Widget panel)
    {
        var holder = panel.Group("Remark").Docked(Anchor.TopLeft, 20, -290).Sized(900, 150);
        var bubble = holder.Card(Color.White).Docked(Anchor.Left, 130).Sized(730, 130);
        var set = holder.Image(Icon.Radio).At(Anchor.Left, 80).Sized(190);
        // Transparent rather than hidden; the Feedback clip raises the alpha.
        holder.Alpha = 0;
        var radio = panel.Add(new PoliceRadioFeedback
        {
            Voices = new Dictionary<RadioFeedback, PoliceRadioFeedback.Voice>
            {
                [RadioFeedback.Positive] = new(UiColors.Green, RadioLines(RadioFeedback.Positive)),
                [RadioFeedback.Negative] = new(UiColors.Red, RadioLines(RadioFeedback.Negative)),
                [RadioFeedback.Warning] = new(UiColors.Orange, RadioLines(RadioFeedback.Warning)),
            },
            bubbleTelsizBack = bubble,
            feedbackText = bubble.Label("", TextStyles.Caption).Fill(50, 18, 24, 10),
            animator = holder.Add(new Animator { InRealTime = true }),
            radioIconAnimator = set.Add(new Animator { InRealTime = true }),
        });

        Action<float> fade = alpha => holder.Alpha = alpha;
        radio.animator.State("Idle", new Clip(0).Value(fade, (0, 0)));
        // The remark fades in within 0.1 seconds, holds until 2.15 and is gone at 2.4, while the
        // bubble grows a little past full size and settles at 0.3. The last key leaves alpha at 0,
        // so the remark stays invisible at the end although no transition back to Idle is set.
        radio.animator.State("Feedback", new Clip(RadioSeconds)
            .Value(fade, (0, 0), (0.1f, 1), (RadioSeconds - 0.25f, 1), (RadioSeconds, 0))
            .Scale(bubble, (0, 0.2f), (0.18f, 1.08f), (0.3f, 1))
            .Event(1, () => radio.SetActiveTextAnimationEvent(0)));
        // May start from any state without a blend, so a remark need not wait for Idle.
        radio.animator.FromAnyState("Feedback", When.Trigger("Feedback"), fade: 0);
        radio.radioIconAnimator.State("Idle", new Clip(0).Angles(set, (0, Vector3.Zero)));
        // Swings 12 degrees to each side. The first and last keys are both zero, so the loop
        // repeats without a jump.
        radio.radioIconAnimator.State("Rotate", new Clip(0.25f, loops: true)
            .Angles(set, (0, Vector3.Zero), (0.06f, new(0, 0, 12)), (0.19f, new(0, 0, -12)), (0.25f, Vector3.Zero)));
        return radio;
    }

    /// <summary>
    /// Gives the block of text ids for one kind. A kind whose value is 2 starts 12 after the first
    /// radio line and ends at 17 after it, so reordering the enum would swap the texts.
    /// </summary>
    private static int[] RadioLines(RadioFeedback kind) =>
        [.. Enumerable.Range(ShellText.FirstRadioLine + (int)kind * LinesPerRadioKind, LinesPerRadioKind)];

    /// <summary>
    /// The component sits on the canvas and not on the sheet, which starts hidden.
    /// </summary>
    private static EndGameSelection ChaseChoice(SceneObject root)
    {
        var canvas = root.Canvas("ChaseChoice", CanvasOrder.Dialog);
        var sheet = canvas.Group("Choice").Hidden().Blocking();
        var panel = sheet.Panel().Docked(Anchor.Bottom, 0, 190).Sized(1020, 600);
        panel.EasesIn = true;
        panel.Ribbon("").Captioned(ShellText.ChaseTitle).At(Anchor.Top);
        panel.Label(ShellText.ChasePrompt, TextStyles.Strong).At(Anchor.Top, 0, -125);
        var row = panel.Row(18).At(0, -70);
        var choice = canvas.Add(new EndGameSelection
        {
            panel = sheet,
            Options =
            [
                ChaseOption(row, "ChaseFirst", Icon.PoliceCar, ShellText.ChaseByCar, ButtonRole.Primary),
                ChaseOption(row, "ChaseMotorbike", Icon.Motorbike, ShellText.ChaseByMotorbike, ButtonRole.Video),
                ChaseOption(row, "ChaseHelicopter", Icon.Helicopter, ShellText.ChaseByHelicopter, ButtonRole.Video),
            ],
            runSprite = Icon.Runner,
            runLocalID = ShellText.ChaseOnFoot,
        });
        // The position in Options is what the click handler receives, so the order car, motorbike,
        // helicopter has to match the constants used in Build. Each pass has its own index
        // variable, so every handler keeps its own number.
        foreach (var (index, option) in choice.Options.Index())
        {
            option.Button.Clicked += () => choice.GetEndGameButtonEVENT(index);
        }

        return choice;
    }

    /// <summary>
    /// Caption and lock level are created empty, and the text id goes into the option for later
    /// use. Only the primary button pulses.
    /// </summary>
    private static EndGameSelection.Option ChaseOption(
        Widget row, string name, Sprite picture, int textId, ButtonRole role)
    {
        var button = row.Button(name, "", role).Sized(304, 350);
        button.Pulses = role == ButtonRole.Primary;
        var icon = button.Image(picture).At(0, 45).Sized(210);
        var caption = button.Label("", TextStyles.Caption).At(Anchor.Bottom, 0, 72).Sized(270, 70);
        var videoMark = button.AdvertCorner().Hidden();
        var lockMark = button.Image(Icon.Lock).At(Anchor.TopRight, -40, -30).Sized(100).Hidden();
        // A child of the lock picture, so it is hidden and shown together with it.
        var lockLevel = lockMark.Label("", TextStyles.Small).At(-120, 0).Sized(160, 60);
        return new EndGameSelection.Option(button, icon, caption, videoMark, lockMark, lockLevel, picture, textId);
    }
}
