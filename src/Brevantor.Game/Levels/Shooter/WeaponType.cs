namespace Brevantor.Game.Levels.Shooter;

/// <summary>The kinds of gun. Each value is also the id of that kind's basic gun.</summary>
public enum WeaponType
{
    pistol = 1,
    rifle,
    semigun,
    shotgun,
}
