namespace Brevantor.Engine.Animation;

/// <summary>Points one axis of a bone at a target.</summary>
public sealed class AimConstraint : Constraint
{
    private const int OriginRounds = 4;

    public required Transform Bone { get; init; }
    public Transform? Target { get; set; }

    /// <summary>In the bone's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Forward;

    /// <summary>
    /// Something the bone carries, a gun's muzzle say, whose own forward is to pass through the target: the bone turns
    /// until the line from that point, not from its own pivot, meets it. <see cref="Axis"/> is used when none.
    /// </summary>
    public Transform? Origin { get; set; }

    /// <summary>Euler angles about the bone's own axes, added after aiming.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The furthest it turns from the animated pose.</summary>
    public float MaxDegrees { get; set; } = 180;

    private protected override void Solve(float weight)
    {
        if (Target is { IsDestroyed: false })
        {
            var free = Bone.Rotation;
            var aimed = free.TurnedTowards(Aimed(free), MaxDegrees) * Rotations.FromEuler(Offset);
            Turn(Bone, Quaternion.Slerp(free, aimed, weight) * Quaternion.Conjugate(free));
        }
    }

    /// <summary>The bone's rotation that meets the target in full.</summary>
    private Quaternion Aimed(Quaternion free)
    {
        var target = Target!.Position;
        if (Origin is not { IsDestroyed: false } origin)
        {
            return Rotations.Between(free.Rotate(Axis), target - Bone.Position) * free;
        }

        // Turning the bone swings the carried point too: a few rounds settle it, the point being near the pivot
        // beside the target's distance.
        var unturn = Quaternion.Conjugate(free);
        var (from, along) = (unturn.Rotate(origin.Position - Bone.Position), unturn.Rotate(origin.Forward));
        var aimed = free;
        for (var round = 0; round < OriginRounds; round++)
        {
            aimed = Rotations.Between(aimed.Rotate(along), target - (Bone.Position + aimed.Rotate(from))) * aimed;
        }

        return aimed;
    }
}
