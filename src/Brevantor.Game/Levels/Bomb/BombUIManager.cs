/*
 * Shows the countdown time that RopeGameManager passes in and blinks the label when time runs out.
 * UpdateText keeps no clock of its own, while GameFailed starts FailCor, which toggles the label
 * on its own timing.
 */
namespace Brevantor.Game.Levels.Bomb;

/// <summary>The bomb's countdown, in minutes and seconds; red at the end, and blinking when it goes off.</summary>
public sealed class BombUIManager : Component
{
    private const float RedFrom = 6;
    private const float BlinkSeconds = 1.5f;
    private const float SlowBlink = 0.1f;
    private const float FastBlink = 0.05f;
    private const float FastFrom = 0.5f;
    private static readonly Color Urgent = new(1, 0, 0, 1);

    public required Label timer { get; init; }

    public void UpdateText(float time)
    {
        // Fractions are dropped, so 75.5 shows 01:15; a time of exactly 6 is already red.
        timer.Text = $"{MathF.Floor(time / 60):00}:{MathF.Floor(time % 60):00}";
        timer.Color = time > RedFrom ? Color.White : Urgent;
    }

    /// <summary>About ten slow blinks and ten quick ones, each with a beep.</summary>
    public IEnumerator FailCor()
    {
        // The time left falls from 1.5 by 0.1 to about 0.5, then by 0.05 to about 0, so the waits
        // add up to roughly 1.5 seconds.
        var (left, interval) = (BlinkSeconds, SlowBlink);
        left -= interval;
        yield return Wait.Seconds(interval);
        while (true)
        {
            if (left <= FastFrom)
            {
                interval = FastBlink;
            }

            timer.Active = !timer.Active;
            if (SoundManager.instance is { } sounds)
            {
                sounds.PlaySeries(WhichSound.Beep, 0);
                Helper.Vibrate(VibrationType.Light);
            }

            if (left <= 0)
            {
                SoundManager.instance?.Stop(WhichSound.Beep);
                yield break;
            }

            left -= interval;
            yield return Wait.Seconds(interval);
        }
    }

    public void GameFailed() => StartRoutine(FailCor());

    public void GameSuccess()
    {
    }
}
