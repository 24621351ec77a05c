using Brevantor.Art.Meshes;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Art.Props;

/// <summary>
/// What the playground's games are played with and watched from: cookie stools, chalk rings and marbles, glass
/// panels on their bridge, a signal post, a rope, coloured spots and the guard's tower. Each stands on its origin.
/// </summary>
public static class PlaygroundKit
{
    /// <summary>The size of one shard of a broken glass panel, for the body that throws it.</summary>
    public static readonly Vector3 ShardSize = new(0.3f, 0.03f, 0.22f);

    /// <summary>How thick a glass panel is.</summary>
    public const float PanelThickness = 0.08f;

    /// <summary>The height of the signal post's red light; the green one hangs under it.</summary>
    public const float RedLightHeight = 5.45f;

    private const float GreenLightHeight = 4.55f;
    private const float LightRadius = 0.34f;
    private const float RopeRadius = 0.05f;
    private const float RailHeight = 0.9f;
    private const float BridgeDepth = 3;
    private const float BeamApart = 1.7f;

    private static readonly Color Honey = Color.Hex(0xe8a94a);

    /// <summary>The four shapes a cookie is stamped with, in the order <see cref="CookieStool"/> takes them.</summary>
    public const int CookieShapes = 4;

    /// <summary>A stool with a honey cookie on it, stamped with a circle, a triangle, a square or a star.</summary>
    public static void CookieStool(MeshBuilder m, int shape)
    {
        m.Cylinder(Wood, Vector3.Zero, new Vector3(0, 0.78f, 0), 0.08f, sides: 8);
        m.Cylinder(White, new Vector3(0, 0.78f, 0), new Vector3(0, 0.84f, 0), 0.42f, sides: 16);
        m.Cylinder(Honey, new Vector3(0, 0.84f, 0), new Vector3(0, 0.9f, 0), 0.34f, sides: 16);
        var mark = new Vector3(0, 0.905f, 0);
        var stamp = Honey.Darker(0.3f);
        switch (shape % CookieShapes)
        {
            case 0:
                m.Cylinder(stamp, mark, mark + Vector3.Up * 0.01f, 0.15f, sides: 12);
                break;
            case 1:
                m.Cylinder(stamp, mark, mark + Vector3.Up * 0.01f, 0.17f, sides: 3);
                break;
            case 2:
                m.Box(stamp, mark, new Vector3(0.24f, 0.01f, 0.24f));
                break;
            default:
                m.Cylinder(stamp, mark, mark + Vector3.Up * 0.01f, 0.17f, sides: 5);
                break;
        }
    }

    /// <summary>A chalk ring drawn on a floor of the given colour.</summary>
    public static void ChalkRing(MeshBuilder m, Color floor)
    {
        m.Cylinder(White, new Vector3(0, 0.01f, 0), new Vector3(0, 0.02f, 0), 0.9f, sides: 20);
        m.Cylinder(floor, new Vector3(0, 0.015f, 0), new Vector3(0, 0.025f, 0), 0.82f, sides: 20);
    }

    /// <summary>A white marble, to be tinted by its material.</summary>
    public static void Marble(MeshBuilder m) => m.Sphere(White, Vector3.Zero, 0.07f);

    /// <summary>A square glass panel lying flat, white so that its material gives the tint.</summary>
    public static void GlassPanel(MeshBuilder m, float side) =>
        m.Box(White, Vector3.Zero, new Vector3(side, PanelThickness, side));

    public static void GlassShard(MeshBuilder m) => m.Box(White, Vector3.Zero, ShardSize);

    /// <summary>
    /// The glass bridge without its glass: a tower at each end, the beams that carry the panels along x, and the crash
    /// mat under them.
    /// </summary>
    public static void GlassBridge(MeshBuilder m, float span, float height, float towerX, float towerWidth)
    {
        m.Mirrored(() =>
        {
            m.Box(Coral, new Vector3(towerX, height / 2, 0), new Vector3(towerWidth, height, BridgeDepth));
            m.Box(
                White, new Vector3(towerX, height + 0.05f, 0),
                new Vector3(towerWidth + 0.1f, 0.1f, BridgeDepth + 0.1f));
        });
        foreach (var z in (float[])[BeamApart, 0, -BeamApart])
        {
            m.Box(Silver, new Vector3(0, height - 0.12f, z), new Vector3(span, 0.12f, 0.12f));
        }

        m.Box(Sky, new Vector3(0, 0.2f, 0), new Vector3(span, 0.4f, 5));
    }

    /// <summary>A tall post with a dark head for a red light over a green one.</summary>
    public static void SignalPost(MeshBuilder m)
    {
        m.Cylinder(Charcoal, Vector3.Zero, new Vector3(0, 4.2f, 0), 0.12f);
        m.Box(Charcoal, new Vector3(0, 5, 0), new Vector3(0.9f, 1.9f, 0.6f));
    }

    /// <summary>
    /// One light of the <see cref="SignalPost"/>'s head, in its place: best drawn unlit, as it glows.
    /// </summary>
    public static void SignalLight(MeshBuilder m, bool isRed) => m.Sphere(
        isRed ? Red : Lime, new Vector3(0, isRed ? RedLightHeight : GreenLightHeight, 0.32f), LightRadius);

    public static void Rope(MeshBuilder m, Vector3 from, Vector3 to) => m.Cylinder(Tan, from, to, RopeRadius, sides: 6);

    /// <summary>The red rag tied to the middle of a tug-of-war rope, hanging from a knot at the origin.</summary>
    public static void RopeMarker(MeshBuilder m) =>
        m.Box(Red, new Vector3(0, -0.2f, 0), new Vector3(0.1f, 0.4f, 0.02f));

    /// <summary>A blue mat laid along x under a tug of war, with a white line across its middle.</summary>
    public static void TugMat(MeshBuilder m, float length, float width)
    {
        m.Patch(Sky, new Vector3(0, 0.025f, 0), length, width);
        m.Patch(White, new Vector3(0, 0.03f, 0), 0.25f, width);
    }

    /// <summary>A round spot painted on the floor, for a pair of players to stand on.</summary>
    public static void Spot(MeshBuilder m, Color colour) =>
        m.Cylinder(colour, Vector3.Zero, new Vector3(0, 0.02f, 0), 1.1f, sides: 18);

    /// <summary>A square tower with a rail along its back edge, for a guard to stand on at the given height.</summary>
    public static void GuardTower(MeshBuilder m, float height, Color colour)
    {
        const float Side = 2.4f;
        m.Box(colour, new Vector3(0, height / 2, 0), new Vector3(Side, height, Side));
        m.Box(White, new Vector3(0, height + RailHeight, -Side / 2), new Vector3(Side + 0.1f, 0.12f, 0.12f));
        m.Mirrored(() => m.Box(
            White, new Vector3(Side / 2, height + RailHeight / 2, -Side / 2), new Vector3(0.12f, RailHeight, 0.12f)));
    }
}
