/*
 * Checks how rivals' points are dealt, sorted and kept as text, on boards built in memory. Rivals
 * makes rows with no points set, DistributePoints and SortByPlayerPoint change that list in place,
 * and the tests read the result from the same list. Format and Parse are tested on text alone.
 * Random has a fixed seed wherever points are dealt, so a failing deal can be repeated.
 */
using Brevantor.Game.GuardEvent;
using static Brevantor.Game.GuardEvent.GuardRivals;

namespace Brevantor.Game.Tests.GuardEvent;

public sealed class RivalsTests : GameTest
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
        Assert.All(dealt.Take(place), rival => Assert.True(rival >= points));
        // The division is whole: 7 points allow a first row of 3 to 11, and 0 points allow 1 to 4.
        // With rows above the player the check before this one is the stricter lower bound.
        Assert.InRange(dealt[0], Math.Max(1, points / 2), points + 4);
        Assert.All(dealt, rival => Assert.True(rival >= 0));
    }

    /// <summary>
    /// A whole event of deals, the player gaining a point and three places a level: every deal keeps the board sorted,
    /// nobody above the player behind them, nobody more than four ahead, and no more ahead of the player than the
    /// rows above the player's and the one drawn at its own place.
    /// </summary>
    [Fact]
    public void EveryDealOfAWholeEventStaysWithinItsBounds()
    {
        var random = new Random(11);
        var rivals = Rivals(EventPlayerCount);
        // Next(0, 4) gives 0 to 3, so the player climbs three places at most and may stay put:
        // from 20 to anywhere in 17 to 20, and never past 0.
        for (var (points, place) = (0, 20); points < 90; points++, place = Math.Max(place - 3 + random.Next(0, 4), 0))
        {
            // The same list is dealt to again, so each deal meets the points the last one left.
            DistributePoints(rivals, points, place, random);

            var dealt = rivals.Select(rival => rival.playerPoint).ToList();
            Assert.Equal(dealt.OrderDescending(), dealt);
            Assert.All(dealt.Take(place), rival => Assert.True(rival >= points));
            Assert.All(dealt, rival => Assert.InRange(rival, 0, points + 4));
            // Place counts from 0, so a player in first place may still have one rival ahead.
            Assert.InRange(dealt.Count(rival => rival > points), 0, place + 1);
        }
    }

    [Fact]
    public void WithNoPointsTheFirstDrawsOneToFourAndThoseBelowThePlayerGetNone()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var rivals = Rivals(EventPlayerCount);
            DistributePoints(rivals, playerPoints: 0, playerPos: 20, new Random(seed));

            Assert.InRange(rivals[0].playerPoint, 1, 4);
            // Row 20, at the player's own place, may draw points; the rows that must be empty
            // start at 21.
            Assert.All(rivals.Skip(21), rival => Assert.Equal(0, rival.playerPoint));
        }
    }

    [Fact]
    public void EqualPointsKeepTheirOrder()
    {
        // R2 and R4 tie at 3 and the rest at 0, so an unstable sort such as List.Sort could break
        // either group's order.
        var rivals = Rivals(5);
        (rivals[1].playerPoint, rivals[3].playerPoint) = (3, 3);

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

        // A longer list is kept whole: 27 rivals come back as 27, not cut down to a full board.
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
        var text = Format(
            [new PlayerItemHolder { playerName = "Ann", playerIndex = 4, playerPoint = 9, flagIndex = 2 }]);

        // The (?s) lets each gap run across line breaks, so the order of the fields is fixed but
        // not their layout.
        Assert.Matches(
            "(?s)\"players\".*\"playerName\": \"Ann\".*\"playerIndex\": 4.*\"playerPoint\": 9.*\"flagIndex\": 2",
            text);
        Assert.Contains("\n", text);
    }
}
