namespace Brevantor.Game.Levels.Crime.Chalk;

/// <summary>The chalk line: it grows one point at a time along the outline, with the chalk at its tip.</summary>
public sealed class Cb_CorpseLineController : Component
{
    public required LineRenderer lineRenderer { get; init; }
    public required Transform chalkTransform { get; init; }

    /// <summary>The outline's points, in drawing order, in this object's space.</summary>
    public required IReadOnlyList<Vector3> linePositions { get; init; }

    public void Reset()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange([linePositions[0], linePositions[0]]);
    }

    public void ProgressLine(float progress, int point)
    {
        if (linePositions.Count < point + 1)
        {
            return;
        }

        var position = Vector3.Lerp(linePositions[point - 1], linePositions[point], Maths.Clamp01(progress));
        chalkTransform.Position = Object.ToWorld(position);
        lineRenderer.Points[point] = position;
    }

    public void AddNewPoint(int pointCount)
    {
        if (linePositions.Count < pointCount + 1)
        {
            return;
        }

        while (lineRenderer.Points.Count < pointCount + 1)
        {
            lineRenderer.Points.Add(linePositions[pointCount - 1]);
        }
    }
}
