/*
 * Builds the update prompt, hidden, and wires it to MandatoryUpdate. The backdrop and the panel
 * are separate widgets on one canvas, and OpenPanel shows them together. Title, reason and button
 * caption are created empty, since Localize fills them from the ids paired with them here.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Shell.Update.Scene;

/// <summary>The captain's order to update. It covers everything and has no way out.</summary>
public static class UpdateScene
{
    private const int PointingUp = 10;

    public static void Build(SceneObject root)
    {
        // One step below the banner's order.
        var canvas = root.Canvas("MandatoryUpdate", CanvasOrder.Banner - 1);
        var backdrop = canvas.Page(UiColors.Navy).Hidden();
        backdrop.Sunburst(UiColors.Blue).Sized(1500).At(0, 380);
        backdrop.Image(Art.People.Captain.Pictures[PointingUp]).Sized(760).At(0, 440);

        // Added after the backdrop so that it lies on top of it.
        var panel = canvas.Panel().Sized(920, 700).At(0, -250).Hidden();
        panel.EasesIn = true;
        var title = panel.Ribbon("").At(Anchor.Top).Caption;
        var reason = panel.Label("", TextStyles.Strong).Sized(780, 280).At(0, 80);
        var button = panel.Button("Update", "", icon: Icon.ArrowDown).Sized(560, 160).At(Anchor.Bottom, 0, 160);
        button.Pulses = true;
        var update = canvas.Add(new MandatoryUpdate
        {
            _infoPanel = panel,
            bgImage = backdrop,
            localizeText =
            [
                (title, UpdateText.Title), (reason, UpdateText.Reason), (button.Caption, UpdateText.Update),
            ],
        });
        // The one action offered: it opens the store and leaves the prompt standing.
        button.Clicked += update.ButtonOnUpdatePressed;
    }
}
