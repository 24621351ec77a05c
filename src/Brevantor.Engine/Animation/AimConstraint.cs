namespace Brevantor.Engine.Animation;

/// <summary>Points one axis of a bone at a target.</summary>
public sealed class AimConstraint : Constraint
{
    public required Transform Bone { get; init; }
    public Transform? Target { get; set; }

    /// <summary>In the bone's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>Euler angles about the bone's own axes, added after aiming.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The furthest it turns from the animated pose.</summary>
    public float MaxDegrees { get; set; } = 180;

    private protected override void Solve(float weight)
    {
        if (Target is { IsDestroyed: false })
        {
            var free = Bone.Rotation;
            var full = Rotations.Between(free.Rotate(Axis), Target.Position - Bone.Position);
            var aimed = free.TurnedTowards(full * free, MaxDegrees) * Rotations.FromEuler(Offset);
            Turn(Bone, Quaternion.Slerp(free, aimed, weight) * Quaternion.Conjugate(free));
        }
    }
}
