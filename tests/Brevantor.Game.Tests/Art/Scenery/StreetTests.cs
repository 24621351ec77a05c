/*
 * Builds a street of each style and checks it twice: as draw calls seen by a camera, then as raw
 * vertices in world space.
 */
using Brevantor.Art.Scenery;

namespace Brevantor.Game.Tests.Art.Scenery;

public sealed class StreetTests : GameTest
{
    [Theory]
    [InlineData(StreetStyle.Downtown)]
    [InlineData(StreetStyle.Suburb)]
    [InlineData(StreetStyle.ParkSide)]
    [InlineData(StreetStyle.Harbour)]
    [InlineData(StreetStyle.Country)]
    public void AStreetStaysInBudgetAndLeavesItsRoadClear(StreetStyle style)
    {
        var street = Street.Build(Root, new StreetPlan(style, 120, Seed: 7) { Crossings = [20] });
        Root.AddChild("Camera", at: new(0, 3, 0)).Add(new Camera());
        var frame = new DrawList();
        // Fills the draw list; the camera must exist by now for there to be a first view.
        World.Step(frame);

        var draws = frame.Views[0].Opaque.Draws.ToArray();
        Assert.InRange(draws.Sum(draw => draw.Mesh.TriangleCount), 5_000, 45_000);
        Assert.InRange(draws.DistinctBy(draw => draw.Mesh).Count(), 1, 40);

        var points = street.FindAll<MeshRenderer>()
            .SelectMany(part => part.Mesh.Vertices.ToArray(), (part, vertex) => part.Object.ToWorld(vertex.Position));
        // Vertices at Y 0.1 or lower pass, as do those 1.9 or higher, so ground and overhead parts
        // may cross the road.
        Assert.DoesNotContain(points, p => p is { X: > -4.4f and < 4.4f, Y: > 0.1f and < 1.9f, Z: > 0 and < 120 });
    }
}
