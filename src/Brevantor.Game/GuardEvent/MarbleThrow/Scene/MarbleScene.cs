/*
 * Builds the marbles level in one pass from Build. ScopeScene supplies the level object, arrows,
 * rule hint and camera reference. The loop then lays out the rings with two players each,
 * gathering players and marbles into lists, and the ThrowMarbleLevelController added last receives
 * both. The order of the player list matters, because that controller calls players two at a time
 * by index.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.MarbleThrow.Scene;

/// <summary>
/// Marbles: six pairs crouch over chalk rings in a courtyard, a bag of bright marbles between each two.
/// </summary>
public static class MarbleScene
{
    public const int Game = 3;

    private const int Pairs = 6;
    private const int PerRow = 3;
    private const float Countdown = 30;
    private const float PairSpacing = 5;
    private const float PartnerGap = 1.6f;
    private static readonly string[] Idles = ["Flick", "Watch"];
    private static readonly Color[] MarbleColours =
        [Palette.Red, Palette.Sky, Palette.Yellow, Palette.Lime, Palette.Purple, Palette.Orange];

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Marbles", Game, new Vector3(0, 0.6f, -12), (-7.5f, 7.5f), (-1.3f, 1.3f), Countdown)
        {
            StandHeight = 3,
        });
        var level = post.Level;
        Arena.Build(level, 20, near: 2, far: -24, Palette.Paving, Palette.Sky);
        var yard = level.AddChild("Pairs");
        var players = new List<ThrowMarbleCharController>();
        var marbles = new List<MeshRenderer>();
        for (var pair = 0; pair < Pairs; pair++)
        {
            // The remainder picks the column, centred on zero, and the integer division picks the
            // row before the spacing is applied. Pair 4 gets x = (1 - 1) * 5 = 0 and z = -9.5 - 1
            // * 5 = -14.5.
            var centre = new Vector3((pair % PerRow - 1) * PairSpacing, 0, -9.5f - pair / PerRow * PairSpacing);
            Ring(yard, centre, marbles);
            // Partners must be added one straight after the other: pair 2 fills list places 4 and
            // 5, which the controller treats as a couple.
            players.Add(Player(yard, centre + Vector3.Left * PartnerGap / 2, 90, 2 * pair));
            players.Add(Player(yard, centre + Vector3.Right * PartnerGap / 2, -90, 2 * pair + 1));
        }

        level.Add(new ThrowMarbleLevelController
        {
            charControllers = players,
            nextCharSelectionTime = (2.5f, 4),
            marbleMeshRenderers = marbles,
            marbleMaterials = [.. MarbleColours.Select(colour => Material.Standard with { Color = colour })],
            tutorialArrows = post.Arrows(3),
            tutorialHolder = post.RuleHint(Game),
            camRef = post.CamRef,
        });
    }

    /// <summary>A chalk ring with a few marbles in it.</summary>
    private static void Ring(SceneObject yard, Vector3 centre, List<MeshRenderer> marbles)
    {
        yard.AddMesh("Ring", m => PlaygroundKit.ChalkRing(m, Palette.Paving), centre);
        for (var i = 0; i < 3; i++)
        {
            // The marbles sit at x -0.3, 0 and 0.3, and the middle one is moved 0.15 along Z, so
            // the three make a shallow triangle instead of a line.
            var at = centre + new Vector3(-0.3f + 0.3f * i, 0.07f, 0.15f * (i % 2));
            marbles.Add(yard.AddMesh("Marble", PlaygroundKit.Marble, at).Get<MeshRenderer>()!);
        }
    }

    private static ThrowMarbleCharController Player(SceneObject yard, Vector3 at, float yaw, int index)
    {
        var contestant = Contestants.Build(yard, Contestants.Look(900 + index, Contestants.Tracksuit(index)), at, yaw);
        var person = contestant.Person;
        // The level controller picks an idle by index 0 or 1, so both names in Idles must be
        // taught here.
        person.Teach(Idles[0], GameMoves.Flick);
        person.Teach(Idles[1], GameMoves.Watch);
        person.Animator.Declare(ThrowMarbleCharController.OffsetParameter);
        return person.Add(new ThrowMarbleCharController
        {
            animationNames = Idles,
            mAnimator = person.Animator,
            ragdoll = contestant.Ragdoll,
            outline = contestant.Outline,
            myCollider = contestant.Hit,
        });
    }
}
