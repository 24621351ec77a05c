using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting.Scene;

/// <summary>
/// Moves the officer's grip to suit the gun in hand: a hand gun sits small in the lower right corner, clear of the
/// road, while the minigun, held from its side grip, is carried higher and nearer so that its drum and barrels read.
/// </summary>
public sealed class TowerGrip : Component
{
    public required ArmHandler arms { get; init; }
    public required SceneObject grip { get; init; }
    public required RescueWeaponHolder miniGun { get; init; }

    /// <summary>How far the minigun's grip lies from every other gun's, in the grip's own parent's space.</summary>
    public required Vector3 miniGunShift { get; init; }

    private Vector3 handGunAt;

    protected override void Start() => handGunAt = grip.LocalPosition;

    protected override void Update() =>
        grip.LocalPosition = arms.activeWeapon == miniGun ? handGunAt + miniGunShift : handGunAt;
}
