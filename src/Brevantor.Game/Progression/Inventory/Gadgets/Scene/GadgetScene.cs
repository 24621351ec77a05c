/*
 * Builds the offer popup and the unlocked popup, both hidden, and the ItemUnlocker that switches
 * between them. Each popup fills in its picture when it is shown, from the unlocker's current
 * gameItem, so that must be set first. The take button leads from the first popup to the second,
 * whose clip plays the reveal and raises the completion event at its end.
 */
using Brevantor.Art.Effects;
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Shell;
using Brevantor.Game.Shell.Home;

namespace Brevantor.Game.Progression.Inventory.Gadgets.Scene;

/// <summary>The gadgets that can be handed out as rewards, and the two popups that hand them over.</summary>
internal static class GadgetScene
{
    private const float UnlockSeconds = 1.4f;

    /// <summary>
    /// In the order of <see cref="GameItemType"/>: how many of each are given, their names and pictures.
    /// </summary>
    private static readonly (int Count, Sprite Icon)[] Gadgets =
    [
        (1, Icon.Motorbike),
        (1, Icon.Helicopter),
        (3, Icon.Taser),
        (3, Icon.Dog),
        (3, Icon.PepperSpray),
        (3, Icon.Detector),
        (2, Icon.SpikeStrip),
        (2, Icon.TowTruck),
        (2, Icon.Plates),
    ];

    public static ItemUnlocker Build(SceneObject root)
    {
        var canvas = root.Canvas("Gadgets", CanvasOrder.Dialog);
        var reward = canvas.Dialog("GadgetReward", "", 800, 860).Hidden();
        reward.Title.Localized(InventoryText.GadgetTitle);
        reward.Body.Sunburst().Sized(560).At(0, 110);
        var offered = reward.Body.Image(null).Sized(340).At(0, 130);
        var name = reward.Body.Label("", TextStyles.Strong).At(0, -110);
        reward.Body.Label(InventoryText.GadgetDetail, TextStyles.Note).At(0, -185);
        var take = reward.Body.Button("TakeGadget", "").Captioned(InventoryText.GadgetTake).Sized(460, 150);
        take.Docked(Anchor.Bottom);

        var unlock = canvas.Group("GadgetUnlocked").Fill().Hidden();
        unlock.Dimmer();
        var picture = unlock.Group("Picture").Sized(420);
        picture.Sunburst().Sized(760);
        var unlocked = picture.Image(null).Fill();
        unlock.Particles("Confetti", Effect.Confetti).PlaysWhenShown = true;
        var ending = unlock.Add(new UnlockPanelEvent());
        // The picture grows from 0 to 1.25 in 0.3 seconds, settles to 1 by 0.45, holds until 1.2
        // and shrinks to 0 at 1.4. The event fires at that same moment, when the picture is
        // already gone.
        unlock.Add(new Animator()).State("Unlocked", new Clip(UnlockSeconds)
            .Scale(picture, (0, 0f), (0.3f, 1.25f), (0.45f, 1f), (UnlockSeconds - 0.2f, 1f), (UnlockSeconds, 0f))
            .Event(UnlockSeconds, ending.OnEventComplete));

        var unlocker = canvas.Add(new ItemUnlocker
        {
            items =
            [
                .. Gadgets.Select((gadget, type) => new GameItem(
                    ItemUnlocker.GetItemName((GameItemType)type), gadget.Count, InventoryText.FirstGadget + type,
                    gadget.Icon)),
            ],
            rewardPopup = reward,
            unlockPopup = unlock,
        });
        reward.Add(new ShownEvents(_ => Present(unlocker, offered, name)));
        unlock.Add(new ShownEvents(_ => Present(unlocker, unlocked, name)));
        reward.Close.Clicked += unlocker.OnCloseButtonClick;
        take.Clicked += unlocker.UnlockItem;
        return unlocker;
    }

    private static void Present(ItemUnlocker unlocker, Image picture, Label name)
    {
        // Read on each showing, so one pair of popups serves every gadget.
        var gadget = unlocker.items[(int)unlocker.gameItem];
        picture.Sprite = gadget.itemIcon;
        // The count follows the localized name, as in "x3" for a gadget given in threes.
        name.Text = Localizator.Compose(
            $"{Localizator.LocalizeStored(gadget.localizationID)} {new Figure($"x{gadget.rewardCount}")}");
    }
}
