namespace Brevantor.Engine.Physics;

/// <summary>Puts its object, with the colliders on and below it, under gravity and impacts.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body goes where its object is put, and pushes the others aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Change(ref field, value);
            Sleep(isAsleep: false, keepsSpeed: !value);
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set => Change(ref field, value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentException("A body needs a mass."));
    } = 1;

    public Frozen Frozen
    {
        get;
        set => Change(ref field, value);
    }

    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }

    /// <summary>The share of its spin that it loses in a step.</summary>
    public float SpinDamping { get; init; } = 0.005f;

    /// <summary>It has no contacts with the colliders under this object: a ragdoll does not fight itself.</summary>
    public SceneObject? Group { get; init; }

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity
    {
        get;
        set => SetSpeed(ref field, value);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => SetSpeed(ref field, value);
    }

    public bool IsAsleep { get; internal set; }

    /// <summary>Whether the solver moves it. One frozen on every axis goes only where it is put.</summary>
    internal bool IsFree => !IsKinematic && Frozen != Frozen.All;

    /// <summary>Angular impulses since the last step: only the solver knows how hard the body is to turn.</summary>
    internal Vector3 PendingTwist { get; set; }

    internal SimulatedBody? Simulated { get; set; }

    /// <summary>Its speed was set since the last step.</summary>
    internal bool WasPushed { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += IsFree ? impulse / Mass : Vector3.Zero;

    /// <summary>About the world's axes. It shows in <see cref="AngularVelocity"/> after the next step.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        var twist = PendingTwist;
        SetSpeed(ref twist, IsFree ? twist + impulse : twist);
        PendingTwist = twist;
    }

    /// <summary>
    /// An impulse away from a centre, fading to nothing at a radius (0: never) from its nearest collider.
    /// </summary>
    public void AddExplosion(float impulse, Vector3 centre, float radius = 0)
    {
        var nearest = Colliders().Select(collider => collider.NearestPoint(centre))
            .DefaultIfEmpty(Object.Position)
            .MinBy(point => Vector3.Distance(point, centre));
        var away = (nearest == centre ? Object.Position - centre : nearest - centre).Normalized;
        var strength = 1 - Maths.InverseLerp(0, radius, Vector3.Distance(nearest, centre));
        AddImpulse((away == Vector3.Zero ? Vector3.Up : away) * impulse * strength);
    }

    /// <summary>Stops it until it is pushed, moved or hit.</summary>
    public void Sleep() => Sleep(isAsleep: true, keepsSpeed: false);

    internal IEnumerable<Collider> Colliders() => Object.FindAll<Collider>()
        .Where(collider => collider is { IsRunning: true, IsTrigger: false } && collider.Body == this);

    internal void Rebuild()
    {
        Simulated?.Remove();
        Simulated = null;
    }

    protected internal override void OnEnable()
    {
        foreach (var collider in Object.FindAll<Collider>())
        {
            collider.Body = collider.Object.FindInParents<RigidBody>();
            collider.Simulated?.Remove();
            collider.Simulated = null;
        }

        World.Current.Physics.Add(this);
    }

    protected internal override void OnDisable()
    {
        World.Current.Physics.Bodies.Remove(this);
        Rebuild();
    }

    private void Sleep(bool isAsleep, bool keepsSpeed)
    {
        if (!keepsSpeed)
        {
            Velocity = AngularVelocity = PendingTwist = Vector3.Zero;
        }

        IsAsleep = isAsleep;
    }

    private void SetSpeed(ref Vector3 speed, Vector3 value)
    {
        speed = value.IsValid ? value : throw new ArgumentException("A body's speed must be finite.");
        (WasPushed, IsAsleep) = (true, false);
    }

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            Rebuild();
        }
    }
}
