namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>Tells the crosshair, while the finger is held, whether the gun points at an enemy.</summary>
public sealed class RayManager : Component
{
    public const string EnemyTag = "Enemy";

    /// <summary>What the sight and the bullets can meet: everything but the loose pieces.</summary>
    public static Layers Shootable => Layers.AllBut(GameLayers.Loose);

    /// <summary>The world point under the crosshair.</summary>
    public required SceneObject aimTransform { get; init; }

    public Layers layers { get; init; } = Shootable;

    public SceneObject? weaponPivot { get; private set; }
    public Hit? hit { get; private set; }

    public event Action<bool>? OnHitEnemy;

    public void ResetSystem(RescueWeaponHolder weapon) => weaponPivot = weapon.GetPivotTransform;

    public void OnMouseDragEvent()
    {
        if (weaponPivot == null)
        {
            return;
        }

        var along = aimTransform.Position - weaponPivot.Position;
        if (along == Vector3.Zero)
        {
            return;
        }

        hit = Casts.Ray(new Ray(weaponPivot.Position, Vector3.Normalize(along)), layers: layers);
        if (hit is { } found)
        {
            OnHitEnemy?.Invoke(found.Object.Tag == EnemyTag);
        }
    }

    public void OnMouseUpEvent() => OnHitEnemy?.Invoke(false);
}
