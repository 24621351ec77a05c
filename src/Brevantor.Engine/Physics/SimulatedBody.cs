using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brevantor.Engine.Physics;

/// <summary>The solver's copy of a rigid body, or of a solid collider that belongs to none.</summary>
internal sealed class SimulatedBody
{
    private const float ThinnestSide = 0.01f;
    private const float NoticeableMove = 1e-3f;

    private readonly SceneObject node;
    private readonly RigidBody? owner;

    // The solver turns a body about its own origin, so that is put at the middle of the colliders.
    private readonly Vector3 centreOffset;
    private (Vector3 Position, Quaternion Rotation) known;

    public SimulatedBody(Jitter2.World solver, SceneObject node, RigidBody? owner, IReadOnlyList<Collider> colliders)
    {
        (this.node, this.owner) = (node, owner);
        Sample = colliders.Count > 0 ? colliders[0] : null;
        var centre = Sample == null
            ? node.Position
            : colliders.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Volume.Center) / colliders.Count;
        var toLocal = Quaternion.Conjugate(node.Rotation);
        centreOffset = toLocal.Rotate(centre - node.Position);

        Body = solver.CreateRigidBody();
        Body.Tag = this;
        Place();
        var shapes = colliders.Select(collider => ShapeOf(collider.Volume, centre, toLocal));
        Body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        Body.Friction = owner?.Friction ?? 0.6f;
        if (owner is { IsFree: true })
        {
            Body.SetMassInertia(owner.Mass);
            Body.Restitution = owner.Bounciness;
            Body.Damping = (0, owner.SpinDamping);
            Body.AllowedMotion = MotionAxes.All & ~(MotionAxes)owner.Frozen;
            Body.EnableCcd = owner.Group == null;
            owner.WasPushed = true;
        }
        else
        {
            // Kinematic ground would join all that lies on it, and one restless body would keep the rest awake.
            Body.MotionType = MotionType.Static;
        }
    }

    public Jitter2.Dynamics.RigidBody Body { get; }

    /// <summary>One of its colliders, which speaks for all in what it may touch.</summary>
    public Collider? Sample { get; }

    /// <summary>Before a step: hands the solver whatever the game has changed.</summary>
    public void Push()
    {
        var wasMoved = Vector3.Distance(known.Position, node.Position) > NoticeableMove
                       || (known.Rotation - node.Rotation).Length() > NoticeableMove;
        if (wasMoved)
        {
            Body.MotionType = owner is { IsFree: true } ? MotionType.Dynamic : MotionType.Kinematic;
            Place();
        }

        if (owner is not { IsFree: true })
        {
            return;
        }

        Body.AffectedByGravity = owner.UsesGravity && (wasMoved || !owner.IsAsleep);
        if (owner.WasPushed)
        {
            var spin = JVector.Transform(owner.PendingTwist, Body.Data.InverseInertiaWorld);
            (Body.Velocity, Body.AngularVelocity) = (owner.Velocity, owner.AngularVelocity + (Vector3)spin);
            owner.PendingTwist = Vector3.Zero;
            Body.SetActivationState(!owner.IsAsleep);
        }
    }

    /// <summary>After a step: moves the object to where the solver left it.</summary>
    public void Pull(RigidBody moved)
    {
        if (Body.IsActive)
        {
            node.Rotation = Body.Orientation;
            node.Position = (Vector3)Body.Position - node.Rotation.Rotate(centreOffset);
        }

        known = (node.Position, node.Rotation);
        (moved.Velocity, moved.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        (moved.WasPushed, moved.IsAsleep) = (false, !Body.IsActive);
    }

    public void Remove() => Body.World.Remove(Body);

    private static TransformedShape ShapeOf(Volume volume, Vector3 centre, Quaternion toLocal)
    {
        var size = volume.HalfSize * 2;
        RigidBodyShape shape = volume.Radius == 0 ? new BoxShape(Vector3.Max(size, new Vector3(ThinnestSide)))
            : size == Vector3.Zero ? new SphereShape(volume.Radius)
            : new CapsuleShape(volume.Radius, size.Length());
        var upright = volume.Radius == 0 ? Quaternion.Identity : Rotations.Between(Vector3.Up, size);
        var turn = JMatrix.CreateFromQuaternion(toLocal * volume.Rotation * upright);
        return new TransformedShape(shape, toLocal.Rotate(volume.Center - centre), turn);
    }

    private void Place()
    {
        known = (node.Position, node.Rotation);
        Body.Orientation = known.Rotation;
        Body.Position = known.Position + known.Rotation.Rotate(centreOffset);
    }
}
