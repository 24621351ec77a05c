/*
 * Draws one item's cell and keeps its badge, background and marks in line with the saved
 * inventory. Init binds the cell to a manager, tab and item and copies the saved state and amount,
 * so it has to precede whatever reads Content or Layout. SetButtonLayout draws from those copies
 * and ends in CheckLevel, which may unlock the item on the spot. CheckIsUnlocked reads the saved
 * values afresh, and OnEventEnded grants the event's officer and runs Init itself.
 */
using static Brevantor.Game.Progression.Inventory.InventoryDataManager;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>One cell of the inventory: an item's picture, and a badge with what it takes to own it.</summary>
public sealed partial class InventoryItem : Component
{
    private const int EventOfficer = 12;

    private InventoryManager? _manager;
    private int _tabIndex;
    private int _itemIndex;
    /// <summary>
    /// A copy of the saved amount, refreshed by Init and OnCheckComplete; its meaning, such as
    /// price, adverts left or level, depends on the item's type.
    /// </summary>
    private int _amount;
    private bool _state;

    public required IReadOnlyList<InventoryBottomLayout> inventoryBottomLayouts { get; init; }
    public required Image backImg { get; init; }
    public required Image iconImg { get; init; }
    public required ItemStats Stats { get; init; }
    public required Widget OwnedMark { get; init; }

    /// <summary>The mark that says the item can be paid for now.</summary>
    public required Widget isUnlocked { get; init; }

    /// <summary>It is its tab's equipped, or previewed, item.</summary>
    public bool IsSelected { get; set; }

    private InventoryManager Manager => _manager ?? throw new InvalidOperationException($"{this} shows no item yet.");
    private InventoryManager.InventoryItemContent Content => Manager.inventoryTabs[_tabIndex].items[_itemIndex];
    /// <summary>
    /// Each inventory type in use needs a badge in the list, or First throws.
    /// </summary>
    private InventoryBottomLayout Layout => LayoutOf(Content.inventoryType);

    public void Init(InventoryManager manager, int tab, int item, bool isEquipped)
    {
        (_manager, _tabIndex, _itemIndex, IsSelected) = (manager, tab, item, isEquipped);
        (_state, _amount) = (GetSkinItemState(tab, item), GetSkinItemAmount(tab, item));
        iconImg.Sprite = manager.SelectSkinByData(tab, item);
        if (isEquipped)
        {
            manager.OnSelectEvent(tab, item, isFakeSelect: false);
        }

        SetButtonLayout();
        // Comes after SetButtonLayout, which may have just unlocked a level item.
        CheckIsUnlocked();
    }

    public void SetButtonLayout()
    {
        CloseBottomBadges();
        OwnedMark.Active = _state;
        if (_state)
        {
            return;
        }

        Layout.obj.Show();
        backImg.Sprite = Layout.backSprite;
        Layout.amountTxt.Text = Content.inventoryType switch
        {
            InventoryType.InApp => Content.iAPButton?.GetButtonPriceText ?? Layout.amountTxt.Text,
            InventoryType.Event => Localizator.Localize(InventoryText.EventPrize),
            _ => Layout.Around(_amount),
        };
        // Must stay last. An unlock re-enters SetButtonLayout through OnCheckComplete with _state
        // already true, which hides the badge and returns before reaching this call again. Run any
        // earlier, the outer call would show the badge over an owned item.
        CheckLevel();
    }

    public void CloseBottomBadges()
    {
        foreach (var layout in inventoryBottomLayouts)
        {
            layout.obj.Hide();
        }

        // The gold background is the default, so an owned item of whatever type ends up with it.
        backImg.Sprite = LayoutOf(InventoryType.Gold).backSprite;
    }

    /// <summary>An item that waits for a level unlocks by itself, without being equipped.</summary>
    public void CheckLevel()
    {
        // The level itself is enough: an amount of 12 unlocks at level 12, not at 11.
        if (!_state && Content.inventoryType == InventoryType.Level && DataModel.CurrentLevel.Value >= _amount)
        {
            AfterClickButtonCheck(isOpened: true, isDecreased: false, willSelect: false);
        }
    }

    /// <summary>
    /// Balance is null for types that gold or diamonds do not buy, and comparing null gives false,
    /// so those cells never get the mark. Before Init the mark is simply off.
    /// </summary>
    public void CheckIsUnlocked() => isUnlocked.Active =
        _manager != null
        && !GetSkinItemState(_tabIndex, _itemIndex)
        && Balance >= GetSkinItemAmount(_tabIndex, _itemIndex);

    /// <summary>On the cell of the guard event's officer: hands over the prize, once the event has ended.</summary>
    public void OnEventEnded()
    {
        if (!DataModel.NewEventEnded.Value)
        {
            return;
        }

        // Has to be saved before Init, which reads it back. Writing the flag directly also means
        // no quest is logged.
        DataModel.InventoryStates[CharacterTab, EventOfficer] = true;
        Init(InventoryManager.Required, CharacterTab, EventOfficer, isEquipped: true);
        OnSelectionChanged();
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    public void OnSelectionChanged()
    {
        int[] outfit =
            [DataModel.SelectedCharacter, DataModel.SelectedDog, DataModel.SelectedCar, DataModel.SelectedGun];
        // The item may be unlocked without being equipped, so it replaces the saved choice in its
        // own slot. Dog 2 over a saved 0, 1, 3, 5 is reported as 0, 2, 3, 5.
        outfit[_tabIndex] = _itemIndex;
        AmplitudeManager.InventoryChangeEvents(outfit[CharacterTab], outfit[DogTab], outfit[CarTab], outfit[GunTab]);
    }

    private InventoryBottomLayout LayoutOf(InventoryType type) =>
        inventoryBottomLayouts.First(layout => layout.inventoryType == type);

    /// <summary>The badge of one way to unlock, and the cell's background while it shows.</summary>
    public sealed record InventoryBottomLayout(
        InventoryType inventoryType,
        Sprite backSprite,
        Widget obj,
        Label amountTxt,
        string prefix = "",
        string suffix = "")
    {
        public string Around(int amount) => prefix + amount + suffix;
    }
}
