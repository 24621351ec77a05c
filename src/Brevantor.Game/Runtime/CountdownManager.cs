using Brevantor.Game.Shell.Localization;

namespace Brevantor.Game.Runtime;

/// <summary>An hours, minutes and seconds countdown on a coloured background.</summary>
public sealed class CountdownManager : Component
{
    private const int EndedTextId = 836;
    private const int Sixty = 60;

    // Sums of sixtieths fall a hair short of whole numbers.
    private const double Tolerance = 1e-4;

    /// <summary>What is left of the current minute.</summary>
    private double _secondReal;

    private bool _roundsDown;
    private bool _isStart;

    public event Action? onTimeComplete;

    public required Label timeTxt { get; init; }
    public required Image backImg { get; init; }
    public Color activeColor { get; init; } = Color.White;
    public Color endColor { get; init; } = Color.White;
    public string endMessage { get; private set; } = "Ended!";

    public int Hours { get; private set; }
    public int Minutes { get; private set; }
    public int Seconds { get; private set; }

    /// <summary>Shows a new time, without counting. A negative part counts as 0.</summary>
    public void SetTime(int hour, int minute, int second)
    {
        (Hours, Minutes, Seconds) = (Math.Max(hour, 0), Math.Max(minute, 0), Math.Max(second, 0));
        (_secondReal, _roundsDown, _isStart) = (Seconds, Hours > 0 || Minutes > 0, false);
        WriteTime();
    }

    /// <summary>With no time left it only raises the event.</summary>
    public void StartCountdown()
    {
        if (IsItCompleted())
        {
            CallCompleteEvent();
            return;
        }

        _isStart = true;
        backImg.Color = activeColor;
    }

    public void StopCountdown() => _isStart = false;

    public void EndIt(bool withCallback)
    {
        StopCountdown();
        timeTxt.Text = endMessage = Localizator.Localize(EndedTextId);
        backImg.Color = endColor;
        if (withCallback)
        {
            CallCompleteEvent();
        }
    }

    public void CallCompleteEvent() => onTimeComplete?.Invoke();

    public bool IsItCompleted() => Hours == 0 && Minutes == 0 && _secondReal <= Tolerance;

    public void WriteTime()
    {
        if (IsItCompleted())
        {
            EndIt(withCallback: false);
        }
        else
        {
            timeTxt.Text = $"{Hours:00}:{Minutes:00}:{Seconds:00}";
        }
    }

    public void CheckTime()
    {
        WriteTime();
        if (IsItCompleted())
        {
            CallCompleteEvent();
        }
    }

    /// <summary>
    /// Drops the fraction of the second and shows the time; a countdown started while hidden goes on.
    /// </summary>
    protected override void OnEnable()
    {
        _secondReal = Seconds;
        WriteTime();
    }

    protected override void OnDisable() => StopCountdown();

    protected override void Update()
    {
        if (!_isStart)
        {
            return;
        }

        var shown = Seconds;
        _secondReal -= Time.Delta;
        if (_secondReal <= Tolerance && !IsItCompleted())
        {
            BorrowMinute();
        }

        // Minutes run from 59 to 00, and the odd seconds before them must too, or a value would be skipped.
        // Seconds alone run down to 01.
        Seconds = Math.Max((int)Math.Ceiling(_secondReal - Tolerance) - (_roundsDown ? 1 : 0), 0);
        if (Seconds != shown || IsItCompleted())
        {
            CheckTime();
        }
    }

    private void BorrowMinute()
    {
        (Hours, Minutes) = Minutes > 0 ? (Hours, Minutes - 1) : (Hours - 1, Sixty - 1);
        _secondReal += Sixty;
    }
}
