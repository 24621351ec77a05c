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
}
