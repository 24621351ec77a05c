/*
 * Checks that captures on the wanted board move each person from free to captured to paid, and
 * that the capture card and the alert mark follow.
 */
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Progression.Wanted;

public sealed class WantedTests : HomeTest
{
    [Fact]
    public void EachPersonIsCapturedOnceAndPaysOnce()
    {
        // 0 is still free, 1 is captured with the reward waiting, and 2 is already paid. The
        // claims below therefore fail for index 0 as paid, 3 as free, and -1 and 9 as out of
        // range.
        DataModel.WantedPersonCaptured.Value = [2, 2, 2, 0, 1, 2, 2, 2, 2];
        StartAtHome();
        var (board, analytics) = (WantedPosterSystem.Required, RecordedAnalytics.Started());
        Array.ForEach([-1, 0, 3, 9], board.OnClaimObject);
        Assert.Equal(0, Gold);

        board.SetWantedArrested(WantedPersonEnum.LevelStreetCop_Bodyguard);
        Array.ForEach([3, 3], board.OnClaimObject);
        board.SetWantedArrested(WantedPersonEnum.LevelStreetCop_Bodyguard);
        // The mark stays on because person 4 still has a reward waiting.
        Assert.Equal((400, true, false), (Gold, board.exclamationMark.Active, board.popupPanel.Active));

        board.OnClaimObject(4);
        Assert.False(board.exclamationMark.Active);
        var claims = analytics.Events.Where(sent => sent.Name == "WantedPoster");
        // Two events for seven claim calls: refused claims send nothing.
        Assert.Equal([false, true], claims.Select(sent => (bool)sent.Values["list_complete"]));
    }

    [Fact]
    public void TheCaptureCardLeavesWhenTheResultShows()
    {
        StartAtHome();
        var board = WantedPosterSystem.Required;
        board.SetWantedArrested(WantedPersonEnum.LevelStreetCop_Bodyguard);
        Step(2);
        Assert.True(board.popupPanel.Active);

        ZelkBus.Publish(ShellEvents.ON_LEVEL_END_SCREEN, false);
        Assert.False(board.popupPanel.Active);
    }
}
