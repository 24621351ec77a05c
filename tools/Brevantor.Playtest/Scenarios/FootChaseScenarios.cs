/*
 * Plays the foot chase through bots and checks how failed dodges turn into gold: none pays in
 * full, two pay a third and three pay nothing. Each chase scenario goes through StartChase, which
 * settles the suspects of a street level and sets off after the runner, then meets the obstacles
 * in order and hands over to Finish, which checks the outcome and goes home. The tutorial meets
 * its obstacles in a loop of its own, and the benchmark stops once they are passed.
 */
using Brevantor.Game.Levels.Street;
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Playtest.Bots;
using static Brevantor.Playtest.Bots.FootChaseBot;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The foot chase after a runner: its tutorial, and what dodges made and missed are worth.</summary>
public static class FootChaseScenarios
{
    private const int FirstLayout = 0;
    private const int HarbourLayout = 2;
    private const int ParkLayout = 4;
    private const int SuburbLayout = 6;

    [Scenario("street/foot-chase")]
    public static void Caught(Playthrough game)
    {
        StartChase(game, SuburbLayout);
        Expect.Equal(1, LoopsPlaying(), "the number of tunes playing");
        var lanes = Obstacles.Select(obstacle => obstacle.ItemDir).ToArray();
        // The first three obstacles must differ in kind and the rest repeat them in the same
        // order, so six obstacles run A, B, C, A, B, C.
        Expect.Equal(3, lanes[..3].Distinct().Count(), "the kinds among the first three obstacles");
        Expect.Sequence(lanes[..3], lanes[3..]);

        Pass(game, obstacle => obstacle.ItemDir);
        Finish(game, failedDodges: 0, Rewards.FullGold);
    }

    [Scenario("street/foot-chase-stumbles")]
    public static void CaughtAfterStumbles(Playthrough game)
    {
        StartChase(game, ParkLayout);
        var (first, second, third) = (Obstacles[0], Obstacles[1], Obstacles[2]);

        // However early, a swipe holds good. A second one right after it does not count.
        Swipe(game, first.ItemDir);
        // Obstacles one and three get no further swipe in the pass below, so the count of two
        // failures tests this pair: had the second swipe replaced the first, obstacle one would
        // fail too, and had it been kept for obstacle three, only the wrong answer to obstacle two
        // would count.
        Swipe(game, third.ItemDir);
        Pass(game, obstacle => obstacle == first ? null
            : obstacle == second ? third.ItemDir
            : obstacle == third ? null
            : obstacle == Obstacles[^1] ? SwiperDir.down
            : obstacle.ItemDir);
        Finish(game, failedDodges: 2, Rewards.FullGold / 3);
    }

    [Scenario("street/foot-chase-escape")]
    public static void Escaped(Playthrough game)
    {
        StartChase(game, HarbourLayout);
        Pass(game, obstacle => Obstacles.Take(3).Contains(obstacle) ? null : obstacle.ItemDir);
        Finish(game, failedDodges: 3, gold: 0);
    }

    [Scenario("street/foot-chase-tutorial")]
    public static void Tutorial(Playthrough game)
    {
        StartChase(game, FirstLayout, isTaught: false);
        foreach (var (index, obstacle) in Obstacles.Index())
        {
            Approach(game, obstacle);
            game.Wait(0.8f);
            Expect.Equal(0.015f, Time.Scale);
            Expect.True(Sight.Reads($"Swipe {obstacle.ItemDir}"), "the hint to name the swipe");
            game.Shot("lesson");
            if (index == 0)
            {
                // With no swipe given, the slow motion must outlast a watch of 7 seconds and then
                // end within another half second. This lapse is the single softlock_recovered
                // report expected below, and it does not count as a failed dodge.
                Expect.True(!game.Happens(() => Time.Scale == 1, 7), "the lesson to wait for the player");
                game.WaitUntil(() => Time.Scale == 1, 0.5f, "the lesson to go on by itself");
            }
            else
            {
                // Obstacles 1 to 3 are answered with down whatever the hint names, and Finish
                // still expects no failed dodge.
                Swipe(game, index <= 3 ? SwiperDir.down : obstacle.ItemDir);
            }

            Expect.True(!Sight.Reads("Swipe"), "the hint to go");
        }

        Expect.Equal(3, Cop.currentCharCatherController.hitAmount);
        Finish(game, failedDodges: 0, Rewards.FullGold);
        Expect.True(DataModel.StreetCopTutorialData.Value && DataModel.StreetCopFtueShowedSwipe.Value);

        game.Quit();
        string[] events = ["start", "softlock_recovered", "resolved"];

        // The runner's six dodges are reported along with the cop's.
        Expect.Sequence([1, 1, 12], events.Select(name => game.Reported($"ftue_swipe_diag_{name}").Count));
    }

    [Bench("street-chase")]
    public static void Bench(Playthrough game)
    {
        StartChase(game, FirstLayout);
        // Only the obstacles are measured, not the stops that lead up to them. The second one goes
        // unanswered, so the measurement takes in a miss as well as dodges.
        game.Measure(() => Pass(game, obstacle => obstacle == Obstacles[1] ? null : obstacle.ItemDir));
    }

    private static void StartChase(Playthrough game, int layout, bool isTaught = true)
    {
        StreetBot.Begin(game, layout, () => DataModel.StreetCopTutorialData.Value = isTaught);
        StreetBot.SetOff(game);
        foreach (var suspect in StreetBot.Suspects)
        {
            // Only the chase is paid for, so the guilty may as well go free, and the runner need not be guilty.
            StreetBot.Stop(game, suspect);
            StreetBot.TakeOffer(game);
            StreetBot.Settle(game, suspect, arrest: suspect.isrunner);
        }

        game.Wait(1.5f);
        game.Shot("choice");
        GiveChase(game);
    }

    /// <summary>Meets every obstacle with the swipe chosen for it, or with none.</summary>
    private static void Pass(Playthrough game, Func<DodgeItemController, SwiperDir?> answer)
    {
        foreach (var obstacle in Obstacles)
        {
            Approach(game, obstacle);
            game.Shot("ahead");
            if (answer(obstacle) is { } swipe)
            {
                Swipe(game, swipe);
            }

            // The distance turns negative once the obstacle is behind, so the next one is
            // approached only after this one is half a unit past.
            game.WaitUntil(() => DistanceTo(obstacle) < -0.5f);
            game.Shot("passing");
        }
    }

    private static void Finish(Playthrough game, int failedDodges, int gold)
    {
        game.WaitUntil(() => Cop.isJumped);
        Expect.Equal(failedDodges, Cop.dodgeFailCounter);
        Expect.Equal(0, LoopsPlaying(), "the number of tunes playing");
        foreach (var moment in new[] { "dive", "landing", "down" })
        {
            game.Wait(0.42f);
            game.Shot(moment);
        }

        // The last suspect is taken to be the runner, so a layout used here must have its runner
        // at the end of the list.
        var gap = Vector3.Distance(Cop.Object.Position, StreetBot.Suspects[^1].GetmAnimator.Object.Position);
        // A gap between 1.2 and 4 m fails either way, as it would show neither a catch nor an
        // escape.
        Expect.True(gold > 0 ? gap < 1.2f : gap > 4, $"the runner's lead of {gap} m to show the outcome");

        // Read before going home, because the chase's pay is measured as the difference across
        // that step.
        var before = ResourceManager.GetGoldCount;
        game.GoHome();
        Expect.Equal(gold, ResourceManager.GetGoldCount - before, "the gold paid");
        Expect.Equal(2, DataModel.CurrentLevel.Value);
    }

    private static int LoopsPlaying() =>
        SoundManager.Required.Object.FindAll<AudioSource>().Count(source => source is { Loop: true, IsPlaying: true });
}
