/*
 * Draws a lane and keeps its car level with its bar. The constructor builds the widgets and offers
 * the changing ones as Racer, whose holder sets the fill, medal, text and player's mark. Tick then
 * reads the fill and moves the car, so the car needs no positioning from outside.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.Race.Scene;

/// <summary>One lane of the race: a road along which a police car drives to the flag as its bar fills.</summary>
internal sealed class RaceLane : Widget
{
    private const float RoadLength = 590;
    private const float CarLength = 116;
    private const int Dashes = 7;

    private readonly Image car;

    public RaceLane(Color color)
        : base("Lane")
    {
        Size = new Vector2(900, 150);
        // The tag added below is a child of this card, so SetYou shows or hides both with one
        // switch.
        var you = this.Card(UiColors.Gold).Fill(-8, -4, -8, -4).Hidden();
        var road = this.Bar(color).Sized(RoadLength, 92).At(-16, 0).Tinted(UiColors.Muted);
        for (var dash = 0; dash < Dashes; dash++)
        {
            road.Image(Skins.Rounded, Color.White.WithAlpha(0.6f)).Sized(40, 8).At(Anchor.Left, 55 + dash * 76);
        }

        road.Image(Icon.RaceFlag).Sized(96).At(Anchor.Right, -16, 24);
        car = road.Image(Icon.PoliceCar).Sized(CarLength);
        var youTag = you.Pill(UiColors.Red).Sized(124, 52).At(Anchor.TopLeft, 350, -4);
        youTag.Label(RaceText.You, TextStyles.Small).Fill(12, 6, 12, 2);
        Racer = new RaceEventManager.Racer(
            road.Filling,
            medalImg: this.Image(null).Sized(116).At(Anchor.Left, 70, 2),
            levelTxt: this.Label("", TextStyles.Note).Tinted(UiColors.Ink).Sized(130, 104).At(Anchor.Right, -76, 4),
            you);
    }

    public RaceEventManager.Racer Racer { get; }

    /// <summary>
    /// Half a car is kept free at either end: the position runs from 58 to 532, and a fill of 0.5
    /// gives 295.
    /// </summary>
    protected override void Tick() =>
        car.At(Anchor.Left, float.Lerp(CarLength / 2, RoadLength - CarLength / 2, Racer.slider.FillAmount), 10);
}
