/*
 * Takes the player through the offers that appear by themselves or from home and the store, and
 * checks what each purchase pays and which flags and buttons it leaves. Remote settings and
 * skipped time are put in place before the game starts, since the start decides which offers are
 * due. StartWithOffer brings up a popup through the count of app openings, See waits for a text
 * and photographs it, and the wallet is compared before and after paying. In scenarios with
 * several launches, each relies on the purchases and clock left by the one before.
 */
using Brevantor.Game.Services.Store;
using static Brevantor.Playtest.Bots.StoreBot;

namespace Brevantor.Playtest.Scenarios;

/// <summary>The offers that come to the player: VIP, the limited offer, and the popups after certain levels.</summary>
public static class OfferScenarios
{
    /// <summary>
    /// True when neither the home page nor the popup manager is busy, which shows that a closed
    /// offer has given up its place and will not hold back the next one.
    /// </summary>
    private static bool IsQueueFree =>
        !MainPageOrganizator.Required.mainpageInUse && !PopupManager.Required.isPopupRunning;

    /// <summary>The weekly plan is bought; a start on the same day pays nothing, and the next day pays.</summary>
    [Scenario("store/vip", Launches = 3)]
    public static void Vip(Playthrough game)
    {
        // Each setting is a string, so the package list is JSON inside JSON with its quotes
        // escaped. The first entry's 60 and 1200 are the diamonds and gold expected below; the 5
        // tickets do not come from here.
        Device.Data.Write("remote-config.json", """
            { "vip_trial_day": "3", "vip_iap_package": "[{\"data\": [60, 1200, -1]}, {\"data\": [9, 9, 9]}]" }
            """);
        // Only the third launch moves on a day; the second starts on the day of purchase and must
        // pay nothing.
        game.SkipAhead(TimeSpan.FromDays(game.Launch == 3 ? 1 : 0));
        // Read before the game starts, so anything the start itself pays shows up as a difference.
        var before = Wallet;
        var withDailyItems = (before.Gold + 1200, before.Diamonds + 60, before.Tickets + 5);
        if (game.Launch == 1)
        {
            JoinVip(game);
            Expect.Equal(withDailyItems, Wallet);
        }
        else if (game.Launch == 2)
        {
            Arrive(game);
            Expect.Equal(before, Wallet);
            game.Tap("StoreTab");
            // A member can still reach the plans through the store: the weekly one is refused as
            // already owned, while the monthly one gets as far as payment and is cancelled there.
            game.Tap("GetVip");
            See(game, "a month", "member");
            game.Tap(IAPUserEvents.WeeklyVipProductId);
            game.WaitToRead("You already have this");
            game.Tap("kestro_vip_monthly");
            game.Tap("Cancel");
        }
        else
        {
            // Waits for the claim before going home, because the daily items come up on the way
            // there.
            game.Start(() => Saves.Returning(level: 2));
            game.WaitUntil(() => Sight.CanPress("Claim"));
            See(game, "+1200", "daily-items");
            game.GoHome();
            Expect.Equal(withDailyItems, Wallet);
        }

        // Holds after each launch. The purchase flag for removing adverts stays false, so their
        // absence comes from the membership alone.
        Expect.True(GameManager.IsAdRemoveActive && GameManager.IsDoubleXPActive && !DataModel.IAPRemoveAds.Value);
        Expect.True(!MainPageManager.Required.mainPageVipButton!.Active);
    }

    /// <summary>Declined and reopened; run out while the game was closed; thrown anew and bought.</summary>
    [Scenario("store/offers-limited", Launches = 3)]
    public static void Limited(Playthrough game)
    {
        // The offer lasts about five and a half hours, so six hours carry the second launch past
        // its end.
        game.SkipAhead(TimeSpan.FromHours(game.Launch == 1 ? 0 : 6));
        if (game.Launch == 2)
        {
            Arrive(game);
            Expect.True(!DataModel.IsOfferActive.Value && !Sight.CanPress("Offer"));
            return;
        }

        StartWithOffer(game, openCount: 3);
        // Matches any time from 05:29:50 to 05:29:59, so the offer must be seen within its first
        // seconds.
        See(game, "05:29:5", "offer");
        if (game.Launch == 1)
        {
            game.Tap("NoThanks");
            Expect.True(IsQueueFree);
            // A minute takes 05:29:5x down to 05:28:5x. The taps that follow use up seconds too,
            // and the reopened offer must still show that range.
            game.Wait(60);
            game.Shot("home");
            game.Tap("StoreTab");
            game.Shot("store");
            game.Tap("StoreOffer");
            game.Tap("NoThanks");
            game.Tap("MainTab");
            game.Tap("Offer");
            See(game, "05:28:5", "reopened");
            return;
        }

        var before = Wallet;
        game.Tap("chiefs_favor_pack");
        Pay(game);
        Expect.Equal((before.Gold + 1000, before.Diamonds + 50, before.Tickets + 30), Wallet);
        Expect.True(DataModel.IsOfferPurchased.Value && GameManager.IsDoubleXPActive && !DataModel.IsOfferActive.Value);
        // The offer's button must leave home together with the popup, or a bought offer could be
        // opened again.
        Expect.True(IsQueueFree && Sight.CanPress("Play") && !Sight.CanPress("Offer"));
    }

    [Scenario("store/offers-no-ads")]
    public static void NoAds(Playthrough game)
    {
        StartWithOffer(game, openCount: 2);
        See(game, "1000 Gold", "offer");
        // Closed first and then reopened from its button on home, so both ways to the offer are
        // covered by one purchase.
        game.Tap("Close");
        game.Tap("NoAds");
        game.Tap("BuyOffer");
        Pay(game);
        Expect.True(DataModel.IAPRemoveAdsPack.Value && IsQueueFree);
        Expect.True(Sight.CanPress("Play") && !Sight.CanPress("NoAds"));
        game.Shot("no-banner");
    }

    /// <summary>The seventh level brings the skin packs, and here also the links and the unlimited pass.</summary>
    [Scenario("store/offers")]
    public static void AfterLevel(Playthrough game)
    {
        Device.Data.Write("remote-config.json", """
            { "discord_to_show_level": "7", "instagram_to_show_level": "7", "tiktok_to_show_level": "7" }
            """);
        Arrive(game, () =>
        {
            // With 6 stored, the win below brings the player to the 7 that the settings name.
            DataModel.CurrentLevel.Value = 6;
            DataModel.PressedRVCount.Value = 10;
        });
        game.PlayLevel();
        game.Tap("Next");
        // An advert may come before the first link, so either one ends the wait.
        game.WaitUntil(() => AdvertBot.IsShowing(game) || Sight.CanPress("Visit"));
        AdvertBot.Close(game);
        (string Title, int Gold)[] links = [("Dashcam clips", 150), ("Join the squad", 0), ("Mugshot gallery", 150)];
        foreach (var (title, gold) in links)
        {
            See(game, title, "link");
            game.Wait(2);
            // Read afresh for each link, because the gold of the earlier ones is already in the
            // wallet. The second link pays nothing.
            var before = Wallet.Gold;
            game.Tap("Visit");
            Expect.Equal(before + gold, Wallet.Gold);
        }

        See(game, "Caped Siren Pack", "skin-pack");
        game.Tap("Close");
        See(game, "Tin Sergeant Pack", "skin-pack");
        game.Tap("$8.99");
        Pay(game);
        // The pack that was closed is item 10 and must stay locked; the one paid for is item 11.
        Expect.Equal((false, true), (DataModel.InventoryStates[0, 10], DataModel.InventoryStates[0, 11]));
        See(game, "Unlimited Pass", "pass");
        game.Tap("BuyOffer");
        Pay(game);
        // The pass also clears the count, which was planted at 10 to bring the pass up.
        Expect.Equal((true, 0), (DataModel.IsPurchasedUnlimitedSkipIt.Value, DataModel.PressedRVCount.Value));
        game.GoHome();
        game.Shot("home");

        // The pack's car is the last of its line, and is on its platform without a visit to another page.
        Expect.True(Sight.CanPress("Dog plus") && !Sight.CanPress("Car plus"));
    }

    private static void JoinVip(Playthrough game)
    {
        Arrive(game, () => DataModel.ShowedInterstitialAmount.Value = 100);
        game.Shot("home");
        game.Tap("StoreTab");
        See(game, "VIP Club", "entry");
        game.Tap("MainTab");
        game.Tap("Vip");
        // The three days come from the trial setting written by Vip, as the 60 diamonds checked
        // next come from its package.
        See(game, "3 days free, then $4.99 a week", "offer");
        Expect.True(Sight.Reads("60 Diamonds / Day") && Sight.Reads("$12.99 a month"));
        // The trial goes through the same payment step as a purchase.
        game.Tap("Start free trial");
        Pay(game);
        Expect.True(DataModel.IsWeeklyVipPurchased.Value && IsQueueFree && Sight.CanPress("Play"));
    }

    /// <summary>
    /// Stores one opening fewer, since the start adds its own. The count chooses the popup: 2
    /// brings the one without adverts and 3 the limited offer. One closes with Close and the other
    /// with NoThanks, so the wait accepts both.
    /// </summary>
    private static void StartWithOffer(Playthrough game, int openCount)
    {
        game.Start(() =>
        {
            Saves.Returning(level: 2);
            DataModel.AppOpenCount.Value = openCount - 1;
        });
        game.WaitUntil(() => Sight.CanPress("Close") || Sight.CanPress("NoThanks"));
    }

    /// <summary>
    /// The wait doubles as the check that the text appears, and the short pause lets the popup
    /// settle before the shot.
    /// </summary>
    private static void See(Playthrough game, string text, string moment)
    {
        game.WaitToRead(text);
        game.Wait(0.6f);
        game.Shot(moment);
    }
}
