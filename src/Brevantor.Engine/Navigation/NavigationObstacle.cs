namespace Brevantor.Engine.Navigation;

/// <summary>
/// A wall in a grid for as long as it runs: where its object stood when it was switched on, or at a point of its own.
/// </summary>
public sealed class NavigationObstacle : Component
{
    private Rect footprint;

    public required NavigationGrid Grid { get; init; }

    /// <summary>Along the world's x and z, centred on the object.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>Where it stands in the world, wherever its object may be: for a wall that grows into place.</summary>
    public Vector3? Centre { get; init; }

    protected internal override void OnEnable()
    {
        var at = Centre ?? Object.Position;
        var centre = new Vector2(at.X, at.Z);
        footprint = Rect.Between(centre - Size / 2, centre + Size / 2);
        Grid.AddWall(footprint);
    }

    protected internal override void OnDisable() => Grid.RemoveWall(footprint);
}
