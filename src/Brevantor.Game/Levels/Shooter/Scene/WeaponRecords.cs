using Brevantor.Game.Levels.Shooter.Weapons;
using static Brevantor.Game.Levels.Shooter.Weapons.WeaponType;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>The figures of the player's guns, in the order of the inventory and of their models.</summary>
public static class WeaponRecords
{
    /// <summary>
    /// Long guns are held a little smaller than life, and compact ones a touch, so that a gun held to the eye leaves
    /// the fight in view; the grip stays in the fist, as the model's origin is its grip.
    /// </summary>
    private static readonly Vector3 LongGun = new(0.8f);

    private static readonly Vector3 CompactGun = new(0.9f);

    /// <summary>
    /// The largest models, the heavy pistol and the two long sub-machine guns, are held smaller still.
    /// </summary>
    private static readonly Vector3 BigModel = new(0.75f);

    public static IReadOnlyList<WeaponData> All { get; } = [.. Records().Select(gun => gun with
    {
        startScale = gun.startScale != Vector3.One ? gun.startScale : gun.type switch
        {
            rifle or shotgun => LongGun,
            semigun => CompactGun,
            _ => gun.startScale,
        },
    })];

    // The minigun of the border's tower is a record of its own; it shares its number with the fastest
    // sub-machine gun here, which the tower's walk-in tells apart by its record.
    private static WeaponData[] Records() =>
    [
        new(pistol, weaponID: 1, damage: 18, reFireDuration: 0.34f, maxAmmo: 12, reloadSpeed: 1),
        new(pistol, weaponID: 11, damage: 25, reFireDuration: 0.36f, maxAmmo: 10, reloadSpeed: 1.1f)
        {
            shootSound = WhichSound.Pistol2,
        },
        new(pistol, weaponID: 12, damage: 33, reFireDuration: 0.38f, maxAmmo: 9, reloadSpeed: 1.15f)
        {
            startScale = BigModel,
            shootSound = WhichSound.Pistol3,
        },
        new(semigun, weaponID: 3, damage: 10, reFireDuration: 0.12f, maxAmmo: 30, reloadSpeed: 1),
        new(semigun, weaponID: 31, damage: 12, reFireDuration: 0.11f, maxAmmo: 36, reloadSpeed: 1.1f)
        {
            startScale = BigModel,
            shootSound = WhichSound.MP2,
        },
        new(semigun, weaponID: 32, damage: 14, reFireDuration: 0.08f, maxAmmo: 52, reloadSpeed: 1.25f)
        {
            startScale = BigModel,
            shootSound = WhichSound.MP3,
        },
        new(rifle, weaponID: 2, damage: 18, reFireDuration: 0.17f, maxAmmo: 28, reloadSpeed: 0.9f),
        new(rifle, weaponID: 21, damage: 21, reFireDuration: 0.16f, maxAmmo: 32, reloadSpeed: 1)
        {
            shootSound = WhichSound.AK2,
        },
        new(rifle, weaponID: 22, damage: 25, reFireDuration: 0.14f, maxAmmo: 40, reloadSpeed: 1.15f)
        {
            shootSound = WhichSound.AK3,
        },
        new(shotgun, weaponID: 4, damage: 14, reFireDuration: 0.45f, maxAmmo: 6, reloadSpeed: 0.8f),
        new(shotgun, weaponID: 41, damage: 18, reFireDuration: 0.42f, maxAmmo: 8, reloadSpeed: 0.9f)
        {
            shootSound = WhichSound.Shotgun2,
        },
        new(shotgun, weaponID: 42, damage: 23, reFireDuration: 0.36f, maxAmmo: 12, reloadSpeed: 1.1f)
        {
            shootSound = WhichSound.Shotgun3,
        },
    ];
}
