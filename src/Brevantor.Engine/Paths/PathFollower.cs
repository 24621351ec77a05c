namespace Brevantor.Engine.Paths;

/// <summary>Carries its object along a path, facing the way it goes.</summary>
public sealed class PathFollower : Component
{
    private bool hasArrived;

    /// <summary>Raised on arriving at the far end: once, or on every lap of a loop.</summary>
    public event Action? ReachedEnd;

    public required BezierPath Path { get; set; }
    public PathEnd End { get; set; } = PathEnd.Stop;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; }

    public float Distance
    {
        get;
        set => (field, hasArrived) = (value, false);
    }

    protected internal override void Update()
    {
        var travelled = Distance + Speed * Time.Delta;
        var arrives = travelled >= Path.Length && !hasArrived;
        Distance = Path.FractionAt(travelled, End) * Path.Length;
        hasArrived = Distance >= Path.Length;
        Object.Position = Path.PointAt(Distance);
        Object.Rotation = Path.RotationAt(Distance);
        if (arrives)
        {
            ReachedEnd?.Invoke();
        }
    }
}
