namespace Brevantor.Art.Theme;

/// <summary>
/// How the interface pops up: a widget grows from smaller to its own size, with a little overshoot, in real time, so
/// that it pops while play stands still too.
/// </summary>
public static class PopIn
{
    private const float StartScale = 0.7f;
    private const float Seconds = 0.3f;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Pops up each time it is shown.</summary>
        public T PopsIn(float fromScale = StartScale, float seconds = Seconds)
        {
            widget.Add(new Popper(widget, fromScale, seconds));
            return widget;
        }
    }

    /// <summary>Pops it up now.</summary>
    internal static void Pop(Widget widget, float fromScale, float seconds = Seconds) =>
        widget.TweenPopIn(seconds, fromScale).InRealTime();

    private sealed class Popper(Widget widget, float fromScale, float seconds) : Component
    {
        protected override void OnEnable() => Pop(widget, fromScale, seconds);
    }
}
