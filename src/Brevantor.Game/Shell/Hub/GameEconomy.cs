namespace Brevantor.Game.Shell.Hub;

/// <summary>The remote record of rewards, rank thresholds and skin prices.</summary>
public sealed record GameEconomy
{
    public int successGoldReward { get; init; } = 100;
    public int successDiamondReward { get; init; } = 1;
    public int successXPReward { get; init; } = 10;
    public int[] rankXPTargets { get; init; } = [0, 40, 60, 80, 100, 120, 140, 180, 200, 250, 300, 350, 400];

    /// <summary>One row for each inventory tab.</summary>
    public int[][] skinPrices { get; init; } =
    [
        [0, 900, 1800, 2400, 2, 20, 2, 3200, 2, 30, 0, 0, 0],
        [0, 300, 600, 1200, 1800, 10, 40, 2, 2, 2],
        [0, 750, 1000, 3000, 6000, 15, 50, 2, 2, 2, 0, 0],
        [0, 400, 500, 750, 800, 50, 850, 1100, 30, 1200, 2250, 75],
    ];
}
