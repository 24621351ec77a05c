using Brevantor.Art.Props;
using Brevantor.Game.Levels;

namespace Brevantor.Playtest.Bots;

/// <summary>
/// What a player sees of a printed fine: the whole slip, large, clear of the printer and of any text.
/// </summary>
public static class FineSlipSight
{
    /// <summary>A fifth of the picture's height: a slip any smaller reads as a speck beside the printer.</summary>
    private const float TallEnough = 0.2f;

    public static void ExpectWholeSlip()
    {
        var slip = SceneStack.Current.Find<PullOverSlipController>();
        Expect.True(slip is { slipChild.IsLive: true }, "the printed slip to be out");
        var points = new[] { 0, 0.5f, 1 }
            .Select(along => Sight.OnScreen(slip!.slipChild.ToWorld(new(0, -along * RoadsideKit.SlipLength, 0))))
            .ToArray();
        Expect.True(points.All(point => point != null), "the whole slip in the picture");
        var (slot, middle, end) = (points[0]!.Value, points[1]!.Value, points[2]!.Value);
        Expect.True(Vector2.Distance(slot, end) > TallEnough * Screen.Height, "the slip large enough to read");

        var printer = ScreenBox(slip!.postMachine.Get<MeshRenderer>()!.WorldBounds);
        Expect.True(!printer.Contains(middle) && !printer.Contains(end), "the slip clear of the printer");
        Expect.True(
            !UiSystem.Current.VisibleLabels().Exists(label => label.Rect.Contains(middle) || label.Rect.Contains(end)),
            "no text over the slip");
    }

    private static Rect ScreenBox(Bounds bounds)
    {
        var corners = Enumerable.Range(0, Bounds.CornerCount)
            .Select(index => Camera.Main!.WorldToScreen(bounds.Corner(index)).XY)
            .ToArray();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
