namespace Brevantor.Game.Levels.Crime;

/// <summary>What a crime pays, once, when its last case is shown solved.</summary>
public sealed record CrimeFinishGifts(CrimeFinishGifts.GiftType type, int rewardAmount)
{
    public enum GiftType
    {
        Gold,
        Diamond,
        Exp,
        Ticket,
    }
}
