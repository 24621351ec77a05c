using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Roadmap;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>The home screen as the builders of its features see it: where their pages, buttons and popups go.</summary>
public sealed class HomeParts
{
    public required GameManager Hub { get; init; }
    public required LevelManager Flow { get; init; }
    public required HomeLayoutManager Tabs { get; init; }
    public required MainPageManager MainPage { get; init; }
    public required MainPageOrganizator Queue { get; init; }
    public required RoadmapView Roadmap { get; init; }
    public required PopupManager Popups { get; init; }
    public required MainPageTutorials Tutorials { get; init; }
    public required HomeStage Stage { get; init; }
    public required MainPageView View { get; init; }

    /// <summary>The success screen's place for the league board.</summary>
    public required Widget SuccessBoard { get; init; }

    /// <summary>The canvas of all the pages and the tab bar.</summary>
    public SceneObject Layout => Tabs.Object;

    public Camera Camera => Stage.Camera;
    public Widget InventoryPage => Page(HomePage.Inventory);
    public Widget LeaguePage => Page(HomePage.League);
    public Widget StorePage => Page(HomePage.Store);
    public Widget RankButton => View.RankButton;

    /// <summary>Overlays that the queue hides before a tutorial or a popup.</summary>
    public List<SceneObject> CloseBefore => Queue.closeBefore;

    /// <summary>A page to fill. Asking for it unlocks its tab, but for the crime board's, which is earned.</summary>
    public Widget Page(HomePage page)
    {
        Tabs.bottomItems[(int)page].isLocked = page == HomePage.CrimeBoard;
        return Tabs.bottomItems[(int)page].page;
    }

    public void OnPageShown(HomePage page, Action<bool> onChanged) => Page(page).Add(new ShownEvents(onChanged));

    /// <summary>Stretches part of a page down to the tab bar, which is higher while there is a banner.</summary>
    public T DownToTabBar<T>(T widget, float side, float top, float gap = 0)
        where T : Widget
    {
        Stretch();
        MainPage.BottomResized += Stretch;
        return widget;

        void Stretch() => widget.Fill(side, MainPage.bottomButtonRectTra.Height + gap, side, top);
    }

    public ShortcutButton SideButton(HomeSide side, string name, Sprite icon, int textId) =>
        View.Shortcuts(side).ShortcutButton(name, icon).Captioned(textId);

    public void Popup(PopupType type, IPopup popup) => Popups.Register(type, popup);

    public void Tutorial(TutorialTypes type, Widget button) => Tutorials.tutorials[type].tutorialButton = button;
}
