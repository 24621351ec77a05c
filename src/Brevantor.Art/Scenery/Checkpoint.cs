/*
 * Builds the still scenery of a border post and the separate models for its barrier and lamp.
 * Build adds one child object, surrounds it with a backdrop and merges the road, islands, canopy,
 * booth, gantry and warehouse into a single mesh. Positions are worked out from laneX and
 * barrierZ, so the post moves as a whole, apart from the trees' z range and the road's centre at z
 * = 0. The barrier and lamp methods draw around their own origin and are not called by Build,
 * which leaves their placing to the caller. Fixed seeds give the same warehouse and trees on every
 * run.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Scenery;

/// <summary>A border post on a country road along z: its lanes, booth, canopy, flags and signs.</summary>
public static class Checkpoint
{
    public const float ArmLength = 3.6f;

    /// <summary>
    /// Also sets the span of the gantry, whose posts stand 0.3 outside half this width.
    /// </summary>
    private const float RoadWidth = 9;
    private const float RoadLength = 140;
    private const float CanopyHeight = 4.6f;

    /// <summary>
    /// Everything that stands still, merged; the lane to search runs along x = <paramref name="laneX"/>.
    /// </summary>
    public static SceneObject Build(SceneObject parent, float laneX, float barrierZ)
    {
        var post = parent.AddChild("Border post");
        Backdrop.Surround(post, Grass, isTown: false, radius: 90);
        post.AddScenery("Road", MeshBuilder.Build(m =>
        {
            // The shift is closed before the other parts are drawn, since they already add laneX
            // themselves. The road then spans laneX - 2.1 to laneX + 6.9, so the searched lane
            // lies near its left edge.
            using (m.At(new(laneX + 2.4f, 0, 0)))
            {
                Roads.Road(m, RoadWidth, RoadLength);
            }

            Islands(m, laneX, barrierZ);
            Canopy(m, laneX, barrierZ);
            Booth(m, laneX - 2.6f, barrierZ - 2.2f);
            Dressing(m, laneX, barrierZ);
            Gantry(m, laneX + 0.4f, barrierZ - 13);
            var random = new Random(3);
            // A quarter turn points the warehouse front at the road along +x, with its body
            // reaching back to laneX - 18.
            using (m.At(new(laneX - 9, 0, barrierZ - 6), new(0, 90, 0)))
            {
                Buildings.Warehouse(m, random, 9);
            }
        }));
        return post;
    }

    public static void BarrierPost(MeshBuilder m)
    {
        m.RoundedBox(White, new(0, 0.55f, 0), new(0.34f, 1.1f, 0.34f), 0.06f);
        // The post's front face is at 0.17, so this thin band sits directly on it.
        m.Box(Red, new(0, 0.8f, 0.171f), new(0.34f, 0.14f, 0.002f));
        m.Cylinder(Charcoal, new(-0.2f, 1, 0), new(0.2f, 1, 0), 0.1f);
    }

    /// <summary>A striped arm from its hinge at the origin out along -x.</summary>
    public static void BarrierArm(MeshBuilder m, float length)
    {
        const int Stripes = 8;
        for (var i = 0; i < Stripes; i++)
        {
            // Centre of stripe i, counted outwards from the hinge: for a length of 3.6 each stripe
            // is 0.45 wide, the first centred at -0.225 and the last at -3.375.
            var x = -length * (i + 0.5f) / Stripes;
            m.Box(i % 2 == 0 ? Red : White, new(x, 0, 0), new(length / Stripes, 0.12f, 0.08f));
        }

        m.Sphere(Red.Glowing(0.4f), new(-length, 0, 0), 0.08f);
    }

    public static void WarningLamp(MeshBuilder m)
    {
        m.Cylinder(Charcoal, default, new(0, 0.05f, 0), 0.11f);
        m.Ellipsoid(Orange.Glowing(), new(0, 0.12f, 0), new(0.09f, 0.12f, 0.09f));
    }

    private static void Islands(MeshBuilder m, float laneX, float barrierZ)
    {
        foreach (var x in (float[])[laneX - 2, laneX + 2])
        {
            // The islands run from barrierZ - 9 to barrierZ + 3 and are 0.18 high, which is why
            // the STOP sign is set at that height. Between them 2.9 is left for the lane.
            m.RoundedBox(Paving, new(x, 0.09f, barrierZ - 3), new(1.1f, 0.18f, 12), 0.08f);
            m.Box(Yellow, new(x, 0.19f, barrierZ - 3), new(1.14f, 0.02f, 0.3f));
        }

        m.Box(White, new(laneX, 0.012f, barrierZ + 0.1f), new(2.6f, 0.01f, 0.35f));
        m.Decal(
            White, new(laneX, 0.013f, barrierZ - 1.4f), Outlines.RoundedRectangle(2.2f, 0.25f, 0.02f), new(90, 0, 0));
    }

    private static void Canopy(MeshBuilder m, float laneX, float barrierZ)
    {
        var middle = new Vector3(laneX + 0.2f, CanopyHeight, barrierZ - 3);
        m.RoundedBox(White, middle, new(9.5f, 0.5f, 6.5f), 0.16f);
        // The slab's front face is 3.25 from its middle; the band and then the lettering step out
        // from there, so neither is buried.
        m.Box(Blue, middle + new Vector3(0, -0.05f, 3.26f), new(9.5f, 0.34f, 0.02f));
        m.Text(White, middle + new Vector3(0, -0.05f, 3.28f), "BORDER", 0.26f);
        foreach (var x in (float[])[laneX - 3.6f, laneX + 4.4f])
        {
            foreach (var z in (float[])[barrierZ - 5.4f, barrierZ - 0.6f])
            {
                // The posts end at 4.4 while the slab's underside is at 4.35, so they reach
                // slightly into it and leave no gap.
                m.Cylinder(Silver, new(x, 0.18f, z), new(x, CanopyHeight - 0.2f, z), 0.13f);
            }
        }
    }

    /// <summary>A sign across the road that the queue passes under on its way to the barrier.</summary>
    private static void Gantry(MeshBuilder m, float x, float z)
    {
        const float Height = 4;
        using var placed = m.At(new(x, 0, z));
        m.Mirrored(
            () => m.Cylinder(Silver, new(RoadWidth / 2 + 0.3f, 0, 0), new(RoadWidth / 2 + 0.3f, Height, 0), 0.12f));
        // The board hangs from 3.25 to 4.35, so 3.25 is the headroom for what drives beneath.
        var board = new Vector3(0, Height - 0.2f, 0);
        m.RoundedBox(Blue, board, new(RoadWidth + 0.8f, 1.1f, 0.14f), 0.08f);
        m.Box(Yellow, board + new Vector3(0, -0.45f, 0.075f), new(RoadWidth + 0.6f, 0.08f, 0.01f));
        m.Text(White, board + new Vector3(0, 0.05f, 0.08f), "BORDER CONTROL", 0.55f);
        m.Extrude(Yellow, board + new Vector3(-RoadWidth / 2 + 0.1f, 0.05f, 0.07f), Outlines.Star(0.32f), 0.02f);
    }

    private static void Booth(MeshBuilder m, float x, float z)
    {
        m.RoundedBox(Cream, new(x, 1.25f, z), new(1.5f, 2.5f, 1.8f), 0.12f);
        // Glass towards the lane, 0.01 proud of the wall; the next pane does the same on the +z
        // side.
        m.Box(Window.Glossy(1), new(x + 0.76f, 1.55f, z), new(0.02f, 0.9f, 1.4f));
        m.Box(Window.Glossy(1), new(x, 1.55f, z + 0.91f), new(1.1f, 0.9f, 0.02f));
        m.RoundedBox(Blue, new(x, 2.6f, z), new(1.7f, 0.25f, 2), 0.08f);
        m.Box(Navy, new(x + 0.76f, 0.5f, z), new(0.04f, 0.5f, 1.6f));
    }

    private static void Dressing(MeshBuilder m, float laneX, float barrierZ)
    {
        var random = new Random(7);
        foreach (var (side, height) in ((float, float)[])[(laneX - 4.6f, 5.5f), (laneX + 5.2f, 6)])
        {
            m.Cylinder(Silver, new(side, 0, barrierZ + 2), new(side, height, barrierZ + 2), 0.05f);
            m.Box(Red, new(side + 0.5f, height - 0.4f, barrierZ + 2), new(0.9f, 0.55f, 0.02f));
            // Pushed 0.001 forward so that the white stripe's front does not coincide with the red
            // cloth's.
            m.Box(White, new(side + 0.5f, height - 0.4f, barrierZ + 2.001f), new(0.3f, 0.55f, 0.02f));
        }

        foreach (var z in Variety.Spread(6, 14))
        {
            // Dividing by 3 squeezes the spread of 14 into less than 5 along the road.
            m.Put(StreetFurniture.TrafficCone, new(laneX - 1.4f, 0.18f, barrierZ - 12 + z / 3));
        }

        for (var i = 0; i < 14; i++)
        {
            // Even trees go right of the lane and odd ones left: a draw of 10 for i = 1 gives
            // laneX - 10. The minimum of 7 keeps the right-hand trunks just beyond the road's edge
            // at laneX + 6.9.
            var (x, z) = (random.Between(7, 26) * (i % 2 == 0 ? 1 : -1) + laneX, random.Between(-40, 30));
            m.Put(i % 3 == 0 ? Plants.Pine : Plants.Tree, new(x, 0, z), random.Between(0, 360));
        }

        // Turned to face -z, the side on which the gantry stands.
        m.Put(sign => RoadSigns.Notice(sign, "STOP", Red), new(laneX - 2, 0.18f, barrierZ + 1.2f), 180);
    }
}
