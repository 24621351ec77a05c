using Brevantor.Game.GuardEvent;
using Brevantor.Game.Progression.Calendar;
using Brevantor.Game.GuardEvent.GlassJump;
using Brevantor.Game.GuardEvent.GlassJump.Scene;
using Brevantor.Game.GuardEvent.RedGreenLight;
using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// The guard games: the road of six games, losing one, the day's free plays and the prize at the end.
/// </summary>
public static class GuardScenarios
{
    private const int StartPlace = 20;
    private const int PlacesPerWin = 3;
    private const int TugOfWar = 2;
    private const int SecondRedLight = 6;
    private const int DiamondPrize = 15;
    private const int EventOfficer = 12;
    private const int DayHours = 24;

    // The first campaign level at which the event is offered with no other offer to push it out of the queue.
    private const int OfferedAt = 9;
    private const int BreathTestScene = 3;

    // A level that offers the event, after the quests have opened.
    private const int QuestsTaughtAt = 13;

    [Scenario("guard/every-game")]
    public static void EveryGame(Playthrough game)
    {
        GuardEventBot.Begin(game);
        var isTutorialChecked = false;
        var isClockOnBridge = false;
        for (var mission = 0; mission < LevelTables.EventLevels.Count; mission++)
        {
            GuardEventBot.Enter(game);
            game.Shot($"game-{mission}");
            var redLight = mission == 0 ? game.Find<RedGreenLightGameManager>() : null;
            GuardEventBot.Play(game, toWin: true, () => game.Shot($"game-{mission}-playing"), () =>
            {
                // The red light's tutorial ends with the second rule-breaker hit, which must fall as a rule-breaker,
                // though the tutorial's end brings the green light that pardons the living.
                if (redLight != null && !isTutorialChecked && !DataModel.NewEventShowFirstLevelTutorial[0])
                {
                    Expect.Equal(
                        (2, 0), (redLight._deadTargetCounter, redLight._deadNoTargetCounter),
                        "the tutorial's two hits");
                    isTutorialChecked = true;
                }

                // The glass bridge is still crossed when its clock runs out, and those on it become fair game.
                isClockOnBridge |= game.Find<DalgonaGlassJump>()?.glassJumpCharControllers.Any(
                    it => it.IsTarget) == true;
            });
            Expect.True(
                mission != GlassJumpScene.Game || isClockOnBridge, "contestants on the bridge at the clock's end");
            Expect.True(mission != 0 || isTutorialChecked, "the red light's tutorial to be played through");
            Expect.True(GuardEventBot.ShowsSuccess, "the level to be won");
            Expect.Equal(1, GuardEventBot.Hub._lastLevelScore, "a positive score");
            game.Wait(2);
            game.Shot($"game-{mission}-success");
            Expect.Equal(mission + 1, DataModel.NewEventCurrentMissionIndex.Value);
            Expect.Equal(mission + 1, DataModel.NewEventPlayerPoints.Value);
            Expect.Equal(
                Math.Max(StartPlace - PlacesPerWin * (mission + 1), 0), DataModel.NewEventPlayerPosition.Value);
            if (mission < LevelTables.EventLevels.Count - 1)
            {
                game.Tap("Continue");
                game.WaitUntil(() => GuardEventBot.Hub.IsPageOpen, what: "the page again");
            }
        }

        // The last success is doubled by an advert: one more point, and three more places.
        game.Tap("Multiply");
        AdvertBot.Watch(game);
        game.WaitUntil(() => GuardEventBot.Hub.IsPageOpen, what: "the page again");
        Expect.Equal((7, 0), (DataModel.NewEventPlayerPoints.Value, DataModel.NewEventPlayerPosition.Value));
        game.Shot("page");
        Expect.True(Sight.Reads("Mission 7"), "the road to show the seventh mission");
    }

    /// <summary>Three innocents end a level: its score counts for nothing, and giving it up still moves on.</summary>
    [Scenario("guard/lose")]
    public static void Lose(Playthrough game)
    {
        GuardEventBot.Begin(game, mission: TugOfWar);
        GuardEventBot.Enter(game);
        GuardEventBot.Play(game, toWin: false);
        Expect.True(GuardEventBot.ShowsFail, "the fail screen");
        game.Wait(1);
        game.Shot("failed");
        Expect.Equal((TugOfWar, 0, 0), (DataModel.NewEventCurrentMissionIndex.Value,
            DataModel.NewEventPlayedDailyMissionCount.Value, DataModel.NewEventPlayerPoints.Value));

        // A paid replay brings the same game back.
        game.Tap("Replay");
        AdvertBot.Watch(game);
        game.WaitUntil(
            () => !GuardBot.IsOver && Transition.instance is { onTransition: false }, what: "the same level again");
        Expect.True(game.Find<Brevantor.Game.GuardEvent.TugOfWar.TugOfWarManager>() != null, "the tug of war");
        GuardEventBot.Play(game, toWin: false);
        Expect.True(GuardEventBot.ShowsFail, "the fail screen again");

        game.Tap("NoThanks");
        game.WaitUntil(() => GuardEventBot.Hub.IsPageOpen, what: "the page");
        game.Shot("gave-up");
        Expect.Equal((TugOfWar + 1, 1, 0, StartPlace), (DataModel.NewEventCurrentMissionIndex.Value,
            DataModel.NewEventPlayedDailyMissionCount.Value, DataModel.NewEventPlayerPoints.Value,
            DataModel.NewEventPlayerPosition.Value));
    }

    /// <summary>
    /// The sixth level of a day closes free play; an advert, or the next day, opens it again. The day's last level is
    /// red light, green light on the second time round the road, with its first-time lesson still to come: the
    /// lesson's end must set the clock going again.
    /// </summary>
    [Scenario("guard/free-plays")]
    public static void FreePlays(Playthrough game)
    {
        GuardEventBot.Begin(game, mission: SecondRedLight, () =>
            DataModel.NewEventPlayedDailyMissionCount.Value = GuardEventClock.FreePlaysADay - 1);
        GuardEventBot.Enter(game);
        GuardEventBot.WinBackToPage(game);
        game.Wait(1);
        game.Shot("day-done");
        Expect.True(!DataModel.NewEventFreePlayOpen.Value, "free play to be closed");
        Expect.True(Sight.Reads("23:59:"), "the day's countdown");
        Expect.True(Sight.Sees(GuardEventBot.Hub.rvObj), "the advert mark on Play");

        // An advert that is not watched to its end: the page comes back, with a word why.
        game.Tap("GuardPlay");
        game.WaitUntil(() => AdvertBot.IsShowing(game), what: "an advert");
        AdvertBot.Close(game);
        game.WaitUntil(() => GuardEventBot.Hub.IsPageOpen, what: "the page again");
        Expect.True(Sight.Reads("No advert is ready") || Sight.Reads("Try again"), "the toast");
        Expect.Equal(SecondRedLight + 1, DataModel.NewEventCurrentMissionIndex.Value);

        // A watched one opens six more free plays at once.
        GuardEventBot.Enter(game);
        Expect.Equal(
            (true, 0), (DataModel.NewEventFreePlayOpen.Value, DataModel.NewEventPlayedDailyMissionCount.Value));
        GuardEventBot.WinBackToPage(game);
        Expect.Equal(1, DataModel.NewEventPlayedDailyMissionCount.Value);
        var place = DataModel.NewEventPlayerPosition.Value;

        // The next day: free play is open anyway, and the player has slipped two places, never below the start.
        game.Tap("Close");
        game.SkipAhead(TimeSpan.FromHours(25));
        GuardEventBot.OpenPage(game);
        game.Shot("next-day");
        Expect.Equal((true, 0, 1), (DataModel.NewEventFreePlayOpen.Value,
            DataModel.NewEventPlayedDailyMissionCount.Value, DataModel.NewEventDayCounter.Value));
        Expect.Equal(Math.Min(place + 2, StartPlace), DataModel.NewEventPlayerPosition.Value);
        Expect.True(!Sight.Sees(GuardEventBot.Hub.countDownDaily), "no countdown on a new day");
    }

    /// <summary>
    /// A calendar closed unclaimed comes back at every home-coming, but not over the page after a level: it waits
    /// behind the page and comes when the page is closed.
    /// </summary>
    [Scenario("guard/calendar-waits")]
    public static void CalendarWaits(Playthrough game)
    {
        GuardEventBot.Begin(game, prepareSave: () => DataModel.DailyRewardTimer.Value = Device.Now.AddDays(-1));
        var calendar = DailyAttendanceController.Required.panel;
        Expect.True(DailyAttendanceController.Required.IsNewDay && !calendar.IsLive, "a calendar closed unclaimed");
        GuardEventBot.Enter(game);
        GuardEventBot.WinBackToPage(game);
        game.Wait(2);
        game.Shot("back-on-page");
        Expect.True(GuardEventBot.Hub.IsPageOpen && !calendar.IsLive, "the page undisturbed");

        game.Tap("Close");
        game.WaitUntil(() => calendar.IsLive, what: "the calendar at home");
        game.Wait(1);
        game.Shot("calendar-at-home");
    }

    /// <summary>
    /// The campaign level that offers the event also brings the quests' spotlight, which waits behind the page while
    /// the player plays a guard game from it and comes back to it, and points at the quests once the page is closed.
    /// </summary>
    [Scenario("guard/tutorial-waits")]
    public static void TutorialWaits(Playthrough game)
    {
        WinToTheOffer(game, QuestsTaughtAt, () => DataModel.QuestTutorialShowed.Value = false);
        game.Wait(3);
        Expect.True(DataModel.QuestTutorialShowed.Value && !IsPointing, "the quests' spotlight asked for, not shown");

        GuardEventBot.Enter(game);
        GuardEventBot.WinBackToPage(game);
        game.Wait(2);
        game.Shot("back-on-page");
        Expect.True(GuardEventBot.Hub.IsPageOpen && !IsPointing, "the page undisturbed");

        game.Tap("Close");
        game.WaitUntil(() => IsPointing && TutorialFocuser.Required._parentObj.Active, 15, "the spotlight at home");
        game.Wait(0.5f);
        game.Shot("spotlight-at-home");
    }

    /// <summary>Second place at the end pays 15 diamonds, once: not again when the game is started again.</summary>
    [Scenario("guard/end-prize", Launches = 2)]
    public static void EndPrize(Playthrough game)
    {
        if (game.Launch == 1)
        {
            GuardEventBot.Begin(game, mission: 3, () =>
            {
                DataModel.DiamondCount.Value = 40;
                DataModel.NewEventPlayerPositionSet.Value = true;
                DataModel.NewEventPlayerPosition.Value = 1;
                DataModel.NewEventStartDate.Value = Device.Now - TimeSpan.FromHours(DataModel.NewEventStayTime.Value)
                    + TimeSpan.FromSeconds(20);
            });
            GuardEventBot.OpenPage(game);
            game.Shot("last-seconds");
            game.WaitUntil(() => DataModel.NewEventEnded.Value, what: "the event to end");
            game.WaitToRead(Localizator.Localize(GuardText.SecondPrizePaid));
            Expect.True(!GuardEventBot.Hub.IsPageOpen, "the page to close at the end");
            game.GoHome();
            Expect.True(MainPageOrganizator.Required is { mainpageInUse: false }, "the home queue to be free");
            game.Shot("ended");
            Expect.Equal(40 + DiamondPrize, DataModel.DiamondCount.Value);
            Expect.True(!Sight.CanPress("GuardGames"), "the event's button to be gone");
            return;
        }

        game.Start();
        game.GoHome();
        game.Shot("restarted");
        Expect.True(DataModel.NewEventEnded.Value && !DataModel.NewEventIsShown.Value, "the event to stay over");
        Expect.Equal(40 + DiamondPrize, DataModel.DiamondCount.Value);
        Expect.True(!Sight.CanPress("GuardGames"), "the event's button to stay gone");

        // The inventory's guard officer is the other way to the page: it stays shut, and pays nothing more.
        game.Tap("InventoryTab");
        game.Wait(1);
        game.TapInList("pink_guard_police");
        game.Wait(1);
        game.Shot("officer-cell");
        Expect.True(!GuardEventBot.Hub.IsPageOpen, "the page to stay shut");
        Expect.Equal(
            (40 + DiamondPrize, false), (DataModel.DiamondCount.Value, DataModel.InventoryStates[0, EventOfficer]));
    }

    /// <summary>
    /// The event runs out while the game is closed, with the player in first place and the login calendar due. The
    /// next start ends it quietly: the officer of first place is the player's and worn, with the inventory never
    /// opened, and the calendar keeps its turn until it is collected.
    /// </summary>
    [Scenario("guard/ended-while-away", Launches = 2)]
    public static void EndedWhileAway(Playthrough game)
    {
        if (game.Launch == 1)
        {
            GuardEventBot.Begin(game, mission: 5, () =>
            {
                (DataModel.NewEventPlayerPositionSet.Value, DataModel.NewEventPlayerPosition.Value) = (true, 0);
                (DataModel.AppOpenCount.Value, DataModel.IsAdActive.Value) = (1, false);
            });
            GuardEventBot.OpenPage(game);
            game.Tap("Close");
            game.Wait(1);
            Expect.True(
                !DataModel.NewEventEnded.Value && !DataModel.InventoryStates[0, EventOfficer], "a running event");
            return;
        }

        game.SkipAhead(TimeSpan.FromHours(DataModel.NewEventStayTime.Value + DayHours));
        game.Start(() => DataModel.AppOpenCount.Value = 1);
        game.WaitUntil(() => Sight.CanPress("Day 1"), what: "the calendar");
        Expect.True(DataModel.NewEventEnded.Value, "the event to have ended at the start");
        game.WaitToRead(Localizator.Localize(GuardText.FirstPrizePaid));
        game.Shot("first-prize");
        Expect.True(!game.Host.Pulses.Contains(Haptic.Light), "no button's click before anything was pressed");
        game.Wait(3);
        game.Shot("calendar");
        Expect.True(Sight.CanPress("Day 1"), "the calendar to keep its turn");
        game.DoubleTap(DailyAttendanceController.Required.dailyAttendanceUIObjects[0].contentBgImage);
        game.GoHome();
        game.Shot("home");
        Expect.True(!Sight.CanPress("GuardGames"), "the event's button to be gone");
        Expect.True(DataModel.InventoryStates[0, EventOfficer], "the first place's officer to be the player's");
        Expect.Equal(EventOfficer, DataModel.SelectedCharacter.Value);
    }

    /// <summary>
    /// The way in for every new player: winning the campaign level at which the event is offered opens its page at
    /// home by itself. The event starts there and is reported, with the player at the start place with no points
    /// among 26 new rivals, and the first play is reported too.
    /// </summary>
    [Scenario("guard/first-offer")]
    public static void FirstOffer(Playthrough game)
    {
        WinToTheOffer(game, OfferedAt);
        game.Shot("offered");
        Expect.Equal(OfferedAt, DataModel.CurrentLevel.Value);
        Expect.True(DataModel.NewEventIsShown.Value, "the event to run from its first showing");
        Expect.Equal((StartPlace, 0), (DataModel.NewEventPlayerPosition.Value, DataModel.NewEventPlayerPoints.Value));
        var rivals = Rivals(game)!;
        Expect.Sequence([.. Enumerable.Range(1, GuardRivals.EventPlayerCount)], rivals.Select(it => it.playerIndex));
        Expect.True(rivals.All(rival => rival.playerPoint == 0), "new rivals, with no points yet");

        GuardEventBot.Enter(game);
        GuardEventBot.Play(game, toWin: true);
        Expect.True(GuardEventBot.ShowsSuccess, "the first game won");
        game.Quit();
        var steps = game.Reported("FTUE").Where(step => step.Contains("event_pinkguard")).ToList();
        Expect.Equal(2, steps.Count, "the event's two first-time steps");
        Expect.True(
            steps[0].Contains("event_pinkguard_unlock") && steps[1].Contains("event_pinkguard_play_or_close"),
            "in order");
    }

    /// <summary>
    /// A board file damaged while the game was closed is replaced at the next start by 26 fresh rivals, without a word
    /// to the player: first a file cut off mid-record, then a well-formed one a rival short.
    /// </summary>
    [Scenario("guard/damaged-file", Launches = 3)]
    public static void DamagedFile(Playthrough game)
    {
        if (game.Launch == 1)
        {
            GuardEventBot.Begin(game);
            GuardEventBot.OpenPage(game);
            Expect.Equal(GuardRivals.EventPlayerCount, Rivals(game)!.Count);
            return;
        }

        // The game has closed and written its board; the damage comes after, as a disk or an editor would leave it.
        var stale = Enumerable.Range(1, GuardRivals.EventPlayerCount - 1).Select(i =>
            new PlayerItemHolder { playerName = $"Stale{i}", playerIndex = i, playerPoint = 50 });
        game.Host.Data.Write(GuardRivals.FileName, game.Launch == 2
            ? "{\"players\": [{\"playerName\": 7"
            : GuardRivals.Format(stale));
        game.Start();
        game.GoHome();
        var rivals = Rivals(game);
        Expect.True(rivals != null, "a readable board on disk again, before the page is opened");
        Expect.Equal(GuardRivals.EventPlayerCount, rivals!.Count);
        Expect.Sequence([.. Enumerable.Range(1, GuardRivals.EventPlayerCount)], rivals.Select(it => it.playerIndex));
        Expect.True(rivals.All(rival => rival.playerPoint == 0 && !rival.playerName.StartsWith("Stale")), "new rivals");
        Expect.Sequence(rivals.Select(it => it.playerName), GuardEventBot.Hub.Competitors.Select(it => it.playerName));

        GuardEventBot.OpenPage(game);
        game.Shot("board");
        Expect.True(Sight.Reads(rivals[0].playerName), "the new leader's name on the page");
        Expect.True(!Sight.Reads("Stale"), "none of the old rivals on the page");
        Expect.Equal((StartPlace, 0), (DataModel.NewEventPlayerPosition.Value, DataModel.NewEventPlayerPoints.Value));
    }

    [Bench("guard-red-light")]
    public static void RedLightBench(Playthrough game) => Bench(game, 0);

    [Bench("guard-cookie-cut")]
    public static void CookieCutBench(Playthrough game) => Bench(game, 1);

    [Bench("guard-tug-of-war")]
    public static void TugOfWarBench(Playthrough game) => Bench(game, TugOfWar);

    [Bench("guard-marbles")]
    public static void MarblesBench(Playthrough game) => Bench(game, 3);

    [Bench("guard-glass-jump")]
    public static void GlassJumpBench(Playthrough game) => Bench(game, 4);

    [Bench("guard-rock-paper-scissors")]
    public static void RockPaperScissorsBench(Playthrough game) => Bench(game, 5);

    private static void Bench(Playthrough game, int mission)
    {
        GuardEventBot.Begin(game, mission);
        GuardEventBot.Enter(game);
        game.Measure(() => GuardEventBot.Play(game, toWin: true));
    }

    /// <summary>Wins the campaign level that leads to one where the event is offered, and waits for its page.</summary>
    private static void WinToTheOffer(Playthrough game, int offeredAt, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: offeredAt - 1);
            DataModel.LevelOrder.Value = [BreathTestScene];
            DataModel.NewEventCanShown.Value = true;
            prepareSave?.Invoke();
        });
        game.PlayLevel(win: true);
        game.Wait(1);
        game.Tap("Next");
        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return GuardEventBot.Hub.IsPageOpen && Sight.CanPress("GuardPlay");
            },
            30,
            "the event's page, offered at home");
    }

    /// <summary>A spotlight points at a button, though it steps aside while something lies over the button.</summary>
    private static bool IsPointing => TutorialFocuser.instance?._parentObj.CutOut != null;

    private static List<PlayerItemHolder>? Rivals(Playthrough game) =>
        GuardRivals.Parse(game.Host.Data.Read(GuardRivals.FileName));
}
