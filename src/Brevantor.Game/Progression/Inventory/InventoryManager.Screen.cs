/*
 * Opens and closes the inventory page, switches its tabs and pans the showroom camera. OnShow
 * schedules BuildPage, which restores the last tab, repairs invalid selections and fills the
 * cells. OnTabSelectEvent records the open tab, moves the camera and re-equips the saved item.
 * _lastSelectedIndex is shared with Select, which moves the camera to a gun only while the gun tab
 * is open.
 */
using static Brevantor.Game.Progression.Inventory.InventoryEnums;

namespace Brevantor.Game.Progression.Inventory;

// The inventory page: showing and hiding it, its tabs and the showroom's camera.
public sealed partial class InventoryManager
{
    private const float PanSeconds = 0.5f;
    private const float GlanceSeconds = 0.25f;
    private const float StationSeconds = 0.2f;

    /// <summary>
    /// Stays false through the first build, so the stands are raised only from the second showing
    /// on.
    /// </summary>
    private bool _initialized;
    private bool _isArranged;
    private int _lastSelectedIndex;
    private Routine? _showing;

    /// <summary>Where the showroom stands while a tab is open.</summary>
    public static Vector3 StationRest { get; } = new(0, 1.442f, 7.07f);

    public required InventoryTabManager tabManager { get; init; }
    public required PurchaseButton purchaseBtnObj { get; init; }
    public required SceneObject policeStation { get; init; }
    public required SceneObject camTra { get; init; }
    public required Vector3 camDefaultPos { get; init; }

    public void OnShow()
    {
        // Drops a build still waiting, so showing the page twice in a row builds it once.
        WexuUtils.TryStopRoutine(ref _showing);
        if (Object.IsLive)
        {
            _showing = StartRoutine(Timer.RunAfter(0, BuildPage));
        }
    }

    public void OnUnShow()
    {
        MoveCamera(camDefaultPos, PanSeconds);
        foreach (var shelf in inventoryTabs)
        {
            shelf.effect?.Hide();
        }
    }

    public void OnTabSelectEvent(int index)
    {
        TavroHelper.Helper.OpenOne([.. inventoryTabs.Select(shelf => shelf.parentObj)], index);
        // Has to be set before the selection below runs, because Select compares it with GunTab to
        // decide about the camera.
        _lastSelectedIndex = index;
        SetCamPos(index);
        SetPurchaseButton(index);
        // Equipping the saved item ends a preview left on this tab, which also hides the purchase
        // button. On the gun tab it redirects the camera to the equipped gun.
        StartRoutine(Timer.RunAfter(0, () => OnSelectEvent_NotShowEffect(index, Data.GetSelectedSkin(index), false)));
    }

    public void SetCamPos(int tab)
    {
        policeStation.TweenLocalPosition(StationRest, StationSeconds).WithEase(Ease.Linear);
        MoveCamera(inventoryTabs[tab].camPos, PanSeconds);
    }

    public void GotoPos(Vector3 position) => MoveCamera(position, GlanceSeconds);

    /// <summary>The purchase button offers the item being previewed on the open tab, if there is one.</summary>
    public void SetPurchaseButton(int tab)
    {
        // Select calls this for tabs that are not open as well; for those the button is hidden.
        var previewed = tab == tabManager.SelectedTabIndex ? Previewed(tab) : null;
        purchaseBtnObj.Object.Active = previewed != null;
        if (previewed != null)
        {
            var amount = InventoryDataManager.GetSkinItemAmount(tab, inventoryTabs[tab].fakeIndex);
            purchaseBtnObj.Show(previewed.inventoryType, amount, previewed.iAPButton?.GetButtonPriceText);
        }
    }

    public void OnPurchaseBtnClick() => Previewed(tabManager.SelectedTabIndex)?.item.OnPurchaseBtnClick();

    /// <summary>Sets panels side by side, once in a run.</summary>
    public void ArrangeChildren(SceneObject parent)
    {
        // An empty parent does not use up the single arrangement.
        if (!_isArranged && parent.Children.Count > 0)
        {
            _isArranged = true;
            PanelArrange.SideBySide(parent);
        }
    }

    private InventoryItemContent? Previewed(int tab) =>
        inventoryTabs[tab] is { fakeIndex: not NoItem } shelf ? shelf.items[shelf.fakeIndex] : null;

    private void BuildPage()
    {
        tabManager.Init(_lastSelectedIndex);
        if (_initialized)
        {
            Data.OnShow();
        }

        // Runs before the cells are filled, so that an out-of-range selection has already fallen
        // back to item 0.
        SanitizeSelectedSkins();
        foreach (var (tab, shelf) in inventoryTabs.Index())
        {
            InitCells(tab);
            // Filling the cells equips the saved item with its effect, so the particles are hidden
            // again afterwards.
            shelf.effect?.Hide();
        }

        _initialized = true;
    }

    private void MoveCamera(Vector3 to, float seconds)
    {
        // Without this an unfinished pan would keep pulling the camera against the new one.
        camTra.KillTweens();
        camTra.TweenLocalPosition(to, seconds).WithEase(Ease.Linear);
    }
}
