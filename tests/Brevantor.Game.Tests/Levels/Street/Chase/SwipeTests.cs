/*
 * Feeds SwipeDetector one press and release per row, then reads its verdict from the
 * ftue_swipe_diag_attempt event. Assert.Single also fails if a press is judged twice or not at
 * all.
 */
using Brevantor.Game.Levels.Street.Chase;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Levels.Street.Chase;

public sealed class SwipeTests : GameTest
{
    /// <summary>
    /// The larger of the two distances picks the axis: (-100, 99) is left, while the tie (100, 100)
    /// goes to the vertical and is up. A press without travel reads as down and is refused.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 3, "True right")]
    [InlineData(-100, 99, 3, "True left")]
    [InlineData(100, 100, 3, "True up")]
    [InlineData(-100, -100, 3, "True down")]
    [InlineData(0, 100, 1, "True up")]
    [InlineData(0, 0, 1, "False down")]
    [InlineData(10, 0, 10, "False down")]
    [InlineData(100, 0, 30, "False down")] // Judged while it was still held, before it moved.
    public void APressIsJudgedOnceByItsSpeedAndItsLongerAxis(float x, float y, int frames, string verdict)
    {
        var analytics = RecordedAnalytics.Started();
        Add(new SwipeDetector { waitTime = 0.25f, throwForce = 150, isActive = true });
        var start = new Vector2(500, 900);

        World.Input.Press(start);
        Step(frames);
        World.Input.Release(start + new Vector2(x, y));
        Step(2);

        var attempt = Assert.Single(analytics.Events, sent => sent.Name == "ftue_swipe_diag_attempt").Values;
        Assert.Equal(verdict, $"{attempt["accepted"]} {attempt["direction"]}");
        Assert.True(float.IsFinite((float)attempt["swipe_force"]));
    }
}
