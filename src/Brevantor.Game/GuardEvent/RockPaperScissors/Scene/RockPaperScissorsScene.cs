using Brevantor.Art.Meshes;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.RockPaperScissors.Scene;

/// <summary>
/// Rock, paper, scissors: ten couples face each other on coloured spots across the hall, and show their throws over
/// their heads once each round is decided.
/// </summary>
public static class RockPaperScissorsScene
{
    public const int Game = 5;

    private const int Couples = 10;
    private const int PerRow = 5;
    private const float Spacing = 3.3f;
    private const float Facing = 0.75f;
    private const float SignHeight = 2.55f;
    private const float SignWidth = 1.1f;

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Rock paper scissors", Game, new Vector3(0, 1, -12), (-11, 11), (-1.6f, 1.6f), null));
        var level = post.Level;
        Arena.Build(level, 22, near: 2, far: -22, Color.Hex(0xc8e6f0), Palette.Coral);
        var hall = level.AddChild("Couples");
        var couples = new List<SceneObject>();
        var people = new List<CharController>();
        Sprite[] throws = [.. HandSigns.All.Select((_, sign) => HandSigns.Picture(sign))];
        for (var i = 0; i < Couples; i++)
        {
            // The back row stands in the gaps of the front one, so that nobody hides anybody.
            var row = i / PerRow;
            var across = (i % PerRow - (PerRow - 1) / 2f + row * 0.5f) * Spacing;
            var at = new Vector3(across, 0, -9.5f - row * Spacing * 1.3f);
            var couple = hall.AddChild($"Couple {i}", at);

            // The two players come first: the game finds them as the couple's first two children.
            CharController[] pair =
            [
                Player(couple, Vector3.Left * Facing, 90, 2 * i),
                Player(couple, Vector3.Right * Facing, -90, 2 * i + 1),
            ];
            people.AddRange(pair);
            var spot = Contestants.Tracksuit(i).Lighter(0.3f);
            couple.AddMesh("Spot", m => PlaygroundKit.Spot(m, spot));
            couples.Add(couple);
            couple.Add(new CoupleThrows
            {
                players = pair,
                signs =
                [
                    Sign(couple, Vector3.Left * Facing, throws[0]),
                    Sign(couple, Vector3.Right * Facing, throws[0]),
                ],
                throws = throws,
                losingThrow = i % throws.Length,
            });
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

    /// <summary>
    /// Where a player's throw shows once the round is decided: over the head, big enough to read far off.
    /// </summary>
    private static SpriteRenderer Sign(SceneObject couple, Vector3 player, Sprite first) =>
        couple.AddChild("Throw", player + Vector3.Up * SignHeight)
            .Add(new SpriteRenderer(first, SignWidth) { FacesCamera = true });

    private static CharController Player(SceneObject couple, Vector3 at, float yaw, int index)
    {
        var look = Contestants.Look(1100 + index, Contestants.Tracksuit(index));
        var contestant = Contestants.Build(couple, look, at, yaw);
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
