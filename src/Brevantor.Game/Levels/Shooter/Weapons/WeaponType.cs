namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>The kinds of gun. Each value is also the id of that kind's basic gun.</summary>
public enum WeaponType
{
    pistol = 1,
    rifle,
    semigun,
    shotgun,
}
