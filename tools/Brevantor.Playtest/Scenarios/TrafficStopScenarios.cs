using Brevantor.Game.Levels;
using Brevantor.Game.Levels.TrafficStop;
using Brevantor.Game.Levels.TrafficStop.Scene;
using Brevantor.Playtest.Bots;
using static Brevantor.Playtest.Bots.TrafficStopBot;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The traffic stop: two stops a level, judged at the window, with the spike strip and a runner.</summary>
public static class TrafficStopScenarios
{
    /// <summary>The first campaign levels that are traffic stops: level 10 and level 11.</summary>
    private const int FirstStopLevel = 9;

    private const int SpeedLimit = 60;

    private static PullOverManager Level => PullOverManager.Required;

    [Scenario("traffic-stop/win")]
    public static void Win(Playthrough game)
    {
        Begin(game, day: 0);
        game.Shot("start");
        var first = PullOver(game, DrivenBy(Drivers.Bride));
        game.Wait(0.5f);
        game.Shot("pull-over");
        Expect.True(first.shouldBeFined, "the bride to be speeding");
        Judge(game, first, Verdict.Right);
        game.Wait(0.8f);
        game.Shot("let-go");
        var words = Level.dialogController.driverBubbles[0].Object;
        Expect.True(words.LocalScale.X < 0.01f, "the driver's words to go as she drives away");

        // The second stop draws from the campaign level's day, the fifth.
        var second = PullOver(game, DrivenBy(Drivers.Regular));
        Judge(game, second, Verdict.Right);
        game.Wait(1);
        game.Shot("arrested");

        // An arrest sets the stop's points to 1, whatever the speed: the first stop's 1.5 is dropped.
        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal(2, DataModel.PullOverLevel.Value);
        Expect.Equal(FirstStopLevel + 1, DataModel.CurrentLevel.Value);
        Expect.True(DataModel.WantedPersonCaptured[(int)WantedPersonEnum.LevelPullOver_Regularman] != 0,
            "the wanted driver to be reported caught");
    }

    [Scenario("traffic-stop/lose")]
    public static void Lose(Playthrough game)
    {
        Begin(game, day: 0);
        PullOver(game, DrivenBy(Drivers.Tippler));
        game.WaitUntil(() => Sight.CanPress("Let go"));
        game.Wait(1);
        game.Shot("window");
        Press(game, "Breath test");
        game.Wait(1.5f);
        game.Shot("blowing");
        game.WaitUntil(() => Sight.CanPress("Arrest"), 15, "the meter's reading");
        var meter = Level.dizzyMeterController;
        Expect.Equal(BreathReading.Of(isDrunk: true), meter.dizzMeterText.Text, "the meter's reading");
        Expect.True(meter.dizzMeterText.IsLive, "the reading to show");
        game.Wait(1);
        game.Shot("reading");

        // Let go all the same, twice over, as an impatient player would: the second press must not judge again.
        game.DoubleTap(Sight.Pressable("Let go")!);
        game.AwaitResult(20, "the fail screen");
        game.Wait(1.5f);
        game.Shot("headline");
        var screen = FailPanelManager.Required;
        var drink = screen.Headlines[FailPanelManager.FailNewsTitle.Alcohol].Select(id => Localizator.Localize(id));
        Expect.True(drink.Contains(screen.newTitle.Text), "the papers to tell of a drunk driver let go");
        Expect.Equal(1, DataModel.PullOverLevel.Value);

        var gold = ResourceManager.GetGoldCount;
        game.GoHome();
        Expect.Equal(gold, ResourceManager.GetGoldCount);
        Expect.Equal(FirstStopLevel + 1, DataModel.CurrentLevel.Value);
    }

    [Scenario("traffic-stop/spike")]
    public static void Spike(Playthrough game)
    {
        Begin(game, day: 0, prepare: FreeSpike);
        Expect.True(GameManager.Required.GetButtonState(DailyReward.RewardType.Spike), "a free strip today");

        // The radar keeps the VIP car once it has gone, but a strip is for a car on the road.
        game.WaitUntil(() => Sight.CanPress("Spike VIP"), 120, "the VIP to drive by");
        Expect.True(!Level.UIController.vipSpikeVideoIcon.IsLive, "no advert mark on a free strip for the VIP");
        game.Shot("vip-free-strip");
        game.WaitUntil(() => !Level.carController.isVipOn, 60, "the VIP to be gone");
        Expect.Equal(Level.carController.vipCar, Level.selectedDriver);
        Press(game, "Spike");
        game.WaitToRead(Localizator.Localize(PullOverStageOne.NoCarText));
        Expect.True(!Level.spikeController.spikeCanvas.IsLive, "no strip for a car that has gone");
        game.Shot("vip-gone");

        // A throw with the marker at the end of the bar misses, and the stop starts over.
        var missed = Aim(game, DrivenBy(Drivers.Dawdler));
        TakeOutTheStrip(game);
        Throw(game, good: false);
        game.WaitUntil(() => Level.spikeController.failedSpike.IsLive, 5);
        game.Wait(0.5f);
        game.Shot("missed");
        game.WaitUntil(() => Level.rayController.isInputLocked == false && Level.cams[0].Enabled, 10, "a new stop");
        Expect.Equal(0, DataModel.PullOverLevel.Value);
        Expect.True(!GameManager.Required.GetButtonState(DailyReward.RewardType.Spike), "the free strip spent");
        Expect.Equal(0f, missed.windowOpening, "the window of the missed car to be at rest");

        // The next strip takes an advert.
        var car = Aim(game, car => car.GetDriver!.GetCharacter.drunkness == 0);
        Expect.Equal(SpeedOf(car) >= SpeedLimit, car.shouldBeFined, "a car to be fined for the speed it shows");
        TakeOutTheStrip(game);
        AdvertBot.Watch(game);
        Throw(game, good: true);
        game.Wait(1.2f);
        game.Shot("bursting");
        Judge(game, car, Verdict.Right);
        game.WaitUntil(() => DataModel.PullOverLevel.Value == 1, 10, "the first stop to be won");
        PlaySecondStop(game);
    }

    [Scenario("traffic-stop/escape")]
    public static void Escape(Playthrough game)
    {
        Begin(game, day: 1);
        var car = PullOver(game, DrivenBy(Drivers.Runner));
        var driver = car.GetDriver!.GetCharacter;
        game.WaitUntil(() => Sight.CanPress("Let go"));
        Search(game, driver);
        Press(game, "Arrest");
        game.WaitUntil(() => Level.UIController.driverEscapeUI.Object.IsLive, 10, "the runner to flee");
        game.Wait(0.4f);
        game.Shot("fleeing");
        game.WaitUntil(() => game.Find<EndGameSelection>()?.panel.IsLive == true, 5, "the chase choice");
        game.Wait(0.5f);
        game.Shot("chase-choice");
        Expect.Equal(car.carValue, DataModel.ChaseCarIndex.Value);
        Expect.Equal(2, DataModel.PullOverLevel.Value);
    }

    /// <summary>
    /// Every driver, the VIP too, is searched, so that each one's belongings are known to be in reach, and judged by
    /// what was found. Each launch is one level of two stops, from the days that have the drivers; a stop that no
    /// driver is named for is played by the bot.
    /// </summary>
    [Scenario("traffic-stop/every-driver", Launches = 6)]
    public static void EveryDriver(Playthrough game)
    {
        (int Day, int Level, DriverPart? First, DriverPart? Second)[] levels =
        [
            (0, 10, Drivers.Vip, Drivers.Tippler),
            (2, 9, Drivers.Dawdler, Drivers.Strongman),
            (4, 9, Drivers.Regular, Drivers.Dreamer),
            (1, 10, Drivers.Wobbler, Drivers.Smuggler),
            (0, 10, Drivers.Bride, null),
            (3, 9, Drivers.Runner, null),
        ];
        var (day, campaign, first, second) = levels[game.Launch - 1];
        Begin(game, day, campaign, FreeSpike);
        var points = 0f;
        foreach (var part in new[] { first, second }.OfType<DriverPart>())
        {
            var car = part == Drivers.Vip ? SpikeTheVip(game) : PullOver(game, DrivenBy(part));
            points = RightPoints(car, searched: true);
            SearchAndSettle(game, car, part);
        }

        if (first!.IsRunner)
        {
            game.WaitUntil(() => game.Find<EndGameSelection>()?.panel.IsLive == true, 10, "the chase choice");
            Expect.Equal(DataModel.ChaseCarIndex.Value, Level.stageTwoDriver!.carValue);
            return;
        }

        if (second == null)
        {
            PlaySecondStop(game);
            return;
        }

        // Only the second stop's points reach the success screen.
        Rewards.Collect(game, Pay(points));
    }

    /// <summary>One whole stop, from the radar to the next stop's traffic; the result screen is the shell's.</summary>
    [Bench("traffic-stop")]
    public static void Bench(Playthrough game)
    {
        Begin(game, day: 0);
        game.Measure(() =>
        {
            var car = PullOver(game, DrivenBy(Drivers.Smuggler));
            Judge(game, car, Verdict.Right);
            game.WaitUntil(() => Level.rayController.isInputLocked == false, 20, "the next stop");
        });
    }

    private static PullOverCar SpikeTheVip(Playthrough game)
    {
        game.WaitUntil(() => Sight.CanPress("Spike VIP"), 120, "the VIP to drive by");
        game.Wait(0.5f);
        game.Shot("vip");
        var vip = Level.carController.vipCar;
        Press(game, "Spike VIP");
        Throw(game, good: true);
        return vip;
    }

    private static void SearchAndSettle(Playthrough game, PullOverCar car, DriverPart part)
    {
        Expect.Equal(part.Name, car.GetDriver!.GetCharacter.Object.Name);
        game.WaitUntil(() => Sight.CanPress("Let go"));
        game.Wait(1);
        game.WaitToRead(Localizator.Localize(part.Line));
        game.Shot("line");
        Search(game, car.GetDriver.GetCharacter);
        game.WaitToRead(Localizator.Localize(part.Item.Name));
        Decide(game, arrest: part.IsCarrying);
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return game.ShowsResult || part.IsRunner || Level.rayController.isInputLocked == false;
        }, 20, "the stop to end");
    }

    private static void FreeSpike() =>
        DataModel.VideoButtonFreeStates[DailyReward.RewardType.Spike - DailyReward.RewardType.Detector] = true;

    private static Func<PullOverCar, bool> DrivenBy(DriverPart part) =>
        car => car.GetDriver?.GetCharacter.Object.Name == part.Name;

    /// <summary>
    /// Takes out the strip: its timing bar shows, and the next touch away from the buttons throws it.
    /// </summary>
    private static void TakeOutTheStrip(Playthrough game) => Press(game, "Spike");

    private static int SpeedOf(PullOverCar car) => int.Parse(car.indicator.speedText.Text,
        System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Taps with the marker just inside the good half of the bar (its value a half or more), or just outside it, so
    /// that a throw judged by the wrong mark lands the other way.
    /// </summary>
    private static void Throw(Playthrough game, bool good)
    {
        var bar = Level.spikeController.spikeCanvas.Find<PoSpikeBar>()!;
        game.WaitUntil(() => Level.spikeController.spikeCanvas.IsLive, 10, "the timing bar");
        game.Wait(0.5f);
        game.Shot("timing-bar");
        game.WaitUntil(() => good ? bar.barVal is > 0.58f and < 0.66f : bar.barVal is > 0.34f and < 0.42f, 5,
            "the moment to throw");
        game.Down(new Vector2(540, 1100));
        game.Up();
        game.WaitUntil(() => !bar.isSpikeActive, 2, "the throw");
        Expect.True(good ? bar.barVal is >= 0.5f and < 0.7f : bar.barVal is < 0.5f and > 0.3f,
            $"a throw near the mark, not at {bar.barVal:0.00}");
        game.WaitUntil(() => Level.spikeController.succSpike.IsLive || Level.spikeController.failedSpike.IsLive, 2,
            "the strip to land");
        Expect.Equal(good, Level.spikeController.succSpike.IsLive, "the strip to lie well");
    }

    /// <summary>
    /// What a stop judged rightly is worth on the success screen: a correct arrest is a whole point whatever came
    /// before; otherwise a speeder stopped is half a point, fined another half, and let go rightly a half more.
    /// </summary>
    private static float RightPoints(PullOverCar car, bool searched)
    {
        var driver = car.GetDriver!.GetCharacter;
        if (driver.shouldSearched || (!searched && driver.drunkness == 1))
        {
            return 1;
        }

        var stopped = car.shouldBeFined ? 0.5f : 0;
        var fined = !searched && driver.drunkness == 0 && car.shouldBeFined ? 0.5f : 0;
        return stopped + fined + 0.5f;
    }

    /// <summary>The success screen's gold for a score: the full pay scaled, halves to the even side.</summary>
    private static int Pay(float points) => (int)MathF.Round(Rewards.FullGold * points, MidpointRounding.ToEven);

    /// <summary>Plays the level's second stop with any driver who will not run, judged rightly, and collects.</summary>
    private static void PlaySecondStop(Playthrough game)
    {
        var car = PullOver(game, car => car.GetDriver?.GetisRunner == false);
        var points = RightPoints(car, searched: false);
        Judge(game, car, Verdict.Right);
        Rewards.Collect(game, Pay(points));
    }

    private static void Begin(Playthrough game, int day, int campaign = FirstStopLevel, Action? prepare = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level: campaign);
            DataModel.PullOverLevel.Value = day;
            prepare?.Invoke();
        });
        game.StartLevel();
    }

    /// <summary>Sees the level out, and takes its reward home.</summary>
}
