using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.CookieCut;
using Brevantor.Game.GuardEvent.CookieCut.Scene;
using Brevantor.Game.GuardEvent.Crowd;
using Brevantor.Game.GuardEvent.GlassJump;
using Brevantor.Game.GuardEvent.GlassJump.Scene;
using Brevantor.Game.GuardEvent.MarbleThrow;
using Brevantor.Game.GuardEvent.MarbleThrow.Scene;
using Brevantor.Game.GuardEvent.RedGreenLight;
using Brevantor.Game.GuardEvent.RedGreenLight.Scene;
using Brevantor.Game.GuardEvent.RockPaperScissors;
using Brevantor.Game.GuardEvent.RockPaperScissors.Scene;
using Brevantor.Game.GuardEvent.TugOfWar;
using Brevantor.Game.GuardEvent.TugOfWar.Scene;
using Brevantor.Playtest.Bots;

namespace Brevantor.Game.Tests.GuardEvent;

/// <summary>
/// Each guard game's score, played on its own arena beside the started game, whose guard page takes the hand-over;
/// the guard's post is left out: the test publishes what the post would (the start, the end of the clock, a shot's
/// kind) and fells people as a shot would. The hand-over is seen as the lock that goes with it, with the score the
/// game hands over at that moment, and as the point the page draws from it.
/// </summary>
public sealed class GuardScoreTests : GameTest
{
    private readonly List<int> handedOver = [];
    private Func<int> score = () => 0;

    public GuardScoreTests()
    {
        for (var id = 0; id < 6; id++)
        {
            DataModel.NewEventShowFirstLevelTutorial[id] = false;
        }
    }

    public static TheoryData<string> Games => ["tug of war", "tug of war, all losers down", "rock-paper-scissors",
        "cookie cut", "red light", "glass jump", "marble throw"];

    [Theory]
    [MemberData(nameof(Games))]
    public void EachGameScoresByItsOwnRulesAndHandsTheScoreOverOnce(string game)
    {
        var (lowest, highest) = game switch
        {
            "tug of war" => TugOfWar(felledLosers: 3),
            "tug of war, all losers down" => TugOfWar(felledLosers: 5),
            "rock-paper-scissors" => RockPaperScissors(),
            "cookie cut" => CookieCut(),
            "red light" => RedLight(),
            "glass jump" => GlassJump(),
            _ => MarbleThrow(),
        };

        var handed = Assert.Single(handedOver);
        Assert.InRange(handed, lowest, highest);
        Assert.Equal(handed > 0 ? 1 : 0, SqdEventUIController.Required._lastLevelScore);
    }

    /// <summary>Five losers; after the fall some of them and one winner are shot, the clock left to end it.</summary>
    private (int, int) TugOfWar(int felledLosers)
    {
        var game = Open<TugOfWarManager>(TugOfWarScene.Build);
        score = () => game.Score;
        Assert.Equal(5, game.loserCharList.Count);
        ZelkBus.Publish(NewEvents.LEVEL_STARTED);
        RunUntil(() => game.loserCharList.All(loser => loser.IsTarget && loser.IsFall), 12);

        foreach (var loser in game.loserCharList.Take(felledLosers))
        {
            loser.OnDead();
        }

        if (felledLosers == game.loserCharList.Count)
        {
            // With every loser down the level ends at once, and the timer adds nothing later.
            Assert.Single(handedOver);
            Run(16);
            return (5, 5);
        }

        game.charList.First(it => !game.loserCharList.Contains(it)).OnDead();
        Run(14);
        Assert.Empty(handedOver);
        Run(1.2f);
        ZelkBus.Publish(NewEvents.TAKE_SCORE);
        return (0, 0); // 3 losers shot - 1 winner - 2 losers still up
    }

    /// <summary>Six couples decided 1, 1, 2 and the last 2, 3 s a turn; the score comes 25 s after the start.</summary>
    private (int, int) RockPaperScissors()
    {
        var game = Open<RPSGameManager>(RockPaperScissorsScene.Build);
        score = () => game.Score;
        game.coupleList.RemoveRange(6, game.coupleList.Count - 6);
        var targets = new List<int>();
        ZelkBus.Subscribe(NewEvents.LEVEL_STOP_GAME, () => targets.Add(game.charList.Count(it => it.IsTarget)));
        ZelkBus.Publish(NewEvents.LEVEL_STARTED);
        ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);

        RunUntil(() => targets.Count == 1, 4);
        game.charList.First(it => it.IsTarget).OnDead();
        game.charList.First(it => it.IPlay).OnDead();
        Run(24.8f - 3);
        Assert.Equal([1, 2, 4, 6, 6], targets);
        Assert.Empty(handedOver);
        Run(0.4f);
        return (-5, -5); // 1 loser shot - 1 winner - 5 losers still up
    }

    /// <summary>The clock runs out at 1 s: everyone still at work is a rule-breaker; each left up costs 1.</summary>
    private (int, int) CookieCut()
    {
        var game = Open<CookieCutGameManager>(CookieCutScene.Build);
        score = () => game.Score;
        var players = game.charList.Count;
        ZelkBus.Publish(NewEvents.LEVEL_STARTED);
        game.charList[0].OnDead();
        Run(1);
        ZelkBus.Publish(NewEvents.TIME_FINISHED);
        Assert.Equal(players - 1, game.charList.Count(it => it.IsTarget && !it.IsDead));

        foreach (var player in game.charList.Skip(1).Take(3))
        {
            player.OnDead();
        }

        Run(9.9f);
        Assert.Empty(handedOver);
        Run(25);
        return (3 - 1 - (players - 4), 3 - 1 - (players - 4));
    }

    /// <summary>
    /// A caught runner is shot and another let be; at the green light the survivor is pardoned, and shooting it
    /// then costs 1. Runners caught at the end and left up cost nothing.
    /// </summary>
    private (int, int) RedLight()
    {
        var game = Open<RedGreenLightGameManager>(RedLightScene.Build);
        score = () => game.Score;
        ZelkBus.Publish(NewEvents.LEVEL_STARTED);
        ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);
        RunUntil(() => game.charList.Count(it => it.IsTarget) >= 2, 4);
        var caught = game.charList.Where(it => it.IsTarget).ToList();
        caught[0].OnDead();

        RunUntil(() => !caught[1].IsTarget, 8);
        Assert.DoesNotContain(game.charList, it => it.IsTarget && !it.IsDead);
        caught[1].OnDead();

        ZelkBus.Publish(NewEvents.TIME_FINISHED);
        var atTheEnd = game.charList.Where(it => it.IsTarget && !it.IsDead).ToList();
        Assert.True(atTheEnd.Count >= 2);
        atTheEnd[0].OnDead();
        Run(9.9f);
        Assert.Empty(handedOver);
        Run(0.3f);
        return (1, 1); // 2 targets shot - 1 pardoned runner
    }

    /// <summary>A marked panel scores 1, an unmarked one -1 or 0; the contestants' deaths change nothing.</summary>
    private (int, int) GlassJump()
    {
        var game = Open<DalgonaGlassJump>(GlassJumpScene.Build);
        score = () => game._playerScore;
        ZelkBus.Publish(NewEvents.LEVEL_STARTED);
        Assert.All(game.breakableGlassItems.Chunk(2), pair => Assert.Single(pair, panel => panel.IsTarget));

        // The panels of the last step, which no one has reached yet.
        foreach (var panel in game.breakableGlassItems.TakeLast(2))
        {
            ZelkBus.Publish(NewEvents.ON_SHOOT_ITEM, panel.IsTarget);
            panel.OnDead();
        }

        ZelkBus.Publish(NewEvents.TIME_FINISHED);
        Assert.All(game.glassJumpCharControllers.Where(it => !it.isPassed), it => Assert.True(it.IsTarget));
        foreach (var contestant in game.glassJumpCharControllers.Where(it => !it.IsDead))
        {
            contestant.OnDead();
        }

        Run(4.9f);
        Assert.Empty(handedOver);
        Run(0.3f);
        return (0, 1);
    }

    /// <summary>+1 a rule-breaker, -1 anyone else, below zero too; the second end of the clock does nothing.</summary>
    private (int, int) MarbleThrow()
    {
        var game = Open<ThrowMarbleLevelController>(MarbleScene.Build);
        score = () => game._playerScore;
        ZelkBus.Publish(NewEvents.LEVEL_STARTED);
        foreach (var isTarget in (bool[])[true, false, false, false])
        {
            ZelkBus.Publish(NewEvents.ON_SHOOT_ITEM, isTarget);
        }

        ZelkBus.Publish(NewEvents.TIME_FINISHED);
        ZelkBus.Publish(NewEvents.TIME_FINISHED);
        return (-2, -2);
    }

    private T Open<T>(Action<SceneObject> build)
        where T : Component
    {
        Saves.Returning(10);
        StartGame();
        RunUntil(() => HomeLayoutManager.instance is { IsRunning: true });
        var arena = SqdEventUIController.Required.Object.Scene!.Root.Spawn(parent =>
        {
            var arena = parent.AddChild("Arena");
            build(arena);
            return arena;
        });
        ZelkBus.Subscribe(NewEvents.LOCK_LEVEL_EVENTS, () => handedOver.Add(score()));
        Step();
        return arena.Find<T>()!;
    }
}
