using Jitter2.Dynamics.Constraints;

namespace Brevantor.Engine.Physics;

/// <summary>
/// Pins its object's body, at the object's origin, to another body or to the world, with limits to its turning.
/// </summary>
public sealed class BallJoint : Component
{
    private (SimulatedBody? Own, SimulatedBody? Other) joined;
    private readonly List<Jitter2.Dynamics.Constraints.Constraint> constraints = [];
    private Quaternion? rest;

    /// <summary>With none, it hangs from the world.</summary>
    public RigidBody? ConnectedTo { get; init; }

    /// <summary>The direction in which the limb points, in its own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Down;

    /// <summary>Degrees that the axis may lean from where it rests.</summary>
    public float SwingLimit { get; init; } = 180;

    /// <summary>Degrees either way about the axis.</summary>
    public float TwistLimit { get; init; } = 180;

    private Quaternion Frame => ConnectedTo?.Object.Rotation ?? Quaternion.Identity;

    /// <summary>Takes the present pose as the middle of its limits. Otherwise the pose at its awakening is.</summary>
    public void MarkRest() => rest = Quaternion.Conjugate(Frame) * Object.Rotation;

    /// <summary>Joins the solver's bodies, and again whenever either has been rebuilt.</summary>
    internal void Connect(Jitter2.World solver)
    {
        var bodies = (Own: Object.Get<RigidBody>()?.Simulated, Other: ConnectedTo?.Simulated);
        if (bodies == joined)
        {
            return;
        }

        Disconnect();
        joined = bodies;
        if (bodies.Own?.Body is not { } own)
        {
            return;
        }

        var other = bodies.Other?.Body ?? solver.NullBody;
        var (axis, restAxis) = (Object.Rotation.Rotate(Axis.Normalized), (Frame * rest!.Value).Rotate(Axis.Normalized));
        Add<BallSocket>().Initialize(Object.Position);
        if (SwingLimit < 180)
        {
            Add<ConeLimit>().Initialize(restAxis, axis, AngularLimit.FromDegree(0, SwingLimit));
        }

        if (TwistLimit < 180)
        {
            Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
        }

        T Add<T>()
            where T : Jitter2.Dynamics.Constraints.Constraint, new()
        {
            var constraint = solver.CreateConstraint<T>(other, own);
            constraints.Add(constraint);
            return constraint;
        }
    }

    protected internal override void Awake()
    {
        if (rest == null)
        {
            MarkRest();
        }
    }

    protected internal override void OnEnable() => World.Current.Physics.Joints.Add(this);

    protected internal override void OnDisable()
    {
        World.Current.Physics.Joints.Remove(this);
        Disconnect();
    }

    private void Disconnect()
    {
        // A removed body has taken its constraints with it.
        if (joined.Own?.Body is { IsValid: true } own && joined.Other?.Body.IsValid != false)
        {
            constraints.ForEach(own.World.Remove);
        }

        constraints.Clear();
        joined = default;
    }
}
