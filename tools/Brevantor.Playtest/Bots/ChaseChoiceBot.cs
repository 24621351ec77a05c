using Brevantor.Art.People;
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.TrafficStop.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Brings a runner about on street duty, so that the chase choice opens, and takes one of its chases.
/// </summary>
public static class ChaseChoiceBot
{
    public const string Car = "ChaseFirst";
    public const string Motorbike = "ChaseMotorbike";
    public const string Helicopter = "ChaseHelicopter";

    /// <summary>The campaign level at which the traffic stop is played.</summary>
    public const int TrafficStopLevel = 9;

    // The suburb: a runner among the last of its suspects.
    private const int RunnerLayout = 6;

    // A day whose first driver is the one who runs.
    private const int RunnerDay = 1;

    /// <summary>Plays street duty up to the runner's arrest, and waits for the choice.</summary>
    /// <returns>How the runner looked on the street.</returns>
    public static Look OpenFromStreet(Playthrough game, int fromLevel = 1)
    {
        Look? runner = null;
        StreetBot.Begin(game, RunnerLayout, () => DataModel.CurrentLevel.Value = fromLevel);
        StreetBot.SetOff(game);
        foreach (var suspect in StreetBot.Suspects)
        {
            StreetBot.Stop(game, suspect);
            StreetBot.TakeOffer(game);
            StreetBot.Settle(game, suspect, arrest: suspect.isrunner);
            if (suspect.isrunner)
            {
                runner = suspect.Object.Children.OfType<Person>().Single().Look;
                break;
            }
        }

        game.WaitUntil(() => Sight.CanPress(Motorbike), what: "the chase choice");
        game.Wait(1);
        game.Shot("choice");
        return runner ?? throw new PlaytestFailure("The layout has no runner.");
    }

    /// <summary>Pulls the runner over at a traffic stop, makes the arrest, and waits for the choice.</summary>
    /// <returns>The model of the car the runner flees in.</returns>
    public static int OpenFromTrafficStop(Playthrough game)
    {
        game.Start(() =>
        {
            Saves.Returning(level: TrafficStopLevel);
            DataModel.PullOverLevel.Value = RunnerDay;
        });
        game.StartLevel();
        var car =
            TrafficStopBot.PullOver(
            game, stopped => stopped.GetDriver?.GetCharacter.Object.Name == Drivers.Runner.Name);
        game.WaitUntil(() => Sight.CanPress("Let go"));
        TrafficStopBot.Search(game, car.GetDriver!.GetCharacter);
        game.Tap("Arrest");
        game.WaitUntil(() => Sight.CanPress(Car), 15, "the chase choice");
        game.Wait(1);
        game.Shot("choice");
        return car.carValue;
    }

    /// <summary>Takes a chase, paying with the day's free use or an advert, and waits for its first picture.</summary>
    public static void Take(Playthrough game, string option, Func<bool> isLoaded)
    {
        var isPaid = option != Car && !GameManager.Required.GetButtonState(Tool(option));
        game.Tap(option);
        if (isPaid)
        {
            AdvertBot.Watch(game);
        }

        game.WaitUntil(() => isLoaded() && Transition.instance is { onTransition: false }, what: "the chase to load");
        game.Wait(0.5f);
        game.Shot("start");
    }

    private static DailyReward.RewardType Tool(string option) =>
        option == Motorbike ? DailyReward.RewardType.Moto : DailyReward.RewardType.Heli;
}
