namespace Brevantor.Game.Runtime.Motion;

/// <summary>Switches a rigged character between its animation and a ragdoll that is thrown by a blast.</summary>
public sealed class RagdollController : Component
{
    private const float UsualForce = 1000;
    private const float NudgeForce = 500;
    private const float BlastRadius = 2;

    private static readonly Vector3 BelowAndBehind = Vector3.Down + Vector3.Back;

    private List<TransformData> transformDatas = [];

    public required Ragdoll ragdoll { get; init; }

    /// <summary>The state that a reset brings.</summary>
    public bool startRagdoll { get; init; }

    // Each is gathered at its first use, from whatever is active then, and kept.
    private List<TwoBoneIk> rigs => field ??= Object.FindAll<TwoBoneIk>();
    private List<SceneObject> transforms => field ??= [.. Object.Tree()];

    /// <summary>Leaves the bones where they are at this moment: it is the animator that brings them back.</summary>
    public void ResetRagdoll()
    {
        SetStartTransform();
        ChangeRagdoll(startRagdoll);
        ResetTransforms();
    }

    /// <summary>Does nothing while the character is hidden, unlike the forms that are given a force.</summary>
    public void ChangeRagdoll(bool isRagdoll)
    {
        if (Object.Active)
        {
            ChangeRagdoll(isRagdoll, UsualForce);
        }
    }

    public void ChangeRagdoll(bool isRagdoll, float force) => ChangeRagdoll(isRagdoll, force, BelowAndBehind);

    /// <summary>Each body starts from rest, and is pushed by a blast of its own at that offset from it.</summary>
    public void ChangeRagdoll(bool isRagdoll, float force, Vector3 offset)
    {
        rigs.ForEach(rig => rig.Weight = isRagdoll ? 0 : 1);
        ragdoll.IsLimp = isRagdoll;
        foreach (var body in ragdoll.Bodies)
        {
            (body.AngularVelocity, body.Velocity) = (Vector3.Zero, Vector3.Zero);
            Blast(body, force, body.Object.Position + offset);
        }
    }

    public void ForceRigidBodies() => ragdoll.Bodies.ToList().ForEach(body => Blast(body, NudgeForce, Vector3.Up));

    /// <summary>Notes the present local pose of every bone.</summary>
    public void SetStartTransform() => transformDatas =
        transforms.ConvertAll(bone => new TransformData(bone.LocalPosition, bone.LocalRotation, bone.LocalScale));

    /// <summary>Writes the noted poses back, unless the character is hidden.</summary>
    public void ResetTransforms()
    {
        if (!Object.Active)
        {
            return;
        }

        foreach (var (bone, pose) in transforms.Zip(transformDatas))
        {
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = pose;
        }
    }

    // A force in newtons that acts for one physics step.
    private static void Blast(RigidBody body, float force, Vector3 centre) =>
        body.AddExplosion(force * Time.PhysicsStep, centre, BlastRadius);

    private readonly record struct TransformData(Vector3 position, Quaternion rotation, Vector3 scale);
}
