/*
 * Builds the level's object tree and hands the pieces to one TugOfWarManager, which runs the
 * round. Build takes the level from the scope post, adds the arena and mat, then hangs both teams
 * under a "Teams" object, so that one tween can pull everybody and the rope together. Rope and
 * Loser prepare rotations in advance for the fall that the manager and CharController animate
 * later, so several poses here must agree with the values tweened there.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Crowd.Scene;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.TugOfWar.Scene;

/// <summary>
/// Tug of war: five and five on a rope across the guard's view. The losers are on the left; they fall back onto
/// the mat, side-on to the guard, so that each one stays in sight.
/// </summary>
public static class TugOfWarScene
{
    public const int Game = 2;

    private const int PerTeam = 5;
    private const float Gap = 1.15f;
    /// <summary>
    /// With Gap this puts the places of a team at 1.6, 2.75, 3.9, 5.05 and 6.2 from the middle, all
    /// within the 8 of RopeHalf.
    /// </summary>
    private const float FirstFromMiddle = 1.6f;
    private const float HandHeight = 1.05f;
    private const float RopeHalf = 8;
    private const int Rounds = 2;
    /// <summary>
    /// The manager's pull ends each round at this same local x. TugAt cancels it, so the teams rest
    /// at x 0 of the level, and the pull's stops at -6 and -7.5 become 0.85 and -0.65.
    /// </summary>
    private const float RestX = -6.85f;
    private static readonly Vector3 TugAt = new(-RestX, 0, -13);
    private static readonly Vector3 FacingWinners = new(0, 90, 0);
    private static readonly Vector3 FacingLosers = new(0, -90, 0);
    /// <summary>
    /// Must equal the angles CharController tweens a loser to, because Loser builds the slot from
    /// their inverse.
    /// </summary>
    private static readonly Quaternion Tumbled = Rotations.FromEuler(90, 90, 90);
    private static readonly Vector3 FallenRope = new(90, 180.5f, 0);

    public static void Build(SceneObject root)
    {
        var post = ScopeScene.Build(root, new ScopeSetup(
            "Tug of war", Game, new Vector3(0, 0.8f, -13), (-7, 7), (-1.2f, 1.2f), null));
        var level = post.Level;
        var arena = Arena.Build(level, 22, near: 2, far: -24, Palette.Sand, Palette.Lilac);
        arena.AddScenery("Mat", MeshBuilder.Build(m => PlaygroundKit.TugMat(m, 16, 4)), new Vector3(0, 0, -13.5f));

        var holder = level.AddChild("Tug", TugAt);
        var teams = holder.AddChild("Teams", new Vector3(RestX, 0, 0));
        var losers = teams.AddChild("Losing team");
        var winners = teams.AddChild("Winning team");
        var rope = Rope(losers, winners);
        var loserList = Enumerable.Range(0, PerTeam).Select(i => Loser(losers, i)).ToList();
        var winnerList = Enumerable.Range(0, PerTeam).Select(i => Winner(winners, i)).ToList();
        // Both lists hold the same loser objects, so a target marked through loserCharList is
        // found again in charList. Arrows are placed by index in loserCharList, hence one for each
        // member of a team.
        level.Add(new TugOfWarManager
        {
            charList = [.. loserList, .. winnerList],
            loserCharList = loserList,
            teams = teams,
            loserTeam = losers,
            loserTeamsRope = rope,
            competitionLoopTime = Rounds,
            tutorialArrows = post.Arrows(PerTeam),
            tutorialHolder = post.RuleHint(Game),
        });
    }

    /// <summary>
    /// The losing team's half of the rope, which the fall lays down on the mat; the winners keep theirs.
    /// </summary>
    private static SceneObject Rope(SceneObject losers, SceneObject winners)
    {
        // The rope end already has the angles that the manager's fall tweens it to, so it keeps
        // its pose within the team and goes down with the team's own turn.
        var half = losers.AddChild("Rope end", new Vector3(0, HandHeight, 0), FallenRope);
        // Cancels the parent's rotation: half's rotation times this one gives plain Facing(Left),
        // so the mesh, built along Forward, starts out running left from the knot.
        var along = Quaternion.Inverse(half.LocalRotation) * Rotations.Facing(Vector3.Left);
        var rope = half.AddMesh("Rope", m => PlaygroundKit.Rope(m, Vector3.Zero, Vector3.Forward * RopeHalf));
        rope.LocalRotation = along;
        var knot = new Vector3(0, HandHeight, 0);
        winners.AddMesh("Rope", m => PlaygroundKit.Rope(m, knot, knot + Vector3.Right * RopeHalf));
        winners.AddMesh("Flag", PlaygroundKit.RopeMarker, knot);
        return half;
    }

    private static CharController Loser(SceneObject team, int index)
    {
        // A slot that undoes the tumble: the team's fall alone then leaves its people on their sides.
        var upright = Rotations.FromEuler(FacingWinners);
        var slot = team.AddChild($"Place {index}", new Vector3(-FirstFromMiddle - index * Gap, 0, 0));
        slot.LocalRotation = upright * Quaternion.Inverse(Tumbled);
        var contestant = Member(slot, index, Contestants.Tracksuit(1));
        // The person also starts out facing the winners, since slot times inverse slot leaves only
        // upright. The tumble ends at slot times Tumbled, which is upright again.
        contestant.Person.LocalRotation = Quaternion.Inverse(slot.LocalRotation) * upright;
        return Character(contestant);
    }

    private static CharController Winner(SceneObject team, int index)
    {
        // Losers take indexes 0 to 4 and winners 5 to 9, so that each of the ten gets a different
        // look number, 700 to 709, and a different idling value, 0 to 2.7.
        var contestant = Member(team, PerTeam + index, Contestants.Tracksuit(4));
        contestant.Person.LocalPosition = new Vector3(FirstFromMiddle + index * Gap, 0, 0);
        contestant.Person.LocalAngles = FacingLosers;
        return Character(contestant);
    }

    private static Contestant Member(SceneObject parent, int index, Color tracksuit)
    {
        var contestant = Contestants.Build(parent, Contestants.Look(700 + index, tracksuit), Vector3.Zero);
        var person = contestant.Person;
        person.Teach(CharController.PullState, GameMoves.Pull);
        person.Teach(CharController.BadState, GameMoves.Topple);
        person.Teach(CharController.GoodState, GameMoves.Celebrate);
        person.Teach(CharController.WinState, Moves.Cheer);
        person.Idling(GameMoves.Pull, index * 0.3f);
        return contestant;
    }

    private static CharController Character(Contestant contestant) => contestant.Person.Add(new CharController
    {
        animator = contestant.Person.Animator,
        ragdoll = contestant.Ragdoll,
        outline = contestant.Outline,
        myCollider = contestant.Hit,
    });
}
