/*
 * Drives ShotStreaks in a bare scene, without a level or bots. Begin places an eye and, twelve
 * units down Z, a pistol, and hands over as many streak objects as the test asks for. The tests
 * call Fire directly and then read the streak objects' Active flag and Position, first for one
 * streak's flight and then for the reuse of streaks over several shots.
 */
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>The gang's shot streaks: seen flying at the player, used in turn, and costing nothing a shot.</summary>
public sealed class ShotStreaksTests : GameTest
{
    private static readonly WeaponData BotPistol = new(WeaponType.pistol, 1, 10, 1, 6, 1);

    [Fact]
    public void AStreakFliesFromTheMuzzleAndStopsJustShortOfTheEyes()
    {
        var (streaks, gun, eye) = Begin(count: 2);
        streaks.Fire(gun);
        var streak = streaks.streaks[0];
        Assert.True(streak.Active);
        AssertNear(gun.bulletPivot.Position, streak.Position, 0.05f);

        Step(6);
        var flown = streak.Position;
        // The muzzle is at Z 12 and the eyes at Z 0, so after six frames the streak must have
        // covered at least 3 units and still be short of the player.
        Assert.InRange(flown.Z, 1, 9);
        // Flying towards the player: its forward points from the muzzle to the eyes.
        Assert.True(Vector3.Dot(streak.Forward, Vector3.Normalize(eye.Position - gun.bulletPivot.Position)) > 0.95f);

        var last = streak.Position;
        RunUntil(() => !streak.Active, 2);
        Assert.InRange(Vector3.Distance(last, eye.Position), 1.2f, 9);
        Assert.False(streaks.streaks[1].Active);
    }

    [Fact]
    public void ShotsTakeTheStreaksInTurnAndAllocateNothing()
    {
        var (streaks, gun, _) = Begin(count: 3);
        streaks.Fire(gun);
        Step();
        var before = GC.GetAllocatedBytesForCurrentThread();
        streaks.Fire(gun);
        streaks.Fire(gun);
        streaks.Fire(gun);
        // Taken before the assertions, which may allocate themselves. The first shot and its frame
        // stay outside the count, so just the three later Fire calls are measured.
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, spent);
        Assert.All(streaks.streaks, streak => Assert.True(streak.Active));
        // The fourth shot restarted the first streak at the muzzle.
        AssertNear(gun.bulletPivot.Position, streaks.streaks[0].Position, 0.05f);
    }

    private (ShotStreaks Streaks, RescueWeaponHolder Gun, SceneObject Eye) Begin(int count)
    {
        var eye = Root.AddChild("Eye", new(0, 1.6f, 0));
        var model = Root.AddChild("Pistol", new(0.3f, 1.2f, 12));
        var gun = model.Add(new RescueWeaponHolder { weaponData = BotPistol, bulletPivot = model });
        var holder = Root.AddChild("Streaks");
        var streaks = holder.Add(new ShotStreaks
        {
            streaks = [.. Enumerable.Range(0, count).Select(index => holder.AddChild($"Streak {index}"))],
            target = eye,
        });
        Step();
        return (streaks, gun, eye);
    }
}
