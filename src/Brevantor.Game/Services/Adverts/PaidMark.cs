namespace Brevantor.Game.Services.Adverts;

/// <summary>
/// What a button that a rewarded advert pays for shows: the advert, or, while a skip-ad ticket or the unlimited pass
/// would pay in its place, the ticket with a count. The count reads "∞" with the pass, which spends no ticket, and
/// otherwise "+" and the tickets held.
/// </summary>
public static class PaidMark
{
    public const string Unlimited = "∞";

    /// <summary>What the count under the ticket reads.</summary>
    public static string Count =>
        DataModel.IsPurchasedUnlimitedSkipIt.Value ? Unlimited : $"+{ResourceManager.GetSkipAdTicketCount}";

    /// <summary>What the home's and the inventory's ticket counters read: the same, without the plus.</summary>
    public static string TicketsHeld =>
        DataModel.IsPurchasedUnlimitedSkipIt.Value ? Unlimited : $"{ResourceManager.GetSkipAdTicketCount}";

    /// <summary>
    /// Puts the ticket or the advert on every icon, and shows every count exactly while a ticket pays.
    /// </summary>
    public static void Show(IEnumerable<Image> icons, IEnumerable<Label> counts, Sprite ticket, Sprite advert)
    {
        var ticketPays = AdManager.TicketPays;
        foreach (var icon in icons)
        {
            icon.Sprite = ticketPays ? ticket : advert;
        }

        foreach (var count in counts)
        {
            (count.Active, count.Text) = (ticketPays, Count);
        }
    }
}
