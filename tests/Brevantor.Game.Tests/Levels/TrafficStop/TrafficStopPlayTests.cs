using Brevantor.Game.Levels;
using Brevantor.Game.Levels.TrafficStop;
using Brevantor.Game.Levels.TrafficStop.Scene;
using Brevantor.Game.Shell.LevelFlow.Scene;
using static Brevantor.Game.Shell.Results.FailPanelManager;

namespace Brevantor.Game.Tests.Levels.TrafficStop;

/// <summary>
/// The traffic stop played in its own scene: the judgement at the window, for each kind of driver and each way of
/// dealing with them (a stop won with its points, a newspaper headline, or a chase), the score of a level, and the
/// radar's unsteady aim. The drivers are the level's own.
/// </summary>
public sealed class TrafficStopPlayTests : GameTest
{
    private const int TrafficStopLevel = 9;
    private const int Slow = 50;
    private const int Speeding = 70;

    public enum Path
    {
        LetGo,
        FineThenLetGo,
        BreathTestThenLetGo,
        BreathTestThenArrest,
        SearchThenLetGo,
        SearchThenArrest,
    }

    private static PullOverManager Level => PullOverManager.Required;
    private static PullOverUIController Hud => Level.UIController;

    public static TheoryData<string, Path, int, string> Judgements => new()
    {
        // A sober driver who carries nothing.
        { nameof(Drivers.Bride), Path.LetGo, Slow, "win 0.5" },
        { nameof(Drivers.Bride), Path.FineThenLetGo, Speeding, "win 1.5" },
        { nameof(Drivers.Bride), Path.FineThenLetGo, Slow, "Innocent" },
        { nameof(Drivers.Bride), Path.BreathTestThenLetGo, Speeding, "win 1" },
        { nameof(Drivers.Bride), Path.BreathTestThenArrest, Slow, "Innocent" },
        { nameof(Drivers.Bride), Path.SearchThenLetGo, Slow, "win 0.5" },
        { nameof(Drivers.Bride), Path.SearchThenArrest, Slow, "Innocent" },

        // Drunk.
        { nameof(Drivers.Tippler), Path.LetGo, Slow, "Alcohol" },
        { nameof(Drivers.Tippler), Path.BreathTestThenLetGo, Slow, "Alcohol" },
        { nameof(Drivers.Tippler), Path.BreathTestThenArrest, Speeding, "win 1" },
        { nameof(Drivers.Tippler), Path.SearchThenLetGo, Slow, "win 0.5" },
        { nameof(Drivers.Tippler), Path.SearchThenArrest, Slow, "Innocent" },

        // Drugged: the breath test does not show it.
        { nameof(Drivers.Dreamer), Path.LetGo, Slow, "Drug" },
        { nameof(Drivers.Dreamer), Path.BreathTestThenLetGo, Slow, "win 0.5" },
        { nameof(Drivers.Dreamer), Path.BreathTestThenArrest, Slow, "Innocent" },
        { nameof(Drivers.Dreamer), Path.SearchThenLetGo, Slow, "win 0.5" },
        { nameof(Drivers.Dreamer), Path.SearchThenArrest, Slow, "Innocent" },

        // Sober, and carrying something forbidden.
        { nameof(Drivers.Smuggler), Path.LetGo, Slow, "win 0.5" },
        { nameof(Drivers.Smuggler), Path.BreathTestThenArrest, Slow, "Innocent" },
        { nameof(Drivers.Smuggler), Path.SearchThenLetGo, Slow, "Drug" },
        { nameof(Drivers.Smuggler), Path.SearchThenArrest, Slow, "win 1" },

        // A runner flees from any arrest, whatever the truth; let go, they are judged like anyone.
        { nameof(Drivers.Runner), Path.BreathTestThenArrest, Slow, "chase" },
        { nameof(Drivers.Runner), Path.SearchThenArrest, Slow, "chase" },
        { nameof(Drivers.Runner), Path.SearchThenLetGo, Slow, "Drug" },
        { nameof(Drivers.Runner), Path.BreathTestThenLetGo, Slow, "win 0.5" },
    };

    [Theory]
    [MemberData(nameof(Judgements))]
    public void TheWindowJudgesEachKindOfDriver(string who, Path path, int speed, string outcome)
    {
        var part = (DriverPart)typeof(Drivers).GetProperty(who)!.GetValue(null)!;
        OpenTheStop();
        var car = Stop(part, speed);
        var before = DataModel.PullOverLevel.Value;

        Deal(path);
        var (points, stopsWon) = (0f, 0);
        RunUntil(() =>
        {
            (points, stopsWon) = (Level.playerCurrentPoint, Level.playedCount);
            return DataModel.PullOverLevel.Value > before;
        }, limitSeconds: 10);

        switch (outcome.Split(' '))
        {
            case ["win", var scored]:
                Assert.Equal(float.Parse(scored, System.Globalization.CultureInfo.InvariantCulture), points);
                Assert.Equal(1, stopsWon);
                break;
            case ["chase"]:
                Assert.Equal(car.carValue, DataModel.ChaseCarIndex.Value);
                Run(1);
                Assert.True(GameManager.Required.endGameSelection.panel.IsLive, "the chase choice");
                break;
            case [var headline]:
                var kind = Enum.Parse<FailNewsTitle>(headline);
                RunUntil(() => FailShown, limitSeconds: 5);
                var panel = FailPanelManager.Required;
                Assert.Contains(panel.newTitle.Text, panel.Headlines[kind].Select(id => Localizator.Localize(id)));
                Assert.Equal(0, stopsWon);
                break;
        }
    }

    /// <summary>Only the second stop's points reach the success screen, as they are: 1.5 too.</summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1.5f)]
    public void TheSecondStopsPointsAreTheLevelsScore(bool isFirstFined, float score)
    {
        OpenTheStop();
        Stop(isFirstFined ? Drivers.Bride : Drivers.Dawdler, isFirstFined ? Speeding : Slow);
        Deal(isFirstFined ? Path.FineThenLetGo : Path.LetGo);
        RunUntil(() => Level.playedCount == 1 && Level.rayController.isInputLocked == false);

        Stop(isFirstFined ? Drivers.Dawdler : Drivers.Bride, isFirstFined ? Slow : Speeding);
        Deal(isFirstFined ? Path.LetGo : Path.FineThenLetGo);
        RunUntil(() => SceneStack.Current.Find<SuccessPanelManager>() != null, limitSeconds: 20);
        var pay = (int)MathF.Round(DataModel.SuccessGoldReward.Value * score);
        Assert.Equal(pay, SuccessPanelManager.Required.Gold.Amount);
    }

    public enum Target
    {
        Nobody,
        OutOfTheBeam,
        InTheBeam,
        VipOnTheRoad,
        VipGone,
    }

    /// <summary>
    /// The spike strip takes a car whose speed shows, or the VIP car while it is on the road, and spends today's free
    /// use only then; the pull-over takes only a car whose speed shows, and each of its presses counts towards the
    /// stop's interstitial, one that found no car too.
    /// </summary>
    [Theory]
    [InlineData(Target.Nobody, true, false)]
    [InlineData(Target.OutOfTheBeam, true, false)]
    [InlineData(Target.InTheBeam, true, true)]
    [InlineData(Target.VipOnTheRoad, true, true)]
    [InlineData(Target.VipGone, true, false)]
    [InlineData(Target.Nobody, false, false)]
    [InlineData(Target.OutOfTheBeam, false, false)]
    [InlineData(Target.InTheBeam, false, true)]
    [InlineData(Target.VipOnTheRoad, false, false)]
    [InlineData(Target.VipGone, false, false)]
    public void TheRoadsPressesTakeOnlyACarTheyMayTake(Target target, bool isSpike, bool takes)
    {
        OpenTheStop();
        GameManager.Required.SetButtonState(DailyReward.RewardType.Spike, true);
        Level.selectedDriver = Aim(target);
        if (isSpike)
        {
            Hud.OnSpikeButtonPressed();
            Run(1);
            Assert.Equal(takes, Level.spikeController.spikeCanvas.IsLive);
            Assert.Equal(!takes, PullOverStageOne.IsSpikeFree);
        }
        else
        {
            Hud.OnPullOver();
            Run(1);
            Assert.Equal(takes, Level.stageTwoDriver != null);
            Assert.Equal(1, Level.stageOne.inLevelAdCounter);
        }
    }

    /// <summary>
    /// The timing bar reads 1 with the marker in the middle and 0 at either end; from a half up the strip lies well and
    /// the car bursts its tyres into the stop, below that it lies badly and the stop starts over.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.499f, false)]
    [InlineData(0f, false)]
    public void TheSpikeStripLiesWellFromHalfTheBarUp(float barVal, bool good)
    {
        OpenTheStop();
        var spike = Level.spikeController;
        var car = Send(Drivers.Bride, Speeding);
        Level.selectedDriver = car;
        Level.SpikeButtonPressed();
        RunUntil(() => spike.spikeCanvas.IsLive, limitSeconds: 2);
        spike.BarClicked(barVal);
        RunUntil(() => spike.succSpike.IsLive || spike.failedSpike.IsLive, limitSeconds: 2);
        Assert.Equal(good, spike.succSpike.IsLive);
        Assert.Equal(!good, spike.failedSpike.IsLive);
        if (good)
        {
            RunUntil(() => Hud.pulledOverButtons.Object.IsLive, limitSeconds: 8);
            Assert.Equal(car, Level.stageTwoDriver);
            Assert.Equal(0.5f, Level.playerCurrentPoint);
        }
        else
        {
            RunUntil(() => Level.rayController.isInputLocked == false && Level.cams[0].Enabled, limitSeconds: 8);
            Assert.False(Hud.pulledOverButtons.Object.IsLive, "a stop after a missed strip");
            Assert.Equal(0, DataModel.PullOverLevel.Value);
        }
    }

    [Fact]
    public void AFingerHeldStillAfterADragToTheLeftKeepsTheAimSlidingLeftToItsLimit()
    {
        OpenTheStop();
        var radar = Level.rayController;
        var finger = new Vector2(800, 700);
        World.Input.Press(finger);
        Step();
        for (var step = 1; step <= 10; step++)
        {
            World.Input.Move(finger - new Vector2(20 * step, 0));
            Step();
        }

        Run(1);
        var resting = radar.objNextPos.X;
        Run(1);

        // Looked at once a frame and again at every physics step, each look sliding it on by a tenth a second.
        Assert.Equal(resting - 0.2f, radar.objNextPos.X, 0.03f);
        Run(30);
        Assert.Equal(radar.inputs.xMin, radar.objNextPos.X);
        World.Input.Release(new Vector2(1070, 1500));
    }

    private void OpenTheStop()
    {
        DataModel.IsAdActive.Value = false;
        OpenDuty(LevelTables.TrafficStop, TrafficStopLevel);
        RunUntil(() => PullOverManager.instance?.rayController is { isInputLocked: false });
    }

    /// <summary>Sends a car by with the driver at the speed, holds the radar on it, and pulls it over.</summary>
    private PullOverCar Stop(DriverPart part, int speed)
    {
        var car = Send(part, speed);
        Level.selectedDriver = car;
        RunUntil(() =>
        {
            car.CarInSightOfRadar();
            return car.CanBePulled();
        }, limitSeconds: 2);
        Level.selectedDriver = car;
        Level.OnPullOverButtonPressed();
        RunUntil(() => Hud.pulledOverButtons.Object.IsLive, limitSeconds: 5);
        Assert.Equal(speed >= 60, car.shouldBeFined);
        return car;
    }

    private PullOverCar? Aim(Target target)
    {
        var traffic = Level.carController;
        switch (target)
        {
            case Target.Nobody:
                return null;
            case Target.OutOfTheBeam:
                var passing = Send(Drivers.Bride, Speeding);
                Assert.False(passing.CanBePulled());
                return passing;
            case Target.InTheBeam:
                var seen = Send(Drivers.Bride, Speeding);
                RunUntil(() =>
                {
                    seen.CarInSightOfRadar();
                    return seen.CanBePulled();
                }, limitSeconds: 2);
                return seen;
            default:
                traffic.VipCharSelected(traffic.vipCar);
                if (target == Target.VipGone)
                {
                    // Off the road with no other car to take its place; the selection stays on it.
                    traffic.StopAllCars();
                    Assert.False(traffic.isVipOn);
                }

                return traffic.vipCar;
        }
    }

    /// <summary>Sends a car by with the driver at the speed, and waits for it to be whole on the road.</summary>
    private PullOverCar Send(DriverPart part, int speed)
    {
        var role = Level.roleController.dayDrivers.SelectMany(day => day.GetDrivers)
            .First(driver => driver.GetCharacter.Object.Name == part.Name);
        var car = Level.carController.carArray.OfType<PullOverCar>().First(car => !car.isVIP && !car.isCarActive);
        car.Object.Show();
        car.ActivateCar(Roadside(-40), Roadside(40), speed, role);
        RunUntil(() => car.Object.LocalScale.X > 0.99f, limitSeconds: 4);
        return car;

        Vector3 Roadside(float z) => new(car.Object.Position.X, car.Object.Position.Y, z);
    }

    private void Deal(Path path)
    {
        switch (path)
        {
            case Path.LetGo:
                Hud.OnLetgo_PhraseOne();
                break;
            case Path.FineThenLetGo:
                Hud.OnFineTicket();
                if (Level.stageTwoDriver!.shouldBeFined)
                {
                    // The slip prints and goes; then the driver may still be let go, though not fined again.
                    RunUntil(() => !Hud.pulledOverButtons.Object.IsLive, limitSeconds: 1);
                    RunUntil(() => Hud.pulledOverButtons.Object.IsLive, limitSeconds: 8);
                    Assert.False(Hud.ticketButton.Active, "a second fine");
                    Hud.OnLetgo_PhraseOne();
                }

                break;
            case Path.BreathTestThenLetGo or Path.BreathTestThenArrest:
                Hud.OnAlcoholMeter();
                RunUntil(() => Hud.dizzyMeterButtons.Object.IsLive, limitSeconds: 10);
                Decide(path == Path.BreathTestThenArrest, Hud.OnLetgo_DizzyMeter);
                break;
            default:
                Hud.OnWeedSearch();
                RunUntil(() => Level.dragSearch.Object.IsLive && Level.cams[2].Enabled, limitSeconds: 5);
                FindWhatTheyCarry();
                RunUntil(() => Hud.searchButtons.Object.IsLive, limitSeconds: 5);
                Decide(path == Path.SearchThenArrest, Hud.OnLetgo_BodySearch);
                break;
        }
    }

    private static bool FailShown => SceneStack.Current.Find<FailPanelManager>() != null;

    private static void Decide(bool arrest, Action letGo)
    {
        if (arrest)
        {
            Hud.OnArrestDriver();
        }
        else
        {
            letGo();
        }
    }

    /// <summary>The hands come onto the item with the finger down and stay there until the bar is full.</summary>
    private void FindWhatTheyCarry()
    {
        var search = Level.dragSearch;
        var item = Level.stageTwoDriver!.GetDriver!.GetCharacter.Object.Find<SearchObject>()!;
        var volume = item.Object.Get<Collider>()!;
        World.Input.Press(new Vector2(540, 900));
        Step();
        search.OnTriggerEnter(volume);
        RunUntil(() =>
        {
            search.OnTriggerStay(volume);
            return search.fillCompleted;
        }, limitSeconds: 5);
        // Let go off to the side, where the finger went down being no button to click.
        World.Input.Release(new Vector2(1070, 1500));
    }
}
