namespace Brevantor.Game.Shell.Upgrades;

/// <summary>
/// Upgrades the car, the officer and the dog of the main page for gold. An exhibit's level is the skin that is
/// selected, so an upgrade moves the selection on by one, without owning the skin.
/// </summary>
public sealed class UpgradeManager : Singleton<UpgradeManager>
{
    private UpgradeItem? activeUpgrade;

    public enum UpgradeItemType
    {
        Car,
        Policeman,
        Dog,
    }

    public required IReadOnlyList<UpgradeItem> upgradeItems { get; init; }

    /// <summary>Puts the model of each exhibit's level on its platform.</summary>
    public required Action ShowModels { get; init; }

    /// <summary>Catches a press anywhere else while an upgrade button is open.</summary>
    public required Widget artiCancelBackground { get; init; }

    // The faces of the buttons.
    public required Sprite buttonPassiveColor { get; init; }
    public required Sprite buttonActiveColor { get; init; }
    public required Sprite buttonArtiActiveColor { get; init; }

    public static (UpgradeLevel Current, int Index, bool HasNext, UpgradeLevel? Next) GetLevel(UpgradeItem item)
    {
        var index = Math.Clamp(LevelOf(item.itemType).Value, 0, item.upgradeLevels.Count - 1);
        var next = item.upgradeLevels.ElementAtOrDefault(index + 1);
        return (item.upgradeLevels[index], index, next != null, next);
    }

    public static void SetSelectedLevel(UpgradeItemType itemType, int amount) => LevelOf(itemType).Value += amount;

    /// <summary>Redraws every exhibit, with its upgrade button closed.</summary>
    public void SetUpgradePos()
    {
        ShowModels();
        foreach (var item in upgradeItems)
        {
            item.effect.Object.Hide();
        }

        CloseUpgradeButton();
    }

    /// <summary>Brings prices and colours up to date with the gold and the selected skins.</summary>
    public void ShowButtons()
    {
        foreach (var item in upgradeItems)
        {
            var next = GetLevel(item).Next;
            var isAffordable = ResourceManager.GetGoldCount >= next?.price;
            item.buttonImg.Active = next != null && item == activeUpgrade;
            item.artiButtonImg.Active = next != null && item != activeUpgrade;
            item.buttonImg.Sprite = isAffordable ? buttonActiveColor : buttonPassiveColor;
            item.artiButtonImg.Sprite = isAffordable ? buttonArtiActiveColor : buttonPassiveColor;
            item.buttonTxt.Text = $"{next?.price}";
        }

        artiCancelBackground.Active = activeUpgrade != null;
    }

    public void OnArtiButtonClick(int index)
    {
        activeUpgrade = upgradeItems[index];
        ShowButtons();
    }

    public void OnUpradeCancelButtonClick() => CloseUpgradeButton();

    public void OnUpgradeButtonClick(int index)
    {
        var item = upgradeItems[index];
        if (GetLevel(item).Next is { } next && ResourceManager.GetGoldCount >= next.price)
        {
            ResourceManager.SetGoldCount(-next.price, "upgrade_shop");
            SetSelectedLevel(item.itemType, 1);
            MainPageManager.Required.RefreshGold();
            SetUpgradePos();
            item.effect.Object.Show();
            item.effect.Play();
            GameManager.Required.PlaySuccessSound();
        }
        else
        {
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(HomeText.NotEnoughGold));
        }

        GameManager.Required.CheckUnlocksAndAvailables();
    }

    protected override void OnEnable() => SetUpgradePos();

    private static ZelkInt LevelOf(UpgradeItemType type) => type switch
    {
        UpgradeItemType.Car => DataModel.SelectedCar,
        UpgradeItemType.Policeman => DataModel.SelectedCharacter,
        _ => DataModel.SelectedDog,
    };

    private void CloseUpgradeButton()
    {
        activeUpgrade = null;
        ShowButtons();
    }

    /// <param name="price">The gold that it takes to reach this level.</param>
    public sealed record UpgradeLevel(int price);

    /// <summary>One exhibit. Its plus button opens the upgrade button, which shows the price.</summary>
    public sealed class UpgradeItem
    {
        public required UpgradeItemType itemType { get; init; }
        public required IReadOnlyList<UpgradeLevel> upgradeLevels { get; init; }
        public required Image artiButtonImg { get; init; }
        public required Image buttonImg { get; init; }
        public required Label buttonTxt { get; init; }
        public required ParticleEmitter effect { get; init; }
    }
}
