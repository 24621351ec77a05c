/*
 * Keeps a set of layers as one 32-bit mask, a bit to each layer.
 */
namespace Brevantor.Engine.Scenes;

/// <summary>A set of object layers (0 to 31), for cameras and casts.</summary>
public readonly record struct Layers(uint Bits)
{
    public static Layers All => new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; naming none gives the empty set.
    /// </summary>
    public static Layers Only(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            bits |= 1u << layer;
        }

        return new Layers(bits);
    }

    public static Layers AllBut(params ReadOnlySpan<int> layers) => new(~Only(layers).Bits);

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}
