/*
 * Plays the settings page, the rating prompt and the forced update through the bots, and checks
 * the result in the game's data and on screen. A scenario marked with two launches has its method
 * run once per launch, with game.Launch choosing the branch, so the second run judges what the
 * first one left behind. Setup goes in through Start, before play begins, and Host.Opened records
 * the addresses that the game tried to open.
 */
using Brevantor.Game.Services.Reviews;
using Brevantor.Game.Shell.Settings;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The settings page, and the prompts to rate and to update the game.</summary>
public static class SettingsScenarios
{
    private const string StorePage = "https://example.com/store/details?id=brevantor-pd";

    [Scenario("home/settings", Launches = 2)]
    public static void Settings(Playthrough game)
    {
        game.Start(game.Launch == 1 ? () => Saves.Returning(3) : null);
        game.GoHome();
        game.Tap("Settings");
        game.Wait(0.6f);
        game.Shot("settings");
        if (game.Launch == 2)
        {
            var page = SettingManager.Required;
            // Both switches were turned off in the first launch and must still be off, and the
            // offer of +150 must be gone once it has been claimed.
            Expect.True(!page.soundButton.checkState && !page.vibrationButton.checkState && !Sight.Reads("+150"));
            game.Tap("SoundSwitch");
            Expect.True(DataModel.IsSoundOpen.Value && !DataModel.IsVibrationOpen.Value);
            return;
        }

        Expect.True(Sight.Reads(Device.AppVersion) && Sight.Reads("+150") && !Sight.CanPress("PrivacySettings"));
        game.Tap("SoundSwitch");
        game.Tap("VibrationSwitch");
        Expect.True(!DataModel.IsSoundOpen.Value && !DataModel.IsVibrationOpen.Value);

        var gold = ResourceManager.GetGoldCount;
        Array.ForEach(["Community", "Photos", "Photos", "Videos", "PrivacyPolicy", "TermsOfUse", "HelpDesk"], game.Tap);
        // Seven taps open seven pages, yet gold rises by 300, which is two payments of 150, so a
        // link does not pay on every tap.
        Expect.Equal(gold + 300, ResourceManager.GetGoldCount);
        Expect.Sequence(
            [
                "/community/brevantor-pd", "/photos/brevantor-pd", "/photos/brevantor-pd", "/videos/brevantor-pd",
                "/en/privacy-policy", "/en/terms-of-use", "/hc/tr/requests/new",
            ],
            game.Host.Opened.Select(address => address.AbsolutePath));

        game.Tap("Language");
        game.Wait(0.3f);
        game.Shot("languages");
        game.ScrollTo(game.Widget<ScrollView>("ScrollView"), game.Widget<Button>("简体中文"));
        game.Shot("last languages");
        game.TapInList("English");
        game.Tap("Close");
        Expect.True(Sight.CanPress("Play") && !HomeLayoutManager.PopupIsOpen);
    }

    [Scenario("home/rating", Launches = 2)]
    public static void Rating(Playthrough game)
    {
        // The same setup is passed at both launches, so the counter stands at 11 again the second
        // time and the prompt count must still be 1.
        game.Start(() =>
        {
            Saves.Returning(3);
            ReviewDataModel.ReviewCounters[0] = 11;
        });
        if (game.Launch == 2)
        {
            game.GoHome();
            Expect.Equal(1, ReviewDataModel.ReviewPromptsShown.Value);
            return;
        }

        game.WaitUntil(() => Sight.CanPress("Star 4"), 30);
        game.Wait(0.6f);
        game.Shot("asked");
        game.Tap("Star 4");
        game.Shot("four stars");
        // A second star tapped while the popup is closing must not change the answer of four,
        // which leads to one opening of the store page.
        game.Tap(game.Widget<Button>("Star 1").Rect.Center);
        Expect.Equal(0, game.Host.Opened.Count);
        game.WaitUntil(() => game.Find<ZelkRateMePopup>() == null, 0.5f);
        Expect.Sequence([StorePage], game.Host.Opened.Select(address => address.AbsoluteUri));
    }

    [Scenario("home/update")]
    public static void Update(Playthrough game)
    {
        File.WriteAllText(
            game.Host.Data.PathOf("remote-config.json"),
            """{ "mandatory_update_build_number": "1.10", "mandatory_update_level_to_show": "4" }""");
        // Starting at level 3 and winning once reaches level 4, the level named in the
        // configuration written above.
        game.Start(() => Saves.Returning(3));
        game.GoHome();
        game.PlayLevel();
        game.Tap("Next");
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            return Sight.CanPress("Update");
        });
        game.Wait(3);
        game.Shot("update needed");
        // Below the top 150 units, Update must be the sole thing to press, so the player has no
        // way round it there.
        Expect.Sequence(["Update"], UiSystem.Current.Pressables().Where(it => it.Rect.Y > 150).Select(it => it.Name));
        game.Tap("Update");
        Expect.Sequence([StorePage], game.Host.Opened.Select(address => address.AbsoluteUri));
    }
}
