using Brevantor.Game.GuardEvent;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class GuardVisitsTests : GameTest
{
    /// <summary>
    /// The first opening and the first play or close are each marked and reported once, however often the page is
    /// opened and left; a save that has seen them reports nothing again.
    /// </summary>
    [Theory]
    [InlineData(false, false, new[] { "FTUE 8 Main Menu 1 event_pinkguard_unlock FALSE",
        "FTUE 8 Main Menu 2 event_pinkguard_play_or_close FALSE" })]
    [InlineData(true, false, new[] { "FTUE 8 Main Menu 2 event_pinkguard_play_or_close FALSE" })]
    [InlineData(true, true, new string[0])]
    public void EachFirstStepIsMarkedAndReportedOnce(bool opened, bool played, string[] reported)
    {
        (DataModel.NewEventIsShown.Value, DataModel.FtuePinkGuard.Value) = (opened, played);
        var analytics = RecordedAnalytics.Started();

        for (var visit = 0; visit < 2; visit++)
        {
            GuardVisits.Open();
            GuardVisits.PlayOrClose();
        }

        Assert.Equal((true, true), (DataModel.NewEventIsShown.Value, DataModel.FtuePinkGuard.Value));
        Assert.Equal(reported, analytics.Lines.Where(line => line.Contains("pinkguard")));
    }
}
