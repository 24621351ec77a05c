/*
 * Works out one rotation per bone, relative to its parent. The trunk comes straight from the
 * pose's angles, while limbs are solved backwards from where the wrist and ankle must be. A left
 * limb is solved as a right one and then reflected. Arms ride on the chest, but feet keep their
 * place in the person's space, so legs must undo the pelvis.
 */
namespace Brevantor.Art.People.Posing;

/// <summary>Works out how every bone of the body must turn to strike a pose.</summary>
internal static class PoseSolver
{
    /// <summary>
    /// A head angle of 20 becomes 7 at the neck and 13 at the head, which hangs from it.
    /// </summary>
    private const float NeckShare = 0.35f;

    private static readonly Limb ArmLimb = new(Skeleton.UpperArmLength, Skeleton.ForeArmLength, -1);
    private static readonly Limb LegLimb = new(Skeleton.ThighLength, Skeleton.ShinLength, 1);

    public static Vector3 HipsPosition(Pose pose) => Bone.Hips.Offset + pose.Hips;

    public static Dictionary<Bone, Quaternion> Turns(Pose pose)
    {
        var turns = new Dictionary<Bone, Quaternion>
        {
            [Bone.Hips] = Rotations.FromEuler(pose.Pelvis),
            [Bone.Spine] = Rotations.FromEuler(pose.Spine / 2),
            [Bone.Chest] = Rotations.FromEuler(pose.Spine / 2),
            [Bone.Neck] = Rotations.FromEuler(pose.Head * NeckShare),
            [Bone.Head] = Rotations.FromEuler(pose.Head * (1 - NeckShare)),
        };
        foreach (var (bone, turn) in RightArm(pose.Right).Concat(RightLeg(pose)))
        {
            turns[bone] = turn;
        }

        // An arm is already written from its own side, but a leg depends on hips and pelvis, so
        // the whole pose is mirrored for it.
        foreach (var (bone, turn) in RightArm(pose.Left).Concat(RightLeg(pose.Mirrored())))
        {
            // Negating Y and Z reflects the turn across the plane x = 0.
            turns[bone.On(Skeleton.Left)] = new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W);
        }

        return turns;
    }

    private static (Bone, Quaternion)[] RightArm(Arm arm)
    {
        var (upper, lower) = ArmLimb.Reach(arm.Wrist - Bone.RightArm.RestPosition, arm.Elbow);
        var grip = arm.Grip;
        return
        [
            (Bone.RightArm, upper),
            (Bone.RightForeArm, lower),
            (Bone.RightHand, Quaternion.Conjugate(upper * lower) * arm.Hand),
            (Bone.RightThumb, Rotations.FromEuler(float.Lerp(-26, 8, grip.Thumb), -72 * MathF.Max(0, grip.Thumb), 0)),
            .. Finger(Bone.RightIndex, grip.Index, -13 * grip.Spread),
            .. Finger(Bone.RightMiddle, grip.Middle, 4 * grip.Spread),
            .. Finger(Bone.RightRing, grip.Ring, 17 * grip.Spread),
        ];
    }

    /// <summary>
    /// Adding 1 relies on each tip following its finger in Bone. A curl of 1 bends 88 + 92 = 180
    /// degrees.
    /// </summary>
    private static (Bone, Quaternion)[] Finger(Bone finger, float curl, float fan) =>
        [(finger, Rotations.FromEuler(fan, 0, -88 * curl)), (finger + 1, Rotations.FromEuler(0, 0, -92 * curl))];

    private static (Bone, Quaternion)[] RightLeg(Pose pose)
    {
        var intoHips = Quaternion.Conjugate(Rotations.FromEuler(pose.Pelvis));
        var foot = pose.RightFoot;
        // The thigh turns inside the hips, so the pelvis is undone before the joint's offset is
        // taken off.
        var reach = intoHips.Rotate(foot.Ankle - HipsPosition(pose)) - Bone.RightUpLeg.Offset;

        // Square to the leg itself, the knee keeps its side whether the person stands, sits or lies.
        var knee = Vector3.Cross(reach, Rotations.FromEuler(0, foot.Splay, 0).Rotate(Vector3.Right));
        var (upper, lower) = LegLimb.Reach(reach, knee);
        return
        [
            (Bone.RightUpLeg, upper),
            (Bone.RightLeg, lower),
            (Bone.RightFoot, Quaternion.Conjugate(upper * lower) * intoHips * foot.Rotation),
        ];
    }
}
