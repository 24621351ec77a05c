/*
 * Creates the bomb's hostages, all hidden and on the same spot, each with body and face
 * animations, a ragdoll and a mount for the vest, bundled into a BombHostage for the game flow to
 * use.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Levels.Bomb.Scene;

/// <summary>The four people who take turns with a bomb strapped to them: two men and two women.</summary>
public static class HostageScene
{
    /// <summary>
    /// The seeds are fixed, so the same four people appear in the same order in each run.
    /// </summary>
    private static readonly (bool IsMale, int Seed)[] Cast = [(true, 41), (false, 7), (true, 12), (false, 30)];

    // In front of the chest, facing out.
    private static readonly Vector3 OnTheChest = new(0, 0.02f, 0.2f);

    public static IReadOnlyList<BombHostage> Build(SceneObject spot) => [.. Cast.Select(who => Hostage(spot, who))];

    private static BombHostage Hostage(SceneObject spot, (bool IsMale, int Seed) who)
    {
        var look = who.IsMale ? Civilians.Man(who.Seed) : Civilians.Woman(who.Seed);
        var person = Person.Create(spot, look);
        var animator = person.Animator;
        animator.State("Scare", Moves.Scared);
        animator.State("Win", Moves.Cheer);
        animator.StartIn("Scare");
        var face = person.Face.Animator;
        face.State("Win", Face.ClipOf(Mood.Happy));
        face.State("Fail", Face.ClipOf(Mood.Shocked));
        // This state isn't added here, so the face's animator must already have one named after
        // the mood.
        face.StartIn(nameof(Mood.Worried));
        var ragdoll = person.Add(new RagdollController { ragdoll = person.AddRagdoll() });
        // Hangs from the chest, so whatever is mounted follows the body as it moves.
        var mount = person.Chest.AddChild("Bomb mount", OnTheChest);
        person.Hide();
        return new BombHostage(person, animator, ragdoll, who.IsMale, mount, face);
    }
}
