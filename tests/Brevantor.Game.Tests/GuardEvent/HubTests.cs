using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.Scope;
using Brevantor.Game.Progression.Calendar;
using Brevantor.Game.Progression.Inventory;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class HubTests : GameTest
{
    private const int EventOfficer = 12;

    /// <summary>
    /// Only a play's first report counts: a game's end timer that outlives a failure scores nothing, and a second
    /// success neither pays again nor moves the road twice.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 1)]
    public void OnlyThePlaysFirstReportCounts(bool failsFirst, int points, int mission)
    {
        DataModel.CurrentLevel.Value = 10;
        (DataModel.NewEventIsShown.Value, DataModel.NewEventCanShown.Value) = (true, true);
        StartGame();
        RunUntil(() => HomeLayoutManager.instance is { IsRunning: true });
        var hub = SqdEventUIController.Instance!;
        hub.ButtonOnPlayPressed();
        RunUntil(() => World.Scenes.Find<GunEventLevelController>() is { Object.IsLive: true });

        if (failsFirst)
        {
            hub.OnNewEventLevelEnded(isFailed: true);
        }

        for (var report = 0; report < 2; report++)
        {
            hub.ChangePlayerScore(5);
            hub.OnNewEventLevelEnded(isFailed: false);
        }

        Run(4);
        Assert.Equal((points, mission, mission), (DataModel.NewEventPlayerPoints.Value,
            DataModel.NewEventCurrentMissionIndex.Value, DataModel.NewEventPlayedDailyMissionCount.Value));
        Assert.Equal((failsFirst, !failsFirst), (hub.failPanel.IsLive, hub.successPanel.IsLive));
    }

    /// <summary>
    /// A won level moves the road on and opens the success screen whatever it scored, but only a positive score moves
    /// the player up the board; the badge on the player's row shows the level's own point, over the points before it.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, 17, "+1", "0")]
    [InlineData(0, 0, 0, 20, "+0", "0")]
    [InlineData(0, 1, 2, 20, "+0", "2")]
    public void AWonLevelMovesThePlayerUpOnlyForAPositiveScore(
        int score, int pointsBefore, int points, int place, string badge, string shown)
    {
        var hub = StartWithEvent();
        DataModel.NewEventPlayerPoints.Value = pointsBefore;
        hub.ButtonOnPlayPressed();
        RunUntil(() => World.Scenes.Find<GunEventLevelController>() is { Object.IsLive: true });

        hub.ChangePlayerScore(score);
        hub.OnNewEventLevelEnded(isFailed: false);
        Run(3.5f);

        var row = hub.Board.PlayerSuccessRow.charPoints;
        var plus = ((Widget)row.Parent!.Children[1]).Children.OfType<Label>().Single();
        Assert.Equal((1, points, place), (DataModel.NewEventCurrentMissionIndex.Value,
            DataModel.NewEventPlayerPoints.Value, DataModel.NewEventPlayerPosition.Value));
        Assert.Equal((true, badge, shown), (hub.successPanel.IsLive, plus.Text, row.Text));
    }

    /// <summary>
    /// First place at the event's end owns and wears the guard officer, whether or not the inventory has a cell to
    /// hand it over: the event ends once, so a prize skipped then is never paid.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FirstPlaceGetsTheOfficerWithOrWithoutTheInventory(bool hasInventory)
    {
        var hub = StartWithEvent();
        if (!hasInventory)
        {
            InventoryManager.Required.Object.Destroy();
            Step();
        }

        DataModel.NewEventPlayerPosition.Value = 0;
        EndTheEventNow();
        hub.ButtonSetPanelPressed(true);
        Assert.True(DataModel.NewEventEnded.Value);
        Assert.Equal(
            (true, EventOfficer),
            (DataModel.InventoryStates[0, EventOfficer], DataModel.SelectedCharacter.Value));
    }

    /// <summary>
    /// The event's end frees the home queue only when its own page holds it: the calendar's turn goes on. Neither
    /// way clicks, since nothing was pressed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEventsEndFreesOnlyTheQueueItHolds(bool isPageThePopup)
    {
        var hub = StartWithEvent();
        var queue = MainPageOrganizator.Required;
        if (isPageThePopup)
        {
            // Today's calendar is claimed: it would take the freed queue's turn once the page closes.
            DataModel.DailyRewardTimer.Value = Device.Now;
            queue.SendPopupRequest(PopupType.PinkGuard);
            RunUntil(() => hub.IsPageOpen);
        }
        else
        {
            queue.SendDailyRewardOpenRequest();
            RunUntil(() => DailyAttendanceController.Required.panel.IsLive);
        }

        var pulses = Host.Pulses.Count;
        EndTheEventNow();
        hub.OnWeekEnded();
        Step();
        Assert.Equal((!isPageThePopup, false), (queue.mainpageInUse, hub.IsPageOpen));
        Assert.DoesNotContain(Haptic.Light, Host.Pulses.Skip(pulses));
    }

    /// <summary>
    /// A day whose six free plays are used up ends when the page is opened after midnight, after a clock set back
    /// past the day's start, or a day after it began on the same day of a later month: six plays again, a day counted,
    /// and the player two places down the board. Opened later the same day, it stays closed.
    /// </summary>
    [Theory]
    [InlineData(-10, false)]
    [InlineData(-100, true)]
    [InlineData(60, true)]
    [InlineData(-31 * 24 * 60, true)]
    public void OpeningThePageEndsAClosedPlayDayOnlyOnceTheDayHasPassed(int startMinutes, bool isOver)
    {
        var hub = StartWithEvent();
        var now = Device.Now;
        var start = startMinutes == -100 ? now.Date.AddMinutes(-1) : now.AddMinutes(startMinutes);
        (DataModel.NewEventPlayerPosition.Value, DataModel.NewEventLastPageOpen.Value) = (10, start);
        (DataModel.NewEventFreePlayOpen.Value, DataModel.NewEventPlayedDailyMissionCount.Value) = (false, 6);

        hub.ButtonSetPanelPressed(true);
        Step();

        Assert.Equal(isOver ? (true, 0, 1, 12) : (false, 6, 0, 10), (DataModel.NewEventFreePlayOpen.Value,
            DataModel.NewEventPlayedDailyMissionCount.Value, DataModel.NewEventDayCounter.Value,
            DataModel.NewEventPlayerPosition.Value));
        Assert.Equal(!isOver, hub.countDownDaily.IsLive);
        Assert.True(hub.IsPageOpen);
    }

    /// <summary>
    /// The event's countdown reports its end at every reading once it is over, and the place's prize is paid at the
    /// first only: a first place who changes officer afterwards keeps the new one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 15, 0)]
    [InlineData(2, 0, 2500)]
    [InlineData(3, 0, 0)]
    public void TheEventsEndPaysThePlacesPrizeOnce(int place, int diamonds, int gold)
    {
        var hub = StartWithEvent();
        DataModel.NewEventPlayerPosition.Value = place;
        var (diamondsBefore, goldBefore) = (ResourceManager.GetDiamondCount, ResourceManager.GetGoldCount);
        EndTheEventNow();

        hub.ButtonSetPanelPressed(true);
        Step();
        DataModel.SelectedCharacter.Value = 0;
        hub.OnWeekEnded();
        Step();

        Assert.Equal((diamondsBefore + diamonds, goldBefore + gold, 0),
            (ResourceManager.GetDiamondCount, ResourceManager.GetGoldCount, DataModel.SelectedCharacter.Value));
        Assert.Equal(place == 0, DataModel.InventoryStates[0, EventOfficer]);
        Assert.True(DataModel.NewEventEnded.Value);
    }

    private SqdEventUIController StartWithEvent()
    {
        DataModel.CurrentLevel.Value = 10;
        (DataModel.NewEventIsShown.Value, DataModel.NewEventCanShown.Value) = (true, true);
        DataModel.NewEventPlayerPositionSet.Value = true;
        StartGame();
        RunUntil(() => HomeLayoutManager.instance is { IsRunning: true });
        Run(1);
        MainPageOrganizator.Required.CloseAll();
        return SqdEventUIController.Instance!;
    }

    private static void EndTheEventNow() => DataModel.NewEventStartDate.Value =
        Device.Now - TimeSpan.FromHours(DataModel.NewEventStayTime.Value);
}
