/*
 * Buys through the store page and follows orders from payment to grant and confirmation, across
 * restarts, cancellations, sudden ends and a lost save. Scenarios enter with Arrive, then use the
 * StoreBot helpers to choose, pay and read the wallet; BuyAndExpect joins these into one checked
 * purchase. The store's order file is kept apart from the game's save, and several scenarios rest
 * on the two disagreeing. Later launches compare against what earlier ones bought, so the order of
 * launches matters.
 */
using System.Text.Json.Nodes;
using Brevantor.Game.Services.Local;
using Brevantor.Game.Services.Store;
using static Brevantor.Playtest.Bots.StoreBot;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Buying on the store page, and what becomes of an order afterwards.</summary>
public static class StoreScenarios
{
    /// <summary>
    /// Time allowed for paid orders to be marked as confirmed. Right after a purchase an order may
    /// be granted but not yet confirmed, so checks of isConfirmed wait this long first.
    /// </summary>
    private const float ConfirmSeconds = 3.5f;

    /// <summary>
    /// Parsed again from the store's file at each use, so it shows the current orders; a file that
    /// does not exist counts as no orders.
    /// </summary>
    private static JsonArray Orders => JsonNode.Parse(Device.Data.Read(LocalStore.FileName) ?? "[]")!.AsArray();

    private static (int, int) OfficerAndCar => (DataModel.SelectedCharacter.Value, DataModel.SelectedCar.Value);

    /// <summary>Every currency pack, top to bottom; and none of them again at the next start.</summary>
    [Scenario("store/buy", Launches = 2)]
    public static void BuyCurrency(Playthrough game)
    {
        if (game.Launch == 2)
        {
            // Read before the game starts, so that a pack granted a second time during the start
            // would show as a difference.
            var before = Wallet;
            Arrive(game);
            Expect.Equal(before, Wallet);
            return;
        }

        // With no gold the swap chosen below cannot be paid for, which brings up the message about
        // too little gold.
        Arrive(game, () => DataModel.GoldCount.Value = 0);
        game.Shot("home");
        game.Tap("MoreGold");
        Expect.True(Sight.CanPress((Widget)Seller(PackageIndex.FirstGold).Object));
        Choose(game, PackageIndex.FirstSwap);
        game.WaitToRead("Not enough gold");
        game.Shot("gold");

        (int Package, int Gold, int Diamonds, int Tickets)[] packs =
        [
            (2, 1500, 40, 0), (3, 1500, 50, 0), (18, 5000, 110, 0), (4, 12000, 250, 0),
            (5, 2500, 0, 0), (6, 7500, 0, 0), (7, 15000, 0, 0), (8, -1000, 5, 0), (9, -2000, 12, 0),
            (12, 0, 0, 5), (13, 0, 0, 12), (14, 0, 0, 30), (15, 0, 0, 100),
            (21, 0, 25, 0), (24, 0, 90, 0), (25, 0, 280, 0),
        ];
        // The order matters: packages 8 and 9 are swaps that spend gold, shown as negative
        // amounts, and are paid for by the packs before them.
        foreach (var (package, gold, diamonds, tickets) in packs)
        {
            // The card shows amounts without sign and leaves out zeros, so package 8 must read 5
            // and 1000. Both sides are sorted because the place of an amount on the card does not
            // matter.
            var shown = Seller(package).iAPButtonItems.Select(view => int.Parse(view.amountTxt.Text)).Order();
            Expect.Sequence(new[] { Math.Abs(gold), diamonds, tickets }.Where(amount => amount > 0).Order(), shown);
            BuyAndExpect(game, package, gold, diamonds, tickets);
            if (package is 4 or 15 or 25)
            {
                game.Shot("bought");
            }
        }

        game.Wait(ConfirmSeconds);
        // Sixteen packages were bought, but the two swaps are paid in gold and create no order,
        // which leaves fourteen.
        Expect.Equal(14, Orders.Count(order => (bool)order!["isConfirmed"]!));
        game.Tap("MainTab");
        game.Tap("MoreTickets");
        Expect.True(Sight.CanPress((Widget)Seller(PackageIndex.FirstTickets).Object));
    }

    /// <summary>Everything that is bought once, in an order in which none covers the next.</summary>
    [Scenario("store/buy-perks", Launches = 2)]
    public static void BuyPerks(Playthrough game)
    {
        // Taken before Arrive, so the second launch can show that its start gives out nothing
        // again, the tickets and gold of the perks included.
        var before = Wallet;
        Arrive(game);
        game.Tap("StoreTab");
        if (game.Launch == 1)
        {
            game.Wait(0.5f);
            game.Shot("top");
            BuyAndExpect(game, PackageIndex.DoubleXP);
            Expect.True(GameManager.IsDoubleXPActive);
            game.Shot("foot");
            BuyAndExpect(game, PackageIndex.UnlimitedPass, tickets: 1);
            // The plain pass must not mark the pass without adverts as sold, since that one holds
            // more.
            Expect.True(DataModel.IsPurchasedUnlimitedSkipIt.Value && !Seller(PackageIndex.UnlimitedPassNoAds).IsSold);
            BuyAndExpect(game, PackageIndex.RemoveAds);
            Expect.True(DataModel.IAPRemoveAds.Value && !DataModel.IsAdActive.Value);
            BuyAndExpect(game, PackageIndex.Robot);
            // Buying the robot also puts it to use at once, as officer 11 with car 11; the next
            // character bought takes its place with 10 and 10.
            Expect.Equal((11, 11), OfficerAndCar);
            Browse(game, (Widget)Seller(PackageIndex.Badman).Object);
            game.Tap("dravolenbadmanDetails");
            game.WaitToRead("She hears trouble");
            game.Tap("Close");
            BuyAndExpect(game, PackageIndex.Badman);
            Expect.Equal((10, 10), (DataModel.SelectedCharacter.Value, DataModel.SelectedCar.Value));
            BuyAndExpect(game, PackageIndex.RemoveAdsPack, gold: 1000, diamonds: 50, tickets: 5);
            Expect.True(DataModel.IAPRemoveAdsPack.Value);
            game.Shot("owned");
        }
        else
        {
            Expect.Equal(before, Wallet);
        }

        // Switching to the later character must not take away the robot's officer and car.
        Expect.True(DataModel.InventoryStates[0, 11] && DataModel.InventoryStates[2, 11]);
        Expect.Equal((10, 10), OfficerAndCar);
        int[] owned = [0, 1, 11, 16, 17, 19, 20];
        // Gathers the packages that do not read "Owned", so a failure names the culprits.
        Expect.Sequence([], owned.Where(package => Seller(package).priceTxt.Text != "Owned"));
        Choose(game, PackageIndex.RemoveAdsPack);
        game.WaitToRead("You already have this");
        // Seven packages read as owned although six were bought, because one is covered by the
        // others. Choosing an owned pack must add no order, so the count is six at both launches.
        Expect.Equal(6, Orders.Count);
    }

    [Scenario("store/buy-pass-without-ads")]
    public static void BuyPassWithoutAds(Playthrough game)
    {
        Arrive(game);
        game.Tap("MoreTickets");
        BuyAndExpect(game, PackageIndex.UnlimitedPassNoAds, tickets: 1);
        Expect.True(DataModel.IsPurchasedUnlimitedSkipIt.Value && GameManager.IsAdRemoveActive);
        // This pass holds both perks, so the two packages that sell them singly must no longer be
        // for sale.
        Expect.True(Seller(PackageIndex.UnlimitedPass).IsSold && Seller(PackageIndex.RemoveAds).IsSold);
        game.Shot("owned");

        game.Tap("MainTab");
        game.PlayLevel();
        game.WaitUntil(() => Sight.CanPress("Multiply"));
        Expect.True(Sight.Reads("∞"));
        // With the pass, Multiply goes straight to the reward: the message appears and no advert
        // may be showing.
        game.Tap("Multiply");
        game.WaitToRead("Advert skipped");
        game.Wait(0.3f);
        game.Shot("skipped");
        Expect.True(!AdvertBot.IsShowing(game));
    }

    [Scenario("store/cancel")]
    public static void Cancel(Playthrough game)
    {
        Arrive(game);
        var before = Wallet;
        game.Tap("StoreTab");
        foreach (var package in (int[])[PackageIndex.RemoveAdsPack, PackageIndex.Starter])
        {
            Choose(game, package);
            game.WaitToRead("No money is charged");
            game.Wait(0.5f);
            game.Shot("payment");
            // The game stands still while the payment sheet is open, and cancelling must set the
            // scale back to 1 or play would stay frozen.
            Expect.Equal(0, Time.Scale);
            game.Tap("Cancel");
            game.WaitToRead("did not go through");
            Expect.Equal((1, false, before), (Time.Scale, Seller(package).IsSold, Wallet));
        }

        // The cross on the banner sells the removal of adverts, in the middle of a level too.
        game.Tap("MainTab");
        game.StartLevel();
        game.Tap("RemoveBanner");
        game.Tap("Cancel");
        game.Wait(0.5f);
        // Here the purchase began inside a level, and it too must leave time running, adverts in
        // place and no order behind.
        Expect.Equal((1, false, 0), (Time.Scale, GameManager.IsAdRemoveActive, Orders.Count));
    }

    /// <summary>The game ends once between payment and grant, and once between grant and confirmation.</summary>
    [Scenario("store/killed-mid-purchase", Launches = 4)]
    public static void KilledMidPurchase(Playthrough game)
    {
        Arrive(game, game.Launch == 1 ? () => DataModel.GoldCount.Value = 0 : null);
        game.Wait(ConfirmSeconds);
        // Expected gold at the start of each launch. The second finds 2500, granted from the order
        // that the save did not know; buying 7500 more makes 10000, and the third and fourth must
        // not grant it again.
        Expect.Equal(((int[])[0, 2500, 10000, 10000])[game.Launch - 1], Wallet.Gold);
        Expect.True(Orders.All(order => (bool)order!["isConfirmed"]!));
        if (game.Launch == 1)
        {
            game.Tap("MoreGold");
            Choose(game, PackageIndex.FirstGold);
            // Saving is forced first, so that the copy taken next holds the state just before
            // payment.
            DataManipulation.FlushSave();
            var (data, saveBeforePaying) = (Device.Data, Device.Data.Read(Preferences.FileName)!);
            Pay(game);
            game.Quit();

            // What a kill leaves behind: the store has the order, and the save has not heard of it.
            data.Write(Preferences.FileName, saveBeforePaying);
        }
        else if (game.Launch == 2)
        {
            game.Tap("MoreGold");
            Buy(game, PackageIndex.FirstGold + 1);
            // Opens the folder afresh to read what is on disk rather than what the running game
            // holds in memory.
            var onDisk = new DataFolder(Device.Data.Path).Preferences;
            Expect.Equal(10000, onDisk.GetInt(nameof(DataModel.GoldCount)));
            // One transaction for each of the two packs granted so far, parted by a bar. The grant
            // and its record must be on disk while the order is still unconfirmed, so that the
            // next launch can confirm it without paying out twice.
            Expect.Equal(2, onDisk.GetString("iap_granted_consumable_tx").Split('|').Length);
            Expect.True(!(bool)Orders[1]!["isConfirmed"]!);
        }
    }

    /// <summary>After the save is lost, what was bought for good comes back, and currency does not.</summary>
    [Scenario("store/restore", Launches = 2)]
    public static void Restore(Playthrough game)
    {
        if (game.Launch == 1)
        {
            Arrive(game);
            game.Tap("StoreTab");
            Buy(game, PackageIndex.Robot);
            Buy(game, PackageIndex.FirstGold);
            game.Wait(ConfirmSeconds);
            return;
        }

        // The backup goes together with the save, so that the lost state cannot be recovered from
        // it.
        Device.Data.Delete(Preferences.FileName);
        Device.Data.Delete(Preferences.BackupName);
        var fresh = Wallet;
        Arrive(game);
        // The robot and its two perks are back after the start alone, before Restore is tapped.
        Expect.True(DataModel.InventoryStates[0, 11] && GameManager.IsAdRemoveActive && GameManager.IsDoubleXPActive);
        game.Tap("StoreTab");
        var restore = (Widget)IAPManager.Required.contentParent!.Child("Restore")!;
        Browse(game, restore);
        game.Tap(restore);
        game.WaitToRead("Your purchases are restored");
        game.Wait(0.5f);
        game.Shot("restored");
        // The wallet must match the fresh one: the gold pack is used up by its grant and is not
        // given again.
        Expect.Equal((fresh, 1), (Wallet, DataModel.MarketPurchaseCount.Value));
    }

    [Bench("store")]
    public static void Bench(Playthrough game)
    {
        Arrive(game);
        game.Tap("StoreTab");

        // Cards are painted when they are first seen; steady play begins after that.
        DownAndUp();
        game.Measure(DownAndUp);

        // A pass ends at the Badman card, so the passes after the warm-up one start from the same
        // place.
        void DownAndUp()
        {
            Browse(game, (Widget)Seller(PackageIndex.DoubleXP).Object);
            Browse(game, (Widget)Seller(PackageIndex.Badman).Object);
        }
    }

    /// <summary>
    /// Buys one package and checks the wallet before and after. Amounts left out must not change,
    /// and a negative one is a price: package 8 takes 1000 gold and adds 5 diamonds.
    /// </summary>
    private static void BuyAndExpect(Playthrough game, int package, int gold = 0, int diamonds = 0, int tickets = 0)
    {
        var before = Wallet;
        Choose(game, package);
        // Packages paid for in game currency open no payment sheet, so there is nothing for Pay to
        // confirm.
        if (!Seller(package).GetPackageContents.nonIAPPurchase)
        {
            Pay(game);
        }

        var expected = (before.Gold + gold, before.Diamonds + diamonds, before.Tickets + tickets);
        Expect.Equal(expected, Wallet, $"package {package}");
        var page = MainPageManager.Required;
        // The store page must show the new gold and diamonds at once, as plain digits; tickets are
        // checked in the wallet alone.
        Expect.Equal(($"{Wallet.Gold}", $"{Wallet.Diamonds}"), (page.goldStoreTxt!.Text, page.diamondStoreTxt!.Text));
    }
}
