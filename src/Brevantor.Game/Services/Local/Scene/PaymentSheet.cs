/*
 * Shows what is being bought and at what price, and reports the player's choice through a
 * callback. Ask builds the sheet under the kept root, and its local function Choice makes both
 * buttons, which differ in text, role, corner and the answer they give. The dialog's own close
 * button is hidden, so the answer comes from Cancel or Buy.
 */
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Store;
using Brevantor.Game.Services.Store.Scene;

namespace Brevantor.Game.Services.Local.Scene;

/// <summary>The local store's Buy or Cancel sheet.</summary>
public static class PaymentSheet
{
    public static void Ask(Product product, Action<bool> onAnswer) => SceneStack.Current.KeptRoot.Spawn(root =>
    {
        // The product must be listed in StoreCatalogue, since its picture and title come from
        // there; the price text comes from the product itself.
        var listing = StoreCatalogue.Find(product.Id)!;
        var canvas = root.Canvas(nameof(PaymentSheet), CanvasOrder.SystemPrompt);
        var dialog = canvas.Dialog("Payment", Localizator.Localize(StoreText.PaymentTitle), 900, 800);
        dialog.Close.Hide();
        var goods = dialog.Body.Well().Docked(Anchor.Top).Sized(810, 260);
        goods.Image(listing.Picture).At(Anchor.Left, 140).Sized(210);
        goods.Label(listing.TitleId, TextStyles.Strong).At(130, 50).Sized(500, 80);
        goods.Label(product.PriceText, TextStyles.Title).At(130, -44).Sized(500, 100).Tinted(UiColors.Gold);
        dialog.Body.Label(StoreText.NothingCharged, TextStyles.Body).At(0, -50).Sized(780, 160);

        void Choice(string name, int textId, ButtonRole role, Vector2 corner, bool isBought) =>
            dialog.Body.Button(name, "", role).Captioned(textId).Sized(390, 150).Docked(corner).OnClick(() =>
            {
                // The sheet is taken away before the answer is passed on, so whatever the callback
                // shows does not compete with it.
                canvas.Hide();
                canvas.Destroy();
                onAnswer(isBought);
            });

        Choice("Cancel", StoreText.Cancel, ButtonRole.Neutral, Anchor.BottomLeft, isBought: false);
        Choice("ConfirmPurchase", StoreText.Buy, ButtonRole.Primary, Anchor.BottomRight, isBought: true);
        return canvas;
    });
}
