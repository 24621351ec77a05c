namespace Brevantor.Art.Meshes;

/// <summary>Flat faces, and solids pushed out from a flat outline.</summary>
public static class Flats
{
    // Corners of an outline that turn less than about 40 degrees are shaded as a curve.
    private const float SmoothCosine = 0.76f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A convex face, seen from the side where its corners run clockwise.</summary>
        public void Face(Paint paint, ReadOnlySpan<Vector3> corners)
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
            var first = mesh.VertexCount;
            for (var i = 0; i < corners.Length; i++)
            {
                mesh.AddVertex(corners[i], normal, paint);
                if (i >= 2)
                {
                    mesh.AddTriangle(first, first + i - 1, first + i);
                }
            }

            mesh.Fade(first, paint);
        }

        /// <summary>An upright rectangle facing +z.</summary>
        public void Panel(Paint paint, Vector3 at, float width, float height)
        {
            var (across, up) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
            mesh.Face(paint, [at - across - up, at + across - up, at + across + up, at - across + up]);
        }

        /// <summary>A level rectangle facing up.</summary>
        public void Patch(Paint paint, Vector3 at, float width, float length)
        {
            var (across, along) = (Vector3.Right * width / 2, Vector3.Forward * length / 2);
            mesh.Face(paint, [at - across - along, at - across + along, at + across + along, at + across - along]);
        }

        /// <summary>Any xy outline as one face, facing +z before it is turned.</summary>
        public void Decal(Paint paint, Vector3 at, ReadOnlySpan<Vector2> outline, Vector3 angles = default)
        {
            using var placed = mesh.At(at, angles);
            var first = mesh.VertexCount;
            Cap(mesh, paint, Outlines.Anticlockwise(outline), 0, 1);
            mesh.Fade(first, paint);
        }

        /// <summary>Any xy outline given a thickness along z, half each way, with a soft edge if bevelled.</summary>
        public void Extrude(
            Paint paint, Vector3 at, ReadOnlySpan<Vector2> outline, float depth, float bevel = 0,
            Vector3 angles = default)
        {
            using var placed = mesh.At(at, angles);
            var first = mesh.VertexCount;
            var rim = Outlines.Anticlockwise(outline);
            var face = bevel > 0 ? Outlines.Inset(rim, bevel) : rim;
            Cap(mesh, paint, face, depth / 2, 1);
            Cap(mesh, paint, face, -depth / 2, -1);
            for (var i = 0; i < rim.Length; i++)
            {
                var side = mesh.VertexCount;
                var edge = Outlines.EdgeNormal(rim, i);
                var rows = WallCorner(
                    mesh, paint, rim[i], face[i], Blend(edge, Outlines.EdgeNormal(rim, i - 1)), depth, bevel);
                var next = (i + 1) % rim.Length;
                WallCorner(
                    mesh, paint, rim[next], face[next], Blend(edge, Outlines.EdgeNormal(rim, next)), depth, bevel);
                for (var a = side; a < side + rows - 1; a++)
                {
                    mesh.AddTriangle(a, a + rows, a + rows + 1);
                    mesh.AddTriangle(a, a + rows + 1, a + 1);
                }
            }

            mesh.Fade(first, paint);
        }

        /// <summary>An outline of (z, y) points, as seen from the side, given a width along x.</summary>
        public void Profile(Paint paint, ReadOnlySpan<Vector2> outline, float width, float bevel = 0, float x = 0) =>
            mesh.Extrude(paint, Vector3.Right * x, outline, width, bevel, new Vector3(0, -90, 0));
    }

    private static Vector2 Blend(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothCosine ? Vector2.Normalize(normal + neighbour) : normal;

    /// <summary>Adds the vertices down one corner of a wall, back to front, and returns how many.</summary>
    private static int WallCorner(
        MeshBuilder mesh, in Paint paint, Vector2 rim, Vector2 face, Vector2 normal, float depth, float bevel)
    {
        var first = mesh.VertexCount;
        if (bevel > 0)
        {
            mesh.AddVertex(new Vector3(face, -depth / 2), Vector3.Back, paint);
        }

        mesh.AddVertex(new Vector3(rim, bevel - depth / 2), new Vector3(normal, 0), paint);
        mesh.AddVertex(new Vector3(rim, depth / 2 - bevel), new Vector3(normal, 0), paint);
        if (bevel > 0)
        {
            mesh.AddVertex(new Vector3(face, depth / 2), Vector3.Forward, paint);
        }

        return mesh.VertexCount - first;
    }

    private static void Cap(MeshBuilder mesh, in Paint paint, Vector2[] outline, float z, int facing)
    {
        var first = mesh.VertexCount;
        foreach (var point in outline)
        {
            mesh.AddVertex(new Vector3(point, z), Vector3.Forward * facing, paint);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            mesh.AddTriangle(first + a, first + (facing > 0 ? b : c), first + (facing > 0 ? c : b));
        }
    }
}
