/*
 * Declares the store's goods as a fixed list of listings, together with the picture and name of
 * each kind of item. StoreScene turns the list into packages in the same order, and cards and
 * sections then find a listing or package by its PackageIndex position. The small factories at the
 * end build listings that differ only in id, price, picture and amount; a `with` expression adds
 * what one of them has besides. Static initializers run from top to bottom, so the shared items
 * and BothPerks must stay above All, which reads them.
 */
using Brevantor.Art.Icons;
using static Brevantor.Game.Services.Store.IAPEnums;

namespace Brevantor.Game.Services.Store.Scene;

/// <summary>Everything the store sells, in the order of <see cref="PackageIndex"/>.</summary>
public static class StoreCatalogue
{
    /// <summary>
    /// One instance serves several listings, so a change made to it through one package would show
    /// in the others.
    /// </summary>
    private static readonly IAPItem NoAds = new(IAPItemName.RemoveAds) { isSingleItem = true };
    private static readonly IAPItem DoubleXP = new(IAPItemName.DoubleXP) { isSingleItem = true };
    /// <summary>
    /// Positions rather than product ids, shared by the skin packs and the VIP plans, which each
    /// include both perks.
    /// </summary>
    private static readonly int[] BothPerks = [PackageIndex.RemoveAds, PackageIndex.DoubleXP];

    /// <summary>
    /// Position is identity here: inserting or moving an entry shifts those after it, and
    /// PackageIndex has to follow. Gold packs must stay together right before the two swaps, and
    /// ticket packs next to each other, because the store page reads them as ranges. A swap has
    /// null Dollars, which makes it a purchase outside the payment service, and lists its gold cost
    /// before the diamonds it gives.
    /// </summary>
    public static IReadOnlyList<Listing> All { get; } =
    [
        new("remove_ads_pack", 6.99m, StoreText.RemoveAdsPack, Icon.NoAdverts,
            [Diamonds(50), Gold(1000), Tickets(5), NoAds], to => to.OnRemoveAdsPackPurchase)
        {
            // Of the four things in this pack only NoAds is also sold alone as a lasting product,
            // so Covers names just that listing; gold, diamonds and tickets can be bought again.
            Type = ProductType.NonConsumable,
            Init = to => to.OnRemoveAdsPackPurchaseInit,
            Covers = [PackageIndex.RemoveAds],
            Offer = OfferType.MostPopular,
        },
        new("remove_ads", 4.99m, StoreText.NoAds, Icon.NoAdverts, [NoAds], to => to.OnRemoveAdsPurchase)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnRemoveAdsPurchaseInit,
        },
        new("starter_pack", 1.99m, StoreText.StarterPack, Icon.Gift,
            [Diamonds(40), Gold(1500)], to => to.OnStarterPackPurchase),
        new("master_pack", 2.19m, StoreText.MasterPack, Icon.Badge,
            [Diamonds(50), Gold(1500)], to => to.OnMasterPackPurchase),
        new("champion_pack", 9.99m, StoreText.ChampionPack, Icon.Trophy,
            [Diamonds(250), Gold(12000)], to => to.OnChampionPackPurchase) { Offer = OfferType.BestOffer },
        GoldPack("gold_pile", 0.99m, Icon.GoldPile, 2500),
        GoldPack("gold_bag", 2.49m, Icon.GoldBag, 7500) with { Offer = OfferType.MostPopular },
        GoldPack("gold_chest", 4.49m, Icon.GoldChest, 15000),
        new("swap_small", null, StoreText.Swap, Icon.Diamond, [Gold(1000), Diamonds(5)]),
        new("swap_large", null, StoreText.Swap, Icon.DiamondPile, [Gold(2000), Diamonds(12)]),
        new("chiefs_favor_pack", 3.99m, StoreText.ChiefsFavor, Icon.Gift,
            [Diamonds(50), Gold(1000), Tickets(30), DoubleXP], to => to.OnFakeShop_1PackPurchase)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnLimitedOfferPuchaceInit,
            Covers = [PackageIndex.DoubleXP],
        },
        new("unlimited_pass", 14.99m, StoreText.UnlimitedPass, Icon.UnlimitedPass,
            [], to => to.OnSkipAdsPackPurchase)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnSkipAdTicketsInit,
        },
        TicketPack("tickets_few", 0.99m, 5, fanned: 1),
        TicketPack("tickets_some", 1.99m, 12, fanned: 2),
        TicketPack("tickets_many", 3.99m, 30, fanned: 3),
        TicketPack("tickets_most", 9.99m, 100, fanned: 5),
        new("unlimited_pass_no_ads", 16.99m, StoreText.UnlimitedPassNoAds, Icon.UnlimitedPass,
            [NoAds], to => to.OnSkipAdsRemoveAdsPackPurchase)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnSkipAdTicketsInit,
            Covers = [PackageIndex.RemoveAds, PackageIndex.UnlimitedPass],
            Offer = OfferType.BestOffer,
        },
        new("double_xp", 2.99m, StoreText.DoubleXP, Icon.Experience, [DoubleXP], to => to.OnDoubleXPPurchased)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnDoubleXPPurchasedInit,
        },
        new("overtime_pack", 4.99m, StoreText.OvertimePack, Icon.Clock,
            [Diamonds(110), Gold(5000)], to => to.OnFakeShop_2PackPurchase),
        new(IAPManager.BadmanProductId, 8.99m, StoreText.BadmanPack, StorePictures.Badman.Head,
            [new(IAPItemName.BadmanPack), NoAds, DoubleXP], to => to.OnBadmanPurchase)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnBadmanPurchaseInit,
            Covers = BothPerks,
        },
        new(IAPManager.RobotProductId, 8.99m, StoreText.RobotPack, StorePictures.Robot.Head,
            [new(IAPItemName.RobotPack), NoAds, DoubleXP], to => to.OnRobotPurchase)
        {
            Type = ProductType.NonConsumable,
            Init = to => to.OnRobotPurchaseInit,
            Covers = BothPerks,
        },
        DiamondPack("diamond_pile", 0.99m, Icon.DiamondPile, 25),
        Plan(IAPUserEvents.WeeklyVipProductId, 4.99m, StoreText.VipWeekly)
            with { Init = to => to.OnVipSubscriptionInit },
        Plan("kestro_vip_monthly", 12.99m, StoreText.VipMonthly) with { Init = to => to.OnVipSubscriptionMontlyInit },
        DiamondPack("diamond_bag", 2.99m, Icon.DiamondBag, 90),
        DiamondPack("diamond_chest", 7.99m, Icon.DiamondChest, 280) with { Offer = OfferType.BestOffer },
    ];

    /// <summary>
    /// Supplies the pictures that the cards look up through the store for each item they show. A
    /// new kind of item needs an entry here and an arm in NameOf, which otherwise names it as the
    /// officer and car.
    /// </summary>
    public static IReadOnlyList<IAPItemLayout> ItemLayouts { get; } =
    [
        new(IAPItemName.RemoveAds, Icon.NoAdverts),
        new(IAPItemName.Diamond, Icon.Diamond),
        new(IAPItemName.Gold, Icon.Gold),
        new(IAPItemName.SkipItTicket, Icon.Ticket),
        new(IAPItemName.BadmanPack, Icon.PoliceCar),
        new(IAPItemName.RobotPack, Icon.PoliceCar),
        new(IAPItemName.DoubleXP, Icon.Experience),
        new(IAPItemName.PremiumItems, Icon.Crown),
    ];

    /// <summary>
    /// Gives null for an unknown id. The comparison is case-sensitive, and the first match wins, so
    /// ids must be unique.
    /// </summary>
    public static Listing? Find(string productId) => All.FirstOrDefault(listing => listing.Id == productId);

    /// <summary>The text that names a kind of item.</summary>
    public static int NameOf(IAPItemName kind) => kind switch
    {
        IAPItemName.RemoveAds => StoreText.NoAds,
        IAPItemName.Diamond => StoreText.Diamonds,
        IAPItemName.Gold => StoreText.Gold,
        IAPItemName.SkipItTicket => StoreText.Tickets,
        IAPItemName.DoubleXP => StoreText.DoubleXP,
        IAPItemName.PremiumItems => Offers.OfferText.PremiumItems,
        _ => StoreText.OfficerAndCar,
    };

    private static IAPItem Diamonds(int amount) => new(IAPItemName.Diamond, amount);

    private static IAPItem Gold(int amount) => new(IAPItemName.Gold, amount);

    private static IAPItem Tickets(int amount) => new(IAPItemName.SkipItTicket, amount);

    /// <summary>
    /// Type stays at its default, Consumable, so the pack can be bought repeatedly. The title is
    /// the currency's name; the amount appears only in the items.
    /// </summary>
    private static Listing GoldPack(string id, decimal dollars, Sprite picture, int amount) =>
        new(id, dollars, StoreText.Gold, picture, [Gold(amount)], to => to.OnGoldPacksPurchase);

    /// <summary>
    /// Shares its handler with the gold packs: the handler is passed the package, whose items tell
    /// the two apart.
    /// </summary>
    private static Listing DiamondPack(string id, decimal dollars, Sprite picture, int amount) =>
        new(id, dollars, StoreText.Diamonds, picture, [Diamonds(amount)], to => to.OnGoldPacksPurchase);

    /// <summary>
    /// The number of fanned tickets affects the picture alone: tickets_some shows 2 but holds 12.
    /// </summary>
    private static Listing TicketPack(string id, decimal dollars, int amount, int fanned) => new(
        id, dollars, StoreText.Tickets, Icon.TicketFan(fanned), [Tickets(amount)], to => to.OnSkipAdsPurchase);

    /// <summary>
    /// Leaves Init unset, because each plan has its own handler; an entry in All must add it using
    /// `with`. The amounts 50, 1000 and 5 equal the default data of VIPIAPPackageData, in the same
    /// order, so change both together.
    /// </summary>
    private static Listing Plan(string id, decimal dollars, int titleId) => new(
        id,
        dollars,
        titleId,
        Icon.Crown,
        [NoAds, DoubleXP, Diamonds(50), Gold(1000), Tickets(5), new(IAPItemName.PremiumItems)],
        to => to.OnVipSubscriptionPurchased)
    {
        Type = ProductType.Subscription,
        Covers = BothPerks,
    };
}
