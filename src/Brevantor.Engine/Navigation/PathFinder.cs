/*
 * Writes a route's corners into the caller's list, last first. Find tries the straight line, and
 * only when that is blocked does Search spread out from the start cell, leaving links in cameFrom
 * that Straighten follows back from the cell reached. The costs, links and queue are shared by
 * successive calls and overwritten by each search, so searches on one finder must not overlap.
 */
namespace Brevantor.Engine.Navigation;

/// <summary>A* over a grid, with the staircase it finds pulled straight.</summary>
internal sealed class PathFinder(NavigationGrid grid)
{
    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly int[] costs = new int[grid.Columns * grid.Rows];
    /// <summary>
    /// Not cleared between searches: an entry counts only once this search has given its cell a
    /// cost, and the walk back meets no others.
    /// </summary>
    private readonly int[] cameFrom = new int[grid.Columns * grid.Rows];

    /// <summary>
    /// Fills in the corners to walk through, the last first. Where the goal is walled off they lead as near as can be.
    /// </summary>
    public void Find(Vector3 from, Vector3 goal, List<Vector3> corners)
    {
        var start = grid.NearestWalkable(from);
        goal = grid.NearestWalkable(goal with { Y = from.Y });
        corners.Clear();
        if (grid.IsClear(start, goal))
        {
            corners.Add(goal);
        }
        else
        {
            var (startCell, goalCell) = (grid.CellAt(start), grid.CellAt(goal));
            var reached = Search(startCell, goalCell);
            corners.Add(reached == goalCell ? goal : grid.CentreOf(reached, from.Y));
            Straighten(reached, startCell, start, corners);
        }

        // A start moved out of a wall goes in last, so it becomes the first corner once Route
        // reverses the list.
        if (start != from)
        {
            corners.Add(start);
        }
    }

    private int Search(int start, int goal)
    {
        Array.Fill(costs, int.MaxValue);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        costs[start] = 0;
        var nearest = start;
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            // Keeps the dequeued cell closest to the goal, so when the queue runs dry this is the
            // fallback for a goal that can't be reached.
            nearest = Gap(cell, goal) < Gap(nearest, goal) ? cell : nearest;
            foreach (var (x, z) in Neighbours)
            {
                var (column, row) = (cell % grid.Columns + x, cell / grid.Columns + z);
                var next = row * grid.Columns + column;
                // Columns need their own check, since the index alone would wrap: with 10 columns,
                // stepping right from cell 9 gives 10, the start of the next row.
                var isOnGrid = column >= 0 && column < grid.Columns && row >= 0 && row < grid.Rows;
                if (isOnGrid && grid.IsOpen(next) && costs[cell] + 1 < costs[next])
                {
                    (costs[next], cameFrom[next]) = (costs[cell] + 1, cell);
                    frontier.Enqueue(next, costs[next] + Gap(next, goal));
                }
            }
        }

        return nearest;
    }

    private void Straighten(int last, int first, Vector3 start, List<Vector3> corners)
    {
        for (var cell = last; cell != first; cell = cameFrom[cell])
        {
            var before = cameFrom[cell] == first ? start : grid.CentreOf(cameFrom[cell], start.Y);
            // While the cell before still sees the last corner, this one can be skipped; once it
            // doesn't, the path must bend here.
            if (!grid.IsClear(before, corners[^1]))
            {
                corners.Add(grid.CentreOf(cell, start.Y));
            }
        }
    }

    private float Gap(int a, int b) =>
        float.Hypot(a % grid.Columns - b % grid.Columns, a / grid.Columns - b / grid.Columns);
}
