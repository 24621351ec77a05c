/*
 * Checks the rules of the guard event's leaderboard without opening its page: dealing points to
 * rivals, sorting them, writing and reading the board's file, the player's drop at the end of a
 * day, and the countdown's text. The tests call the controller's static methods directly, with
 * seeded random numbers where points are dealt, so a failing row can be repeated.
 */
using Brevantor.Game.GuardEvent;
using static Brevantor.Game.GuardEvent.SqdEventUIController;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class BoardTests : GameTest
{
    private static List<PlayerItemHolder> Rivals(int count) =>
        [.. Enumerable.Range(1, count).Select(i => new PlayerItemHolder { playerName = $"R{i}", playerIndex = i })];

    [Theory]
    [InlineData(0, 20, 1)]
    [InlineData(0, 0, 2)]
    [InlineData(7, 12, 3)]
    [InlineData(7, 3, 4)]
    [InlineData(30, 25, 5)]
    public void DealtPointsAreSortedAndNobodyAboveThePlayerHasFewer(int points, int place, int seed)
    {
        var rivals = Rivals(EventPlayerCount);
        DistributePoints(rivals, points, place, new Random(seed));

        var dealt = rivals.Select(rival => rival.playerPoint).ToList();
        Assert.Equal(dealt.OrderDescending(), dealt);
        // The first rivals, as many as the player's place, stand above the player, so a tie is
        // allowed but fewer points are not.
        Assert.All(dealt.Take(place), rival => Assert.True(rival >= points));
        // The leader stays near the player: with 7 points the range is 3 to 11, and with none it
        // is 1 to 4, so someone has scored.
        Assert.InRange(dealt[0], Math.Max(1, points / 2), points + 4);
        Assert.All(dealt, rival => Assert.True(rival >= 0));
    }

    [Fact]
    public void WithNoPointsTheFirstDrawsOneToFourAndThoseBelowThePlayerGetNone()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var rivals = Rivals(EventPlayerCount);
            DistributePoints(rivals, playerPoints: 0, playerPos: 20, new Random(seed));

            Assert.InRange(rivals[0].playerPoint, 1, 4);
            Assert.All(rivals.Skip(21), rival => Assert.Equal(0, rival.playerPoint));
        }
    }

    [Fact]
    public void EqualPointsKeepTheirOrder()
    {
        var rivals = Rivals(5);
        (rivals[1].playerPoint, rivals[3].playerPoint) = (3, 3);

        // R2 and R4 tie at 3 and the others at 0. Both groups must keep their order, which an
        // unstable sort would not promise.
        SortByPlayerPoint(rivals);

        Assert.Equal(["R2", "R4", "R1", "R3", "R5"], rivals.Select(rival => rival.playerName));
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    [InlineData(27, true)]
    public void AFileIsUsedOnlyWhenItHoldsAFullBoard(int count, bool isUsed)
    {
        var text = Format(Rivals(count));

        // A board of 25 is refused whole, not filled up, while one of 27 is kept with its extra
        // rival.
        Assert.Equal(isUsed ? count : null, Parse(text)?.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"players\": [{\"playerName\": 7")]
    [InlineData("{\"players\": 3}")]
    [InlineData("[1, 2]")]
    public void ADamagedFileIsNotUsed(string text) => Assert.Null(Parse(text));

    [Fact]
    public void TheFileNamesEachRivalsFieldsInOrder()
    {
        var text = Format([new PlayerItemHolder { playerName = "Ann", playerIndex = 4, playerPoint = 9, flagIndex = 2 }]);

        // The (?s) lets the dots cross line breaks, since the file is written over several lines;
        // the pattern fixes the order of the fields.
        Assert.Matches("(?s)\"players\".*\"playerName\": \"Ann\".*\"playerIndex\": 4.*\"playerPoint\": 9.*\"flagIndex\": 2", text);
        Assert.Contains("\n", text);
    }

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

        // A larger place is a worse one. From 15, day one adds 2 and gives 17; from 19, day three
        // adds 3 but stops at the start, 20. A player already past the start stays at 22. Day 20
        // is beyond the table and uses its last drop, 7.
        Assert.Equal(expected, PlaceAfterDay(place, start, daysEnded, drops));
    }

    [Theory]
    [InlineData(5, 10, 0, 30, "05:09:30")]
    [InlineData(77, 30, 0, 0, "3D 05H")]
    [InlineData(24, 0, 0, 1, "23:59:59")]
    [InlineData(0, 0, 9, 0, "00:00:09")]
    public void TheCountdownReadsDaysAndHoursOrAClock(int hours, int minutes, int seconds, int elapsed, string expected)
    {
        // The start is set back by the elapsed seconds, so 5:10:00 less 30 s reads 05:09:30. From
        // a day up the text changes form: 77 h 30 min is 3 days and 5 hours, with the minutes
        // dropped.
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
        // Reading Text is what calls the callback, and it does so again on the second reading, so
        // a handler must bear being called repeatedly.
        Assert.Equal(2, ends);
    }
}
