namespace Brevantor.Engine.Scenes;

/// <summary>
/// The pose of a <see cref="SceneObject"/>. Hold a <c>Transform</c> for something that is only moved or measured,
/// and the <c>SceneObject</c> itself for something that is also shown, hidden, searched or re-parented.
/// </summary>
public abstract class Transform : IDestroyable
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Angles as they were set: a quaternion cannot tell a pitch of 250 from a flipped pitch of 290.
    private Vector3? writtenAngles;

    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isStale = true;

    private protected Transform()
    {
    }

    public SceneObject? Parent { get; private protected set; }
    public bool IsDestroyed { get; private protected set; }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            RequireFinite(value.IsValid);
            PoseInterpolator.NotePositionChange(this);
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var unit = Quaternion.Normalize(value);
            RequireFinite(float.IsFinite(unit.W));
            PoseInterpolator.NoteRotationChange(this);
            localRotation = unit;
            writtenAngles = null;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            RequireFinite(value.IsValid);
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Euler angles in [0, 360). Angles that were set read back as written.</summary>
    public Vector3 LocalAngles
    {
        get => writtenAngles ?? localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.FromEuler(value);
            writtenAngles = Rotations.Wrap(value);
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            RequireFinite(value.IsValid);
            LocalPosition = PoseParent?.ToLocal(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = PoseParent == null ? value : Quaternion.Conjugate(PoseParent.Rotation) * value;
    }

    /// <summary>World Euler angles in [0, 360); as written too, unless a parent is rotated.</summary>
    public Vector3 Angles
    {
        get => IsParentRotated ? Rotation.ToEuler() : LocalAngles;
        set
        {
            if (IsParentRotated)
            {
                Rotation = Rotations.FromEuler(value);
            }
            else
            {
                LocalAngles = value;
            }
        }
    }

    /// <summary>The scales of this object and its parents multiplied together.</summary>
    public Vector3 WorldScale => PoseParent == null ? localScale : PoseParent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            return ref worldMatrix;
        }
    }

    /// <summary>Where the object is drawn, between two physics steps. What a smooth camera should follow.</summary>
    public Vector3 DrawnPosition => PoseInterpolator.DrawnMatrix(this).Translation;

    internal PoseInterpolator.Track? Motion { get; set; }

    /// <summary>The object whose pose this one follows.</summary>
    private protected virtual SceneObject? PoseParent => Parent;

    private bool IsParentRotated => PoseParent != null && !PoseParent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) && Vector3.Transform(worldPoint, inverse) is var point
                                                       && point.IsValid
            ? point
            : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Rotation = Rotations.Facing(point - Position);
        }
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = localRotation * Rotations.FromEuler(angles);

    internal static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    /// <summary>Swaps the pose for the length of a draw, unseen by the game.</summary>
    internal void OverridePose(Vector3 position, Quaternion rotation)
    {
        (localPosition, localRotation) = (position, rotation);
        InvalidatePose();
    }

    /// <summary>Marks the world pose of this object and all below it as out of date.</summary>
    protected internal void InvalidatePose()
    {
        if (!isStale)
        {
            isStale = true;
            InvalidateChildren();
        }
    }

    private protected abstract void InvalidateChildren();

    private void Refresh()
    {
        if (!isStale)
        {
            return;
        }

        var local = Compose(LocalPosition, localRotation, localScale);
        var parent = PoseParent;
        worldMatrix = parent == null ? local : local * parent.WorldMatrix;
        worldRotation = parent == null ? localRotation : parent.worldRotation * localRotation;
        isStale = false;
    }

    // One NaN would spread to every child and never wash out, so it is refused at the door.
    private void RequireFinite(bool isFinite)
    {
        if (!isFinite)
        {
            throw new ArgumentException($"The pose of '{this}' must be finite.");
        }
    }
}
