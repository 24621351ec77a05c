/*
 * Builds a page and a tab for each HomePage value and hands both lists to one HomeLayoutManager,
 * which moves between them. Pages, tabs and the Tabs table are all indexed by the enum's number,
 * so their order has to agree. Each tab brings its own animator, which grows or shrinks it by the
 * is_big flag.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>The five pages of the home screen, and the bar of tabs under them.</summary>
internal static class HomeTabBar
{
    private const float TabHeight = 136;

    /// <summary>
    /// Indexed by (int)page, so the entries must follow the order of HomePage. A page without an
    /// entry here would throw while the bar is being built.
    /// </summary>
    private static readonly (Sprite Icon, int TextId)[] Tabs =
    [
        (Icon.Store, HomeText.StoreTab),
        (Icon.Inventory, HomeText.InventoryTab),
        (Icon.Home, HomeText.MainTab),
        (Icon.CrimeBoard, HomeText.CrimeBoardTab),
        (Icon.League, HomeText.LeagueTab),
    ];

    public static (HomeLayoutManager Manager, Widget BottomArea) Build(Widget layout)
    {
        // ToList matters, since the query creates widgets: reading it a second time would build a
        // second set of pages. It also lets the lock message below be set on the very item the
        // manager was given.
        var pages = Enum.GetValues<HomePage>().Select(page => LockedPage(layout, page)).ToList();
        var area = layout.Image(null, UiColors.Navy).Named("BottomArea").Docked(Anchor.Bottom)
            .Sized(Screen.Width, 284).Blocking();
        area.Image(null, UiColors.Ink).Docked(Anchor.Top).Sized(Screen.Width, 8);
        var selector = area.Image(Skins.Key(UiColors.Blue)).Docked(Anchor.Top, 0, 26)
            .Sized(HomeLayoutManager.SelectorWidth, TabHeight + 34);
        var row = area.Row().Docked(Anchor.Top);
        var manager = layout.Add(new HomeLayoutManager
        {
            bottomItems = pages,
            Buttons = [.. Enum.GetValues<HomePage>().Select(page => Tab(row, page))],
            lockPanel = area.Group("Lock").Blocking(),
            bottomSelecter = selector,
        });
        // The position in the list is cast back to a HomePage, which works while the enum counts
        // up from zero without gaps. Each pass captures its own index and tab.
        foreach (var (index, tab) in manager.Buttons.Index())
        {
            ((Widget)tab.Object).Clicked += () => manager.GoTo((HomePage)index);
            // Adds to the handler from Tab, which shakes the icon, so a click on a locked tab does
            // both.
            tab.lockedPanel.Clicked += tab.OnLockedPanelClick;
        }

        // Kept as a function, so the text is looked up and the diamond count put in place of XX
        // when the message is asked for, not when the bar is built.
        pages[(int)HomePage.CrimeBoard].lockMessage = () => Localizator.Localize(HomeText.CrimeBoardLocked)
            .Replace("XX", $"{LevelManager.DiamondsForCrimeBoard}");

        return (manager, area);
    }

    private static HomeLayoutManager.BottomItem LockedPage(Widget layout, HomePage page) =>
        new(Tabs[(int)page].TextId, Tabs[(int)page].Icon, layout.Group($"{page}Page").Hidden()) { isLocked = true };

    private static LayoutButtonItem Tab(Widget row, HomePage page)
    {
        var button = row.ImageButton($"{page}Tab").Sized(HomeLayoutManager.UnSelectorWidth, TabHeight);
        button.IsSilent = true;
        var icon = button.Image(Icon.Lock).Sized(112);
        var name = button.Label("", TextStyles.Small).At(Anchor.Bottom, 0, 42).Sized(250, 46);
        var locked = button.ImageButton("Locked").Fill();
        locked.Clicked += () => icon.PunchRotation(new Vector3(0, 0, 18), 0.4f);

        // Sets the tab's whole look from one number. At 0 the icon is 112 wide at height -4 and
        // the name is invisible; at 1 it is 140 wide at height 58 with the name opaque; at 0.5 it
        // would be 126 wide at height 27.
        Action<float> grow = amount =>
        {
            button.Width = Maths.Lerp(HomeLayoutManager.UnSelectorWidth, HomeLayoutManager.SelectorWidth, amount);
            (icon.AnchoredPosition, icon.Size) =
                (new Vector2(0, Maths.Lerp(-4, 58, amount)), new Vector2(Maths.Lerp(112, 140, amount)));
            name.Alpha = amount;
        };
        var animator = button.Add(new Animator { InRealTime = true });
        // Each clip holds a single key at time 0, with an amount of 0 or 1, so the movement
        // between the two sizes comes from the 0.1 fade.
        animator.State("Small", new Clip(0).Value(grow, (0, 0))).To("Big", When.True("is_big"), fade: 0.1f);
        animator.State("Big", new Clip(0).Value(grow, (0, 1))).To("Small", When.False("is_big"), fade: 0.1f);
        return button.Add(new LayoutButtonItem
        {
            animator = animator,
            nameText = name,
            iconImg = icon,
            lockSprite = Icon.Lock,
            lockedPanel = locked,
        });
    }
}
