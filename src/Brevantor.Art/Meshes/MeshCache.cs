using System.Collections.Concurrent;

namespace Brevantor.Art.Meshes;

/// <summary>Shares a mesh between all who ask for it, for only as long as something still draws it.</summary>
public static class MeshCache
{
    private const int BuildsBetweenSweeps = 256;

    private static readonly ConcurrentDictionary<object, WeakReference<Mesh>> Meshes = new();
    private static int builds;

    /// <summary>The key is compared by value, and must hold all that the model depends on: ("cone", colour).</summary>
    public static Mesh Get(object key, Action<MeshBuilder> model, float detail = 1)
    {
        key = (key, detail);
        if (Meshes.TryGetValue(key, out var known) && known.TryGetTarget(out var mesh))
        {
            return mesh;
        }

        mesh = MeshBuilder.Build(model, detail);
        Meshes[key] = new WeakReference<Mesh>(mesh);
        if (Interlocked.Increment(ref builds) % BuildsBetweenSweeps == 0)
        {
            ForgetCollected();
        }

        return mesh;
    }

    private static void ForgetCollected()
    {
        foreach (var entry in Meshes.Where(entry => !entry.Value.TryGetTarget(out _)))
        {
            Meshes.TryRemove(entry);
        }
    }
}
