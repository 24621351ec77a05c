namespace Brevantor.Engine.Paths;

/// <summary>
/// A smooth curve through anchor points, measured by distance along it. The anchors are in the space of its object
/// and the answers are in the world; distances ignore the object's scale.
/// </summary>
public sealed class BezierPath : SceneObject
{
    private const int SamplesPerSegment = 32;

    private readonly Vector3[] anchors;
    private readonly Sample[] samples;

    public BezierPath(string name, IEnumerable<Vector3> anchors, bool isClosed = false)
        : base(name)
    {
        this.anchors = [.. anchors];
        if (this.anchors.Length == 0 || !this.anchors.All(anchor => anchor.IsValid))
        {
            throw new ArgumentException($"The path '{name}' needs at least one anchor, and all must be finite.");
        }

        IsClosed = isClosed;
        samples = new Sample[SegmentCount * SamplesPerSegment + 1];
        Measure();
    }

    /// <summary>Raised when an anchor has moved and the path has been measured again.</summary>
    public event Action? Changed;

    public bool IsClosed { get; }
    public IReadOnlyList<Vector3> Anchors => anchors;
    public float Length => samples[^1].Distance;

    private int SegmentCount => IsClosed ? anchors.Length : Math.Max(1, anchors.Length - 1);

    /// <summary>Moves an anchor to a point in the path's own space.</summary>
    public void MoveAnchor(int index, Vector3 localPoint)
    {
        anchors[index] = localPoint.IsValid ? localPoint : throw new ArgumentException("An anchor must be finite.");
        Measure();
        Changed?.Invoke();
    }

    /// <summary>
    /// How much of the path lies before a distance, 0 to 1. A path without length is always complete.
    /// </summary>
    public float FractionAt(float distance, PathEnd end = PathEnd.Stop) =>
        Length > 0 ? Within(distance, end) / Length : 1;

    public Vector3 PointAt(float distance, PathEnd end = PathEnd.Stop)
    {
        var (before, after, blend) = Around(distance, end);
        return ToWorld(Vector3.Lerp(before.Point, after.Point, blend));
    }

    public Vector3 DirectionAt(float distance, PathEnd end = PathEnd.Stop)
    {
        var (before, after, blend) = Around(distance, end);
        return Rotation.Rotate(Vector3.Lerp(before.Direction, after.Direction, blend).Normalized);
    }

    /// <summary>
    /// Facing along the path, upright as the path's object stands: a path laid round an upright face keeps what
    /// follows it square to that face.
    /// </summary>
    public Quaternion RotationAt(float distance, PathEnd end = PathEnd.Stop) =>
        Rotations.Facing(DirectionAt(distance, end), Rotation.Rotate(Vector3.Up));

    /// <summary>The distance along the path at which it comes nearest to a world point.</summary>
    public float ClosestDistance(Vector3 worldPoint)
    {
        var point = ToLocal(worldPoint);
        var (nearest, distance) = (float.MaxValue, 0f);
        for (var i = 1; i < samples.Length; i++)
        {
            var (from, to) = (samples[i - 1], samples[i]);
            var span = to.Point - from.Point;
            var blend = Maths.InverseLerp(0, span.LengthSquared(), Vector3.Dot(point - from.Point, span));
            if (Vector3.DistanceSquared(point, from.Point + span * blend) is var gap && gap < nearest)
            {
                (nearest, distance) = (gap, Maths.Lerp(from.Distance, to.Distance, blend));
            }
        }

        return distance;
    }

    private float Within(float distance, PathEnd end) => Length == 0 || !float.IsFinite(distance) ? 0
        : end == PathEnd.Loop ? Maths.Wrap(distance, Length)
        : Math.Clamp(distance, 0, Length);

    private (Sample Before, Sample After, float Blend) Around(float distance, PathEnd end)
    {
        distance = Within(distance, end);
        var (low, high) = (0, samples.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = samples[middle].Distance <= distance ? (middle, high) : (low, middle);
        }

        var (before, after) = (samples[low], samples[high]);
        return (before, after, Maths.InverseLerp(before.Distance, after.Distance, distance));
    }

    private Vector3 Anchor(int index) =>
        anchors[IsClosed ? (index + anchors.Length) % anchors.Length : Math.Clamp(index, 0, anchors.Length - 1)];

    private Vector3 HeadingAt(int index) =>
        ((Anchor(index + 1) - Anchor(index)).Normalized + (Anchor(index) - Anchor(index - 1)).Normalized).Normalized;

    private void Measure()
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var segment = Math.Min(i / SamplesPerSegment, SegmentCount - 1);
            var t = (float)i / SamplesPerSegment - segment;
            var (start, finish) = (Anchor(segment), Anchor(segment + 1));

            // Handles a third of the way keep a straight run evenly paced and a bend free of overshoot.
            var reach = Vector3.Distance(start, finish) / 3;
            var (leaving, arriving) = (start + HeadingAt(segment) * reach, finish - HeadingAt(segment + 1) * reach);
            var middle = Vector3.Lerp(leaving, arriving, t);
            var early = Vector3.Lerp(Vector3.Lerp(start, leaving, t), middle, t);
            var late = Vector3.Lerp(middle, Vector3.Lerp(arriving, finish, t), t);
            var point = Vector3.Lerp(early, late, t);
            var distance = i == 0 ? 0 : samples[i - 1].Distance + Vector3.Distance(samples[i - 1].Point, point);
            samples[i] = new Sample(point, (late - early).Normalized, distance);
        }
    }

    private readonly record struct Sample(Vector3 Point, Vector3 Direction, float Distance);
}
