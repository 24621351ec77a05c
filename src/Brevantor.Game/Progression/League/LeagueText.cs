namespace Brevantor.Game.Progression.League;

/// <summary>The ids of the league's texts.</summary>
public static class LeagueText
{
    public const int DefaultNickname = 345;

    /// <summary>The names of the eight leagues follow in order.</summary>
    public const int FirstLeague = 1800;

    public const int Goal = 1810;
    public const int TimeOver = 1811;
    public const int Won = 1812;
    public const int Prize = 1813;
}
