using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Brevantor.Engine.Physics;

/// <summary>
/// The colliders, bodies and joints of a world. Most levels only need contacts and casts, so the solver is not
/// started, and knows nothing of the scene, until some body is free to fall.
/// </summary>
internal sealed class PhysicsSystem : IBroadPhaseFilter, IDisposable
{
    private const int Substeps = 3;

    private readonly ContactTracker contacts = new();
    private readonly RopeSolver ropes = new();
    private Jitter2.World? solver;
    private int lastIdentity;

    public List<Collider> Colliders { get; } = [];

    /// <summary>Parents before their children, the order in which they must be moved.</summary>
    public List<RigidBody> Bodies { get; } = [];

    public List<BallJoint> Joints { get; } = [];

    public List<Rope> Ropes { get; } = [];

    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastIdentity;
    }

    public void Add(RigidBody body)
    {
        var firstBelow = Bodies.FindIndex(other => other.Object.IsUnder(body.Object));
        Bodies.Insert(firstBelow < 0 ? Bodies.Count : firstBelow, body);
    }

    public void Step()
    {
        if (Bodies.Exists(static body => body.IsFree))
        {
            Guard.Run(this, static physics => physics.Simulate());
        }

        if (Ropes.Count > 0)
        {
            Guard.Run(this, static physics => physics.ropes.Step(physics.Ropes, Time.PhysicsStep));
        }

        contacts.Step(Colliders);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        SampleOf(proxyA) is { } first && SampleOf(proxyB) is { } second && first.Meets(second);

    public void Dispose() => solver?.Dispose();

    private static Collider? SampleOf(IDynamicTreeProxy proxy) =>
        ((proxy as RigidBodyShape)?.RigidBody?.Tag as SimulatedBody)?.Sample;

    private void Simulate()
    {
        solver ??= new Jitter2.World { SubstepCount = Substeps, BroadPhaseFilter = this };
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            collider.Refit();
            if (collider.Body is null or { Enabled: false })
            {
                (collider.Simulated ??= new SimulatedBody(solver, collider.Object, null, [collider])).Push();
            }
        }

        foreach (var body in Bodies)
        {
            // The limbs of people on their feet move every frame, and nothing needs to bounce off them.
            if (body is not { IsKinematic: true, Group: not null })
            {
                (body.Simulated ??= new SimulatedBody(solver, body.Object, body, [.. body.Colliders()])).Push();
            }
        }

        foreach (var joint in Joints)
        {
            joint.Connect(solver);
        }

        solver.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
        {
            if (body.IsFree)
            {
                body.Simulated?.Pull(body);
            }
        }
    }
}
