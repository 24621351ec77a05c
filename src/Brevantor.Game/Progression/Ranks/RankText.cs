namespace Brevantor.Game.Progression.Ranks;

/// <summary>The text ids of the rank road and the ceremony.</summary>
public static class RankText
{
    public const int Continue = 350;
    public const int Guide = 900;
    public const int Reward = 939;

    /// <summary>The lowest rank's name; the others follow in order.</summary>
    public const int FirstName = 1600;

    public const int Title = 1620;
    public const int You = 1621;
    public const int Completed = 1622;
    public const int Promoted = 1623;
}
