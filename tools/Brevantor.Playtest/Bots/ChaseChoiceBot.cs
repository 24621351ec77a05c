using Brevantor.Game.Levels.Street;

namespace Brevantor.Playtest.Bots;

/// <summary>Brings a runner about on street duty, so that the chase choice opens, and takes one of its chases.</summary>
public static class ChaseChoiceBot
{
    public const string Car = "ChaseFirst";
    public const string Motorbike = "ChaseMotorbike";
    public const string Helicopter = "ChaseHelicopter";

    // The suburb: a runner among the last of its suspects.
    private const int RunnerLayout = 6;

    /// <summary>Plays street duty up to the runner's arrest, and waits for the choice.</summary>
    public static void OpenFromStreet(Playthrough game)
    {
        StreetBot.Begin(game, RunnerLayout);
        StreetBot.SetOff(game);
        foreach (var suspect in StreetBot.Suspects)
        {
            StreetBot.Stop(game, suspect);
            StreetBot.TakeOffer(game);
            StreetBot.Settle(game, suspect, arrest: suspect.isrunner);
            if (suspect.isrunner)
            {
                break;
            }
        }

        game.WaitUntil(() => Sight.CanPress(Motorbike), what: "the chase choice");
        game.Wait(1);
        game.Shot("choice");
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
