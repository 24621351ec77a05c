using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Game.GuardEvent.Scope;
using Brevantor.Game.GuardEvent.Scope.Scene;

namespace Brevantor.Game.GuardEvent.Crowd.Scene;

/// <summary>The parts of one contestant that a game's character is wired from.</summary>
public sealed record Contestant(
    Person Person, Collider Hit, OutlineHighlight Outline, NewEventCharRagdollController Ragdoll);

/// <summary>
/// The people of the games: numbered tracksuits, a hit zone on the shot's layer, an outline, a ragdoll.
/// </summary>
public static class Contestants
{
    /// <summary>The outline of a rule-breaker: loud enough to read at the far end of an arena.</summary>
    public static readonly Color RuleBreaker = Color.Hex(0xff1f4b);

    private const float HitRadius = 0.42f;
    private const float HitHeight = 1.95f;

    private static readonly Color[] Tracksuits =
        [Palette.Teal, Palette.Mint, Palette.Sky, Palette.Lime, Palette.Orange, Palette.Lilac];

    /// <summary>Someone young in the games' tracksuit, in one of the colours of a game's teams.</summary>
    public static Look Look(int seed, Color tracksuit) => Dressed(Civilians.Anyone(seed), tracksuit);

    private static Look Dressed(Look townsperson, Color tracksuit) => townsperson with
    {
        IsElderly = false,
        HairColor = townsperson.IsElderly ? Complexion.BrownHair : townsperson.HairColor,
        Glasses = Glasses.None,
        Top = Top.Striped,
        Sleeves = Sleeves.Long,
        TopColor = tracksuit,
        TrimColor = Palette.White,
        Bottom = Bottom.Trousers,
        BottomColor = tracksuit.Darker(0.15f),
        ShoeColor = Palette.White,
        Hat = Hat.None,
        Extras = Extras.None,
    };

    public static Color Tracksuit(int index) => Tracksuits[index % Tracksuits.Length];

    public static Contestant Build(SceneObject parent, Look look, Vector3 at, float yaw = 0, bool isFar = true)
    {
        var person = Person.Create(parent, look, at, yaw, isInCrowd: isFar);
        var zone = person.AddChild("Hit zone");
        zone.Layer = GameLayers.Shot;
        var hit = zone.Add(new CapsuleCollider(HitRadius, HitHeight)
        {
            Center = Vector3.Up * HitHeight / 2,
            IsTrigger = true,
        });
        var outline = person.Add(new OutlineHighlight { renderers = [person.Body], color = RuleBreaker });
        outline.Enabled = false;
        var ragdoll = person.Add(new NewEventCharRagdollController
        {
            rigidbodies = () => person.AddRagdoll().Bodies,
            mAnimator = person.Animator,
            pushDirection = Rotations.FromEuler(new Vector3(0, yaw, 0)).Rotate(Vector3.Back),
        });
        return new Contestant(person, hit, outline, ragdoll);
    }

    /// <summary>Teaches a contestant a move under a name that a game's rules play.</summary>
    public static void Teach(this Person person, string state, Move move) => person.Animator.State(state, move.Clip);
}
