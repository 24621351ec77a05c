/*
 * Assembles the red light level and wires its parts to one source of truth, the manager's IsRed.
 * The watcher is built before the runners, because each runner's line needs her head as its end
 * point. The runners hang under one holder, and RedGreenLightGameManager collects them from its
 * children when it starts. The lamp and the watcher's turn come last, since both ask the manager
 * for the light's state.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.RedGreenLight.Scene;

/// <summary>
/// Red light, green light: twenty runners race up a playground toward the guard, past a giant watcher and a lamp.
/// </summary>
public static class RedLightScene
{
    public const int Game = 0;

    private const int Runners = 20;
    private const int PerRow = 10;
    private const float StartZ = -28;
    private const float RowGap = 1.6f;
    private const float LaneWidth = 1.5f;
    private const float ArenaWidth = 22;
    private const float WatcherScale = 2.4f;
    private const float Countdown = 45;
    private static readonly Vector3 WatcherAt = new(-4.6f, 0, -16);
    private static readonly Vector3 LampAt = new(4.6f, 0, -16);

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Red light", Game, new Vector3(0, 1.4f, -13), (-8.5f, 8.5f), (-1.6f, 1.6f), Countdown));
        var level = post.Level;
        // The far edge lies at -32, behind the back row of runners, which starts as far back as
        // -29.6.
        var arena = Arena.Build(level, ArenaWidth, near: 2, far: StartZ - 4, Palette.Sand, Palette.Pink);
        Arena.Line(arena, StartZ, ArenaWidth, Palette.White);
        // The 20.5 repeats the default of CharController.maxZPos, so change both together. The
        // line lands at -28 + 20.5 + 1 = -6.5, while runners stop at about -7.5, one unit short of
        // it.
        Arena.Line(arena, StartZ + 20.5f + 1, ArenaWidth, Palette.Red);
        var (watcher, eye) = Watcher(level);
        // With the holder on the start line, a runner's local Z is the distance run, which is what
        // maxZPos is compared with.
        var holder = level.AddChild("Runners", new Vector3(0, 0, StartZ));
        for (var i = 0; i < Runners; i++)
        {
            Runner(holder, i, eye);
        }

        var manager = level.Add(new RedGreenLightGameManager
        {
            charsHolder = holder,
            tutorialArrows = post.Arrows(3),
            tutorialHolder = post.RuleHint(Game),
            camRef = post.CamRef,
        });
        Lamp(level, manager);
        level.Add(new TurnsWhile(watcher, () => manager.IsRed, new Vector3(0, 180, 0), Vector3.Zero));
    }

    private static void Runner(SceneObject holder, int index, Transform lineEnd)
    {
        var (row, lane) = (index / PerRow, index % PerRow);
        // Lanes are centred on zero, the second row is shifted half a unit sideways, and every
        // third lane starts level again, so the field looks uneven. Runner 14 is row 1, lane 4: x
        // = -0.5 * 1.5 + 0.5 = -0.25 and z = -1.6 + 0.3 = -1.3.
        var at = new Vector3((lane - (PerRow - 1) / 2f) * LaneWidth + row * 0.5f, 0, -row * RowGap + (lane % 3) * 0.3f);
        var contestant = Contestants.Build(holder, Contestants.Look(300 + index, Contestants.Tracksuit(index)), at);
        var person = contestant.Person;
        string[] runs = CharController.RunStates;
        Move[] runMoves = [Moves.Run, GameMoves.Sprint, GameMoves.Dash];
        // Names and moves pair up by position, and Zip stops at the shorter list. A state added to
        // RunStates or BadStates without a move here would still be picked at random during play,
        // but never taught.
        foreach (var (state, move) in runs.Zip(runMoves))
        {
            person.Teach(state, move);
        }

        foreach (var (state, move) in CharController.BadStates.Zip([GameMoves.Wobble, GameMoves.Gasp, Moves.Scared]))
        {
            person.Teach(state, move);
        }

        person.Teach(CharController.GoodState, GameMoves.Freeze);
        person.Teach(CharController.WinState, Moves.Cheer);
        person.Idling(Moves.Idle, index * 0.37f);
        // The line's two default points only hold places: StopGame replaces them with the runner's
        // position and the watcher's head each time this runner is caught.
        person.Add(new CharController
        {
            animator = person.Animator,
            ragdoll = contestant.Ragdoll,
            outline = contestant.Outline,
            myCollider = contestant.Hit,
            lineRenderer = person.Add(new LineRenderer
            {
                Width = 0.06f,
                Tint = Contestants.RuleBreaker,
                Points = { default, default },
            }),
            lineEndPoint = lineEnd,
        });
    }

    /// <summary>A giant in a yellow dress who turns to look at the runners when the light is red.</summary>
    private static (SceneObject Turner, Transform Eye) Watcher(SceneObject level)
    {
        var turner = level.AddChild("Watcher", WatcherAt);
        var look = Civilians.Woman(71) with
        {
            Hair = Hair.Pigtails,
            HairColor = Complexion.BlackHair,
            Top = Top.Tee,
            TopColor = Palette.Yellow,
            Bottom = Bottom.Skirt,
            BottomColor = Palette.Orange,
            ShoeColor = Palette.Red,
        };
        var giant = Person.Create(turner, look);
        // Only the figure is scaled, not the turner above it, which is the object that rotates.
        giant.LocalScale = new Vector3(WatcherScale);
        giant.Idling(Moves.Idle);
        return (turner, giant.Head);
    }

    private static void Lamp(SceneObject level, RedGreenLightGameManager manager)
    {
        var pole = level.AddMesh("Lamp", PlaygroundKit.SignalPost, LampAt);
        var red = pole.AddMesh("Red", m => PlaygroundKit.SignalLight(m, isRed: true), material: Material.Unlit);
        var green = pole.AddMesh("Green", m => PlaygroundKit.SignalLight(m, isRed: false), material: Material.Unlit);
        // The two conditions are exact opposites, so the lamp follows one flag. IsRed starts as
        // false, which makes green the state before the first red light.
        level.Add(new ShownWhile(red, () => manager.IsRed));
        level.Add(new ShownWhile(green, () => !manager.IsRed));
    }
}
