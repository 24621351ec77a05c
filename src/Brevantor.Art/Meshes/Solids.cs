/*
 * Adds closed shapes to a mesh builder. The box and the rounded box lay out their own faces, while
 * the round shapes describe a profile or two rings and leave the skinning to Lathe and Tube. Most
 * methods first place a local frame with At, which holds until the method returns, and then build
 * around the origin. The two boxes also note the vertex count before they start, so that Fade at
 * the end knows which vertices are theirs.
 */
namespace Brevantor.Art.Meshes;

/// <summary>The everyday closed shapes, placed by their centres or their two ends. Sizes are full sizes.</summary>
public static class Solids
{
    // Rounding any finer than this is lost in the distance.
    private const float FineRadius = 0.06f;

    /// <summary>
    /// The order matters: each axis is the cross product of the next two, going round, which is
    /// what turns the faces of Box outwards.
    /// </summary>
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    extension(MeshBuilder mesh)
    {
        public void Box(Paint paint, Vector3 at, Vector3 size, Vector3 angles = default)
        {
            using var placed = mesh.At(at, angles);
            var first = mesh.VertexCount;
            for (var face = 0; face < 6; face++)
            {
                // Faces 3 to 5 are the opposite sides. The negative half flips the normal and u
                // but not v, so u cross v still points along the normal: face 0 has +X, +Y, +Z and
                // face 3 has -X, -Y, +Z. Flipping v as well would turn these faces inwards.
                var half = size / (face < 3 ? 2 : -2);
                var (normal, u, v) =
                    (Axes[face % 3] * half, Axes[(face + 1) % 3] * half, Axes[(face + 2) % 3] * size / 2);
                // The foot colour is held back here and goes to Fade once all six faces are in, so
                // that the fade belongs to the box and not to each face.
                mesh.Face(paint with { Foot = null }, [normal - u - v, normal + u - v, normal + u + v, normal - u + v]);
            }

            mesh.Fade(first, paint);
        }

        /// <summary>44 triangles; 92 with two steps round each edge, for large radii seen from close by.</summary>
        public void RoundedBox(
            Paint paint, Vector3 at, Vector3 size, float radius, Vector3 angles = default, int steps = 1)
        {
            // This comes before At because Box places itself; after it, the position and angles
            // would count twice.
            if (mesh.IsCoarse && radius <= FineRadius)
            {
                mesh.Box(paint, at, size, angles);
                return;
            }

            using var placed = mesh.At(at, angles);
            // Half the shortest side is the limit, or the core would turn negative. A size of
            // (0.28, 0.17, 0.09) with radius 0.06 gets 0.045, which leaves a core of (0.095, 0.04,
            // 0).
            radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
            // At least one step, because the angles are divided by it.
            AddRoundedBox(mesh, paint, size / 2 - new Vector3(radius), radius, Math.Max(1, (int)(steps * mesh.Detail)));
        }

        public void Sphere(Paint paint, Vector3 at, float radius, int sides = 10) =>
            mesh.Ellipsoid(paint, at, new Vector3(radius), sides: sides);

        public void Ellipsoid(Paint paint, Vector3 at, Vector3 radii, Vector3 angles = default, int sides = 10)
        {
            using var placed = mesh.At(at, angles, radii);
            // Passes sides on as given, since Loft, beneath Lathe, applies the mesh's detail
            // itself.
            mesh.Lathe(paint, Vector3.Zero, Outlines.Arc(Vector2.Zero, 1, -90, 90, mesh.Sides(sides) / 2 + 1), sides);
        }

        /// <summary>The ends are the centres of its two round caps.</summary>
        public void Capsule(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
        {
            using var placed = mesh.At(from, Rotations.Between(Vector3.Up, to - from), Vector3.One);
            var steps = Math.Max(2, mesh.Sides(sides) / 4);
            var top = new Vector2(0, Vector3.Distance(from, to));
            // The straight wall is simply the gap between the two arcs, which the skin bridges.
            // The caps reach beyond the ends, so a capsule 0.14 between centres with radius 0.01
            // is 0.16 long.
            mesh.Lathe(
                paint,
                Vector3.Zero,
                [
                    .. Outlines.Arc(Vector2.Zero, radius, -90, 0, steps),
                    .. Outlines.Arc(top, endRadius ?? radius, 0, 90, steps),
                ],
                sides);
        }

        public void Cylinder(
            Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10) =>
            mesh.Tube(paint, [new Ring(from, radius), new Ring(to, endRadius ?? radius)], sides);

        public void Cone(Paint paint, Vector3 from, Vector3 tip, float radius, int sides = 10) =>
            mesh.Cylinder(paint, from, tip, radius, 0, sides);
    }

    // A sphere cut into octants and pulled apart: its exact normals keep the flat faces flat.
    private static void AddRoundedBox(MeshBuilder mesh, Paint paint, Vector3 core, float radius, int steps)
    {
        var first = mesh.VertexCount;
        // Each half and each quarter has its own copy of the border it shares with the next. One
        // step gives 4 rows at -90, 0, 0 and 90 degrees, and 8 columns.
        var (rows, columns) = (2 * (steps + 1), 4 * (steps + 1));
        for (var row = 0; row < rows; row++)
        {
            var isUpper = row > steps;
            var rise = 90f * (isUpper ? row - 1 : row) / steps - 90;
            for (var column = 0; column < columns; column++)
            {
                var quarter = column / (steps + 1);
                var turn = 90f * (column - quarter) / steps;
                var normal =
                    new Vector3(Maths.Cos(turn) * Maths.Cos(rise), Maths.Sin(rise), Maths.Sin(turn) * Maths.Cos(rise));
                // The signs come from the quarter, not from the normal, which is 0 along one axis
                // at a border and could not tell the two corners apart.
                var octant = new Vector3(quarter is 0 or 3 ? 1 : -1, isUpper ? 1 : -1, quarter < 2 ? 1 : -1);
                mesh.AddVertex(core * octant + normal * radius, normal, paint);
            }
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (a, b) = (first + row * columns + column, first + row * columns + (column + 1) % columns);
                // The last column of a quarter joins it to the next corner across a flat side.
                // Elsewhere in the first and last rows, neighbours lie on one point, so the
                // triangle with its edge there is left out.
                var spansSide = column % (steps + 1) == steps;
                if (row > 0 || spansSide)
                {
                    mesh.AddTriangle(a, b + columns, b);
                }

                if (row < rows - 2 || spansSide)
                {
                    mesh.AddTriangle(a, a + columns, b + columns);
                }
            }
        }

        // One vertex stands for each corner of the flat bottom and top. The top runs the other way
        // round, so that it faces up.
        var (quadrant, lid) = (steps + 1, first + (rows - 1) * columns);
        mesh.AddTriangle(first, first + quadrant, first + 2 * quadrant);
        mesh.AddTriangle(first, first + 2 * quadrant, first + 3 * quadrant);
        mesh.AddTriangle(lid, lid + 2 * quadrant, lid + quadrant);
        mesh.AddTriangle(lid, lid + 3 * quadrant, lid + 2 * quadrant);
        mesh.Fade(first, paint);
    }
}
