/*
 * Fires the player's shots with bullets that circulate between a queue and the scene. Awake fills
 * the queue and hands each bullet two delegates, one to report its impact and one to come back by.
 * GetBulletFromPool aims along the muzzle, or in five directions around it, and Fire places, turns
 * and opens one bullet for each direction.
 */
namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>The player's bullets, made in advance and reused; a shotgun fires five at once in a fresh spread.</summary>
public sealed class BulletPool : Component
{
    public const int Pellets = 5;
    /// <summary>
    /// A pellet's offset along an axis is one over a drawn divisor, so 30 gives the widest, 0.033,
    /// and 99 the tightest, 0.010. After a distance of 10 that is about 0.33 and 0.10 off the
    /// centre line.
    /// </summary>
    private const int LeastDivisor = 30;
    private const int MostDivisor = 99;
    private const float Shortest = 1e-5f;

    /// <summary>Makes one bullet under the given parent.</summary>
    public required Func<SceneObject, BulletProjectile> bullet { get; init; }

    public SceneObject? aimTransform { get; init; }
    public int poolSize { get; init; } = 20;

    public Queue<BulletProjectile> bulletPool { get; } = [];

    /// <summary>Made afresh for every buckshot.</summary>
    public Vector3[] BuckShotAngle { get; } = new Vector3[Pellets];

    public event Action<Vector3, Vector3, BulletMuzzleType>? OnCollisionEvent;

    private Action<BulletProjectile>? OnReturnToPool;
    private Action<Vector3, Vector3, BulletMuzzleType>? raiseCollision;

    /// <summary>One shot of that gun.</summary>
    public void GetBulletFromPool(RescueWeaponHolder weapon)
    {
        var muzzle = weapon.GetPivotTransform;
        if (weapon.IsBuckShot)
        {
            Spread(muzzle);
            for (var pellet = 0; pellet < Pellets; pellet++)
            {
                var sum = BuckShotAngle[pellet] + muzzle.Forward;
                // Normalizing a zero vector would give NaN, so zero is passed on instead and Fire
                // leaves the bullet's rotation as it was.
                Fire(weapon, muzzle.Position, sum.Length() < Shortest ? Vector3.Zero : Vector3.Normalize(sum));
            }

            return;
        }

        Fire(weapon, muzzle.Position, muzzle.Forward);
    }

    /// <summary>
    /// Must run once per shot: a bullet queued twice would be lent to two shots at the same time.
    /// </summary>
    public void ReturnBulletToPool(BulletProjectile projectile)
    {
        projectile.Object.Hide();
        bulletPool.Enqueue(projectile);
    }

    protected override void Awake()
    {
        OnReturnToPool = ReturnBulletToPool;
        // The lambda reads the event at each hit, so listeners that subscribe after the bullets
        // were made are still told.
        raiseCollision = (point, normal, kind) => OnCollisionEvent?.Invoke(point, normal, kind);
        for (var made = 0; made < poolSize; made++)
        {
            CreateBullet();
        }
    }

    private void Fire(RescueWeaponHolder weapon, Vector3 from, Vector3 forward)
    {
        // An empty queue grows by one instead of dropping the shot, and the extra bullet stays in
        // circulation.
        if (bulletPool.Count == 0)
        {
            CreateBullet();
        }

        var shot = bulletPool.Dequeue();
        shot.Object.Position = from;
        if (forward != Vector3.Zero)
        {
            shot.Object.LookAt(from + forward);
        }

        // Comes last because Open casts its ray from the position and direction set above. On a
        // miss the bullet is back in the queue before Open returns.
        shot.Open(weapon);
    }

    private void CreateBullet()
    {
        var made = bullet(Object);
        made.Init(raiseCollision!, OnReturnToPool!, aimTransform);
        made.Object.Hide();
        bulletPool.Enqueue(made);
    }

    private void Spread(SceneObject muzzle)
    {
        var (up, right) = (muzzle.Up, muzzle.Right);
        // The first pellet flies straight; the others go right and down, right and up, left and
        // down, left and up, so each quarter gets one.
        BuckShotAngle[0] = Vector3.Zero;
        BuckShotAngle[1] = right / Draw(out var u1) - up / u1;
        BuckShotAngle[2] = up / Draw() + right / Draw();
        BuckShotAngle[3] = -right / Draw(out var u3) - up / u3;
        BuckShotAngle[4] = up / Draw() - right / Draw();
    }

    private static float Draw() => Rng.Range(LeastDivisor, MostDivisor + 1);

    /// <summary>Draws the divisor of up first, then returns the divisor of right.</summary>
    private static float Draw(out float upDivisor)
    {
        upDivisor = Draw();
        return Draw();
    }
}
