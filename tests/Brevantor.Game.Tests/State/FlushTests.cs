namespace Brevantor.Game.Tests.State;

public sealed class FlushTests : GameTest
{
    [Fact]
    public void AChangeReachesTheDiskWithinThreeRealSecondsAndNothingIsRewrittenAfterwards()
    {
        Time.Scale = 0;
        World.IsHeld = true;
        DataModel.GoldCount.Value = 1;
        Run(2.9f);
        Assert.False(Host.Data.Exists(Preferences.FileName));
        Run(0.1f);
        Assert.Equal(1, OnDisk.GetInt("GoldCount"));

        Host.Data.Delete(Preferences.FileName);
        Run(10);
        Assert.Equal(1, DataModel.GoldCount.Value);
        World.SetFocus(false);
        Assert.False(Host.Data.Exists(Preferences.FileName));

        DataModel.GoldCount.Value = 2;
        Step();
        DataModel.GoldCount.Value = 3;
        Run(2.9f);
        Assert.Equal(2, OnDisk.GetInt("GoldCount"));
    }

    [Fact]
    public void LeavingFlushesAtOnceWithWhatWasWrittenOnTheWayOut()
    {
        World.Scenes.KeptRoot.AddChild("Late").Add(new LastMinuteWriter());
        World.SetFocus(false);
        Assert.Equal(1, OnDisk.GetInt("GoldCount"));

        World.SetFocus(true);
        Assert.Equal(1, OnDisk.GetInt("GoldCount"));

        World.SetPaused(true);
        Assert.Equal(2, OnDisk.GetInt("GoldCount"));

        Quit();
        Assert.Equal(3, OnDisk.GetInt("GoldCount"));
    }

    [Fact]
    public void ClearingReachesTheDisk()
    {
        DataModel.GoldCount.Value = DataModel.CurrentLevel.Value = 9;
        Run(3);
        DataManipulation.Clear("GoldCount");
        Run(3.1f);
        Assert.Equal((false, true), (OnDisk.Has("GoldCount"), OnDisk.Has("CurrentLevel")));

        DataManipulation.ClearAll();
        Restart(() => Assert.Equal(0, DataModel.CurrentLevel.Value));
    }

    private sealed class LastMinuteWriter : Component
    {
        protected override void OnFocus(bool focused) => DataModel.GoldCount.Value++;

        protected override void OnDestroy() => DataModel.GoldCount.Value++;
    }
}
