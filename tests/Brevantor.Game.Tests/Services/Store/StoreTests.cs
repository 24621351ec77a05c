/*
 * Tests the shop from purchase to payout, and the offers, popups and buttons around it. Most tests
 * call Open, which starts a returning player's game on the shared FakeStore and normally delivers
 * the products. They then press buttons through StoreBot or report payments through the fake, and
 * read the wallet, the saved data, the popups or the warnings. Since the fake answers only on
 * demand, a test decides whether a payment comes late, twice or never.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services;
using Brevantor.Game.Services.Local;
using Brevantor.Game.Services.Offers;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Shell.Settings;
using Brevantor.Game.Tests.Services.Analytics;
using Brevantor.Playtest.Bots;

namespace Brevantor.Game.Tests.Services.Store;

public sealed class StoreTests : GameTest
{
    private const string GoldPile = "gold_pile";
    private const string Ledger = "iap_granted_consumable_tx";

    private readonly FakeStore service = new();

    private static IAPManager Store => IAPManager.Required;
    private static FakeShopUIManager Offer => FakeShopUIManager.Required;

    [Fact]
    public void AnOrderIsGrantedOnceHoweverOftenItIsReportedAndTheLedgerKeepsTheLastFifty()
    {
        // Fills the ledger to its limit of fifty with 1 to 50, so that one new id must push out
        // the oldest.
        Prefs.SetString(Ledger, string.Join('|', Enumerable.Range(1, 50)));
        Open();
        // "50" is already in the ledger and the second "new" has just been added, so neither pays.
        // The first "new" and the two empty ids do, which makes three grants of 2500.
        foreach (var transaction in (string[])["50", "new", "new", "", ""])
        {
            service.ReportPaid(GoldPile, transaction);
        }

        // An order without an id cannot be recognised, so it pays each time.
        Assert.Equal(3 * 2500, OnDisk.GetInt(nameof(DataModel.GoldCount)));
        // Entry 1 has dropped out and "new" stands last; the empty ids are not written down.
        Assert.Equal(string.Join('|', Enumerable.Range(2, 49)) + "|new", OnDisk.GetString(Ledger));

        Run(2.9f);
        // A click while paid orders still await confirmation must ask the service for nothing and
        // must not stop game time.
        StoreBot.Seller(PackageIndex.FirstGold).OnButtonClick();
        Assert.Equal((0, 0, 1f), (service.Confirmed.Count, service.Asked.Count, Time.Scale));
        Run(0.2f);
        // Confirmation comes about three seconds after the report, between 2.9 and 3.1. "50" is
        // confirmed although it paid nothing, and the repeated "new" is confirmed only once.
        Assert.Equal(["50", "new", "", ""], service.Confirmed.Select(order => order.TransactionId));
    }

    /// <summary>
    /// An unanswered purchase is given up after 120 s, or 2 s after the player comes back to the
    /// window.
    /// </summary>
    [Theory]
    [InlineData(false, 120, "120 sn icinde sonuclanmadi")]
    [InlineData(true, 2, "callback donmeden kapandi")]
    public void AnUnansweredPurchaseIsFreedAndALatePaymentIsStillGranted(
        bool leavesTheWindow, float seconds, string warning)
    {
        Open();
        StoreBot.Seller(PackageIndex.FirstGold).OnButtonClick();
        // A second purchase while the first is open must be ignored, so Asked holds only the gold
        // pile.
        StoreBot.Seller(PackageIndex.Starter).OnButtonClick();
        // When the player stays, this sets the focus to true and changes nothing; otherwise the
        // window is left here and entered again on the next line.
        World.SetFocus(!leavesTheWindow);
        World.SetFocus(true);
        Run(seconds - 0.1f);
        Assert.Equal((GoldPile, 0f), (Assert.Single(service.Asked), Time.Scale));

        Run(0.2f);
        Assert.Equal(1, Time.Scale);
        Assert.Contains(warning, Warnings[^1]);
        // Giving up frees the game but does not void the order: the payment that arrives
        // afterwards still credits 2500.
        service.ReportPaid(GoldPile, "late");
        Assert.Equal(2500, ResourceManager.GetGoldCount);
    }

    [Fact]
    public void WithoutAConnectionAPurchaseFailsAtOnceAndConnectsAgain()
    {
        service.IsReachable = false;
        Open();
        Assert.Equal(["[IAP] Baglanti kurulamadi: no route"], TakeErrors());
        // Without delivered products the money price falls back to a built-in text, while a price
        // in game gold needs no service.
        Assert.Equal(("$0.01", "1000"), (PriceOf(PackageIndex.Starter), PriceOf(PackageIndex.FirstSwap)));

        service.IsReachable = true;
        // This click finds no connection, so it asks for no purchase and leaves time running, but
        // it starts a new connection. Two steps later the products can be delivered and the real
        // price appears.
        StoreBot.Seller(PackageIndex.Starter).OnButtonClick();
        Assert.Equal((0, 1f), (service.Asked.Count, Time.Scale));
        Step(2);
        service.DeliverProducts();
        Assert.Equal("2 €", PriceOf(PackageIndex.Starter));
    }

    [Fact]
    public void RemoteAmountsAreShownAndGrantedAndShortListsChangeOnlyWhatTheyName()
    {
        Open();
        // A negative entry, a missing entry and an empty list all mean "leave as it is". [7, -1]
        // turns the pack into 7 1000 5: only the first amount changes.
        Store.SetPackageDatas(new() { removeAdsPack = [7, -1], goldPacks = [1, 2, 3, 4], skipAds = [] });

        int[] packages =
            [PackageIndex.RemoveAdsPack, PackageIndex.FirstSwap, PackageIndex.FirstSwap + 1, PackageIndex.FirstTickets];
        Assert.Equal(
            ["7 1000 5", "1000 4", "2000 12", "5"],
            packages.Select(AmountsOf));
        // Exactly the price of the swap, so the purchase must succeed and leave no gold.
        DataModel.GoldCount.Value = 1000;
        StoreBot.Seller(PackageIndex.FirstSwap).OnButtonClick();
        Assert.Equal((0, 4, 0), StoreBot.Wallet);
    }

    [Fact]
    public void ASkinPackCreditsItsCurrencyOnce()
    {
        Open();
        var pack = Store.iAPPackages[PackageIndex.Robot];
        // Adds gold to the skin pack, so that the payout of a currency inside such a pack can be
        // seen.
        pack.items = [.. pack.items, new IAPItem(IAPEnums.IAPItemName.Gold, 300)];
        service.ReportPaid(IAPManager.RobotProductId, "robot");
        // No time has run since the report, so this pack is confirmed at once and not after the
        // gold pile's three seconds.
        Assert.Equal((300, 1), (ResourceManager.GetGoldCount, service.Confirmed.Count));
    }

    [Fact]
    public void TheOwnedPlansDailyItemsArePaidOnceEvenWhenTheProductsComeAfterTheRemoteValues()
    {
        // Makes the weekly plan the owned one and puts the last claim a day back, so one daily
        // payout is due.
        DataModel.IsVipSubscriptionActive.Value = DataModel.IsWeeklyVipPurchased.Value = true;
        DataModel.VipLastDailyRewardClaimedTime.Value = Device.Now.AddDays(-1);
        Open(deliversProducts: false);
        // The amounts arrive before the products. The 9s belong to the other plan, so they would
        // show in the wallet if the wrong one were paid.
        Store.SetVipPackageDatas([new() { data = [1, 2, 3] }, new() { data = [9, 9, 9] }]);
        Step(5);
        // The second delivery repeats the event that led to the payout; the wallet must stay the
        // same because today's items are already claimed.
        for (var fetch = 0; fetch < 2; fetch++)
        {
            service.DeliverProducts();
            Step(5);
            Assert.Equal((2, 1, 3), StoreBot.Wallet);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLimitedOfferCountsWholeMinutesAndAtItsEndReleasesOnlyItself(bool isPresented)
    {
        Open();
        DataModel.IsOfferActive.Value = true;
        // The offer lasts five and a half hours, so two minutes are left here. After 110.5 s there
        // are 9.5 s to go, which the button shows as 10.
        DataModel.LimitedOfferLastEnter2.Value = Device.Now - new TimeSpan(5, 28, 0);
        Offer.OnINIT();
        Run(110.5f);
        Assert.Equal("00:00:10", Offer.buttonUIText.Text);

        MainPageOrganizator.Required.SendPopupRequest(isPresented ? PopupType.FakeShop : PopupType.Robot);
        MainPageOrganizator.Required.SendPopupRequest(PopupType.RemoveAds2);
        MainPageOrganizator.Required.SendPopupRequest(PopupType.VIP);
        // Passes the end of the offer. If the queue was showing the offer, the next popup takes
        // its place; if it was showing the Robot popup, that one must stay.
        Run(12);
        Assert.False(DataModel.IsOfferActive.Value || Offer.shopPanel.Active || Offer.buttonPanel.Active);
        var next = isPresented ? typeof(NewRemoveAdsPopupUI) : typeof(BasicPopup);
        Assert.IsType(next, PopupManager.Required.currentPopup);
    }

    [Fact]
    public void TheVipKeyWaitsWhileTextIsTyped()
    {
        Open();
        var field = World.Scenes.KeptRoot.Spawn(root => root.Canvas("Form").TextField("Name", ""));
        // The key goes to a selected text field first, where L is a letter and not a shortcut.
        // Destroying the field gives the shortcut back.
        field.Select();
        World.Input.PressKey(Key.L);
        Step(2);
        Assert.False(Store.vipPopup!.panel.Active);

        field.Destroy();
        Step(2);
        World.Input.PressKey(Key.L);
        Step(2);
        Assert.True(Store.vipPopup.panel.Active);
    }

    /// <summary>
    /// An offer shown by the queue hands it on when closed; one opened beside the queue closes without ending what the
    /// queue is showing.
    /// </summary>
    [Theory]
    [InlineData(PopupType.VIP, true)]
    [InlineData(PopupType.VIP, false)]
    [InlineData(PopupType.RemoveAds2, true)]
    [InlineData(PopupType.RemoveAds2, false)]
    public void AnOfferReleasesTheQueueOnlyWhenTheQueueShowedIt(PopupType kind, bool isPresented)
    {
        Open();
        var (queue, presenter) = (MainPageOrganizator.Required, PopupManager.Required);
        IPopup offer = kind == PopupType.VIP ? Store.vipPopup! : World.Scenes.Find<NewRemoveAdsPopupUI>()!;
        queue.SendPopupRequest(isPresented ? kind : PopupType.Robot);
        // Waits behind the first request, so its appearance tells that the queue has moved on.
        queue.SendPopupRequest(PopupType.FakeShop);
        Run(2);
        var shown = presenter.currentPopup;
        if (!isPresented)
        {
            offer.ShowPopup();
        }

        offer.OnCloseButtonEvent();
        Run(2);
        Assert.IsType(isPresented ? typeof(FakeShopUIManager) : typeof(BasicPopup), presenter.currentPopup);
        if (!isPresented)
        {
            // The same object, and not just the same type, must still be current; only closing
            // that one lets the waiting popup in.
            Assert.Same(shown, presenter.currentPopup);
            shown!.OnCloseButtonEvent();
            Run(2);
            Assert.IsType<FakeShopUIManager>(presenter.currentPopup);
        }
    }

    /// <summary>The VIP key opens the sheet over a bare home only: never in a level, nor over another sheet.</summary>
    [Theory]
    [InlineData("level")]
    [InlineData("queued offer")]
    [InlineData("settings")]
    public void TheVipKeyDoesNothingOverAnythingButHome(string over)
    {
        Open();
        switch (over)
        {
            case "level":
                LevelManager.Required.LoadLevel();
                // Waits until time runs as well, so that the key is pressed in a level being
                // played and not in one still held.
                RunUntil(() => LevelManager.Required.game_context == GameContext.InLevel && Time.Scale > 0);
                break;
            case "queued offer":
                MainPageOrganizator.Required.SendPopupRequest(PopupType.Robot);
                RunUntil(() => PopupManager.Required.currentPopup is BasicPopup);
                break;
            default:
                World.Scenes.Find<SettingManager>(includeHidden: true)!.Object.Show();
                break;
        }

        Run(1);
        World.Input.PressKey(Key.L);
        Step(2);
        Assert.False(Store.vipPopup!.panel.Active);
    }

    /// <summary>
    /// The pack of the pass with no adverts is sold only while both are owned, and is set back otherwise; the pass
    /// alone is sold with the pass and never set back.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, true, false, true, false)]
    [InlineData(true, false, true, true, false)]
    [InlineData(true, false, false, false, false)]
    [InlineData(false, true, false, false, true)]
    [InlineData(false, false, true, true, true)]
    [InlineData(false, false, false, false, false)]
    public void APassPackShowsSoldOnlyWhileAllItGivesIsOwned(
        bool removesAds, bool hasPass, bool adsRemoved, bool wasSold, bool isSold)
    {
        Open();
        var button = StoreBot.Seller(removesAds ? PackageIndex.UnlimitedPassNoAds : PackageIndex.UnlimitedPass);
        DataModel.IsPurchasedUnlimitedSkipIt.Value = hasPass;
        DataModel.IsAdActive.Value = !adsRemoved;
        // Starts the button in a chosen state, so the cases can tell "set back" from "left alone".
        // With the pass owned and adverts still on, the combined pack goes from sold to unsold.
        button.SetSold(wasSold);
        World.Scenes.Find<IAPUserEvents>()!.OnSkipAdTicketsInit(button);
        Assert.Equal(isSold, button.IsSold);
    }

    [Fact]
    public void TheBannersCrossStartsTheRemoveAdsPurchaseAndTellsAnalytics()
    {
        var analytics = RecordedAnalytics.Started();
        Open();
        // Clicks the cross itself, so both the purchase request and the analytics property must
        // come from its own handler.
        GameManager.Required.removeBannerPanel.Get<RemoveAdsCross>()!.OnMouseClick();
        Assert.Equal(Store.iAPPackages[PackageIndex.RemoveAds].iAPProductId, Assert.Single(service.Asked));
        Assert.Equal(true, analytics.Properties["banner_close"]);
    }

    [Fact]
    public void ALevelsRewardedButtonsFollowTheTickets()
    {
        Open();
        var (canvas, holder) = (World.Scenes.KeptRoot.Canvas("Hud"), new SkipAdSceneHolder());
        var (icon, count) = (canvas.Image(null), canvas.Label(""));
        // The lists are filled before the holder joins the canvas, so they are complete when it
        // first looks at them.
        holder.rvButtonImages.Add(icon);
        holder.rvSkipAmountTxts.Add(count);
        canvas.Add(holder);
        Step(2);
        Assert.Equal((Icon.Video, false), (icon.Sprite, count.Active));

        ResourceManager.SetSkipAdTicketCount(3, "test");
        // No step is run after the change, so the buttons must follow the ticket count within the
        // call itself.
        Assert.Equal((Icon.Ticket, true, "+3"), (icon.Sprite, count.Active, count.Text));
    }

    [Fact]
    public void UnreadableOrdersAreKeptAside()
    {
        // This is valid JSON but not a readable list of orders. The text must be kept unchanged
        // under another name, so that nothing is lost when new orders are saved.
        Device.Data.Write(LocalStore.FileName, """[{"id": 5}]""");
        // Read only for its effect: asking for the store is what loads the orders file.
        _ = Backends.Store;
        Assert.Equal("""[{"id": 5}]""", Device.Data.Read("orders.unreadable.json"));
    }

    private static string PriceOf(int package) => StoreBot.Seller(package).priceTxt.Text;

    private static string AmountsOf(int package) =>
        string.Join(' ', StoreBot.Seller(package).iAPButtonItems.Select(view => view.amountTxt.Text));

    /// <summary>
    /// The fake must be in place before StartGame, as the game connects while starting. An
    /// unreachable service delivers nothing here, because the test has to reconnect first.
    /// </summary>
    private void Open(bool deliversProducts = true)
    {
        Backends.Store = service;
        Saves.Returning(level: 2);
        DataModel.AppOpenCount.Value = StoreBot.QuietOpenCount;
        StartGame();
        RunUntil(() => World.Scenes.Find<HomeLayoutManager>() != null);
        Run(1);
        if (deliversProducts && service.IsReachable)
        {
            service.DeliverProducts();
        }
    }
}
