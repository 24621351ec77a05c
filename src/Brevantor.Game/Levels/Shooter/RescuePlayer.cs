using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter;

/// <summary>The player in first person: holds at most one gun, and falls onto its side at death.</summary>
public sealed class RescuePlayer : RescueHumanoid
{
    private const float FallSeconds = 0.8f;
    private const float FallenRoll = 90;
    private const float MiniGunHandOver = 1;

    /// <summary>The first-person camera.</summary>
    public required SceneObject fpsCam { get; init; }

    public RescueWeaponHolder? currentWeapon { get; private set; }

    public event Action<RescueWeaponHolder>? OnWeaponEquipt;

    public event Action? OnWeaponFire;

    public void ResetPlayer(RescueSkinData data)
    {
        humanoidData = data;
        fpsCam.LocalRotation = Quaternion.Identity;
    }

    public void EquipWeapon(RescueWeaponHolder weapon)
    {
        if (weapon == currentWeapon)
        {
            return;
        }

        currentWeapon?.BreakWeapon();
        currentWeapon = weapon;
        OnWeaponEquipt?.Invoke(weapon);
    }

    public void UnEquipWeapon()
    {
        currentWeapon?.BreakWeapon();
        currentWeapon = null;
    }

    /// <summary>The gun held is given back a moment later, once the minigun has come up in front of it.</summary>
    public void EquipMiniGun()
    {
        if (currentWeapon is not { } held)
        {
            return;
        }

        currentWeapon = null;
        TimerUtils.Delay(MiniGunHandOver).OnComplete(held.BreakWeapon);
    }

    public override void Attack() => OnWeaponFire?.Invoke();

    public override void Death()
    {
        var angles = fpsCam.LocalAngles;
        fpsCam.TweenLocalRotation(new Vector3(angles.X, angles.Y, FallenRoll), FallSeconds);
    }

    public void PlayWalkingAnimation()
    {
    }

    public void StopWalkingAnimation()
    {
    }

    public void GetHit(bool isHeadShot, int damage)
    {
    }
}
