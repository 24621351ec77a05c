using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>A part of a car that bullets hit: the body, or the cabin, which counts as a head shot.</summary>
public sealed class CarCollider : Component, IDamagable
{
    public bool isHead { get; init; }
    public BulletMuzzleType muzzleType { get; init; } = BulletMuzzleType.metal;

    public Collider? _collider { get; private set; }

    /// <summary>One request for every hit of this zone, refilled each time.</summary>
    public WorldTextData textData { get; } = new();

    public event Action<WorldTextData>? OnGetHit;

    public void GetDamage(int damage)
    {
        textData.Damage = damage;
        textData.isHeadShot = isHead;
        OnGetHit?.Invoke(textData);
    }

    public BulletMuzzleType GetMuzzleType() => muzzleType;

    public void CloseCollider() => _collider?.Enabled = false;

    public void OpenCollider() => _collider?.Enabled = true;

    protected override void Awake() => _collider = Object.Get<Collider>();
}
