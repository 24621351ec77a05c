/*
 * Builds a dialog with a Deny and an Allow button under the kept root and passes the choice to a
 * callback. The close button is hidden, so the player answers through one of the two, and both go
 * through the local function Answer.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Services.Local.Scene;

/// <summary>Asks, as a phone would, whether the game may send reminders.</summary>
public static class PermissionPrompt
{
    public static void Ask(Action<bool> onAnswer) => SceneStack.Current.KeptRoot.Spawn(root =>
    {
        var screen = root.Canvas(nameof(PermissionPrompt), CanvasOrder.SystemPrompt);
        var dialog = screen.Dialog("Permission", "", 880, 720);
        dialog.Title.Localized(ServicesText.PermissionTitle);
        dialog.Close.Hide();
        dialog.Body.Image(Icon.Calendar).At(Anchor.Top, 0, -100).Sized(200);
        dialog.Body.Label(ServicesText.PermissionQuestion, TextStyles.Body).At(0, -10).Sized(740, 160);
        var answers = dialog.Body.Row(20).Docked(Anchor.Bottom);
        answers.Button("Deny", "", ButtonRole.Neutral).Captioned(ServicesText.Deny).Sized(360, 140)
            .OnClick(() => Answer(false));
        answers.Button("Allow", "").Captioned(ServicesText.Allow).Sized(360, 140).OnClick(() => Answer(true));
        return screen;

        void Answer(bool isAllowed)
        {
            // The prompt is destroyed first, so the callback may open another screen in its place.
            screen.Destroy();
            onAnswer(isAllowed);
        }
    });
}
