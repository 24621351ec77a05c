using Brevantor.Art.Icons;

namespace Brevantor.Game.Shell.Operations.Scene;

/// <summary>
/// The SWAT ladder's ten mission slots, in the order of their pictures; every third ends with a boss.
/// </summary>
public static class SwatMissions
{
    private const int Count = 10;
    private const int BossEvery = 3;

    public static IReadOnlyList<ShooterUpgradedDataHodler> All { get; } =
    [
        .. Enumerable.Range(0, Count).Select(mission =>
        {
            var hasBoss = mission % BossEvery == BossEvery - 1;
            var title = OperationsText.FirstSwatMission + mission * 2;
            return new ShooterUpgradedDataHodler(
                hasBoss, title, title + 1, hasBoss ? MissionPictures.Bosses[mission / BossEvery] : null);
        }),
    ];
}
