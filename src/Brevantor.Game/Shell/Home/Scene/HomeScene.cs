/*
 * Puts the home screen together: the tab bar and its pages, the roadmap, the stage with the
 * player's team, the main page's widgets and the managers that run them. Build makes the parts
 * first, because the managers take finished widgets, and gathers them in a HomeParts. The Bind
 * methods then read that object and join clicks, landings, badges and the curtain to manager
 * methods. After that, control runs through those events and delegates, as this class keeps no
 * state of its own.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Captain.Scene;
using Brevantor.Game.Shell.Roadmap.Scene;
using Brevantor.Game.Shell.Toasts.Scene;
using Brevantor.Game.Shell.Tutorials.Scene;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>
/// Builds the home screen and binds it to the level flow. Features add themselves to what it returns.
/// </summary>
public static class HomeScene
{
    public static HomeParts Build(
        SceneObject root, GameManager hub, LevelManager flow, Transition curtain, Widget successBoard)
    {
        // The managers sit here, since they are called while the pages are hidden.
        var node = root.AddChild("Home");
        var layout = node.Canvas("HomeLayout", CanvasOrder.Home).Hidden();
        var (tabs, bottomArea) = HomeTabBar.Build(layout);
        var mainPage = tabs.bottomItems[HomeLayoutManager.MainPage].page;
        var roadmap = RoadmapScene.Build(node, mainPage, flow);
        // The stage hangs under node and not under the layout canvas, so hiding the layout leaves
        // it standing. BindComingAndGoing links them the other way round: when the stage goes, the
        // layout goes too.
        var (stage, view) = (node.AddChild(new HomeStage()), new MainPageView(mainPage));
        var home = new HomeParts
        {
            Hub = hub,
            Flow = flow,
            Tabs = tabs,
            Stage = stage,
            View = view,
            Roadmap = roadmap,
            SuccessBoard = successBoard,
            MainPage = node.Add(MainPage(view, stage, layout, bottomArea)),
            Queue = node.Add(new MainPageOrganizator()),
            Popups = node.Add(new PopupManager()),
            Tutorials = TutorialScene.Build(node),
        };
        node.Add(new HomeLayoutCheck { homeLayout = layout });
        CaptainScene.Build(node);
        ToastScene.Build(node);
        // From here on the steps read MainPage, Hub, Flow, Tabs and Stage out of home, so they
        // must stay below the initialiser that fills it.
        ReminderPopup(home, node);
        BindButtons(home);
        BindFlyIns(home.MainPage);
        BindTabs(home);
        BindComingAndGoing(home, curtain);
        return home;
    }

    private static MainPageManager MainPage(MainPageView view, HomeStage stage, Widget layout, Widget bottomArea)
    {
        // HomeSide.Right gives the row that starts beside the left column. The button starts
        // hidden and is handed to the page manager below, together with a label made on it.
        var idle = view.Shortcuts(HomeSide.Right).ShortcutButton("IdleStation", Icon.IdleStation)
            .Captioned(HomeText.Station).Hidden();
        // The manager gets the live widgets and writes to them directly. ShowTeam goes in as a
        // delegate, to be run when the manager wants the team refreshed. The platforms come paired
        // with their resting height of 0.28, though they are built at -0.1, which leaves the
        // manager a distance to raise them.
        return new MainPageManager
        {
            ShowTeam = stage.ShowTeam,
            objsToLevitate = stage.Platforms,
            goldTxt = view.Gold.Amount,
            diamondTxt = view.Diamonds.Amount,
            ticketTxt = view.Tickets.Amount,
            avatarImg = view.AvatarPicture,
            frameImg = view.AvatarFrame,
            avatarBadgeTxt = view.RankBadge,
            avatarSprites = Avatars.All,
            frameSprites = AvatarFrames.All,
            GoldUFO = MainPageView.FlyIn(layout, Icon.Gold, view.Gold.Icon, -260),
            DiamondUFO = MainPageView.FlyIn(layout, Icon.Diamond, view.Diamonds.Icon, 260),
            XPUFO = MainPageView.FlyIn(layout, Icon.Experience, view.RankEmblem, 0),
            GoldBarUFO = MainPageView.FlyIn(layout, Icon.GoldPile, view.Gold.Icon, -120),
            DiamondBarUFO = MainPageView.FlyIn(layout, Icon.DiamondPile, view.Diamonds.Icon, 120),
            playButtonLvlTxt = view.PlayLevel,
            openAfterPlayButton = [view.ShortcutsAndPlay],
            bottomButtonRectTra = bottomArea,
            playButtonsRectTra = view.PlayArea,
            idleArcadeButton = new(idle, idle.Label("", TextStyles.Small).At(Anchor.Top, 0, -10)),
        };
    }

    private static void BindButtons(HomeParts home)
    {
        var (view, page) = (home.View, home.MainPage);
        view.Play.Clicked += page.OnPlayButtonClick;
        view.Avatar.Clicked += page.OnAvatarButtonClick;
        view.Settings.Clicked += page.OnSettingsButtonClick;
        page.idleArcadeButton.Button.Clicked += home.Flow.LoadIdleScene;
        // All three counters lead to the store. Gold and tickets also hand over a page method,
        // while diamonds ask for the page alone.
        view.Gold.OnClick(() => home.Tabs.GoToUnlessLocked(HomePage.Store, page.OnGoldButtonClick));
        view.Diamonds.OnClick(() => home.Tabs.GoToUnlessLocked(HomePage.Store));
        view.Tickets.OnClick(() => home.Tabs.GoToUnlessLocked(HomePage.Store, page.OnTicketButtonClick));
        // This is the same label that the page manager holds as ticketTxt, so the hub and the
        // manager share one widget.
        home.Hub.skipItCountTexts.Add(view.Tickets.Amount);
        home.Tutorial(TutorialTypes.Play, view.Play);
        home.Tutorial(TutorialTypes.RoadMap, view.RankButton);
        home.Tutorial(TutorialTypes.Idle, page.idleArcadeButton.Button);
    }

    /// <summary>
    /// A UFOItem raises onEndAction as the reward reaches its icon, before the icon's bounce ends
    /// and the item hides, so these handlers run while the fly-in is still on screen. They are
    /// added with +=, so binding the same page twice would run each handler twice per landing.
    /// </summary>
    private static void BindFlyIns(MainPageManager page)
    {
        page.GoldUFO.onEndAction += page.OnGoldUFOEnd;
        page.DiamondUFO.onEndAction += page.OnDiamondUFOEnd;
        page.XPUFO.onEndAction += page.OnXPUFOEnd;
        page.GoldBarUFO.onEndAction += page.OnGoldBarUFOEnd;
        page.DiamondBarUFO.onEndAction += page.OnDiamondBarUFOEnd;
    }

    private static void BindTabs(HomeParts home)
    {
        // The cast holds because HomeTabBar adds each LayoutButtonItem to a button widget. The
        // page's enum value serves as the index, so Buttons must stay in HomePage order.
        Widget TabOf(HomePage page) => (Widget)home.Tabs.Buttons[(int)page].Object;
        // Makes a new badge at each call, so call it once per page and keep the result. The badge
        // starts hidden, and the hub, which receives it, can show it.
        Widget MarkOn(HomePage page) => TabOf(page).Badge().At(Anchor.Top, 58, -14).Hidden();

        // Pages are built hidden, so the first one to be seen is shown here, inside a layout that
        // itself starts hidden.
        home.Page(HomePage.Main).Show();
        home.Tabs.bottomItems[HomeLayoutManager.MainPage].onPageShowing = home.MainPage.OnShow;
        home.Hub.availableSkinMark = MarkOn(HomePage.Inventory);
        home.Hub.availableCrimeBoard = MarkOn(HomePage.CrimeBoard);
        home.Hub.crimeBoardItem = () => home.Tabs.Buttons[(int)HomePage.CrimeBoard].CheckUnlockPanel(Icon.CrimeBoard);
        home.Hub.dogShowLevelIndex = RoadmapScene.DogLevel;
        home.Tutorial(TutorialTypes.CrimeBoard, TabOf(HomePage.CrimeBoard));
    }

    private static void BindComingAndGoing(HomeParts home, Transition curtain)
    {
        home.Flow.mainPageObjs.AddRange(home.Stage, home.Camera.Object);
        home.Hub.changeableSkins.Add(home.Stage.ShowTeam);
        // ShownEvents reports both coming and going, but just the going matters here. Lowering the
        // platforms while the stage is off screen keeps the drop from being seen.
        home.Stage.Add(new ShownEvents(isShown =>
        {
            if (!isShown)
            {
                home.Layout.Hide();
                home.Stage.Sink();
            }
        }));
        curtain.onUnload += home.Tabs.ComeHome;
    }

    private static void ReminderPopup(HomeParts home, SceneObject node)
    {
        var dialog = node.Canvas("Reminders", CanvasOrder.Dialog).Dialog("Reminders", "", 880, 900).Hidden();
        var popup = node.Add(new BasicPopup { panel = dialog });
        dialog.Title.Localized(HomeText.RemindersTitle);
        dialog.Body.Sunburst().At(Anchor.Top, 0, -180).Sized(460);
        dialog.Body.Image(Icon.Siren).At(Anchor.Top, 0, -180).Sized(300);
        dialog.Body.Label(HomeText.RemindersPitch, TextStyles.Body).At(0, -60).Sized(720, 170);
        // One press does both things: it runs the page's notification method and closes the popup.
        // The dialog's own close button does the second alone.
        dialog.Body.Button("RemindMe", "").Captioned(HomeText.RemindMe).Sized(520, 150).Docked(Anchor.Bottom)
            .OnClick(home.MainPage.Button_OnShowNotifButtonPressed).OnClick(popup.OnCloseButtonEvent);
        dialog.Close.Clicked += popup.OnCloseButtonEvent;
        home.Popup(PopupType.NotificationInfo, popup);
    }
}
