/*
 * Builds the fighter who floors a suspect and the carter who pushes the cart, and holds the table
 * of takedowns they rely on. Each entry pairs an officer's move with a suspect's under one name.
 * Fighter turns the officer halves into animator states here, and ArrestStates does the same with
 * the suspect halves, so playing one name on both animators gives matching moves.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Props;

namespace Brevantor.Game.Levels.Scene;

/// <summary>The two colleagues who take a cuffed suspect off the player's hands.</summary>
/// <param name="FightCop">Floors the suspect.</param>
/// <param name="CartOfficer">Wheels the suspect away.</param>
public sealed record ArrestCrew(Animator FightCop, SceneObject CartOfficer)
{
    private const int FighterLook = 1;
    private const int CarterLook = 2;

    // The handles, in the carter's space.
    private static readonly Vector3 CartGrip = new(0, 0, 0.5f);

    public static IReadOnlyList<(string Name, PairedMove Pair)> Takedowns { get; } =
    [
        (nameof(ArrestMoves.SitOn), ArrestMoves.SitOn),
        (nameof(ArrestMoves.Hoist), ArrestMoves.Hoist),
        (nameof(ArrestMoves.LegSweep), ArrestMoves.LegSweep),
    ];

    /// <summary>
    /// Names and Offsets are both drawn from Takedowns, so one index picks the same takedown in all
    /// three. Static initialisers run in textual order: Takedowns must stay above them, or they
    /// would read null.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. Takedowns.Select(takedown => takedown.Name)];

    public static IReadOnlyList<Vector3> Offsets { get; } =
        [.. Takedowns.Select(takedown => takedown.Pair.OfficerSpot)];

    public static ArrestCrew Build(SceneObject parent) => new(Fighter(parent), Carter(parent));

    private static Animator Fighter(SceneObject parent)
    {
        var officer = Person.Create(parent, Officers.Look(FighterLook, 0));
        var poof = officer.Hips.AddParticles("Entrance", Effect.Poof, scale: 1.3f);
        foreach (var (name, pair) in Takedowns)
        {
            // The puff and attack sound start with the move; the face turns from angry to happy at
            // the pair's Impact, when the suspect's half reacts too.
            officer.Animator.State(name, officer.Feeling(pair.Officer, Mood.Angry)
                .Event(0, poof.Play)
                .Event(0, () => SoundManager.instance?.PlayRandom(WhichSound.Attack))
                .Event(pair.Impact, () => officer.Face.Show(Mood.Happy)));
        }

        return officer.Animator;
    }

    private static SceneObject Carter(SceneObject parent)
    {
        // Person, cart and dust hang from this one object, so moving it moves them together.
        var carter = parent.AddChild("Cart officer");
        Person.Create(carter, Officers.Look(CarterLook, 0)).Idling(ArrestMoves.PushCart);
        carter.AddMesh("Cart", Clutter.PoliceBarrow, CartGrip);
        carter.AddParticles("Dust trail", Effect.DustTrail, scale: 0.7f);
        return carter;
    }
}
