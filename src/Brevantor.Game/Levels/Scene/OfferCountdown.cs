using Brevantor.Art.Theme;

namespace Brevantor.Game.Levels.Scene;

/// <summary>
/// The bar that empties while a timed offer waits for an answer. Its clip plays as soon as the panel is shown, and
/// ends the offer through the timer when the bar is empty.
/// </summary>
public static class OfferCountdown
{
    private const float BarWidth = 820;
    private const float BarHeight = 38;

    public static (Animator Countdown, UIRemainingTimerAction Timer) Build(
        Widget panel, float y, float seconds, Action onRunOut)
    {
        var timeLeft = panel.Bar(UiColors.Orange).At(0, y).Sized(BarWidth, BarHeight);
        var timer = panel.Add(new UIRemainingTimerAction());
        timer.OnTimerEndedAction += onRunOut;
        var countdown = panel.Add(new Animator());
        countdown.State("Running out", new Clip(seconds).Interpolated(Interpolation.Linear)
            .Value(share => timeLeft.Value = share, (0, 1), (seconds, 0))
            .Event(seconds, timer.OnTimerEnded));
        return (countdown, timer);
    }
}
