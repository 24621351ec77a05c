/*
 * Fills the labels of the advert removal dialog from the package behind its button on each
 * showing, then shows the dialog. Closing hides it and lets the presenter go if it was presenting
 * this popup.
 */
using Brevantor.Game.Services.Store;
using static Brevantor.Game.Shell.Localization.Localizator;

namespace Brevantor.Game.Services.Offers;

/// <summary>Offers the pack that removes adverts.</summary>
public sealed class NewRemoveAdsPopupUI : Component, IPopup
{
    public required SceneObject panel { get; init; }
    public required Label packName { get; init; }
    public required Label noAdsTxt { get; init; }
    public required Label diamondTxt { get; init; }
    public required Label goldsTxt { get; init; }
    public required Label ticketTxt { get; init; }
    public required IAPButton iAPButton { get; init; }

    public void ShowPopup()
    {
        // Items are read by position: diamonds, gold, then tickets. The package must list them in
        // that order, and one with fewer than three items would throw before the dialog is shown.
        var items = iAPButton.GetPackageContents.items;
        packName.Text = Localize(StoreText.RemoveAdsPack);
        noAdsTxt.Text = Localize(StoreText.NoAds);
        diamondTxt.Text = Compose($"{items[0].amount} {LocalizeStored(OfferText.PackDiamonds)}");
        goldsTxt.Text = Compose($"{items[1].amount} {LocalizeStored(OfferText.PackGold)}");
        ticketTxt.Text = Compose($"{items[2].amount} {LocalizeStored(OfferText.Tickets)}");
        panel.Show();
    }

    public void OnCloseButtonEvent()
    {
        panel.Hide();
        PopupManager.instance?.ReleaseIfPresenting(this);
    }
}
