/*
 * Builds the VIP offer with its weekly and monthly plans, the banner in the store that leads to
 * it, and the panel that lists the daily items. The store entry is made first because the popup
 * also words its button and its daily tiles. Build then wires both plans to the popup, registers
 * it, and hands the popup, the entry and the daily panel to the store. The home button and the
 * store button both open the offer through the home queue rather than showing the dialog directly.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Services.Store.Scene;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Services.Offers.Scene;

/// <summary>The VIP offer, its entries on the main page and in the store, and the panel of its daily items.</summary>
internal static class VipScene
{
    private static readonly Color Royal = Color.Hex(0x8a3ff0);
    /// <summary>
    /// Paired by position with DailyWords, and later with the amounts of the package: diamonds,
    /// gold, tickets. Reordering one means reordering all three.
    /// </summary>
    private static readonly Sprite[] DailyIcons = [Icon.DiamondPile, Icon.GoldPile, Icon.TicketFan(2)];
    private static readonly int[] DailyWords = [OfferText.VipDiamonds, OfferText.VipGold, OfferText.Tickets];

    public static void Build(Widget canvas, HomeParts home, IAPManager store, StoreCards cards, Widget storeBanner)
    {
        var (entry, get, daily) = StoreEntry(storeBanner);
        var sheet = new OfferSheet(canvas, "VipOffer", OfferText.VipTitle, Royal, 1560, 400);
        ShowMembers(sheet.Hero);
        // The popup takes these labels by index, so the icon order must match the fields assigned
        // from perks[0] to perks[5].
        var perks = sheet.Perks(Icon.NoAdverts, Icon.Diamond, Icon.Experience, Icon.Gold, Icon.Crown, Icon.Ticket);
        var weekly = sheet.MainButton("").Sized(780, 180).Docked(Anchor.Bottom, 0, 450);
        var monthly = sheet.Body.Button("", "", ButtonRole.Secondary).Sized(780, 140).Docked(Anchor.Bottom, 0, 290);

        // The popup words each price itself, so the plain one stays hidden.
        IAPButton Plan(CaptionButton button, int index) =>
            cards.Sell(button, store.iAPPackages[index], button.Label("").Hidden());

        var popup = canvas.Add(new VIPPopup
        {
            panel = sheet.Dialog,
            noAdsTxt = perks[0],
            diamondsTxt = perks[1],
            doubleTxt = perks[2],
            goldsTxt = perks[3],
            premiumTxt = perks[4],
            skipAdsTxt = perks[5],
            startFreeTMP = weekly.Label("", TextStyles.Heading).At(0, 34).Sized(700, 76),
            weekPriceTxt = weekly.Label("", TextStyles.Small).At(0, -26).Sized(700, 48),
            startFreeTMP_notrial = weekly.Caption,
            monthPriceTxt = monthly.Caption,
            infoTxt = sheet.Body.Label("", TextStyles.Note).Docked(Anchor.Bottom, 0, 100).Sized(820, 180),
            getText = get.Caption,
            diamondText = daily[0].Word,
            diamondAmountText = daily[0].Amount,
            goldText = daily[1].Word,
            goldAmountText = daily[1].Amount,
            skipAdsText = daily[2].Word,
            skipAdsAmountText = daily[2].Amount,
            weeklyiAPButton = Plan(weekly, PackageIndex.VipWeekly),
            monthlyiAPButton = Plan(monthly, PackageIndex.VipMonthly),
        });
        // Both plans report to the one popup, and buying either closes it. This has to wait until
        // the popup exists, as the handlers are its own methods.
        foreach (var plan in (IAPButton[])[popup.weeklyiAPButton, popup.monthlyiAPButton])
        {
            plan.onItemPriceSet += popup.SetPriceText;
            sheet.ClosesWhenBought(plan.GetPackageContents, popup);
        }

        Link(sheet.Body, OfferText.TermsOfUse, DataModel.RemoteTermOfUse).Docked(Anchor.BottomLeft, 30);
        Link(sheet.Body, OfferText.PrivacyPolicy, DataModel.RemotePrivacyPolicy).Docked(Anchor.BottomRight, -30);
        sheet.Dialog.Close.Clicked += popup.OnCloseButtonEvent;
        popup.OnSetGivenItems();
        home.Popup(PopupType.VIP, popup);

        // Goes through the queue so that the presenter knows what is open and can be released on
        // closing.
        void Offer() => home.Queue.SendPopupRequest(PopupType.VIP, overrideIsHomePage: true);
        get.Clicked += Offer;
        home.MainPage.mainPageVipButton =
            home.SideButton(HomeSide.Left, "Vip", Icon.Crown, OfferText.Vip).OnClick(Offer);
        (store.vipPopup, store.iapVIPObject, store.dailyVipRewardPanel) = (popup, entry, DailyPanel(canvas, store));
    }

    /// <summary>The crown between two of the officers that only members may wear.</summary>
    private static void ShowMembers(Widget hero)
    {
        // These numbers select entries through Officers.Look, so they must follow any change in
        // the order of the officers.
        const int Tactical = 3;
        const int SecretAgent = 6;
        hero.Image(Portraits.Figure(Officers.Look(Tactical), Poses.ArmsFolded, Mood.Smug)).At(-280, 8).Sized(276, 368);
        hero.Image(Portraits.Figure(Officers.Look(SecretAgent), Poses.Proud, Mood.Happy)).At(280, 8).Sized(276, 368);
        hero.Image(Icon.Crown).At(0, 10).Sized(300);
    }

    private static (Widget Entry, CaptionButton Get, (Label Amount, Label Word)[] Daily) StoreEntry(Widget banner)
    {
        var entry = banner.Card(Royal).Named("VipEntry").Fill();
        // The entry fills the whole banner, so it must not end up as the last child. With 5
        // children before it, it is added at index 5 and moved to 4, leaving the limited offer's
        // button last.
        entry.SiblingIndex = banner.Children.Count - 2;
        entry.Rays(-330, 900);
        entry.Image(Icon.Crown).At(-330, 56).Sized(220);
        var get = entry.Button("GetVip", "", ButtonRole.Attention).Sized(290, 104).Docked(Anchor.BottomLeft, 40, 30);
        entry.Label(OfferText.VipTitle, TextStyles.Heading).At(170, 132).Sized(620, 72).Tinted(UiColors.Gold);
        entry.Label(StoreText.VipPitch, TextStyles.Small).At(170, 76).Sized(630, 46);
        return (entry, get, DailyItems(entry.Row(10).At(170, -52), 200));
    }

    /// <summary>
    /// Offsets scale with the tile. At size 200 the picture is 104 wide and sits 40 above the
    /// centre, with the amount 24 and the word 62 below it. The list is built at once, in the order
    /// of DailyIcons.
    /// </summary>
    private static (Label Amount, Label Word)[] DailyItems(Widget row, float size) =>
    [
        .. DailyIcons.Zip(DailyWords, (icon, wordId) =>
        {
            var tile = row.Card(UiColors.Night.WithAlpha(0.45f)).Sized(size);
            tile.Image(icon).At(0, size * 0.2f).Sized(size * 0.52f);
            var amount = tile.Label("", TextStyles.Caption).At(0, size * -0.12f).Sized(size - 20, 56);
            return (amount, tile.Label(wordId, TextStyles.Small).At(0, size * -0.31f).Sized(size - 30, 40));
        }),
    ];

    private static Widget DailyPanel(Widget canvas, IAPManager store)
    {
        var sheet = new OfferSheet(canvas, "VipDaily", OfferText.VipDailyTitle, Royal, 1070, 550);
        sheet.Hero.Image(Icon.Crown).At(0, 150).Sized(210);
        // Three tiles of 256 take 768 of the picture's 850, which leaves 82 for the spacing and
        // the edges.
        var daily = DailyItems(sheet.Hero.Row(12).At(0, -100), 256);
        sheet.Pitch(OfferText.VipDailyPitch);
        // The click only hides the panel; it adds nothing to the player's balance.
        sheet.MainButton("Claim").Captioned(OfferText.Claim).OnClick(sheet.Dialog.Hide);
        sheet.Dialog.Close.Hide();
        // Amounts are filled in at each showing, because the selected package is not settled while
        // building. It must be set before the panel is shown, or the handler would throw.
        sheet.Dialog.Add(new ShownEvents(_ =>
        {
            // Items that are not currency are dropped first, so they cannot shift the pairing: a
            // list of non-currency, 50, 1000 and 2 gives +50, +1000 and +2. With fewer amounts
            // than tiles, the remaining tiles keep their text.
            foreach (var (view, item) in daily.Zip(store._selectedIAPPackage!.items.Where(item => item.IsCurrency)))
            {
                view.Amount.Text = $"+{item.amount}";
            }
        }));
        return sheet.Dialog;
    }

    /// <summary>
    /// The address is read at the click, so a value that changes after building is still the one
    /// opened.
    /// </summary>
    private static CaptionButton Link(Widget body, int textId, ZelkString address) =>
        body.Button("Link", "", ButtonRole.Neutral).Captioned(textId).Sized(380, 84)
            .OnClick(() => Device.OpenAddress(address.Value));
}
