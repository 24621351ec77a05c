using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Hud;

/// <summary>
/// The shooter's screen: the magazine, the reload bar, the player's health, enemies down out of the total, the
/// crosshair, the head-shot banner and the hit effects.
/// </summary>
public sealed class RescueUIManager : Component
{
    public const string OnEnemyParameter = "isOnEnemy";
    public const string HeadShotState = "HsOpen";
    private const float SkullSeconds = 0.3f;
    private const float SkullHold = 0.1f;

    public required Label ammoText { get; init; }
    public required Label killedEnemyText { get; init; }
    public required Label enemyTotalCountText { get; init; }
    public required Image reloadImage { get; init; }
    public required Image playerHealth { get; init; }

    public required SceneObject deathIcon { get; init; }
    public required Animator hsAnimator { get; init; }
    public required RescueDamageEffectController damageEffectController { get; init; }
    public required Animator crossHairAnimator { get; init; }

    public Color ammoTextColor { get; private set; } = Color.White;

    private Tween? reloadTween;

    public void OnReset()
    {
        damageEffectController.ResetDamageEffects();
        UpdatePlayerHealthUI(1);
        ammoText.Text = "0";
        ammoText.Color = ammoTextColor = Color.White;
    }

    public void OnWeaponEquipt(RescueWeaponHolder weapon) => UpdateAmmoText(weapon.GetAmmo, weapon.GetAmmoPercentage);

    /// <summary>White with a full magazine, red when it is empty.</summary>
    public void UpdateAmmoText(int ammoCount, float ammoMaxAmmoPercentage)
    {
        ammoText.Text = $"{ammoCount}";
        var full = Math.Clamp(ammoMaxAmmoPercentage / 100, 0, 1);
        ammoText.Color = ammoTextColor = new Color(1, full, full, 1);
    }

    public void ReloadFillBarAnimation(float seconds)
    {
        reloadTween?.Kill();
        reloadImage.FillAmount = 0;
        reloadTween = reloadImage.TweenValue(0, 1, seconds, fill => reloadImage.FillAmount = fill)
            .OnComplete(() => reloadImage.FillAmount = 0);
    }

    public void SetEnemyCount(string total)
    {
        enemyTotalCountText.Text = "/" + total;
        killedEnemyText.Text = "0";
        ammoText.Text = "0";
    }

    /// <summary>The count lives only in its text.</summary>
    public void IncreaseKilledEnemyCount()
    {
        var killed = int.Parse(killedEnemyText.Text, System.Globalization.CultureInfo.InvariantCulture);
        killedEnemyText.Text = $"{killed + 1}";
        EnemyDeathSkullAnimation();
    }

    public void EnemyDeathSkullAnimation()
    {
        deathIcon.KillTweens();
        deathIcon.LocalScale = Vector3.Zero;
        deathIcon.Sequence()
            .Append(deathIcon.TweenScale(1, SkullSeconds).WithEase(Ease.InOutCubic))
            .Pause(SkullHold)
            .Append(deathIcon.TweenScale(0, SkullSeconds).WithEase(Ease.InOutCubic));
    }

    public void OpenHeadShotUI() => hsAnimator.Play(HeadShotState, 0);

    /// <summary>
    /// The fill is white at full health and reddens as it runs out; the image limits the fill itself.
    /// </summary>
    public void UpdatePlayerHealthUI(float percentage)
    {
        var left = Math.Clamp(percentage, 0, 1);
        playerHealth.Color = new Color(1, left, left, 1);
        playerHealth.FillAmount = percentage;
    }

    public void GetHit() => damageEffectController.OnDamaged();

    public void OnAimCrossHairColorChange(bool isAimOnEnemy) =>
        crossHairAnimator.SetBool(OnEnemyParameter, isAimOnEnemy);
}
