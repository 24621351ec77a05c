namespace Brevantor.Game.Levels.Shooter.Weapons;

/// <summary>One gun placed in the scene, with its magazine. The arsenal lends it to the player or to a bot.</summary>
public sealed class RescueWeaponHolder : Component
{
    private const float PlayerSoundSeconds = 0.03f;
    private const float BotSoundSeconds = 0.05f;
    private const float QuietestBot = 0.1f;
    private const float LoudestBot = 0.3f;

    public required WeaponData weaponData { get; init; }

    /// <summary>The muzzle: bullets start at its position, along its forward direction.</summary>
    public required SceneObject bulletPivot { get; init; }

    /// <summary>The arms' clips for this gun; none on a gun that only bots carry.</summary>
    public ArmAnimationSet? runtimeAnimatorController { get; init; }

    /// <summary>Flashes at every shot, whoever fires.</summary>
    public ParticleEmitter? muzzleFlash { get; init; }

    /// <summary>Turns at every shot, as the minigun's barrels do.</summary>
    public SceneObject? rotor { get; init; }

    public int ammo { get; private set; }

    public Action<RescueWeaponHolder>? returnWeaponToPool { get; private set; }

    public int GetWeaponID => weaponData.weaponID;
    public WeaponType GetWeaponType => weaponData.type;
    public int GetDamage => weaponData.damage;
    public int GetAmmo => ammo;
    public SceneObject GetPivotTransform => bulletPivot;
    public Vector3 GetStartPosition => weaponData.startPosition;
    public Vector3 GetStartRotation => weaponData.startRotation;
    public Vector3 GetStartScale => weaponData.startScale;
    public Vector3 GetReloadStartPosition => weaponData.r_startPosition;
    public Vector3 GetReloadStartRotation => weaponData.r_startRotation;
    public float GetReFireDuration => weaponData.reFireDuration;
    public float GetReloadSpeed => weaponData.reloadSpeed;
    public bool IsLeftHand => weaponData.isLeftHand;
    public bool isReloadLeftHand => weaponData.isReloadLeftHand;
    public bool needReloadPositionChange => weaponData.hasReloadRotation;
    public bool IsBuckShot => weaponData.isBuckShot;
    public bool CanRapidFire => weaponData.CanRapidFire;
    public bool IsAmmoUsed => ammo < weaponData.maxAmmo;
    public float GetAmmoPercentage => (float)ammo / weaponData.maxAmmo * 100;

    /// <summary>Shows the gun with a full magazine.</summary>
    public void Init()
    {
        Object.Show();
        ammo = weaponData.maxAmmo;
    }

    public void FireWeapon()
    {
        ammo--;
        muzzleFlash?.Play();
        rotor?.Turn(new Vector3(0, 0, 40));
    }

    public void ReloadWeapon() => ammo = weaponData.maxAmmo;

    /// <summary>A bot's gun is heard quieter, and only as one of the two enemy shots.</summary>
    public void PlaySound(bool isBot)
    {
        if (SoundManager.instance is not { } sounds)
        {
            return;
        }

        if (!isBot)
        {
            sounds.PlaySeries(weaponData.shootSound, PlayerSoundSeconds);
            return;
        }

        // Farther off than the player's: the basic pistol has a distant shot of its own, the basic rifle's shot is
        // already the gang's rifle; any other gun in a bot's hands fires silently.
        var volume = Rng.Range(QuietestBot, LoudestBot);
        WhichSound? shot = weaponData.shootSound switch
        {
            WhichSound.Pistol => WhichSound.ShooterBot_Pistol,
            WhichSound.ShooterBot_Rifle => WhichSound.ShooterBot_Rifle,
            _ => null,
        };
        if (shot is { } sound)
        {
            sounds.PlaySeries(sound, BotSoundSeconds, volume);
        }
    }

    public void StopSound() => SoundManager.instance?.Stop(weaponData.shootSound);

    /// <summary>Gives the gun back to whoever lent it.</summary>
    public void BreakWeapon() => returnWeaponToPool?.Invoke(this);

    public void SetReturnEvent(Action<RescueWeaponHolder> returnEvent) => returnWeaponToPool = returnEvent;
}
