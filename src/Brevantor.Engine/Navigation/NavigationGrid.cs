namespace Brevantor.Engine.Navigation;

/// <summary>
/// A level floor in square cells, on the world's x and z. Walls are grown by the walkers' radius, so a walker is a
/// point. One who finds itself inside a wall that has just appeared may always walk out of it.
/// </summary>
public sealed class NavigationGrid
{
    private readonly Rect floor;
    private readonly float clearance;
    private readonly int[] wallCounts;

    /// <param name="floor">The walkable area: x is the world's x, y its z.</param>
    /// <param name="clearance">How far walkers keep from walls.</param>
    public NavigationGrid(Rect floor, float cellSize = 0.25f, float clearance = 0.3f)
    {
        this.floor = floor;
        this.clearance = clearance;
        CellSize = cellSize;
        Columns = (int)MathF.Ceiling(floor.Width / cellSize);
        Rows = (int)MathF.Ceiling(floor.Height / cellSize);
        wallCounts = new int[Columns * Rows];
        Finder = new PathFinder(this);
    }

    public float CellSize { get; }

    internal int Columns { get; }
    internal int Rows { get; }
    internal PathFinder Finder { get; }

    /// <summary>Goes up whenever a wall comes or goes, which tells walkers to think again.</summary>
    internal int Version { get; private set; }

    public void AddWall(Rect footprint) => Count(footprint, 1);

    public void RemoveWall(Rect footprint) => Count(footprint, -1);

    public bool IsWalkable(Vector3 point) => floor.Contains(new Vector2(point.X, point.Z)) && IsOpen(CellAt(point));

    /// <summary>The point itself, or the middle of the nearest open cell; the point again when there is none.</summary>
    public Vector3 NearestWalkable(Vector3 point)
    {
        if (IsWalkable(point))
        {
            return point;
        }

        var (best, nearest) = (point, float.MaxValue);
        for (var cell = 0; cell < wallCounts.Length; cell++)
        {
            if (IsOpen(cell) && Vector3.DistanceSquared(CentreOf(cell, point.Y), point) is var gap && gap < nearest)
            {
                (best, nearest) = (CentreOf(cell, point.Y), gap);
            }
        }

        return best;
    }

    /// <summary>The corners that a walker would pass through on its way, in the order it would reach them.</summary>
    public List<Vector3> Route(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        Finder.Find(from, to, corners);
        corners.Reverse();
        return corners;
    }

    /// <summary>Where a push from a point ends, sliding along whatever walls it meets.</summary>
    public Vector3 Slide(Vector3 from, Vector3 push)
    {
        var point = NearestWalkable(from);
        var steps = StepsIn(push.Flat);
        var step = push.Flat / steps;
        for (var i = 0; i < steps; i++)
        {
            point += IsWalkable(point + step with { Z = 0 }) ? step with { Z = 0 } : Vector3.Zero;
            point += IsWalkable(point + step with { X = 0 }) ? step with { X = 0 } : Vector3.Zero;
        }

        return point;
    }

    internal bool IsClear(Vector3 from, Vector3 to)
    {
        var steps = StepsIn(to - from);
        for (var i = 1; i <= steps; i++)
        {
            if (!IsWalkable(Vector3.Lerp(from, to, (float)i / steps)))
            {
                return false;
            }
        }

        return true;
    }

    internal bool IsOpen(int cell) => wallCounts[cell] == 0;

    internal int CellAt(Vector3 point) => RowAt(point.Z) * Columns + ColumnAt(point.X);

    internal Vector3 CentreOf(int cell, float height) =>
        new(floor.X + (cell % Columns + 0.5f) * CellSize, height, floor.Y + (cell / Columns + 0.5f) * CellSize);

    private int ColumnAt(float x) => Math.Clamp((int)((x - floor.X) / CellSize), 0, Columns - 1);

    private int RowAt(float z) => Math.Clamp((int)((z - floor.Y) / CellSize), 0, Rows - 1);

    // Four looks a cell miss no wall; no line on the floor needs more than one that crosses it both ways.
    private int StepsIn(Vector3 line) =>
        Math.Clamp((int)MathF.Ceiling(line.Length() / CellSize), 1, Columns + Rows) * 4;

    private void Count(Rect footprint, int change)
    {
        var (min, max) = (footprint.Min - new Vector2(clearance), footprint.Max + new Vector2(clearance));
        if (Vector2.LessThanAny(max, floor.Min) || Vector2.GreaterThanAny(min, floor.Max))
        {
            return;
        }

        for (var row = RowAt(min.Y); row <= RowAt(max.Y); row++)
        {
            for (var column = ColumnAt(min.X); column <= ColumnAt(max.X); column++)
            {
                wallCounts[row * Columns + column] += change;
            }
        }

        Version++;
    }
}
