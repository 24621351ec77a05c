namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>
/// Lends guns placed in the scene in advance. A basic gun (ids 1 to 4) is taken out of its queue and shared with
/// nobody until it comes back; a gun of the inventory (6 and above) is one object that stays listed.
/// </summary>
public sealed class ArsenalController : Component
{
    private const int FirstSkinnedId = 6;

    public required SceneObject pistolParent { get; init; }
    public required SceneObject smgParent { get; init; }
    public required SceneObject rifleParent { get; init; }
    public required SceneObject shotgunParent { get; init; }
    public required SceneObject skinedWeaponParent { get; init; }

    public Action<RescueWeaponHolder>? returnWeaponToPool { get; private set; }

    public Dictionary<int, Queue<RescueWeaponHolder>> basicArsenal { get; } = [];
    public Dictionary<int, RescueWeaponHolder> skinedArsenal { get; } = [];

    public void Init()
    {
        returnWeaponToPool = ReturnWeapon;
        basicArsenal.Clear();
        skinedArsenal.Clear();
        foreach (var id in (int[])[1, 2, 3, 4])
        {
            basicArsenal[id] = new Queue<RescueWeaponHolder>();
        }

        Queue(rifleParent, 2);
        Queue(smgParent, 3);
        Queue(pistolParent, 1);
        Queue(shotgunParent, 4);
        foreach (var gun in skinedWeaponParent.FindAll<RescueWeaponHolder>(includeHidden: true))
        {
            skinedArsenal[gun.GetWeaponID] = gun;
            gun.SetReturnEvent(returnWeaponToPool);
        }
    }

    /// <summary>None when the level asks for more guns of a kind than the scene holds, or for a gun it lacks.</summary>
    public RescueWeaponHolder? GetWeaponHolder(WeaponData weapon) => GetWeaponHolder(weapon.weaponID);

    /// <inheritdoc cref="GetWeaponHolder(WeaponData)"/>
    public RescueWeaponHolder? GetWeaponHolder(int weaponID)
    {
        if (weaponID >= FirstSkinnedId)
        {
            if (skinedArsenal.TryGetValue(weaponID, out var skinned))
            {
                return skinned;
            }
        }
        else if (basicArsenal.TryGetValue(weaponID, out var queue) && queue.TryDequeue(out var basic))
        {
            return basic;
        }

        Log.Error($"The arsenal has no gun {weaponID} to lend.");
        return null;
    }

    public RescueWeaponHolder? GetBasicWeapon(int weaponID) => GetWeaponHolder(weaponID);

    /// <summary>A bot carries the basic gun of a skinned gun's kind.</summary>
    public RescueWeaponHolder? GetBasicWeaponForBot(WeaponData weapon) =>
        GetWeaponHolder(weapon.weaponID >= FirstSkinnedId ? (int)weapon.type : weapon.weaponID);

    public void ReturnWeapon(RescueWeaponHolder gun)
    {
        gun.Object.SetParent(Object, keepWorldPose: false);
        gun.Object.Hide();
        if (gun.GetWeaponID < FirstSkinnedId && basicArsenal.TryGetValue(gun.GetWeaponID, out var queue)
            && !queue.Contains(gun))
        {
            queue.Enqueue(gun);
        }
    }

    protected override void Awake() => Init();

    private void Queue(SceneObject parent, int id)
    {
        foreach (var gun in parent.FindAll<RescueWeaponHolder>(includeHidden: true))
        {
            basicArsenal[id].Enqueue(gun);
            gun.SetReturnEvent(returnWeaponToPool!);
        }
    }
}
