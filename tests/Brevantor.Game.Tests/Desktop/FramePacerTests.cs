/*
 * Checks the pacing of updates and draws in simulated time: the tests set the clock by hand, so
 * ten seconds or an hour pass without sleeping. Each test moves the clock or names a number of
 * updates, asks FramePacer what is due, and compares the count.
 */
using Brevantor.Desktop;

namespace Brevantor.Game.Tests.Desktop;

public sealed class FramePacerTests
{
    private readonly HandClock clock = new();

    [Theory]
    [InlineData(1)]
    [InlineData(6.94)]
    [InlineData(16.68)]
    [InlineData(20)]
    [InlineData(90)]
    public void TenSecondsHoldSixHundredUpdatesWhateverADrawTakes(double drawMilliseconds)
    {
        var pacer = new FramePacer(clock);
        var updates = 0;
        while (clock.Now.TotalSeconds < 10)
        {
            clock.Now += TimeSpan.FromMilliseconds(drawMilliseconds);
            clock.Now += pacer.UntilDue;
            updates += pacer.TakeDue();
        }

        // At sixty updates a second, the count may trail the clock by up to two updates but may
        // not run ahead of it.
        Assert.InRange(clock.Now.TotalSeconds * 60 - updates, 0, 2);
    }

    [Fact]
    public void AStallIsNotReplayed()
    {
        var pacer = new FramePacer(clock);
        clock.Now += TimeSpan.FromHours(1);
        Assert.Equal([FramePacer.LongestCatchUp, 0], [pacer.TakeDue(), pacer.TakeDue()]);
    }

    [Theory]
    [InlineData(60, 1, 60)]
    [InlineData(30, 1, 30)]
    [InlineData(30, 3, 20)]
    [InlineData(60, 0, 0)]
    public void ASecondDrawsWhatTheGameAsksForAndNoMoreThanOnceARun(int asked, int updatesARun, int draws)
    {
        var pacer = new FramePacer(clock);
        var runs = updatesARun == 0 ? 60 : 60 / updatesARun;
        // At 3 updates a run, 60 updates make 20 runs, so the 30 draws asked for come down to 20,
        // one a run.
        Assert.Equal(draws, Enumerable.Range(0, runs).Count(_ => pacer.DrawsAfter(updatesARun, asked)));
    }

    private sealed class HandClock : TimeProvider
    {
        public TimeSpan Now { get; set; }
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;
    }
}
