/*
 * Lays out the level's widgets on a given screen and wires them into an AirPortUIManager and a
 * PullOverTalkBubble. BreathTestScene.Build calls Build before the AirPortManager exists and
 * Bubble while creating it, then links the two managers. Build therefore only stores callbacks,
 * and these look the manager up when they run.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.BreathTest.Scene;

/// <summary>
/// The tally of decisions at the top, the passenger's words in the middle and the choices at the bottom.
/// </summary>
public static class BreathTestHud
{
    private const float ButtonRow = 270;
    private const float ButtonWidth = 460;
    private const float ButtonHeight = 170;
    private const float TickSide = 84;
    private const float StartHintHeight = 760;

    /// <summary>
    /// Looked up at each use, because capturing it in Build would come before the manager is added
    /// to the level.
    /// </summary>
    private static AirPortUIManager Hud => AirPortManager.Instance.uiManager;

    public static AirPortUIManager Build(Widget screen)
    {
        var backing = screen.Pill(UiColors.Ink.WithAlpha(0.55f)).Docked(Anchor.Top, 0, -30).Sized(420, 130);
        var tally = backing.Row(28).Named("Tally");
        // One tick for each of a day's three passengers. ToArray makes the discs once; a lazy
        // query would add new ones to the row at each enumeration.
        var ticks = Enumerable.Range(0, 3).Select(_ => new TickUIProperties(Tick(tally))).ToArray();

        var buttons = screen.Row(30).Named("Decisions").At(Anchor.Bottom, 0, ButtonRow);
        buttons.PopsIn();
        var letGo = buttons.Button("Let go", "", ButtonRole.Primary, Icon.Tick).Captioned(BreathTestText.LetGo)
            .Sized(ButtonWidth, ButtonHeight).OnClick(() => Press(Hud.OnLetGoButtonClick));
        var arrest = buttons.Button("Arrest", "", ButtonRole.Danger, Icon.Handcuffs).Captioned(BreathTestText.Arrest)
            .Sized(ButtonWidth, ButtonHeight).OnClick(() => Press(Hud.OnArrestButtonClick));
        buttons.Hide();

        var tutorial = screen.HintHand().At(120, -380).Tapping();
        // Just above the tapping hand, below the departures board.
        var startHint = screen.Hint(BreathTestText.TapToStart, StartHintHeight);
        screen.Add(new ShownWhile(startHint.Hidden(), () => tutorial.IsLive));
        var decideHint = screen.Hint(BreathTestText.Decide, ButtonRow + 170);
        screen.Add(new ShownWhile(decideHint.Hidden(), () => letGo.IsLive && Hud.IsChoiceHintDue));

        // decideButtons puts arrest first, the reverse of the order in which the row was filled,
        // so an index here is not a place on the screen.
        return screen.Add(new AirPortUIManager
        {
            topUIColors = [UiColors.Green, UiColors.Red, UiColors.Yellow, UiColors.Grey],
            tickUI = ticks,
            buttons = buttons,
            decideButtons = [arrest, letGo],
            tutorial = tutorial,
        });
    }

    public static PullOverTalkBubble Bubble(Widget screen)
    {
        var bubble = screen.SpeechBubble("", width: 760).At(Anchor.Bottom, -30, 1440);
        bubble.TailAt = 0.55f;
        bubble.Caption.FontSize = 52;
        bubble.Hide();
        return bubble.Add(new PullOverTalkBubble { talktText = bubble.Caption, bubbleTransform = bubble });
    }

    private static Image Tick(Widget tally)
    {
        // The frame is 84 + 16 = 100 across. The inner disc is the one returned, so colouring a
        // tick leaves its paper rim alone.
        var frame = tally.Disc(UiColors.Paper).Sized(TickSide + 16);
        return frame.Disc().Sized(TickSide);
    }

    private static void Press(Action decision)
    {
        Hud.PlayButtonSoundVibration();
        decision();
    }
}
