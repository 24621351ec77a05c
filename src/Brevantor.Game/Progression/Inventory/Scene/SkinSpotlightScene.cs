/*
 * Builds a dialog with a picture, a price and a button, and a SkinFocuser that works it through
 * two callbacks. The first, showSkin, fills the dialog for a tab and item; the second, openSkin,
 * takes the player to that item in the inventory. The manager passed in is kept for that later
 * call. The go and close buttons only forward their clicks to the focuser.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell;
using Brevantor.Game.Shell.Home;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;
using HomeParts = Brevantor.Game.Shell.Home.Scene.HomeParts;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>Builds the panel that points a player whose pay now covers a skin at that skin.</summary>
internal static class SkinSpotlightScene
{
    public static SkinFocuser Build(SceneObject root, HomeParts home, InventoryManager inventory)
    {
        var canvas = root.Canvas("SkinSpotlight", CanvasOrder.Dialog);
        var dialog = canvas.Dialog("SkinSpotlight", "", 860, 1060).Hidden();
        dialog.Title.Localized(HomeText.SkinSpotlightTitle);
        var stage = dialog.Body.Well(UiColors.Blue).Sized(760, 520).Docked(Anchor.Top).Clipped();
        stage.Sunburst();
        var picture = stage.Image(null).Fill(30);
        stage.Particles("Sparkle", Effect.Sparkle);
        var price = dialog.Body.Counter(Icon.Gold).Sized(300, 90).At(Anchor.Top, 0, -560);
        dialog.Body.Label(HomeText.SkinSpotlightPitch, TextStyles.Body).Sized(740, 110).At(Anchor.Bottom, 0, 200);
        var go = dialog.Body.Button("ShowSkin", "", icon: Icon.Inventory).Captioned(HomeText.SkinSpotlightGo)
            .Sized(520, 150).Docked(Anchor.Bottom);
        go.Pulses = true;

        var focuser = canvas.Add(new SkinFocuser
        {
            homeLayout = home.Tabs,
            panel = dialog,
            showSkin = (tab, item) =>
            {
                picture.Sprite = Wardrobe.Picture(tab, item);
                // Any kind but Diamond gets the gold icon, so a Video item would show its amount
                // as gold.
                price.Icon.Sprite = Wardrobe.Kinds[tab][item] == InventoryType.Diamond ? Icon.Diamond : Icon.Gold;
                price.Amount.Text = $"{DataModel.InventoryAmounts[tab, item]}";
            },
            openSkin = (tab, item) =>
            {
                // The tab is opened first because the name plate ignores items of a tab that is
                // not selected.
                inventory.tabManager.OnButtonClick(tab);
                inventory.OnSelectEvent(tab, item, isFakeSelect: true);
            },
        });
        go.Clicked += focuser.OnGoButtonClick;
        dialog.Close.Clicked += focuser.OnCloseButtonClick;
        return focuser;
    }
}
