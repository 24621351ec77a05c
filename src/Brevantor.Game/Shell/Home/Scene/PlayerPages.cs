/*
 * Has the player's own pages and prompts build themselves on a finished HomeParts or under the
 * root, then keeps the home screen in step with edits made in the cheat panel.
 */
using Brevantor.Game.Shell.Cheats.Scene;
using Brevantor.Game.Shell.Profile.Scene;
using Brevantor.Game.Shell.Settings.Scene;
using Brevantor.Game.Shell.Update.Scene;
using Brevantor.Game.Shell.Upgrades.Scene;

namespace Brevantor.Game.Shell.Home.Scene;

/// <summary>The profile, upgrades and settings, the prompts to rate and update, and the testers' panel.</summary>
public static class PlayerPages
{
    public static void Build(SceneObject root, HomeParts home)
    {
        ProfileScene.Build(home);
        SettingsScene.Build(home);
        RatingScene.Build(root, home);
        UpdateScene.Build(root);
        var upgrades = UpgradeScene.Build(home);
        // Repaints what is already on screen after an edit. The upgrades are built earlier because
        // this handler captures them, and roadmapSlider is skipped while nothing is assigned to
        // it.
        CheatScene.Build(root).Edited += () =>
        {
            var page = home.MainPage;
            page.RefreshMoney();
            page.RefreshAvatar();
            page.SetPlayButtonLvlTxt();
            page.roadmapSlider?.Invoke();
            RankManager.Required.ReLocalize();
            upgrades.SetUpgradePos();
        };
    }
}
