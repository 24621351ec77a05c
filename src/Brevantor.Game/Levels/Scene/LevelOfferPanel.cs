using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Scene;

/// <summary>An offer made in a level: a panel just over the row of choices, under a ribbon that names it.</summary>
public static class LevelOfferPanel
{
    private const float Width = 980;
    private const float BelowChoices = 110;

    public static Panel Build(Widget screen, string name, int title, Color color, float height)
    {
        var panel = screen.Panel().Named(name)
            .Docked(Anchor.Bottom, 0, DecisionRow.Height - BelowChoices).Sized(Width, height).Hidden();
        panel.EasesIn = true;
        panel.Ribbon("", color).Captioned(title).At(Anchor.Top).Sized(800, 140);
        return panel;
    }
}
