namespace Brevantor.Engine.Physics;

/// <summary>Jointed bodies on a skeleton's bones. They follow the animation until the ragdoll goes limp.</summary>
public sealed class Ragdoll
{
    private const float LimbSpinDamping = 0.08f;

    private readonly List<RigidBody> bodies = [];
    private readonly List<(Vector3 Position, Quaternion Rotation)> pose = [];

    private Ragdoll()
    {
    }

    /// <summary>The trunk first.</summary>
    public IReadOnlyList<RigidBody> Bodies => bodies;

    /// <summary>
    /// Going limp takes over from the present pose; stiffening gives that pose back. Switch the animator off meanwhile.
    /// </summary>
    public bool IsLimp
    {
        get;
        set
        {
            if (value == field)
            {
                return;
            }

            field = value;
            for (var i = 0; i < bodies.Count; i++)
            {
                var bone = bodies[i].Object;
                bodies[i].IsKinematic = !value;
                pose[i] = value ? (bone.LocalPosition, bone.LocalRotation) : pose[i];
                (bone.LocalPosition, bone.LocalRotation) = pose[i];
            }
        }
    }

    /// <summary>
    /// Fits a skeleton, standing in its rest pose, with limbs. List each before those that hang from it.
    /// </summary>
    public static Ragdoll Build(SceneObject root, params IEnumerable<Limb> limbs)
    {
        var ragdoll = new Ragdoll();
        foreach (var limb in limbs)
        {
            var parent = ragdoll.bodies.FindLast(body => limb.Bone.IsUnder(body.Object));
            ragdoll.pose.Add(default);
            ragdoll.bodies.Add(limb.Bone.Add(
                new RigidBody { IsKinematic = true, Mass = limb.Mass, Group = root, SpinDamping = LimbSpinDamping }));
            limb.Bone.Add(limb.Collider);
            if (parent != null)
            {
                var axis = limb.Collider.Center == Vector3.Zero ? Vector3.Up : limb.Collider.Center;
                var joint = new BallJoint
                {
                    ConnectedTo = parent,
                    Axis = axis,
                    SwingLimit = limb.Swing,
                    TwistLimit = limb.Twist,
                };
                limb.Bone.Add(joint).MarkRest();
            }
        }

        return ragdoll;
    }

    /// <param name="Collider">Centred along the limb, away from its joint.</param>
    /// <param name="Swing">Degrees that it may lean from its rest.</param>
    /// <param name="Twist">Degrees either way about its length.</param>
    public sealed record Limb(SceneObject Bone, Collider Collider, float Mass, float Swing = 60, float Twist = 20);
}
