using Brevantor.Game.GuardEvent;
using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class HubTests : GameTest
{
    /// <summary>
    /// Only a play's first report counts: a game's end timer that outlives a failure scores nothing, and a second
    /// success neither pays again nor moves the road twice.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 1, 1)]
    public void OnlyThePlaysFirstReportCounts(bool failsFirst, int points, int mission)
    {
        DataModel.CurrentLevel.Value = 10;
        (DataModel.NewEventIsShown.Value, DataModel.NewEventCanShown.Value) = (true, true);
        StartGame();
        RunUntil(() => HomeLayoutManager.instance is { IsRunning: true });
        var hub = SqdEventUIController.Instance!;
        hub.ButtonOnPlayPressed();
        RunUntil(() => World.Scenes.Find<GunEventLevelController>() is { Object.IsLive: true });

        if (failsFirst)
        {
            hub.OnNewEventLevelEnded(isFailed: true);
        }

        for (var report = 0; report < 2; report++)
        {
            hub.ChangePlayerScore(5);
            hub.OnNewEventLevelEnded(isFailed: false);
        }

        Run(4);
        Assert.Equal((points, mission, mission), (DataModel.NewEventPlayerPoints.Value,
            DataModel.NewEventCurrentMissionIndex.Value, DataModel.NewEventPlayedDailyMissionCount.Value));
        Assert.Equal((failsFirst, !failsFirst), (hub.failPanel.IsLive, hub.successPanel.IsLive));
    }
}
