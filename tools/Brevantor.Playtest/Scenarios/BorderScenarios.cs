using Brevantor.Game.Levels.Border;
using Brevantor.Game.Levels.Border.Scene;
using Brevantor.Game.Levels.Takedowns;
using static Brevantor.Game.Levels.Border.DogRotater;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The border post: the line of cars, the searches, the hiding places, the decision and the fights.</summary>
public static class BorderScenarios
{
    // A tenth of the reward, for a day on which every car went through.
    private const int QuotaGold = 15;

    // Three fruitless searches at a quarter each leave a quarter: 37.5, rounded to the even 38.
    private const int QuarterGold = 38;

    private const int Stages = 10;

    // Harmful money under a welded plate on the bonnet; this driver does not resist.
    private const int MoneyUnderTheBonnet = 1;

    // Bottled water in a box on the roof, opened with the pry bar: harmless.
    private const int WaterOnTheRoof = 3;

    // Drugs under a gear stick's boot, and the sugar in a seat that follows: one harmful, one not, and no knives.
    private const int DrugsInTheGearStick = 8;

    private const int FreeDetector = 0;

    // Sugar sewn into a seat, the last of the ten.
    private const int SugarInTheSeat = 9;

    [Scenario("border/win")]
    public static void Win(Playthrough game)
    {
        BorderBot.Begin(game, MoneyUnderTheBonnet, () => DataModel.InLevelAds.Value = 1);
        game.Shot("start");
        BorderBot.WaitForCard(game);
        game.Shot("card");
        new BorderBot().Play(game, toWin: true);
        game.Wait(0.8f);
        game.Shot("led-away");
        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal(MoneyUnderTheBonnet + 1, DataModel.BorderCheckNumber.Value);
        Expect.Equal(BorderBot.Level + 1, DataModel.CurrentLevel.Value);

        // A day on which every car is waved through still pays a little, and the same suspect waits next time. The
        // second car is let go from the tools, which counts as a let-go too.
        game.StartLevel();
        for (var car = 0; car < Lineup.CarQuota; car++)
        {
            BorderBot.WaitForCard(game);
            if (car == 1)
            {
                game.Tap("Search");
                game.WaitUntil(() => Sight.CanPress("Mirror"), 2, "the tools");
                game.Tap("Let go");
                game.Wait(0.5f);
                AdvertBot.Close(game);
                game.WaitUntil(() => !BorderBot.Cars.searchToolsPanel.Active && BorderBot.Cars._passingCarCount == 2,
                    4, "the car to be let go from the tools");
                continue;
            }

            game.Tap("Let go");
            AdvertBot.Close(game);
        }

        Expect.Equal(Lineup.CarQuota, BorderBot.Cars.inLevelAdCounter);

        game.WaitUntil(() => BorderBot.Cars.dailyQuotaObj.Active, 5, "the quota");
        game.Shot("quota");
        Rewards.Collect(game, QuotaGold);
        Expect.Equal(MoneyUnderTheBonnet + 1, DataModel.BorderCheckNumber.Value);
    }

    [Scenario("border/lose")]
    public static void Lose(Playthrough game)
    {
        BorderBot.Begin(game, DrugsInTheGearStick);
        new BorderBot().Play(game, toWin: false);
        ExpectHeadline(game, FailPanelManager.FailNewsTitle.Drug);
        game.GoHome();
        Expect.Equal((DrugsInTheGearStick + 1, BorderBot.Level + 1),
            (DataModel.BorderCheckNumber.Value, DataModel.CurrentLevel.Value));

        // Arresting a driver with nothing illegal fails as well, and
        // with the same headline.
        game.StartLevel();
        Expect.True(!BorderBot.IsHarmful, "sugar, this time");
        var stage = BorderBot.Post.checkStage.name;
        new BorderBot().Play(game, toWin: false);
        ExpectHeadline(game, FailPanelManager.FailNewsTitle.Drug);

        // Replay keeps the counter, so the same car comes with the same load.
        game.Tap("Replay");
        AdvertBot.Watch(game);
        game.WaitUntil(() => BorderCheckController.instance is { } post && post.carManager.bottomBtns.Active, 20,
            "the replayed border");
        Expect.Equal(DrugsInTheGearStick + 1, DataModel.BorderCheckNumber.Value);
        Expect.Equal(stage, BorderBot.Post.checkStage.name);
        new BorderBot().Play(game, toWin: false);
        ExpectHeadline(game, FailPanelManager.FailNewsTitle.Drug);
        game.GoHome();
        Expect.Equal(DrugsInTheGearStick + 2, DataModel.BorderCheckNumber.Value);
    }

    /// <summary>
    /// Each of the three tools subdues a knife, and five stabs end the day. The taser and the spray have had their
    /// free use today: an unfinished advert leaves their buttons waiting, a finished one starts the fight.
    /// </summary>
    [Scenario("border/takedown")]
    public static void Takedown(Playthrough game)
    {
        DailyReward.RewardType[] spent = [DailyReward.RewardType.Tazer, DailyReward.RewardType.PepperGas];
        BorderBot.Begin(game, plays: 0, () => DataModel.VideoButtonFreeStates.Value =
            [.. Enumerable.Range(0, 9).Select(tool => !spent.Contains(DailyReward.RewardType.Detector + tool))]);
        foreach (var (plays, tool) in ((int, string?)[])[(0, "Baton"), (1, null), (2, "Taser"), (3, null), (4, null),
                     (5, "Spray")])
        {
            Expect.Equal(plays, DataModel.BorderCheckNumber.Value);
            Reach(game, plays);
            if (tool == null)
            {
                game.Tap(BorderBot.IsHarmful ? "Arrest" : "Release");
                Rewards.Collect(game, Rewards.FullGold);
                continue;
            }

            Fight(game, tool).Invoke(true);
            game.WaitUntil(() => BorderUI.instance!.surrenderObj.Active, 4, "the suspect to be subdued");
            game.Wait(0.5f);
            game.Shot($"subdued-{tool}");

            // Longer than the two seconds of a direct arrest, allowing for the end of the gesture that won.
            Expect.True(!game.Happens(() => game.ShowsResult, 1.6f), "the result to wait for the surrender");
            Rewards.Collect(game, Rewards.FullGold);
        }

        Reach(game, plays: 6);
        Fight(game, "Baton");
        var stabs = game.Find<ResisterHitManager>()!;
        for (var stab = 1; stab <= 5; stab++)
        {
            game.WaitUntil(() => stabs.HitCount == stab, 4, $"stab {stab}");
            game.Wait(0.1f);
            game.Shot("stabbed");
        }

        ExpectHeadline(game, FailPanelManager.FailNewsTitle.Injury);
        game.GoHome();
        Expect.Equal(7, DataModel.BorderCheckNumber.Value);
    }

    [Scenario("border/paid-tools")]
    public static void PaidTools(Playthrough game)
    {
        BorderBot.Begin(game, WaterOnTheRoof, () =>
            DataModel.VideoButtonFreeStates.Value = [.. Enumerable.Range(0, 9).Select(tool => tool == FreeDetector)]);
        BorderBot.WaitForCard(game);
        Expect.True(!BorderBot.Cars.IsThisCarSelected, "an innocent car first");

        // The officer walks round the car holding the mirror, and only the mirror.
        game.Tap("Search");
        game.Tap("Mirror");
        game.WaitUntil(() => BorderBot.Walk.IsWalking && BorderBot.Post.IsGameReady, 5, "the walk to begin");
        game.Wait(Gestures.ReactionSeconds);
        game.Down(new Vector2(540, 1100));
        game.Wait(1.5f);
        game.Shot("mirror-walk");
        var walk = BorderBot.Walk;
        var grip = walk.toolGrip;
        Expect.True(grip.elAynasi.IsLive && !grip.elFeneri.IsLive && !grip.elRadari.IsLive, "the mirror in hand");
        Expect.True(Sight.OnScreen(grip.elAynasi.Position) != null, "the mirror in the picture");
        game.WaitUntil(() => !walk.IsWalking, 15, "the walk to end");
        game.Up();
        game.WaitUntil(() => BorderBot.Cars.nothingFoundObjTry.IsLive, 2, "a miss with the mirror");
        game.Shot("try-again");
        game.WaitUntil(() => Sight.CanPress("Detector"), 3, "the tools again");
        game.Tap("Mirror");
        Expect.True(!game.Happens(() => BorderBot.Walk.IsWalking, 1), "the mirror to be used once for each car");
        var advertBadge = BorderUI.instance!.detectorVidObj;
        Expect.True(!advertBadge.Active, "the detector to be free today");
        BorderBot.Search(game, SearchTool.Detector);
        game.WaitUntil(() => BorderBot.Cars.nothingFoundObjClean.IsLive, 2, "a clean car");
        game.Shot("clean");
        Expect.True(advertBadge.Active, "the detector's free use to be spent");
        Expect.True(GameManager.instance!.GetButtonState(DailyReward.RewardType.Detector) == false);

        // The next car is the suspect. The torch cannot find what it hides: the radio warns that something is still
        // there, and the tools come back.
        BorderBot.WaitForCard(game);
        Expect.True(BorderBot.Cars.IsThisCarSelected, "the suspect car second");
        Expect.True(!BorderBot.Post.checkStage.searchTools.Contains(SearchTool.Flashlight), "a torch that cannot find");
        BorderBot.Search(game, SearchTool.Flashlight);
        game.WaitUntil(() => BorderBot.Cars.nothingFoundObjTry.IsLive, 2, "a miss with the torch");
        Expect.True(Sight.Reads(Localizator.Localize(709)), "the radio's warning that the car still hides something");
        game.Shot("still-hides");
        game.WaitUntil(() => Sight.CanPress("Dog"), 3, "the tools again");

        // The dog has no free use, and an unfinished advert leaves it unused.
        game.Tap("Dog");
        game.WaitUntil(() => AdvertBot.IsShowing(game), 2, "an advert for the dog");
        AdvertBot.Close(game);
        game.WaitToRead(Localizator.Localize(746));
        game.Shot("no-advert");
        Expect.True(Sight.CanPress("Dog") && !BorderBot.Walk.IsWalking, "the dog to wait for a finished advert");
        game.Tap("Dog");
        AdvertBot.Watch(game);
        BorderBot.HoldWalk(game);
        game.Shot("dog-found");
        Expect.True(BorderBot.Walk.IsFinding, "the dog to bark at the hiding place");
        BorderBot.Open(game);
        BorderBot.Collect(game);
        game.WaitUntil(() => Sight.CanPress("Release"), 5, "the decision");
        game.Tap("Release");
        Rewards.Collect(game, QuarterGold);
        Expect.Equal(WaterOnTheRoof + 1, DataModel.BorderCheckNumber.Value);
    }

    /// <summary>Every suspect car of the ten is found, opened and settled, in order.</summary>
    [Scenario("border/every-stage")]
    public static void EveryStage(Playthrough game)
    {
        BorderBot.Begin(game, plays: 0);
        for (var plays = 0; plays < Stages; plays++)
        {
            if (plays > 0)
            {
                game.StartLevel();
            }

            var stage = BorderBot.Post.checkStage;
            Expect.Equal(BorderBot.Post.checkStages[plays], stage);
            new BorderBot().Play(game, toWin: true);
            game.Wait(1);
            game.Shot($"stage-{plays}");
            Rewards.Collect(game, Rewards.FullGold);
            Expect.Equal(plays + 1, DataModel.BorderCheckNumber.Value);
        }
    }

    /// <summary>A knife pushed the wrong way, far past the seam's start, cuts with one stroke down after all.</summary>
    [Scenario("border/seat-drawn-back")]
    public static void SeatDrawnBack(Playthrough game)
    {
        BorderBot.Begin(game, SugarInTheSeat);
        BorderBot.WaitForCard(game);
        while (!BorderBot.Cars.IsThisCarSelected)
        {
            game.Tap("Let go");
            BorderBot.WaitForCard(game);
        }

        BorderBot.Search(game, BorderBot.FreeTool());
        var seat = BorderBot.Stage as KoltukKesme
            ?? throw new PlaytestFailure("the tenth car to hide its goods in a seat");
        game.WaitUntil(() => seat.tutorial.Active, 30, "the seam to be shown");
        game.Drag(BorderBot.Thumb, BorderBot.Thumb + new Vector2(0, 700), 0.8f);
        game.Drag(BorderBot.Thumb, BorderBot.Thumb + new Vector2(0, 700), 0.8f);
        Expect.Equal(0f, seat.distanceTravelled);
        BorderBot.Open(game);
        BorderBot.Collect(game);
        game.WaitUntil(() => Sight.CanPress("Release"), 5, "the decision");
    }

    /// <summary>The very first day waits for the captain, mixes every card, and points the way.</summary>
    [Scenario("border/first-day")]
    public static void FirstDay(Playthrough game)
    {
        const int BorderScene = 2;
        game.Start(() =>
        {
            Saves.Returning(BorderBot.Level);
            DataModel.IsCaptainShowedLevels[BorderScene] = false;
        });
        game.Tap("Play");
        game.WaitUntil(() => game.IsCaptainTalking, 15, "the captain");
        game.Wait(2);
        Expect.True(BorderBot.Cars._carTra == null, "no car to come while the captain talks");
        game.HearCaptain();
        for (var car = 0; car < Lineup.CarQuota; car++)
        {
            BorderBot.WaitForCard(game);
            game.Shot("card");
            var cars = BorderBot.Cars;
            var signs = cars.infoImgs.Select(marker => marker.Color == cars.positiveColor).ToList();
            Expect.True(
                signs.Contains(true) && signs.Contains(false), "every card of the first day to have its odd line");
            if (!cars.IsThisCarSelected)
            {
                Expect.True(!cars.handTutorial1.Active, "no hint for an innocent car");
                game.Tap("Let go");
                continue;
            }

            Expect.True(Sight.Sees((Widget)cars.handTutorial1), "a hand on Search");
            game.Tap("Search");
            Expect.True(Sight.Sees((Widget)cars.handTutorial2), "a hand on the tool");
            game.Shot("hint");
            BorderBot.Search(game, BorderBot.FreeTool());
            break;
        }

        BorderBot.Open(game);
    }

    [Bench("border")]
    public static void Bench(Playthrough game)
    {
        BorderBot.Begin(game, MoneyUnderTheBonnet);
        game.Measure(() => new BorderBot().Play(game, toWin: true));
    }

    /// <summary>Lets the line go up to the suspect car, opens its hiding place and collects the goods.</summary>
    internal static void Reach(Playthrough game, int plays)
    {
        if (LevelManager.Required.game_context != GameContext.InLevel)
        {
            game.StartLevel();
        }

        Expect.Equal(BorderBot.Post.checkStages[plays], BorderBot.Post.checkStage);
        BorderBot.WaitForCard(game);
        while (!BorderBot.Cars.IsThisCarSelected)
        {
            game.Tap("Let go");
            BorderBot.WaitForCard(game);
        }

        BorderBot.Search(game, BorderBot.FreeTool());
        BorderBot.Open(game);
        BorderBot.Collect(game);
        game.WaitUntil(() => Sight.CanPress("Arrest"), 5, "the decision");
        game.Shot("analysis");
        if (game.Find<Stowaway>() is { } stowaway)
        {
            // Collected like goods, but a person: she stays in the picture instead of vanishing.
            Expect.True(stowaway.Person.IsLive && Sight.OnScreen(stowaway.Person.Position + Vector3.Up) != null,
                "the stowaway to wait beside the driver");
        }
    }

    private static Action<bool> Fight(Playthrough game, string tool)
    {
        game.Tap("Arrest");
        game.WaitUntil(() => BorderUI.instance!.suspectObj.Active, 1, "the knife");
        game.Wait(0.6f);
        game.Shot("knife");
        game.WaitUntil(() => Sight.CanPress(tool), 3, "the takedown tools");
        game.Tap(tool);
        if (tool != "Baton")
        {
            var hud = BorderUI.instance!;
            game.WaitUntil(() => AdvertBot.IsShowing(game), 2, $"an advert for the {tool}");
            AdvertBot.Close(game);
            game.WaitToRead(Localizator.Localize(746));
            game.Shot($"no-advert-{tool}");
            Expect.True(
                Sight.CanPress(tool) && hud.takedowns.suspectBtns.Active, "the tools to wait for a finished advert");
            Expect.True(
                (tool == "Taser" ? hud.takedowns.tazerVidObj : hud.takedowns.pepperVidObj).Active,
                "the tool's advert badge");
            game.Tap(tool);
            AdvertBot.Watch(game);
        }

        game.Wait(0.4f);
        game.Shot($"fight-{tool}");
        return toWin => new TakedownBot().Play(game, toWin);
    }

    private static void ExpectHeadline(Playthrough game, FailPanelManager.FailNewsTitle kind)
    {
        game.AwaitResult(10, "the fail screen");
        game.Wait(1.5f);
        game.Shot("headline");
        var screen = FailPanelManager.Required;
        var headlines = screen.Headlines[kind].Select(id => Localizator.Localize(id));
        Expect.True(headlines.Contains(screen.newTitle.Text), $"a headline of the kind {kind}");
    }
}
