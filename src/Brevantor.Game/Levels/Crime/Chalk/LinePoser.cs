namespace Brevantor.Game.Levels.Crime.Chalk;

/// <summary>
/// For laying out an outline by hand: draws a line through a row of markers. The game never calls it.
/// </summary>
public sealed class LinePoser : Component
{
    public required LineRenderer lineRenderer { get; init; }
    public List<Transform> points { get; } = [];

    public void SetPoints()
    {
        lineRenderer.IsLocal = false;
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange(points.Select(point => point.Position));
    }
}
