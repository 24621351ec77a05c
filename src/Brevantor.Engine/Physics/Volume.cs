using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brevantor.Engine.Physics;

/// <summary>A box grown by a radius, placed in the world: one form for boxes, spheres and capsules alike.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
    : ISupportMappable
{
    /// <summary>Half the size of the world-aligned box around it.</summary>
    public Vector3 Reach { get; } = new Vector3(Radius)
                                    + Vector3.Abs(Rotation.Rotate(Vector3.Right * HalfSize.X))
                                    + Vector3.Abs(Rotation.Rotate(Vector3.Up * HalfSize.Y))
                                    + Vector3.Abs(Rotation.Rotate(Vector3.Forward * HalfSize.Z));

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfSize, direction) + ((Vector3)direction).Normalized * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>The point itself, when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Center);
        var core = Vector3.Clamp(local, -HalfSize, HalfSize);
        return Vector3.Distance(local, core) <= Radius
            ? point
            : Center + Rotation.Rotate(core.MovedTowards(local, Radius));
    }

    public bool Overlaps(in Volume other, float margin)
    {
        var grown = this with { Radius = Radius + margin };
        return NarrowPhase.Overlap(grown, other, Rotation, other.Rotation, Center, other.Center);
    }

    /// <summary>Where a ball, or a point, moving along the ray first touches. Nothing when it starts inside.</summary>
    public (Vector3 Point, Vector3 Normal, float Distance)? Cast(Ray ray, float radius, float maxDistance)
    {
        var closest = ray.At(Math.Clamp(Vector3.Dot(Center - ray.Origin, ray.Direction), 0, maxDistance));
        if (Vector3.Distance(closest, Center) > Reach.Length() + radius
            || Vector3.Distance(NearestPoint(ray.Origin), ray.Origin) <= radius)
        {
            return null;
        }

        // Sweeping a ball against a shape is casting a ray against the shape grown by the ball.
        var grown = this with { Radius = Radius + radius };
        var isHit = NarrowPhase.RayCast(
            grown, Rotation, Center, ray.Origin, ray.Direction, out var distance, out var normal);
        return isHit && distance <= maxDistance
            ? (ray.At(distance) - (Vector3)normal * radius, normal, distance)
            : null;
    }
}
