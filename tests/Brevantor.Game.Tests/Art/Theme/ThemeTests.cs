/*
 * Drives dialogs, buttons and speech bubbles on a canvas and checks their laid-out rectangles or
 * drawn colours. DrawnAlpha draws the current world into a fresh list, so it shows the state after
 * the latest step.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Tests.Art.Theme;

public sealed class ThemeTests : GameTest
{
    [Fact]
    public void ADialogEasesInAtEveryShowingEvenWhileTimeStandsStill()
    {
        // A still clock would leave the dialog unseen if its easing followed scaled time.
        Time.Scale = 0;
        var dialog = Root.Canvas("Canvas").Dialog("Quit", "Leave?").Hidden();
        for (var showing = 0; showing < 2; showing++)
        {
            Step();
            dialog.Show();
            Step(2);
            var early = DrawnAlpha();
            Run(0.5f);
            // The upper limit is read after the half second, so the early alpha must be at most
            // half the settled one.
            Assert.InRange(early, 0.01f, DrawnAlpha() / 2);
            dialog.Hide();
        }
    }

    [Fact]
    public void AButtonKeepsItsIconClearOfACaptionThatChanges()
    {
        var button = Root.Canvas("Canvas").PriceButton("Buy", "5", Icon.Gold);
        // The changes pile up on one button, so the last runs with the long, large caption.
        Action[] changes =
        [
            () => button.Caption.Text = "1,250", () => button.Caption.FontSize = 80, () => button.Width = 240,
        ];

        foreach (var change in changes)
        {
            change();
            // The gap from icon to text: a caption centred at 200 and 100 wide beside an icon
            // ending at 140 leaves 10.
            Assert.InRange(button.Caption.Position.X - button.Caption.DrawnSize.X / 2 - button.Icon.Rect.Max.X, 1, 20);
            Assert.True(button.Rect.Contains(button.Icon.Rect.Min));
        }
    }

    [Fact]
    public void ABubbleStaysOnScreenWithItsTailOnASpeakerNearTheEdge()
    {
        var camera = Root.AddChild("Camera").Add(new Camera());
        var speaker = Root.AddChild("Speaker", camera.ScreenToWorld(new Vector2(960, 900), depth: 5));
        var bubble = Root.Canvas("Canvas").SpeechBubble("Hi").Following(speaker);

        bubble.Caption.Text = "I was only holding it for a very tall friend, officer.";
        Step();

        Assert.Equal(960, bubble.Tail.Position.X, 0.5f);
        Assert.InRange(bubble.Body.Rect.Max.X, 960, Screen.Width);
        // Equal sizes mean the long text was not shrunk to fit.
        Assert.Equal(bubble.Caption.FontSize, bubble.Caption.DrawnFontSize);
    }

    private static float DrawnAlpha()
    {
        var draw = new DrawList();
        World.Current.Draw(draw);
        return Color.Unpack(draw.Interface.Vertices[0].Color).A;
    }
}
