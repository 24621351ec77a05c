/*
 * Assembles the store in an order that its parts depend on. Packages come from the catalogue, the
 * manager takes them, and the cards supply the button layouts that the page needs. Once page and
 * offers have made the buttons, Build links packages to the buttons they cover and connects the
 * home screen.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Services.Store.Scene;

/// <summary>Builds the store with its page and its offers, and binds them to the home screen.</summary>
public static class StoreScene
{
    public static IAPManager Build(SceneObject root, HomeParts home)
    {
        var node = root.AddChild("Store");
        var events = node.Add(new IAPUserEvents());
        // ToList fixes one set of packages; a lazy query would make new ones, without buttons, on
        // each pass.
        var packages = StoreCatalogue.All.Select(listing => listing.ToPackage(events)).ToList();
        var store = node.Add(new IAPManager { iAPPackages = packages, iAPItemLayouts = StoreCatalogue.ItemLayouts });
        var cards = new StoreCards(store);
        store.iAPButtonLayouts = cards.ButtonLayouts;
        // The page is an argument, so it is complete before the offers are built. Afterwards each
        // package must have its button, which the loop below relies on.
        OffersScene.Build(root, home, store, cards, new StorePage(home, store, cards));
        foreach (var (package, listing) in packages.Zip(StoreCatalogue.All))
        {
            package.bindedIAPButtons.AddRange(listing.Covers.Select(index => packages[index].iAPButton!));
            package.iAPButton!.ShowAmounts();
        }

        events.skipItAndRemoveAds = packages[PackageIndex.UnlimitedPassNoAds].iAPButton;
        events.mainPageVipButton = home.MainPage.mainPageVipButton;
        BindRemoveAds(home, store, packages[PackageIndex.RemoveAds]);
        LeadToStore(home, home.View.Gold, home.MainPage.OnGoldButtonClick);
        LeadToStore(home, home.View.Diamonds, home.MainPage.OnGoldButtonClick);
        LeadToStore(home, home.View.Tickets, home.MainPage.OnTicketButtonClick);
        return store;
    }

    private static void BindRemoveAds(HomeParts home, IAPManager store, IAPPackage package)
    {
        // A tap in the hub acts as a tap on the store's own button.
        home.Hub.removeAdsiAPButton = package.iAPButton!.OnButtonClick;
        home.MainPage.BuyRemoveAds = answer =>
            store.BuyProductId(package.iAPProductId, (state, message, _) => answer(state, message));
    }

    /// <summary>Makes a counter of the main page a way to its section of the store.</summary>
    private static void LeadToStore(HomeParts home, Counter counter, Action scroll)
    {
        counter.Icon.Image(Icon.Plus).At(Anchor.BottomRight, -14, 12).Sized(44);
        counter.ImageButton($"More{counter.Name}").Fill().OnClick(() => home.Tabs.GoTo(HomePage.Store)).OnClick(scroll);
    }
}
