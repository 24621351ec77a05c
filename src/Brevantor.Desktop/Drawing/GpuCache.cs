using System.Runtime.CompilerServices;

namespace Brevantor.Desktop.Drawing;

/// <summary>The graphics card's copies of things, each kept for as long as the game refers to its original.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference Source, TCopy Copy)> all = [];

    public int Count => all.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!copies.TryGetValue(source, out var copy))
            {
                copies.Add(source, copy = upload(source));
                all.Add((new WeakReference(source), copy));
            }

            return copy;
        }
    }

    public bool Holds(TSource source) => copies.TryGetValue(source, out _);

    /// <summary>Frees the copies whose originals the garbage collector has taken.</summary>
    public void Sweep()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Source.IsAlive)
            {
                all[i].Copy.Dispose();
                all.RemoveAt(i);
            }
        }
    }
}
