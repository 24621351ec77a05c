/*
 * Builds the widgets of the traffic stop's screen and hands them back as Parts, from which the
 * scene fills in its HUD controller. Build makes one panel for each stage; Panel gives each an
 * animator with an opening and a closing state and leaves it hidden. Button presses go the other
 * way, through Hud to the controller, which is looked up at the time of the press because it does
 * not exist while Build runs. AddCoaching comes later, as it needs both the Parts and the search,
 * and adds hints that watch the state of the level.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>
/// The traffic stop's screen. The road and the window are the player's to look at: buttons keep to the bottom, and
/// the driver's words to the middle.
/// </summary>
public static class StopHud
{
    /// <summary>
    /// Distance from the bottom of the screen to the button rows. The ribbons, hints and cards
    /// above are offset from it, as are the officer's words in TrafficStopScene, so a change here
    /// moves them all.
    /// </summary>
    public const float ButtonRow = DecisionRow.Height;
    private const float SearchHintHeight = 300;

    private const float ButtonHeight = DecisionRow.ButtonHeight;
    private const float PopSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;
    private const float CutSeconds = 1;

    /// <summary>
    /// Looked up afresh at each use. The manager is added to the level only after Build has
    /// returned, so read this inside press handlers and never while the widgets are being made.
    /// </summary>
    private static PullOverUIController Hud => PullOverManager.Required.UIController;

    /// <summary>Panels that the rules open and close.</summary>
    public sealed record Parts(
        Animator StageOne, Animator Vip, Animator Escape, Animator StageTwo, Animator AfterTest, Animator AfterSearch,
        Animator CutScene, Widget Ticket, SceneObject SpikeMark, SceneObject VipSpikeMark, Widget TutorialHand,
        Label FoundText, Widget FoundCard, IReadOnlyList<Widget> PullButtons, Widget SpikeCanvas, Widget SpikeMarker);

    /// <summary>
    /// The order of the Parts arguments matters: several neighbours share a type, such as the six
    /// stage animators, so the compiler would not notice two of them swapped.
    /// </summary>
    public static Parts Build(Widget screen)
    {
        var (stageOne, pullButtons, spikeMark) = StageOne(screen);
        var (vip, vipSpikeMark) = VipPanel(screen);
        var (stageTwo, ticket) = StageTwo(screen);
        var afterTest = Verdict(screen, "After the breath test");
        var afterSearch = Verdict(screen, "After the search");
        var escape = Panel(screen.Ribbon("", UiColors.Red).Captioned(TrafficStopText.Escaping)
            .At(Anchor.Bottom, 0, ButtonRow + 260).Sized(980, 160));
        var (spikeCanvas, spikeMarker) = SpikeBar(screen);
        var found = screen.Card(UiColors.Paper).At(Anchor.Bottom, 0, ButtonRow + 250).Sized(820, 130)
            .Named("Found item");
        var foundText = found.Label("", TextStyles.Heading).Fill(24, 10, 24, 10);
        // The found card is shrunk to nothing instead of hidden, so it stays switched on and
        // appears as soon as its scale is raised.
        found.LocalScale = Vector3.Zero;
        return new Parts(
            stageOne, vip, escape, stageTwo, afterTest, afterSearch, CutScene(screen), ticket, spikeMark, vipSpikeMark,
            TutorialHand(screen), foundText, found, pullButtons, spikeCanvas, spikeMarker);
    }

    /// <summary>Hints for the window, the first few stops.</summary>
    public static void AddCoaching(Widget screen, Parts parts, HandDragSearch search)
    {
        // Over the street behind the car, clear of the driver's face, hands and wheel.
        var decide = screen.Hint(TrafficStopText.DecideHint).Hidden();
        // The panel switches itself off at the end of its closing clip, so this hint goes away
        // with the buttons and needs no call of its own.
        screen.Add(new ShownWhile(decide, () => parts.StageTwo.Object.IsLive && PullOverManager.IsCoaching));
        // Down by the driver's feet, where it hides neither the face nor the pockets.
        var pat = screen.Hint(TrafficStopText.SearchHint, SearchHintHeight).Hidden();
        pat.HintHand().At(0, -150).Dragging(new Vector2(0, -260));
        screen.Add(new ShownWhile(pat, () => search.IsHintDue));
    }

    private static (Animator Panel, IReadOnlyList<Widget> Buttons, SceneObject SpikeMark) StageOne(Widget screen)
    {
        var row = ButtonBar(screen, "Stage one");
        var pull = Clicking(row.Button("Pull over", "", ButtonRole.Attention, Icon.PoliceCar)
            .Captioned(TrafficStopText.PullOver).Sized(520, ButtonHeight), () => Hud.OnPullOver());
        var spike = SpikeButton(row, Tickets(screen), "Spike", () => Hud.OnSpikeButtonPressed());
        var speed = screen.Hint(TrafficStopText.SpeedHint, ButtonRow + 200).Hidden();
        // Tied to the row itself, so the hint leaves with the stage-one buttons, and it shows only
        // while the manager is coaching.
        screen.Add(new ShownWhile(speed, () => row.IsLive && PullOverManager.IsCoaching));
        // Both buttons go out as a list for the controller to treat alike; the spike's advert mark
        // is returned apart from them.
        return (Panel(row), [pull, spike.Button], spike.Mark);
    }

    /// <summary>The screen's one holder of ticket counts, made by the first button that needs it.</summary>
    private static SkipAdSceneHolder Tickets(Widget screen) =>
        screen.Get<SkipAdSceneHolder>() ?? screen.Add(new SkipAdSceneHolder());

    /// <summary>
    /// Shared by the ordinary and the VIP panel. Both pass the same ticket holder, so the two
    /// advert marks work from one count.
    /// </summary>
    private static (CaptionButton Button, SceneObject Mark) SpikeButton(
        Widget row, SkipAdSceneHolder tickets, string name, Action press)
    {
        var spike = Clicking(row.Button(name, "", ButtonRole.Danger, Icon.SpikeStrip).Captioned(TrafficStopText.Spike)
            .Sized(400, ButtonHeight), press);
        return (spike, spike.AdvertMark(tickets));
    }

    private static (Animator Panel, SceneObject SpikeMark) VipPanel(Widget screen)
    {
        var panel = screen.Group("VIP passing");
        panel.Ribbon("", UiColors.Purple).Captioned(TrafficStopText.VipPassing).At(Anchor.Bottom, 0, ButtonRow + 220)
            .Sized(980, 150);
        var row = ButtonBar(panel, "VIP buttons");
        var spike = SpikeButton(row, Tickets(screen), "Spike VIP", () => Hud.OnSpikeButtonPressed());
        // The animator goes on the whole group and not on the button row, so the ribbon and the
        // button open and close as one.
        return (Panel(panel), spike.Mark);
    }

    /// <summary>
    /// Of the four choices only the fine button is returned, because the controller needs to reach
    /// it as its ticket button.
    /// </summary>
    private static (Animator Panel, Widget Ticket) StageTwo(Widget screen)
    {
        var grid = screen.Grid(2, 24).Named("At the window").Docked(Anchor.Bottom, 0, ButtonRow - 90);
        var fine = Choice(grid, "Fine", TrafficStopText.Fine, ButtonRole.Attention, Icon.Ticket,
            () => Hud.OnFineTicket());
        Choice(grid, "Breath test", TrafficStopText.BreathTest, ButtonRole.Secondary, Icon.BreathTest,
            () => Hud.OnAlcoholMeter());
        Choice(grid, "Search", TrafficStopText.Search, ButtonRole.Secondary, Icon.Magnifier,
            () => Hud.OnWeedSearch());
        Choice(grid, "Let go", ChoiceText.LetGo, ButtonRole.Primary, Icon.Tick, () => Hud.OnLetgo_PhraseOne());
        return (Panel(grid), fine);
    }

    private static Animator Verdict(Widget screen, string name)
    {
        var row = ButtonBar(screen, name);
        // The panel's name picks the handler for letting go: "After the search" leads to the body
        // search's, "After the breath test" to the meter's. The match is case-sensitive, so
        // renaming the panel to "Search done" would quietly send its presses to the breath test.
        var isSearch = name.Contains("search", StringComparison.Ordinal);
        Clicking(row.Button("Let go", "", ButtonRole.Primary, Icon.Tick).Captioned(ChoiceText.LetGo)
            .Sized(480, ButtonHeight), () =>
            {
                if (isSearch)
                {
                    Hud.OnLetgo_BodySearch();
                }
                else
                {
                    Hud.OnLetgo_DizzyMeter();
                }
            });
        // Arresting goes to the same handler after either test; only letting go differs.
        Clicking(row.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs).Captioned(ChoiceText.Arrest)
            .Sized(480, ButtonHeight), () => Hud.OnArrestDriver());
        return Panel(row);
    }

    private static CaptionButton Choice(
        Widget grid, string name, int caption, ButtonRole role, Sprite icon, Action press) =>
        Clicking(grid.Button(name, "", role, icon).Captioned(caption).Sized(480, ButtonHeight), press);

    /// <summary>Every button of the stop clicks and buzzes as it is pressed, before it does its work.</summary>
    private static CaptionButton Clicking(CaptionButton button, Action press) =>
        button.OnClick(() => Hud.PlayButtonSoundVibration()).OnClick(press);

    private static Row ButtonBar(Widget parent, string name) =>
        parent.Row(24).Named(name).At(Anchor.Bottom, 0, ButtonRow);

    /// <summary>
    /// Pops in on "Activate", shrinks away on "DeActivate" and ends switched off. Showing it again pops it in anew.
    /// </summary>
    private static Animator Panel(Widget panel)
    {
        var animator = panel.Add(new Animator());
        // The scale starts at 0.6, overshoots to 1.06 at 0.21 seconds and settles at 1 by 0.3.
        animator.State(PullOverUIController.ActivateAnimationHash, new Clip(PopSeconds)
            .Scale(panel, (0, 0.6f), (PopSeconds * 0.7f, 1.06f), (PopSeconds, 1)));
        // The panel shrinks only to 0.2 and is then switched off. The opening clip sets its own
        // starting scale, so the small size left behind does not carry over.
        animator.State(PullOverUIController.DeActivateAnimationHash, CloseGameObject.Closing(
            new Clip(CloseSeconds).Scale(panel, (0, 1), (CloseSeconds, 0.2f)), panel));
        panel.Hide();
        return animator;
    }

    /// <summary>A blink of the eye that hides a change of view.</summary>
    private static Animator CutScene(Widget screen)
    {
        var curtain = screen.Overlay(UiColors.Night).Named("Cut");
        // The curtain covers the screen, so without this it would take the presses meant for the
        // buttons while it shows.
        curtain.IgnoresPointer = true;
        var animator = curtain.Add(new Animator());
        // A single key holds the curtain fully clear for the whole clip.
        animator.State("Open", new Clip(1).Value(alpha => curtain.Alpha = alpha, (0, 0)));
        // The curtain darkens over 0.3 seconds, stays opaque until 0.55 and clears by 1. A change
        // of view is hidden only if it falls in that quarter of a second.
        animator.State("CutScene", CloseGameObject.Closing(
            new Clip(CutSeconds).Value(alpha => curtain.Alpha = alpha, (0, 0), (0.3f, 1), (0.55f, 1), (CutSeconds, 0)),
            curtain));
        curtain.Hide();
        return animator;
    }

    /// <summary>
    /// Unlike the other hints, this one has no condition to watch. It goes out hidden, and both the
    /// HUD controller and the radar's controller receive it.
    /// </summary>
    private static Widget TutorialHand(Widget screen)
    {
        var hint = screen.Hint(TrafficStopText.AimHint);
        hint.HintHand().At(80, -200).Swiping(300);
        return hint.Hidden();
    }

    /// <summary>A bar with a green middle and a marker that sweeps across it.</summary>
    private static (Widget Canvas, Widget Marker) SpikeBar(Widget screen)
    {
        const float Width = 860;
        // The canvas holds only the picture of the throw. OfficerScene.Spike adds the components
        // that move the marker and judge the timing, since they need the spike controller.
        var canvas = screen.Group("Spike throw");
        canvas.Hint(TrafficStopText.SpikeHint, ButtonRow + 320);
        var bar = canvas.Image(Skins.Pill, UiColors.Red).At(Anchor.Bottom, 0, ButtonRow + 120).Sized(Width, 110)
            .Named("Timing bar");
        // Half of the bar is green: 430 of its 860. This is only the look of the zone, so keep it
        // in step with the rule that judges the throw.
        bar.Image(Skins.Pill, UiColors.Green).Sized(Width / 2, 110);
        var marker = bar.Image(Skins.Pill, Color.White).Sized(36, 170);
        // Made after the green so that it is drawn on top, and taller than the bar, 170 against
        // 110, so it stands out by 30 above and below. The dark pill inside leaves a white rim of
        // 10 all round.
        marker.Image(Skins.Pill, UiColors.Ink).Sized(16, 150);
        return (canvas.Hidden(), marker);
    }
}
