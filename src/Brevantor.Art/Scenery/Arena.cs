/*
 * Builds a games ground walled on three sides and open at the near edge, centred on x = 0, with z
 * rising from the far edge to the near one. Build hangs the parts on one Arena object. It passes
 * its wall builder to Shapes, so that the painted shapes merge into the wall mesh, while Bunting
 * adds a mesh of its own. Line adds a stripe to an arena that is already built.
 */
using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>
/// The playground where the guard games are held: a floor, candy-coloured walls painted with circles, triangles
/// and squares, bunting overhead, and the town beyond.
/// </summary>
public static class Arena
{
    private const float WallHeight = 3.2f;
    private const float WallThickness = 0.5f;
    private const float ShapeSpacing = 4.5f;

    // Bunting stops short of the near edge, where it would hang in front of a camera.
    private const float BuntingClearance = 10;

    private static readonly Color[] Paints = [Pink, Yellow, Sky, Mint, Lilac, Coral];

    /// <param name="near">The z of the near edge; the floor runs from there to <paramref name="far"/>.</param>
    public static SceneObject Build(SceneObject parent, float width, float near, float far, Color floor, Color wall)
    {
        var arena = parent.AddChild("Arena");
        Backdrop.Surround(arena, Grass, isTown: true, radius: 95);
        // Abs only keeps the length positive: near must still be the larger z, because Shapes and
        // Bunting count upwards from far. With near 10 and far -20 the middle is -5 and the length
        // 30.
        var (middle, length) = ((near + far) / 2, MathF.Abs(near - far));
        arena.AddScenery("Floor", MeshBuilder.Build(m =>
        {
            // Flat layers are told apart by height alone: backdrop ground at -0.03, floor at 0.01,
            // centre strip at 0.015 and Line at 0.02. Two at one height would flicker.
            m.Patch(floor, new Vector3(0, 0.01f, middle), width, length);
            m.Patch(floor.Darker(0.08f), new Vector3(0, 0.015f, middle), width * 0.3f, length);
        }));
        arena.AddMesh("Walls", m =>
        {
            // Each wall is centred half its thickness outside the floor, so its inner face lies on
            // the floor's edge.
            m.Box(
                wall, new Vector3(0, WallHeight / 2, far - WallThickness / 2),
                new Vector3(width, WallHeight, WallThickness));
            m.Mirrored(() => m.Box(
                wall, new Vector3(width / 2 + WallThickness / 2, WallHeight / 2, middle),
                new Vector3(WallThickness, WallHeight, length)));
            Shapes(m, width, near, far);
        });
        Bunting(arena, width, near, far);

        // Something for the fallen to land on.
        arena.AddChild("Ground", new Vector3(0, -0.5f, middle)).Add(new BoxCollider(new Vector3(width, 1, length)));
        return arena;
    }

    /// <summary>A painted line across the floor, as a start or a finish.</summary>
    public static void Line(SceneObject arena, float z, float width, Color color) =>
        arena.AddScenery("Line", MeshBuilder.Build(m => m.Patch(color, new Vector3(0, 0.02f, z), width, 0.35f)));

    private static void Shapes(MeshBuilder m, float width, float near, float far)
    {
        var side = width / 2 + 0.01f;
        var index = 0;
        // Starts half a spacing in from the far corner. From far -20 to near 10 this gives seven
        // shapes, at -17.75 up to 9.25.
        for (var z = far + ShapeSpacing / 2; z < near; z += ShapeSpacing, index++)
        {
            // Six paints against three shapes tie each paint to one shape here: pink and mint are
            // circles, yellow and lilac squares, sky and coral triangles.
            var paint = Paints[index % Paints.Length];
            var at = new Vector3(side, 1.8f, z);
            switch (index % 3)
            {
                case 0:
                    m.Cylinder(paint, at, at + Vector3.Left * 0.05f, 0.8f, sides: 16);
                    break;
                case 1:
                    m.Box(paint, at, new Vector3(0.05f, 1.3f, 1.3f));
                    break;
                default:
                    m.Cone(paint, at + Vector3.Down * 0.7f, at + Vector3.Up * 0.7f, 0.8f, sides: 3);
                    break;
            }
        }

        // The index runs on from the side wall, so after seven shapes there the first circle here
        // takes paint 7 % 6 = 1, yellow.
        for (var x = -width / 2 + ShapeSpacing / 2; x < width / 2; x += ShapeSpacing, index++)
        {
            var at = new Vector3(x, 1.8f, far + 0.01f);
            m.Cylinder(Paints[index % Paints.Length], at, at + Vector3.Forward * 0.05f, 0.7f, sides: 16);
        }
    }

    private static void Bunting(SceneObject arena, float width, float near, float far)
    {
        arena.AddMesh("Bunting", m =>
        {
            var index = 0;
            // Needs more than 14 between far and near, or no string is hung. Far -20 and near 10
            // give strings at -16, -10 and -4.
            for (var z = far + 4; z < near - BuntingClearance; z += 6)
            {
                var (left, right) = (new Vector3(-width / 2, 6, z), new Vector3(width / 2, 6, z));
                m.Cylinder(White, left, right, 0.02f, sides: 4);
                for (var t = 0.04f; t < 1; t += 0.08f, index++)
                {
                    var at = Vector3.Lerp(left, right, t) + Vector3.Down * 0.05f;
                    m.Cone(Paints[index % Paints.Length], at, at + Vector3.Down * 0.5f, 0.22f, sides: 3);
                }
            }

            m.Mirrored(() =>
            {
                // Must keep the same start, limit and step as the loop above, or strings would
                // hang without poles.
                for (var z = far + 4; z < near - BuntingClearance; z += 6)
                {
                    m.Cylinder(White, new Vector3(width / 2, 0, z), new Vector3(width / 2, 6.1f, z), 0.08f, sides: 6);
                }
            });
        });
    }
}
