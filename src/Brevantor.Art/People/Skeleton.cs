using Brevantor.Art.Meshes;
using Brevantor.Art.People.Modelling;

namespace Brevantor.Art.People;

/// <summary>
/// The one skeleton that everybody shares. With no bone turned, it stands with its arms straight down.
/// </summary>
public static class Skeleton
{
    public const int Right = 1;
    public const int Left = -1;

    public const float HipHeight = 0.8f;
    public const float AnkleHeight = 0.1f;
    public const float UpperArmLength = 0.24f;
    public const float ForeArmLength = 0.22f;
    public const float ThighLength = 0.33f;
    public const float ShinLength = 0.33f;

    /// <summary>Arms are modelled half raised, so that a shoulder bends as well upwards as downwards.</summary>
    internal const float ModelledArmAngle = 50;

    internal const float KnuckleToJoint = 0.04f;

    private const string Prefix = "mixamorig:";
    private const int BonesPerSide = Bone.LeftArm - Bone.RightArm;

    private static readonly Dictionary<Bone, (Bone Parent, Vector3 Offset)> Joints = new()
    {
        [Bone.Hips] = (Bone.Hips, new(0, HipHeight, 0)),
        [Bone.Spine] = (Bone.Hips, new(0, 0.1f, 0)),
        [Bone.Chest] = (Bone.Spine, new(0, 0.15f, 0)),
        [Bone.Neck] = (Bone.Chest, new(0, 0.21f, 0)),
        [Bone.Head] = (Bone.Neck, new(0, 0.08f, 0)),
        [Bone.RightArm] = (Bone.Chest, new(0.205f, 0.125f, 0)),
        [Bone.RightForeArm] = (Bone.RightArm, new(0, -UpperArmLength, 0)),
        [Bone.RightHand] = (Bone.RightForeArm, new(0, -ForeArmLength, 0)),
        [Bone.RightThumb] = (Bone.RightHand, new(-0.012f, -0.04f, 0.036f)),
        [Bone.RightIndex] = (Bone.RightHand, new(0, -0.095f, 0.037f)),
        [Bone.RightIndexTip] = (Bone.RightIndex, new(0, -KnuckleToJoint, 0)),
        [Bone.RightMiddle] = (Bone.RightHand, new(0, -0.1f, 0)),
        [Bone.RightMiddleTip] = (Bone.RightMiddle, new(0, -KnuckleToJoint, 0)),
        [Bone.RightRing] = (Bone.RightHand, new(0, -0.091f, -0.037f)),
        [Bone.RightRingTip] = (Bone.RightRing, new(0, -KnuckleToJoint, 0)),
        [Bone.RightUpLeg] = (Bone.Hips, new(0.098f, -0.04f, 0)),
        [Bone.RightLeg] = (Bone.RightUpLeg, new(0, -ThighLength, 0)),
        [Bone.RightFoot] = (Bone.RightLeg, new(0, -ShinLength, 0)),
        [Bone.RightEye] = (Bone.Head, Skull.Centre + Skull.Eye),
        [Bone.RightUpperLid] = (Bone.Head, Skull.Centre + Skull.Eye),
        [Bone.RightLowerLid] = (Bone.Head, Skull.Centre + Skull.Eye),
        [Bone.RightBrow] = (Bone.Head, Skull.Centre + Skull.Brow),
        [Bone.UpperLip] = (Bone.Head, Skull.Centre),
        [Bone.TeethEdge] = (Bone.Head, Skull.Centre),
        [Bone.TongueEdge] = (Bone.Head, Skull.Centre),
        [Bone.LowerLip] = (Bone.Head, Skull.Centre),
        [Bone.MouthCorners] = (Bone.Head, Skull.Centre),
    };

    private static readonly string[] Names = [.. Enum.GetNames<Bone>().Select(name => Prefix + name)];

    extension(Bone bone)
    {
        /// <summary>The name of the bone's object.</summary>
        public string Name => Names[(int)bone];

        /// <summary>Where the bone sits in its parent.</summary>
        public Vector3 Offset => Joints[bone.RightTwin].Offset * new Vector3(bone.Side, 1, 1);

        public Bone Parent => Joints[bone.RightTwin].Parent.On(bone.Side);

        /// <summary>Where the bone is in a person who stands straight.</summary>
        public Vector3 RestPosition => bone.Offset + (bone == Bone.Hips ? Vector3.Zero : bone.Parent.RestPosition);

        internal BoneWeight Alone => (int)bone;

        private int Side => bone is >= Bone.LeftArm and <= Bone.LeftBrow ? Left : Right;

        private Bone RightTwin => bone.Side == Left ? bone - BonesPerSide : bone;

        /// <summary>A bone of the right side, or its twin on the left.</summary>
        public Bone On(int side) =>
            side == Left && bone is >= Bone.RightArm and <= Bone.RightBrow ? bone + BonesPerSide : bone;

        internal BoneWeight Towards(Bone other, float blend = 0.5f) => new((int)bone, (int)other, blend);
    }

    /// <summary>Hangs the bones under an object, in the pose that the meshes are modelled in.</summary>
    internal static SceneObject[] Grow(SceneObject root)
    {
        var bones = new SceneObject[Names.Length];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = bone == Bone.Hips ? root : bones[(int)bone.Parent];
            var roll = bone.RightTwin == Bone.RightArm ? ModelledArmAngle * bone.Side : 0;
            bones[(int)bone] = parent.AddChild(bone.Name, bone.Offset, new Vector3(0, 0, roll));
        }

        return bones;
    }
}
