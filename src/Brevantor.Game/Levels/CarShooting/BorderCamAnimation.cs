using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// The walk-in: the player's officer strides to the rail with their gun while the camera swoops in behind them into
/// the first-person view.
/// </summary>
public sealed class BorderCamAnimation : Component
{
    public const string Walk = "Walk";
    public const string Idle = "Idle";
    public const string WeaponParameter = "Weapon";
    public const int MiniGunID = 32;

    private const float WalkDelay = 0.2f;
    private const float WalkSeconds = 1;
    private const float SwoopDelay = 0.5f;
    private const float SwoopSeconds = 1.1f;
    private const float HandOverSeconds = 1.7f;
    private static readonly Vector3 WalkFrom = new(0.183f, 0, 0.917f);
    private static readonly Vector3 WalkTo = new(0.183f, 0, -0.572f);
    private static readonly Vector3 TurnedAbout = new(0, 180, 0);

    /// <summary>The camera of the walk-in.</summary>
    public required SceneObject startingCamera { get; init; }

    public required Vector3 startPos_Cam { get; init; }
    public required Vector3 startRot_Cam { get; init; }

    /// <summary>The first-person camera; its parent holds the first-person rig.</summary>
    public required SceneObject fpCamera { get; init; }

    /// <summary>A walking officer for each character skin.</summary>
    public required IReadOnlyList<Animator> playerSkins { get; init; }

    public int currentSkinID { get; private set; }

    /// <summary>
    /// The guns the walking officer can carry: the tower's minigun and the inventory's, in any order.
    /// </summary>
    public required IReadOnlyList<RescueWeaponHolder> weaponHolders { get; init; }

    /// <summary>
    /// The tower's minigun. It has the number of the inventory's fastest sub-machine gun, so the gun carried is told
    /// by its record: the minigun on the first play, the chosen gun of that number on a later one.
    /// </summary>
    public required WeaponData miniGunData { get; init; }

    /// <summary>The hand of each skin that holds the gun.</summary>
    public required IReadOnlyList<SceneObject> weaponSkinHolders { get; init; }

    public required ArmHandler armHandler { get; init; }
    public required SceneObject Arms_Transform { get; init; }
    public required SceneObject lookAtObj_Transform { get; init; }
    public BorderCarUIManager uiManager { get => field.Wired(this); set; }

    public void StartCameraAnimation()
    {
        ResetAnimators();
        SetPlayerSkin();
        CamAnimation();
    }

    public void ResetAnimators()
    {
        (Arms_Transform.LocalPosition, Arms_Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (lookAtObj_Transform.LocalPosition, lookAtObj_Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        fpCamera.Parent!.Hide();
        startingCamera.Show();
        (startingCamera.LocalPosition, startingCamera.LocalAngles) = (startPos_Cam, startRot_Cam);
        foreach (var skin in playerSkins)
        {
            skin.Object.Hide();
        }

        currentSkinID = DataModel.SelectedCharacter.Value;
    }

    public void SetPlayerSkin()
    {
        var walker = Walker.Object;
        walker.KillTweens();
        (walker.LocalPosition, walker.LocalAngles) = (WalkFrom, TurnedAbout);
        walker.Show();
        SetWeaponActive();
        walker.Sequence()
            .Pause(WalkDelay)
            .Call(() => Walker.CrossFade(Walk, 0.1f))
            .Append(walker.TweenLocalPosition(WalkTo, WalkSeconds).WithEase(Ease.Linear));
    }

    public void SetWeaponActive()
    {
        var weaponID = BorderCarLevelManager.IsFirstPlay ? MiniGunID : DataModel.SelectedWeaponID.Value;
        Walker.SetInt(WeaponParameter, weaponID);
        foreach (var gun in weaponHolders)
        {
            gun.Object.Hide();
        }

        var isMiniGun = BorderCarLevelManager.IsFirstPlay;
        if (weaponHolders.FirstOrDefault(gun => gun.GetWeaponID == weaponID
            && ReferenceEquals(gun.weaponData, miniGunData) == isMiniGun) is { } carried)
        {
            carried.Object.Show();
            carried.Object.SetParent(weaponSkinHolders[SkinIndex], keepWorldPose: false);
        }
    }

    public void CamAnimation()
    {
        startingCamera.KillTweens();
        startingCamera.Sequence()
            .Pause(SwoopDelay)
            .Append(startingCamera.TweenPosition(fpCamera.Position, SwoopSeconds).WithEase(Ease.OutQuint))
            .Join(startingCamera.TweenRotation(fpCamera.Rotation, SwoopSeconds).WithEase(Ease.OutQuint))
            .Call(() =>
            {
                Walker.CrossFade(Idle, 0.1f);
                startingCamera.Hide();
                fpCamera.Parent!.Show();
            });
        TimerUtils.Delay(HandOverSeconds).OnComplete(() =>
        {
            if (IsDestroyed)
            {
                return;
            }

            Walker.Object.Hide();
            uiManager.ShowMiniGunButton();
            if (!BorderCarLevelManager.IsFirstPlay)
            {
                uiManager.OpenPopupPanel();
            }

            armHandler.PlayIdleAnimation();
        });
    }

    /// <summary>A skin without a walker of its own walks in as the first one.</summary>
    private int SkinIndex => currentSkinID >= 0 && currentSkinID < playerSkins.Count ? currentSkinID : 0;

    private Animator Walker => playerSkins[SkinIndex];
}
