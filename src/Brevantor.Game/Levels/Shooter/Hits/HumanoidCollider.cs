using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>A hit zone of a bot or a dummy: it passes each hit on, marked when it is the head.</summary>
public sealed class HumanoidCollider : Component, IDamagable
{
    public bool isHead { get; init; }
    public BulletMuzzleType muzzleType { get; init; } = BulletMuzzleType.blood;

    /// <summary>Refilled at every hit.</summary>
    public WorldTextData textData { get; } = new();

    public event Action<WorldTextData>? OnGetHit;

    private Collider? zone;

    /// <summary>A hit with no point of its own lands at the zone's middle.</summary>
    public void GetDamage(int damage) => GetDamage(damage, Zone.Object.ToWorld(Zone.Center));

    public void GetDamage(int damage, Vector3 point)
    {
        (textData.Damage, textData.isHeadShot, textData.isKilledEntity, textData.hitPoint) =
            (damage, isHead, false, point);
        OnGetHit?.Invoke(textData);
    }

    public BulletMuzzleType GetMuzzleType() => muzzleType;

    public void OpenCollider() => Zone.Enabled = true;

    /// <summary>A fallen body takes no more hits: bullets pass on to what lies behind it.</summary>
    public void CloseCollider() => Zone.Enabled = false;

    private Collider Zone => zone ??= Object.Get<Collider>()!;
}
