/*
 * Gives the half size without rounding; Abs makes a size of (-2, 1, 1) measure as (2, 1, 1).
 */
namespace Brevantor.Engine.Physics;

/// <summary>A box, scaled with its object.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Finite(size);

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Abs(Size) * scale / 2, 0);
}
