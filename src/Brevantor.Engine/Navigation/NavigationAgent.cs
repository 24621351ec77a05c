namespace Brevantor.Engine.Navigation;

/// <summary>Walks its object over a grid, round the walls. Switching it off forgets where it was going.</summary>
public sealed class NavigationAgent : Component
{
    private readonly List<Vector3> corners = [];
    private int plannedVersion;
    private Vector3 standsAt;

    public required NavigationGrid Grid { get; init; }

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second; 0 leaves the turning to someone else.</summary>
    public float TurnSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; } = 0.1f;
    public Vector3? Destination { get; private set; }

    /// <summary>True while a route awaits planning again: the walls changed, or the object was moved.</summary>
    public bool IsPathPending => Destination != null && (plannedVersion != Grid.Version || standsAt != Object.Position);

    /// <summary>Along the route; right from the moment a destination is set.</summary>
    public float RemainingDistance
    {
        get
        {
            var (sum, point) = (0f, Object.Position);
            for (var i = corners.Count - 1; i >= 0; i--)
            {
                (sum, point) = (sum + Vector3.Distance(point, corners[i]), corners[i]);
            }

            return sum;
        }
    }

    public bool HasArrived => !IsPathPending && RemainingDistance <= StoppingDistance;

    /// <summary>Sets off. Naming the same place again, even every frame, costs nothing.</summary>
    public void GoTo(Vector3 destination)
    {
        if (destination != Destination || IsPathPending)
        {
            Destination = RequireFinite(destination);
            Plan();
        }
    }

    public void Halt()
    {
        Destination = null;
        corners.Clear();
    }

    /// <summary>Moves at once, sliding along walls.</summary>
    public void Move(Vector3 push)
    {
        Object.Position = Grid.Slide(Object.Position, RequireFinite(push));
        Plan();
    }

    protected internal override void Update()
    {
        if (IsPathPending)
        {
            Plan();
        }

        var start = Object.Position;
        var stride = HasArrived ? 0 : Speed * Time.Delta;
        while (stride > 0 && corners is [.., var corner])
        {
            var gap = Vector3.Distance(Object.Position, corner);
            Object.Position = Object.Position.MovedTowards(corner, stride);
            stride -= gap;
            if (stride >= 0)
            {
                corners.RemoveAt(corners.Count - 1);
            }
        }

        standsAt = Object.Position;
        if (standsAt != start)
        {
            var heading = Rotations.Facing((Object.Position - start).Flat);
            Object.Rotation = Object.Rotation.TurnedTowards(heading, TurnSpeed * Time.Delta);
        }
    }

    protected internal override void OnDisable() => Halt();

    private static Vector3 RequireFinite(Vector3 vector) =>
        vector.IsValid ? vector : throw new ArgumentException("A walker needs finite directions.");

    private void Plan()
    {
        (plannedVersion, standsAt) = (Grid.Version, Object.Position);
        if (Destination is { } goal)
        {
            Grid.Finder.Find(Object.Position, goal, corners);
        }
    }
}
