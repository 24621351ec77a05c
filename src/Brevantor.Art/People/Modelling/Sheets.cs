using Brevantor.Art.Meshes;

namespace Brevantor.Art.People.Modelling;

/// <summary>
/// Open, one-sided grids whose every point has its own bones: what is printed on a face or sewn on a shirt.
/// </summary>
internal static class Sheets
{
    public readonly record struct Point(Vector3 At, Vector3 Normal, BoneWeight Bone, Paint Paint);

    /// <summary>It is seen from the side where the rows run upwards and the columns to the left.</summary>
    public static void Sheet(this MeshBuilder m, int rows, int columns, Func<int, int, Point> pointAt)
    {
        var (ownBone, first) = (m.Bone, m.VertexCount);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var point = pointAt(row, column);
                m.Bone = point.Bone;
                var corner = m.AddVertex(point.At, point.Normal, point.Paint);
                if (corner - first > columns && column > 0)
                {
                    m.AddTriangle(corner - columns - 1, corner - columns, corner);
                    m.AddTriangle(corner - columns - 1, corner, corner - 1);
                }
            }
        }

        m.Bone = ownBone;
    }
}
