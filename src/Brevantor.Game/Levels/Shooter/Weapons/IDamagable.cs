namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>Anything a bullet can hit and show an impact on.</summary>
public interface IDamagable
{
    void GetDamage(int damage);

    BulletMuzzleType GetMuzzleType();
}
