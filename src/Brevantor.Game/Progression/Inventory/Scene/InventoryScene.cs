/*
 * Assembles the inventory page, its showroom and the InventoryManager that links them. Build makes
 * the showroom and the tab bar first, since the manager takes their parts, then fills a shelf for
 * each tab and connects the events. When the manager raises ItemShown, the shelf scrolls to the
 * cell and the name plate follows. HangOn ties the result to the home screen through page
 * callbacks, tab locks and badges. The two skin dialogs come last, and the spotlight needs the
 * finished manager.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Shell.Home;
using Brevantor.Game.Shell.Roadmap.Scene;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;
using HomeParts = Brevantor.Game.Shell.Home.Scene.HomeParts;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>Builds the inventory: its showroom, and the page with a sheet of cells for each tab.</summary>
public static class InventoryScene
{
    /// <summary>
    /// Measured up from the bottom edge, where the sheet is docked. The purchase button and the
    /// captioned bars add to it so that they stay above the sheet.
    /// </summary>
    private const float SheetTop = 1010;
    /// <summary>
    /// Used for the grid of cells and for the captioned stat bars alike.
    /// </summary>
    private const int Columns = 4;
    /// <summary>
    /// Index of the first InApp item in both the officer and the car row of Wardrobe.Kinds. It must
    /// move if items are put in before it.
    /// </summary>
    private const int FirstPackItem = 10;
    private const int DarkColor = 1;

    /// <summary>
    /// In tab order. The number of icons also sets how many tabs and shelves are built.
    /// </summary>
    private static readonly Sprite[] TabIcons = [Icon.Badge, Icon.Dog, Icon.PoliceCar, Icon.Swat];

    public static void Build(SceneObject root, HomeParts home, IAPManager store)
    {
        var (page, showroom) = (home.InventoryPage, root.AddChild(new Showroom()));
        var sheet = page.Panel(UiColors.Navy).Sized(Screen.Width + 40, SheetTop).Docked(Anchor.Bottom);
        var holder = sheet.Group("Tabs").Sized(1030, 120).At(Anchor.Top, 0, -84);
        // The names come from consecutive text ids that start at FirstTab, so the ids must keep
        // the order of the icons.
        var tabs = TabBar.Build(
            holder, holder.Width, [.. TabIcons.Select((icon, tab) => (InventoryText.FirstTab + tab, icon))]);
        var shelves = home.DownToTabBar(sheet.Group("Shelves"), side: 20, top: 150);
        var node = root.AddChild("Inventory");
        var inventory = node.Add(new InventoryManager
        {
            Data = node.Add(showroom.Data),
            inventoryTabs = [.. TabIcons.Select((_, tab) => Shelf(shelves, showroom, tab, home.Hub))],
            tabManager = tabs,
            purchaseBtnObj = Purchase(page, home.Hub),
            policeStation = showroom.Hall,
            camTra = showroom.Eye,
            camDefaultPos = Showroom.ViewOf(CharacterTab) + new Vector3(0, 0.4f, -2),
            goldStoreText = page.Counter(Icon.Gold).At(Anchor.TopLeft, 180, -80).Amount,
            diaStoreText = page.Counter(Icon.Diamond).At(Anchor.TopRight, -165, -80).Amount,
        });
        tabs.onTabClickEvent += inventory.OnTabSelectEvent;
        ((Widget)inventory.purchaseBtnObj.Object).Clicked += inventory.OnPurchaseBtnClick;
        inventory.ItemShown += (tab, item) => BringIntoView(inventory.inventoryTabs[tab], item);
        AddNamePlate(page, inventory);
        SellInStore(inventory, store);
        HangOn(home, inventory, showroom);
        VideoSkinScene.Build(root, home);
        SkinSpotlightScene.Build(root, home, inventory);
    }

    private static InventoryManager.Inventory2D Shelf(Widget shelves, Showroom showroom, int tab, GameManager hub)
    {
        var list = shelves.ScrollGrid(Columns, spacing: 12).Named($"Shelf {tab}").Hidden();
        return new InventoryManager.Inventory2D
        {
            parentObj = list,
            items =
            [
                .. Wardrobe.Kinds[tab].Select((type, item) => new InventoryManager.InventoryItemContent(
                    InventoryCell.Build(list.Content, tab, item, type, hub), type, Wardrobe.Picture(tab, item))
                {
                    iconDarkSprite = tab == CharacterTab ? Wardrobe.Picture(tab, item, DarkColor) : null,
                    obj3D = showroom.AddExhibit(tab, item),
                }),
            ],
            selectedBorder = list.Content.Image(Skins.Frame, UiColors.Gold).OutsideLayout().At(Anchor.TopLeft)
                .Sized(InventoryCell.Size.X + 14, InventoryCell.Size.Y + 10),
            camPos = Showroom.ViewOf(tab),
            healthFeature = tab == CharacterTab,
            gunFeature = tab == GunTab,
            effect = showroom.AddSparkles(tab),
        };
    }

    private static void BringIntoView(InventoryManager.Inventory2D shelf, int item)
    {
        var cell = shelf.items[item].item.backImg;
        // A cell whose centre is in view stays where it is, even if its edge is cut off. The list
        // scrolls only while it is live.
        if (shelf.parentObj is ScrollView { IsLive: true } list && !list.Rect.Contains(cell.Rect.Center))
        {
            list.ScrollTo(cell);
        }
    }

    private static PurchaseButton Purchase(Widget page, GameManager hub)
    {
        var button = page.Button("Purchase", "").Sized(300, 120).At(Anchor.BottomRight, -170, SheetTop + 190).Hidden();
        // The list is made at once because each pass over the query would create the counters
        // anew, and the ticket icon must land on the same widgets that PurchaseButton gets. Gold,
        // Diamond, Video and InApp are left.
        var faces = InventoryCell.Badges
            .Where(badge => badge.Type is not (InventoryType.Level or InventoryType.Event))
            .Select(badge => (badge.Type, Face: button.Counter(badge.Icon).Sized(240, 72).At(0, 8))).ToList();
        // Badges must keep a Video entry, or Find returns a default tuple whose Face is null.
        faces.Find(face => face.Type == InventoryType.Video).Face.Icon.ShowsTicket(hub);
        return button.Add(new PurchaseButton { Faces = [.. faces.Select(it => (it.Type, it.Face, it.Face.Amount))] });
    }

    /// <summary>The name of the item on show, and its bars with their captions.</summary>
    private static void AddNamePlate(Widget page, InventoryManager inventory)
    {
        var name = page.Ribbon("", UiColors.Orange).Sized(470, 104).At(Anchor.Top, 8, -88).Caption;
        var bars = page.Group("Figures").Sized(Screen.Width, 60).At(Anchor.Bottom, 0, SheetTop + 34);
        var stats = StatBars.Build(bars, new Vector2(250, 56), Columns, isCaptioned: true);
        inventory.ItemShown += (tab, item) =>
        {
            // An item shown for a tab that is not selected must not replace the name and bars of
            // the one in view.
            if (tab == inventory.tabManager.SelectedTabIndex)
            {
                name.Localized(InventoryText.NameOf(tab, item));
                inventory.ShowStats(stats, tab, item);
            }
        };
    }

    private static void SellInStore(InventoryManager inventory, IAPManager store)
    {
        // Badman goes to item 10 and Robot to item 11, on the officer and the car tab alike, so
        // one pack's store button serves two items.
        foreach (var (offset, pack) in new[] { PackageIndex.Badman, PackageIndex.Robot }.Index())
        {
            foreach (var tab in new[] { CharacterTab, CarTab })
            {
                inventory.inventoryTabs[tab].items[FirstPackItem + offset].iAPButton =
                    store.iAPPackages[pack].iAPButton;
            }
        }
    }

    private static void HangOn(HomeParts home, InventoryManager inventory, Showroom showroom)
    {
        var (tabs, page) = (inventory.tabManager, home.Tabs.bottomItems[(int)HomePage.Inventory]);
        (page.onPageShowing, page.onPageUnShowing) = (inventory.OnShow, inventory.OnUnShow);
        tabs.ShowLevelIndexes = [0, RoadmapScene.DogLevel, RoadmapScene.CarLevel, RoadmapScene.GunLevel];
        home.Tabs.station = showroom;
        showroom.Add(new WhenShown(showroom.Rest));
        home.Roadmap.SkinTabLockChanged += (tab, isLocked) =>
        {
            // SetLockedButtons gets no argument, so the new state has to be stored before it is
            // called.
            tabs.TabLockStates[tab] = isLocked;
            tabs.SetLockedButtons();
        };
        home.Hub.availableSkinTabMark.AddRange(
            tabs.tabButtons.Select(tab => ((Widget)tab.nameTxt.Parent!).Badge().At(Anchor.TopRight, -22, -8).Hidden()));
        home.Hub.availableInventoryItems.AddRange(
            inventory.inventoryTabs.SelectMany(shelf => shelf.items).Select(it => (Action)it.item.CheckIsUnlocked));
    }
}
