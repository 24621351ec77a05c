using Brevantor.Art.Effects;
using Brevantor.Art.People;
using Brevantor.Art.Weapons;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Scene;

/// <summary>
/// The guns of the SWAT scene: each of the twelve with its own model, its own kick and a reload of its own length,
/// lent by the arsenal to the player's arms and to the bots.
/// </summary>
public static class Armoury
{
    /// <summary>Enough basic pistols and rifles for every bot of a fight, and one for the player.</summary>
    private const int BasicPerKind = 9;

    private const float RapidFireClip = 0.2f;
    private const float CheckAmmoAt = 0.01f;
    private const float ReloadEndsAt = 0.97f;
    private const float FlashScale = 0.45f;

    /// <summary>The arms' own clips, which each gun's clips replace.</summary>
    public static IReadOnlyDictionary<string, Clip> BaseClips { get; } = ArmMoves.For(ArmStance.Pistol, 1, 0.34f, 1);

    /// <summary>The two guns that bots carry, by kind: pistol, then rifle.</summary>
    public static IReadOnlyList<WeaponData> BotGuns { get; } =
        [WeaponRecords.All.First(gun => gun.weaponID == 1), WeaponRecords.All.First(gun => gun.weaponID == 2)];

    public static ArsenalController Build(SceneObject parent)
    {
        var arsenal = parent.AddChild("Arsenal");
        var parents = (
            Pistols: arsenal.AddChild("Pistols"), Compacts: arsenal.AddChild("Sub-machine guns"),
            Rifles: arsenal.AddChild("Rifles"), Shotguns: arsenal.AddChild("Shotguns"),
            Skinned: arsenal.AddChild("Inventory guns"));
        foreach (var (gun, index) in WeaponRecords.All.Select((gun, index) => (gun, index)))
        {
            var (home, copies) = gun.weaponID switch
            {
                1 => (parents.Pistols, BasicPerKind),
                2 => (parents.Rifles, BasicPerKind),
                3 => (parents.Compacts, 1),
                4 => (parents.Shotguns, 1),
                _ => (parents.Skinned, 1),
            };
            for (var copy = 0; copy < copies; copy++)
            {
                Holder(home, gun, Guns.All[index]).Object.Hide();
            }
        }

        return arsenal.Add(new ArsenalController
        {
            pistolParent = parents.Pistols,
            smgParent = parents.Compacts,
            rifleParent = parents.Rifles,
            shotgunParent = parents.Shotguns,
            skinedWeaponParent = parents.Skinned,
        });
    }

    /// <summary>A gun that the walking officer carries: it only shows which one was chosen.</summary>
    public static RescueWeaponHolder Model(SceneObject parent, int index)
    {
        var model = Gun.Build(parent, Guns.All[index]);
        return model.Add(new RescueWeaponHolder { weaponData = WeaponRecords.All[index], bulletPivot = model.Muzzle });
    }

    public static ArmStance StanceOf(WeaponType type) => type switch
    {
        WeaponType.pistol => ArmStance.Pistol,
        WeaponType.semigun => ArmStance.Compact,
        WeaponType.rifle => ArmStance.Rifle,
        _ => ArmStance.Shotgun,
    };

    /// <param name="stance">How the arms hold it, when not as its kind of gun is held.</param>
    /// <param name="flash">Its muzzle flash, when not a hand gun's.</param>
    public static RescueWeaponHolder Holder(
        SceneObject parent, WeaponData gun, GunDesign design, ArmStance? stance = null, ParticleEffect? flash = null)
    {
        var model = Gun.Build(parent, design);
        var flashes = model.Muzzle.AddParticles("Flash", flash ?? Effect.MuzzleFlash);
        flashes.Object.LocalScale = new Vector3(FlashScale);
        return model.Add(new RescueWeaponHolder
        {
            weaponData = gun,
            bulletPivot = model.Muzzle,
            runtimeAnimatorController = ClipsOf(gun, stance ?? StanceOf(gun.type)),
            muzzleFlash = flashes,
            rotor = model.Rotor,
        });
    }

    /// <summary>
    /// A single shot's kick lasts as long as the gun's rate, since the next shot waits for it. The reload clip lasts
    /// its speed squared, so that played at that speed it takes as many seconds as the inventory's bar shows.
    /// </summary>
    private static ArmAnimationSet ClipsOf(WeaponData gun, ArmStance stance)
    {
        var kick = Math.Clamp(gun.damage / 18f, 0.6f, 1.5f) * (gun.isBuckShot ? 1.6f : 1);
        // A rapid-fire gun's kick is over before its next shot, or the gun would be still tipped up when it fires.
        var fire = gun.CanRapidFire ? MathF.Min(RapidFireClip, gun.reFireDuration) : gun.reFireDuration;
        var reload = gun.reloadSpeed * gun.reloadSpeed;
        var clips = ArmMoves.For(stance, kick, fire, reload).ToDictionary(
            pair => pair.Key,
            pair => pair.Key switch
            {
                ArmMoves.Fire => pair.Value.Copy().Event(CheckAmmoAt, ArmHandler.CheckAmmoEvent),
                ArmMoves.Reload => pair.Value.Copy().Event(reload * ReloadEndsAt, ArmHandler.ReloadCompletedEvent),
                _ => pair.Value,
            });
        return new ArmAnimationSet(BaseClips.ToDictionary(pair => pair.Value, pair => clips[pair.Key]), clips);
    }
}
