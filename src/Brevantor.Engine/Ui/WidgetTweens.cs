/*
 * Each method gives TweenValue a getter, a setter, the target value and the seconds, and returns
 * the tween that comes back; nothing is stored here. Positions are written through the
 * AnchoredPosition setter, which throws when a value is not finite.
 */
namespace Brevantor.Engine.Ui;

/// <summary>
/// Tweens of what only widgets have. Their scale, rotation and world position tween like any object's.
/// </summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float seconds) =>
            widget.TweenValue(() => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, seconds);

        // Every write reads the present position again and replaces only X, so Y can change
        // meanwhile without being overwritten. TweenAnchoredPosition writes both parts, so running
        // the two together makes them compete for X.
        public Tween TweenAnchoredX(float to, float seconds) => widget.TweenValue(
            () => widget.AnchoredPosition.X,
            x => widget.AnchoredPosition = widget.AnchoredPosition with { X = x },
            to,
            seconds);

        /// <summary>Fades the widget and everything in it.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            widget.TweenValue(() => widget.Alpha, value => widget.Alpha = value, to, seconds);
    }

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        graphic.TweenValue(() => graphic.Color, value => graphic.Color = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.TweenValue(() => image.FillAmount, value => image.FillAmount = value, to, seconds);

    public static Tween TweenTo(this Slider slider, float to, float seconds) =>
        slider.TweenValue(() => slider.Value, value => slider.Value = value, to, seconds);
}
