/*
 * Creates the drivers with their animation states, a knife from the takedown kit and a cuffing rig
 * for each. Build returns three lists filled in step, so one index picks the same driver's
 * animator, knife and rig. The rig's weight is the switch for being cuffed: it starts at 0, and
 * raising it both pulls the left hand to its target and shows the cuffs.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Takedowns.Scene;

namespace Brevantor.Game.Levels.Border.Scene;

/// <summary>The three drivers of suspect cars: each can be waved off, led away in cuffs, or fight.</summary>
public static class SuspectDrivers
{
    private const float Fade = 0.25f;

    // The pace of the walk to the police van, which is fixed: 3.3 metres in 7 seconds.
    private const float LedAwaySpeed = 0.47f;

    /// <summary>
    /// The order here fixes each driver's index in the returned lists.
    /// </summary>
    private static readonly Look[] Looks = [Civilians.Man(12), Civilians.Woman(5), Civilians.Man(40)];

    public static (List<Animator> Men, List<SceneObject> Knives, List<Constraint> Rigs) Build(
        SceneObject parent, TakedownKit takedowns)
    {
        var (men, knives, rigs) = (new List<Animator>(), new List<SceneObject>(), new List<Constraint>());
        foreach (var (i, look) in Looks.Index())
        {
            var holder = parent.AddChild($"Driver {i}");
            var person = Person.Create(holder, look);
            knives.Add(takedowns.Arm(person));
            var animator = person.Animator;
            animator.State(Person.IdleState, person.Feeling(Moves.Idle, Mood.Worried));
            animator.State(BorderUI.Released, person.Feeling(Moves.Cheer, Mood.Happy))
                .Then(Person.IdleState, Fade);
            // The clip is slowed or sped up to cover 0.47 metres a second (3.3 / 7). Unlike
            // Released, this state has no follow-on to idle here.
            animator.State(BorderUI.LedAway, person.Feeling(Moves.CuffedWalk, Mood.Hurt))
                .AtSpeed(LedAwaySpeed / Moves.CuffedWalk.GroundSpeed);
            person.Add(new ConstraintGroup());
            var cuffs = person.LeftGrip.AddMesh("Cuffs", m => HandTools.Handcuffs(m, 0.08f));
            var rig = person.Add(new TwoBoneIk
            {
                Root = person[Bone.LeftArm],
                Middle = person[Bone.LeftForeArm],
                Tip = person.LeftHand,
                Target = person.AddChild("Cuffed hands", new Vector3(0, 0.95f, -0.22f)),
                Weight = 0,
            });
            // Each pass of the loop has its own rig variable, so each driver's cuffs follow that
            // driver's weight alone.
            person.Add(new ShownWhile(cuffs, () => rig.Weight > 0));
            men.Add(animator);
            rigs.Add(rig);
        }

        return (men, knives, rigs);
    }
}
