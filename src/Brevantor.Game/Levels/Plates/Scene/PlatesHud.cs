/*
 * Builds the plate check's HUD once, as widgets with their controllers, and hands the few that
 * other builders need back in Parts. Build makes the card, the plate tag, two hidden button bars,
 * the pedal, the hints, the strip of drivers and the limited-time offer, then gives them to one
 * CarPlateUIControlller. The buttons are made before that controller exists, so their handlers
 * look it up at the moment of the press. One ticket holder is shared by the Ram button and the
 * offer's capture button. The police car and the reader's drag are not known here and must be set
 * on the controller afterwards.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Roadmap.Scene;

namespace Brevantor.Game.Levels.Plates.Scene;

/// <summary>
/// The plate check's screen. The road ahead is the player's: the card sits at the top, the choices and the gas
/// pedal at the bottom, clear of the banner.
/// </summary>
public static class PlatesHud
{
    public const float ButtonRow = DecisionRow.Height;

    private const float ButtonHeight = DecisionRow.ButtonHeight;
    /// <summary>
    /// Three choices side by side take 3 × 330 = 990 before any spacing, the same as the width of
    /// the card's frame.
    /// </summary>
    private const float ChoiceWidth = 330;
    /// <summary>
    /// High and short, just under the strip of drivers at the top: through the window of a tall car the driver's head
    /// comes near the top of the picture.
    /// </summary>
    private const float CardMiddle = 1645;

    /// <summary>
    /// Less the frame's edge of 14 on both sides, the paper is 292 high. The three rows need 3 × 76
    /// + 2 × 10 = 248 and the face 230, so both fit; a fourth row would not.
    /// </summary>
    private const float CardHeight = 320;
    private const float StripFromTop = -62;
    private const float FaceSide = 230;
    private const float PedalSide = 250;
    private const float LimitedSeconds = 6;
    private const float PressSeconds = 0.12f;
    private const float BubbleWidth = 480;

    /// <summary>Where the plate tag hangs from, in metres above a car's wheels: clear of the tallest roof.</summary>
    private const float TagAboveTheRoad = 2.4f;

    /// <summary>
    /// The tip of the driver's bubble, from the bottom middle of the screen: at the left of the face.
    /// </summary>
    private static readonly Vector2 BubbleTip = new(-140, 1000);

    /// <summary>What the builder wires to the rules.</summary>
    public sealed record Parts(
        CarPlateUIControlller Hud, UICarIDController Card, CarPlateUIShower Plate, CaptionButton Pedal,
        Animator PedalAnimator, Widget GasHint);

    public static Parts Build(Widget screen, Camera camera, PullOverSlipController slip)
    {
        // Captured by the handlers below while still null and assigned near the end. The handlers
        // must therefore only run after Build has got that far; calling one during the build would
        // fail.
        CarPlateUIControlller? hud = null;
        var card = Card(screen);
        var plate = PlateOverlay(screen, camera);
        var chase = ButtonBar(screen, "Chase choices");
        Choice(chase, "Let go", ChoiceText.LetGo, ButtonRole.Primary, Icon.Tick, () => hud!.Button_OnChase_LetGO());
        Choice(chase, "Pull over", PlatesText.PullOver, ButtonRole.Attention, Icon.PoliceCar,
            () => hud!.Button_OnChase_PullOver());
        var ram = Choice(chase, "Ram", PlatesText.Ram, ButtonRole.Danger, Icon.Ram, () => hud!.Button_OnChase_Ram());
        // Ram's advert mark and the limited-time offer take the same holder, so it has to be made
        // before either of them.
        var tickets = screen.Add(new SkipAdSceneHolder());
        var ramMark = ram.AdvertMark(tickets);

        var talk = ButtonBar(screen, "Window choices");
        Choice(talk, "Let go", ChoiceText.LetGo, ButtonRole.Primary, Icon.Tick, () => hud!.Button_OnTalk_LetGO());
        Choice(talk, "Fine", PlatesText.Fine, ButtonRole.Attention, Icon.Ticket, () => hud!.Button_OnTalk_Fine());
        Choice(talk, "Arrest", ChoiceText.Arrest, ButtonRole.Danger, Icon.Handcuffs,
            () => hud!.Button_OnTalk_Arrest());

        var (pedal, pedalAnimator) = Pedal(screen);
        // Both hints sit at the same height, so only one should be visible at a time: the swipe
        // hint starts shown and the gas hint hidden. The gas hint also goes out in Parts, because
        // the pedal's handler needs it.
        var gasHint = screen.Hint(PlatesText.GasHint, ButtonRow + PedalSide + 40).Hidden();
        gasHint.HintHand().At(300, -260).Holding();
        var swipeHint = screen.Hint(PlatesText.ScanHint, ButtonRow + PedalSide + 40);
        swipeHint.HintHand().At(-160, 220).Swiping(320);

        // The number of places is read from the first sub-level alone, when the HUD is built.
        var strip = RoadmapScene.Strip(screen, PlateDrivers.SubLevels[0].Count);
        ((Widget)strip.Object).At(Anchor.Top, 0, StripFromTop);
        // Passes a function rather than the controller itself, which is still null here.
        var (limited, limitedCountdown) = Limited(screen, tickets, () => hud!);
        hud = screen.Add(new CarPlateUIControlller
        {
            carIDController = card,
            carPlateUIShower = plate,
            carChaseSelections = chase,
            carTalkSelections = talk,
            boostButton = pedal,
            pullOverSlipController = slip,
            roadmapManager = strip,
            uiLimitedRemainingPanel = limited,
            limitedCountdown = limitedCountdown,
            swipeTutorial = swipeHint,
            gasPedalTutorial = gasHint,
            ramVidObj = ramMark,
        });
        return new Parts(hud, card, plate, pedal, pedalAnimator, gasHint);
    }

    private static UICarIDController Card(Widget screen)
    {
        // The controller sits on the outer group, not on the frame, so it stays outside the part
        // that is its holderInfoCard. The frame has two roles: it is the card as a whole, and its
        // 14-wide edge around the paper is the outerIsCriminal image.
        var holder = screen.Group("Driver's card");
        var frame = holder.Image(Skins.Rounded, UiColors.Green).Named("Card frame").At(Anchor.Bottom, 0, CardMiddle)
            .Sized(990, CardHeight);
        var card = frame.Panel(UiColors.Paper).Fill(14);
        card.EasesIn = true;
        var mount = card.Image(Skins.Rounded, UiColors.Blue.Lighter(0.55f)).Sized(FaceSide, FaceSide)
            .Docked(Anchor.Left, 36, 0);
        var face = mount.Image(null).Fill(6);
        // The face's mount runs from 36 to 266, so starting at 230 + 66 = 296 leaves a gap of 30.
        var lines = card.Column(10).Docked(Anchor.Left, FaceSide + 66, 0);
        // ToList matters: the rows are read twice below, once for texts and once for images. Left
        // lazy, the second reading would create three more pills, and the images would no longer
        // belong to the texts. As it is, equal indexes mean the same row.
        var rows = Enumerable.Range(0, 3).Select(_ =>
        {
            var pill = lines.Pill().Sized(610, 76);
            return (pill, pill.Label("", TextStyles.Caption).Fill(24, 4, 24, 4));
        }).ToList();
        // Beside the driver's face, its tail at the mouth: clear of the card above and of any roof line.
        var bubble = TalkBubbles.OnScreen(
            screen, "Driver's words", Anchor.Bottom, BubbleTip.X, BubbleTip.Y, BubbleWidth);
        ((SpeechBubble)bubble.bubbleTransform).TailAt = 1;
        var controller = holder.Add(new UICarIDController
        {
            holderInfoCard = frame,
            itemsTexts = [.. rows.Select(row => row.Item2)],
            itemsImages = [.. rows.Select(row => row.pill)],
            playerFace = face,
            outerIsCriminal = frame,
            greenItemColor = UiColors.Green,
            yellowItemColor = UiColors.Orange,
            redItemColor = UiColors.Red,
            talkHolder = bubble,
        });
        return controller;
    }

    private static CarPlateUIShower PlateOverlay(Widget screen, Camera camera)
    {
        // Hung by its bottom edge over the car's roof, so that the tag and its bar never hide the car being read.
        var marker = screen.AddChild(new Widget("Plate reading")).Sized(420, 170).Pivoted(Anchor.Bottom);
        // The plate takes the top 110 of the marker's 170 and the bar's track the bottom 44, which
        // leaves 16 between them.
        var plate = marker.Image(Skins.Rounded, UiColors.Yellow).At(Anchor.Top).Sized(420, 110);
        var text = plate.Label("", TextStyles.Strong with { Color = UiColors.Ink }).Fill(16, 4, 16, 4);
        var track = marker.Image(Skins.Pill, UiColors.Night.WithAlpha(0.6f)).At(Anchor.Bottom).Sized(380, 44);
        var bar = track.Image(Skins.Pill, UiColors.Green).Fill(6);
        bar.FillMode = FillMode.Right;
        return marker.Add(new CarPlateUIShower
        {
            markerRtra = marker,
            plateText = text,
            carPlateFront = bar,
            carPlateFillMul = 0.9f,
            mCamera = camera,
            upPositioner = TagAboveTheRoad,
        });
    }

    private static (CaptionButton Pedal, Animator Animator) Pedal(Widget screen)
    {
        var pedal = screen.Button("Gas pedal", "", ButtonRole.Primary, Icon.ArrowUp).Captioned(PlatesText.GasHint)
            .At(Anchor.BottomRight, -180, ButtonRow + 60).Sized(PedalSide, PedalSide);
        // Has to follow Captioned, which sets the caption. The pedal then shows only its arrow,
        // and the same text appears in the hint instead.
        pedal.Caption.Text = "";
        var animator = pedal.Add(new Animator());
        // The state names come from the handler's own constants, so that it can play them by name.
        // Each clip lasts 0.12 seconds: release grows the pedal from 0.9 to full size, a press
        // shrinks it from full size to 0.88.
        animator.State(
            GasButtonIEventHandler.IdleState,
            new Clip(PressSeconds).Scale(pedal, (0, 0.9f), (PressSeconds, 1f)));
        animator.State(
            GasButtonIEventHandler.PressedState,
            new Clip(PressSeconds).Scale(pedal, (0, 1f), (PressSeconds, 0.88f)));
        return (pedal, animator);
    }

    private static (Widget Panel, Animator Countdown) Limited(
        Widget screen, SkipAdSceneHolder tickets, Func<CarPlateUIControlller> hud)
    {
        var panel = LevelOfferPanel.Build(
            screen, "Limited-time car", PlatesText.LimitedTitle, UiColors.Orange, height: 440);
        panel.Label(PlatesText.LimitedPitch, TextStyles.Body).At(0, 80).Sized(860, 110);
        // When the 6 seconds run out the controller is told through the function, which by then
        // returns the finished HUD.
        var (countdown, _) = OfferCountdown.Build(panel, -10, LimitedSeconds, () => hud().OnLimitedRVTimeEnded());
        var capture = panel.Button("Catch it", "", ButtonRole.Video, Icon.Video).Captioned(PlatesText.Capture)
            .At(Anchor.Bottom, 0, 110).Sized(560, 140).OnClick(() => hud().Button_CaptureLimitedRVCar());
        capture.Pulses = true;
        capture.Icon.PaidByTickets(tickets);
        return (panel, countdown);
    }

    private static Row ButtonBar(Widget screen, string name)
    {
        // Hidden from the start; the controller brings a bar up when its choices apply. The
        // window's bar, for example, is asked for by SelectableCar once the stopped car's driver
        // is seated.
        var row = DecisionRow.Build(screen, name);
        row.Hide();
        return row;
    }

    /// <summary>
    /// Returns the button so that the caller can add to it, as Build does with Ram's advert mark.
    /// </summary>
    private static CaptionButton Choice(
        Widget row, string name, int caption, ButtonRole role, Sprite icon, Action press) =>
        row.Button(name, "", role, icon).Captioned(caption).Sized(ChoiceWidth, ButtonHeight).OnClick(press);
}
