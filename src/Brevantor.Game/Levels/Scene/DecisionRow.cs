using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Scene;

/// <summary>
/// The row of choices below whoever is being judged, at the same height and with the same buttons in every level.
/// </summary>
public static class DecisionRow
{
    /// <summary>The height of the row of buttons, clear of the banner advert.</summary>
    public const float Height = 270;

    public const float ButtonHeight = 160;

    /// <summary>A row of decision buttons over the banner, that pops up when shown.</summary>
    public static Row Build(Widget parent, string name)
    {
        var row = parent.Row(20).Named(name).At(Anchor.Bottom, 0, Height);
        row.PopsIn();
        return row;
    }
}
