namespace Brevantor.Engine.Tweening;

/// <summary>Up to four numbers keyed over time: what curves and animation tracks are made of.</summary>
internal sealed class Keyframes
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Vector4[] slopes;
    private readonly Interpolation interpolation;

    /// <param name="isCyclic">The last key runs on into the first, so the motion need not stop there.</param>
    public Keyframes(IEnumerable<(float Time, Vector4 Value)> keys, Interpolation interpolation, bool isCyclic = false)
    {
        var ordered = keys.OrderBy(key => key.Time).ToArray();
        if (ordered.Length == 0 || ordered.Any(key => !float.IsFinite(key.Time + Vector4.Sum(key.Value))))
        {
            throw new ArgumentException("There must be at least one key, and every key must be finite.");
        }

        this.interpolation = interpolation;
        times = [.. ordered.Select(key => key.Time)];
        values = [.. ordered.Select(key => key.Value)];
        slopes = new Vector4[times.Length];
        for (var i = 1; interpolation == Interpolation.Smooth && i < times.Length - 1; i++)
        {
            slopes[i] = SlopeBetween(Rate(i - 1), Rate(i));
        }

        if (isCyclic && interpolation == Interpolation.Smooth && times.Length > 1)
        {
            slopes[0] = slopes[^1] = SlopeBetween(Rate(times.Length - 2), Rate(0));
        }
    }

    public float EndTime => times[^1];
    public IEnumerable<(float Time, Vector4 Value)> Keys => times.Zip(values);

    /// <summary>Holds the first key before it and the last key after it.</summary>
    public Vector4 At(float time)
    {
        var (next, end) = (0, times.Length);
        while (next < end)
        {
            var middle = (next + end) / 2;
            (next, end) = times[middle] <= time ? (middle + 1, end) : (next, middle);
        }

        if (next == 0 || next == times.Length || interpolation == Interpolation.Stepped)
        {
            return values[Math.Max(next - 1, 0)];
        }

        var last = next - 1;
        var span = times[next] - times[last];
        var t = (time - times[last]) / span;
        var change = values[next] - values[last];
        return interpolation == Interpolation.Linear
            ? values[last] + change * t
            : values[last] + change * (t * t * (3 - 2 * t))
                           + (slopes[last] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
    }

    // The harmonic mean, and flat at a turning point: this is what keeps the cubic from overshooting.
    private static Vector4 SlopeBetween(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (var axis = 0; axis < 4; axis++)
        {
            var product = before[axis] * after[axis];
            slope[axis] = product > 0 ? 2 * product / (before[axis] + after[axis]) : 0;
        }

        return slope;
    }

    private Vector4 Rate(int key) =>
        times[key + 1] - times[key] is > 0 and var span ? (values[key + 1] - values[key]) / span : Vector4.Zero;
}
