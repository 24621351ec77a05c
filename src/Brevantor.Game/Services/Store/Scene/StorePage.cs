/*
 * Builds the store page from top to bottom, with a fixed header over a scrolling list. The
 * constructor calls one method per section, and each passes its widgets to Place, which docks them
 * at the running depth and moves it on. Call order is therefore screen order. The gold and ticket
 * sections instead start at depths fixed by MainPageManager, so that the counters of the main page
 * can scroll to them. The constructor also hands the list and the balance labels to the store,
 * main page and hub.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.People;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Services.Store.Scene;

/// <summary>The store's page of the home screen: the balances over a long list of sections.</summary>
internal sealed class StorePage
{
    /// <summary>
    /// Both the header's height and the top inset of the list, so the list begins where the header
    /// ends.
    /// </summary>
    private const float HeaderHeight = 160;
    private const float HeadingHeight = 110;
    private const float BannerHeight = 370;

    /// <summary>The tab bar at its lowest, and what it covers besides when the banner advert lifts it.</summary>
    private const float TabBarHeight = 157;
    /// <summary>
    /// Added below the last widget, so that the restore button can still be scrolled clear of a
    /// raised tab bar.
    /// </summary>
    private const float RoomForBanner = 190;

    private static readonly Color Amber = Color.Hex(0xf5a11c);
    private static readonly Color Rose = Color.Hex(0xf2599b);
    private static readonly Color Sky = Color.Hex(0x29b6f0);

    private readonly StoreCards cards;
    /// <summary>
    /// The scrolling content, also given to the store as contentParent. It must be set before the
    /// first section is built, since the sections add their widgets to it.
    /// </summary>
    private readonly Widget content;

    /// <summary>How far down the list the next thing goes.</summary>
    private float depth = 20;

    public StorePage(HomeParts home, IAPManager store, StoreCards cards)
    {
        this.cards = cards;
        var page = home.Page(HomePage.Store);
        page.Page(Color.Hex(0x3a6fe0));
        var list = page.ScrollView().Fill(0, TabBarHeight, 0, HeaderHeight);
        store.contentParent = content = list.Content;
        home.MainPage.storeRectTra = list;
        Header = BuildHeader(page, home);

        // The VIP entry lies over the welcome, so that the sections stay where the counters scroll to.
        Banner = Place(Welcome());
        SpecialOffers(home.Popups);
        Bundles();
        Gold();
        Tickets();
        DiamondsAndPerks();
        Place(content.Button("Restore", "", ButtonRole.Secondary).Captioned(StoreText.Restore).Sized(560, 120))
            .OnClick(store.OnRestoreClick);
        // Comes last because depth is final only once everything has been placed.
        content.Size = new Vector2(Screen.Width, depth + RoomForBanner);
    }

    public Widget Header { get; }
    /// <summary>
    /// The welcome card, kept so that the offers can use it as the place for the VIP entry.
    /// </summary>
    public Widget Banner { get; }

    private static Widget BuildHeader(Widget page, HomeParts home)
    {
        var header = page.Image(null, UiColors.Night).Docked(Anchor.Top).Sized(Screen.Width, HeaderHeight).Blocking();
        header.Image(null, UiColors.Ink).Docked(Anchor.Bottom).Sized(Screen.Width, 8);
        header.Label(StoreText.Title, TextStyles.Title).At(Anchor.Left, 160, 4).Sized(270, 110);
        home.MainPage.goldStoreTxt = header.Counter(Icon.Gold).Sized(270, 78).At(Anchor.Right, -610).Amount;
        home.MainPage.diamondStoreTxt = header.Counter(Icon.Diamond).Sized(220, 78).At(Anchor.Right, -345).Amount;
        // Added to a list rather than assigned, since the hub keeps a collection of ticket labels,
        // while the main page has one store label each for gold and diamonds.
        home.Hub.skipItCountTexts.Add(header.Counter(Icon.Ticket).Sized(190, 78).At(Anchor.Right, -120).Amount);
        return header;
    }

    private Widget Welcome()
    {
        var card = content.Card(UiColors.Navy).Sized(StoreCards.FullWidth, BannerHeight);
        card.Rays(-320, 900).Image(Captain.Pictures[(int)CaptainPose.FoldArms])
            .Docked(Anchor.BottomLeft).Sized(350);
        var note = card.Card().Docked(Anchor.Right, -40, 6).Sized(610, 240);
        note.Label(StoreText.Welcome, TextStyles.Body).Fill(34);
        return card;
    }

    private void SpecialOffers(PopupManager popups)
    {
        // The popup opens only on a tap, through the callback that the card gives to its details
        // button.
        void Skins(int package, StorePictures.SkinPack pack, PopupType details) =>
            Place(cards.Skins(content, package, pack, () => popups.SendPopupRequestForSkinPacks((int)details)));

        Heading(StoreText.SpecialOffers, UiColors.Red);
        Place(cards.Wide(content, PackageIndex.RemoveAdsPack, UiColors.Orange, StoreText.NoAdsPitch));
        Skins(PackageIndex.Badman, StorePictures.Badman, PopupType.Badman);
        Skins(PackageIndex.Robot, StorePictures.Robot, PopupType.Robot);
    }

    private void Bundles()
    {
        Heading(StoreText.Bundles, UiColors.Green);
        Shelf(
            row => cards.Bundle(row, PackageIndex.Starter, Sky),
            row => cards.Bundle(row, PackageIndex.Master, UiColors.Purple));
        Shelf(
            row => cards.Bundle(row, PackageIndex.Overtime, Rose),
            row => cards.Bundle(row, PackageIndex.Champion, Amber));
    }

    private void Gold()
    {
        // Jumps to the fixed start instead of continuing from the bundles. Content added above
        // must end before this depth, or it will overlap the section.
        depth = MainPageManager.StoreGoldSection;
        Heading(StoreText.Gold, UiColors.Orange);
        // Range takes a start and a count, so the difference covers the packs from FirstGold up
        // to, but not including, FirstSwap: three in the catalogue.
        Tiles(Amber, [.. Enumerable.Range(PackageIndex.FirstGold, PackageIndex.FirstSwap - PackageIndex.FirstGold)]);
        Shelf(row => cards.Swap(row, PackageIndex.FirstSwap), row => cards.Swap(row, PackageIndex.FirstSwap + 1));
    }

    private void Tickets()
    {
        // The gold section must end above this depth. Its heading, tiles and swaps take (110 + 14)
        // + (400 + 14) + (170 + 14) = 722 from where it starts, when a row is as high as its
        // cards.
        depth = MainPageManager.StoreTicketSection;
        Heading(StoreText.Tickets, UiColors.Purple);
        Tiles(UiColors.Purple, [.. Enumerable.Range(PackageIndex.FirstTickets, PackageIndex.TicketPackCount)]);
        Place(cards.Wide(content, PackageIndex.UnlimitedPass, UiColors.Purple, StoreText.UnlimitedPassPitch));
        Place(cards.Wide(content, PackageIndex.UnlimitedPassNoAds, Rose, StoreText.BothPitch));
    }

    private void DiamondsAndPerks()
    {
        Heading(StoreText.Diamonds, UiColors.Blue);
        // Listed one by one, because the VIP plans stand between the diamond packs in the
        // catalogue and a range would include them.
        Tiles(Sky, [PackageIndex.FewDiamonds, PackageIndex.MoreDiamonds, PackageIndex.MostDiamonds]);
        Heading(StoreText.Perks, UiColors.Green);
        Place(cards.Wide(content, PackageIndex.RemoveAds, UiColors.Orange, StoreText.NoAdsPitch));
        Place(cards.Wide(content, PackageIndex.DoubleXP, Sky, StoreText.DoubleXPPitch));
    }

    private void Heading(int textId, Color color) =>
        Place(content.Ribbon("", color).Captioned(textId).Sized(680, HeadingHeight));

    /// <summary>
    /// Passes the number of packages as the tiles per row, so the tiles share the full width
    /// however many there are.
    /// </summary>
    private void Tiles(Color color, int[] packages) =>
        Shelf([.. packages.Select(index => (Action<Widget>)(row => cards.Tile(row, index, color, packages.Length)))]);

    /// <summary>
    /// Fills the row before placing it, since Place reads the height that the cards give it.
    /// </summary>
    private void Shelf(params Action<Widget>[] makeCards)
    {
        var row = content.Row(StoreCards.Gap);
        Array.ForEach(makeCards, make => make(row));
        Place(row);
    }

    /// <summary>
    /// The widget needs its final height by now, because the next position is derived from it. The
    /// welcome card goes at depth 20 and is 370 high, so the next widget starts at 20 + 370 + 14 =
    /// 404. Returning the widget lets callers go on configuring it.
    /// </summary>
    private T Place<T>(T widget)
        where T : Widget
    {
        widget.Docked(Anchor.Top, 0, -depth);
        depth += widget.Height + StoreCards.Gap;
        return widget;
    }
}
