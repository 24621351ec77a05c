/*
 * Builds the level in an order its parts depend on: the scope's post first, because its level
 * object is the parent of the arena and players, and its arrows, hint and camera go to the
 * manager. The nine players come next, and the manager last, since it is handed their finished
 * list. Player sets up one stool and contestant, and teaches the animator the states that the
 * rules play by name.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.CookieCut.Scene;

/// <summary>Cookie cut: nine players at their stools, each scraping a shape out of a big honey cookie.</summary>
public static class CookieCutScene
{
    public const int Game = 1;

    private const int Columns = 3;
    private const int Players = 9;
    private const float Countdown = 20;
    private const float Spacing = 3.4f;
    private const float NearestRow = -12;

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Cookie cut", Game, new Vector3(0, 1.1f, -13), (-6, 6), (-1.4f, 1.4f), Countdown));
        var level = post.Level;
        Arena.Build(level, 18, near: 2, far: -22, Color.Hex(0xf4d9a8), Palette.Mint);
        var players = level.AddChild("Players");
        // ToList builds each player once, here; a lazy query would build new ones on each pass.
        var list = Enumerable.Range(0, Players).Select(i => Player(players, i)).ToList();
        level.Add(new CookieCutGameManager
        {
            charList = list,
            tutorialArrows = post.Arrows(3),
            tutorialHolder = post.RuleHint(Game),
            camRef = post.CamRef,
        });
    }

    private static CharController Player(SceneObject players, int index)
    {
        var (row, column) = (index / Columns, index % Columns);
        // Odd rows shift sideways by 0.8, so players don't line up behind one another: index 4 is
        // row 1, column 1, at x 0.8 and z -15.4.
        var at = new Vector3((column - 1) * Spacing + row % 2 * 0.8f, 0, NearestRow - row * Spacing);
        players.AddMesh("Stool", m => PlaygroundKit.CookieStool(m, index), at + Vector3.Forward * 0.55f);
        var contestant =
            Contestants.Build(players, Contestants.Look(500 + index, Contestants.Tracksuit(index + 2)), at);
        var person = contestant.Person;
        // Zip pairs by position and stops at the shorter list, so a state without a matching move
        // goes untaught.
        foreach (var (state, move) in CharController.PlayStates.Zip(GameMoves.Scrapes))
        {
            person.Teach(state, move);
        }

        person.Teach(CharController.WinState, Moves.Cheer);
        person.Idling(Moves.Idle, index * 0.41f);
        return person.Add(new CharController
        {
            animator = person.Animator,
            ragdoll = contestant.Ragdoll,
            outline = contestant.Outline,
            myCollider = contestant.Hit,
        });
    }
}
