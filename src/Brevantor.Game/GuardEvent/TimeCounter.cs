namespace Brevantor.Game.GuardEvent;

/// <summary>
/// Counts down from a saved moment on the wall clock, so it goes on while the game is closed. Once the time is up,
/// every computation runs its ending again. Its owner keeps it before the first computation, since the ending may
/// replace it.
/// </summary>
public sealed class TimeCounter
{
    private const int SecondsADay = 86400;

    public TimeCounter(int hours, int minutes, int seconds, DateTime startedAt, Action? onEnded)
    {
        (timerHours, timerMinutes, timerSeconds) = (hours, minutes, seconds);
        (lastEnteredTime, onCountDownEnded) = (startedAt, onEnded);
    }

    public int timerHours { get; private set; }
    public int timerMinutes { get; private set; }
    public int timerSeconds { get; private set; }
    public DateTime lastEnteredTime { get; private set; }
    public Action? onCountDownEnded { get; }
    public int days { get; private set; }
    public int hours { get; private set; }
    public int minutes { get; private set; }
    public int seconds { get; private set; }

    /// <summary>The time left at this moment: "3D 05H" with a day or more to go, else "05:09:30".</summary>
    public string Text
    {
        get
        {
            Compute();
            return days > 0 ? $"{days}D {hours:00}H" : $"{hours:00}:{minutes:00}:{seconds:00}";
        }
    }

    /// <summary>Works out the time left, and runs the ending if there is none.</summary>
    public void Refresh() => Compute();

    public void Restart(DateTime startedAt)
    {
        lastEnteredTime = startedAt;
        Compute();
    }

    public void Restart(DateTime startedAt, int lengthHours)
    {
        (lastEnteredTime, timerHours) = (startedAt, lengthHours);
        Compute();
    }

    private void Compute()
    {
        // A clock set back puts the start ahead of now: the count then reads full, never longer than itself.
        var elapsed = Math.Max((long)(Device.Now - lastEnteredTime).TotalSeconds, 0);
        var length = (timerHours * 3600L) + (timerMinutes * 60L) + timerSeconds;
        if (elapsed < length)
        {
            var left = length - elapsed;
            days = (int)(left / SecondsADay);
            hours = (int)(left % SecondsADay / 3600);
            minutes = (int)(left % 3600 / 60);
            seconds = (int)(left % 60);
            return;
        }

        (days, hours, minutes, seconds) = (0, 0, 0, 0);
        onCountDownEnded?.Invoke();
    }
}
