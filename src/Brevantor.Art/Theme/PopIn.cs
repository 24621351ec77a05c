namespace Brevantor.Art.Theme;

/// <summary>A widget that grows from smaller to its own size, with a little overshoot, each time it is shown.</summary>
public static class PopIn
{
    extension<T>(T widget)
        where T : Widget
    {
        public T PopsIn(float fromScale = 0.7f, float seconds = 0.3f)
        {
            widget.Add(new Popper(widget, fromScale, seconds));
            return widget;
        }
    }

    private sealed class Popper(Widget widget, float fromScale, float seconds) : Component
    {
        protected override void OnEnable() => widget.Scaled(fromScale).TweenScale(1, seconds).WithEase(Ease.OutBack);
    }
}
