using System.Globalization;
using Brevantor.Game.GuardEvent;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class ClockTests : GameTest
{
    /// <summary>
    /// After midnight the day is over, later the same day it is not, nor on the same day of the next month or year
    /// (the day's countdown ends those); a start after now is a clock set back, and ends the day too.
    /// </summary>
    [Theory]
    [InlineData("2026-03-04 23:59", "2026-03-05 00:01", true)]
    [InlineData("2026-03-05 00:01", "2026-03-05 23:59", false)]
    [InlineData("2026-02-05 10:00", "2026-03-05 09:00", false)]
    [InlineData("2025-03-05 10:00", "2026-03-05 10:00", false)]
    [InlineData("2026-03-05 10:00", "2026-03-05 09:00", true)]
    [InlineData("2027-03-05 10:00", "2026-03-05 10:00", true)]
    public void APlayDayIsOverOnAnotherDayOfTheMonthOrWhenItBeganLater(string start, string now, bool isOver) =>
        Assert.Equal(
            isOver,
            GuardEventClock.IsAnotherDay(
                DateTime.Parse(start, CultureInfo.InvariantCulture),
                DateTime.Parse(now, CultureInfo.InvariantCulture)));

    [Theory]
    [InlineData(20, 20, 1, 20)]
    [InlineData(15, 20, 1, 17)]
    [InlineData(19, 20, 3, 20)]
    [InlineData(22, 20, 1, 22)]
    [InlineData(0, 20, 20, 7)]
    [InlineData(24, 25, 5, 25)]
    public void ADayEndDropsThePlayerButNeverBelowTheStart(int place, int start, int daysEnded, int expected)
    {
        int[] drops = [2, 2, 3, 3, 7];

        Assert.Equal(expected, GuardStanding.PlaceAfterDay(place, start, daysEnded, drops));
    }

    [Theory]
    [InlineData(5, 10, 0, 30, "05:09:30")]
    [InlineData(77, 30, 0, 0, "3D 05H")]
    [InlineData(24, 0, 0, 1, "23:59:59")]
    [InlineData(0, 0, 9, 0, "00:00:09")]
    [InlineData(24, 0, 0, -366 * 86400, "1D 00H")]
    public void TheCountdownReadsDaysAndHoursOrAClock(int hours, int minutes, int seconds, int elapsed, string expected)
    {
        var counter = new TimeCounter(hours, minutes, seconds, Device.Now.AddSeconds(-elapsed), onEnded: null);

        Assert.Equal(expected, counter.Text);
    }

    [Fact]
    public void AnExpiredCountdownEndsAtEveryReading()
    {
        var ends = 0;
        var counter = new TimeCounter(24, 0, 0, Device.Now.AddHours(-25), () => ends++);

        Assert.Equal("00:00:00", counter.Text);
        Assert.Equal("00:00:00", counter.Text);
        Assert.Equal(2, ends);
    }
}
