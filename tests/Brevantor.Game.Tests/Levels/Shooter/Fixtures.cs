using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Route;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>Scenery that more than one of the shooter's tests stands in.</summary>
internal static class Fixtures
{
    /// <summary>A path standing at its second point, which has cover.</summary>
    public static PathController CoverPath(SceneObject root)
    {
        var path = root.AddChild("Path");
        path.Add(new PathPointHolder { data = new PathPointData() });
        path.Add(new PathPointHolder { data = new PathPointData { pointPosition = new(0, 0, 5), hasCover = true } });
        var controller = root.AddChild(nameof(PathController)).Add(new PathController
        {
            allPathParents = [path],
            botPool = root.AddChild("Bots").Add(new RescueBotPool { botPool = [] }),
            playerSkinedTransform = root.AddChild("Body"),
            playerWeaponTransform = root.AddChild("Eyes"),
        });
        controller.OnLevelStart(new LevelData(0, []));
        controller.OnPointEnded();
        return controller;
    }

    /// <summary>
    /// A gun whose muzzle stands at <paramref name="from"/> pointing at <paramref name="at"/>, with its bullets and the
    /// sight that turns the crosshair red, as the first-person kit has them. Build it before the first step.
    /// </summary>
    public static Sighted GunAimedAt(SceneObject root, Vector3 from, Vector3 at, int damage)
    {
        var aim = root.AddChild("Aim point", at);
        var muzzle = root.AddChild("Muzzle", from);
        muzzle.LookAt(at);
        var gun = muzzle.Add(new RescueWeaponHolder
        {
            weaponData = new WeaponData(WeaponType.pistol, 1, damage, 0.3f, 12, 1),
            bulletPivot = muzzle,
        });
        var bullets = root.AddChild("Bullets").Add(new BulletPool
        {
            poolSize = 3,
            bullet = parent => parent.AddChild("Bullet").Add(new BulletProjectile { speed = 10 }),
        });
        var sight = root.AddChild("Sight").Add(new RayManager { aimTransform = aim });
        sight.ResetSystem(gun);
        return new Sighted(gun, bullets, sight);
    }

    public sealed record Sighted(RescueWeaponHolder Gun, BulletPool Bullets, RayManager Sight)
    {
        public void Fire() => Bullets.GetBulletFromPool(Gun);

        /// <summary>Stands the muzzle a few metres out on the line from a target through a point before it.</summary>
        public Ray AimThrough(Vector3 point, Vector3 target)
        {
            var muzzle = Gun.GetPivotTransform;
            muzzle.Position = point + Vector3.Normalize(point - target) * 5;
            muzzle.LookAt(target);
            Sight.aimTransform.Position = target;
            return new Ray(muzzle.Position, Vector3.Normalize(target - muzzle.Position));
        }

        /// <summary>What the held finger's sight rests on, and whether it turned the crosshair red.</summary>
        public (SceneObject? Seen, bool Red) Look()
        {
            var red = false;
            void Told(bool isOnEnemy) => red = isOnEnemy;
            Sight.OnHitEnemy += Told;
            Sight.OnMouseDragEvent();
            Sight.OnHitEnemy -= Told;
            return (Sight.hit?.Object, red);
        }
    }
}
