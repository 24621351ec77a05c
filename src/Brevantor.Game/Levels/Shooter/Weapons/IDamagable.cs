namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>Anything a bullet can hit and show an impact on.</summary>
public interface IDamagable
{
    void GetDamage(int damage);

    /// <summary>A hit at a world point, for things that show where they were hit.</summary>
    void GetDamage(int damage, Vector3 point) => GetDamage(damage);

    BulletMuzzleType GetMuzzleType();
}
