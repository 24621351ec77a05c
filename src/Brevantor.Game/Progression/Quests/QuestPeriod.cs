/*
 * Measures a quest period from a saved start time and writes its countdown. Whether it has ended
 * is worked out afresh from the device's clock, while the label runs on a local copy that
 * CalculateRemaining must set before CountDown lowers it.
 */
namespace Brevantor.Game.Progression.Quests;

/// <summary>The time that a set of quests lasts, on the device's clock, and the countdown that shows it.</summary>
public sealed class QuestPeriod(ZelkDateTime start, int hours, Label counterText)
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int HoursPerDay = 24;

    private double remaining;
    /// <summary>
    /// No real count is negative, so the first CountDown writes the label.
    /// </summary>
    private long shown = -1;

    public bool IsTimerEndedCheck => SecondsLeft == 0;

    private long SecondsLeft =>
        Math.Max((long)hours * SecondsPerHour - (long)(Device.Now - start.Value).TotalSeconds, 0);

    /// <summary>
    /// Parts are not padded: 30 hours gives "1D 6H", and 5 hours, 3 minutes, 9 seconds gives
    /// "5:3:9".
    /// </summary>
    public static string GetTimeStringFromDateData(int hours, int minutes, int seconds) =>
        hours >= HoursPerDay ? $"{hours / HoursPerDay}D {hours % HoursPerDay}H" : $"{hours}:{minutes}:{seconds}";

    public void Restart() => start.Value = Device.Now;

    public void CalculateRemaining() => remaining = SecondsLeft;

    public void CountDown(float elapsed)
    {
        // Stops at zero; the label is rewritten only when the whole second changes.
        remaining = Math.Max(remaining - elapsed, 0);
        var seconds = (long)Math.Ceiling(remaining);
        if (seconds != shown)
        {
            shown = seconds;
            counterText.Text = GetTimeStringFromDateData(
                (int)(seconds / SecondsPerHour),
                (int)(seconds % SecondsPerHour / SecondsPerMinute),
                (int)(seconds % SecondsPerMinute));
        }
    }
}
