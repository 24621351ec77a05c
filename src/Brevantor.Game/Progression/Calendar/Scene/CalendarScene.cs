/*
 * Builds the login calendar's dialog, its seven cells, its home button and the gold and diamond
 * flights, and wires them to a DailyAttendanceController. The controller finds the cells' parts by
 * their order in the layout, so AddCells and Dress must create them in the order it expects. The
 * home queue opens the calendar only when a cell is waiting, while the home button opens it
 * whenever the time has arrived.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Progression.Calendar.Scene;

/// <summary>The login calendar's panel and its home button.</summary>
public static class CalendarScene
{
    private const int Columns = 3;
    /// <summary>
    /// The index of both the car and the officer in the seventh day's picture; it equals the item
    /// number that the controller unlocks for that prize.
    /// </summary>
    private const int Robot = 11;
    private const float CellWidth = 280;
    private const float CellHeight = 320;
    private const float Gap = 14;
    private const float FirstRowY = 350;

    // In the order of DailyReward.RewardType.
    private static readonly Sprite[] Rewards =
    [
        Icon.GoldPile, Icon.DiamondPile, Icon.Detector, Icon.Taser, Icon.PepperSpray, Icon.Helicopter, Icon.Motorbike,
        Icon.Dog, Icon.TowTruck, Icon.Ram, Icon.SpikeStrip, Icon.Robot,
    ];

    public static void Build(SceneObject root, HomeParts home)
    {
        var calendar = root.AddChild("Calendar");
        var canvas = calendar.Canvas("LoginCalendar", CanvasOrder.Dialog);
        var dialog = canvas.Dialog("Calendar", "", 960, 1240).Hidden();
        var body = dialog.Panel.At(0, 30).Tinted(UiColors.Well);
        // The controller scales this widget itself on opening and closing, from 0 up and from 1.2
        // down to 0.
        body.EasesIn = false;
        body.Label(CalendarText.Hint, TextStyles.Body).Sized(860, 60).At(Anchor.Bottom, 0, 82);

        var button = home.SideButton(HomeSide.Right, "CalendarButton", Icon.Calendar, CalendarText.Button);
        var controller = calendar.Add(new DailyAttendanceController
        {
            panel = dialog,
            content = body,
            dimGameobject = dialog.Dimmer,
            attendanceText = dialog.Title,
            lastDayImages = [RobotPack(), Icon.GoldBag, Icon.GoldChest],
            contentSprites = (Skins.Key(UiColors.Blue), Skins.Key(UiColors.Yellow)),
            itemSprites = Rewards,
            outerButton = button,
            buttonUnlem = button.Badge().At(Anchor.TopRight, -14, -24),
            goldUFO = MainPageView.FlyIn(canvas, Icon.Gold, home.View.Gold.Icon, 0),
            diamondUFO = MainPageView.FlyIn(canvas, Icon.Diamond, home.View.Diamonds.Icon, 0),
        });
        var (cells, glows, hands) = AddCells(body);
        // Must come before the time arrives, since the controller then indexes the seventh cell,
        // and its list is empty until this call.
        controller.SetDailyAttendanceObjectsParameters_ContextMenu(cells, glows, hands);
        controller.goldUFO.onEndAction += () => controller.UfoCompleted(isGold: true);
        controller.diamondUFO.onEndAction += () => controller.UfoCompleted(isGold: false);
        home.Queue.dailyAttendanceController = controller.OnOpenDailyAttendance;
        home.MainPage.Shown += controller.OnMainPageShown;
        home.CloseBefore.Add(dialog);
        button.Clicked += controller.OnOpenDailyAttendanceForced;
        dialog.Close.Clicked += controller.OnCloseDailyAttendance;
    }

    /// <summary>
    /// Each group gets exactly one direct child per day, in day order, because the controller pairs
    /// the three groups by position. An extra child in one of them would shift every later pair.
    /// </summary>
    private static (Widget Cells, Widget Glows, Widget Hands) AddCells(Widget body)
    {
        // Glows under every cell and hands over them, whichever cell they belong to.
        var (glows, cells, hands) = (body.Group("Glows"), body.Group("Cells"), body.Group("Hands"));
        foreach (var day in Enumerable.Range(0, DailyAttendanceController.DaysInWeek))
        {
            var isLast = day == DailyAttendanceController.LastDay;
            var (row, column) = Math.DivRem(day, Columns);
            // Columns are centred on 0 and rows go down by 334. Day 5 is row 1, column 2, so it
            // sits at (294, 16). Day 6 falls in row 2, column 0, but is centred at (0, -318) and
            // is 868 wide, the full width of three cells and two gaps.
            var (x, y) = (isLast ? 0 : (column - 1) * (CellWidth + Gap), FirstRowY - row * (CellHeight + Gap));
            var cell = cells.ImageButton($"Day {day + 1}", Skins.Key(isLast ? UiColors.Purple : UiColors.Blue))
                .Sized(isLast ? Columns * (CellWidth + Gap) - Gap : CellWidth, CellHeight).At(x, y)
                .OnClick(() => DailyAttendanceController.Required.OnItemClicked(day));
            hands.HintHand().At(x + 60, y - 30).Hidden();
            glows.Sunburst(UiColors.Orange).Sized(620).At(x, y).Hidden();
            Dress(cell, isLast);
        }

        return (cells, glows, hands);
    }

    /// <summary>
    /// The controller takes the cell's first direct image as the item picture and the second as the
    /// collected overlay, and its first label as the day text and the second as the amount. The
    /// seventh cell has a wide picture with the day text on its left, and its amount label stays
    /// empty.
    /// </summary>
    private static void Dress(Image cell, bool isLast)
    {
        cell.Group("Shine").Fill(20).Clipped().Sunburst(Color.White.WithAlpha(isLast ? 0.7f : 0.35f)).Sized(cell.Width);
        // The order of these children is the order in which the controller reads them.
        _ = isLast ? cell.Image(null).Sized(560, 270).At(70, 14) : cell.Image(null).Sized(170).At(0, 4);
        _ = isLast
            ? cell.Label("", TextStyles.Heading).Sized(220, 80).At(-300, 10)
            : cell.Label("", TextStyles.Caption).Sized(240, 60).At(0, 114);
        cell.Label("", TextStyles.Heading).Sized(240, 70).At(0, -94);
        var collected = cell.Image(Skins.Rounded, UiColors.Night.WithAlpha(0.6f)).Fill(5, 11, 5, 5).Hidden();
        // A child of the overlay, not of the cell, so it appears and goes with the overlay and is
        // not counted among the cell's images.
        collected.Image(Icon.Tick).Sized(150);
    }

    /// <summary>
    /// Renders the first week's seventh-day picture from the models, at the same 560 by 270 as the
    /// image that shows it.
    /// </summary>
    private static Sprite RobotPack() => Photograph.Take(
        stage =>
        {
            Vehicle.Build(stage, PoliceCars.All[Robot], new(-1.1f, 0, -1.2f), yaw: 55);
            Person.Create(stage, Officers.Look(Robot), new(1.5f, 0, 1), yaw: -15).Strike(Poses.Proud);
        },
        (camera, _) =>
        {
            camera.FieldOfView = 18;
            (camera.Object.Position, camera.Object.Angles) = (new(-0.4f, 1.9f, 9), new(5.2f, 180, 0));
        },
        new Vector2(560, 270));
}
