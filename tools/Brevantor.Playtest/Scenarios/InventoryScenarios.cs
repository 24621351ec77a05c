/*
 * Gets and equips items in the home screen's inventory by gold, diamonds, adverts, a paid pack and
 * an offer after a level. Open writes the save and brings the player to the inventory tab; Choose
 * and Refused then tap items by name. Choose checks nothing itself: the scenarios compare
 * Equipped, the balances and the owned states afterwards, so the order of the taps decides what
 * they find.
 */
using Brevantor.Game.Progression.Inventory;

namespace Brevantor.Playtest.Scenarios;

/// <summary>Every way of getting an officer, a dog, a car or a gun.</summary>
public static class InventoryScenarios
{
    /// <summary>
    /// Each number is the item's index within its own tab, read anew from DataModel at every use.
    /// </summary>
    private static (int Officer, int Dog, int Car, int Gun) Equipped =>
        (DataModel.SelectedCharacter, DataModel.SelectedDog, DataModel.SelectedCar, DataModel.SelectedGun);

    [Scenario("progression/inventory", Launches = 2)]
    public static void Shop(Playthrough game)
    {
        if (game.Launch == 1)
        {
            // The money is exactly what the purchases cost, 2400 gold and 15 diamonds, so both
            // balances must end at zero.
            Open(game, level: 9, gold: 900 + 300 + 1200, diamonds: 15);
            BuyOfficers(game);
            BuyTheRest(game);
        }
        else
        {
            Open(game, level: 9, gold: 0, diamonds: 0);
            game.Shot("restarted");
        }

        // Both launches end in these checks. The second buys nothing, so the items and the counts
        // have to outlast the restart.
        Expect.Equal((1, 1, 5, 9), Equipped);
        Expect.Equal((120f, 4), (DataModel.SelectedCharacterHealth.Value, DataModel.SelectedWeaponID.Value));
        // Three purchases in gold and one in diamonds; the pack and the adverts are not among
        // them.
        Expect.Equal((3, 1), (DataModel.UsedGoldCount.Value, DataModel.UsedDiamondCount.Value));
        Expect.Equal((0, 0), (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount));
        game.GoHome();
        game.Shot("home");
    }

    [Scenario("progression/inventory-every-item")]
    public static void EveryItem(Playthrough game)
    {
        Open(game, level: 9, gold: 0, diamonds: 0, OwnEverything);
        foreach (var (tab, items) in InventoryItemsBaseMap.MapValue.Index())
        {
            game.Tap($"Tab {tab}");
            game.Wait(0.6f);
            Array.ForEach(items, item => Choose(game, item));
        }

        // Each choice replaces the one before it in the same tab, so the last entry of every tab
        // is what stays equipped.
        Expect.Equal((12, 9, 11, 11), Equipped);
        Expect.Equal((330f, 42), (DataModel.SelectedCharacterHealth.Value, DataModel.SelectedWeaponID.Value));
    }

    [Scenario("progression/inventory-locked-tab")]
    public static void LockedTab(Playthrough game)
    {
        Open(game, level: 1, gold: 0, diamonds: 0);
        game.Tap("Tab 1");
        game.WaitToRead("Finish level 3");
        game.Tap("Tab 3");
        game.WaitToRead("Finish level 7");
        game.Wait(0.4f);
        game.Shot("locked");
        // Tapping a locked tab gives the level it needs and leaves the first tab selected.
        Expect.Equal(0, InventoryManager.Required.tabManager.SelectedTabIndex);
    }

    [Scenario("progression/inventory-offer")]
    public static void Offer(Playthrough game)
    {
        // With cars 8 and 9 already owned, the offer is expected to fall on car 7.
        Open(game, level: 3, gold: 0, diamonds: 0, () =>
            DataModel.InventoryStates[2, 8] = DataModel.InventoryStates[2, 9] = true);
        game.PlayLevel();
        game.Tap("Next");
        // The condition also acts: each poll closes an advert and hears the captain out, as either
        // may come before the offer.
        game.WaitUntil(() =>
        {
            AdvertBot.Close(game);
            game.HearCaptain();
            return Sight.CanPress("WatchForSkin");
        }, 30);
        game.Wait(1);
        game.Shot("offer");
        game.Tap("WatchForSkin");
        AdvertBot.Watch(game);
        game.Wait(1.5f);
        game.Shot("granted");
        // Owned, no adverts left to watch, and equipped without a further tap.
        Expect.Equal((true, 0, 7), (DataModel.InventoryStates[2, 7], DataModel.InventoryAmounts[2, 7], Equipped.Car));
        Expect.True(Sight.Reads("Neon") && Sight.CanPress("dodge_car"));
    }

    [Bench("inventory")]
    public static void Bench(Playthrough game)
    {
        Open(game, level: 9, gold: 0, diamonds: 0, OwnEverything);

        // Pictures and models are made when they are first seen; steady play begins after that.
        Tour(game);
        game.Measure(() => Tour(game));
    }

    /// <summary>
    /// Ending on the first item means that the next tour starts from there, so both of its choices
    /// change what is equipped.
    /// </summary>
    private static void Tour(Playthrough game)
    {
        foreach (var (tab, items) in InventoryItemsBaseMap.MapValue.Index())
        {
            game.Tap($"Tab {tab}");
            game.Wait(0.6f);
            Choose(game, items[1]);
            Choose(game, items[0]);
        }
    }

    private static void BuyOfficers(Playthrough game)
    {
        game.Shot("officers");
        // The refusals come first, while officer 0 is still equipped, as Refused expects. These
        // two items must cost more than the 15 diamonds and 2400 gold in hand.
        Refused(game, "women_skirt_police", "Not enough diamonds");
        Refused(game, "base_women_police", "Not enough gold");
        Refused(game, "pink_guard_police", "guard games");

        game.TapInList("masked_police");
        game.WaitUntil(() => AdvertBot.IsShowing(game));
        // An advert closed early must not count. Had it counted, the first pass of the loop below
        // would find 0 left instead of 1.
        AdvertBot.Close(game);
        game.WaitToRead("did not finish");
        // Two finished adverts are needed: the first leaves 1 to go and officer 0 equipped, the
        // second leaves 0 and equips officer 4.
        foreach (var left in (int[])[1, 0])
        {
            game.TapInList("masked_police");
            AdvertBot.Watch(game);
            game.Wait(0.5f);
            Expect.Equal((left, left == 0 ? 4 : 0), (DataModel.InventoryAmounts[0, 4], Equipped.Officer));
        }

        game.TapInList("batman_police");
        StoreBot.Pay(game);
        game.Wait(1);
        game.Shot("pack");
        // The pack equips both an officer and a car. The sheriff then takes the officer's place,
        // and BuyTheRest replaces the car.
        Expect.Equal((10, 0, 10, 0), Equipped);
        Choose(game, "sheriff_police");
    }

    private static void BuyTheRest(Playthrough game)
    {
        foreach (var (tab, item) in new[] { (1, "doberman_dog"), (2, "mercedes_car"), (3, "shotgun_1_gun") })
        {
            game.Tap($"Tab {tab}");
            game.Wait(1);
            game.Shot($"tab-{tab}");
            Choose(game, item);
        }
    }

    /// <summary>
    /// The same tap buys an item that is not yet owned and equips one that is.
    /// </summary>
    private static void Choose(Playthrough game, string item)
    {
        game.TapInList(item);
        game.Wait(0.6f);
        game.Shot(item);
    }

    private static void Refused(Playthrough game, string item, string reason)
    {
        game.TapInList(item);
        game.WaitToRead(reason);
        Expect.Equal(0, Equipped.Officer);
    }

    /// <summary>
    /// Builds one row per tab, as long as that tab's list of items, with every entry true.
    /// </summary>
    private static void OwnEverything() =>
        DataModel.InventoryStates.Value =
            [.. InventoryItemsBaseMap.MapValue.Select(row => row.Select(_ => true).ToArray())];

    private static void Open(Playthrough game, int level, int gold, int diamonds, Action? prepareSave = null)
    {
        game.Start(() =>
        {
            Saves.Returning(level);
            DataModel.AppOpenCount.Value = StoreBot.QuietOpenCount;
            (DataModel.GoldCount.Value, DataModel.DiamondCount.Value) = (gold, diamonds);
            // Runs last, so a scenario can override anything set above.
            prepareSave?.Invoke();
        });
        game.GoHome();
        game.Tap("InventoryTab");
        game.Wait(1);
    }
}
