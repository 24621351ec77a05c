namespace Brevantor.Game.Progression.Wanted;

/// <summary>The text ids of the wanted board.</summary>
public static class WantedText
{
    public const int Claim = 62;
    public const int Captured = 945;
    public const int Wanted = 1700;
    public const int Reward = 1701;
    public const int Title = 1702;
    public const int Hint = 1703;
    public const int Button = 1704;
}
