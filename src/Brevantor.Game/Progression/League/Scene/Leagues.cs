using Brevantor.Art.Icons;

namespace Brevantor.Game.Progression.League.Scene;

/// <summary>The eight leagues. A won level gains about a hundred places, so each is a few levels longer.</summary>
public static class Leagues
{
    // The rivals' experience is about what a player has on reaching the top.
    private static readonly (string Name, int MaxXp, int Rank, int Players, int Hours, int Gold)[] Table =
    [
        ("Bronze", 80, 0, 450, 12, 150),
        ("Silver", 140, 1, 650, 18, 250),
        ("Gold", 230, 2, 850, 24, 400),
        ("Emerald", 340, 4, 1050, 30, 600),
        ("Sapphire", 480, 5, 1350, 36, 850),
        ("Ruby", 650, 6, 1650, 48, 1200),
        ("Diamond", 860, 7, 2050, 60, 1600),
        ("Legend", 1120, 9, 2550, 72, 2500),
    ];

    public static IReadOnlyList<LeadManager.League> All { get; } =
    [
        .. Table.Select((row, i) => new LeadManager.League(
            row.Name,
            LeagueText.FirstLeague + i,
            row.MaxXp,
            row.Rank,
            row.Players,
            TimeSpan.FromHours(row.Hours),
            row.Gold,
            diamondReward: i + 1,
            LeagueShields.All[i])),
    ];
}
