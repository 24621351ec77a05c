using Brevantor.Art.Icons;

namespace Brevantor.Game.Tests.Services.Adverts;

public sealed class PaidMarkTests : GameTest
{
    [Theory]
    [InlineData(0, false, null)] // The advert, and no count.
    [InlineData(1, false, "+1")]
    [InlineData(3, false, "+3")]
    [InlineData(0, true, "∞")]
    [InlineData(3, true, "∞")] // The pass pays first and spends no ticket, so it is not a count of tickets.
    public void APaidButtonShowsTheTicketAndWhatIsLeftWhileOneWouldPay(int tickets, bool isUnlimited, string? count)
    {
        DataModel.OwnedSkipItCount.Value = tickets;
        DataModel.IsPurchasedUnlimitedSkipIt.Value = isUnlimited;
        var canvas = Root.Canvas("Hud");
        var (icon, label) = (canvas.Image(null), canvas.Label("old"));

        PaidMark.Show([icon], [label], Icon.Ticket, Icon.Video);

        Assert.Equal(count == null ? Icon.Video : Icon.Ticket, icon.Sprite);
        Assert.Equal(count, label.Active ? label.Text : null);
        Assert.Equal(isUnlimited ? "∞" : $"{tickets}", PaidMark.TicketsHeld);
    }
}
