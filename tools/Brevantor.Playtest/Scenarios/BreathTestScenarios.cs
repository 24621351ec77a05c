using Brevantor.Game.Levels.BreathTest;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The airport breath test: the queue, the analyser, the arrests and what a day pays.</summary>
public static class BreathTestScenarios
{
    private const int DayCount = 8;
    private const int ThreeDrunksDay = 3;

    // The arrests of a level rotate through these; the second and third take the passenger away.
    private static readonly bool[] ArrestLeavesPassenger = [true, false, false];

    private static AirPortManager Level => AirPortManager.Instance;

    [Scenario("breath-test/win")]
    public static void Win(Playthrough game)
    {
        BreathTestBot.Begin(game, day: 0, AdvertBot.AllowInLevel);
        Expect.True(GameManager.Required.mainSceneAirport!.Active, "the airport hall to show");
        game.Wait(1.5f);
        game.Shot("queue");
        var passengers = Level.tmpLevelChars!.chars;
        BreathTestBot.CallTheQueue(game);
        foreach (var (place, passenger) in passengers.Index())
        {
            game.WaitUntil(() => passenger.GetQueuePosition() == 0, what: "the passenger to reach the desk");
            game.WaitUntil(() => Level.dizzyMeter.dizzyMeter.Active);
            game.Wait(1.3f);
            game.Shot("blowing");
            var drunk = BreathTestBot.AwaitResult(game);
            Expect.Equal(passenger.GetDrunkness() == 1, drunk, "the analyser to tell the truth");
            game.WaitToRead(passenger.GetTalkingString());
            game.Wait(0.6f);
            game.Shot("result");
            BreathTestBot.Decide(game, arrest: drunk);

            // The second decision waits for an advert, and is carried out when it closes.
            game.Step();
            Expect.Equal(place == 1, AdvertBot.IsShowing(game), "an advert at the second decision only");
            Expect.Equal(place + (place == 1 ? 0 : 1), Level.succcessRate, "the right calls counted");
            AdvertBot.Close(game);
            game.WaitUntil(() => Level.succcessRate == place + 1, 2, "the call to be carried out");
            game.Wait(1.2f);
            game.Shot(drunk ? "arrest" : "let-go");
        }

        Rewards.Collect(game, Rewards.FullGold);
        Expect.Equal((3, 1), (DataModel.CurrentLevel.Value, DataModel.AirportDizzyMeter.Value));
        Expect.True(!GameManager.Required.mainSceneAirport!.Active, "the airport hall to be put away");
    }

    /// <summary>
    /// The second wrong decision ends the level at once. The headline follows it: a drunk let go is drink news,
    /// a sober passenger arrested is an innocent's.
    /// </summary>
    [Scenario("breath-test/lose")]
    public static void Lose(Playthrough game)
    {
        BreathTestBot.Begin(game, day: 0, () => DataModel.LevelOrder.Value = [Duties.Of(LevelTables.BreathTest)]);
        (int Day, FailPanelManager.FailNewsTitle Headline)[] cases =
        [
            (0, FailPanelManager.FailNewsTitle.Innocent),
            (1, FailPanelManager.FailNewsTitle.Alcohol),
        ];
        foreach (var (day, headline) in cases)
        {
            game.StartLevel();
            Expect.Equal(day, Level.day);
            var gold = ResourceManager.GetGoldCount;
            BreathTestBot.CallTheQueue(game);
            for (var decision = 0; decision < 2; decision++)
            {
                var drunk = BreathTestBot.AwaitResult(game);
                BreathTestBot.Decide(game, arrest: !drunk);
            }

            Expect.True(!Sight.CanPress("Arrest"), "no third passenger after two mistakes");
            game.AwaitResult(12, "the fail screen");
            game.Wait(1.5f);
            game.Shot("headline");
            var screen = FailPanelManager.Required;
            var titles = screen.Headlines[headline].Select(id => Localizator.Localize(id));
            Expect.True(titles.Contains(screen.newTitle.Text), $"the headline to be of the {headline} kind");
            game.GoHome();
            Expect.Equal(gold, ResourceManager.GetGoldCount, "nothing paid");

            // Continuing past the fail screen moves the campaign on, as after any level.
            Expect.Equal((3 + day, day + 1), (DataModel.CurrentLevel.Value, DataModel.AirportDizzyMeter.Value));
        }
    }

    /// <summary>
    /// Every day's queue, each to its end. One mistake still pays in full; the day of three drunks plays every
    /// arrest scene, and only the first leaves the passenger where they stood.
    /// </summary>
    [Scenario("breath-test/every-day")]
    public static void EveryDay(Playthrough game)
    {
        BreathTestBot.Begin(game, day: 0, () => DataModel.LevelOrder.Value = [Duties.Of(LevelTables.BreathTest)]);
        for (var day = 0; day < DayCount; day++)
        {
            game.StartLevel();
            Expect.Equal(day, Level.day);
            game.Shot($"day-{day}");
            BreathTestBot.CallTheQueue(game);
            foreach (var (place, passenger) in Level.tmpLevelChars!.chars.Index())
            {
                var drunk = BreathTestBot.AwaitResult(game);
                var isMistake = day == 4 && place == 1;
                BreathTestBot.Decide(game, arrest: drunk != isMistake);
                if (day == ThreeDrunksDay)
                {
                    game.Wait(3.85f);
                    game.Shot($"arrest-{place}");
                    Expect.Equal(ArrestLeavesPassenger[place], passenger.Object.Active, "the passenger's place");
                }
            }

            if (day == ThreeDrunksDay)
            {
                Expect.Equal(3, Level.arrestAnimationCounter, "every arrest scene to have played");
            }

            Rewards.Collect(game, Rewards.FullGold);
        }

        Expect.Equal(DayCount, DataModel.AirportDizzyMeter.Value);
    }

    [Bench("breath-test")]
    public static void Bench(Playthrough game)
    {
        BreathTestBot.Begin(game, day: ThreeDrunksDay);
        game.Measure(() => new BreathTestBot().Play(game, toWin: true));
    }
}
