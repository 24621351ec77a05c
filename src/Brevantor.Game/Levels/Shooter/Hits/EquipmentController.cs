using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>Dresses a bot in its profile's armour and puts its gun in its hand; takes both back at its death.</summary>
public sealed class EquipmentController : Component
{
    public required ArsenalController arsenal { get; init; }

    /// <summary>The bone that carries each kind of armour.</summary>
    public required IReadOnlyDictionary<ArmorType, SceneObject> armorTransformDictionary { get; init; }

    /// <summary>Each kind of armour's pose on its bone.</summary>
    public required IReadOnlyDictionary<ArmorType, TransformData> armorTransformDataDictionary { get; init; }

    /// <summary>Only pistols and rifles have a pose in the hand, so bots carry only those.</summary>
    public required IReadOnlyDictionary<WeaponType, TransformData> weaponTransformData { get; init; }

    public required SceneObject rightHandTransform { get; init; }

    public RescueWeaponHolder? weapon { get; private set; }

    /// <summary>The piece worn, broken off at death so that it flies.</summary>
    public BotArmorHolder? armorHolder { get; set; }

    public RescueWeaponHolder? ActiveWeapon => weapon;

    public event Action<SceneObject, ArmorType, TransformData>? GetEquipmentFromPool;

    public void WearEquipment(BotProfile profile)
    {
        armorHolder = null;
        if (profile.armorType != ArmorType.none
            && armorTransformDictionary.TryGetValue(profile.armorType, out var bone)
            && armorTransformDataDictionary.TryGetValue(profile.armorType, out var worn))
        {
            GetEquipmentFromPool?.Invoke(bone, profile.armorType, worn);
            armorHolder = bone.Children.Select(child => child.Get<BotArmorHolder>())
                .LastOrDefault(piece => piece is { isActive: true });
        }

        if (profile.weaponData == null || arsenal.GetBasicWeaponForBot(profile.weaponData) is not { } gun)
        {
            weapon = null;
            return;
        }

        weapon = gun;
        gun.Init();
        gun.Object.SetParent(rightHandTransform, keepWorldPose: false);
        if (weaponTransformData.TryGetValue(gun.GetWeaponType, out var pose))
        {
            pose.ApplyTo(gun.Object);
        }
    }

    public void BreakAllEquipments()
    {
        if (armorHolder is { isActive: true } piece)
        {
            piece.OnArmorBreakForce();
        }

        armorHolder = null;
        weapon?.BreakWeapon();
        weapon = null;
    }
}
