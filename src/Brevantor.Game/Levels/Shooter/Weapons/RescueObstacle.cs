namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>Scenery that shows impacts and takes no damage. Scenery without one shows nothing.</summary>
public sealed class RescueObstacle : Component, IDamagable
{
    public BulletMuzzleType muzzleType { get; init; } = BulletMuzzleType.stone;

    public void GetDamage(int damage)
    {
    }

    public BulletMuzzleType GetMuzzleType() => muzzleType;
}
