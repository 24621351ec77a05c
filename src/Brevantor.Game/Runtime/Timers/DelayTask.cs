namespace Brevantor.Game.Runtime.Timers;

/// <summary>
/// A one-shot timer that never completes in the frame that made it. It outlives its owner, who must dispose it to
/// keep its actions from running.
/// </summary>
public sealed class DelayTask : IDisposable
{
    // Sums of sixtieths fall a hair short of whole numbers.
    private const double Tolerance = 1e-5;

    private readonly float delayTime;
    private readonly List<Action> actions = [];
    private Outcome outcome;

    internal DelayTask(float delayTime, DelayType delayType)
    {
        this.delayTime = delayTime;
        if (delayTime < 0)
        {
            outcome = Outcome.Refused;
            Log.Error(FormattableString.Invariant($"A delay task cannot wait for {delayTime} s."));
            return;
        }

        After(delayTime, delayType, Complete);
    }

    private enum Outcome
    {
        Pending,
        Succeeded,
        Cancelled,
        Refused,
    }

    /// <summary>A new task; this one is not touched.</summary>
    public DelayTask Delay(float seconds, DelayType delayType = DelayType.Scaled) =>
        TimerUtils.Delay(seconds, delayType);

    /// <summary>A new task; this one is not touched.</summary>
    public DelayTask NextFrame() => TimerUtils.NextFrame();

    /// <summary>Runs the action when the wait ends, or at once if it has.</summary>
    public DelayTask OnComplete(Action action)
    {
        if (outcome == Outcome.Pending)
        {
            actions.Add(action);
        }
        else if (outcome == Outcome.Succeeded)
        {
            Guard.Run(action);
        }

        return this;
    }

    public DelayTask OnComplete<T>(Action<T>? action, T data) => OnComplete(() => action?.Invoke(data));

    public DelayTask OnComplete<T1, T2>(Action<T1, T2>? action, T1 data1, T2 data2) =>
        OnComplete(() => action?.Invoke(data1, data2));

    /// <summary>Reports the elapsed seconds after every step. The last report may overshoot the delay.</summary>
    public DelayTask OnUpdate(float step, Action<float>? action, DelayType delayType = DelayType.Scaled)
    {
        StepFrom(0);
        return this;

        void StepFrom(float elapsed)
        {
            if (elapsed < delayTime)
            {
                After(step, delayType, () =>
                {
                    action?.Invoke(elapsed + step);
                    StepFrom(elapsed + step);
                });
            }
        }
    }

    public void Dispose()
    {
        if (outcome == Outcome.Pending)
        {
            outcome = Outcome.Cancelled;
            actions.Clear();
            ZelkLogger.Log("DelayTask has been disposed and cancelled.");
        }
    }

    /// <summary>Calls back when the seconds have passed, unless the task is cancelled first.</summary>
    private void After(float seconds, DelayType delayType, Action then)
    {
        var left = (double)seconds;
        World.Current.Tasks.RunWhile(() =>
        {
            left -= delayType == DelayType.Scaled ? Time.Delta : Time.RealDelta;
            var goesOn = outcome != Outcome.Cancelled;
            if (goesOn && left <= Tolerance)
            {
                then();
                return false;
            }

            return goesOn;
        });
    }

    private void Complete()
    {
        outcome = Outcome.Succeeded;
        actions.ForEach(Guard.Run);
        actions.Clear();
    }
}
