/*
 * Creates the canvas of the offers and fills it with one hidden sheet and popup for each, wiring
 * the cross of its own sheets to close them and registering each under its PopupType. Packs get a
 * button bound to a store package, while social links get one that opens the link and then closes
 * the popup. The limited offer, the VIP offer and the skipped advert toasts are built by their own
 * classes on the same root. The packages and their buttons must exist beforehand, since they are
 * read while building.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Services.Store.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Services.Offers.Scene;

/// <summary>Builds the offers, and registers each with the home screen's popup presenter.</summary>
internal sealed class OffersScene(HomeParts home, IAPManager store, Widget canvas)
{
    /// <summary>
    /// The advert removal pack is requested once the interstitial count reaches 12, and the
    /// unlimited pass once the rewarded count reaches 10, unless already owned.
    /// </summary>
    private const int InterstitialsPerOffer = 12;
    private const int RewardedRequestsPerOffer = 10;

    public static void Build(SceneObject root, HomeParts home, IAPManager store, StoreCards cards, StorePage page)
    {
        var canvas = root.Canvas("Offers", CanvasOrder.Dialog);
        canvas.Add(new UserSpecializedAdManager { tresholds = (InterstitialsPerOffer, RewardedRequestsPerOffer) });
        var offers = new OffersScene(home, store, canvas);
        offers.RemoveAdsPack();
        offers.UnlimitedPass();
        offers.SkinPack(PopupType.Badman, PackageIndex.Badman, StorePictures.Badman, OfferText.BadmanPitch);
        offers.SkinPack(PopupType.Robot, PackageIndex.Robot, StorePictures.Robot, OfferText.RobotPitch);
        offers.SocialLinks(home.Hub);
        // Must come before VipScene: it adds its button to the store banner last, and VipScene
        // slips its entry in just beneath the last child.
        LimitedOfferScene.Build(canvas, home, store, cards, page.Banner);
        VipScene.Build(canvas, home, store, cards, page.Banner);
        SkipAdScene.Build(root, home.Hub);
    }

    private void RemoveAdsPack()
    {
        var package = store.iAPPackages[PackageIndex.RemoveAdsPack];
        var sheet = new OfferSheet(canvas, "RemoveAdsOffer", StoreText.RemoveAdsPack, UiColors.Orange, 1010);
        sheet.Hero.Image(Icon.DiamondPile).At(-270, -50).Sized(230);
        sheet.Hero.Image(Icon.GoldPile).At(270, -50).Sized(230);
        sheet.Hero.Image(Icon.NoAdverts).At(0, 8).Sized(340);
        // The order of the icons fixes the meaning of perks[0] to perks[3] below, so both have to
        // change together.
        var perks = sheet.Perks(Icon.NoAdverts, Icon.Diamond, Icon.Gold, Icon.Ticket);
        var popup = canvas.Add(new NewRemoveAdsPopupUI
        {
            panel = sheet.Dialog,
            packName = sheet.Dialog.Title,
            noAdsTxt = perks[0],
            diamondTxt = perks[1],
            goldsTxt = perks[2],
            ticketTxt = perks[3],
            iAPButton = package.iAPButton!,
        });
        sheet.Sells(package, popup);
        Register(PopupType.RemoveAds2, sheet, popup);
        home.MainPage.mainPageRemoveAdsButton = home.View.PlayArea.ShortcutButton("NoAds", Icon.NoAdverts)
            .Captioned(StoreText.NoAds).Docked(Anchor.TopLeft, 40, 20)
            .OnClick(home.MainPage.OnRemoveAdsButtonClickedPopup);
        // The home flow gets the very same button, so both holders act on one object.
        home.Flow.mainPageRemoveAdsObj = home.MainPage.mainPageRemoveAdsButton;
    }

    private void UnlimitedPass()
    {
        var sheet = new OfferSheet(canvas, "UnlimitedPassOffer", StoreText.UnlimitedPass, UiColors.Purple, 940);
        sheet.Hero.Image(Icon.Video).At(-280, 70).Sized(150).Rotated(14);
        sheet.Hero.Image(Icon.Gift).At(280, -60).Sized(160).Rotated(-12);
        sheet.Hero.Image(Icon.UnlimitedPass).At(0, 8).Sized(370);
        sheet.Pitch(StoreText.UnlimitedPassPitch);
        // Basic is evaluated as an argument, so the popup is registered before the buy button is
        // added.
        sheet.Sells(store.iAPPackages[PackageIndex.UnlimitedPass], Basic(PopupType.InfiniteSkip, sheet));
    }

    /// <summary>
    /// The index picks both the title from the catalogue and the package from the store, so the two
    /// lists must agree in order.
    /// </summary>
    private void SkinPack(PopupType type, int index, StorePictures.SkinPack pack, int pitchId)
    {
        var sheet = new OfferSheet(canvas, $"{type}Offer", StoreCatalogue.All[index].TitleId, pack.Color, 1300, 560);
        pack.Show(sheet.Hero, 520).At(0, 8);
        var perks = sheet.Perks(pack.Head, Icon.PoliceCar, Icon.NoAdverts, Icon.Experience);
        int[] perkIds = [OfferText.NewOfficer, OfferText.NewCar, StoreText.NoAds, StoreText.DoubleXP];
        // Zip stops at the shorter side without an error, so a fifth icon without an id would keep
        // an empty label.
        foreach (var (label, id) in perks.Zip(perkIds))
        {
            label.Localized(id);
        }

        // Pitch docks itself straight under the picture, where the perks already are, so it is
        // docked again lower. Four perks make two rows of 104, or 208, which the gap of 226
        // clears.
        sheet.UnderHero(sheet.Pitch(pitchId), gap: 226);
        sheet.Sells(store.iAPPackages[index], Basic(type, sheet));
    }

    private void SocialLinks(GameManager hub)
    {
        // Passes no claim flag, so this link never shows a gold reward.
        SocialLink(
            PopupType.Discord, OfferText.DiscordTitle, OfferText.DiscordPitch, Icon.Community, hub.Button_Discord);
        SocialLink(
            PopupType.Instagram, OfferText.InstagramTitle, OfferText.InstagramPitch, Icon.Photos, hub.Button_Instagram,
            DataModel.InstagramRewardClaim);
        SocialLink(
            PopupType.Tiktok, OfferText.TiktokTitle, OfferText.TiktokPitch, Icon.Videos, hub.Button_Tiktok,
            DataModel.TiktokRewardClaim);
    }

    /// <param name="wasPaid">None for a link that pays nothing.</param>
    private void SocialLink(
        PopupType type, int titleId, int pitchId, Sprite picture, Action visit, ZelkBool? wasPaid = null)
    {
        var sheet = new OfferSheet(canvas, $"{type}Link", titleId, UiColors.Blue, 940);
        sheet.Hero.Image(picture).At(0, 8).Sized(320);
        var reward = sheet.Hero.Counter(Icon.Gold, $"+{GameManager.SocialLinkGold}")
            .Docked(Anchor.BottomRight, -30, 44);
        // Checked at each showing, so the reward disappears once claimed. A missing flag gives
        // null, and null == false is false, which hides it as well.
        sheet.Dialog.Add(new ShownEvents(_ => reward.Active = wasPaid?.Value == false));
        sheet.Pitch(pitchId);
        // Handlers are added in the order visit, then close. Creating the popup inside the call
        // also registers it.
        sheet.MainButton("Visit").Captioned(OfferText.Visit)
            .OnClick(visit).OnClick(Basic(type, sheet).OnCloseButtonEvent);
    }

    private BasicPopup Basic(PopupType type, OfferSheet sheet)
    {
        var popup = canvas.Add(new BasicPopup { panel = sheet.Dialog });
        Register(type, sheet, popup);
        return popup;
    }

    private void Register(PopupType type, OfferSheet sheet, IPopup popup)
    {
        sheet.Dialog.Close.Clicked += popup.OnCloseButtonEvent;
        home.Popup(type, popup);
    }
}
