/*
 * Checks which clip starts when a gun goes off, in the player's hands and in a bot's. The
 * constructor registers a SoundManager before a test body runs; each test then passes guns to
 * Heard, which compares what Playing reports before and after PlaySound. Clips carry their enum
 * names, so expectations are plain strings.
 */
using Brevantor.Game.Levels.CarShooting.Scene;
using Brevantor.Game.Levels.Shooter.Scene;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Tests.Levels.Shooter;

/// <summary>
/// Each gun in the player's hands is heard by its own sound; in a bot's, only the basic pistol and rifle are heard, by
/// the gang's two shots, and any other gun fires silently.
/// </summary>
public sealed class GunSoundsTests : GameTest
{
    /// <summary>
    /// Gives every WhichSound value a clip named after it, so a playing source can be traced back
    /// to the id that started it.
    /// </summary>
    public GunSoundsTests() => Add(new SoundManager
    {
        Sounds = [.. Enum.GetValues<WhichSound>().Select(id => new SoundItem(id, new AudioClip($"{id}", 1, _ => { })))],
    });

    [Fact]
    public void EveryPlayerGunHasASoundOfItsOwn()
    {
        var guns = WeaponRecords.All.Append(CarShootingScene.MiniGunData).ToList();

        Assert.Equal(guns.Count, guns.Select(gun => gun.shootSound).Distinct().Count());
        Assert.All(guns, gun => Assert.Equal([$"{gun.shootSound}"], Heard(gun, isBot: false)));
    }

    [Theory]
    [InlineData(WhichSound.Pistol, WhichSound.ShooterBot_Pistol)]
    [InlineData(WhichSound.ShooterBot_Rifle, WhichSound.ShooterBot_Rifle)]
    [InlineData(WhichSound.AK, null)]
    [InlineData(WhichSound.AK2, null)]
    [InlineData(WhichSound.MP, null)]
    [InlineData(WhichSound.Shotgun, null)]
    [InlineData(WhichSound.Pistol2, null)]
    [InlineData(WhichSound.Minigun, null)]
    [InlineData(WhichSound.ShooterBot_Pistol, null)]
    public void ABotsGunIsHeardOnlyAsTheGangsPistolOrRifle(WhichSound shootSound, WhichSound? heard)
    {
        var gun = new WeaponData(WeaponType.pistol, 1, 10, 0.3f, 10, 1) { shootSound = shootSound };

        Assert.Equal(heard is { } sound ? [$"{sound}"] : [], Heard(gun, isBot: true));
    }

    [Fact]
    public void TheGangsTwoGunsAreBothHeard() => Assert.Equal(
        [[$"{WhichSound.ShooterBot_Pistol}"], [$"{WhichSound.ShooterBot_Rifle}"]],
        Armoury.BotGuns.Select(gun => Heard(gun, isBot: true)));

    /// <summary>
    /// Returns the names that were not already playing. A second gun with the same sound would read
    /// as silent while the first still plays, so guns compared within one test need different
    /// sounds.
    /// </summary>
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
