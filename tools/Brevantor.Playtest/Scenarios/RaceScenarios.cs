/*
 * Takes one save through three launches: decline a race, then join one and win it; claim the prize
 * and join another; find that one lost. The clock jumps forward before each launch, so a race left
 * open runs out while the game is closed. Each visit depends on the state the one before it saved,
 * so their order matters.
 */
using Brevantor.Game.Progression.Race;
using static Brevantor.Game.State.RaceEventDataModel;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Two races: one won and claimed long after, and one lost while the game was closed.</summary>
public static class RaceScenarios
{
    [Scenario("progression/race", Launches = 3)]
    public static void WinThenLose(Playthrough game)
    {
        // The jump is 5, 10, then 15 hours, while a race under way reads "Time left 3h", so its
        // time is used up by the next launch.
        game.SkipAhead(TimeSpan.FromHours(5 * game.Launch));
        game.Start(() =>
        {
            Saves.Returning(level: 1);
            (DataModel.AppOpenCount.Value, DataModel.IsAdActive.Value) = (StoreBot.QuietOpenCount, false);
            // Seeded once only: later launches must keep the counts they saved. The 2 is the goal
            // the offer names.
            if (game.Launch == 1)
            {
                (CheckCurrentCount.Value, AimedLevelCount.Value) = (4, 2);
            }
        });
        game.GoHome();
        Action<Playthrough>[] visits = [DeclineThenWin, ClaimAndJoinAgain, Lose];
        visits[game.Launch - 1](game);
    }

    private static void DeclineThenWin(Playthrough game)
    {
        WinLevel(game);
        Expect.True(!RaceEventStarted.Value);
        AskForOffer(game);
        game.WaitUntil(() => Sight.CanPress("NoThanks"));
        game.Shot("offer");
        game.Tap("NoThanks");
        WinLevel(game);
        Expect.True(!IsJoinedRace.Value && !Sight.CanPress("Race"));

        Join(game);
        game.Shot("home");
        OpenStandings(game, "standings");
        // Join has already won the first of the two levels, so one more win finishes the race.
        Expect.Equal(1, PlayedLevelCount.Value);
        Expect.True(Sight.Reads("Time left 3h") && !Sight.CanPress("ClaimRace"));
        game.Tap("Close");
        WinLevel(game);
        Expect.True(RaceEventFinished.Value && Sight.Sees(RaceEventManager.Required.unlem));
    }

    // By now the countdown is over, and every rival would have reached the goal.
    private static void ClaimAndJoinAgain(Playthrough game)
    {
        var gold = ResourceManager.GetGoldCount;
        OpenStandings(game, "won");
        game.Tap("ClaimRace");
        game.Wait(0.5f);
        game.Shot("prize");
        game.WaitToRead($"{gold + 1500}");
        Expect.Equal((gold + 1500, 1), (ResourceManager.GetGoldCount, RaceIndex.Value));
        Expect.True(!Sight.CanPress("Race"));
        // Leaves a race at one level of two for the next launch to find lost.
        Join(game);
    }

    private static void Lose(Playthrough game)
    {
        var gold = ResourceManager.GetGoldCount;
        OpenStandings(game, "lost");
        game.Tap("RaceOk");
        game.Wait(0.5f);
        // A lost race pays nothing but still moves the index on, from 1 to 2.
        Expect.Equal((gold, 2), (ResourceManager.GetGoldCount, RaceIndex.Value));
        AskForOffer(game);
        game.Quit();
        Expect.Equal(1, game.Reported("Race").Count(sent => sent.Contains("\"1.\"")));
    }

    private static void AskForOffer(Playthrough game)
    {
        game.Tap("Play");
        game.WaitToRead("first three to finish 2 levels");
        // Declining is not possible at once, so a caller that wants to must wait for the button.
        Expect.True(!Sight.CanPress("NoThanks"));
    }

    private static void Join(Playthrough game)
    {
        AskForOffer(game);
        game.Tap("JoinRace");
        WinLevel(game);
    }

    private static void WinLevel(Playthrough game)
    {
        game.PlayLevel();
        game.GoHome();
    }

    private static void OpenStandings(Playthrough game, string moment)
    {
        game.Tap("Race");
        game.Wait(1);
        game.Shot(moment);
    }
}
