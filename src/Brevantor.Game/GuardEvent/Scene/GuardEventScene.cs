/*
 * Builds the guard games' page with its success and fail screens, all hidden at first, and joins
 * them to one SqdEventUIController. Build calls a helper for each region; the helper lays out its
 * widgets and returns those that the controller fills, shows or hears clicks from. The controller
 * takes these in its initializer, so the widgets must exist before it, and the click handlers are
 * tied after it because they call it. Later text, colours and visibility are left to the
 * controller. The page's regions are stacked by hand-set offsets, so resizing one means checking
 * its neighbours.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Home.Scene;
using EventPlayerItems = Brevantor.Game.GuardEvent.SqdEventUIController.EventPlayerItems;

namespace Brevantor.Game.GuardEvent.Scene;

/// <summary>
/// The guard games' page, opened from home or as a popup: the board of competitors, the road of levels and the
/// play button; and the screens that follow each level.
/// </summary>
public static class GuardEventScene
{
    /// <summary>
    /// An odd count puts the fourth circle on the middle of the strip. The lines number one fewer,
    /// since each joins two circles.
    /// </summary>
    public const int RoadCircles = 7;

    /// <summary>
    /// This and EventOfficer are positions in the inventory's lists, not ids: reordering the tabs
    /// or the items there makes EventOfficerCell return another cell.
    /// </summary>
    private const int CharacterTab = 0;
    private const int EventOfficer = 12;
    private const float CircleSide = 104;
    /// <summary>
    /// Measured from centre to centre, so two circles of 104 leave a gap of 38 between them.
    /// </summary>
    private const float CirclePitch = 142;

    private static readonly Color Backdrop = Color.Hex(0xff5c9a);
    /// <summary>
    /// GuardBoardScene.List writes the same shade out for its well, so a change of colour here has
    /// to be made there too.
    /// </summary>
    private static readonly Color Deep = Color.Hex(0x8a1f5c);

    /// <summary>A play day's drop on the board when it ends, day by day.</summary>
    private static readonly int[] DayDrops = [2, 2, 3, 3, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7];

    /// <summary>
    /// The home parts must already hold their hub and queue, as both are used here. The returned
    /// controller is also the one registered as the PinkGuard popup.
    /// </summary>
    public static SqdEventUIController Build(SceneObject root, HomeParts home)
    {
        var node = root.AddChild("Guard games");
        var canvas = node.Canvas("Guard games page", CanvasOrder.Page + 20);
        // The backdrop is a sibling of the page, not its parent, so showing one does not show the
        // other. The controller is given both.
        var background = canvas.Page(Backdrop).Named("Background").Hidden();
        background.Sunburst(Color.White.WithAlpha(0.18f)).Sized(1500).At(Anchor.Top, 0, -420);
        var page = canvas.Group("Event page").Hidden();
        var header = Header(page);
        var podium = Podium(page, out var prizeButtons, out var bubbles);
        // These margins fit the list between its neighbours: the podium is centred 590 down and
        // 480 tall, so it ends at 830, and the road is centred 590 up and 200 tall, so it reaches
        // 690.
        var list = GuardBoardScene.List(page, top: 860, bottom: 700);
        var road = Road(page);
        var play = PlayArea(page, home.Hub);
        // Both result screens hang from the root on canvases of their own, so they can show while
        // the page is hidden.
        var success = SuccessScreen(root);
        var fail = FailScreen(root);
        var button = home.SideButton(HomeSide.Left, "GuardGames", Icon.GuardEvent, GuardText.HomeButton).Hidden();

        var hub = node.Add(new SqdEventUIController
        {
            mPanel = page,
            _mBackground = background,
            roadMapCircles = road.Circles,
            roadMapLines = road.Lines,
            levelShowTexts = road.Numbers,
            levelProgressColor = UiColors.Gold,
            levelPassedColor = UiColors.Green,
            levelNotReachedColor = Color.Hex(0xc9a3bd),
            successPanel = success.Screen,
            failPanel = fail.Screen,
            successContextRect = success.Board.View,
            currentMissionTmp = road.Mission,
            countDownDaily = play.DayCountdown,
            countDownTimerText = play.DayTime,
            countDownTimerWeeklyText = header.EventTime,
            eventPanelShowButton = button,
            rvObj = play.AdvertMark,
            frontmanItem = EventOfficerCell,
            infoPopups = bubbles,
            dayDownIndexes = DayDrops,
            Board = new GuardBoard
            {
                Podium = podium,
                Rows = list.Rows,
                SuccessPodium = success.Board.Podium,
                SuccessRows = success.Board.Rows,
                Flags = Flags.All,
                RowSprite = Skins.Card,
                PlayerRowSprite = Skins.Rounded,
                List = list.View,
                SuccessList = success.Board.View,
                SuccessView = success.Board.View,
                Positions = list.Positions,
            },
        });

        // The result screens are listed along with the page, because they too cover home.
        home.Queue.pagesOverHome.AddRange([page, success.Screen, fail.Screen]);
        header.Close.Clicked += () => hub.ButtonSetPanelPressed(false);
        button.Clicked += () => hub.ButtonSetPanelPressed(true);
        play.Play.Clicked += hub.ButtonOnPlayPressed;
        // Each pass has its own index variable, so each handler keeps its own place: 0 for the
        // gold step, 1 for silver, 2 for bronze. The bubbles given to the controller as infoPopups
        // follow the same order.
        foreach (var (index, prize) in prizeButtons.Index())
        {
            prize.Clicked += () => hub.ButtonOnShowRewardPressed(index);
        }

        success.Multiply.Clicked += hub.ButtonOnMultiplyPressed;
        success.Continue.Clicked += hub.ButtonOnContinuePressed;
        fail.Replay.Clicked += hub.ButtonOnReplayPressed;
        fail.NoThanks.Clicked += hub.ButtonOnNoThanksPressed;
        // These two marks are handled here because their helpers do not receive the hub; PlayArea
        // does, and marks its own icon.
        success.Multiply.Icon.PaidByTickets(home.Hub);
        fail.Replay.Icon.PaidByTickets(home.Hub);
        home.Popup(PopupType.PinkGuard, hub);
        return hub;
    }

    /// <summary>
    /// Handed to the controller as a method, not as a value, so the inventory is searched at each
    /// call and need not exist while the page is built. A missing manager, tab or place gives null.
    /// </summary>
    private static InventoryItem? EventOfficerCell() =>
        InventoryManager.instance?.inventoryTabs.ElementAtOrDefault(CharacterTab)?.items
            .ElementAtOrDefault(EventOfficer)?.item;

    /// <summary>
    /// Only the close button and the countdown's label are returned, since the title and the pitch
    /// do not change after this.
    /// </summary>
    private static (CaptionButton Close, Label EventTime) Header(Widget page)
    {
        page.Label(GuardText.Title, TextStyles.Huge).Sized(780, 150).At(Anchor.Top, -40, -110);
        page.Label(GuardText.Pitch, TextStyles.Small).Sized(900, 100).At(Anchor.Top, 0, -215);
        var close = page.CloseButton().At(Anchor.TopRight, -80, -90);
        var time = page.Counter(Icon.Clock, "").Sized(380, 80).At(Anchor.Top, 0, -300);
        time.Amount.IsLiteral = true;
        return (close, time.Amount);
    }

    /// <summary>The three leaders on their steps, each with a prize to tap for its story.</summary>
    private static IReadOnlyList<EventPlayerItems> Podium(
        Widget page, out IReadOnlyList<Button> prizes, out IReadOnlyList<Widget> bubbles)
    {
        // The stand reaches from 350 to 830 below the top of the page, which leaves 30 before the
        // list begins.
        var stand = page.Group("Podium").Sized(1000, 480).At(Anchor.Top, 0, -590);
        (float X, float Height, Color Color, Sprite Medal)[] steps =
        [
            (0, 230, UiColors.Gold, Icon.GoldMedal), (-320, 170, Color.Hex(0xcfd8e6), Icon.SilverMedal),
            (320, 130, Color.Hex(0xe39a5a), Icon.BronzeMedal),
        ];
        // Matched to the steps by place, so there must be at least as many icons as steps.
        Sprite[] prizeIcons = [Icon.Crown, Icon.DiamondPile, Icon.GoldPile];
        var rows = new List<EventPlayerItems>();
        var (prizeList, bubbleList) = (new List<Button>(), new List<Widget>());
        // The steps run first, second, third, though they stand in the middle, left and right. The
        // rows, prizes and bubbles keep that order of rank.
        foreach (var (place, step) in steps.Index())
        {
            // Every step stands on the bottom of the stand, so its height alone makes the stairs.
            // The other pieces are placed from step.Height and move with it.
            var block = stand.Card(step.Color).Sized(300, step.Height).Docked(Anchor.Bottom, step.X, 0);
            var number = block.Label("", TextStyles.Title).Fill(0, 10, 0, 20);
            var flag = stand.Image(null).Sized(130).Docked(Anchor.Bottom, step.X, step.Height + 80);
            stand.Image(step.Medal).Sized(70).Docked(Anchor.Bottom, step.X + 70, step.Height + 60);
            // The chain ends in the label, so name is the text and not the card behind it; the row
            // needs the text.
            var name = stand.Card(Deep).Sized(290, 64).Docked(Anchor.Bottom, step.X, step.Height + 10)
                .Label("", TextStyles.Small).Fill(10, 4, 10, 4);
            name.IsLiteral = true;
            // Beside the flag rather than over it, clear of the event's countdown above the winner.
            var pointsHolder = stand.Group("Points")
                .Sized(90, 56)
                .Docked(Anchor.Bottom, step.X + 110, step.Height + 117);
            var points = pointsHolder.Label("", TextStyles.Caption).Fill();
            pointsHolder.Badge("+1", UiColors.Green).Sized(70).At(60, 30).Hidden();
            rows.Add(new EventPlayerItems(name, number, points, flag));

            var prize = stand.ImageButton($"Prize {place + 1}", prizeIcons[place]).Sized(96)
                .Docked(Anchor.Bottom, step.X - 100, step.Height - 70);
            prizeList.Add(prize);
            // The clamp keeps the bubble on the stand: it is 520 wide, so at 220 its edge lies at
            // 480 of the 500 available, while at the side step's own 320 it would reach 580.
            var bubble = stand.SpeechBubble("", 520)
                .Docked(Anchor.Bottom, Math.Clamp(step.X, -220, 220), step.Height + 290).Hidden();
            // The ids of the three prize texts must be consecutive, starting at FirstPrize,
            // because the place is added to the first.
            bubble.Caption.Localized(GuardText.FirstPrize + place);
            bubbleList.Add(bubble);
        }

        (prizes, bubbles) = (prizeList, bubbleList);
        return rows;
    }

    /// <summary>
    /// The three lists run from left to right, and the line at index i joins circles i and i + 1.
    /// </summary>
    private static (IReadOnlyList<Image> Circles, IReadOnlyList<Image> Lines, IReadOnlyList<Label> Numbers,
        Label Mission) Road(Widget page)
    {
        var strip = page.Group("Road").Sized(1020, 200).At(Anchor.Bottom, 0, 590);
        var mission = strip.Label("", TextStyles.Heading).Sized(600, 70).At(Anchor.Top, 0, -10);
        mission.IsLiteral = true;
        // Centres the row on the strip: with seven circles the first lies at -3 * 142 = -426 and
        // the last at 426.
        var first = -(RoadCircles - 1) / 2f * CirclePitch;
        // Counting from 1 puts each line halfway between two circles: the first is centred at -426
        // + 71 = -355. It is 102 long for a gap of 38, so it runs 32 into the circle at either
        // end.
        var lines = Enumerable.Range(1, RoadCircles - 1)
            .Select(i => strip.Pill(Color.White).Sized(CirclePitch - 40, 20).At(first + (i - 0.5f) * CirclePitch, -50))
            .ToList();
        var circles = new List<Image>();
        var numbers = new List<Label>();
        for (var i = 0; i < RoadCircles; i++)
        {
            var circle = strip.Disc(Color.White).Sized(CircleSide).At(first + i * CirclePitch, -50);
            circles.Add(circle);
            // The number is a child of its circle and so moves with it. It starts as 1 to 7, and
            // the controller holds the label to rewrite it.
            var number = circle.Label($"{i + 1}", TextStyles.Caption).Fill(8);
            number.IsLiteral = true;
            numbers.Add(number);
        }

        return (circles, lines, numbers, mission);
    }

    /// <summary>
    /// The button covers 185 to 375 above the bottom and the day's pill 390 to 480, just under the
    /// road, which begins at 490.
    /// </summary>
    private static (CaptionButton Play, Widget AdvertMark, Widget DayCountdown, Label DayTime) PlayArea(
        Widget page, GameManager shell)
    {
        var play = page.Button("GuardPlay", "", ButtonRole.Attention, Icon.Play).Captioned(GuardText.Play)
            .Sized(560, 190).At(Anchor.Bottom, 0, 280);
        play.Pulses = true;
        // Sits on the play button's corner and holds the video icon as its child, so the
        // controller shows or hides both through this one widget.
        var advert = play.Badge("", UiColors.Purple).Sized(100).At(Anchor.TopRight, -10, -10).Hidden();
        advert.Image(Icon.Video).Fill(14).PaidByTickets(shell);
        var day = page.Pill(Deep).Sized(880, 90).At(Anchor.Bottom, 0, 435).Hidden();
        // The caption spans 40 to 620 and the time 560 to 840. They share 60 units, and their
        // opposite alignments keep the texts apart as long as both stay short.
        day.Label(GuardText.FreePlaysUsed, TextStyles.Small).Aligned(TextAlign.Left).Fill(40, 6, 260, 6);
        var time = day.Label("", TextStyles.Caption).Aligned(TextAlign.Right).Fill(560, 6, 40, 6);
        time.IsLiteral = true;
        return (play, advert, day, time);
    }

    private static (Widget Screen, GuardBoardScene.Parts Board, CaptionButton Multiply, CaptionButton Continue)
        SuccessScreen(SceneObject root)
    {
        var screen = root.Canvas("Guard success", CanvasOrder.Results).Hidden();
        screen.Page(Color.Hex(0x3fbf7f));
        screen.Sunburst(UiColors.Gold.WithAlpha(0.4f)).Sized(1300).At(Anchor.Top, 0, -260);
        screen.Label(GuardText.SuccessTitle, TextStyles.Huge).Sized(960, 160).At(Anchor.Top, 0, -150);
        screen.Label(GuardText.SuccessInfo, TextStyles.Small).Sized(900, 80).At(Anchor.Top, 0, -250);
        // The bottom margin clears the buttons, which reach 330 + 80 = 410. Full may shrink the
        // board within these margins to show an odd number of whole rows.
        var board = GuardBoardScene.Full(screen, top: 300, bottom: 496);
        // The two buttons and the gap take 500 + 24 + 420 = 944 of the 1080 width that the board
        // is laid out for.
        var buttons = screen.Row(24).At(Anchor.Bottom, 0, 330);
        var multiply = buttons.VideoButton("Multiply", "").Captioned(GuardText.OneMorePoint).Sized(500, 160);
        multiply.Pulses = true;
        var next = buttons.Button("Continue", "", ButtonRole.Secondary).Captioned(GuardText.Play).Sized(420, 160);
        next.Caption.Localized(ResultsText.Continue);
        // Tied to showing, since the screen is built hidden and the burst belongs to the moment it
        // appears.
        screen.Particles("Confetti", Effect.Confetti).PlaysWhenShown = true;
        return (screen, board, multiply, next);
    }

    private static (Widget Screen, CaptionButton Replay, CaptionButton NoThanks) FailScreen(SceneObject root)
    {
        var screen = root.Canvas("Guard fail", CanvasOrder.Results).Hidden();
        screen.Page(UiColors.Red.Darker(0.2f));
        var card = screen.Panel(UiColors.Paper).Sized(900, 760).At(0, 180);
        card.Image(Icon.Heart, Color.Hex(0x555566)).Sized(260).At(Anchor.Top, 0, -200);
        card.Label(GuardText.FailTitle, TextStyles.Title with { Color = UiColors.Red }).Sized(820, 130).At(0, -20);
        card.Label(GuardText.FailInfo, TextStyles.Body with { Color = UiColors.Ink }).Sized(780, 170).At(0, -200);
        // Covers 375 to 545 above the bottom; the refusal below it ends at 335, which leaves 40
        // between the two.
        var replay = screen.VideoButton("Replay", "")
            .Captioned(GuardText.Replay)
            .Sized(560, 170)
            .At(Anchor.Bottom, 0, 460);
        replay.Pulses = true;
        var noThanks = screen.Button("NoThanks", "", ButtonRole.Secondary).Captioned(GuardText.NoThanks)
            .Sized(420, 130).At(Anchor.Bottom, 0, 270);
        return (screen, replay, noThanks);
    }
}
