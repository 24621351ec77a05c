using Brevantor.Game.Levels.Bomb;
using Brevantor.Game.Levels.Bomb.Scene;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// Defuses a bomb as a player would: lifts plugs and slides them into the spare slot until the plugs are in the
/// order of the sockets, then reads the note and types its code.
/// </summary>
public sealed class BombBot : ILevelBot
{
    private const float SteerSeconds = 0.05f;
    private const float Patience = 20;
    private const int MostMoves = 16;

    // Over the target slot with some margin, since a slot's collider is a little narrower than the spacing.
    private const float CloseEnough = 0.25f;

    private static RopeGameManager Flow => RopeGameManager.Required;
    private static RopeLevelEditor Board => RopeLevelManager.Required.editor;
    private static Camera Eye => RopeLevelManager.Required.gameCamera;

    /// <summary>The wires of this puzzle, by their socket from left to right as the player sees them.</summary>
    public static IReadOnlyList<RopeMovementController> Plugs => [.. Board.plugs.Where(plug => plug.Object.Active)
        .OrderBy(plug => ScreenX(plug.myRope.StartAnchor!))];

    public bool IsPlaying(Playthrough game) =>
        game.Find<RopeGameManager>() is { } flow && flow.gameState is not (RopeGameState.Fail or RopeGameState.Success);

    public void Play(Playthrough game, bool toWin)
    {
        WaitForWires(game);
        if (!toWin)
        {
            game.WaitUntil(() => Flow.IsThatState(RopeGameState.Fail), 120, "the countdown to run out");
            return;
        }

        Untangle(game);
        TypeCode(game, Note);
    }

    public static string Note => Find<BombDefuseManager>().passwordText.Text;

    public static void WaitForWires(Playthrough game) =>
        game.WaitUntil(() => Flow.IsThatState(RopeGameState.Play) && Board.ropes[0].Simulates, Patience, "the wires");

    /// <summary>Moves plugs, one at a time, until the keypad turns up.</summary>
    public static void Untangle(Playthrough game)
    {
        for (var moves = 0; !Flow.IsThatState(RopeGameState.Defuse); moves++)
        {
            Expect.True(moves < MostMoves, "the wires to come apart");
            if (NextMove() is not var (plug, slot))
            {
                game.WaitUntil(() => !Flow.IsThatState(RopeGameState.Play), 4, "the keypad once the wires are apart");
                break;
            }

            Drag(game, plug, slot);
            game.Shot($"moved {moves + 1}");
        }

        game.WaitUntil(() => Flow.IsThatState(RopeGameState.Defuse), 4, "the keypad");
        game.Wait(1);
    }

    /// <summary>Presses on a plug, slides the finger until the plug is over the slot, and lets go.</summary>
    public static void Drag(Playthrough game, RopeMovementController plug, SceneObject slot)
    {
        game.Wait(Gestures.ReactionSeconds);
        game.Down(Sight.OnScreen(plug.Object.Position)!.Value);
        game.WaitUntil(() => plug.isDrag, 2, "the plug to lift");
        for (var seconds = 0f; MathF.Abs(Offset(plug, slot)) > CloseEnough; seconds += SteerSeconds)
        {
            Expect.True(seconds < Patience, "the plug to reach its slot");
            var toward = ScreenX(slot) - ScreenX(plug.Object);
            game.Move(Pointer.Position + new Vector2(Math.Clamp(toward * 0.5f, -60, 60), 0), SteerSeconds);
        }

        game.Wait(0.1f);
        game.Up();
        game.WaitUntil(() => plug.canGoUp && !RopeCollisionCalculator.Required.anySelected, 4, "the plug to drop");
    }

    /// <summary>Taps the code's digits on the keypad, the first four of a longer code.</summary>
    public static void TypeCode(Playthrough game, string code)
    {
        foreach (var digit in code[..Math.Min(code.Length, 4)])
        {
            TapKey(game, digit - '0');
        }
    }

    public static void TapKey(Playthrough game, int id)
    {
        var key = Find<BombDefuseManager>().Object.FindAll<BombButton>().First(button => button.id == id);
        // A key pressed twice types its digit twice, as it should.
        Gestures.Once(() => game.Tap(Sight.OnScreen(key.Object.Position)!.Value));
    }

    /// <summary>The plug to move and where, for the order of the sockets; none when the order is right.</summary>
    public static (RopeMovementController Plug, SceneObject Slot)? NextMove()
    {
        var plugs = Plugs;
        var slots = Board.endSlots.Where(slot => slot.Active).OrderBy(ScreenX).ToList();
        var held = plugs.Select(plug => slots.IndexOf(slots.MinBy(slot => MathF.Abs(Offset(plug, slot)))!)).ToList();
        var plan = Puzzles.Solve(held, slots.Count);
        Expect.True(plan != null, "the plugs to have a way into order");
        return plan is [var (wire, slot), ..] ? (plugs[wire], slots[slot]) : null;
    }

    private static float Offset(RopeMovementController plug, SceneObject slot) =>
        plug.Object.Parent!.ToLocal(slot.Position).X - plug.Object.LocalPosition.X;

    private static float ScreenX(SceneObject thing) => Eye.WorldToScreen(thing.Position).X;

    private static T Find<T>()
        where T : Component => RopeLevelManager.Required.Object.Find<T>(includeHidden: true)!;
}
