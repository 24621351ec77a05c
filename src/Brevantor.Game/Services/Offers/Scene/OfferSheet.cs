/*
 * Lays out the dialog common to the offers and gives builders the pieces to fill it: text or perks
 * under the picture, a main button, and the link to a store package. The constructor creates the
 * dialog before the hero, since Body comes from the dialog and everything placed by UnderHero
 * depends on the hero's height. Callers still have to wire the closing cross and register the
 * popup themselves.
 */
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Services.Store.Scene;

namespace Brevantor.Game.Services.Offers.Scene;

/// <summary>The frame that all offers share: a hidden dialog with a bright picture on top.</summary>
internal sealed class OfferSheet
{
    public const float InnerWidth = 850;

    private const float Width = 940;

    public OfferSheet(Widget canvas, string name, int titleId, Color color, float height, float heroHeight = 420)
    {
        Dialog = canvas.Dialog(name, "", Width, height).Hidden();
        Dialog.Panel.At(0, 40);
        Dialog.Title.Localized(titleId);
        // The hero is raised 14 above the body's top, so at the default height of 420 its lower
        // edge is 406 down. UnderHero measures the full 420, which leaves a gap of 14.
        Hero = Body.Card(color).Docked(Anchor.Top, 0, 14).Sized(InnerWidth, heroHeight);
        Hero.Rays(0, 1100);
    }

    public Dialog Dialog { get; }
    public Widget Hero { get; }
    public Widget Body => Dialog.Body;

    /// <summary>Puts a widget a little under the picture.</summary>
    public T UnderHero<T>(T widget, float gap = 0)
        where T : Widget => widget.Docked(Anchor.Top, 0, -Hero.Height - gap);

    public Label Pitch(int textId) => UnderHero(Body.Label(textId, TextStyles.Body).Sized(InnerWidth - 40, 150));

    /// <summary>A list in two columns; returns the label beside each icon.</summary>
    public Label[] Perks(params Sprite[] icons)
    {
        var grid = UnderHero(Body.Grid(2, 10));
        // The spread builds each well at once and keeps the order of the icons, so callers can
        // match the labels by index.
        return [.. icons.Select(icon =>
        {
            var well = grid.Well().Sized(420, 104);
            well.Image(icon).At(Anchor.Left, 56).Sized(86);
            var label = well.Label("", TextStyles.Body with { Size = 36 }).Fill(108, 10, 12, 10);
            (label.Align, label.Wraps) = (TextAlign.Left, false);
            return label;
        })];
    }

    public CaptionButton MainButton(string name)
    {
        var button = Body.Button(name, "").Sized(560, 160).Docked(Anchor.Bottom);
        button.Pulses = true;
        return button;
    }

    /// <summary>Adds a button that presses the package's own, on the store page.</summary>
    public void Sells(IAPPackage package, IPopup popup)
    {
        // The package must already have its button when this runs, as the handler is taken from it
        // here. Buying from the offer thus follows the same path as buying in the store.
        var buy = MainButton("BuyOffer").OnClick(package.iAPButton!.OnButtonClick);
        buy.Caption.Text = package.Price;
        package.bindedPriceTexts.Add(buy.Caption);
        ClosesWhenBought(package, popup);
    }

    public void ClosesWhenBought(IAPPackage package, IPopup popup) =>
        package.onPurchaseCompleteEvent += (state, _, _) =>
        {
            // The same package can also be bought while this sheet is closed; the check keeps that
            // purchase from running the popup's close handler.
            if (state && Dialog.Active)
            {
                popup.OnCloseButtonEvent();
            }
        };
}
