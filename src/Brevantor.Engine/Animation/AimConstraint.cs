namespace Brevantor.Engine.Animation;

/// <summary>Points one axis of a bone at a target.</summary>
public sealed class AimConstraint : Constraint
{
    public required Transform Bone { get; init; }
    public Transform? Target { get; set; }

    /// <summary>In the bone's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>The furthest it turns from the animated pose.</summary>
    public float MaxDegrees { get; init; } = 180;

    private protected override void Solve(float weight)
    {
        if (Target is { IsDestroyed: false })
        {
            var full = Rotations.Between(Bone.Rotation.Rotate(Axis), Target.Position - Bone.Position);
            Turn(Bone, Quaternion.Slerp(Quaternion.Identity, Quaternion.Identity.TurnedTowards(full, MaxDegrees), weight));
        }
    }
}
