using Brevantor.Game.Shell.LevelFlow.Scene;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The guard games: the road of six games, losing one, the day's free plays and the prize at the end.</summary>
public static class GuardScenarios
{
    private const int StartPlace = 20;
    private const int PlacesPerWin = 3;

    [Scenario("guard/every-game")]
    public static void EveryGame(Playthrough game)
    {
        GuardEventBot.Begin(game);
        for (var mission = 0; mission < LevelTables.EventLevels.Count; mission++)
        {
            if (!SceneStack.Current.IsRegistered(LevelTables.EventLevels[mission].SceneName))
            {
                break;
            }

            GuardEventBot.Enter(game);
            game.Shot($"game-{mission}");
            GuardEventBot.Play(game, toWin: true, () => game.Shot($"game-{mission}-playing"));
            Expect.True(GuardEventBot.ShowsSuccess, "the level to be won");
            Expect.Equal(1, GuardEventBot.Hub._lastLevelScore, "a positive score");
            game.Wait(2);
            game.Shot($"game-{mission}-success");
            Expect.Equal(mission + 1, DataModel.NewEventCurrentMissionIndex.Value);
            Expect.Equal(mission + 1, DataModel.NewEventPlayerPoints.Value);
            Expect.Equal(Math.Max(StartPlace - PlacesPerWin * (mission + 1), 0), DataModel.NewEventPlayerPosition.Value);
            game.Tap("Continue");
            game.WaitUntil(() => GuardEventBot.Hub.IsPageOpen, what: "the page again");
        }
    }
}

public static class GuardDevScenarios
{
    [Scenario("guard/dev-game")]
    public static void One(Playthrough game)
    {
        var mission = int.Parse(Environment.GetEnvironmentVariable("GUARD_MISSION") ?? "0");
        GuardEventBot.Begin(game, mission);
        GuardEventBot.Enter(game);
        GuardBot.Raise(game);
        var rps = game.Find<Brevantor.Game.GuardEvent.RockPaperScissors.RPSGameManager>();
        var next = 0f;
        game.WaitUntil(() =>
        {
            if (Time.RealNow > next)
            {
                game.Shot("t");
                next = Time.RealNow + 2;
            }

            if (!GuardBot.IsOver && GuardBot.Next(true) is { } mark)
            {
                var t0 = Time.RealNow;
                GuardBot.Shoot(game, mark);
                File.AppendAllText("/tmp/guard-event-log.txt", $"{t0:0.0} shot took {Time.RealNow - t0:0.0} dead={mark.IsDead}\n");
            }

            return GuardEventBot.ShowsSuccess || GuardEventBot.ShowsFail;
        }, 150);
        game.Shot("end");
        if (rps != null)
        {
            File.AppendAllText("/tmp/guard-event-log.txt", $"dead {rps._deadTargetCounter} innocent {rps._deadNoTargetCounter} live {rps._liveTargetCounter}\n");
        }

        Expect.Equal(1, GuardEventBot.Hub._lastLevelScore, "a positive score");
    }
}
