namespace Brevantor.Game.Shell.Hub;

/// <summary>The remote record of rewards, rank thresholds and skin prices.</summary>
public sealed record GameEconomy
{
    public int successGoldReward { get; init; } = 100;
    public int successDiamondReward { get; init; } = 1;
    public int successXPReward { get; init; } = 10;

    /// <summary>
    /// None when the record leaves them out: the thresholds already in use stay, where a built-in table would put the
    /// top rank within a few levels' reach.
    /// </summary>
    public int[]? rankXPTargets { get; init; }

    /// <summary>One row for each inventory tab.</summary>
    public int[]?[]? skinPrices { get; init; } =
    [
        [0, 900, 1800, 2400, 2, 20, 2, 3200, 2, 30, 0, 0, 0],
        [0, 300, 600, 1200, 1800, 10, 40, 2, 2, 2],
        [0, 750, 1000, 3000, 6000, 15, 50, 2, 2, 2, 0, 0],
        [0, 400, 500, 750, 800, 50, 850, 1100, 30, 1200, 2250, 75],
    ];
}
