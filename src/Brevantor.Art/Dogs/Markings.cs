/*
 * Lays a flat disc on a surface, turned to face outward and raised by 8% of its radius so the coat
 * doesn't cover it.
 */
using Brevantor.Art.Meshes;

namespace Brevantor.Art.Dogs;

/// <summary>Marks that lie on a coat.</summary>
internal static class Markings
{
    public static void Spot(this MeshBuilder m, Color color, Vector3 at, Vector3 outward, float radius)
    {
        using var placed = m.At(at, Rotations.Facing(outward), Vector3.One);
        m.Decal(color, Vector3.Forward * radius * 0.08f, Outlines.Circle(radius, m.Sides(8)));
    }
}
