namespace Brevantor.Game.Levels.Street;

/// <summary>The marks on a button that say what it will take: an advert, or one of the player's skip tickets.</summary>
public sealed record AdMarks(SceneObject videoHolder, SceneObject ticketHolder, Label ticketCount)
{
    public void Refresh(bool isFree = false)
    {
        videoHolder.Active = !isFree && !AdManager.TicketPays;
        ticketHolder.Active = !isFree && AdManager.TicketPays;
        ticketCount.Text =
            DataModel.IsPurchasedUnlimitedSkipIt.Value ? "+∞" : $"+{ResourceManager.GetSkipAdTicketCount}";
    }
}
