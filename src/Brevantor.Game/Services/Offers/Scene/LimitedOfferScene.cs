/*
 * Builds the dialog of the limited-time offer, its two shortcut buttons and the FakeShopUIManager
 * that drives them, then registers that manager as the FakeShop popup. The widgets come first
 * because the manager takes them at creation; the click handlers come last because they need the
 * manager. Everything starts hidden, and the manager decides what to show.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Services.Store.Scene;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Services.Offers.Scene;

/// <summary>The limited-time offer, and its buttons on the main page and in the store.</summary>
internal static class LimitedOfferScene
{
    /// <summary>
    /// Together with Minutes this gives 19800 seconds, first shown as 05:30:00; the manager's
    /// seconds are left at their default of 0.
    /// </summary>
    private const int Hours = 5;
    private const int Minutes = 30;

    public static void Build(Widget canvas, HomeParts home, IAPManager store, StoreCards cards, Widget storeBanner)
    {
        var sheet = new OfferSheet(canvas, "LimitedOffer", StoreText.ChiefsFavor, UiColors.Red, 1270, 470);
        sheet.Hero.Image(Captain.Pictures[(int)CaptainPose.FingerOk]).Docked(Anchor.BottomLeft, 0, 24).Sized(440);
        sheet.Hero.Image(Icon.Gift).At(200, 66).Sized(280);

        // The countdown lies over a plain reading of the time, which remains whenever the countdown is put away.
        var clock = sheet.Hero.Counter(Icon.Clock, "").Sized(360, 92).At(200, -140);
        var countdown = clock.Counter(Icon.Clock, "").Sized(360, 92);
        sheet.Pitch(OfferText.LimitedPitch);
        var buy = sheet.MainButton("").Docked(Anchor.Bottom, 0, 120);
        var seller = cards.Sell(buy, store.iAPPackages[PackageIndex.ChiefsFavor], buy.Caption);
        // The pitch is 150 high and starts right under the hero's height of 470, ending at 620.
        // The gap puts the item row at 470 + 156 = 626, just below it.
        sheet.UnderHero(cards.ItemRow(sheet.Body, seller, UiColors.Navy).Scaled(1.35f), gap: 156);

        var shortcut = home.View.PlayArea.ShortcutButton("Offer", Icon.Gift).Docked(Anchor.TopRight, -40, 20).Hidden();
        var storeButton = storeBanner.ShortcutButton("StoreOffer", Icon.Gift).Captioned(OfferText.Offer)
            .Docked(Anchor.TopLeft, 4, 4).Scaled(0.7f).Hidden();
        var offer = canvas.Add(new FakeShopUIManager
        {
            panelCountDownManager = countdown.Add(new CountdownManager
            {
                timeTxt = countdown.Amount,
                backImg = countdown,
                activeColor = UiColors.Navy,
                endColor = UiColors.Grey,
            }),
            shopPanel = sheet.Dialog,
            buttonPanel = shortcut,
            mainUIText = clock.Amount,
            buttonUIText = shortcut.Caption.Tinted(UiColors.Gold),
            page3removeAdButton = storeButton,
            questTimerHours = Hours,
            questTimerMinutes = Minutes,
        });
        shortcut.Clicked += offer.Button_OnOfferPressed;
        // Both buttons share one handler, which hides only the home shortcut while the dialog is
        // open.
        storeButton.Clicked += offer.Button_OnOfferPressed;
        // Without the cross, the player leaves through the refusal button, whose handler also
        // brings the home shortcut back.
        sheet.Dialog.Close.Hide();
        sheet.Body.Button("NoThanks", "", ButtonRole.Neutral).Captioned(OfferText.NoThanks).Sized(360, 100)
            .Docked(Anchor.Bottom).OnClick(offer.Button_NoThanksPressed);
        home.Popup(PopupType.FakeShop, offer);
    }
}
