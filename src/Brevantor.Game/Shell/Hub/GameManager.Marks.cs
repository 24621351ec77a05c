using Brevantor.Game.Levels.Crime;

namespace Brevantor.Game.Shell.Hub;

// The marks on the home screen that say something can be afforded now.
public sealed partial class GameManager
{
    private const int DogTab = 1;

    // For each inventory tab, the items that count for its mark, by the currency they cost.
    private static readonly (int[] Gold, int[] Diamond)[] MarkedItems =
    [
        ([1, 2, 3, 7], [5, 9]),
        ([1, 2, 3, 4], [5, 6]),
        ([1, 2, 3, 4], [5, 6]),
        ([1, 2, 3, 4, 6], [5]),
    ];

    public Widget? availableSkinMark { get; set; }
    public Widget? availableCrimeBoard { get; set; }

    /// <summary>One for each inventory tab.</summary>
    public List<Widget> availableSkinTabMark { get; } = [];

    /// <summary>One for each inventory item: rechecks its own mark.</summary>
    public List<Action> availableInventoryItems { get; } = [];

    /// <summary>Rechecks the lock on the crime board's tab.</summary>
    public Action crimeBoardItem { get => field.Wired(this); set; }

    /// <summary>The campaign level on whose roadmap bubble the dogs are unlocked.</summary>
    public int dogShowLevelIndex { get; set; }

    /// <summary>Call after any change of money or ownership.</summary>
    public void CheckUnlocksAndAvailables()
    {
        CheckCrimeBoardAvilable();
        CheckCrimeBoardUnlcoked();
        CheckSkinsAvailable();
        CheckInventoryItemsAvailable();
    }

    public bool CheckCrimeBoardAvilable()
    {
        var isAffordable = !DataModel.CrimeBoardFinished.Value
                           && ResourceManager.GetDiamondCount >= CrimeBoardManager.Required.GetCurrentCaseData.cost;
        availableCrimeBoard?.Active = isAffordable;
        return isAffordable;
    }

    public void CheckCrimeBoardUnlcoked() => crimeBoardItem();

    public bool CheckAvailable(int currency, int skinIndex, int index) =>
        !DataModel.InventoryStates[skinIndex, index] && currency >= DataModel.InventoryAmounts[skinIndex, index];

    public bool CheckSkinsAvailable()
    {
        var isAnyAffordable = false;
        for (var tab = 0; tab < MarkedItems.Length; tab++)
        {
            var isAffordable = AffordableItem(tab) != null;
            availableSkinTabMark.ElementAtOrDefault(tab)?.Active = isAffordable;
            isAnyAffordable |= isAffordable;
        }

        availableSkinMark?.Active = isAnyAffordable;
        return isAnyAffordable;
    }

    /// <summary>
    /// The first skin that the marks count and the wallet covers, tab by tab; none when there is none.
    /// </summary>
    public (int Tab, int Item)? FindAffordableSkin()
    {
        for (var tab = 0; tab < MarkedItems.Length; tab++)
        {
            if (AffordableItem(tab) is { } item)
            {
                return (tab, item);
            }
        }

        return null;
    }

    private int? AffordableItem(int tab)
    {
        if (tab == DogTab && DataModel.CurrentLevel.Value <= dogShowLevelIndex)
        {
            return null;
        }

        var (gold, diamond) = MarkedItems[tab];
        return gold.Where(item => CheckAvailable(ResourceManager.GetGoldCount, tab, item))
            .Concat(diamond.Where(item => CheckAvailable(ResourceManager.GetDiamondCount, tab, item)))
            .Select(item => (int?)item)
            .FirstOrDefault();
    }

    public void CheckInventoryItemsAvailable() => availableInventoryItems.ForEach(check => check());
}
