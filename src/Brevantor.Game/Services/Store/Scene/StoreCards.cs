/*
 * Lays out the cards that sell the store's packages and ties each price button to its package. A
 * card method takes a position that indexes both StoreCatalogue.All, for picture, title and offer,
 * and the store's iAPPackages, so the two lists must keep the same order. PriceButton looks up a
 * design among the store's layouts, whose template makes the button and calls Sell; the card then
 * registers its icons and amount labels in the seller's iAPButtonItems. The store must therefore
 * hold ButtonLayouts before the first card is made.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using static Brevantor.Game.Services.Store.IAPEnums;

namespace Brevantor.Game.Services.Store.Scene;

/// <summary>Makes the cards of the store page. Each sells the package at one position of the store's list.</summary>
internal sealed class StoreCards(IAPManager store)
{
    public const float FullWidth = 1032;
    public const float Gap = 14;
    public const float WideHeight = 340;
    public const float BundleHeight = 385;
    public const float TileHeight = 400;
    public const float SwapHeight = 170;

    /// <summary>
    /// Two half cards and their gap fill a full row: (1032 - 14) / 2 = 509, and 509 + 14 + 509 =
    /// 1032.
    /// </summary>
    private const float HalfWidth = (FullWidth - Gap) / 2;
    private const float WidePictureX = -330;

    private static readonly TextStyle Fine = TextStyles.Small with { Size = 28 };

    /// <summary>The designs of the price buttons: yellow for what is bought once, green for the rest.</summary>
    public IReadOnlyList<IAPButtonLayout> ButtonLayouts =>
    [
        ButtonLayout(ButtonDesign.StandartBig, ButtonRole.Attention, width: 280),
        ButtonLayout(ButtonDesign.StandartSmall, ButtonRole.Attention, width: 240),
        ButtonLayout(ButtonDesign.GreenBig, ButtonRole.Primary, width: 290),
        ButtonLayout(ButtonDesign.GreenSmall, ButtonRole.Primary, width: 216),
    ];

    /// <summary>Makes a button the package's own. It greys once the package is owned.</summary>
    public IAPButton Sell(CaptionButton button, IAPPackage package, Label priceText)
    {
        // Kept from before any sale, so that the price handler below can put the button's own
        // colour back while the package is unsold. Reading button.Role inside the handler could
        // return the Neutral it had set itself.
        var role = button.Role;
        // The seller is added to the button itself, which is why PriceButton and Swap can get from
        // seller.Object back to the widget.
        var seller = button.Add(new IAPButton(store, package) { priceTxt = priceText });
        (package.iAPButton, button.Name, priceText.Text) = (seller, package.iAPProductId, package.Price);
        button.Clicked += seller.OnButtonClick;
        seller.onItemPriceSet += _ => button.Role = seller.IsSold ? ButtonRole.Neutral : role;
        return seller;
    }

    /// <summary>A picture, a title, a line about the pack and, if it holds several things, what they are.</summary>
    public Widget Wide(Widget parent, int index, Color color, int pitchId)
    {
        var (card, seller) = WideFrame(parent, index, color);
        card.Image(StoreCatalogue.All[index].Picture).At(WidePictureX, 4).Sized(250);
        var pitch = card.Label(pitchId, TextStyles.Small).Aligned(TextAlign.Right);
        // A pack of several things, such as remove_ads_pack with four, needs the space under the
        // title for its row of contents, so the pitch moves down beside the price button. With one
        // item or none, as for unlimited_pass, the pitch takes that space.
        if (seller.GetPackageContents.items.Count > 1)
        {
            Contents(card, seller);
            // The price button is 280 wide and 26 from the edge, so it reaches 306 in from the
            // right; an offset of 320 leaves 14 between them.
            pitch.Docked(Anchor.BottomRight, -320, 30).Sized(370, 92).FontSize = Fine.Size;
        }
        else
        {
            pitch.Docked(Anchor.TopRight, -30, -98).Sized(620, 106);
        }

        return Tagged(card, index);
    }

    public Widget Skins(Widget parent, int index, StorePictures.SkinPack pack, Action showDetails)
    {
        var (card, seller) = WideFrame(parent, index, pack.Color);
        pack.Show(card, 290).At(WidePictureX + 30, 6);
        Contents(card, seller);
        var details = card.Button($"{seller.GetPackageContents.iAPProductId}Details", "", ButtonRole.Secondary)
            .Captioned(StoreText.Details).Sized(240, 100).Docked(Anchor.BottomRight, -320, 28).OnClick(showDetails);
        // Reevaluated whenever the seller reports a price, so the details button disappears once
        // the pack is sold.
        seller.onItemPriceSet += _ => details.Active = !seller.IsSold;
        return card;
    }

    public Widget Bundle(Widget parent, int index, Color color)
    {
        var card = parent.Card(color).Sized(HalfWidth, BundleHeight);
        card.Rays(-115, 520);
        Title(card, index, TextStyles.Caption).At(Anchor.Top, 0, -52).Sized(HalfWidth - 50, 64);
        card.Image(StoreCatalogue.All[index].Picture).At(-130, 16).Sized(180);
        var seller = PriceButton(card, index, ButtonDesign.GreenBig, Anchor.Bottom, 0);
        var list = card.Column(10).At(105, 18);
        foreach (var item in seller.GetPackageContents.items)
        {
            var counter = list.Counter(store.GetIAPItemLayout(item.item).sprite).Sized(240, 70);
            // The counter is made without an amount; registering its icon and label with the
            // seller is what lets the amount be filled in later.
            seller.iAPButtonItems.Add(new(item.item, counter.Icon, counter.Amount));
        }

        return Tagged(card, index);
    }

    /// <summary>One currency, in a row of so many tiles.</summary>
    public Widget Tile(Widget parent, int index, Color color, int perRow)
    {
        // The gaps come off before the division, so a row fills FullWidth: three tiles are (1032 -
        // 28) / 3, about 334.7 wide, and four are (1032 - 42) / 4 = 247.5.
        var width = (FullWidth - Gap * (perRow - 1)) / perRow;
        var card = parent.Card(color).Sized(width, TileHeight);
        card.Rays(0, 460);
        // The picture stays 25 clear of each side, up to 200: four in a row gives 197.5, three
        // gives the full 200.
        var picture = card.Image(StoreCatalogue.All[index].Picture).At(0, 12).Sized(MathF.Min(width - 50, 200));
        var amount = card.Label("", TextStyles.Heading).At(Anchor.Top, 0, -62).Sized(width - 40, 76);
        // The big green button is 290 wide and would stick out of a 247.5 tile, so rows of more
        // than three use the small one of 216.
        var design = perRow > 3 ? ButtonDesign.GreenSmall : ButtonDesign.GreenBig;
        var seller = PriceButton(card, index, design, Anchor.Bottom, 0);
        // A tile shows the first item alone, so its package must hold at least one, and further
        // items would not appear.
        seller.iAPButtonItems.Add(new(seller.GetPackageContents.items[0].item, picture, amount));
        return Tagged(card, index);
    }

    /// <summary>Diamonds for gold: the cost is the amount on the button.</summary>
    public Widget Swap(Widget parent, int index)
    {
        var card = parent.Card(UiColors.Navy).Sized(HalfWidth, SwapHeight);
        var picture = card.Image(StoreCatalogue.All[index].Picture).At(Anchor.Left, 84, 6).Sized(116);
        var amount = card.Label("", TextStyles.Heading).At(Anchor.Left, 190, 6).Sized(100, 76);
        var seller = PriceButton(card, index, ButtonDesign.StandartSmall, Anchor.BottomRight, -22);
        // The cast holds because ButtonLayout's template puts the seller on a CaptionButton.
        // Docking again replaces the bottom corner that PriceButton chose with the middle of the
        // right side.
        var button = ((CaptionButton)seller.Object).Docked(Anchor.Right, -22, 4);
        (button.Icon.Sprite, button.Icon.Active) = (Icon.Gold, true);
        // The caption that Sell uses for the price also serves as the label of the gold amount, so
        // the cost is read from the package's Gold item.
        seller.iAPButtonItems.Add(new(IAPItemName.Gold, button.Icon, button.Caption));
        seller.iAPButtonItems.Add(new(IAPItemName.Diamond, picture, amount));
        return card;
    }

    /// <summary>A row of the package's items, whose amounts follow the remote values.</summary>
    public Row ItemRow(Widget parent, IAPButton seller, Color color)
    {
        var row = parent.Row(8);
        foreach (var item in seller.GetPackageContents.items)
        {
            // Names need more room than numbers. Three currencies and one named item take 3 × 132
            // + 180 + 3 × 8 = 600, within the 620 of the title above.
            var chip = row.Card(color).Sized(item.IsCurrency ? 132 : 180, 112);
            var icon = chip.Image(store.GetIAPItemLayout(item.item).sprite).At(0, 22).Sized(74);
            var label = chip.Label("", TextStyles.Small).At(Anchor.Bottom, 0, 30).Sized(chip.Width - 14, 42);
            if (item.IsCurrency)
            {
                seller.iAPButtonItems.Add(new(item.item, icon, label));
            }
            else
            {
                label.Localized(StoreCatalogue.NameOf(item.item)).FontSize = Fine.Size;
            }
        }

        return row;
    }

    private static Label Title(Widget card, int index, TextStyle style) =>
        card.Label(StoreCatalogue.All[index].TitleId, style);

    private static Widget Tagged(Widget card, int index)
    {
        // A listing with the Standart offer gets no badge; of the others, BestOffer has its own
        // text and the rest read as most popular.
        if (StoreCatalogue.All[index].Offer is not OfferType.Standart and var offer)
        {
            var tag = card.Badge("").Sized(200, 52).Docked(Anchor.TopLeft, -6, 8).Rotated(5);
            tag.Caption.Localized(offer == OfferType.BestOffer ? StoreText.BestOffer : StoreText.MostPopular);
            (tag.Beats, tag.Caption.FontSize) = (false, Fine.Size);
        }

        return card;
    }

    private (Widget Card, IAPButton Seller) WideFrame(Widget parent, int index, Color color)
    {
        var card = parent.Card(color).Sized(FullWidth, WideHeight);
        card.Rays(WidePictureX, 900);
        Title(card, index, TextStyles.Heading)
            .Docked(Anchor.TopRight, -30, -20).Sized(620, 76).Aligned(TextAlign.Right);
        return (card, PriceButton(card, index, ButtonDesign.StandartBig, Anchor.BottomRight, -26));
    }

    private Row Contents(Widget card, IAPButton seller) =>
        ItemRow(card, seller, UiColors.Night.WithAlpha(0.45f)).Docked(Anchor.TopRight, -28, -98);

    private IAPButton PriceButton(Widget card, int index, ButtonDesign design, Vector2 corner, float x)
    {
        // First throws when the store has no layout of this design, so a design used by a card
        // must also be listed in ButtonLayouts.
        var layout = store.iAPButtonLayouts.First(layout => layout.buttonType == design);
        var seller = layout.Template(card, store.iAPPackages[index]);
        ((Widget)seller.Object).Docked(corner, x, 28);
        return seller;
    }

    private IAPButtonLayout ButtonLayout(ButtonDesign design, ButtonRole role, float width) =>
        new(design, (card, package) =>
        {
            // Made without a name or caption, since Sell fills in both from the package: the
            // product id and the price.
            var button = card.Button("", "", role).Sized(width, 100);
            return Sell(button, package, button.Caption);
        });
}
