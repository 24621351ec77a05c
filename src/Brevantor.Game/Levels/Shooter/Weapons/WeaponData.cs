namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>The figures of one gun.</summary>
/// <param name="weaponID">1 to 4 are the basic guns, which enemies carry too; 5 is not used.</param>
/// <param name="damage">Of one bullet or one pellet.</param>
/// <param name="reFireDuration">The least seconds between two shots.</param>
/// <param name="reloadSpeed">The speed of the reload animation.</param>
public sealed record WeaponData(
    WeaponType type, int weaponID, int damage, float reFireDuration, int maxAmmo, float reloadSpeed)
{
    /// <summary>Fires five pellets a shot.</summary>
    public bool isBuckShot { get; init; } = type == WeaponType.shotgun;

    /// <summary>Keeps firing while held, without waiting for its animation.</summary>
    public bool CanRapidFire { get; init; } = type is WeaponType.rifle or WeaponType.semigun;

    /// <summary>
    /// A bot's gun is heard only when this is <see cref="WhichSound.Pistol"/> or
    /// <see cref="WhichSound.ShooterBot_Rifle"/>, the basic pistol's and rifle's shots.
    /// </summary>
    public WhichSound shootSound { get; init; } = type switch
    {
        WeaponType.shotgun => WhichSound.Shotgun,
        WeaponType.rifle => WhichSound.ShooterBot_Rifle,
        WeaponType.semigun => WhichSound.MP,
        _ => WhichSound.Pistol,
    };

    /// <summary>Held at the left hand's pivot, else at the right hand's.</summary>
    public bool isLeftHand { get; init; }

    /// <summary>Stays at its hand while reloading; otherwise it is passed to the right hand.</summary>
    public bool isReloadLeftHand { get; init; } = true;

    public Vector3 startPosition { get; init; }

    /// <summary>Euler degrees.</summary>
    public Vector3 startRotation { get; init; }

    public Vector3 startScale { get; init; } = Vector3.One;

    /// <summary>
    /// Whether the gun takes <see cref="r_startPosition"/> and <see cref="r_startRotation"/> to reload.
    /// </summary>
    public bool hasReloadRotation { get; init; }

    public Vector3 r_startPosition { get; init; }
    public Vector3 r_startRotation { get; init; }
}
