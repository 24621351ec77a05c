/*
 * Lays out the widgets of the station's screen and returns those that other code has to drive.
 * Each method adds its part to the screen it is given and keeps nothing, so the order of calls
 * decides what lies over what: the joystick has to come first and the tutorial last.
 * IdleScene.Build makes the calls and passes the results to the player and the manager.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.IdleStation.Scene;

/// <summary>
/// The station's screen: the money and the progress at the top, the way out and the preview beside them, the stick
/// under everything, and the first visit's hints over it.
/// </summary>
public static class StationHud
{
    private const float TopRow = -95;

    public static Joystick Joystick(Widget screen)
    {
        var stick = screen.AddChild(new Joystick("Joystick") { Reach = 150 }.Fill());
        // Base and knob both start hidden; the knob is added second, so it lies over the base.
        stick.Base = stick.Disc(UiColors.Navy.WithAlpha(0.35f)).Sized(320).Hidden();
        stick.Base.Image(Skins.Hoop, Color.White.WithAlpha(0.8f)).Fill();
        stick.Knob = stick.Disc(Color.White).Sized(150).Hidden();
        return stick;
    }

    public static (Label Money, Slider Progress, Label AreaName, Button Close, Button Preview) Top(Widget screen)
    {
        var money = screen.Counter(Icon.Cash, "0").Named("Station money").At(Anchor.Top, 0, TopRow).Sized(360, 110);
        var close = screen.CloseButton().At(Anchor.TopLeft, 90, TopRow);
        var preview = screen.IconButton("Next area", Icon.Magnifier).At(Anchor.TopRight, -90, TopRow).Sized(130, 130);

        // The magnifier alone does not say what it looks at.
        preview.Pill(UiColors.Navy).Sized(140, 54).At(Anchor.Bottom, 0, -34)
            .Label(IdleText.NextArea, TextStyles.Small).Fill(10, 4, 10, 4);

        // Not interactable: it only displays progress, and sits 125 below the row of buttons.
        var progress = screen.AddChild(new Slider("Progress") { Interactable = false }.Sized(760, 78))
            .At(Anchor.Top, 0, TopRow - 125);
        var bar = progress.Bar(UiColors.Green).Fill();
        // The slider drives the fill of the drawn bar, whose caption doubles as the label for the
        // area's name.
        progress.Filling = bar.Filling;
        var name = bar.Caption;
        (name.Style, name.Color) = (TextStyles.Strong, Color.White);
        return (money.Amount, progress, name, close, preview);
    }

    public static SceneObject Swipe(Widget screen) =>
        screen.HintHand().At(Anchor.Bottom, -80, 520).Dragging(new Vector2(160, 140));

    public static (Dialog Panel, Button Play) Tutorial(Widget screen)
    {
        var dialog = screen.Dialog("Station tutorial", "", 900, 1000).Captioned(IdleText.TutorialTitle);
        // Without the close button, Play is the one button left in the dialog, and it is returned
        // so that its press can be handled.
        dialog.Close.Hide();
        var body = dialog.Body.Column(30);
        body.Image(Icon.IdleStation).Sized(300);
        body.Label(IdleText.TutorialBody, TextStyles.Body).Sized(760, 300);
        var play = body.Button("Start building", "", ButtonRole.Primary, Icon.Play).Captioned(IdleText.TutorialPlay)
            .Sized(520, 150);
        dialog.Hide();
        return (dialog, play);
    }
}
