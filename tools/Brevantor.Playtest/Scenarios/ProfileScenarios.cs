/*
 * Plays the home page's profile and upgrade purchases by tapping, then checks the saved data, the
 * gold and the widgets on screen. Both scenarios enter through StartAtHome, which seeds a
 * returning player with a set amount of gold. The profile scenario spans two launches: the first
 * changes and buys things and quits, the second starts on what was saved, so its checks depend on
 * the first one's choices.
 */
using Brevantor.Art.Icons;
using Brevantor.Game.Shell.Profile;
using Brevantor.Playtest.Bots;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The profile page and the upgrades of the main page.</summary>
public static class ProfileScenarios
{
    /// <summary>
    /// A private-use code point outside the basic plane, so it takes two UTF-16 chars; the nickname
    /// must lose both halves and keep its neighbours.
    /// </summary>
    private const string Undrawable = "\U0010FFFD";

    [Scenario("home/profile", Launches = 2)]
    public static void Profile(Playthrough game)
    {
        if (game.Launch == 2)
        {
            ProfileIsKept(game);
            return;
        }

        StartAtHome(game, gold: 750);
        game.Tap("Profile");
        game.Tap("avatar 6");
        game.Shot("avatars");
        Expect.Equal(("Rookie", 6), (DataModel.Nickname.Value, DataModel.AvatarIndex.Value));

        // Only the undrawable character may go: the tag-like "<br>" has to stay as plain text and
        // the accented letter must survive.
        game.Retype("Nickname", $"<br>Jo{Undrawable}é");
        game.WaitToRead("won't fit on a badge");
        Expect.Equal("<br>Joé", DataModel.Nickname.Value);
        Expect.True(Sight.Reads("<br>Joé"));

        game.TapInList("avatar 31");
        game.Shot("avatar for sale");
        // Tapping a locked avatar only previews it, so the saved choice stays at 6 until Unlock
        // takes 500 of the 750 gold.
        Expect.Equal(6, DataModel.AvatarIndex.Value);
        game.Tap("Unlock");
        Expect.Equal((31, true, 250), (DataModel.AvatarIndex.Value, DataModel.UnlockedAvatars[31], Gold));

        game.Tap("Frames");
        game.TapInList("frame 7");
        game.Tap("Unlock");
        game.Wait(0.5f);
        game.Shot("too little gold");
        // 250 gold doesn't cover the frame, so nothing may change; the advert's gold then makes up
        // the price exactly, leaving 0.
        Expect.Equal((0, false, 250), (DataModel.FrameIndex.Value, DataModel.UnlockedFrames[7], Gold));
        game.Tap("GoldForAdvert");
        AdvertBot.Watch(game);
        game.Tap("Unlock");
        game.Shot("frames");
        Expect.Equal((7, true, 0), (DataModel.FrameIndex.Value, DataModel.UnlockedFrames[7], Gold));
        Expect.Equal("0", MainPageManager.Required.goldTxt.Text);

        game.Tap("Close");
        game.Quit();
        Expect.Equal(1, game.Reported("NameChange").Count);
        // One report per completed change: Unlock was tapped twice for the frame, but the refused
        // try must not add a second.
        foreach (var context in new[] { "buy_avatar_31", "avatar_ui", "buy_frame_7" })
        {
            Expect.Equal(1, game.Reported("ResourceChange").Count(change => change.Contains($"\"{context}\"")));
        }
    }

    [Scenario("home/upgrades")]
    public static void Upgrades(Playthrough game)
    {
        // The gold runs 4500, 3900 after the officer (600), then 400 after the dog (3500), too
        // little for the car.
        StartAtHome(game, gold: 4500, () => DataModel.SelectedDog.Value = 8);
        game.Shot("plus buttons");
        ShowPrice(game, "Car plus");
        game.Shot("car's price");
        ShowPrice(game, "Policeman plus");
        // Opening the policeman's price has to close the car's, which is why the car's plus is
        // pressed again later.
        Expect.True(!Sight.CanPress("Car upgrade"));
        game.Tap("Policeman upgrade");
        game.Wait(0.2f);
        game.Shot("new officer");
        Expect.Equal((1, 3900), (DataModel.SelectedCharacter.Value, Gold));
        Expect.True(!DataModel.InventoryStates[0, 1]);

        ShowPrice(game, "Dog plus");
        game.Shot("dog's price");
        game.Tap("Dog upgrade");
        Expect.Equal((9, "400"), (DataModel.SelectedDog.Value, MainPageManager.Required.goldTxt.Text));

        ShowPrice(game, "Car plus");
        game.Tap("Car upgrade");
        game.Wait(0.5f);
        game.Shot("too little gold");
        Expect.Equal((0, 400), (DataModel.SelectedCar.Value, Gold));
        Expect.True(Sight.CanPress("Car upgrade") && !Sight.CanPress("Dog plus"));
        game.Tap(Screen.Size / 2);
        Expect.True(!Sight.CanPress("Car upgrade") && Sight.CanPress("Car plus"));
    }

    /// <summary>A plus button shows its price and hides it again, so each press must come once.</summary>
    private static void ShowPrice(Playthrough game, string plus) => Gestures.Once(() => game.Tap(plus));

    private static int Gold => ResourceManager.GetGoldCount;

    private static void StartAtHome(Playthrough game, int gold, Action? more = null)
    {
        game.Start(() =>
        {
            Saves.Returning(3);
            (DataModel.GoldCount.Value, DataModel.OwnedSkipItCount.Value) = (gold, 0);
            // Runs last, so a scenario's own values win over the seeded ones.
            more?.Invoke();
        });
        game.GoHome();
    }

    private static void ProfileIsKept(Playthrough game)
    {
        // No setup is passed here, as seeding would overwrite the save under test.
        game.Start();
        game.GoHome();
        var page = MainPageManager.Required;
        Expect.True(page.avatarImg.Sprite == Avatars.All[31] && page.frameImg.Sprite == AvatarFrames.All[7]);
        game.Tap("Profile");
        game.Wait(1);
        game.Shot("reopened at the chosen avatar");
        var avatars = game.Find<AvatarManager>()!.Avatars;
        Expect.True(Sight.CanPress("avatar 31") && Sight.Reads("<br>Joé"));
        Expect.Equal(avatars.Cells[31].Object.Position, avatars.SelectedBorder.Position);
        game.TapInList("avatar 34");
        game.Tap("GoldFromStore");
        game.Wait(1);
        game.Shot("sent to the store");
        Expect.Equal((int)HomePage.Store, HomeLayoutManager.Required.SelectedButtonIndex);
        Expect.True(game.Find<AvatarManager>() == null && !HomeLayoutManager.PopupIsOpen);
        game.Quit();
        Expect.Equal(1, game.Reported("NameChange").Count);
    }
}
