using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>The guns' numbers are stored in saves and named by the scenes, so they must not move.</summary>
public sealed class WeaponRecordsTests
{
    [Fact]
    public void TheTwelveGunsKeepTheirNumbers()
    {
        var ids = WeaponRecords.All.Select(gun => gun.weaponID).ToList();

        Assert.Equal(12, ids.Count);
        Assert.Equal(12, ids.Distinct().Count());
        Assert.Equal(1, ids[0]);
        Assert.Contains(32, ids);
        Assert.DoesNotContain(5, ids);
        Assert.Equal([4, 41, 42],
            WeaponRecords.All.Where(gun => gun.type == WeaponType.shotgun).Select(gun => gun.weaponID));
    }
}
