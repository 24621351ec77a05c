/*
 * Checks when changed preferences get from memory to the disk: on a three-second rhythm, at once
 * when the player leaves, and again after failed writes. Each test changes values through
 * DataModel, lets time pass with Run or Step, or sends a focus, pause or quit event, and compares
 * the file through OnDisk.
 */
namespace Brevantor.Game.Tests.State;

public sealed class FlushTests : GameTest
{
    [Fact]
    public void AChangeReachesTheDiskWithinThreeRealSecondsAndNothingIsRewrittenAfterwards()
    {
        // With game time stopped and the world held, only real time can bring the flush about.
        Time.Scale = 0;
        World.IsHeld = true;
        DataModel.GoldCount.Value = 1;
        Run(2.9f);
        Assert.False(Host.Data.Exists(Preferences.FileName));
        Run(0.1f);
        Assert.Equal(1, OnDisk.GetInt("GoldCount"));

        // Deleting the file makes any needless write visible, because it would bring the file
        // back. Even losing focus must not write when nothing has changed.
        Host.Data.Delete(Preferences.FileName);
        Run(10);
        Assert.Equal(1, DataModel.GoldCount.Value);
        World.SetFocus(false);
        Assert.False(Host.Data.Exists(Preferences.FileName));

        // More than three seconds have passed since the last write, so 2 goes out on the next
        // step. The 3 set after it must wait a full interval, and at 2.9 seconds the disk still
        // has 2.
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
        // The handler raised the count during the focus event itself, so the flush has to come
        // after the components' handlers.
        Assert.Equal(1, OnDisk.GetInt("GoldCount"));

        // Regaining focus raises the count to 2 in memory but writes nothing. The pause then saves
        // that 2, and destruction on quitting makes it 3.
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

    [Fact]
    public void AFullDiskIsReportedOnceTriedLessAndLessOftenAndCaughtUpWhenThereIsRoomAgain()
    {
        var full = new NoRoomLeft();
        Host.Data.Writer = full;
        DataModel.GoldCount.Value = 5;
        Run(60);
        Assert.Contains("is the disk full", Assert.Single(TakeErrors()));
        // A try every three seconds would give about 20 in a minute, so at most 6 shows the pauses
        // growing.
        Assert.InRange(full.Tries, 2, 6);

        Host.Data.Writer = IFileWriter.Disk;
        // The next try may be far off by now, hence the long run. Once it succeeds, the usual
        // three seconds apply again, as the change to 6 shows.
        Run(60);
        Assert.Equal(5, OnDisk.GetInt("GoldCount"));
        Assert.Contains("saved again", Infos.Last());

        DataModel.GoldCount.Value = 6;
        Run(3.1f);
        Assert.Equal(6, OnDisk.GetInt("GoldCount"));
    }

    private sealed class NoRoomLeft : IFileWriter
    {
        public int Tries { get; private set; }

        public void WriteSynced(string path, string text)
        {
            Tries++;
            throw new IOException("No space left on device");
        }

        public void Append(string path, string text) => throw new IOException("No space left on device");
    }

    private sealed class LastMinuteWriter : Component
    {
        /// <summary>
        /// Runs on gaining focus as well as on losing it, so each focus event adds one.
        /// </summary>
        protected override void OnFocus(bool focused) => DataModel.GoldCount.Value++;

        protected override void OnDestroy() => DataModel.GoldCount.Value++;
    }
}
