namespace Brevantor.Engine.Physics;

/// <summary>
/// A rope of links pinned at both ends, which the links of other ropes cannot pass through. The links are child
/// objects whose colliders lie along the rope, so their contacts are heard as any others are. While the simulation
/// is off the links hold whatever pose they are given and touch nothing: switching it off forgets their contacts
/// without a word, and switching it on reports those it finds.
/// </summary>
public sealed class Rope : Component
{
    // Links count as touching within this share of the radius: a gap that small cannot be seen.
    private const float TouchingShare = 0.3f;

    private readonly List<SceneObject> links = [];
    private RopeBody? body;

    /// <summary>How many links <see cref="Regenerate"/> makes, two at least.</summary>
    public int LinkCount
    {
        get;
        set => field = Math.Max(2, value);
    } = 16;

    /// <summary>The rest distance from one link to the next, in its own space.</summary>
    public float LinkLength
    {
        get;
        set => field = float.IsFinite(value) && value > 0 ? value : field;
    } = 0.2f;

    /// <summary>Of the rope as drawn and as it collides.</summary>
    public float Radius
    {
        get;
        set => field = float.IsFinite(value) && value > 0 ? value : field;
    } = 0.05f;

    /// <summary>
    /// When set, the rope is elastic: it stays this share longer than the distance between its pins, however far
    /// apart they go, as a cord on a spring reel would. Otherwise its links keep <see cref="LinkLength"/>.
    /// </summary>
    public float? Slack { get; set; }

    /// <summary>In its own space, so that a rope on a tilted board lies on the board.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>A height in its own space that no link sinks below, or none.</summary>
    public float? Floor { get; set; }

    /// <summary>The first link stays at this object's point <see cref="StartOffset"/>.</summary>
    public SceneObject? StartAnchor { get; set; }

    public Vector3 StartOffset { get; set; }

    /// <summary>The last link stays at this object's origin.</summary>
    public SceneObject? EndAnchor { get; set; }

    /// <summary>From the start to the end.</summary>
    public IReadOnlyList<SceneObject> Links => links;

    /// <summary>Off, the links stay as posed and have no contacts; on, the rope moves from the pose it has.</summary>
    public bool Simulates
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Switch();
            }
        }
    }

    internal RopeBody? Body => Simulates && IsRunning ? body : null;

    /// <summary>
    /// Makes the links, or reuses those already made, and lays them straight from the start pin to the end pin.
    /// </summary>
    public void Regenerate()
    {
        while (links.Count > LinkCount)
        {
            links[^1].Destroy();
            links.RemoveAt(links.Count - 1);
        }

        while (links.Count < LinkCount)
        {
            var link = Object.AddChild($"Link {links.Count}");
            link.Layer = Object.Layer;
            link.Add(new CapsuleCollider(Radius, LinkLength + 2 * Radius)
            {
                Center = new Vector3(0, LinkLength / 2, 0),
                Touches = Layers.Only(Object.Layer),
                Enabled = Simulates,
                Family = this,
                ContactMargin = Radius * MathF.Abs(Object.WorldScale.X) * TouchingShare,
            });
            links.Add(link);
        }

        var (from, to) = (StartPin() ?? Vector3.Zero, EndPin() ?? new Vector3(0, 0, LinkLength * (LinkCount - 1)));
        for (var i = 0; i < links.Count; i++)
        {
            links[i].LocalPosition = Vector3.Lerp(from, to, i / (links.Count - 1f));
        }

        Aim(links.Select(link => link.LocalPosition).ToArray());
        body?.Reload(this);
    }

    /// <summary>The points the rope passes through as it is drawn now, in the world, pins where they are.</summary>
    internal void DrawnPoints(List<Vector3> points)
    {
        points.Clear();
        for (var i = 0; i < links.Count; i++)
        {
            points.Add(links[i].DrawnPosition);
        }

        if (points.Count > 1 && Simulates)
        {
            if (StartAnchor != null)
            {
                points[0] = Vector3.Transform(StartOffset, PoseInterpolator.DrawnMatrix(StartAnchor));
            }

            if (EndAnchor != null)
            {
                points[^1] = EndAnchor.DrawnPosition;
            }
        }
    }

    /// <summary>Where the first link must be, in its own space.</summary>
    internal Vector3? StartPin() => StartAnchor is { IsDestroyed: false } start
        ? Object.ToLocal(start.ToWorld(StartOffset))
        : null;

    internal Vector3? EndPin() => EndAnchor is { IsDestroyed: false } end ? Object.ToLocal(end.Position) : null;

    /// <summary>Lays each link's collider along the way to the next, stretched as far as the rope is.</summary>
    internal void Aim(ReadOnlySpan<Vector3> points)
    {
        for (var i = 0; i < links.Count; i++)
        {
            var link = links[i];
            link.LocalPosition = points[i];
            var next = i + 1 < points.Length ? points[i + 1] - points[i] : points[i] - points[i - 1];
            if (next.Length() > 1e-5f)
            {
                link.LocalRotation = Rotations.Between(Vector3.Up, next);
                var stretch = i + 1 < points.Length ? next.Length() / LinkLength : 1;
                link.LocalScale = new Vector3(1, stretch, 1);
            }
        }
    }

    protected internal override void OnEnable() => World.Current.Physics.Ropes.Add(this);

    protected internal override void OnDisable() => World.Current.Physics.Ropes.Remove(this);

    private void Switch()
    {
        foreach (var link in links)
        {
            link.Get<CapsuleCollider>()?.Enabled = Simulates;
        }

        if (Simulates)
        {
            (body ??= new RopeBody()).Reload(this);
        }
    }
}
