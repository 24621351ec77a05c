/*
 * Shows the state of the border shooting and handles the offer of the minigun.
 * BorderCarLevelManager pushes the car counts in, and BorderCamAnimation opens the offer at the
 * end of the walk-in on later plays. While the offer is open the cars, the input and the update
 * system stand still, so OpenPopupPanel has to be followed by ClosePopUpPanel, either directly or
 * through the advert in OpenMiniGun.
 */
using Brevantor.Game.Levels.Shooter;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.CarShooting;

/// <summary>
/// The border shooting's HUD: the magazine and its reload bar, the cars destroyed of the level's total with a skull
/// at each, the crosshair, the head-shot banner, the opening banner and hint, and the offer of the minigun.
/// </summary>
public sealed class BorderCarUIManager : Component
{
    /// <summary>
    /// A bool parameter of the crosshair's animator, whereas HsOpen is a state of the head-shot
    /// banner's; both have to match the names those animators were given.
    /// </summary>
    public const string isOnEnemy = "isOnEnemy";
    public const string HsOpen = "HsOpen";

    public const int BannerText = 968;
    public const int MiniGunText = 969;
    public const int EquipText = 970;
    public const int HintText = 971;

    private const float BannerSeconds = 2;
    private const float HintSeconds = 2;
    private const float SkullSeconds = 0.3f;
    private const float SkullRest = 0.1f;

    public BorderCarLevelManager lvManager { get => field.Wired(this); set; }
    public required CarPool carpool { get; init; }
    public required RescueInputManager inputManager { get; init; }
    public required RescueUpdate updateManager { get; init; }

    public required Label ammoText { get; init; }
    /// <summary>
    /// The tint last worked out by UpdateAmmoText. OnReset whitens the label directly and leaves
    /// this value as it was.
    /// </summary>
    public Color ammoTextColor { get; private set; } = Color.White;
    public required Image reloadImage { get; init; }
    public Tween? reloadTween { get; private set; }

    public required Label killedEnemyText { get; init; }
    public required Label enemyTotalCountText { get; init; }
    public required SceneObject deathIcon { get; init; }

    public required Animator hsAnimator { get; init; }
    public required Animator crossHairAnimator { get; init; }

    public required SceneObject suspiciousGO { get; init; }
    public required Label suspiciousText { get; init; }
    public required SceneObject tutorialGO { get; init; }
    public required Label tutorialTxt { get; init; }

    /// <summary>The offer of the minigun, before the cars set off.</summary>
    public required SceneObject popUpButton { get; init; }

    /// <summary>The minigun for an advert, at hand while the level is played.</summary>
    public required SceneObject miniGunButton { get; init; }

    public required Label upgradeButtonTxt { get; init; }
    public required Label upgradePanelTxt { get; init; }
    public required Label equipPanelTxt { get; init; }

    public static string Crosshair_isOnEnemy => isOnEnemy;

    public void OnReset()
    {
        ammoText.Text = "0";
        ammoText.Color = Color.White;
        suspiciousGO.Show();
        SetLocalization();
        miniGunButton.Active = false;
        suspiciousText.Text = Localizator.Localize(BannerText);
        // The hint's timer starts inside the banner's, so the two never overlap: the banner shows
        // from 0 to 2 seconds and the hint from 2 to 4.
        StartRoutine(Timer.RunAfter(BannerSeconds, () =>
        {
            suspiciousGO.Hide();
            tutorialGO.Show();
            StartRoutine(Timer.RunAfter(HintSeconds, tutorialGO.Hide));
        }));
    }

    public void SetLocalization()
    {
        upgradeButtonTxt.Text = upgradePanelTxt.Text = Localizator.Localize(MiniGunText);
        equipPanelTxt.Text = Localizator.Localize(EquipText);
        tutorialTxt.Text = Localizator.Localize(HintText);
    }

    public void SetEnemyCount(int total)
    {
        // The slash belongs to this label, so that the two labels together read "0/5" for five
        // cars.
        enemyTotalCountText.Text = $"/{total}";
        killedEnemyText.Text = "0";
        ammoText.Text = "0";
    }

    /// <summary>Shows the cars stopped so far, with the skull's pop.</summary>
    public void ShowKilledEnemyCount(int stopped)
    {
        killedEnemyText.Text = $"{stopped}";
        // Cars may be stopped in quick succession. Ending the running pop first lets the new one
        // start from nothing, without two sequences writing the same scale.
        deathIcon.KillTweens();
        deathIcon.LocalScale = Vector3.Zero;
        // Grows for 0.3 seconds, rests for 0.1 and shrinks for 0.3, so a pop lasts 0.7 seconds. It
        // ends at zero scale, which hides the skull without a call to Hide.
        deathIcon.Sequence()
            .Append(deathIcon.TweenScale(Vector3.One, SkullSeconds).WithEase(Ease.InOutCubic))
            .Pause(SkullRest)
            .Append(deathIcon.TweenScale(Vector3.Zero, SkullSeconds).WithEase(Ease.InOutCubic));
    }

    public void OnWeaponEquipt(RescueWeaponHolder weapon) => UpdateAmmoText(weapon.ammo, weapon.GetAmmoPercentage);

    /// <param name="ammoMaxAmmoPercentage">From 0 to 100.</param>
    public void UpdateAmmoText(int ammoCount, float ammoMaxAmmoPercentage)
    {
        ammoText.Text = $"{ammoCount}";
        // Green and blue fall with the share of ammo left while red stays at 1: 100 gives white,
        // 50 gives (1, 0.5, 0.5) and 0 gives pure red. The clamp keeps a percentage outside 0 to
        // 100 within the colour's range.
        var left = Math.Clamp(ammoMaxAmmoPercentage / 100, 0, 1);
        ammoTextColor = new Color(1, left, left, 1);
        ammoText.Color = ammoTextColor;
    }

    /// <param name="reloadSpeed">The reload's length in seconds.</param>
    public void ReloadFillBarAnimation(float reloadSpeed)
    {
        // A reload that starts during another takes over the bar; otherwise both tweens would
        // write the same fill.
        reloadTween?.Kill();
        reloadImage.FillAmount = 0;
        // Emptied again on completion, so that a full bar does not stay on the screen after the
        // reload.
        reloadTween = reloadImage.TweenValue(0, 1, reloadSpeed, fill => reloadImage.FillAmount = fill)
            .OnComplete(() => reloadImage.FillAmount = 0);
    }

    public void OnAimCrossHairColorChange(bool isAimOnEnemy) => crossHairAnimator.SetBool(isOnEnemy, isAimOnEnemy);

    public void OpenHeadShotUI() => hsAnimator.Play(HsOpen, 0);

    /// <summary>The minigun's button, offered on later plays once the view is first person.</summary>
    public void ShowMiniGunButton() => miniGunButton.Active = !BorderCarLevelManager.IsFirstPlay;

    public void OpenPopupPanel()
    {
        // Everything stopped here is started again in ClosePopUpPanel; a system added to one
        // belongs in the other too.
        carpool.StopCars();
        popUpButton.Show();
        updateManager.DeactivateSystem();
        inputManager.DeactivateSystem();
    }

    public void ClosePopUpPanel()
    {
        // Closing can also come from the advert's callbacks, which may run after parts of the
        // level have been destroyed, so each object is checked by itself and one that is gone does
        // not keep the others from restarting.
        if (!carpool.IsDestroyed)
        {
            carpool.StartCars();
        }

        if (!popUpButton.IsDestroyed)
        {
            popUpButton.Hide();
        }

        if (!updateManager.IsDestroyed)
        {
            updateManager.ActivateSystem();
        }

        if (!inputManager.IsDestroyed)
        {
            inputManager.ActivateSystem();
        }
    }

    public void OpenMiniGun()
    {
        // Serves the offer as well as the button at hand. If the advert fails only the offer
        // closes, and miniGunButton stays for another try.
        RewardedAdvert.Show(
            AdPlacement.Item("border_car_minigun", "border_minigun"),
            this,
            onGranted: () =>
            {
                // Raises the level manager's equip event with the minigun. The two calls after it
                // each start the cars, so StartCars runs twice on this path.
                lvManager.EquipMiniGun();
                CloseMiniGunButton();
                ClosePopUpPanel();
            },
            onFailed: ClosePopUpPanel,
            failToast: RewardedAdvert.DidNotWorkText,
            isWanted: () => Object.IsLive);
    }

    /// <summary>
    /// Starts the cars as well as hiding the button, but leaves the input and update systems alone;
    /// only ClosePopUpPanel turns those back on.
    /// </summary>
    public void CloseMiniGunButton()
    {
        if (!carpool.IsDestroyed)
        {
            carpool.StartCars();
        }

        if (!miniGunButton.IsDestroyed)
        {
            miniGunButton.Hide();
        }
    }

    /// <summary>
    /// Hands over no gun itself; the equipping is done in OpenMiniGun once the advert is granted.
    /// </summary>
    public void GetMiniGun() => CloseMiniGunButton();

    public void UpdatePlayerHealthUI(float health)
    {
    }

    public void GetHit()
    {
    }
}
