using Brevantor.Art.Theme;
using Brevantor.Game.Levels.Scene;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>The hands and captions that teach the level as it is played.</summary>
public static class Hints
{
    public static Widget TapToStart(Widget screen)
    {
        var hint = screen.Hint(StreetText.TapToStart);
        hint.HintHand().At(260, -330);
        return hint;
    }

    /// <summary>The captions that talk a patrol through, each shown while the HUD says it is due.</summary>
    /// <param name="aimHint">What the first aim's caption says.</param>
    /// <param name="decideHint">What the first choice's caption says.</param>
    public static void AddCoaching(
        Widget screen,
        StreetCop_UIManager hud,
        int aimHint = StreetText.AimHint,
        int decideHint = StreetText.DecideHint)
    {
        var aim = screen.Hint(aimHint);
        aim.HintHand().At(0, -480).Swiping(260);
        ShowWhile(aim, () => hud.IsAimHintDue);

        ShowWhile(screen.Hint(StreetText.HoldHint), () => hud.IsHoldHintDue);

        var talk = screen.Hint(decideHint, HudScene.ButtonRow + 150);

        // On foot the middle choice, questioning, is always safe; among cars no one choice is.
        if (decideHint == StreetText.DecideHint)
        {
            talk.HintHand().At(Anchor.Bottom, 75, HudScene.ButtonRow + 25);
        }

        ShowWhile(talk, () => hud.IsDecideHintDue);

        var search = screen.Hint(StreetText.SearchHint, HudScene.ButtonRow);
        search.Image(Markers.Sights).Sized(150);
        var hand = search.HintHand().At(330, -280).Dragging(new Vector2(0, -240));
        search.Add(new ShownWhile(hand, () => !Pointer.IsDown));
        ShowWhile(search, () => hud.IsSearchHintDue);

        void ShowWhile(Widget hint, Func<bool> condition) => screen.Add(new ShownWhile(hint.Hidden(), condition));
    }
}
