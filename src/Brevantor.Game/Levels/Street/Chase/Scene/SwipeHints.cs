/*
 * Builds one hint for each direction that can be swiped, with a text, a track, an arrow at its end
 * and a hand that drags along it. The set and each hint start hidden, so both must be shown before
 * anything is seen.
 */
using Brevantor.Art.Icons;
using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Street.Chase.Scene;

/// <summary>The swipe tutorial's three hints, of which the HUD shows one at a time.</summary>
public sealed class SwipeHints : Widget
{
    private const float SwipeLength = 420;

    private SwipeHints()
        : base("Swipe hints")
    {
        Arrows = new Dictionary<SwiperDir, SceneObject>
        {
            [SwiperDir.left] = Hint(FootChaseText.SwipeLeft, Icon.ArrowLeft, -Vector2.UnitX),
            [SwiperDir.right] = Hint(FootChaseText.SwipeRight, Icon.ArrowRight, Vector2.UnitX),
            [SwiperDir.up] = Hint(FootChaseText.SwipeUp, Icon.ArrowUp, Vector2.UnitY),
        };
    }

    /// <summary>
    /// There is no entry for SwiperDir.down, and indexing with it throws.
    /// </summary>
    public IReadOnlyDictionary<SwiperDir, SceneObject> Arrows { get; }

    public static SwipeHints Build(Widget hud) => hud.AddChild(new SwipeHints().Fill()).Hidden();

    private Widget Hint(int textId, Sprite arrow, Vector2 way)
    {
        var middle = new Vector2(0, -500);
        // The swipe is centred on the middle: for left, way is (-1, 0) and it runs from x 210 to
        // -210 at y -500. For up it runs from y -710 to -290.
        var (start, end) = (middle - way * SwipeLength / 2, middle + way * SwipeLength / 2);
        var hint = this.Group($"Swipe {way}").Hidden();
        hint.Label(textId, TextStyles.Title).Sized(960, 140).At(0, 440);
        // The pill lies flat, so only the upward swipe, with way.Y at 1, turns it by 90 degrees.
        hint.Pill(Color.White.WithAlpha(0.45f)).Sized(SwipeLength + 70, 70).At(middle.X, middle.Y).Rotated(90 * way.Y);
        hint.Image(arrow, UiColors.Green).Sized(220).At(end.X, end.Y);
        hint.HintHand().At(start.X, start.Y).Dragging(way * SwipeLength);
        return hint;
    }
}
