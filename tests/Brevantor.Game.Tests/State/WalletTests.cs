/*
 * Checks the arithmetic of the player's balances: where ResourceManager stops a change, what it
 * reports to analytics and when it announces tickets. Each case sets a starting balance directly,
 * makes one change through ResourceManager, and compares the balance with the recorded lines.
 */
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.State;

public sealed class WalletTests : GameTest
{
    /// <summary>
    /// Coins and diamonds stop at 0, while tickets and cookies may go negative. A sum past the int
    /// range stays at its end instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData("coin", 100, -150, 0)]
    [InlineData("coin", 100, 0, 100)]
    [InlineData("coin", int.MaxValue - 1, 5, int.MaxValue)]
    [InlineData("diamond", 3, int.MinValue, 0)]
    [InlineData("skip_rv_ticket", 1, -2, -1)]
    [InlineData("cookie", int.MinValue + 1, -5, int.MinValue)]
    public void ABalanceStopsAtItsLimitsAndReportsTheChangeAsAsked(string resource, int start, int change, int end)
    {
        (ZelkInt Balance, Action<int, string> Change) wallet = resource switch
        {
            "coin" => (DataModel.GoldCount, ResourceManager.SetGoldCount),
            "diamond" => (DataModel.DiamondCount, ResourceManager.SetDiamondCount),
            "cookie" => (DataModel.NewEventPlayerPoints, ResourceManager.SetCookieCount),
            _ => (DataModel.OwnedSkipItCount, ResourceManager.SetSkipAdTicketCount),
        };
        var reports = RecordedAnalytics.Started().Lines;
        var ticketNotices = 0;
        ResourceManager.SkipAdTicketsChanged += () => ticketNotices++;
        wallet.Balance.Value = start;

        wallet.Change(change, "why");

        Assert.Equal(end, wallet.Balance.Value);
        // The report has the change as requested, so taking 150 from 100 coins reports -150 with a
        // balance of 0. A change of 0 is reported too, but the direct assignment above is not.
        Assert.Equal([$"ResourceChange {resource} {change} {end} why"], reports);
        Assert.Equal(resource == "skip_rv_ticket" ? 1 : 0, ticketNotices);
    }

    [Fact]
    public void ExperienceKeepsSixtyFourBits()
    {
        DataModel.XP.Value = uint.MaxValue;
        ResourceManager.SetExperienceCount(11, "why");
        // 4,294,967,295 plus 11 is 4,294,967,306, and its low 32 bits are 10, which is what the
        // getter returns.
        Assert.Equal((4_294_967_306, 10), (DataModel.XP.Value, ResourceManager.GetExperienceCount));
    }
}
