using System.Runtime.InteropServices;

namespace Brevantor.Engine.Rendering;

/// <summary>Meshes in drawing order. Neighbours that batch with one another make one instanced draw call.</summary>
public sealed class MeshPass
{
    private readonly List<MeshDraw> draws = [];
    private readonly Dictionary<Mesh, float> earliest = [];

    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(draws);

    /// <summary>How many draws, from this one on, make one call.</summary>
    public int BatchLengthAt(int first)
    {
        var rest = Draws[first..];
        var length = 1;
        while (length < rest.Length && rest[0].BatchesWith(rest[length]))
        {
            length++;
        }

        return length;
    }

    internal void Add(in MeshDraw draw, float order) => draws.Add(draw with { Order = order });

    internal void Clear() => draws.Clear();

    internal void Sort() => draws.Sort(static (a, b) => a.Order.CompareTo(b.Order));

    /// <summary>Sorts, but draws all copies of a mesh together, at the place of the first.</summary>
    internal void SortIntoBatches()
    {
        foreach (ref readonly var draw in Draws)
        {
            earliest[draw.Mesh] = MathF.Min(draw.Order, earliest.GetValueOrDefault(draw.Mesh, float.MaxValue));
        }

        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            draw.Order = earliest[draw.Mesh];
        }

        earliest.Clear();
        draws.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : KeyOf(a).CompareTo(KeyOf(b)));
    }

    private static (int, bool, int) KeyOf(in MeshDraw draw) =>
        (draw.Mesh.GetHashCode(), draw.IsMirrored, draw.Material.GetHashCode());
}
