namespace Brevantor.Game.Services.Store;

/// <summary>The remote amounts of the store's packages, in the order of each package's currencies.</summary>
public sealed record IAPPackageData
{
    public int[] removeAdsPack { get; init; } = [50, 1000, 5];
    public int[] starterPack { get; init; } = [40, 1500];
    public int[] masterPack { get; init; } = [50, 1500];
    public int[] championPack { get; init; } = [250, 12000];
    public int[] chiefsFavorPack { get; init; } = [50, 1000, 30];

    /// <summary>One for each package: three of gold, then the two that swap gold for diamonds.</summary>
    public int[] goldPacks { get; init; } = [2500, 7500, 15000, 5, 12];

    /// <summary>One for each package of tickets.</summary>
    public int[] skipAds { get; init; } = [5, 12, 30, 100];
}
