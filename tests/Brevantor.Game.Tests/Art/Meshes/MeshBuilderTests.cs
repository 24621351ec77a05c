/*
 * Builds meshes and tests them by geometry alone, without a renderer. Each entry in Shapes pairs a
 * build step with the volume it should enclose, and one theory runs the same checks over all of
 * them. The other tests cover the bones given to vertices and the lifetime of meshes in the cache.
 */
using Brevantor.Art.Meshes;

namespace Brevantor.Game.Tests.Art.Meshes;

public sealed class MeshBuilderTests
{
    private static readonly Color Red = Palette.Red;
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from the exact solids: the ellipsoid is 4/3 π × 1 × 2 × 3 = 8π, and the
    /// L-shaped outline has area 3, which a depth of 2 makes 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(Red, new(5, 0, 0), new(1, 2, 3), new(10, 20, 30)), 6),
        ["rounded box"] = (m => m.RoundedBox(Red, default, new(1, 2, 3), 0.1f, steps: 2), 5.95f),
        ["ellipsoid"] = (m => m.Ellipsoid(Red, default, new(1, 2, 3)), 8 * MathF.PI),
        ["capsule"] = (m => m.Capsule(Red, default, new(0, -2, 0), 1), 10 * MathF.PI / 3),
        ["cone"] = (m => m.Cone(Red, default, new(3, 0, 0), 1), MathF.PI),
        ["torus"] = (m => m.Torus(Red, default, 2, 0.5f), MathF.PI * MathF.PI),
        ["downward lathe"] = (m => m.Lathe(Red, default, [new(1, 2), new(1, 0)]), 2 * MathF.PI),
        ["bent tube"] = (m => m.Tube(Red, 0.1f, [default, new(0, -5, 0), new(1, -10, 1)]), 0.102f * MathF.PI),
        ["concave clockwise extrusion"] = (m => m.Extrude(Red, default, Ell, 2, bevel: 0.02f), 6),
        ["mirrored pair"] = (m => m.Mirrored(() => m.Box(Red, new(2, 0, 0), Vector3.One)), 2),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedFaceOutwardsAndHoldTheirVolume(string name)
    {
        var mesh = MeshBuilder.Build(Shapes[name].Model, detail: 4);
        var openEdges = new List<(Vector3 From, Vector3 To)>();
        var volume = 0f;
        foreach (var corners in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (corners[0].Position, corners[1].Position, corners[2].Position);
            var facing = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and this triangle.
            // Triangles facing the origin subtract, so the box centred at X 5 still sums to 6.
            volume += Vector3.Dot(a, facing) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                // In a closed surface each edge is walked once each way, so a match cancels the
                // earlier edge and whatever remains is a hole. Positions are compared, not
                // indices, as corners may be separate vertices at one point.
                if (openEdges.RemoveAll(edge => Meet(edge.From, to) && Meet(edge.To, from)) == 0)
                {
                    openEdges.Add((from, to));
                }
            }
        }

        Assert.Empty(openEdges);
        // Flat facets cut inside curved surfaces, so the range allows more loss than gain.
        Assert.InRange(volume / Shapes[name].Volume, 0.96f, 1.01f);

        static bool Meet(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
    }

    [Fact]
    public void RingsCarryTheirBonesOnwardsAndLeaveTheBuilderAsItWas()
    {
        var mesh = MeshBuilder.Build(m =>
        {
            m.Bone = 1;
            m.Loft(Red, [new(default, 1), new(Vector3.Up, 1) { Bone = new(1, 2) }, new(Vector3.Up * 2, 1)]);
            m.Box(Red, Vector3.Down * 5, Vector3.One);
        });

        // The ring at Y 1 switches to bone 2 and the ring at Y 2 inherits it. The box at Y -5 is
        // added afterwards and must still get bone 1.
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.Y > 0.5f ? 2 : 1, vertex.BoneB));
    }

    [Fact]
    public void TheCacheSharesAMeshOnlyWhileItIsInUse()
    {
        var mesh = AskTwice();
        GC.Collect();
        Assert.False(mesh.IsAlive);

        // Keeps the strong reference in a frame of its own, so that only the weak one is left when
        // the caller collects.
        static WeakReference AskTwice()
        {
            var first = MeshCache.Get(("ball", Red), m => m.Sphere(Red, default, 1));
            Assert.Same(first, MeshCache.Get(("ball", Red), _ => Assert.Fail("Built twice.")));
            return new WeakReference(first);
        }
    }
}
