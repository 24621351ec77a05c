using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Scene;

/// <summary>The line that tells the player what to do, which looks the same in every level.</summary>
public static class HintCaptions
{
    // Between the radio and the top of the screen.
    private const float UsualHeight = 1700;

    /// <summary>A screen-sized group that holds the caption, and has room for a hand to show the gesture.</summary>
    public static Widget Hint(this Widget screen, int textId, float height = UsualHeight)
    {
        var hint = screen.Group(nameof(Hint));
        hint.Pill().At(Anchor.Bottom, 0, height).Sized(860, 104).Label(textId, TextStyles.Caption).Fill(36, 8, 36, 8);
        return hint;
    }
}
