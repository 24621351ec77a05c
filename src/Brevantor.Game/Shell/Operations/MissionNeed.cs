namespace Brevantor.Game.Shell.Operations;

public enum NeedType
{
    Rank,
    Gold,
    Diamond,
}

/// <summary>What a mission asks before it can be played: a rank index, or a price in gold or diamonds.</summary>
public readonly record struct MissionNeed(NeedType needType, int amount)
{
    private const int RankMissions = 26;
    private const int MissionsPerRank = 2;
    private const int DiamondMissions = 10;
    private static readonly int[] GoldPrices = [100, 200, 500];

    /// <summary>While every mission is free: no price, and nothing shown.</summary>
    public static IReadOnlyList<MissionNeed> FreeTable { get; } = [new(NeedType.Gold, -1)];

    /// <summary>By mission index: two missions a rank up to rank 12, then three in gold and ten in diamonds.</summary>
    public static IReadOnlyList<MissionNeed> PaidTable { get; } =
    [
        .. Enumerable.Range(0, RankMissions).Select(
            mission => new MissionNeed(NeedType.Rank, mission / MissionsPerRank)),
        .. GoldPrices.Select(price => new MissionNeed(NeedType.Gold, price)),
        .. Enumerable.Range(1, DiamondMissions).Select(price => new MissionNeed(NeedType.Diamond, price)),
    ];

    /// <summary>Missions past the table's end cost its last entry.</summary>
    public static MissionNeed Of(IReadOnlyList<MissionNeed> table, int mission) =>
        table[Math.Clamp(mission, 0, table.Count - 1)];

    public bool IsMet => needType switch
    {
        NeedType.Rank => DataModel.RankIndex.Value >= amount,
        NeedType.Gold => ResourceManager.GetGoldCount >= amount,
        _ => ResourceManager.GetDiamondCount >= amount,
    };
}
