using Brevantor.Game.Levels.Bomb;
using Brevantor.Game.Levels.Bomb.Scene;
using Brevantor.Game.Shell.Operations;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>
/// Bomb missions, started from their ladder: defused, timed out, set off by wrong codes, and every puzzle.
/// </summary>
public static class BombScenarios
{
    private const int Level = 4;

    // High enough for the first few missions.
    private const int Rank = 3;

    // Long enough for the wires to settle, and more than the second after which untangled wires would count.
    private const float Untouched = 3;

    private static RopeGameManager Flow => RopeGameManager.Required;
    private static BombDefuseManager Keypad => RopeLevelManager.Required.Object.Find<BombDefuseManager>()!;

    [Scenario("bomb/win")]
    public static void Win(Playthrough game)
    {
        Begin(game, mission: 0);
        game.Wait(1);
        game.Shot("hostage");
        BombBot.WaitForWires(game);
        game.Shot("wires");
        BombBot.Untangle(game);
        game.Shot("keypad");
        BombBot.TypeCode(game, BombBot.Note);
        game.WaitUntil(() => Flow.IsThatState(RopeGameState.Success));
        Expect.True(!MainPageOrganizator.Required.dontRankUp, "rank-up ceremonies to be allowed again");

        // An impatient player presses OK again: it must not count as a second win.
        game.Wait(Gestures.ReactionSeconds);
        if (Sight.OnScreen(Key(BombButton.Enter).Position) is { } enter)
        {
            game.Tap(enter);
        }

        game.Wait(0.7f);
        game.Shot("defused");
        ToLadder(game);
        Expect.Equal(1, BombUIDataModel.BombCurrentMissionIndex.Value);
        Expect.True(Sight.Reads("Mission 2") && Sight.CanPress("PlayMission"), "the next mission to be offered");
        game.Shot("next mission");
    }

    [Scenario("bomb/time-out")]
    public static void TimeOut(Playthrough game)
    {
        Begin(game, mission: 2);
        BombBot.WaitForWires(game);
        BombBot.Untangle(game);
        var code = BombBot.Note;
        game.WaitUntil(() => Flow.timer < 5.5f, 60, "the last seconds");
        game.Shot("last seconds");
        Expect.Equal(new Color(1, 0, 0, 1), Flow.uiManager.timer.Color);
        game.WaitUntil(() => Flow.IsThatState(RopeGameState.Fail), 10, "the bomb to go off");

        // The right code, too late.
        BombBot.TypeCode(game, code);
        Expect.True(Flow.IsThatState(RopeGameState.Fail), "a late code to change nothing");
        game.WaitUntil(() => Flow.bomEffect.Active, 3, "the blast");
        game.Wait(0.4f);
        game.Shot("explosion");
        ToLadder(game);
        Expect.Equal(2, BombUIDataModel.BombCurrentMissionIndex.Value);
        Expect.True(!MainPageOrganizator.Required.dontRankUp, "rank-up ceremonies to be allowed again");
        Expect.True(Sight.Reads("Mission 3"), "the same mission to be offered again");
    }

    /// <summary>
    /// A lost mission replayed from the fail screen is played once, with no ladder over it, and when it runs out too
    /// its
    /// fail screen shows and the mission stays to be won.
    /// </summary>
    [Scenario("bomb/replay")]
    public static void Replay(Playthrough game)
    {
        Begin(game, mission: 0);
        AwaitFailScreen(game, "the blast", "the fail screen");
        game.Shot("lost");
        game.Tap("Replay");
        AdvertBot.Watch(game);
        game.WaitUntil(() => game.Find<RopeGameManager>() is { } bomb && !bomb.IsThatState(RopeGameState.Fail), 20,
            "the replayed mission");
        game.Wait(2);
        game.Shot("replayed");
        Expect.True(!Sight.CanPress("PlayMission"), "no ladder over the replayed mission");
        Expect.Equal(1, game.World.Scenes.Open.Count(scene => scene.Name == LevelManager.BombSceneName));

        // Left alone again, the replayed bomb goes off too, and its result is shown like the first.
        AwaitFailScreen(game, "the replayed bomb to go off", "the fail screen after the replay");
        game.Shot("lost again");
        Expect.Equal(0, BombUIDataModel.BombCurrentMissionIndex.Value);
        ToLadder(game);
        Expect.Equal(0, BombUIDataModel.BombCurrentMissionIndex.Value);
        Expect.True(!MainPageOrganizator.Required.dontRankUp, "rank-up ceremonies to be allowed again");
        Expect.True(Sight.Reads("Mission 1"), "the same mission to be offered again");
    }

    /// <summary>
    /// The window is closed over a lost mission's result: the game ends quietly, and opens again at home.
    /// </summary>
    [Scenario("bomb/closed-on-loss", Launches = 2)]
    public static void ClosedOnLoss(Playthrough game)
    {
        if (game.Launch == 2)
        {
            game.Start();
            game.GoHome();
            Expect.Equal(0, BombUIDataModel.BombCurrentMissionIndex.Value);
            return;
        }

        Begin(game, mission: 0);
        AwaitFailScreen(game, "the blast", "the fail screen");
        game.Shot("lost");
    }

    [Scenario("bomb/wrong-codes")]
    public static void WrongCodes(Playthrough game)
    {
        Begin(game, mission: 1);
        BombBot.WaitForWires(game);
        BombBot.Untangle(game);
        var wrong = BombBot.Note[0] == '1' ? "2222" : "1111";

        // The first two digits in one quick double tap, the second while the key is still squeezed by the first.
        var key = Key(wrong[0] - '0');
        var fullSize = key.LocalScale;
        BombBot.TapKey(game, wrong[0] - '0');
        game.Down(Sight.OnScreen(key.Position)!.Value);
        game.Wait(0.07f);
        game.Up();
        game.Wait(0.5f);
        Expect.Equal("22**".Replace('2', wrong[0]), Keypad.frontText.Text);
        Expect.True(
            Vector3.Distance(fullSize, key.LocalScale) < 1e-3f, $"the key back at full size, not {key.LocalScale}");
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            BombBot.TypeCode(game, attempt == 1 ? wrong[..2] : wrong);
            Expect.True(Keypad.lockInput, "the keypad to wait while the display shakes");
            game.Shot($"wrong {attempt}");
            BombBot.TapKey(game, 5);
            Expect.Equal("****", Keypad.frontText.Text);
            Expect.True(Flow.IsThatState(RopeGameState.Defuse), "three wrong codes to leave the bomb armed");
        }

        // A short code is wrong too: the fourth wrong one sets the bomb off.
        BombBot.TapKey(game, 7);
        BombBot.TapKey(game, BombButton.Enter);
        Expect.Equal(4, Keypad.wrongCount);
        game.WaitUntil(() => Flow.IsThatState(RopeGameState.Fail), 2, "the bomb to go off");
        game.WaitUntil(() => Flow.bomEffect.Active, 3, "the blast");
        game.Wait(1.5f);
        game.Shot("thrown");
        ToLadder(game);
        Expect.Equal(1, BombUIDataModel.BombCurrentMissionIndex.Value);
    }

    /// <summary>Every puzzle in turn: left alone its wires stay crossed, and dragging plugs frees them.</summary>
    [Scenario("bomb/every-puzzle")]
    public static void EveryPuzzle(Playthrough game)
    {
        Begin(game, mission: 0, isFree: true);
        for (var mission = 0; mission < Puzzles.All.Count; mission++)
        {
            Expect.Equal(mission, RopeLevelManager.Required.fakeLevelValue);
            BombBot.WaitForWires(game);
            game.Wait(Untouched);
            Expect.True(Flow.IsThatState(RopeGameState.Play), $"puzzle {mission} to stay tangled untouched");
            Expect.True(RopeCollisionCalculator.Required.collidingRopeCount > 0, "the wires to touch");
            game.Shot($"puzzle {mission}");
            BombBot.Untangle(game);
            BombBot.TypeCode(game, BombBot.Note);
            game.WaitUntil(() => Flow.IsThatState(RopeGameState.Success), 2, "the bomb to be defused");
            ToLadder(game);
            Expect.Equal(mission + 1, BombUIDataModel.BombCurrentMissionIndex.Value);
            if (mission + 1 < Puzzles.All.Count)
            {
                Play(game);
            }
        }
    }

    /// <summary>The heaviest bomb, five wires, from the close-up to the keypad.</summary>
    [Bench("bomb")]
    public static void Bench(Playthrough game)
    {
        Begin(game, mission: Puzzles.All.Count - 1, isFree: true);
        BombBot.WaitForWires(game);
        game.Measure(() => BombBot.Untangle(game));
    }

    /// <summary>Opens the bomb ladder from home and starts the current mission.</summary>
    private static void Begin(Playthrough game, int mission, bool isFree = false)
    {
        game.Start(() =>
        {
            Saves.Returning(level: Level);
            DataModel.RankIndex.Value = Rank;
            BombUIDataModel.BombCurrentMissionIndex.Value = mission;
            BombUIDataModel.BombMissionIsFree.Value = isFree;
        });
        game.OpenLadder("BombMissions");
        Play(game);
    }

    private static void Play(Playthrough game)
    {
        game.Tap("PlayMission");
        game.WaitUntil(() => game.Find<RopeGameManager>() != null && !AdvertBot.IsShowing(game), 10, "the bomb");
    }

    private static void ToLadder(Playthrough game) => game.BackToLadder();

    private static SceneObject Key(int id) =>
        Keypad.Object.FindAll<BombButton>().First(key => key.id == id).Object;

    /// <summary>Waits for the bomb to go off and for its result, closing any advert in front of it.</summary>
    private static void AwaitFailScreen(Playthrough game, string blast, string screen)
    {
        game.WaitUntil(() => game.Find<RopeGameManager>()?.IsThatState(RopeGameState.Fail) == true, 60, blast);
        game.WaitUntil(
            () =>
            {
                AdvertBot.Close(game);
                return Sight.CanPress("Replay");
            },
            20,
            screen);
        game.Wait(1);
    }
}
