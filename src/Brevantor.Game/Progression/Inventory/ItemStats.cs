/*
 * Fills the bars as fractions of fixed maximums, and hides the health or gun group when its value
 * is null. Damage and magazine grow with the figure, while fire rate and reload are inverted
 * because shorter times are better.
 */
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>The bars that compare an officer's health, or a gun's figures, with the best there could be.</summary>
public sealed class ItemStats
{
    private const float MaxHealth = 340;
    private const float MaxDamage = 35;
    private const float MaxMagazine = 55;
    private const float MaxFireInterval = 0.5f;
    private const float MaxReload = 1.6f;

    public required Widget healthObj { get; init; }
    public required Widget gunObj { get; init; }
    public required Image healthSlider { get; init; }
    public required Image damageSlider { get; init; }
    public required Image firerateSlider { get; init; }
    public required Image reloadSlider { get; init; }
    public required Image magazineSlider { get; init; }

    /// <summary>Shows the bars of whichever is given.</summary>
    public void Show(float? health, WeaponData? gun)
    {
        (healthObj.Active, gunObj.Active) = (health != null, gun != null);
        // Division binds before the fallback, so null health gives 0; 330 gives about 0.97.
        healthSlider.FillAmount = health / MaxHealth ?? 0;
        if (gun != null)
        {
            damageSlider.FillAmount = gun.damage / MaxDamage;
            // An interval of 0.1 seconds gives (0.5 - 0.1) / 0.5 = 0.8; one of 0.5 leaves the bar
            // empty.
            firerateSlider.FillAmount = (MaxFireInterval - gun.reFireDuration) / MaxFireInterval;
            reloadSlider.FillAmount = (MaxReload - gun.reloadSpeed) / MaxReload;
            magazineSlider.FillAmount = gun.maxAmmo / MaxMagazine;
        }
    }
}
