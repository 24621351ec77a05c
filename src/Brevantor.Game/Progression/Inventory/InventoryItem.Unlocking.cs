/*
 * Turns a tap on a cell into equipping, paying, watching an advert, a message or a visit
 * elsewhere. OnPurchaseBtnClick decides: an advert item goes to WatchAdvert, and the rest go to
 * AfterClickButtonCheck, with TryToOpen settling any payment first. AfterClickButtonCheck then has
 * the manager equip the item or record the unlock step. OnCheckComplete brings the outcome back
 * into the cell's cached state and amount, and redraws the badge.
 */
using Brevantor.Game.GuardEvent;
using Brevantor.Game.Shell.Home;
using Brevantor.Game.Shell.Toasts;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory;

// What a tap does: it equips an item that is owned, and tries to unlock any other.
public sealed partial class InventoryItem
{
    private string ItemId => InventoryItemsBaseMap.MapValue[_tabIndex][_itemIndex];

    /// <summary>What the player has of the item's currency; none for an item that money does not buy.</summary>
    private int? Balance => Content.inventoryType switch
    {
        InventoryType.Gold => ResourceManager.GetGoldCount,
        InventoryType.Diamond => ResourceManager.GetDiamondCount,
        _ => null,
    };

    /// <summary>
    /// A previewed cell also counts as selected and ignores taps here. The page's purchase button
    /// calls OnPurchaseBtnClick directly, so a previewed item can still be bought.
    /// </summary>
    public void OnButtonClick()
    {
        if (!IsSelected)
        {
            OnPurchaseBtnClick();
        }
    }

    public void OnPurchaseBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        // Previewing sets IsSelected too, and that must not pass for equipped. With unowned item 4
        // previewed, fakeIndex is 4, the result is false, and AfterClickButtonCheck takes the
        // unlock branch instead of equipping it.
        IsSelected = _state || (IsSelected && Manager.inventoryTabs[_tabIndex].fakeIndex != _itemIndex);
        if (!_state && Content.inventoryType == InventoryType.Video)
        {
            WatchAdvert();
        }
        else
        {
            // TryToOpen is skipped for an owned item, so equipping it again costs nothing.
            AfterClickButtonCheck(isOpened: _state || TryToOpen(), isDecreased: false, willSelect: true);
        }

        GameManager.Required.CheckUnlocksAndAvailables();
    }

    public void AfterClickButtonCheck(bool isOpened, bool isDecreased, bool willSelect)
    {
        if (IsSelected)
        {
            Manager.OnSelectEvent(_tabIndex, _itemIndex, isFakeSelect: false);
            OnSelectionChanged();
        }
        else if (isOpened)
        {
            if (!isDecreased)
            {
                // The manager does not call back after a purchase that also equips, so the cell
                // must mark itself owned here.
                OnCheckComplete(state: true, _amount);
            }

            Manager.OnUnlockEvent(_tabIndex, _itemIndex, isDecreased, OnCheckComplete, willSelect);
        }
    }

    public void OnCheckComplete(bool state, int amount)
    {
        (_state, _amount) = (state, amount);
        SetButtonLayout();
        if (state)
        {
            OnSelectionChanged();
        }
    }

    private static void Toast(string text) => InGameNotiManager.Required.ShowMessage(text);

    private static void Toast(int textId) => Toast(Localizator.Localize(textId));

    private static void VisitGuardEvent()
    {
        if (!DataModel.NewEventIsShown.Value)
        {
            Toast(InventoryText.EventNotOpen);
        }
        else if (DataModel.NewEventCanShown.Value && !DataModel.NewEventEnded.Value)
        {
            HomeLayoutManager.Required.MovePageRight();
            SqdEventUIController.Required.ShowEvent();
        }
    }

    /// <summary>True when the item was paid for on the spot.</summary>
    private bool TryToOpen()
    {
        switch (Content.inventoryType)
        {
            case InventoryType.Gold:
                return Pay(ResourceManager.SetGoldCount, DataModel.UsedGoldCount, InventoryText.NotEnoughGold);
            case InventoryType.Diamond:
                return Pay(
                    ResourceManager.SetDiamondCount, DataModel.UsedDiamondCount, InventoryText.NotEnoughDiamonds);
            case InventoryType.Level:
                var (before, after) = (InventoryText.ReachLevel, InventoryText.ToUnlock);
                var level = new Figure(Layout.Around(_amount));
                Toast(Localizator.Compose(
                    $"{Localizator.LocalizeStored(before)} {level} {Localizator.LocalizeStored(after)}"));
                // The tap only explains the condition; CheckLevel does the unlocking once the
                // level is reached.
                return false;
            case InventoryType.InApp:
                (Content.iAPButton ?? throw new InvalidOperationException($"{this} is sold but has no store button."))
                    .OnButtonClick();
                // False keeps the item locked here, since opening the store button is not yet a
                // payment.
                return false;
            default:
                VisitGuardEvent();
                return false;
        }
    }

    private bool Pay(Action<int, string> changeBalance, ZelkInt purchases, int refusalTextId)
    {
        // A balance equal to the price is enough: 500 against 500 passes, 499 is refused before
        // anything is counted or charged.
        if (Balance < _amount)
        {
            Toast(refusalTextId);
            return false;
        }

        purchases.Value++;
        changeBalance(-_amount, "buy_skin_" + ItemId);
        return true;
    }

    private void WatchAdvert()
    {
        if (ResourceManager.GetSkipAdTicketCount > 0)
        {
            DataModel.UsedSkipItCount.Value++;
        }

        // Each finished advert takes one off the saved amount. From 3 it drops to 2 and the item
        // stays locked; from 1 it reaches 0, and the manager unlocks and equips it.
        RewardedAdvert.Show(
            new("unlock_skin_" + ItemId, "main_menu", "unlock_skin"),
            this,
            () => AfterClickButtonCheck(isOpened: true, isDecreased: true, willSelect: true),
            failToast: RewardedAdvert.UnfinishedText);
    }
}
