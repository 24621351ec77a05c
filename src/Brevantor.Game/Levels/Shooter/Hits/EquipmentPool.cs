/*
 * Keeps one pool of pieces for each armour kind and picks the pool by kind in both directions. A
 * piece goes out through GetArmorFromPool, and comes back through the callback it was given when
 * made. Awake has to run before either, as it fills the map and the pools.
 */
namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>The helmets and vests that bots put on.</summary>
public sealed class EquipmentPool : Component
{
    public required ArmorPoolData helmetEquiptmentPool { get; init; }
    public required ArmorPoolData chestEquiptmentPool { get; init; }

    public Dictionary<ArmorType, ArmorPoolData> equipmentPools { get; } = [];

    public Action<BotArmorHolder>? ReturnPoolEvent { get; private set; }

    public void GetArmorFromPool(SceneObject parent, ArmorType type, TransformData pose)
    {
        // A kind with no entry, such as none, is passed over and nothing is put on.
        if (equipmentPools.TryGetValue(type, out var pool))
        {
            pool.GetArmor().SetTransform(parent, pose);
        }
    }

    public void ReturnEquipmentToPool(BotArmorHolder piece)
    {
        if (equipmentPools.TryGetValue(piece.armorData.armorType, out var pool))
        {
            piece.Object.SetParent(Object, keepWorldPose: false);
            pool.ReturnToPool(piece);
        }
    }

    protected override void Awake()
    {
        // Set before the Init calls, because every piece they make is handed this callback.
        ReturnPoolEvent = ReturnEquipmentToPool;
        equipmentPools[ArmorType.helmet] = helmetEquiptmentPool;
        equipmentPools[ArmorType.chestArmor] = chestEquiptmentPool;
        helmetEquiptmentPool.Init(Object, ReturnPoolEvent);
        chestEquiptmentPool.Init(Object, ReturnPoolEvent);
    }
}
