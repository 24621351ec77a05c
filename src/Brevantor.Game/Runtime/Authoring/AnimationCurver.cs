namespace Brevantor.Game.Runtime.Authoring;

/// <summary>A vector keyed over time, with a curve for each axis.</summary>
public record struct AnimationCurver(Curve xVal, Curve yVal, Curve zVal)
{
    /// <summary>Eases from one vector at time 0 to another at time 1.</summary>
    public static AnimationCurver Between(Vector3 start, Vector3 end) =>
        new(Eased((0, start.X), (1, end.X)), Eased((0, start.Y), (1, end.Y)), Eased((0, start.Z), (1, end.Z)));

    public static (float Time, float Value)[] GetArrFromCurve(Curve curve) => [.. curve.Keys];

    public readonly Vector3 GetEvaluvatedValue(float t) => new(xVal.At(t), yVal.At(t), zVal.At(t));

    /// <summary>Replaces one key of each curve. All their keys are level afterwards.</summary>
    public void ChangeKeyOnIndex(int index, Vector3 times, Vector3 values) => this = new(
        Replace(xVal, index, (times.X, values.X)),
        Replace(yVal, index, (times.Y, values.Y)),
        Replace(zVal, index, (times.Z, values.Z)));

    private static Curve Replace(Curve curve, int index, (float Time, float Value) key)
    {
        var keys = GetArrFromCurve(curve);
        keys[index] = key;
        return Eased(keys);
    }

    private static Curve Eased(params (float Time, float Value)[] keys) => new(Interpolation.Eased, keys);
}
