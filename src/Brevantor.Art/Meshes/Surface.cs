namespace Brevantor.Art.Meshes;

/// <summary>
/// A smooth skin over rows of points, each row a closed loop. A repeated row or column makes a crease, and a row
/// shrunk to a point closes the skin. It faces outwards whichever way the rows run.
/// </summary>
public sealed class Surface
{
    // Twice the area, squared, under which a triangle is only the seam of a crease or a pole.
    private const float Sliver = 1e-16f;

    private readonly Vector3[][] rows;
    private readonly Vector3[] normals;
    private readonly int columns;
    private readonly bool isInsideOut;

    public Surface(Vector3[][] rows)
    {
        this.rows = rows;
        columns = rows[0].Length;
        normals = new Vector3[rows.Length * columns];
        isInsideOut = GatherNormals() < 0;
        for (var row = 0; row < rows.Length; row++)
        {
            ShareNormalIfPole(row);
        }
    }

    /// <summary>The bones of each row, where they are not the builder's own.</summary>
    public BoneWeight[]? Bones { get; init; }

    /// <summary>Adds the skin, asking for the paint of each cell by row and column; none leaves a hole.</summary>
    public void AddTo(MeshBuilder mesh, Func<int, int, Paint?> paintOf)
    {
        var ownBone = mesh.Bone;
        var made = new (Paint? Paint, int Index)[normals.Length];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (paintOf(row, column) is { } paint)
                {
                    var (a, b, c, d) = Cell(row, column);
                    AddTriangle(a, b, c, paint);
                    AddTriangle(a, c, d, paint);
                }
            }
        }

        mesh.Bone = ownBone;

        void AddTriangle(int a, int b, int c, in Paint paint)
        {
            if (Area(a, b, c).LengthSquared() > Sliver)
            {
                (b, c) = isInsideOut ? (c, b) : (b, c);
                mesh.AddTriangle(Corner(a, paint), Corner(b, paint), Corner(c, paint));
            }
        }

        int Corner(int point, in Paint paint)
        {
            if (made[point].Paint is not { } known || known != paint)
            {
                mesh.Bone = Bones?[point / columns] ?? ownBone;
                var normal = Vector3.Normalize(normals[point]) * (isInsideOut ? -1 : 1);
                made[point] = (paint, mesh.AddVertex(Point(point), normal.IsValid ? normal : Vector3.Up, paint));
            }

            return made[point].Index;
        }
    }

    private Vector3 Point(int index) => rows[index / columns][index % columns];

    private Vector3 Area(int a, int b, int c) => Vector3.Cross(Point(b) - Point(a), Point(c) - Point(a));

    private (int A, int B, int C, int D) Cell(int row, int column)
    {
        var (here, next) = (row * columns + column, row * columns + (column + 1) % columns);
        return (here, next, next + columns, here + columns);
    }

    /// <summary>Sums the faces around each point, and returns the volume enclosed, negative when inside out.</summary>
    private float GatherNormals()
    {
        var centre = (rows[0][0] + rows[0][columns / 2] + rows[^1][0] + rows[^1][columns / 2]) / 4;
        var volume = 0f;
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (a, b, c, d) = Cell(row, column);
                var area = Area(a, b, c) + Area(a, c, d);
                volume += Vector3.Dot(area, Point(a) - centre);
                var facing = area.LengthSquared() > Sliver ? Vector3.Normalize(area) : Vector3.Zero;
                normals[a] += facing;
                normals[b] += facing;
                normals[c] += facing;
                normals[d] += facing;
            }
        }

        return volume;
    }

    private void ShareNormalIfPole(int row)
    {
        if (Vector3.DistanceSquared(rows[row][0], rows[row][columns / 2]) > Sliver)
        {
            return;
        }

        var pole = normals.AsSpan(row * columns, columns);
        var sum = Vector3.Zero;
        foreach (var normal in pole)
        {
            sum += normal;
        }

        pole.Fill(sum);
    }
}
