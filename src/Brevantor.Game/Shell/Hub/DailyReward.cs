namespace Brevantor.Game.Shell.Hub;

/// <summary>One day's reward.</summary>
public sealed record DailyReward(DailyReward.RewardType rewardType, int rewardAmount)
{
    public enum RewardType
    {
        Gold,
        Diamond,
        Detector,
        Tazer,
        PepperGas,
        Heli,
        Moto,
        DogSearch,
        TowCar,
        Ram,
        Spike,
        Robocop,
    }

    /// <summary>The login calendar's seven days, unless remote configuration sends others.</summary>
    public static IReadOnlyList<DailyReward> Week { get; } =
    [
        new(RewardType.Gold, 50),
        new(RewardType.Heli, 1),
        new(RewardType.Diamond, 10),
        new(RewardType.PepperGas, 1),
        new(RewardType.Tazer, 1),
        new(RewardType.Moto, 1),
        new(RewardType.Robocop, 1),
    ];

    /// <summary>Whether a calendar can be made of these: known kinds, and a skin pack on seventh days only.</summary>
    public static bool IsUsable(IReadOnlyList<DailyReward?> days) => days.Count > 0 && days.Index().All(day =>
        day.Item is { rewardType: var kind }
        && Enum.IsDefined(kind)
        && (kind != RewardType.Robocop || IsAlwaysSeventh(day.Index, days.Count)));

    // The table is read round and round, so one that is not whole weeks moves every entry through every day.
    private static bool IsAlwaysSeventh(int index, int count) =>
        count % Week.Count == 0 && (index + 1) % Week.Count == 0;
}
