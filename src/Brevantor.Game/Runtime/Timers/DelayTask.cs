namespace Brevantor.Game.Runtime.Timers;

/// <summary>
/// A one-shot timer that never completes in the frame that made it. It outlives its owner, who must dispose it to
/// keep its actions from running.
/// </summary>
public sealed class DelayTask : IDisposable
{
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

        LifelongHost.Run(CompleteAfter(WaitOf(delayTime, delayType)));
    }

    private enum Outcome
    {
        Pending,
        Succeeded,
        Cancelled,
        Refused,
    }

    /// <summary>A new task; this one is not touched.</summary>
    public DelayTask Delay(float seconds, DelayType delayType = DelayType.Scaled) => TimerUtils.Delay(seconds, delayType);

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
        LifelongHost.Run(ReportSteps(WaitOf(step, delayType), action));
        return this;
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

    private static Wait WaitOf(float seconds, DelayType delayType) =>
        delayType == DelayType.Scaled ? Wait.Seconds(seconds) : Wait.RealSeconds(seconds);

    private IEnumerator CompleteAfter(Wait wait)
    {
        yield return wait;
        if (outcome == Outcome.Pending)
        {
            outcome = Outcome.Succeeded;
            actions.ForEach(Guard.Run);
            actions.Clear();
        }
    }

    private IEnumerator ReportSteps(Wait step, Action<float>? action)
    {
        var elapsed = 0f;
        while (elapsed < delayTime)
        {
            yield return step;
            if (outcome == Outcome.Cancelled)
            {
                yield break;
            }

            elapsed += step.Duration;
            action?.Invoke(elapsed);
        }
    }
}
