namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>What a bullet hit is made of, which picks its impact effect.</summary>
public enum BulletMuzzleType
{
    wood,
    stone,
    metal,
    blood,
    sand,
}
