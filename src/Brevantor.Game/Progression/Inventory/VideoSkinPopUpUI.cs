/*
 * Offers one unowned Video item for an advert when the current level is due for it. ShowPopup
 * picks the item and opens the dialog, or ends at once if there is nothing to offer. OnWatchEvent
 * starts the advert, whose reward calls Grant; that records ownership, closes the popup and opens
 * the inventory at the item. Closing goes through OnCloseButtonEvent, which tells PopupManager
 * that the popup has ended.
 */
using Brevantor.Game.Shell.Home;
using Brevantor.Game.Shell.Popups;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>Now and then offers an officer, a dog or a car for a single advert.</summary>
public sealed class VideoSkinPopUpUI : Component, IPopup
{
    /// <summary>
    /// Three levels in each eight have an offer: dogs, for example, come at 3, 11 and 19.
    /// </summary>
    private const int OfferCycle = 8;
    private const int InventoryPage = 1;

    /// <summary>
    /// A position in whichIndex and sprites, not an item number: for officers, position 1 is item
    /// 6.
    /// </summary>
    private int whichSkinShown = InventoryEnums.NoItem;
    private VideoSkinType currentSkinType;

    public required Widget mainPopup { get; init; }
    public required Image popupSpriteRenderer { get; init; }
    public required Label nameTxt { get; init; }

    /// <summary>In the order of <see cref="VideoSkinType"/>.</summary>
    public required IReadOnlyList<VideoSkinData> data { get; init; }

    /// <summary>What the current campaign level offers, if anything.</summary>
    public static VideoSkinType? DueType => (DataModel.CurrentLevel.Value % OfferCycle) switch
    {
        3 => VideoSkinType.Dog,
        4 => VideoSkinType.Car,
        5 => VideoSkinType.Char,
        _ => null,
    };

    private int Tab => (int)currentSkinType;
    private int Item => data[Tab].whichIndex[whichSkinShown];

    public void ShowPopup() => SetPopupData();

    public void OnCloseButtonEvent()
    {
        mainPopup.Hide();
        PopupManager.Required.OnActivePopupEnded();
    }

    /// <summary>
    /// Picks an item not yet owned of the kind this level offers, or closes at once when there is none.
    /// </summary>
    private void SetPopupData()
    {
        whichSkinShown = InventoryEnums.NoItem;
        if (DueType is not { } type || Candidates((int)type) is not [_, ..] candidates)
        {
            OnCloseButtonEvent();
            return;
        }

        (currentSkinType, whichSkinShown) = (type, Rng.Pick(candidates));
        popupSpriteRenderer.Sprite = data[Tab].sprites[whichSkinShown];
        nameTxt.Text = Localizator.Localize(InventoryText.NameOf(Tab, Item));
        mainPopup.Show();
    }

    public void OnWatchEvent()
    {
        // Copied now so that the reward goes to the item offered here, even if the fields change
        // before the advert ends.
        var (tab, item) = (Tab, Item);
        var placement = "video_skin_popup_" + InventoryItemsBaseMap.MapValue[tab][item];
        RewardedAdvert.Show(
            new(placement, "popup", "character_index_" + item), this, () => Grant(tab, item), failToast: null);
    }

    /// <summary>
    /// Gives positions, not item numbers: with officers 4, 6 and 8 on offer and 6 owned, it gives 0
    /// and 2.
    /// </summary>
    private List<int> Candidates(int tab) =>
        [.. data[tab].whichIndex.Index().Where(it => !DataModel.InventoryStates[tab, it.Item]).Select(it => it.Index)];

    /// <summary>
    /// Ownership is written first so that the price refresh comes after it, and the page and tab
    /// are opened before the item is selected.
    /// </summary>
    private void Grant(int tab, int item)
    {
        (DataModel.InventoryStates[tab, item], DataModel.InventoryAmounts[tab, item]) = (true, 0);
        OnCloseButtonEvent();
        var inventory = InventoryManager.Required;
        inventory.SetSkinPrices();
        HomeLayoutManager.Required.FireShowCallback(InventoryPage);
        HomeLayoutManager.Required.OnButtonClick(InventoryPage);
        inventory.tabManager.OnButtonClick(tab);
        inventory.OnSelectEvent(tab, item, isFakeSelect: false);
    }
}
