/*
 * Assembles the long-lived scene in an order set by what each builder takes from earlier ones. The
 * level flow and the result screens come before the hub that uses them, the home screen takes the
 * hub, and the features take the home screen. Each yield return null ends one slice of work, so
 * the caller must step through to the end to get a whole scene. The splash comes last, as it needs
 * the flow, the home layout and the character selection.
 */
using Brevantor.Art.Scenery;
using Brevantor.Game.GuardEvent.Scene;
using Brevantor.Game.Levels.Crime.Scene;
using Brevantor.Game.Progression.Calendar.Scene;
using Brevantor.Game.Progression.Inventory.Gadgets.Scene;
using Brevantor.Game.Progression.Inventory.Scene;
using Brevantor.Game.Progression.League.Scene;
using Brevantor.Game.Progression.Quests.Scene;
using Brevantor.Game.Progression.Race.Scene;
using Brevantor.Game.Progression.Ranks.Scene;
using Brevantor.Game.Progression.Wanted.Scene;
using Brevantor.Game.Runtime.Scene;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Services.Startup.Scene;
using Brevantor.Game.Services.Store.Scene;
using Brevantor.Game.Shell.Home.Scene;
using Brevantor.Game.Shell.Hub.Scene;
using Brevantor.Game.Shell.LevelFlow.Scene;
using Brevantor.Game.Shell.Operations.Scene;
using Brevantor.Game.Shell.Results.Scene;
using Brevantor.Game.Shell.Selection.Scene;

namespace Brevantor.Game.Shell.Startup.Scene;

/// <summary>
/// The scene that is open for the whole run: the hub, the home screen, and every screen between levels.
/// </summary>
public static class MainScene
{
    /// <summary>
    /// Built a part a frame while the loading bar fills; nothing of it wakes before the whole is built.
    /// </summary>
    public static IEnumerable Build(SceneObject root)
    {
        SoundScene.Build(root);
        ServicesScene.Build(root);
        root.AddChild("Localization").Add(new LocalizatorDataManager());
        root.AddChild("FrameRate").Add(new FpsCounter());
        StartupScreens.BuildInternetChecker(root);

        var (flow, curtain) = LevelFlowScene.Build(root);
        var (success, fail) = (SuccessScene.Build(root), FailScene.Build(root));
        var hub = HubScene.Build(root, flow, success.Screen, fail);
        hub.mainSceneAirport = AirportHall.Build(root);
        hub.mainSceneAirport.Hide();
        // The icons need the hub, and the hub needs both result screens, so they can be joined
        // only once all three exist.
        success.VideoIcon.PaidByTickets(hub);
        fail.Replay.Icon.PaidByTickets(hub);
        yield return null;

        var home = HomeScene.Build(root, hub, flow, curtain, success.Board);
        yield return null;

        // The features that hang on the home screen.
        var quests = QuestScene.Build(root, home);
        // Takes the main quest button, so the quests must be built before the ranks.
        RankScene.Build(root, home, quests.questButtonMain);
        WantedScene.Build(root, home);
        CalendarScene.Build(root, home);
        var store = StoreScene.Build(root, home);
        yield return null;

        // Takes the store from the slice before and cannot move ahead of it.
        InventoryScene.Build(root, home, store);
        yield return null;

        GuardEventScene.Build(root, home);
        LeagueScene.Build(root, home);
        RaceScene.Build(root, home);
        LadderScene.Build(root, home);
        GadgetScene.Build(root);
        yield return null;

        CrimeBoardScene.Build(root, home);
        yield return null;

        PlayerPages.Build(root, home);
        // The curtain was made long before the selection screen, so it gets this reference late;
        // nothing wakes in between to read it.
        curtain.charSelect = SelectionScene.Build(root, home);
        StartupScreens.BuildSplash(root, flow, home.Layout, curtain.charSelect);
    }
}
