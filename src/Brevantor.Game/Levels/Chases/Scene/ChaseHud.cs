using Brevantor.Art.Icons;
using Brevantor.Art.Scenery;
using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Chases.Scene;

/// <summary>What the three chases draw over the road: their hints, the getaway bar and the catch bar.</summary>
public static class ChaseHud
{
    private const float BobHeight = 0.25f;
    private const float BobSeconds = 0.5f;

    private static readonly string[] Counts = [.. Enumerable.Range(0, 101).Select(count => $"{count}/100")];

    /// <summary>
    /// How far down the road a chase is drawn: the haze closes in just before it, so nothing pops up.
    /// </summary>
    public const float RoadReach = 120;

    public static Atmosphere RoadLight { get; } = Atmospheres.Day with { HazeStart = 35, HazeEnd = RoadReach - 10 };

    public static Widget TapToStart(Widget screen)
    {
        var hint = screen.Hint(ChaseText.TapToChase);
        hint.HintHand().At(0, -380).Tapping();
        return hint;
    }

    /// <summary>The steering lesson, with a hand that drags from side to side.</summary>
    public static Widget SteeringHint(Widget screen, int textId, bool isHeld = false)
    {
        var hint = screen.Hint(textId).Hidden();
        var hand = hint.HintHand().At(0, -420);
        if (isHeld)
        {
            hand.Holding();
        }

        hand.Swiping(300);
        return hint;
    }

    /// <summary>How near the one chased is to getting away, under the radio.</summary>
    public static Image GetawayBar(Widget screen)
    {
        var bar = screen.Bar(UiColors.Red).Docked(Anchor.Top, 40, -44).Sized(720, 56);
        bar.Caption.Text = Localizator.Localize(ChaseText.Getaway);
        bar.Image(Icon.RaceFlag).Sized(96).At(Anchor.Left, -60, 0);
        return bar.Filling;
    }

    /// <summary>The catch bar, with its count out of 100.</summary>
    public static (Widget Panel, Image Filling, Label Count) CatchBar(Widget screen)
    {
        var panel = screen.Group("Catch").Hidden();
        var card = panel.Card().At(Anchor.Bottom, 0, 215).Sized(820, 170);
        card.Label(ChaseText.CatchBar, TextStyles.Strong).At(Anchor.Top, 0, -30);
        var bar = card.Bar(UiColors.Green).At(Anchor.Bottom, 0, 40).Sized(640, 64);
        // The bar's own outlined white, as on the getaway bar: dark figures vanish into the empty track.
        bar.Caption.Text = "0/100";
        card.Image(Icon.Handcuffs).Sized(110).At(Anchor.Left, 10, 0);
        return (panel, bar.Filling, bar.Caption);
    }

    /// <summary>Writes a count out of 100, without decimals, only when the figure shown changes.</summary>
    public static void ShowCount(Label label, float value)
    {
        var text = Counts[(int)MathF.Round(Math.Clamp(value, 0, 100))];
        if (label.Text != text)
        {
            label.Text = text;
        }
    }

    /// <summary>An arrow that bobs over whoever is chased, so that a new player knows whom to follow.</summary>
    public static SceneObject Marker(SceneObject holder, float width = 1.2f)
    {
        var marker = holder.AddChild("Suspect marker");
        var picture = marker.AddChild("Picture");
        picture.TweenLocalY(BobHeight, BobSeconds).WithEase(Ease.InOutSine).PingPong();
        picture.Add(new SpriteRenderer(Icon.ArrowDown, width) { FacesCamera = true, Tint = UiColors.Red });
        return marker;
    }
}
