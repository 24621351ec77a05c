using Brevantor.Game.Levels.Takedowns;

namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>
/// Wraps plain figures into what the cabin expects: a parent that moves and turns them, handcuffs beside them, a
/// forwarder of knife hits, and an empty rig for arm constraints, run as the figure's one rig layer.
/// </summary>
public sealed class MenAdder
{
    public const string RigName = "Rig 1";

    /// <summary>Makes an empty object under a parent.</summary>
    public required Func<SceneObject, SceneObject> referenceObj { get; init; }

    public required ResisterHitManager hitManager { get; init; }

    /// <summary>Makes the handcuffs under a parent, at their own local pose.</summary>
    public required Func<SceneObject, SceneObject> KelepceRef { get; init; }

    public required IReadOnlyList<SceneObject> menToAdd { get; init; }

    /// <returns>Each figure's handcuffs, in the order of the figures.</returns>
    public IReadOnlyList<SceneObject> AddMen(SceneObject holder)
    {
        var cuffs = new List<SceneObject>();
        foreach (var man in menToAdd)
        {
            var wrapper = referenceObj(holder);
            wrapper.Name = man.Name;
            (wrapper.LocalPosition, wrapper.LocalAngles) = (Vector3.Zero, Vector3.Zero);
            cuffs.Add(KelepceRef(wrapper));
            man.SetParent(wrapper, keepWorldPose: false);

            // A figure from the kit comes with the animator that poses its skeleton: a second would fight it.
            if (man.Get<Animator>() == null)
            {
                man.Add(new Animator());
            }

            man.Add(new MenEvent { hitManager = hitManager });
            var rig = referenceObj(man);
            rig.Name = RigName;
            man.Add(new RigBuilder { Layers = [new RigLayer(rig.Add(new ConstraintGroup()))] });
        }

        return cuffs;
    }
}
