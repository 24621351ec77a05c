/*
 * Gives each figure an arm constraint per pattern, placed under the figure's existing constraint
 * group. CopyTwoBonePattern runs CopyTwoBone for each pattern, which finds the bones by name,
 * makes or reuses the holder, and then sets its target and hint. The constraint groups must exist
 * beforehand, as none are made here. ClearRigs removes the result.
 */
using Brevantor.Art.People;

namespace Brevantor.Game.Levels.BodyScanner.Scene;

/// <summary>
/// Copies two-bone arm constraints, with their hand targets and elbow hints, from patterns onto figures whose bones
/// follow the skeleton's naming. Running it again reuses what the last run made.
/// </summary>
public sealed class RavikRigSetter
{
    public enum Side
    {
        LeftHand,
        RightHand,
    }

    /// <summary>The root, middle and tip bones of an arm.</summary>
    public sealed record RigHierarchy(string root, string mid, string tip);

    /// <summary>A constraint to copy: its name and pose, and its target's and hint's names and poses.</summary>
    public sealed record RavikBone(Side side, RigPattern twoBonePattern);

    public sealed record RigPattern(
        string Name,
        PositionRotationHolder Pose,
        (string Name, PositionRotationHolder Pose) Target,
        (string Name, PositionRotationHolder Pose) Hint);

    /// <summary>
    /// Every Side needs an entry here, or CopyTwoBone throws when it looks up the bones.
    /// </summary>
    private readonly Dictionary<Side, RigHierarchy> _rigNames = new()
    {
        [Side.RightHand] = new(Bone.RightArm.Name, Bone.RightForeArm.Name, Bone.RightHand.Name),
        [Side.LeftHand] = new(Bone.LeftArm.Name, Bone.LeftForeArm.Name, Bone.LeftHand.Name),
    };

    public required Func<SceneObject, SceneObject> referenceObj { get; init; }
    public required IReadOnlyList<RavikBone> twoBonePatterns { get; init; }
    public required IReadOnlyList<SceneObject> humansToCopy { get; init; }

    public void CopyTwoBonePattern()
    {
        foreach (var pattern in twoBonePatterns)
        {
            CopyTwoBone(pattern);
        }
    }

    public void CopyTwoBone(RavikBone pattern)
    {
        var names = _rigNames[pattern.side];
        var design = pattern.twoBonePattern;
        foreach (var human in humansToCopy)
        {
            // Hidden objects are searched too, so figures can be rigged before they are shown.
            // With several groups on a figure, the first one found is used.
            var rig = human.FindAll<ConstraintGroup>(includeHidden: true).FirstOrDefault()?.Object;
            var root = FindDeepChild(human, names.root);
            var mid = FindDeepChild(human, names.mid);
            var tip = FindDeepChild(human, names.tip);
            // A figure that lacks the group or one of the bones is passed over silently, and the
            // rest are still done.
            if (rig == null || root == null || mid == null || tip == null)
            {
                continue;
            }

            (rig.LocalPosition, rig.LocalRotation, rig.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
            // Looked up by name among the rig's children, so each pattern for the same figure
            // needs its own name; two that share one would share a holder.
            var holder = rig.Child(design.Name) ?? Named(referenceObj(rig), design.Name);
            design.Pose.ApplyLocal(holder);
            // A constraint that already exists keeps the bones it was made with. Poses, target and
            // hint are set again on each run, so changed patterns take effect there.
            var constraint = holder.Get<TwoBoneIk>()
                ?? holder.Add(new TwoBoneIk { Root = root, Middle = mid, Tip = tip });
            constraint.Target = Part(holder, design.Target.Name, design.Target.Pose);
            constraint.Hint = Part(holder, design.Hint.Name, design.Hint.Pose);
        }
    }

    /// <summary>
    /// Destroys the object that carries each constraint, and with it the target and hint beneath.
    /// This covers every two-bone constraint found on the figures, whether or not it came from a
    /// pattern.
    /// </summary>
    public void ClearRigs()
    {
        foreach (var constraint in humansToCopy.SelectMany(human => human.FindAll<TwoBoneIk>(includeHidden: true)))
        {
            constraint.Object.Destroy();
        }
    }

    /// <summary>Breadth first, the parent itself first.</summary>
    public static SceneObject? FindDeepChild(SceneObject parent, string name)
    {
        // The queue makes the match nearest the parent win; at equal depth, the one reached first.
        // Null means that no object has the name.
        var pending = new Queue<SceneObject>([parent]);
        while (pending.TryDequeue(out var next))
        {
            if (next.Name == name)
            {
                return next;
            }

            foreach (var child in next.Children)
            {
                pending.Enqueue(child);
            }
        }

        return null;
    }

    private static SceneObject Named(SceneObject made, string name)
    {
        made.Name = name;
        return made;
    }

    /// <summary>
    /// Finds the child by name or makes it, then applies the pose in either case, so a target that
    /// has been moved returns to its pattern.
    /// </summary>
    private SceneObject Part(SceneObject holder, string name, PositionRotationHolder pose)
    {
        var part = holder.Child(name) ?? Named(referenceObj(holder), name);
        pose.ApplyLocal(part);
        return part;
    }
}
