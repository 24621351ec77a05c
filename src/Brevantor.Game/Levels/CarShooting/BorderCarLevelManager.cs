using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// The root of the border shooting: picks the level by the wins so far, sets the time of day, starts the cars and
/// the shooter, and hands the first result to the hub. The first play is with the minigun, later ones with the
/// player's own gun.
/// </summary>
public sealed class BorderCarLevelManager : Component, ILevel
{
    /// <summary>The fail screen's headline when a car gets through.</summary>
    public const int BrokeThroughHeadline = 3851;

    private const float CoverSeconds = 0.8f;
    private const float SuccessDelay = 2.2f;
    private const float FailDelay = 3;
    private const float ShakeSeconds = 0.4f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90;
    private static readonly Vector3 ShakeStrength = new(10);

    public required IReadOnlyList<LevelData> levels { get; init; }
    public LevelData? currentLevel { get; private set; }

    public required BorderCarUIManager uiManager { get; init; }
    public required WorldTextPool textPool { get; init; }
    public required ArsenalController arsenalController { get; init; }
    public required RescueWeaponHolder miniGun { get; init; }

    /// <summary>The day scenery, then the night's.</summary>
    public required IReadOnlyList<SceneObject> dayTimeEnv { get; init; }

    /// <summary>The first is shaken on a loss.</summary>
    public required IReadOnlyList<Camera> cameras { get; init; }

    /// <summary>The cameras' sky by day, then by night.</summary>
    public required IReadOnlyList<Atmosphere> daytimeColors { get; init; }

    /// <summary>A cover over the view shortly after a win.</summary>
    public required SceneObject transitionGO { get; init; }

    public required ParticleEmitter failParticle { get; init; }

    public bool isLevelActive { get; private set; }

    /// <summary>The level's cars, and those stopped so far: the last one stopped wins it.</summary>
    public int totalEnemyCount { get; private set; }

    public int currentEnemyCount { get; private set; }

    public SceneObject levelObj => Object;

    public static bool IsFirstPlay => DataModel.BorderCarShooting.Value == 0;

    /// <summary>The entry that a count of wins plays: the levels come round again after the last.</summary>
    public static int LevelOf(int wins, int count) => (wins % count + count) % count;

    public event Action? OnReset;
    public event Action? OnLevelStart;
    public event Action<LevelData>? OnLevelStart_LevelData;
    public event Action? OnActivateSystems;
    public event Action<RescueWeaponHolder>? OnFP_EquipWeapon;
    public event Action? OnLevelComplete;

    public void OnLevelInit() => ResetGame();

    public Camera? GetLevelCamera() => null;

    public void ResetGame()
    {
        currentLevel = levels[LevelOf(DataModel.BorderCarShooting.Value, levels.Count)];
        LevelStart();
        transitionGO.Hide();
    }

    public void LevelStart()
    {
        isLevelActive = true;
        var weaponKind = !IsFirstPlay && DataModel.SelectedWeaponID.Value is 4 or 41 or 42
            ? WeaponType.shotgun
            : WeaponType.pistol;
        SetDayTime(currentLevel!.isDayTime);
        (totalEnemyCount, currentEnemyCount) = (currentLevel.carProfiles.Count, 0);
        uiManager.SetEnemyCount(totalEnemyCount);
        textPool.SetSelectedWeaponType(weaponKind);
        OnReset?.Invoke();
        OnLevelStart?.Invoke();
        OnLevelStart_LevelData?.Invoke(currentLevel);
        ActivateSystems();
    }

    public void SetDayTime(bool isDayTime)
    {
        dayTimeEnv[0].Active = isDayTime;
        dayTimeEnv[1].Active = !isDayTime;
        foreach (var camera in cameras)
        {
            camera.Atmosphere = daytimeColors[isDayTime ? 0 : 1];
        }
    }

    public void ActivateSystems()
    {
        OnActivateSystems?.Invoke();
        TransitionToFPSMode();
    }

    public void TransitionToFPSMode()
    {
        var weapon = IsFirstPlay ? miniGun : arsenalController.GetWeaponHolder(DataModel.SelectedWeaponID.Value);
        if (weapon != null)
        {
            OnFP_EquipWeapon?.Invoke(weapon);
        }
    }

    public void EquipMiniGun() => OnFP_EquipWeapon?.Invoke(miniGun);

    public void LevelCompleted(bool isSuccess)
    {
        if (!isLevelActive)
        {
            return;
        }

        isLevelActive = false;
        OnLevelComplete?.Invoke();
        if (isSuccess)
        {
            TimerUtils.Delay(CoverSeconds).OnComplete(() => transitionGO.Show());
            DataModel.BorderCarShooting.Value++;
            GameManager.Required.ShowSuccessPanel(1, SuccessDelay);
            return;
        }

        failParticle.Play();
        SoundManager.instance?.Play(WhichSound.CarExplosion);
        cameras[0].Object.ShakeRotation(ShakeStrength, ShakeSeconds, ShakeVibrato, ShakeRandomness);
        GameManager.Required.ShowFailPanel(FailDelay, isMainLevel: true, null);
    }

    /// <summary>A car is stopped, a wreck after a loss too; once every car of the level is, the level is won.</summary>
    public void OnCarStopped()
    {
        currentEnemyCount++;
        uiManager.ShowKilledEnemyCount(currentEnemyCount);
        if (currentEnemyCount >= totalEnemyCount)
        {
            LevelCompleted(true);
        }
    }

    /// <summary>
    /// A car at the end of its way: one that is still running has broken through the barrier, and loses the level
    /// where it crashed. The level is lost only once, however many cars follow it through.
    /// </summary>
    public void OnBrokeThrough(CarHolder car)
    {
        if (car.isDead || !isLevelActive)
        {
            return;
        }

        failParticle.Object.Position = car.Object.Position + Vector3.Up;
        GameManager.Required.SetNewspaperTitle(
            FailPanelManager.FailNewsTitle.Drug, Localizator.Localize(BrokeThroughHeadline));
        LevelCompleted(false);
    }

    protected override void Awake() => transitionGO.Hide();
}
