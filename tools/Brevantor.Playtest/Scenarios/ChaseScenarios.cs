using System.Text.Json.Nodes;
using Brevantor.Art.People;
using Brevantor.Art.Vehicles;
using Brevantor.Game.Levels.Chases.Car;
using Brevantor.Game.Levels.Chases.Helicopter;
using Brevantor.Game.Levels.Chases.Motorbike;
using Brevantor.Game.Levels.Chases.Scene;
using Brevantor.Playtest.Bots;
using static Brevantor.Game.Shell.Results.FailPanelManager;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The three chases, each taken from the chase choice after a runner on street duty.</summary>
public static class ChaseScenarios
{
    private const float NormalStep = 0.02f;
    private const int StartLevel = 1;

    /// <summary>The success screen's gold for a whole success: a caught rider or a rocketed car.</summary>

    /// <summary>What each crash on the way takes off the car chase's score.</summary>
    private const float ScorePerCrash = 0.33f;

    [Scenario("chase/motorbike-win")]
    public static void MotorbikeWon(Playthrough game)
    {
        EnterMotorbike(game);
        var bot = new MotorbikeChaseBot();
        bot.Play(game, toWin: true);
        Expect.Equal(MotoState.Win, MotorbikeChaseBot.Level.state);
        ExpectLength(bot.Lasted);
        var kick = game.Find<MotoWinController>()!;
        game.WaitUntil(() => kick.sequenceFinished, 5, "the police bike to draw up");
        game.Shot("alongside");
        game.WaitUntil(() => kick.boomEffect.IsPlaying, 5, "the kick");
        game.Wait(0.05f);
        game.Shot("kicked");
        game.Wait(0.8f);
        game.Shot("thrown");
        var suspect = game.Find<MotoPathFollower>()!.charModel;
        Expect.True(suspect.Parent == MotorbikeChaseBot.Level.Object, "the suspect to be thrown off the bike");
        Finish(game, isWin: true, FailNewsTitle.Motor);
    }

    /// <summary>Lost on a save at the very first level: the loss still moves the campaign on to the next.</summary>
    [Scenario("chase/motorbike-lose")]
    public static void MotorbikeLost(Playthrough game)
    {
        EnterMotorbike(game, fromLevel: 0);
        new MotorbikeChaseBot().Play(game, toWin: false);
        Expect.Equal(MotoState.Fail, MotorbikeChaseBot.Level.state);
        game.Wait(0.4f);
        game.Shot("crashing");
        game.Wait(0.8f);
        game.Shot("crashed");
        Finish(game, isWin: false, FailNewsTitle.Motor, startLevel: 0, levelAfter: 1);
    }

    [Scenario("chase/car-win")]
    public static void CarWon(Playthrough game)
    {
        EnterCar(game);
        var bot = new CarChaseBot();
        bot.Play(game, toWin: true);
        Expect.True(CarChaseBot.Police.chaseEnded, "the enemy to be caught");
        ExpectLength(bot.Lasted);
        var crashes = CarChaseBot.Level.crash!.crashCounter;
        Expect.Equal(0, crashes);
        game.Wait(0.3f);
        game.Shot("lassoed");
        game.Wait(1);
        game.Shot("stopped");
        Finish(game, isWin: true, FailNewsTitle.Alcohol, ChaseChoiceBot.TrafficStopLevel, CarChaseGold(crashes));
    }

    /// <summary>A catch after a crash on the way pays a third less.</summary>
    [Scenario("chase/car-win-crashed")]
    public static void CarWonAfterACrash(Playthrough game)
    {
        EnterCar(game);
        new CarChaseBot { Rams = 1 }.Play(game, toWin: true);
        Expect.True(CarChaseBot.Police.chaseEnded, "the enemy to be caught");
        var crashes = CarChaseBot.Level.crash!.crashCounter;
        Expect.Equal(1, crashes);
        game.Wait(1.3f);
        game.Shot("stopped");
        Finish(game, isWin: true, FailNewsTitle.Alcohol, ChaseChoiceBot.TrafficStopLevel, CarChaseGold(crashes));
    }

    [Scenario("chase/car-lose")]
    public static void CarLost(Playthrough game)
    {
        EnterCar(game);
        new CarChaseBot().Play(game, toWin: false);
        Expect.Equal(RushLevelEnum.Failed, CarChaseBot.Level.state);
        game.WaitUntil(() => Time.Scale < 0.5f, 2, "the slow motion");
        game.Shot("getaway");
        Finish(game, isWin: false, FailNewsTitle.Alcohol, ChaseChoiceBot.TrafficStopLevel);
    }

    [Bench("car-chase")]
    public static void CarBench(Playthrough game)
    {
        EnterCar(game);
        game.Measure(() => new CarChaseBot().Play(game, toWin: true));
    }

    [Scenario("chase/helicopter-win")]
    public static void HelicopterWon(Playthrough game)
    {
        EnterHelicopter(game);
        var bot = new HelicopterChaseBot();
        bot.Play(game, toWin: true);
        Expect.Equal(HelicopterState.Win, HelicopterChaseBot.Level.state);
        ExpectLength(bot.Lasted);
        game.WaitUntil(() => Time.Scale < 0.7f, 2, "the slow motion");
        game.Shot("slow-motion");
        var level = HelicopterChaseBot.Level;
        game.WaitUntil(() => level.rocket.Active && level.lerpTime > 0.5f, 3, "the rocket in flight");
        game.Shot("rocket");
        game.WaitUntil(() => !level.rocket.Active, 3, "the rocket's hit");
        game.Wait(0.3f);
        game.Shot("hit");
        Expect.True(level.catchCarRb.Frozen == Frozen.None, "the car to be blown off the road");
        Finish(game, isWin: true, FailNewsTitle.Helicopter);
    }

    [Scenario("chase/helicopter-lose")]
    public static void HelicopterLost(Playthrough game)
    {
        EnterHelicopter(game);
        new HelicopterChaseBot().Play(game, toWin: false);
        Expect.Equal(HelicopterState.Fail, HelicopterChaseBot.Level.state);
        game.Wait(0.5f);
        game.Shot("getaway");
        Finish(game, isWin: false, FailNewsTitle.Helicopter);
    }

    [Bench("helicopter-chase")]
    public static void HelicopterBench(Playthrough game)
    {
        EnterHelicopter(game);
        game.Measure(() => new HelicopterChaseBot().Play(game, toWin: true));
    }

    [Bench("motorbike-chase")]
    public static void MotorbikeBench(Playthrough game)
    {
        EnterMotorbike(game);
        game.Measure(() => new MotorbikeChaseBot().Play(game, toWin: true));
    }

    /// <summary>The runner of a traffic stop flees in the car that was stopped, and that is the car chased.</summary>
    private static void EnterCar(Playthrough game)
    {
        var fledIn = ChaseChoiceBot.OpenFromTrafficStop(game);
        Expect.Equal(fledIn, DataModel.ChaseCarIndex.Value);
        ChaseChoiceBot.Take(game, ChaseChoiceBot.Car, () => RushGameManager.Instance is { levelObj.IsLive: true });
        var shown = CarChaseBot.Enemy.carDatas.Where(car => car.carModel.Active).Select(car => car.carModel.Name);
        Expect.Sequence([FleeingCars.All[fledIn].Name], shown);
        Expect.True(Sight.Reads(Localizator.Localize(ChaseText.TapToChase)), "the hint to tap");
    }

    private static void EnterHelicopter(Playthrough game)
    {
        ChaseChoiceBot.OpenFromStreet(game);
        ChaseChoiceBot.Take(
            game, ChaseChoiceBot.Helicopter, () => HelicopterGameManager.Instance is { levelObj.IsLive: true });
    }

    /// <summary>The one who ran from the street is the one on the getaway bike.</summary>
    private static void EnterMotorbike(Playthrough game, int fromLevel = StartLevel)
    {
        var runner = ChaseChoiceBot.OpenFromStreet(game, fromLevel);
        ChaseChoiceBot.Take(
            game, ChaseChoiceBot.Motorbike, () => MotoLevelManager.Instance is { levelObj.IsLive: true });
        Expect.Equal(MotoState.Wait, MotorbikeChaseBot.Level.state);
        var rider = (Person)game.Find<MotoPathFollower>()!.charModel;
        Expect.Equal(runner, rider.Look);
    }

    /// <summary>
    /// The success screen's gold for a car chase: each crash takes a third off the score, down to nothing.
    /// </summary>
    private static int CarChaseGold(int crashes) =>
        (int)MathF.Round(Rewards.FullGold * Math.Clamp(1 - ScorePerCrash * crashes, 0, 1), MidpointRounding.ToEven);

    /// <summary>A catch takes 20 to 40 s from the chase's start: the first tap, or the end of the take-off.</summary>
    private static void ExpectLength(float seconds) =>
        Expect.True(seconds is >= 20 and <= 40, $"a catch after 20 to 40 s, not {seconds:0.0} s");

    /// <summary>
    /// Waits for the result, takes a win's gold home or reads a loss's headline, and checks what the player and the
    /// data folder would show.
    /// </summary>
    private static void Finish(
        Playthrough game,
        bool isWin,
        FailNewsTitle headline,
        int startLevel = StartLevel,
        int gold = Rewards.FullGold,
        int? levelAfter = null)
    {
        if (isWin)
        {
            Rewards.Collect(game, gold);
        }
        else
        {
            game.AwaitResult(15, "a result screen");
            game.Wait(1);
            game.Shot("result");
            var lines = FailPanelManager.Required.Headlines[headline].Select(id => Localizator.Localize(id));
            Expect.True(lines.Any(Sight.Reads), $"a {headline} headline");
            game.GoHome();
        }

        Expect.Equal(1f, Time.Scale);
        Expect.Equal(NormalStep, Time.PhysicsStep);
        Expect.Equal(levelAfter ?? (isWin ? startLevel + 1 : startLevel), DataModel.CurrentLevel.Value);
        game.Quit();
        var results = game.Reported("LevelEnd").Select(entry => JsonNode.Parse(entry)!["result"]!.GetValue<string>());
        Expect.Sequence(["to_catch", isWin ? "win" : "lost"], results.ToArray());
    }
}
