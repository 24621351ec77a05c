using Brevantor.Game.Levels.CarShooting.Scene;
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Scene;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>Each gun in the player's hands is heard by its own sound; in the gang's, by one of the gang's two.</summary>
public sealed class GunSoundsTests : GameTest
{
    [Fact]
    public void EveryPlayerGunHasASoundOfItsOwnAndTheGangsGunsKeepTheirs()
    {
        Add(new SoundManager
        {
            Sounds = [.. Enum.GetValues<WhichSound>().Select(id => new SoundItem(id, new AudioClip($"{id}", 1, _ => { })))],
        });
        var guns = WeaponRecords.All.Append(CarShootingScene.MiniGunData).ToList();

        Assert.Equal(guns.Count, guns.Select(gun => gun.shootSound).Distinct().Count());
        Assert.All(guns, gun => Assert.Equal([$"{gun.shootSound}"], Heard(gun, isBot: false)));
        Assert.Equal(
            [[$"{WhichSound.ShooterBot_Pistol}"], [$"{WhichSound.ShooterBot_Rifle}"]],
            Armoury.BotGuns.Select(gun => Heard(gun, isBot: true)));
    }

    private List<string> Heard(WeaponData gun, bool isBot)
    {
        var before = Playing();
        var holder = Root.AddChild("Gun");
        holder.Add(new RescueWeaponHolder { weaponData = gun, bulletPivot = holder }).PlaySound(isBot);
        return [.. Playing().Except(before)];
    }

    private List<string> Playing() =>
        [.. Root.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];
}
