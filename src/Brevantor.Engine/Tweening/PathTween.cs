/*
 * Moves a transform along a smooth curve at a near-constant speed, however unevenly the waypoints
 * are spaced. Begin measures the curve into a table of running distances; Show turns eased
 * progress into a share of the total length, which AtFraction looks up to find the matching spot.
 * Facing and waypoint calls use the same table, so Begin must run before Show.
 */
namespace Brevantor.Engine.Tweening;

/// <summary>Carries an object along a Catmull-Rom curve through waypoints, at an even pace before easing.</summary>
public sealed class PathTween : Tween
{
    private const int SamplesPerLeg = 16;
    private const float SamePoint = 1e-4f;
    private const float ShortestLookAhead = 0.001f;

    private readonly Transform target;
    private readonly List<Vector3> points;
    private float[] distances = [];
    private float? lookAhead;
    private Action<int>? waypointReached;
    private int nextWaypoint;

    internal PathTween(Transform target, IEnumerable<Vector3> waypoints, float seconds)
        : base(target, seconds)
    {
        this.target = target;
        points = [.. waypoints.Select(ValueTweens.Finite)];
    }

    private int Legs => points.Count - 1;

    /// <summary>Faces the point that lies this fraction of the whole path ahead.</summary>
    public PathTween LookingAhead(float fraction = 0.01f)
    {
        lookAhead = MathF.Max(fraction, ShortestLookAhead);
        return this;
    }

    /// <summary>Told of each point as it is passed. The place where the object started is point 0.</summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        waypointReached += action;
        return this;
    }

    private protected override void Begin()
    {
        var start = target.Position;
        // A first waypoint at the start becomes point 0 itself; otherwise it is reported as point
        // 1.
        if (points.Count == 0 || Vector3.Distance(start, points[0]) > SamePoint)
        {
            points.Insert(0, start);
        }

        distances = new float[Legs * SamplesPerLeg + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    private protected override void Show(float progress)
    {
        // Holds an overshooting ease at the ends of the path.
        var fraction = Maths.Clamp01(Eased(progress));
        target.Position = AtFraction(fraction);

        if (lookAhead is { } ahead)
        {
            // With 0.01 ahead, the heading stays that from 0.99 to 1 over the last stretch.
            FaceAlong(MathF.Min(fraction, 1 - ahead), ahead);
        }

        // One frame may pass several points, and a callback may kill the tween midway.
        while (!IsDone && nextWaypoint <= Legs && distances[nextWaypoint * SamplesPerLeg] <= fraction * distances[^1])
        {
            Guard.Run(nextWaypoint++, waypointReached);
        }
    }

    /// <summary>
    /// Lets the next loop report its points again.
    /// </summary>
    private protected override void Rewind() => nextWaypoint = 0;

    private void FaceAlong(float fraction, float ahead)
    {
        var heading = (AtFraction(fraction + ahead) - AtFraction(fraction)).Normalized;
        if (heading != Vector3.Zero)
        {
            target.Rotation = Rotations.Facing(heading);
        }
    }

    private Vector3 AtFraction(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * distances[^1];
        // A miss returns the complement of the next larger entry: ~5, halfway between entries,
        // gives sample 4.5.
        var found = Array.BinarySearch(distances, distance);
        return AtSample(found >= 0
            ? found
            : ~found - 1 + Maths.InverseLerp(distances[~found - 1], distances[~found], distance));
    }

    private Vector3 AtSample(float sample)
    {
        // Sample 24 is leg 1 at t 0.5. The last sample starts a leg beyond the end, which Point
        // clamps to the final point.
        var leg = (int)(sample / SamplesPerLeg);
        var t = sample / SamplesPerLeg - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) =>
        points[Math.Clamp(index, 0, points.Count - 1)];
}
