/*
 * Builds the upgrade buttons of the home stage and connects them to UpgradeManager. Exhibits holds
 * the prices and places, and Item turns each entry into a plus button, a price button and a
 * sparkle that belong to one platform. Presses go to the manager by index, and changes of gold,
 * page or skin make it redraw the buttons. The manager keeps the state; this code runs once per
 * Build and holds none.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Home.Scene;
using static Brevantor.Game.Shell.Upgrades.UpgradeManager;

namespace Brevantor.Game.Shell.Upgrades.Scene;

/// <summary>The buttons that float by the officer, the dog and the car, and what each step costs.</summary>
public static class UpgradeScene
{
    // Cheaper than the same skin in the inventory, since an upgrade does not make it the player's to keep.
    private static readonly Exhibit[] Exhibits =
    [
        new(UpgradeItemType.Car, Platform: 2, ButtonAt: new(-1.55f, 1.65f, 0), Size: 2.6f,
            [0, 500, 750, 2000, 3000, 3500, 4000, 4500, 5000, 6000, 9000, 12000]),
        new(UpgradeItemType.Policeman, Platform: 0, ButtonAt: new(-0.58f, 0.8f, 0), Size: 1.5f,
            [0, 600, 1200, 1600, 1800, 2000, 2200, 2400, 3000, 4000, 9000, 12000, 15000]),
        new(UpgradeItemType.Dog, Platform: 1, ButtonAt: new(0.1f, 0, -0.5f), Size: 1,
            [0, 200, 400, 800, 1200, 1500, 2000, 2500, 3000, 3500]),
    ];

    public static UpgradeManager Build(HomeParts home)
    {
        var layer = home.View.ShortcutsAndPlay.Group("Upgrades");
        // Made before the buttons so that it lies beneath them: a press on the open price button
        // reaches that button, and a press elsewhere cancels.
        var catcher = layer.Group("CancelUpgrade").Hidden();
        var upgrades = layer.Add(new UpgradeManager
        {
            upgradeItems = [.. Exhibits.Select(exhibit => Item(layer, home.Stage, exhibit))],
            ShowModels = home.Stage.ShowTeam,
            artiCancelBackground = catcher,
            buttonPassiveColor = Skins.Key(UiColors.Grey),
            buttonActiveColor = Skins.Key(UiColors.Green),
            buttonArtiActiveColor = Skins.Key(UiColors.Green),
        });

        catcher.Clicked += upgrades.OnUpradeCancelButtonClick;
        // The index is the item's place in Exhibits, which is what the manager expects, and not
        // its platform number. Each pass has its own index variable, so every handler keeps the
        // right one.
        foreach (var (index, item) in upgrades.upgradeItems.Index())
        {
            item.artiButtonImg.Clicked += () => upgrades.OnArtiButtonClick(index);
            item.buttonImg.Clicked += () => upgrades.OnUpgradeButtonClick(index);
        }

        // Gold decides whether a button is green or grey, so a change in its text must recolour
        // them.
        home.MainPage.goldTxt.TextChanged += upgrades.ShowButtons;
        home.MainPage.Shown += upgrades.ShowButtons;
        // The selected skin is the exhibit's level, so choosing another skin changes the next
        // price or, at the last level, removes the buttons.
        home.Hub.changeableSkins.Add(upgrades.ShowButtons);
        return upgrades;
    }

    /// <summary>
    /// Each price is the cost of reaching the level at its own index, and the first, 0, belongs to
    /// the starting level. A car at level 1 therefore shows 750, the entry at index 2; at level 11,
    /// the last of its twelve, there is no next price and both buttons hide.
    /// </summary>
    private static UpgradeItem Item(Widget layer, HomeStage stage, Exhibit exhibit)
    {
        var (platform, _) = stage.Platforms[exhibit.Platform];
        // Plus and price button follow the same point on the platform; they can share it because
        // ShowButtons shows at most one of the two.
        var plus = layer.IconButton($"{exhibit.Type} plus", Icon.Plus).Sized(84, 90);
        var buy = layer.PriceButton($"{exhibit.Type} upgrade", "", Icon.Gold).Sized(280, 110);
        buy.Label(UpgradeText.Upgrade, TextStyles.Small).Sized(280, 50).At(Anchor.Top, 0, 18);
        // Half the exhibit's size up, so the sparkle bursts from its middle: 1.3 for the car,
        // whose size is 2.6.
        var heart = platform.LocalPosition with { Y = exhibit.Size / 2 };
        return new UpgradeItem
        {
            itemType = exhibit.Type,
            upgradeLevels = [.. exhibit.Prices.Select(price => new UpgradeLevel(price))],
            artiButtonImg = plus.Following(platform, exhibit.ButtonAt),
            buttonImg = buy.Following(platform, exhibit.ButtonAt),
            buttonTxt = buy.Caption,
            effect = stage.AddParticles("Upgraded", Effect.SparkleBurst, heart, scale: exhibit.Size),
        };
    }

    /// <param name="Size">About how many metres it measures, for the sparkle.</param>
    private sealed record Exhibit(UpgradeItemType Type, int Platform, Vector3 ButtonAt, float Size, int[] Prices);
}
