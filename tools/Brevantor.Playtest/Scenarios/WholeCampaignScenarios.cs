using System.Diagnostics;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// The whole campaign, through every level of the default order and into the second lap, over three starts of the
/// game: wins, a few losses, replays and continues, and the chases that runners bring about.
/// </summary>
public static class WholeCampaignScenarios
{
    private const int LevelsInOrder = 63;
    // The body scanner's wanted woman stands in its ninth play, early in the second lap.
    private const int SecondLapLevels = 31;
    private const int WantedPersons = 9;

    // Where each start of the game stops; the middle one holds the unbroken stretch whose memory is watched.
    private static readonly int[] StopsAt = [12, 56, LevelsInOrder + SecondLapLevels];
    private const int WatchedFrom = 14;
    private const int WatchedLevels = 40;

    // After the first start the player loses the street duties whose suspect pulls a knife: once replayed for an
    // advert, then carried on from with a demotion.
    private const int StreetScene = 0;
    private static readonly int[] KnifeLayouts = [3, 5];
    private const int StreetLayouts = 7;

    // By the last start every wanted runner has been caught, so runners are let go, and chased.
    private const int ChasingLaunch = 3;

    private const int WarmUpLevels = 10;
    private const int MarkLevels = 10;

    // What home may grow by from the ten levels after the warm-up to the last ten.
    private const long ManagedGrowthBytes = 6L << 20;
    private const long ProcessGrowthBytes = 48L << 20;

    // Warnings that mean a guard stepped in where the game should have gone its own way.
    private static readonly string[] SafetyLimits =
        ["Localization", "zorla serbest", "zaman asim", "force close", "atlandi", "timeout", "takili"];

    [Scenario("campaign/whole", Launches = 3)]
    public static void Whole(Playthrough game)
    {
        game.Start();
        var memory = new List<(int Level, long Managed, long Process)>();
        var (losses, replays, continues) = (0, 0, 0);
        game.GoHome();
        while (DataModel.CurrentLevel.Value < StopsAt[game.Launch - 1])
        {
            var level = DataModel.CurrentLevel.Value;
            if (game.Launch > 1 && IsKnifeDuty(level))
            {
                losses++;
                game.PlayLevel(win: false);
                game.Wait(1);
                game.Shot($"lost-{level}");

                Expect.True(game.Find<FailPanelManager>() != null, $"level {level + 1} to be lost");
                if (game.Launch == 2)
                {
                    replays++;
                    Replay(game);
                }
                else
                {
                    continues++;
                    game.Tap("Continue");
                    game.GoHome();
                    Expect.Equal(level + 1, DataModel.CurrentLevel.Value, "a continue to move on past the lost level");
                    ExpectNoSafetyLimit(game, level);
                    continue;
                }
            }

            game.PlayLevel(leaves: bot => game.Launch == ChasingLaunch && bot is FootChaseBot);
            Expect.True(game.Find<SuccessPanelManager>() != null, $"level {level + 1} to be won");
            game.GoHome();
            Expect.True(DataModel.CurrentLevel.Value > level, $"the campaign to move on from level {level + 1}");
            ExpectNoSafetyLimit(game, level);
            if (game.Launch == 2 && DataModel.CurrentLevel.Value >= WatchedFrom)
            {
                memory.Add((DataModel.CurrentLevel.Value, Managed(), Process.GetCurrentProcess().PrivateMemorySize64));
            }
        }

        game.Shot($"home-{DataModel.CurrentLevel.Value}");
        Console.WriteLine($"launch {game.Launch}: {losses} lost ({replays} replayed), chases {string.Join(", ",
            ChaseTakerBot.Taken)}, caught {string.Join("", DataModel.WantedPersonCaptured.Value)}");
        if (game.Launch == 2)
        {
            ExpectFlat(memory);
        }

        if (game.Launch == 3)
        {
            Expect.True(DataModel.CurrentLevel.Value > LevelsInOrder, "the second lap to have begun");
            Expect.Equal(WantedPersons, DataModel.WantedPersonCaptured.Value.Count(state => state > 0),
                "every wanted person caught");
            Expect.True(ChaseTakerBot.Taken.Distinct().Count() == 3, $"all three chases ({ChaseTakerBot.Taken.Count})");
            Expect.True(continues > 0, "a lost level carried on from");
        }

        if (game.Launch == 2)
        {
            Expect.True(replays > 0, "a lost level replayed");
        }
    }

    // The fail screen's replay costs an advert.
    private static void Replay(Playthrough game)
    {
        game.Tap("Replay");
        AdvertBot.Watch(game);
        game.StartLevel();
    }

    private static bool IsKnifeDuty(int level) =>
        DataModel.LevelOrder[level % DataModel.LevelOrder.Value.Length] == StreetScene
        && KnifeLayouts.Contains(DataModel.StreetCopLevelData.Value % StreetLayouts);

    private static long Managed()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static void ExpectNoSafetyLimit(Playthrough game, int level)
    {
        var fired = game.Log.Warnings.Where(warning =>
            SafetyLimits.Any(limit => warning.Contains(limit, StringComparison.OrdinalIgnoreCase))).ToList();
        Expect.True(fired.Count == 0, $"no safety limit to fire by level {level + 1}: {string.Join(" | ", fired)}");
    }

    // The first levels of a start build what each kind of level keeps (meshes, atlases, compiled code): the ten
    // after them set the mark that the last ten must keep to.
    private static void ExpectFlat(List<(int Level, long Managed, long Process)> memory)
    {
        var stretch = memory.Take(WatchedLevels).ToList();
        Expect.True(stretch.Count == WatchedLevels, $"{WatchedLevels} levels in one start ({stretch.Count})");
        var (settled, last) =
            (stretch.Skip(WarmUpLevels).Take(MarkLevels).ToList(), stretch.TakeLast(MarkLevels).ToList());
        var managed = (long)(last.Average(point => point.Managed) - settled.Average(point => point.Managed));
        var process = (long)(last.Average(point => point.Process) - settled.Average(point => point.Process));
        Console.WriteLine($"memory at home over levels {stretch[0].Level}-{stretch[^1].Level}: managed "
            + $"{string.Join(" ", stretch.Select(point => point.Managed >> 20))} MB; process "
            + $"{string.Join(" ", stretch.Select(point => point.Process >> 20))} MB");
        Expect.True(managed < ManagedGrowthBytes, $"the managed heap at home to stay flat (+{managed >> 20} MB)");
        Expect.True(process < ProcessGrowthBytes, $"the process's memory at home to stay flat (+{process >> 20} MB)");
    }
}
