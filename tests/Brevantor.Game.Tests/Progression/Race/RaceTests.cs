/*
 * Checks how a race is settled, kept and paid, and how rivals get their level times. A race is
 * described wholly by saved values: the player's lane and level count, the start time, and for
 * each lane a list of 15 times at which levels are passed. Those values are written before
 * StartAtHome, which has to find the race already over.
 */
using Brevantor.Game.Progression.Race;
using static Brevantor.Game.State.RaceEventDataModel;

namespace Brevantor.Game.Tests.Progression.Race;

public sealed class RaceTests : HomeTest
{
    /// <summary>
    /// A passing time far beyond the hours that a test lets go by, so the level counts as not
    /// passed.
    /// </summary>
    private const int Never = 1_000_000;

    private static RaceEventManager Race => RaceEventManager.Required;

    /// <summary>
    /// Two rivals ahead give third place and 500; one ahead gives 1000; three ahead give nothing.
    /// In the second case lane 0 ties with the player's lane 2 and wins, while lanes 3 and 4 tie
    /// and lose, which makes the player second.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { 15, 12, 4, 2 }, 5, 500)]
    [InlineData(9, new[] { 9, 3, 9, 9 }, 5, 1000)] // Equals are placed by lane, and the player has the third.
    [InlineData(3, new[] { 14, 12, 4, 2 }, 5, 0)]
    [InlineData(15, new[] { 15, 3, 15, 2 }, 1, 1000)]
    [InlineData(14, new[] { 15, 15, 15, 2 }, 1, 0)]
    public void TheResultIsKeptUntilItIsSeen(int played, int[] rivals, int hoursGone, int gold)
    {
        (RaceEventStarted.Value, IsJoinedRace.Value, YouIndex.Value, PlayedLevelCount.Value) = (true, true, 2, played);
        RaceLastEnterTime.Value = Device.Now.AddHours(-hoursGone);
        // The player's own lane, index 2, is filled with a list that passes no level.
        BotAimValues.Value = [.. rivals[..2].Select(Aims), Aims(0), .. rivals[2..].Select(Aims)];
        StartAtHome();

        // Neither the rivals' later levels nor the player's change anything.
        BotAimValues.Value = [.. Enumerable.Repeat(15, 5).Select(Aims)];
        for (var level = 0; level < 15; level++)
        {
            Race.IncreaseCurrentCount();
        }

        Assert.False(Race.ShowStarterPanel());
        Race.OnMainRaceBtnClick();
        Assert.Equal((gold > 0, gold == 0), (Race.claimPanel.IsLive, Race.failPanel.IsLive));
        Race.OnClaimBtnClick();
        Race.OnClaimBtnClick();
        Assert.Equal(gold, Gold);
    }

    [Fact]
    public void RivalsAreGivenTimesWithinThePaceOfEachLevel()
    {
        CheckCurrentCount.Value = 5;
        StartAtHome();
        Assert.True(Race.ShowStarterPanel());

        Race.OnStartBtnClick();

        // Times are cumulative, so the gap between neighbours is tested: a nominal 40 allows 26 to
        // 40, and 960 allows 633 to 960. For the first level ElementAtOrDefault(-1) gives 0.
        int[] nominal = [40, 40, 40, 40, 40, 40, 40, 40, 120, 120, 120, 960, 960, 960, 960];
        Assert.All(BotAimValues.Value, aims => Assert.All(
            nominal.Index(),
            level => Assert.InRange(
                aims[level.Index] - aims.ElementAtOrDefault(level.Index - 1), (int)(0.66 * level.Item), level.Item)));
    }

    private static int[] Aims(int passed) => [.. Enumerable.Range(0, 15).Select(level => level < passed ? 1 : Never)];
}
