using Brevantor.Game.Services.Store;
using static Brevantor.Game.Progression.Inventory.InventoryDataManager;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory;

/// <summary>Unlocks and equips officers, dogs, cars and guns. Every feature that gives one goes through here.</summary>
public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    private const int MaleOfficer = 0;
    private const int FemaleOfficer = 7;
    private const int DarkColor = 1;

    /// <summary>After an item was equipped or previewed, with its tab and its index.</summary>
    public event Action<int, int>? ItemShown;

    public required IReadOnlyList<Inventory2D> inventoryTabs { get; init; }
    public required InventoryDataManager Data { get; init; }
    public Label? goldStoreText { get; init; }
    public Label? diaStoreText { get; init; }

    /// <summary>Equips an item, or only shows it when the selection is a fake one.</summary>
    public void OnSelectEvent(int tab, int item, bool isFakeSelect) =>
        Select(tab, item, isFakeSelect, withEffect: true);

    public void OnSelectEvent_NotShowEffect(int tab, int item, bool isFakeSelect) =>
        Select(tab, item, isFakeSelect, withEffect: false);

    /// <summary>Records a step towards owning an item: one advert watched, or else the whole price paid.</summary>
    /// <param name="onCheckComplete">Is told whether the item is now owned, and its amount.</param>
    public void OnUnlockEvent(int tab, int item, bool isDecreased, Action<bool, int>? onCheckComplete, bool willSelect)
    {
        if (isDecreased)
        {
            SetSkinItemAmount(tab, item, GetSkinItemAmount(tab, item) - 1);
        }

        if (!isDecreased || GetSkinItemAmount(tab, item) <= 0)
        {
            SetSkinItemState(tab, item, true);
            if (isDecreased || willSelect)
            {
                OnSelectEvent(tab, item, isFakeSelect: false);
            }
        }

        if (isDecreased || !willSelect)
        {
            onCheckComplete?.Invoke(GetSkinItemState(tab, item), GetSkinItemAmount(tab, item));
        }
    }

    /// <summary>Rebuilds every cell from the saved values; call it after changing them from elsewhere.</summary>
    public void SetSkinPrices()
    {
        for (var tab = 0; tab < inventoryTabs.Count; tab++)
        {
            InitCells(tab);
        }
    }

    public void SanitizeSelectedSkins()
    {
        foreach (var (tab, shelf) in inventoryTabs.Index())
        {
            var selected = Data.GetSelectedSkin(tab);
            var saved = Math.Min(DataModel.InventoryStates[tab].Length, DataModel.InventoryAmounts[tab].Length);
            var limit = Math.Min(shelf.items.Count, tab == GunTab ? Math.Min(saved, Data.weaponData.Count) : saved);
            if (selected < 0 || selected >= limit)
            {
                Data.SetSelectedSkin(tab, 0, isFakeSelect: false);
            }
        }
    }

    /// <summary>An item's picture. The two starting officers have one for each colour.</summary>
    public Sprite SelectSkinByData(int tab, int item)
    {
        var content = inventoryTabs[tab].items[item];
        var isDark = item is MaleOfficer or FemaleOfficer && DataModel.SelectedCharacterColor.Value == DarkColor;
        return (isDark ? content.iconDarkSprite : null) ?? content.iconSprite;
    }

    public void ShowStats(ItemStats stats, int tab, int item) => stats.Show(
        inventoryTabs[tab].healthFeature ? GetPoliceHealth(item) : null,
        inventoryTabs[tab].gunFeature ? Data.GetWeaponData(item) : null);

    public void RefreshGold() => goldStoreText?.Text = ResourceManager.GetGoldCount.ToString();

    public void RefreshDiamond() => diaStoreText?.Text = ResourceManager.GetDiamondCount.ToString();

    public void RefreshMoney()
    {
        RefreshGold();
        RefreshDiamond();
    }

    private void Select(int tab, int item, bool isFakeSelect, bool withEffect)
    {
        if (inventoryTabs.ElementAtOrDefault(tab) is not { } shelf || item < 0 || item >= shelf.items.Count)
        {
            return;
        }

        foreach (var (index, content) in shelf.items.Index())
        {
            content.obj3D?.Active = index == item;
            content.item.IsSelected = index == item;
        }

        (shelf.selectedIndex, shelf.fakeIndex) = isFakeSelect ? (shelf.selectedIndex, item) : (item, NoItem);
        shelf.MoveBorderTo(item);
        if (withEffect && shelf.effect is { } effect)
        {
            effect.Show();
            effect.FindAll<ParticleEmitter>().ForEach(emitter => emitter.Play());
        }

        Data.SetSelectedSkin(tab, item, isFakeSelect);
        RefreshMoney();
        if (tab == GunTab && _lastSelectedIndex == GunTab && item < Data.gunCamPositions.Count)
        {
            GotoPos(Data.gunCamPositions[item]);
            Data.SetGunOutline(item);
            Data.SetGunMat(isFakeSelect ? item : NoItem);
        }

        SetPurchaseButton(tab);
        ItemShown?.Invoke(tab, item);
    }

    private void InitCells(int tab)
    {
        var shelf = inventoryTabs[tab];
        var equipped = shelf.selectedIndex = Data.GetSelectedSkin(tab);
        foreach (var (item, content) in shelf.items.Index())
        {
            ShowStats(content.item.Stats, tab, item);
            content.item.Init(this, tab, item, isEquipped: item == equipped);
        }
    }

    /// <summary>One tab.</summary>
    public sealed class Inventory2D
    {
        public required Widget parentObj { get; init; }
        public required IReadOnlyList<InventoryItemContent> items { get; init; }
        public required Widget selectedBorder { get; init; }
        public required Vector3 camPos { get; init; }
        public bool healthFeature { get; init; }
        public bool gunFeature { get; init; }

        /// <summary>Holds the particles that greet a selection.</summary>
        public SceneObject? effect { get; init; }

        public int selectedIndex { get; internal set; }

        /// <summary>The item that is being previewed.</summary>
        public int fakeIndex { get; internal set; } = NoItem;

        internal void MoveBorderTo(int item)
        {
            selectedBorder.Position = items[item].item.Object.Position;
            selectedBorder.Show();
        }
    }

    /// <summary>One item.</summary>
    public sealed record InventoryItemContent(InventoryItem item, InventoryType inventoryType, Sprite iconSprite)
    {
        public Sprite? iconDarkSprite { get; init; }
        public SceneObject? obj3D { get; init; }

        /// <summary>The store's button for an item that only the store sells.</summary>
        public IAPButton? iAPButton { get; set; }
    }
}
