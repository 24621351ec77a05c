using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The police firing range, laid along +z from its near edge: a paved stand, a painted firing line with its flag, sand
/// lanes between low block walls, numbered boards, hay bales and the range's sign on the back wall, a grassy bank
/// behind it, floodlights, trees and the hills beyond. The targets, and what stops bullets, are the caller's.
/// </summary>
public static class FiringRange
{
    private const float WallHeight = 2.2f;
    private const float WallThickness = 0.4f;
    private const float PillarSpacing = 4;
    private const float TreeSpacing = 4.5f;
    private const string SignText = "POLICE RANGE";

    private static readonly Color Block = Color.Hex(0xe9e4d8);
    private static readonly Color Lane = Color.Hex(0xdcb07a);

    /// <param name="lanes">The x of each lane's middle.</param>
    /// <param name="firingLine">The z of the line the officer shoots from.</param>
    public static SceneObject Build(
        SceneObject parent, float halfWidth, float near, float far, IReadOnlyList<float> lanes, float firingLine)
    {
        var range = parent.AddChild("Firing range");
        Backdrop.Surround(range, Grass, isTown: false, radius: 95);
        var key = (halfWidth, near, far, firingLine, string.Join(",", lanes));
        range.AddScenery("Floor", MeshCache.Get(("range floor", key), m => Floor(m, halfWidth, near, far, lanes,
            firingLine)));
        range.AddMesh("Walls", MeshCache.Get(("range walls", key), m => Walls(m, halfWidth, near, far, lanes)));
        range.AddMesh("Grounds", MeshCache.Get(("range grounds", key), m => Grounds(m, halfWidth, near, far,
            firingLine)));
        return range;
    }

    private static void Floor(
        MeshBuilder m, float halfWidth, float near, float far, IReadOnlyList<float> lanes, float firingLine)
    {
        var (middle, length) = ((near + far) / 2, far - near);
        m.Patch(Sand, new(0, 0.01f, middle), 2 * halfWidth, length);
        // Behind the firing line the officer stands on a paved slab, edged in a darker stone.
        m.Patch(Stone, new(0, 0.02f, (near + firingLine) / 2), 2 * halfWidth, firingLine - near);
        m.Patch(Paving, new(0, 0.025f, (near + firingLine) / 2 - 0.2f), 2 * halfWidth - 0.8f, firingLine - near - 1);
        var laneWidth = lanes.Count > 1 ? MathF.Abs(lanes[1] - lanes[0]) : 2 * halfWidth;
        foreach (var x in lanes)
        {
            m.Patch(Lane, new(x, 0.015f, (firingLine + far) / 2), laneWidth * 0.55f, far - firingLine);
            m.Patch(White, new(x - laneWidth / 2, 0.03f, (firingLine + far) / 2), 0.12f, far - firingLine);
        }

        m.Patch(White, new(lanes[^1] + laneWidth / 2, 0.03f, (firingLine + far) / 2), 0.12f, far - firingLine);

        // The firing line, in red and white blocks, with a yellow strip where the officer waits behind it.
        for (var x = -halfWidth; x < halfWidth; x += 1)
        {
            m.Patch((int)(x + halfWidth) % 2 == 0 ? Red : White, new(x + 0.5f, 0.035f, firingLine), 1, 0.3f);
        }

        m.Patch(Yellow, new(0, 0.02f, firingLine - 1.2f), 2 * halfWidth, 0.18f);
    }

    private static void Walls(MeshBuilder m, float halfWidth, float near, float far, IReadOnlyList<float> lanes)
    {
        var (middle, length) = ((near + far) / 2, far - near);
        var side = halfWidth + WallThickness / 2;
        m.Mirrored(() =>
        {
            m.Box(Block, new(side, WallHeight / 2, middle), new(WallThickness, WallHeight, length));
            m.Box(Blue, new(side, WallHeight + 0.08f, middle), new(WallThickness + 0.1f, 0.16f, length));
            m.Box(Yellow, new(side - WallThickness / 2 - 0.01f, 0.9f, middle), new(0.02f, 0.22f, length));
            for (var z = near + PillarSpacing / 2; z < far; z += PillarSpacing)
            {
                m.Box(Slate, new(side, WallHeight / 2 + 0.1f, z), new(WallThickness + 0.16f, WallHeight + 0.2f, 0.36f));
            }
        });

        // The back wall, a little taller, with a number over each lane, and hay bales along its foot.
        var back = far - WallThickness / 2;
        m.Box(Block, new(0, (WallHeight + 0.6f) / 2, back), new(2 * halfWidth, WallHeight + 0.6f, WallThickness));
        m.Box(Blue, new(0, WallHeight + 0.68f, back), new(2 * halfWidth + 0.1f, 0.16f, WallThickness + 0.1f));
        var face = far - WallThickness - 0.01f;
        foreach (var (index, x) in lanes.Index())
        {
            m.RoundedBox(Navy, new(x, WallHeight - 0.1f, face), new(0.7f, 0.6f, 0.04f), 0.1f);
            using (m.At(new(x, WallHeight - 0.1f, face - 0.03f), new(0, 180, 0)))
            {
                m.Text(White, default, $"{index + 1}", 0.4f);
            }
        }

        var random = new Random(3);
        for (var x = -halfWidth + 0.6f; x < halfWidth - 0.5f; x += 1.1f)
        {
            m.Put(Clutter.HayBale, new(x, 0, face - 0.35f), yaw: random.Next(-8, 8));
            if (random.Next(3) == 0)
            {
                m.Put(Clutter.HayBale, new(x, 0.66f, face - 0.35f), yaw: random.Next(-10, 10));
            }
        }
    }

    private static void Grounds(MeshBuilder m, float halfWidth, float near, float far, float firingLine)
    {
        // The grassy bank that catches what the back wall does not, with bushes at its ends.
        m.Ellipsoid(Grass.Shaded(0.1f), new(0, 0, far + 6.5f), new(halfWidth + 7, 6.5f, 6));
        m.Mirrored(() => m.Ellipsoid(Leaf, new(halfWidth + 5, 0, far + 1), new(3.6f, 2.8f, 3.6f)));

        // A board on the back wall names the place.
        var board = new Vector3(0, WallHeight + 1.25f, far - WallThickness / 2);
        m.Mirrored(() => m.Box(Slate, new(3.2f, WallHeight + 0.7f, board.Z), new(0.18f, 1.2f, 0.18f)));
        m.RoundedBox(Blue.Glossy(0.3f), board, new(7.6f, 1, 0.2f), 0.15f);
        m.RoundedBox(White, board + new Vector3(0, 0, -0.11f), new(7.2f, 0.72f, 0.04f), 0.1f);
        using (m.At(board + new Vector3(0, 0, -0.14f), new(0, 180, 0)))
        {
            m.Text(Navy, default, SignText, 0.46f, 6.6f);
        }

        // The red flag that says the range is live, by the firing line on the left.
        var pole = new Vector3(-halfWidth + 0.8f, 0, firingLine - 0.6f);
        m.Cylinder(White, pole, pole + new Vector3(0, 4.2f, 0), 0.05f, sides: 6);
        m.Sphere(Gold, pole + new Vector3(0, 4.25f, 0), 0.09f, 6);
        m.Box(Red, pole + new Vector3(0.5f, 3.75f, 0), new(0.95f, 0.6f, 0.03f), new(0, 0, -4));

        // Cones along the firing line, and floodlights and trees over the walls.
        m.Mirrored(() =>
        {
            m.Put(StreetFurniture.TrafficCone, new(halfWidth - 0.6f, 0, firingLine + 0.5f));
            foreach (var z in (float[])[near + 4, (near + far) / 2 + 4])
            {
                Floodlight(m, new(halfWidth + 0.9f, 0, z));
            }

            for (var z = near + 1; z < far + 2; z += TreeSpacing)
            {
                var at = new Vector3(halfWidth + 2.6f + (int)z % 2 * 0.8f, 0, z);
                if ((int)(z / TreeSpacing) % 3 == 1)
                {
                    m.Put(Plants.Pine, at);
                }
                else
                {
                    m.Put(Plants.Tree, at, yaw: z * 37);
                }
            }
        });
    }

    /// <summary>A tall pole with two lamps leaning in over the range.</summary>
    private static void Floodlight(MeshBuilder m, Vector3 foot)
    {
        var top = foot + new Vector3(0, 6, 0);
        m.Cylinder(Slate, foot, top, 0.1f, 0.07f, 6);
        m.Box(Charcoal, top, new(0.2f, 0.12f, 1.2f));
        foreach (var dz in (float[])[-0.4f, 0.4f])
        {
            var lamp = top + new Vector3(-0.15f, 0.2f, dz);
            m.RoundedBox(Charcoal, lamp, new(0.2f, 0.4f, 0.36f), 0.05f, new(0, 0, 25));
            m.Box(Cream.Glowing(0.6f), lamp + new Vector3(-0.11f, -0.04f, 0), new(0.02f, 0.3f, 0.28f), new(0, 0, 25));
        }
    }
}
