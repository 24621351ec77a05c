/*
 * Counts a race down from a start moment and prints the remainder on its labels. CalculateTime
 * sets the timer, StartCountdown or ContinueCountdown lets Update run it, and Update either
 * rewrites the text or finishes through EndIt. Call CalculateTime before StartCountdown, which
 * judges completion by the timer.
 */
namespace Brevantor.Game.Progression.Race;

/// <summary>The time left in a race, written into every text that shows it.</summary>
public sealed class RaceCountdown : Component
{
    private double _countdownTimer;
    private long? _shownSeconds;

    public event Action? onTimeComplete;

    public required IReadOnlyList<Label> timeTxt { get; init; }
    public const int DayMultiplier = 86400;
    public const int HourMultiplier = 3600;
    public const int MinuteMultiplier = 60;

    public int days { get; init; }
    public int hours { get; init; }
    public int minutes { get; init; }
    public int seconds { get; init; }

    public bool IsStarted { get; private set; }

    /// <summary>Written before the time left, e.g. "Time left", in reading order as the table stores it.</summary>
    public string PrefixStr { get; set; } = "";

    public int TotalSeconds => days * DayMultiplier + hours * HourMultiplier + minutes * MinuteMultiplier + seconds;

    public bool IsItCompleted() => IsStarted && _countdownTimer <= 0;

    /// <summary>
    /// The null makes the next running Update write the text even when the whole second is
    /// unchanged. A start 5 hours back in a 4-hour race leaves -3600, which counts as run out.
    /// </summary>
    public void CalculateTime(DateTime start) =>
        (_countdownTimer, _shownSeconds) = (TotalSeconds - (Device.Now - start).TotalSeconds, null);

    /// <summary>
    /// A run-out timer raises the event here only if the count was already started; otherwise the
    /// next Update finds it at or below zero and ends it.
    /// </summary>
    public void StartCountdown()
    {
        if (IsItCompleted())
        {
            CallCompleteEvent();
        }
        else
        {
            ContinueCountdown();
        }
    }

    public void StopCountdown() => IsStarted = false;

    public void ContinueCountdown() => IsStarted = true;

    public void EndIt(bool withCallback)
    {
        // Stopped before the callback, so a listener that starts the countdown again is not
        // undone.
        StopCountdown();
        Write(Localizator.Localize(RaceText.Ended));
        if (withCallback)
        {
            CallCompleteEvent();
        }
    }

    public void CallCompleteEvent() => onTimeComplete?.Invoke();

    protected override void Update()
    {
        if (!IsStarted)
        {
            return;
        }

        _countdownTimer -= Time.Delta;
        if (_countdownTimer <= 0)
        {
            EndIt(withCallback: true);
        }
        else if (_shownSeconds != (long)_countdownTimer)
        {
            // The cast drops the fraction: 3725.4 seconds is shown as 1h 2m 5s, and 3600 as 1h 0s,
            // since Part leaves out zero units.
            _shownSeconds = (long)_countdownTimer;
            var left = TimeSpan.FromSeconds(_shownSeconds.Value);
            var parts =
                new Figure($"{Part(left.Days, 'd')}{Part(left.Hours, 'h')}{Part(left.Minutes, 'm')}{left.Seconds}s");
            var prefix = PrefixStr.Length > 0 ? PrefixStr : Localizator.LocalizeStored(RaceText.TimeLeft);
            Write(Localizator.Compose($"{prefix} {parts}"));
        }
    }

    private static string Part(int amount, char unit) => amount == 0 ? "" : $"{amount}{unit} ";

    private void Write(string text)
    {
        foreach (var label in timeTxt)
        {
            label.Text = text;
        }
    }
}
