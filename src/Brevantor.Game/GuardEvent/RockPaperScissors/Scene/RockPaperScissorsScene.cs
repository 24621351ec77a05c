using Brevantor.Art.Meshes;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.RockPaperScissors.Scene;

/// <summary>Rock, paper, scissors: ten couples face each other on coloured spots across the hall.</summary>
public static class RockPaperScissorsScene
{
    public const int Game = 5;

    private const int Couples = 10;
    private const int PerRow = 5;
    private const float Spacing = 3.3f;
    private const float Facing = 0.75f;

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Rock paper scissors", Game, new Vector3(0, 1, -12), (-11, 11), (-1.6f, 1.6f), null));
        var level = post.Level;
        Arena.Build(level, 22, near: 2, far: -22, Color.Hex(0xc8e6f0), Palette.Coral);
        var hall = level.AddChild("Couples");
        var couples = new List<SceneObject>();
        var people = new List<CharController>();
        for (var i = 0; i < Couples; i++)
        {
            // The back row stands in the gaps of the front one, so that nobody hides anybody.
            var row = i / PerRow;
            var at = new Vector3((i % PerRow - (PerRow - 1) / 2f + row * 0.5f) * Spacing, 0, -9.5f - row * Spacing * 1.3f);
            var couple = hall.AddChild($"Couple {i}", at);

            // The two players come first: the game finds them as the couple's first two children.
            people.Add(Player(couple, Vector3.Left * Facing, 90, 2 * i));
            people.Add(Player(couple, Vector3.Right * Facing, -90, 2 * i + 1));
            couple.AddMesh("Spot", m => m.Cylinder(
                Contestants.Tracksuit(i).Lighter(0.3f), Vector3.Zero, new Vector3(0, 0.02f, 0), 1.1f, sides: 18));
            couples.Add(couple);
        }

        level.Add(new RPSGameManager
        {
            charList = people,
            coupleList = couples,
            tutorialArrows = post.Arrows(3),
            tutorialHolder = post.RuleHint(Game),
            camRef = post.CamRef,
        });
    }

    private static CharController Player(SceneObject couple, Vector3 at, float yaw, int index)
    {
        var contestant = Contestants.Build(couple, Contestants.Look(1100 + index, Contestants.Tracksuit(index)), at, yaw);
        var person = contestant.Person;
        person.Teach(CharController.BadState, GameMoves.Sulk);
        person.Teach(CharController.GoodState, GameMoves.Shake);
        person.Teach(CharController.WinState, GameMoves.Punch);
        person.Idling(Moves.Idle, index * 0.23f);
        return person.Add(new CharController
        {
            animator = person.Animator,
            ragdoll = contestant.Ragdoll,
            outline = contestant.Outline,
            myCollider = contestant.Hit,
        });
    }
}
