/*
 * Makes a health row and a grid of four gun bars under one parent, and returns both groups with
 * the fillings of their bars in an ItemStats.
 */
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>Builds an item's bars: thin ones for its cell, or captioned ones that explain their colours.</summary>
internal static class StatBars
{
    public static ItemStats Build(Widget parent, Vector2 barSize, int columns, bool isCaptioned)
    {
        var (health, gun) = (parent.Row(), parent.Grid(columns, spacing: isCaptioned ? 6 : 0));
        return new ItemStats
        {
            healthObj = health,
            gunObj = gun,
            healthSlider = Add(health, UiColors.Green, InventoryText.Health, columns),
            damageSlider = Add(gun, UiColors.Red, InventoryText.Damage),
            firerateSlider = Add(gun, UiColors.Yellow, InventoryText.FireRate),
            magazineSlider = Add(gun, UiColors.Blue, InventoryText.Magazine),
            reloadSlider = Add(gun, UiColors.Purple, InventoryText.ReloadTime),
        };

        Image Add(Widget group, Color color, int textId, int span = 1)
        {
            // The health bar spans all columns to match the gun bars' width: 2 * 98 = 196 in a
            // cell and 4 * 250 = 1000 in the captioned set, where the grid's gaps add 18 more.
            var bar = group.Bar(color).Sized(barSize.X * span, barSize.Y);
            if (isCaptioned)
            {
                bar.Caption.Localized(textId).FontSize = 28;
            }

            return bar.Filling;
        }
    }
}
