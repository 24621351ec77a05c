/*
 * Puts the rating rule on the scene root and builds the prompt itself only when one is due. Build
 * gives ReviewPrompts a callback; when that runs, ZelkRateMe waits for the home screen to rest and
 * then spawns a fresh canvas through Popup. The ZelkRateMePopup on that canvas destroys it on
 * closing, so one prompt leaves no widgets behind for the next.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;
using Brevantor.Game.Services.Reviews;
using Brevantor.Game.Shell.Home.Scene;

namespace Brevantor.Game.Shell.Settings.Scene;

/// <summary>The rating prompt, in which the captain asks for a verdict.</summary>
public static class RatingScene
{
    private const int Stars = 5;
    private const int ThumbUp = 2;

    public static void Build(SceneObject root, HomeParts home)
    {
        var rateMe = root.AddChild("RateMe").Add(new ZelkRateMe
        {
            counterID = 0,
            Prompts = new ReviewPrompts
            {
                StoreUrl = GameSettings.Text("StoreUrl"),
                ShowCustomPopup = prompts =>
                    ZelkRateMe.Required.WhenHomeRests(() => root.Spawn(top => Popup(top, prompts))),
            },
        });
        // Settled only prompts the question; ShowRateBox still compares the level reached before
        // it passes the request to the counter.
        home.MainPage.Settled += rateMe.ShowRateBox;
    }

    private static Canvas Popup(SceneObject root, ReviewPrompts prompts)
    {
        var canvas = root.Canvas("Rating", CanvasOrder.Dialog + 1);
        var dialog = canvas.Dialog("RatingPrompt", "", 920, 1020);
        dialog.Title.Localized(SettingsText.RateTitle);
        var picture = dialog.Body.Well(UiColors.Blue).Sized(820, 450).Docked(Anchor.Top)
            .Group("Picture").Fill(6).Clipped();
        picture.Sunburst().Sized(1000);
        picture.Image(Art.People.Captain.Pictures[ThumbUp]).Sized(470).Docked(Anchor.Bottom, 0, -20);
        dialog.Body.Label(SettingsText.RateQuestion, TextStyles.Strong).Sized(780, 150).At(0, -125);

        var row = dialog.Body.Row(12).Docked(Anchor.Bottom, 0, 30);
        // Ratings run from 1 to 5, but the popup goes by list position, so buttons and fills must
        // keep this same order.
        Widget[] stars = [.. Enumerable.Range(1, Stars).Select(rating => Star(row, rating))];
        var popup = canvas.Add(new ZelkRateMePopup
        {
            Prompts = prompts,
            starButtons = stars,
            starFills = [.. stars.Select(star => star.Image(Icon.Star).Fill())],
        });
        dialog.Close.Clicked += popup.OnCloseButtonClick;
        return canvas;
    }

    private static Button Star(Widget row, int rating)
    {
        var star = row.ImageButton($"Star {rating}").Sized(150);

        // A button that is switched off would grey the gold as well.
        star.Reacts = false;
        // This grey star stays on; the gold fill that Popup adds to the same button is switched on
        // and off.
        star.Image(Icon.Star).Fill().Greyscale = true;
        return star;
    }
}
