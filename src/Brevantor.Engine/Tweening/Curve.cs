namespace Brevantor.Engine.Tweening;

/// <summary>A number keyed over time, such as <c>new Curve((0, 0), (0.3f, 1), (1, 0))</c>.</summary>
public sealed class Curve(Interpolation interpolation, params IEnumerable<(float Time, float Value)> keys)
{
    private readonly Keyframes frames = new(keys.Select(key => (key.Time, new Vector4(key.Value))), interpolation);

    public Curve(params IEnumerable<(float Time, float Value)> keys)
        : this(Interpolation.Smooth, keys)
    {
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => frames.EndTime;

    /// <summary>In order of time.</summary>
    public IEnumerable<(float Time, float Value)> Keys => frames.Keys.Select(key => (key.Time, key.Value.X));

    /// <summary>Holds the first key before it and the last key after it.</summary>
    public float At(float time) => frames.At(time).X;
}
