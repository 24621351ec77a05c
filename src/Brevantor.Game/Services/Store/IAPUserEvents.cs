/*
 * Turns a finished purchase into saved flags, currency and changed buttons. Each handler runs its
 * work through Grant, which skips it for a failed purchase and refreshes the game's unlock marks
 * either way. Packages bought outright mostly go through CheckIAPItems, VIP plans through
 * CheckAddSubscriptionValues, and simple bundles only credit gold and diamonds. Flags must be
 * written before RefreshNoAdsUnlimitedPack, because it reads them to decide whether the combined
 * pack is sold.
 */
using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Services.Offers;
using static Brevantor.Game.Services.Store.IAPEnums;

namespace Brevantor.Game.Services.Store;

/// <summary>What each package grants. A handler is given false for a purchase that failed.</summary>
public sealed partial class IAPUserEvents : Component
{
    public const string WeeklyVipProductId = "kestro_vip_weekly";

    /// <summary>
    /// Tab and skin together index InventoryStates: the Badman pack owns [0, 10] and [2, 10], the
    /// Robot pack [0, 11] and [2, 11]. The Init handlers read the same officer slots, so both sides
    /// must agree.
    /// </summary>
    private const int OfficerTab = 0;
    private const int CarTab = 2;
    private const int BadmanSkin = 10;
    private const int RobotSkin = 11;
    private const string VipContext = "vip_daily";

    /// <summary>The button of the pack that holds both the unlimited pass and the removal of adverts.</summary>
    public IAPButton? skipItAndRemoveAds { get; set; }

    public SceneObject? mainPageVipButton { get; set; }

    /// <summary>
    /// Null while there is no main page, so its refreshes are skipped and the grant itself still
    /// goes through.
    /// </summary>
    private static MainPageManager? mainPageManager => MainPageManager.instance;

    public void OnRemoveAdsPurchase(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        GrantRemoveAds(package);
        mainPageManager?.OnRemoveAdsPurchaseComplete();
    });

    public void OnRemoveAdsPackPurchase(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        GrantRemoveAds(package);
        // This pack has its own flag, read by its own Init handler, besides the general one for
        // advert removal that GrantRemoveAds sets.
        DataModel.IAPRemoveAdsPack.Value = true;
    });

    public void OnSkipAdsPurchase(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        // Counted once as a ticket purchase, however many tickets the package holds; only its
        // ticket items are credited.
        Count(IAPItemName.SkipItTicket);
        Credit(package.items.Where(item => item.item == IAPItemName.SkipItTicket), "iap_ui_skip_ad_purchase");
    });

    public void OnSkipAdsPackPurchase(bool state, IAPPackage package, ProductType kind) =>
        Grant(state, () => GrantUnlimitedPass(package, "iap_ui_skip_ads_pack_purchase"));

    public void OnSkipAdsRemoveAdsPackPurchase(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        GrantUnlimitedPass(package, "iap_ui_skip_ads_remove_ads_pack_purchase");
        Count(IAPItemName.RemoveAds);
        DataModel.IAPRemoveAds.Value = true;
    });

    public void OnStarterPackPurchase(bool state, IAPPackage package, ProductType kind) =>
        GrantBundle(state, package, "iap_starter_pack");

    public void OnMasterPackPurchase(bool state, IAPPackage package, ProductType kind) =>
        GrantBundle(state, package, "iap_master_pack");

    public void OnChampionPackPurchase(bool state, IAPPackage package, ProductType kind) =>
        GrantBundle(state, package, "iap_champion_pack");

    public void OnFakeShop_2PackPurchase(bool state, IAPPackage package, ProductType kind) =>
        GrantBundle(state, package, "iap_limited_time_pack");

    public void OnGoldPacksPurchase(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        // Each currency is credited and counted under its own kind, whereas GrantBundle counts the
        // purchase once as a whole package.
        foreach (var item in GoldAndDiamonds(package))
        {
            Credit([item], "iap_gold_pack");
            Count(item.item);
        }
    });

    public void OnFakeShop_1PackPurchase(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        GrantDoubleXP(package);
        FakeShopUIManager.Required.OnPackPurchased();
    });

    public void OnDoubleXPPurchased(bool state, IAPPackage package, ProductType kind) =>
        Grant(state, () => GrantDoubleXP(package));

    public void OnBadmanPurchase(bool state, IAPPackage package, ProductType kind) =>
        Grant(state, () => GrantSkinPack(package, BadmanSkin));

    public void OnRobotPurchase(bool state, IAPPackage package, ProductType kind) =>
        Grant(state, () => GrantSkinPack(package, RobotSkin));

    public void OnVipSubscriptionPurchased(bool state, IAPPackage package, ProductType kind) => Grant(state, () =>
    {
        CountWholePackage();
        AmplitudeManager.SetUserProperty("vip", true);
        // IsVipSubscriptionOwned needs this flag and the plan's flag together, so both are set
        // before any button is refreshed.
        DataModel.IsVipSubscriptionActive.Value = true;
        PlanFlag(package.iAPProductId).Value = true;
        // The first day's items are credited by the next call, so today's reward is recorded as
        // claimed along with them.
        DataModel.VipLastDailyRewardClaimedTime.Value = Device.Now;
        CheckAddSubscriptionValues(package);
        package.iAPButton?.SetSold(true);
        // Runs after CheckAddSubscriptionValues, which may have just turned adverts off and so
        // completed the combined pack.
        RefreshNoAdsUnlimitedPack();
        mainPageManager?.RefreshVipButton();
        mainPageVipButton?.Hide();
    });

    /// <summary>Applies the items of a package that is bought outright.</summary>
    public void CheckIAPItems(IAPPackage package)
    {
        // Both flags are written before the refresh at the end of this method, which reads the
        // state of advert removal.
        if (Holds(package, IAPItemName.RemoveAds))
        {
            DataModel.IsAdActive.Value = false;
            DataModel.IAPRemoveAds.Value = true;
            TakeDownBanner();
        }

        // Credits gold, diamonds and tickets; other kinds, such as RemoveAds, pass through without
        // effect and are handled by flags.
        Credit(package.items, "iap_shop");
        MarkBoundButtonsSold(package);
        IAPManager.Required.RefreshShowVIP();
        mainPageManager?.RefreshVipButton();
        RefreshNoAdsUnlimitedPack();
    }

    /// <summary>Applies the items of a VIP plan, whose perks are recorded apart from those bought outright.</summary>
    public void CheckAddSubscriptionValues(IAPPackage package)
    {
        // Uses the subscription's own flags and leaves IAPRemoveAds alone, so a plan is not
        // recorded as a lasting purchase of advert removal.
        if (Holds(package, IAPItemName.RemoveAds))
        {
            DataModel.IsSubscriptionAdsRemoveActive.Value = true;
            TakeDownBanner();
        }

        if (Holds(package, IAPItemName.DoubleXP))
        {
            DataModel.IsSubscriptionDoubleAmount.Value = true;
        }

        AddSubscriptionDailyItems(package);
    }

    /// <summary>
    /// Runs inside the Grant of a new subscription as well; the refreshes then happen twice, first
    /// here and again when the outer grant ends.
    /// </summary>
    public void AddSubscriptionDailyItems(IAPPackage package) => Grant(state: true, () =>
    {
        Credit(package.items, VipContext);
        MarkBoundButtonsSold(package);
    });

    /// <summary>Runs a grant if the purchase went through, and brings the counters and marks up to date.</summary>
    private static void Grant(bool state, Action grant)
    {
        // A failed purchase changes no item or flag but still reaches the check below.
        if (state)
        {
            grant();
            mainPageManager?.RefreshMoney();
        }

        GameManager.Required.CheckUnlocksAndAvailables();
    }

    /// <summary>
    /// Credits only gold and diamonds, so any other item in the package has to be granted by a
    /// handler of its own. It writes no ownership flag, and leaves bound buttons as they are.
    /// </summary>
    private static void GrantBundle(bool state, IAPPackage package, string context) => Grant(state, () =>
    {
        CountWholePackage();
        Credit(GoldAndDiamonds(package), context);
    });

    private static void Credit(IEnumerable<IAPItem> items, string context)
    {
        foreach (var (kind, amount) in items)
        {
            // Picks the counter for the item's kind. A kind without a counter gives null and is
            // skipped, which lets callers pass a package's whole item list.
            Action<int, string>? add = kind switch
            {
                IAPItemName.Diamond => ResourceManager.SetDiamondCount,
                IAPItemName.Gold => ResourceManager.SetGoldCount,
                IAPItemName.SkipItTicket => ResourceManager.SetSkipAdTicketCount,
                _ => null,
            };
            add?.Invoke(amount, context);
        }
    }

    private static IEnumerable<IAPItem> GoldAndDiamonds(IAPPackage package) =>
        package.items.Where(item => item.item is IAPItemName.Diamond or IAPItemName.Gold);

    private static bool Holds(IAPPackage package, IAPItemName kind) => package.items.Any(item => item.item == kind);

    private static void Count(IAPItemName kind) =>
        UserSpecializedAdManager.Required.OnMarketPurchase(isWholePackage: false, kind);

    private static void CountWholePackage() =>
        UserSpecializedAdManager.Required.OnMarketPurchase(isWholePackage: true, IAPItemName.Gold);

    /// <summary>
    /// The bound buttons belong to other packages that this grant has made pointless.
    /// </summary>
    private static void MarkBoundButtonsSold(IAPPackage package) =>
        package.bindedIAPButtons.ForEach(button => button.SetSold(true));

    /// <summary>
    /// Hides the banner together with its close button, then lets the main page lay out its bottom
    /// buttons again.
    /// </summary>
    private static void TakeDownBanner()
    {
        AdManager.HideBanner();
        AdManager.HideBannerCross();
        AmplitudeManager.BuyBannerCloseProperty();
        mainPageManager?.OnSetBottomButtonSize();
    }

    private void GrantRemoveAds(IAPPackage package)
    {
        CheckIAPItems(package);
        Count(IAPItemName.RemoveAds);
        // Set here regardless of the items: CheckIAPItems sets it only if the package lists
        // RemoveAds, and a skin pack also comes this way.
        DataModel.IAPRemoveAds.Value = true;
    }

    private void GrantUnlimitedPass(IAPPackage package, string context)
    {
        Count(IAPItemName.SkipItTicket);
        // Must come before CheckIAPItems, whose refresh of the combined pack reads this flag; set
        // later, the pack would still look unowned.
        DataModel.IsPurchasedUnlimitedSkipIt.Value = true;
        ResourceManager.SetSkipAdTicketCount(1, context);
        CheckIAPItems(package);
    }

    private void GrantDoubleXP(IAPPackage package)
    {
        CountWholePackage();
        CheckIAPItems(package);
        DataModel.DoubleExpPurchased.Value = true;
    }

    private void GrantSkinPack(IAPPackage package, int skin)
    {
        // Ownership is written first, so the unlock check in the nested OnRemoveAdsPurchase
        // already sees both skins.
        DataModel.InventoryStates[OfficerTab, skin] = true;
        DataModel.InventoryStates[CarTab, skin] = true;
        DataModel.DoubleExpPurchased.Value = true;
        // Brings the advert removal and the package's items through the ordinary handler,
        // including its main page update. Only then are the new officer and car skins selected and
        // shown.
        OnRemoveAdsPurchase(state: true, package, package.iAPProductType);
        InventoryManager.Required.OnSelectEvent(OfficerTab, skin, false);
        InventoryManager.Required.OnSelectEvent(CarTab, skin, false);
        InventoryManager.Required.SetSkinPrices();
        GameManager.Required.ChangeSkins();
    }
}
