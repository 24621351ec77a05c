namespace Brevantor.Game.Levels.Shooter;

/// <summary>The figures of one gun.</summary>
/// <param name="weaponID">1 to 4 are the basic guns, which enemies carry too; 5 is not used.</param>
/// <param name="damage">Of one bullet or one pellet.</param>
/// <param name="reFireDuration">The least seconds between two shots.</param>
/// <param name="reloadSpeed">The speed of the reload animation.</param>
public sealed record WeaponData(
    WeaponType type, int weaponID, int damage, float reFireDuration, int maxAmmo, float reloadSpeed)
{
    /// <summary>Fires five pellets a shot.</summary>
    public bool isBuckShot => type == WeaponType.shotgun;

    /// <summary>Keeps firing while held, without waiting for its animation.</summary>
    public bool CanRapidFire => type is WeaponType.rifle or WeaponType.semigun;

    public WhichSound shootSound => isBuckShot ? WhichSound.Shotgun : WhichSound.Pistol;
}
