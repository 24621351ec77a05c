/*
 * Assembles the race's widgets, then the countdown and manager that drive them. Build makes the
 * offer and the standings from the same Sheet, adds the answers, lanes and result panels, and
 * hands them to RaceEventManager. Events are connected last, once the manager exists: clicks, the
 * end of the countdown and the end of the gold's flight lead to its methods. The dialogs and
 * result panels start hidden, and the manager shows them as the race calls for them.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell;
using Brevantor.Game.Shell.Home.Scene;
using Brevantor.Game.Shell.Tutorials;

namespace Brevantor.Game.Progression.Race.Scene;

/// <summary>Builds the race: its offer, its standings with the two results, and its button on the main page.</summary>
public static class RaceScene
{
    private const float DemoLapSeconds = 3;
    private const float LanePitch = 160;
    private const float FirstLaneY = 60;
    private const float AboveBanner = 50;

    /// <summary>
    /// 4 hours is 14400 seconds, which is also the span DrawAims uses for a pace other than 0 or 1.
    /// </summary>
    private const int RaceHours = 4;

    /// <summary>
    /// One lane per colour, and so one racer. The standings index the medal sprites by place, so a
    /// sixth colour needs a sixth entry in RacePodium.Medals.
    /// </summary>
    private static readonly Color[] LaneColors =
        [UiColors.Red, UiColors.Blue, UiColors.Green, UiColors.Purple, UiColors.Orange];

    public static void Build(SceneObject root, HomeParts home)
    {
        var shortcut = home.SideButton(HomeSide.Left, "Race", Icon.RaceFlag, RaceText.Shortcut);
        var goldFlight = MainPageView.FlyIn((Widget)home.Layout, Icon.GoldPile, home.View.Gold.Icon, 0);
        var canvas = root.Canvas("Race", CanvasOrder.Dialog);
        var offer = Sheet(canvas, "RaceOffer", height: 1240);
        // With no close button, the offer is answered through Join or No thanks.
        offer.Dialog.Close.Hide();
        var (join, noThanks) = AddAnswers(offer.Dialog);
        var standings = Sheet(canvas, "RaceStandings", height: 1540);
        // Lanes run downwards at 60, -100, -260, -420 and -580, in the order that becomes the lane
        // index.
        var lanes = LaneColors
            .Select((color, i) => standings.Dialog.Body.AddChild(new RaceLane(color)).At(0, FirstLaneY - i * LanePitch))
            .ToList();
        var claim = ClaimPanel(standings.Dialog.Body);
        var (lost, ok) = FailPanel(standings.Dialog.Body);
        // One clock writes to both sheets, so they show the same time.
        var countdown = canvas.Add(new RaceCountdown { timeTxt = [offer.Time, standings.Time], hours = RaceHours });
        var race = canvas.Add(new RaceEventManager
        {
            raceCountdown = countdown,
            starterPanel = offer.Dialog,
            starterInfoTxt = offer.Info,
            noThanksBtnObj = noThanks,
            racePanel = standings.Dialog,
            raceInfoTxt = standings.Info,
            racers = [.. lanes.Select(lane => lane.Racer)],
            medalSprites = RacePodium.Medals,
            chestSprites = RacePodium.Chests,
            claimPanel = claim.Panel,
            rewardChestImg = claim.Chest,
            rewardMedalImg = claim.Medal,
            failPanel = lost,
            mainRaceBtnObj = shortcut.Hidden(),
            unlem = shortcut.Badge().At(Anchor.TopRight, -14, -14).Hidden(),
            goldUFO = goldFlight,
        });
        // This link decides a joined race when time runs out, or lets an unanswered offer lapse.
        countdown.onTimeComplete += race.OnCountdownComplete;
        // The gold on the main page is refreshed when the flight ends, not at the click on Claim.
        goldFlight.onEndAction += race.OnUFOEnd;
        join.Clicked += race.OnStartBtnClick;
        noThanks.Clicked += race.OnNoThanksBtnClick;
        shortcut.Clicked += race.OnMainRaceBtnClick;
        standings.Dialog.Close.Clicked += race.OnRaceCloseBtnClick;
        claim.Button.Clicked += race.OnClaimBtnClick;
        ok.Clicked += race.OnFailOkBtnClick;
        home.Tutorial(TutorialTypes.Race, shortcut);
        home.CloseBefore.Add(standings.Dialog);
    }

    /// <summary>What the offer and the standings share: the prizes, the goal and the time left.</summary>
    private static (Dialog Dialog, Label Info, Label Time) Sheet(Widget canvas, string name, float height)
    {
        var dialog = canvas.Dialog(name, "", 990, height).Hidden();
        dialog.Title.Localized(RaceText.Title);
        dialog.Panel.At(0, AboveBanner);
        RacePodium.Build(dialog.Body).At(Anchor.Top, 0, -190);
        // Left empty here: WriteInfo fills in the info, and RaceCountdown writes the time below.
        var info = dialog.Body.Label("", TextStyles.Body).Sized(860, 110).At(Anchor.Top, 0, -460);
        var time = dialog.Panel.Counter(Icon.Clock, "").Sized(580, 80).At(Anchor.Bottom, 0, 16);
        return (dialog, info, time.Amount);
    }

    private static (Button Join, Button NoThanks) AddAnswers(Dialog offer)
    {
        // A demonstration lane that is not among the manager's racers, so race progress does not
        // touch it.
        offer.Body.AddChild(new RaceLane(UiColors.Green)).At(0, -90).With(lane =>
        {
            (lane.Racer.slider.FillAmount, lane.Racer.medalImg.Sprite) = (0, Icon.Siren);
            lane.Image(Icon.Trophy).Sized(124).At(Anchor.Right, -76, 4);
            // Loops the fill from 0 to 1 in 3 seconds; the lane's Tick moves the car along with
            // it.
            lane.Racer.slider.TweenFill(1, DemoLapSeconds).WithEase(Ease.InOutSine).Looping();
        });
        var join = offer.Body.Button("JoinRace", "", icon: Icon.RaceFlag).Captioned(RaceText.Join).Sized(600, 170);
        join.At(Anchor.Bottom, 0, 250).Pulses = true;
        var noThanks = offer.Body.Button("NoThanks", "", ButtonRole.Neutral).Captioned(RaceText.NoThanks);
        noThanks.Sized(400, 104).At(Anchor.Bottom, 0, 98);
        return (join, noThanks);
    }

    private static (Widget Panel, Image Medal, Image Chest, Button Button) ClaimPanel(Widget body)
    {
        // No position is set here: ShowResult moves the panel to the height of the player's lane
        // and picks the medal and chest for the place won.
        var panel = body.Panel(UiColors.Gold).Sized(950, 200).Named("RaceWon").Hidden();
        panel.Sunburst(Color.White).Sized(280).At(-130, 14);
        var button = panel.Button("ClaimRace", "").Captioned(RaceText.Claim).Sized(380, 136).At(240, 14);
        button.Pulses = true;
        return (panel, panel.Image(null).Sized(150).At(-360, 14), panel.Image(null).Sized(200).At(-130, 26), button);
    }

    private static (Widget Panel, Button Ok) FailPanel(Widget body)
    {
        // ShowResult brings this up for a decided race without a paid place; Ok then concludes the
        // race with no gold.
        var panel = body.Panel(UiColors.Navy).Sized(900, 520).At(Anchor.Top, 0, -270).Named("RaceLost").Hidden();
        panel.Label(RaceText.Lost, TextStyles.Title).Sized(800, 110).At(0, 170);
        panel.Label(RaceText.LostDetail, TextStyles.Caption).Sized(760, 130).At(0, 44);
        return (panel, panel.Button("RaceOk", "", ButtonRole.Attention).Captioned(RaceText.Ok).At(0, -124));
    }
}
