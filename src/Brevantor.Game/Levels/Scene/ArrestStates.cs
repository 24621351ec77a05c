/*
 * Gives a suspect's animator the states an arrest plays, and makes the cuffs that go with them.
 * Teach adds the cuffing pose, the fall into the cart and one state for each entry in
 * ArrestCrew.Takedowns, under the same names the fighter uses. A takedown added to that table
 * therefore reaches both sides.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Weapons;

namespace Brevantor.Game.Levels.Scene;

/// <summary>A suspect's half of an arrest: the cuffs, the three takedowns and the ride in the cart.</summary>
public static class ArrestStates
{
    private static readonly Vector3 BehindTheWrist = new(0, 0.005f, 0);

    public static void Teach(Person person)
    {
        var animator = person.Animator;
        var dust = person.AddParticles("Landing", Effect.Thud);
        animator.State("HandCuffPose", person.Feeling(ArrestMoves.OfferWrists, Mood.Shocked));
        animator.State("T-Pose@FallToCart", person.Feeling(ArrestMoves.FallIntoCart, Mood.Shocked)
            .Event(0, () => SoundManager.instance?.Play(WhichSound.Woosh)));
        foreach (var (name, pair) in ArrestCrew.Takedowns)
        {
            // Impact comes from the shared pair, so dust, dazed face and punch land as the
            // fighter's face changes.
            animator.State(name, person.Feeling(pair.Suspect, Mood.Worried).Event(pair.Impact, () =>
            {
                dust.Play();
                person.Face.Show(Mood.Drunk);
                SoundManager.instance?.PlayRandom(WhichSound.Punches);
            }));
        }
    }

    /// <summary>Hidden cuffs, where "HandCuffPose" holds the wrists.</summary>
    public static SceneObject Handcuffs(Person person)
    {
        var wrist = ArrestMoves.CuffedWrist + BehindTheWrist;
        // The wrist's X goes into the mesh and is zeroed in the position, which centres the cuffs
        // across the body. Subtracting the chest's rest position makes the point relative to the
        // chest, their parent.
        var cuffs = person.Chest.AddMesh(
            nameof(Handcuffs),
            MeshCache.Get(nameof(Handcuffs), m => HandTools.Handcuffs(m, wrist.X)),
            wrist with { X = 0 } - Bone.Chest.RestPosition);
        cuffs.AddParticles("Glints", Effect.Sparkle with { Rate = 5 }, scale: 0.35f);
        cuffs.Hide();
        return cuffs;
    }
}
