/*
 * Shows each model of the playground's games in a cell of its own, through the studio's Show. The
 * table pairs a label with a function that draws into a mesh builder, and models made of several
 * pieces are put together inside one such function.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;

namespace Brevantor.Playtest.Gallery;

/// <summary>What the playground's games are played with, one model a cell.</summary>
public static class PlaygroundSheet
{
    /// <summary>
    /// The cookie entries follow PlaygroundKit.CookieShapes, so a new shape gets its cell by
    /// itself. Shapes count from 0 and labels from 1.
    /// </summary>
    private static readonly (string Name, Action<MeshBuilder> Model)[] Models =
    [
        .. Enumerable.Range(0, PlaygroundKit.CookieShapes).Select(shape =>
            ($"cookie {shape + 1}", (Action<MeshBuilder>)(m => PlaygroundKit.CookieStool(m, shape)))),
        ("chalk ring", m => PlaygroundKit.ChalkRing(m, Paving)), ("marble", PlaygroundKit.Marble),
        ("glass panel", m => PlaygroundKit.GlassPanel(m, 1.2f)), ("shard", PlaygroundKit.GlassShard),
        ("glass bridge", m => PlaygroundKit.GlassBridge(m, 11.4f, 3, 6.2f, 2)),
        ("signal", m =>
        {
            PlaygroundKit.SignalPost(m);
            // Both lights are drawn, red and not red, so one cell shows the whole signal.
            PlaygroundKit.SignalLight(m, isRed: true);
            PlaygroundKit.SignalLight(m, isRed: false);
        }),
        ("rope", m =>
        {
            PlaygroundKit.Rope(m, new Vector3(-2, 1, 0), new Vector3(2, 1, 0));
            // Moves the builder to the middle of the rope, halfway between x -2 and 2, until the
            // function ends, so the marker is drawn there and not at the origin.
            using var knot = m.At(new Vector3(0, 1, 0));
            PlaygroundKit.RopeMarker(m);
        }),
        ("tug mat", m => PlaygroundKit.TugMat(m, 16, 4)), ("spot", m => PlaygroundKit.Spot(m, Mint)),
        ("guard tower", m => PlaygroundKit.GuardTower(m, 2.6f, Pink)),
    ];

    [Sheet("places/playground")]
    public static void Playground(Studio studio)
    {
        foreach (var (name, model) in Models)
        {
            studio.Show(name, root => root.AddMesh(name, model), width: 210);
        }
    }
}
