/*
 * Takes the game from its first start through home, levels won and lost, queued popups, remote
 * settings and a missing connection. Scenarios prepare a save or a configuration, drive the game
 * by taps, and compare the outcome with Standing, which gathers level, gold, diamonds and
 * experience in that order. Where a scenario has two launches, its method runs once for each and
 * branches on game.Launch. ExpectNoSafetyLimit and Events read the warnings and the analytics file
 * that play leaves behind, so they belong after the play they judge.
 */
using System.Text.Json.Nodes;
using Brevantor.Game.Shell.Startup;

namespace Brevantor.Playtest.Scenarios;

/// <summary>From the first start to home, and out to a level and back.</summary>
public static class ShellScenarios
{
    /// <summary>
    /// Written into StreetCopLevelData by Fail, so that the level to be lost has a fixed layout.
    /// </summary>
    private const int StreetLayoutWithKnife = 3;

    [Scenario("shell/first-run", Launches = 2)]
    public static void FirstRun(Playthrough game)
    {
        game.Start();
        if (game.Launch == 2)
        {
            game.GoHome();
            Expect.True(Sight.Reads("LEVEL 2"));
            // Character 7 and 150 gold carry over from the first launch, while the session count
            // of 2 takes in both starts.
            Expect.Equal(
                (7, 150, 2),
                (DataModel.SelectedCharacter.Value, ResourceManager.GetGoldCount, DataModel.TotalSessionCount.Value));
            return;
        }

        game.WaitUntil(() => game.Find<LoadingScene>()?.slider.FillAmount > 0.5f);
        game.Shot("loading");
        game.WaitToRead("Pick your officer");
        game.Wait(0.5f);
        game.Shot("selection");
        // The choice is changed on purpose: the last one, Woman in Colour1, must win, and is
        // checked below as character 7 with colour 1.
        game.Tap("Man");
        game.Tap("Woman");
        game.Tap("Colour1");
        game.Wait(0.6f);
        game.Shot("picked");
        game.Tap("Done");
        game.Wait(1.6f);
        game.Shot("curtain");

        game.WaitUntil(() => game.IsCaptainTalking);
        Expect.Equal((7, 1), (DataModel.SelectedCharacter.Value, DataModel.SelectedCharacterColor.Value));
        Expect.Equal((false, true), (DataModel.InventoryStates[0, 0], DataModel.InventoryStates[0, 7]));
        game.PlayLevel();
        game.Tap("Next");
        game.WaitUntil(() => TutorialFocuser.Required.IsActive());
        game.Wait(3);
        game.Shot("rank-tutorial");
        game.GoHome();
        game.Shot("home");
        // The stored level counts from zero, so one win gives 1 here and "LEVEL 2" on screen at
        // the next launch.
        Expect.Equal(1, DataModel.CurrentLevel.Value);
        ExpectNoSafetyLimit(game);

        // The game is ended before its analytics file is read, so the events of the whole session
        // are judged.
        game.Quit();
        var funnel = Events(game, "product", "FTUE").Select(step => (string?)step["tutorial_step_name"]).ToList();
        // The first two steps must come in this order; the two main menu steps need only be
        // present.
        Expect.Sequence(["character_select_screen", "character_select_ok_pressed"], funnel.Take(2));
        Expect.True(funnel.Contains("mainmenu_enter") && funnel.Contains("mainmenu_rank_tutorial"));
    }

    [Scenario("shell/success")]
    public static void Success(Playthrough game)
    {
        game.Start(() => Saves.Returning(1));
        game.PlayLevel();
        game.WaitUntil(() => Sight.CanPress("Next"));
        game.Wait(0.6f);
        game.Shot("success");
        Expect.True(SuccessPanelManager.Required.celebration.IsLive, "confetti for a win that pays");
        // A double tap must not collect twice: the standing below allows one payment of 150 gold,
        // 1 diamond and 10 experience.
        game.DoubleTap(Sight.Pressable("Next")!);
        game.WaitUntil(() => MainPageManager.Required.XPUFO.Object.Active);
        game.Shot("rewards-fly-in");
        game.GoHome();
        Expect.Equal((2, 150, 1, 10), Standing());

        // An advert closed early pays nothing and leaves the choice open; a whole one multiplies.
        game.PlayLevel();
        game.Tap("Multiply");
        AdvertBot.Close(game);
        game.WaitToRead("did not finish");
        game.Wait(0.5f);
        game.Shot("advert-cut-short");
        // The level has already moved on to 3 although the reward is still unclaimed, so level and
        // payment are separate steps.
        Expect.Equal((3, 150, 1, 10), Standing());
        game.Tap("Multiply");
        // The zone has to be read after the tap and before the advert is watched, while the bar is
        // still there to measure.
        var zone = ZoneUnderArrow(game);
        AdvertBot.Watch(game);
        game.GoHome();
        // The multiplied win comes on top of the first one: with zone 3, gold is 150 + 450 = 600,
        // diamonds 1 + 3 = 4 and experience 10 + 30 = 40.
        Expect.Equal((3, 150 + 150 * zone, 1 + zone, 10 + 10 * zone), Standing());
        Expect.True(Sight.Reads($"{150 + 150 * zone}"));
        ExpectNoSafetyLimit(game);
    }

    [Scenario("shell/fail", Launches = 2)]
    public static void Fail(Playthrough game)
    {
        // Both launches get this setup, so each loses the same level from the same standing; the
        // first then replays and the second accepts the loss.
        game.Start(() =>
        {
            Saves.Returning(1);
            DataModel.StreetCopLevelData.Value = StreetLayoutWithKnife;
            (DataModel.XP.Value, DataModel.RankIndex.Value) = (110, 2);
            DataModel.RankGiftVerilenler[1] = DataModel.RankGiftVerilenler[2] = true;
        });
        game.PlayLevel(win: false);
        game.Wait(1);
        game.Shot("newspaper");
        if (game.Launch == 1)
        {
            // The first advert is closed early and must leave Replay on offer; the second is
            // watched to the end and earns the new attempt.
            game.Tap("Replay");
            AdvertBot.Close(game);
            game.Tap("Replay");
            AdvertBot.Watch(game);
            game.StartLevel();
            game.Shot("replay");
            // A replay keeps level 1 and all 110 experience, and the attempt count of 2 is the
            // lost run plus this one.
            Expect.Equal((1, 0, 0, 110), Standing());
            Expect.True(!Sight.Reads("LEVEL 2") && DataModel.TotalLevelAttempt.Value == 2);
            return;
        }

        game.DoubleTap(Sight.Pressable("Continue")!);
        game.GoHome();
        game.Shot("demoted");
        // Accepting the loss still moves on to level 2 but pays nothing and costs 70 experience,
        // 110 down to 40, which drops the rank index from 2 to 1.
        Expect.Equal((2, 0, 0, 40), Standing());
        Expect.Equal(1, DataModel.RankIndex.Value);
        ExpectNoSafetyLimit(game);
    }

    [Scenario("shell/home-queue")]
    public static void HomeQueue(Playthrough game)
    {
        // The third level makes the rank tutorial, the reminder popup and the calendar due at once.
        game.Start(() =>
        {
            Saves.Returning(1);
            DataModel.RoadMapTutorialShowed.Value = DataModel.ShowedNotifPopup.Value = false;
            DataModel.CurrentLevel.Value = 2;
        });
        game.PlayLevel();
        game.Tap("Next");
        game.WaitUntil(() => TutorialFocuser.Required.IsActive());
        game.Wait(2);
        game.Shot("tutorial");
        // The tutorial comes first and holds the rest back: Play is blocked and the reminder popup
        // must not show until Rank is tapped.
        Expect.True(!Sight.CanPress("Play") && !Sight.Reads("Stay on call"));
        game.Tap("Rank");
        game.WaitToRead("Stay on call");
        game.Wait(0.5f);
        game.Shot("reminders");
        game.Tap("RemindMe");
        game.Wait(0.5f);
        game.Shot("permission");
        game.Tap("Allow");
        game.GoHome();
        ExpectNoSafetyLimit(game);

        // The schedule is read once the game has lost focus, and must then hold eight
        // notifications.
        game.World.SetFocus(false);
        Expect.Equal(8, JsonNode.Parse(game.Host.Data.Read("notifications.json")!)!["scheduled"]!.AsObject().Count);
    }

    [Scenario("shell/remote-values", Launches = 2)]
    public static void RemoteValues(Playthrough game)
    {
        if (game.Launch == 2)
        {
            // The JSON breaks off in the middle of a value, so the game must start with a warning
            // and without new remote values.
            game.Host.Data.Write("remote-config.json", "{ \"swat_show_level\": ");
            game.Start();
            game.GoHome();
            Expect.True(game.Log.Warnings.Exists(warning => warning.Contains("remote-config.json")));
            // The gold reward of 250 from the first launch survives, whereas the arcade level does
            // not keep its 20 and is 8.
            Expect.Equal((8, 250), (DataModel.IdleArcadeOpenLevel.Value, DataModel.SuccessGoldReward.Value));
            return;
        }

        // Good and bad values are mixed, so one that cannot be read must not stop the others from
        // being applied.
        game.Host.Data.Write("remote-config.json", """
            {
              "new_ads_time": "soon", "mission_ads_time": "12.5", "new_event_can_show": "1",
              "pink_guard_show_levels": "5, 9 ,12", "new_event_player_win_points": "1,,2",
              "game_economy_new": "{\"successGoldReward\": 250, \"rankXPTargets\": [0, 30]}",
              "captain_showplace": "{\"levels\": []}", "iap_economy": "{oops", "lockvidBtn_enabled": "7",
              "daily_reward_new": "[{\"rewardType\": 99, \"rewardAmount\": 1}]",
              "roadmap_level_arrange": "4, x, -1, 99, 2", "cheat_password": "open sesame",
              "idle_arcade_open_level": "20"
            }
            """);
        // The conversion error is announced before Start, since the values are read while the game
        // starts.
        game.Log.Expect("Remote Data convert error: ");
        game.Start(() => Saves.Returning(1));
        game.GoHome();
        // "soon" is no number, so AdsTime is 30; "12.5" is taken as written; "1" does not count as
        // true.
        Expect.Equal(
            (30f, 12.5f, false),
            (DataModel.AdsTime.Value, DataModel.MissionAdsTime.Value, DataModel.NewEventCanShown.Value));
        Expect.Sequence([5, 9, 12], DataModel.NewEventShowLevel.Value);
        // From "4, x, -1, 99, 2" just 4 and 2 remain: text, negative numbers and levels out of
        // range are dropped, and the order is kept.
        Expect.Sequence([4, 2], DataModel.LevelOrder.Value);
        // The configuration gives two targets, 0 and 30; the later ones, 100 and 180, stay in
        // place instead of the list being cut short.
        Expect.Sequence([0, 30, 100, 180], DataModel.RankXPs.Value.Take(4));
        // The one reward of type 99 is refused and the calendar keeps its seven days.
        Expect.Equal((7, 20), (GameManager.Required.DailyRewards.Count, DataModel.IdleArcadeOpenLevel.Value));
        Expect.True(CheatLock.Accepts("open sesame"));

        game.PlayLevel();
        game.GoHome();
        Expect.True(ResourceManager.GetGoldCount >= 250);
        // Quitting first means prefs.json is checked as the ended session left it.
        game.Quit();
        Expect.True(!game.Host.Data.Read("prefs.json")!.Contains("open sesame"));
    }

    [Scenario("shell/offline")]
    public static void Offline(Playthrough game)
    {
        // Set before Start, so that loading itself runs without a connection.
        game.Host.IsReachable = false;
        game.Start(() => Saves.Returning(1));
        game.WaitUntil(() => game.Find<GameManager>() != null);
        // Ten of these seconds are the wait for a connection named in the warning below; the rest
        // is ordinary loading.
        Expect.Near(11.7f, Time.RealNow, 0.3f);
        Expect.True(game.Log.Warnings.Contains("[LoadingScene] Internet timeout 10s - proceeding without connection"));
        game.WaitToRead("No connection");
        game.Wait(1);
        game.Shot("no-connection");
        Expect.True(!Sight.CanPress("Play"));

        // The connection returns while the game is running, and play must go on without a restart.
        game.Host.IsReachable = true;
        game.PlayLevel();
        game.GoHome();
        Expect.Equal(2, DataModel.CurrentLevel.Value);
    }

    [Bench("home")]
    public static void HomeBench(Playthrough game)
    {
        game.Start(() => Saves.Returning(3));
        game.GoHome();
        // Loading and the way home stay outside the measurement, which covers eight seconds of an
        // idle home page.
        game.Measure(() => game.Wait(8));
    }

    private static (int Level, int Gold, int Diamonds, int Experience) Standing() => (
        DataModel.CurrentLevel.Value,
        ResourceManager.GetGoldCount,
        ResourceManager.GetDiamondCount,
        ResourceManager.GetExperienceCount);

    /// <summary>The multiplier that the player sees the arrow standing over.</summary>
    private static int ZoneUnderArrow(Playthrough game)
    {
        var bar = game.Find<PelsoMultiplyManager>()!.Object;
        // The arrow has to be the last child of the bar. The label whose centre is nearest to it
        // across the screen gives the zone: with labels at 100, 200 and 300 and the arrow at 190,
        // the second is taken. Its first character is cut off before parsing, so "x3" gives 3.
        var arrow = ((Widget)bar.Children[^1]).Rect.Center.X;
        return int.Parse(bar.Tree().OfType<Label>().MinBy(zone => MathF.Abs(zone.Rect.Center.X - arrow))!.Text[1..]);
    }

    /// <summary>
    /// Warnings that begin with one of these two prefixes fail the scenario and are listed in the
    /// failure; others are let through.
    /// </summary>
    private static void ExpectNoSafetyLimit(Playthrough game) => Expect.Sequence(
        [],
        game.Log.Warnings
            .Where(warning => warning.StartsWith("[MainPageOrganizator]") || warning.StartsWith("[PopupManager]")));

    /// <summary>
    /// Reads one JSON object per line and yields its params in the order in which the events were
    /// written.
    /// </summary>
    private static IEnumerable<JsonNode> Events(Playthrough game, string service, string name) =>
        File.ReadLines(game.Host.Data.PathOf("analytics.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Where(line => (string?)line["service"] == service && (string?)line["event"] == name)
            .Select(line => line["params"]!);
}
