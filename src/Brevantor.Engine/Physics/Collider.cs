namespace Brevantor.Engine.Physics;

/// <summary>A shape that follows its object, and takes that object's tag and layer.</summary>
public abstract class Collider : Component
{
    private const float NoticeableChange = 0.01f;

    private (Vector3 Scale, Vector3 Offset, Quaternion Turn) fit;
    private Matrix4x4 placedAt;
    private Volume volume;

    /// <summary>In its object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing, and reports what passes through it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The layers it has contacts with. Both sides must agree.</summary>
    public Layers Touches { get; set; } = Layers.All;

    public string Tag => Object.Tag;

    /// <summary>Colliders of one family, such as the links of one rope, never meet each other.</summary>
    internal object? Family { get; init; }

    /// <summary>How near a solid must come to count as touching, when the usual hair would be too coarse.</summary>
    internal float? ContactMargin { get; init; }

    /// <summary>The body it is part of: the nearest one on its object or above.</summary>
    public RigidBody? Body { get; internal set; }

    /// <summary>New each time it is switched on, so that its old contacts are forgotten without an exit.</summary>
    internal int Identity { get; private set; }

    internal SimulatedBody? Simulated { get; set; }

    internal ref readonly Volume Volume
    {
        get
        {
            if (placedAt != Object.WorldMatrix)
            {
                placedAt = Object.WorldMatrix;
                var (halfSize, radius) = Measure(Vector3.Abs(Object.WorldScale));
                volume = new Volume(Object.ToWorld(Center), Object.Rotation, halfSize, radius);
            }

            return ref volume;
        }
    }

    /// <summary>The point itself, when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point) => Volume.NearestPoint(point);

    internal bool Meets(Collider other) => Touches.Has(other.Object.Layer) && other.Touches.Has(Object.Layer)
        && Object != other.Object && (Body == null || Body != other.Body) && (Family == null || Family != other.Family)
        && !IsInGroupOf(other) && !other.IsInGroupOf(this);

    /// <summary>The solver only moves whole bodies, so a shape that was rescaled or moved in one is remade.</summary>
    internal void Refit()
    {
        var holder = Body?.Object ?? Object;
        var toLocal = Quaternion.Conjugate(holder.Rotation);
        var (offset, turn) = (toLocal.Rotate(Object.Position - holder.Position), toLocal * Object.Rotation);
        var change = (Object.WorldScale - fit.Scale).Length() + (offset - fit.Offset).Length()
                     + (turn - fit.Turn).Length();
        if (change > NoticeableChange)
        {
            fit = (Object.WorldScale, offset, turn);
            Rebuild();
        }
    }

    protected internal override void OnEnable()
    {
        Body = Object.FindInParents<RigidBody>();
        Identity = World.Current.Physics.Add(this);
        Body?.Rebuild();
    }

    protected internal override void OnDisable()
    {
        World.Current.Physics.Colliders.Remove(this);
        Rebuild();
    }

    private protected static T Finite<T>(T measure) =>
        float.IsFinite(measure switch { float length => length, Vector3 vector => vector.Length(), _ => 0 })
            ? measure
            : throw new ArgumentException("A collider's measures must be finite.");

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T property, T value)
    {
        (property, placedAt) = (Finite(value), default);
        Rebuild();
    }

    private bool IsInGroupOf(Collider other) => other.Body?.Group is { } group && Object.IsUnder(group);

    private void Rebuild()
    {
        Simulated?.Remove();
        Simulated = null;
        Body?.Rebuild();
    }
}
