namespace Brevantor.Engine.Navigation;

/// <summary>A wall in a grid for as long as it runs, where its object stood when it was switched on.</summary>
public sealed class NavigationObstacle : Component
{
    private Rect footprint;

    public required NavigationGrid Grid { get; init; }

    /// <summary>Along the world's x and z, centred on the object.</summary>
    public required Vector2 Size { get; init; }

    protected internal override void OnEnable()
    {
        var centre = new Vector2(Object.Position.X, Object.Position.Z);
        footprint = Rect.Between(centre - Size / 2, centre + Size / 2);
        Grid.AddWall(footprint);
    }

    protected internal override void OnDisable() => Grid.RemoveWall(footprint);
}
