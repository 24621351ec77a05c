namespace Brevantor.Game.Runtime.Curves;

/// <summary>Orders keys by where they stand.</summary>
public sealed class FloatKeyValueComparer : IComparer<FloatKeyValue>
{
    public int Compare(FloatKeyValue x, FloatKeyValue y) => x.key.CompareTo(y.key);
}
