namespace Brevantor.Game.Runtime.Curves;

/// <summary>A piecewise-linear curve: 0 before its first key, and the last key's value after that one.</summary>
public sealed class FloatGradiant
{
    private readonly List<FloatKeyValue> keyValues = [];

    public void InsertKey(FloatKeyValue keyValue)
    {
        keyValues.Add(keyValue);
        keyValues.Sort(new FloatKeyValueComparer());
    }

    public float GetInterpolatedValue(float percent)
    {
        var index = keyValues.FindLastIndex(keyValue => keyValue.key <= percent);
        if (index < 0)
        {
            return 0;
        }

        var (from, to) = (keyValues[index], keyValues[Math.Min(index + 1, keyValues.Count - 1)]);
        return Maths.Lerp(from.value, to.value, Maths.InverseLerp(from.key, to.key, percent));
    }
}
