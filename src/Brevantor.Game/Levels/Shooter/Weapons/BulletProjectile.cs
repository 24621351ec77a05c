namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>
/// One shot. It does not fly by physics: a ray is cast from the muzzle at the moment of firing, and the bullet only
/// travels visibly to what the ray found before handing over its damage.
/// </summary>
public sealed class BulletProjectile : Component
{
    private const float LifeSeconds = 4;

    /// <summary>The flight lasts 1 / speed seconds, whatever the distance.</summary>
    public float speed { get; init; } = 12;

    public Layers layers { get; init; } = RayManager.Shootable;

    public int damage { get; private set; }
    public SceneObject? aimTransform { get; private set; }
    public Hit? hit { get; private set; }

    private Action<Vector3, Vector3, BulletMuzzleType>? OnCollisionEvent;
    private Action<BulletProjectile>? OnReturnToPool;
    private DelayTask? autoClose;
    private IDamagable? target;
    private bool isOut;

    public void Init(
        Action<Vector3, Vector3, BulletMuzzleType> collisionEvent,
        Action<BulletProjectile> returnEvent,
        SceneObject? aim) => (OnCollisionEvent, OnReturnToPool, aimTransform) = (collisionEvent, returnEvent, aim);

    public void Open(RescueWeaponHolder weapon)
    {
        Object.Show();
        isOut = true;
        Cast();
        damage = weapon.GetDamage;
        if (isOut)
        {
            autoClose?.Dispose();
            autoClose = TimerUtils.Delay(LifeSeconds).OnComplete(Close);
        }
    }

    /// <summary>Switches a bullet off that is somehow still out.</summary>
    public void Close()
    {
        if (isOut)
        {
            Return();
        }
    }

    private void Cast()
    {
        var direction = Vector3.Normalize(Object.Forward);
        if (Casts.Ray(new Ray(Object.Position, direction), layers: layers) is not { } found)
        {
            hit = null;
            Return();
            return;
        }

        hit = found;
        target = found.Object.Find<IDamagable>();
        Object.KillTweens();
        Object.TweenPosition(found.Point, 1 / speed).WithEase(Ease.OutCubic).OnComplete(Arrive);
    }

    private void Arrive()
    {
        if (!isOut || hit is not { } found)
        {
            return;
        }

        if (target != null)
        {
            target.GetDamage(damage, found.Point);
            OnCollisionEvent?.Invoke(found.Point, found.Normal, target.GetMuzzleType());
        }

        Return();
    }

    /// <summary>Exactly once a shot, whether it hit, missed or timed out.</summary>
    private void Return()
    {
        isOut = false;
        target = null;
        autoClose?.Dispose();
        autoClose = null;
        Object.KillTweens();
        OnReturnToPool?.Invoke(this);
    }
}
