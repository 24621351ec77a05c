/*
 * Draws the three steps, using one index to reach the step, chest, medal and gold of a place.
 * Those lists must therefore share one order, best first. Medals and Chests also supply the
 * sprites for the race's standings and results.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Progression.Race.Scene;

/// <summary>The race's three prizes, and the podium that shows them off.</summary>
internal static class RacePodium
{
    /// <summary>
    /// Has to stay above Medals: static initialisers run from top to bottom, and Medals takes this
    /// value.
    /// </summary>
    private static readonly Sprite NoMedal = Pen.Draw(pen => pen.Solid(UiColors.Well, Shape.Circle(50, 50, 20)));

    /// <summary>
    /// Listed by place, not from left to right: first in the middle, second at -270, third at 270.
    /// </summary>
    private static readonly (float X, float Height, Color Color)[] Steps =
        [(0, 190, UiColors.Yellow), (-270, 150, UiColors.Grey), (270, 120, UiColors.Orange)];

    public static IReadOnlyList<Sprite> Medals { get; } =
        [Icon.GoldMedal, Icon.SilverMedal, Icon.BronzeMedal, NoMedal, NoMedal];

    public static IReadOnlyList<Sprite> Chests { get; } = [Icon.GoldChest, Icon.GoldBag, Icon.GoldPile];

    public static Widget Build(Widget parent)
    {
        var podium = parent.Group("Podium").Sized(820, 400);
        podium.Sunburst().Sized(600).At(0, 70);
        foreach (var (place, (x, height, color)) in Steps.Index())
        {
            var step = podium.Card(color).Sized(268, height).Docked(Anchor.Bottom, x);
            step.Image(Chests[place]).Sized(height + 30).Docked(Anchor.Top, 0, height + 10);
            var gold = RaceEventManager.GoldRewardAmounts[place];
            step.Counter(Medals[place], gold.ToString()).Sized(220, 72).At(4, 6);
        }

        return podium;
    }
}
