namespace Brevantor.Game.Runtime.Curves;

/// <summary>Samples a uniform Catmull-Rom spline.</summary>
public static class CatmullRom
{
    private const int PointsPerSpan = 4;

    /// <summary>From the second point to the last but one. None, with a warning, for too few points.</summary>
    public static Vector3[]? ComputeCatmullRomSpline(Vector3[] points, int sampleCount)
    {
        if (points.Length < PointsPerSpan)
        {
            Log.Warning("Catmull-Rom spline requires at least 4 points");
            return null;
        }

        var spans = points.Length - PointsPerSpan + 1;
        var samples = new Vector3[sampleCount];
        for (var i = 0; i < sampleCount; i++)
        {
            var along = (float)i / Math.Max(sampleCount - 1, 1) * spans;
            var span = Math.Min((int)along, spans - 1);
            samples[i] = At(points[span], points[span + 1], points[span + 2], points[span + 3], along - span);
        }

        return samples;
    }

    private static Vector3 At(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        (2 * p1 + t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * p1 - p0 - 3 * p2 + p3)))) / 2;
}
