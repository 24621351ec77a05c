namespace Brevantor.Game.Runtime.Curves;

/// <summary>Samples one cubic Bézier segment.</summary>
public static class Bezier
{
    private const float ProbeStep = 0.01f;

    /// <summary>Samples evenly spaced along the curve. None, with a warning, unless there are four points.</summary>
    public static Vector3[]? ComputeUniformCubicBezierCurve(Vector3[] points, int sampleCount)
    {
        if (points is not [var p0, var p1, var p2, var p3])
        {
            Log.Warning("Cubic Bezier curve requires exactly 4 points");
            return null;
        }

        // Only the ratios of these lengths matter, so the pace at each sample stands in for the span before it.
        float last = Math.Max(sampleCount - 1, 1);
        var arc = new float[(int)last + 1];
        for (var i = 1; i < arc.Length; i++)
        {
            arc[i] = arc[i - 1] + Vector3.Distance(At(i / last), At(i / last - ProbeStep));
        }

        return [.. Enumerable.Range(0, sampleCount).Select(i => AtLength(arc[^1] * (i / last)))];

        Vector3 At(float t) => InterpolateCubicBezier(p0, p1, p2, p3, t);

        Vector3 AtLength(float length)
        {
            var k = FindArcLengthIndex(arc, length);
            return At((k + Maths.InverseLerp(arc[k], arc[k + 1], length)) / last);
        }
    }

    public static Vector3 InterpolateCubicBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The first index whose next length reaches the target; the last when none does.</summary>
    public static int FindArcLengthIndex(float[] lengths, float target) =>
        lengths.Skip(1).TakeWhile(length => length < target).Count();

    public static float Remap(float value, float fromMin, float fromMax, float toMin, float toMax) =>
        Helper.Remap(value, fromMin, fromMax, toMin, toMax);
}
