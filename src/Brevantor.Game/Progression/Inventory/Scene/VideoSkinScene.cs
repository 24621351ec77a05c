/*
 * Builds the advert offer's dialog and the VideoSkinPopUpUI that runs it, and registers that with
 * the home screen. For each VideoSkinType it prepares the Video items of the tab with that number,
 * along with their posters, and the popup later picks among them. The watch and close buttons only
 * call the popup's handlers.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Offers.Scene;
using Brevantor.Game.Shell;
using Brevantor.Game.Shell.Home.Scene;
using Brevantor.Game.Shell.Popups;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>Builds the popup that offers, for one advert, an item that would take two in the inventory.</summary>
internal static class VideoSkinScene
{
    public static void Build(SceneObject root, HomeParts home)
    {
        var canvas = root.Canvas("SkinOffer", CanvasOrder.Dialog);
        var dialog = canvas.Dialog("SkinOffer", "", 880, 1120).Hidden();
        dialog.Title.Localized(InventoryText.OfferTitle);
        var stage = dialog.Body.Well(UiColors.Purple).Sized(780, 580).Docked(Anchor.Top).Clipped();
        stage.Sunburst();
        dialog.Body.Label(InventoryText.OfferDetail, TextStyles.Body).Sized(760, 70).At(Anchor.Bottom, 0, 220);
        var watch = dialog.Body.VideoButton("WatchForSkin", "").Captioned(InventoryText.OfferWatch).Sized(560, 160);
        watch.Docked(Anchor.Bottom).Pulses = true;
        watch.Icon.PaidByTickets(home.Hub);
        var popup = canvas.Add(new VideoSkinPopUpUI
        {
            mainPopup = dialog,
            popupSpriteRenderer = stage.Image(null).Fill(20),
            nameTxt = dialog.Body.Label("", TextStyles.Strong).At(Anchor.Bottom, 0, 300),
            data = [.. Enum.GetValues<VideoSkinType>().Select(type => Offers((int)type))],
        });
        stage.Particles("Sparkle", Effect.Sparkle);
        watch.Clicked += popup.OnWatchEvent;
        dialog.Close.Clicked += popup.OnCloseButtonEvent;
        // One popup type covers the offers of dogs and cars too.
        home.Popup(PopupType.UnlockNewCharacter, popup);
    }

    private static VideoSkinData Offers(int tab)
    {
        // Index pairs each type with its item number, so the officers give 4, 6 and 8, and dogs
        // and cars both give 7, 8 and 9. The posters follow the same order, because the popup uses
        // one position for both lists.
        var items = Wardrobe.Kinds[tab].Index()
            .Where(it => it.Item == InventoryEnums.InventoryType.Video)
            .Select(it => it.Index)
            .ToList();
        return new VideoSkinData(items, [.. items.Select(item => Wardrobe.Poster(tab, item))]);
    }
}
