/*
 * Runs one mission from setup to result. OnLevelInit reports the start, and ResetGame picks the
 * mission from the saved index, shows its scenery and calls LevelStart, which prepares the gun and
 * raises the start events in a fixed order. ActivateSystems later switches to first person and
 * equips the gun. The target range and the path both report a win through LevelCompleted, which
 * advances the saved index on a win and leaves it on a loss.
 */
using Brevantor.Game.Levels.Shooter.Bots;
using Brevantor.Game.Levels.Shooter.Hud;
using Brevantor.Game.Levels.Shooter.Weapons;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.Shooter;

/// <summary>
/// The SWAT rescue: picks the mission and its scenery, walks the officer in, switches the first-person fight on,
/// and reports the win or the loss.
/// </summary>
public sealed class RescueLevelManager : Singleton<RescueLevelManager>, ILevel
{
    public const string LevelName = "Shooter";
    private const float CaptainDelay = 2;
    private const float TransitionDelay = 0.8f;
    private const float SuccessDelay = 2.5f;
    private const float FailDelay = 1.4f;
    private const float CaptainHeight = -500;
    private const int FirstMissionCaptain = 1009;
    private const int SecondMissionCaptain = 1010;

    /// <summary>Shown a moment after a win.</summary>
    public required SceneObject transitionGO { get; init; }

    /// <summary>Entry i belongs to mission i.</summary>
    public required IReadOnlyList<SceneObject> EnvGO { get; init; }

    /// <summary>In ladder order.</summary>
    public required IReadOnlyList<LevelData> levels { get; init; }

    public required RescueBotPool botPool { get; init; }
    public required WorldTextPool textPool { get; init; }
    public required RescueUIManager rescueUI { get; init; }
    public required RescueSkinController skinController { get; init; }
    public required RescueSkinData currentSkinData { get; init; }
    public required ArsenalController arsenalController { get; init; }

    public LevelData? currentLevel { get; private set; }

    /// <summary>The player's gun; none until the first activation.</summary>
    public RescueWeaponHolder? weapon { get; private set; }

    public SceneObject levelObj => Object;

    public event Action? OnReset;

    public event Action? OnLevelStart;

    public event Action<LevelData>? OnLevelStart_LevelData;

    public event Action<RescueSkinData>? OnLevelStartHumanoidData;

    public event Action? OnFirstAmmoFired;

    public event Action? OnActivateSystems;

    public event Action<RescueWeaponHolder>? OnFP_EquipWeapon;

    /// <summary>The mission index that mission m plays, and its scenery.</summary>
    public static int MissionOf(int m, int count) => (m % count + count) % count;

    public void OnLevelInit()
    {
        Report(isStart: true, ShooterUIDataModel.ShootCurrentMissionIndex.Value, "-");
        ResetGame();
    }

    public Camera? GetLevelCamera() => null;

    public void ResetGame()
    {
        // The saved index keeps growing with each win, so it is wrapped here: with 5 missions,
        // index 7 plays entry 2. An empty list would make the modulus divide by zero.
        currentLevel = levels[MissionOf(ShooterUIDataModel.ShootCurrentMissionIndex.Value, levels.Count)];
        transitionGO.Hide();
        OpenEnvirements();
        LevelStart();
    }

    /// <summary>The modulus is the number of missions, not of scenery sets.</summary>
    public void OpenEnvirements()
    {
        foreach (var set in EnvGO)
        {
            set.Hide();
        }

        // The scenery list therefore needs an entry for each mission; a shorter one throws once
        // the index passes its end.
        EnvGO[MissionOf(ShooterUIDataModel.ShootCurrentMissionIndex.Value, levels.Count)].Show();
    }

    public void LevelStart()
    {
        // Falls back to the first mission when a start comes before ResetGame has chosen one.
        var level = currentLevel ??= levels[0];
        if (!DataModel.FtueRescueCopPlay.Value)
        {
            DataModel.FtueRescueCopPlay.Value = true;
            AmplitudeManager.SendFTUEEvent(11, "Swat Level 1", 1, "swat_level_1_displayed");
        }

        // The second mission is recognised by its captain line, not by its index, and the saved
        // flag keeps the event to one sending.
        if (level.captainLocalID == SecondMissionCaptain && !DataModel.FtueRescueCopPlay_2.Value)
        {
            DataModel.FtueRescueCopPlay_2.Value = true;
            AmplitudeManager.SendFTUEEvent(12, "Swat Level 2", 1, "swat_level_2_displayed");
        }

        SoundManager.instance?.Play(WhichSound.ShooterBackground);
        var weaponId = DataModel.SelectedWeaponID.Value;
        // Done before the events below, so that a handler calling SetActiveSkin finds the gun
        // already selected.
        skinController.SetStartWeapon(weaponId);
        // Ids 4, 41 and 42 count as shotguns for the hit texts; every other id counts as a pistol.
        textPool.SetSelectedWeaponType(weaponId is 4 or 41 or 42 ? WeaponType.shotgun : WeaponType.pistol);
        // Reset handlers run first, then those given the level data, the plain start and the
        // player's data. With another order, a reset could wipe what a start handler has just set
        // up.
        OnReset?.Invoke();
        OnLevelStart_LevelData?.Invoke(level);
        OnLevelStart?.Invoke();
        OnLevelStartHumanoidData?.Invoke(currentSkinData);
        // Empty entries are counted too, so a range with three of them shows 3.
        rescueUI.SetEnemyCount($"{level.botProfiles.Count}");
        StartRoutine(MHelper.DelayedAction(CaptainDelay, () => Captain(level.captainLocalID)));
    }

    public void ActivateSystems()
    {
        OnActivateSystems?.Invoke();
        TransitionToFPSMode();
    }

    /// <summary>Equips the chosen gun once; a second activation while it is shown changes nothing.</summary>
    public void TransitionToFPSMode()
    {
        // Holding a reference is not enough: a gun whose object is no longer live is replaced by
        // another from the arsenal.
        if (weapon is { Object.IsLive: true })
        {
            return;
        }

        weapon = arsenalController.GetWeaponHolder(DataModel.SelectedWeaponID.Value);
        if (weapon != null)
        {
            OnFP_EquipWeapon?.Invoke(weapon);
        }
    }

    public void FirstAmmoFired() => OnFirstAmmoFired?.Invoke();

    public void LevelCompleted(bool isSuccess)
    {
        botPool.OnReset();
        var mission = ShooterUIDataModel.ShootCurrentMissionIndex.Value;
        if (isSuccess)
        {
            Report(isStart: false, mission, "Win");
            // Stored unwrapped, since the lookups above wrap it through MissionOf. The local copy
            // keeps the report on the mission just played.
            ShooterUIDataModel.ShootCurrentMissionIndex.Value = mission + 1;
            SoundManager.instance?.Play(WhichSound.ShooterSuccess);
            // The closing screen, the end of the music and the breaking of the gun wait 0.8
            // seconds, while the success panel is requested at once with its own delay of 2.5.
            StartRoutine(MHelper.DelayedAction(TransitionDelay, () =>
            {
                transitionGO.Show();
                SoundManager.instance?.Stop(WhichSound.ShooterBackground);
                weapon?.BreakWeapon();
            }));
            GameManager.Required.ShowOperationSuccessPanel(isShooting: true, 1, SuccessDelay);
            return;
        }

        var isFemale = DataModel.SelectedCharacter.Value is 7 or 8 or 9;
        SoundManager.instance?.Play(isFemale ? WhichSound.FemaleHit : WhichSound.MaleHit);
        Report(isStart: false, mission, "Lose");
        SoundManager.instance?.Stop(WhichSound.ShooterBackground);
        GameManager.Required.ShowOperationFailPanel(isShooting: true, FailDelay, null);
    }

    private static void Report(bool isStart, int mission, string result) => AmplitudeManager.SendOperationLevelEvent(
        isStart, mission, LevelName, $"{LevelManager.instance?.LoadedLevelID ?? 0}", LevelName, result);

    private static void Captain(int line)
    {
        if (line == FirstMissionCaptain && !DataModel.FtueRescueCopCaptain_1.Value)
        {
            DataModel.FtueRescueCopCaptain_1.Value = true;
            AmplitudeManager.SendFTUEEvent(11, "Swat Level 1", 2, "swat_level_1_captain_tutorial_start");
        }
        else if (line == SecondMissionCaptain && !DataModel.FtueRescueCopCaptain_2.Value)
        {
            DataModel.FtueRescueCopCaptain_2.Value = true;
            AmplitudeManager.SendFTUEEvent(12, "Swat Level 2", 2, "swat_level_2_captain_tutorial_start");
        }

        // Sent on each call; the saved flags above only keep the analytics events to one sending.
        CaptainController.instance?.SendCaptainMessage(line, CaptainPose.WithGun, true, CaptainHeight);
    }
}
