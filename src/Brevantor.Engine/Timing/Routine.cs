/*
 * Runs an iterator, and those nested in it, from one wait to the next. Advance steps the innermost
 * iterator until it yields something to wait for, BeginWait notes that with its frame and
 * deadline, and ResumeIfDue goes on once IsDue agrees. RoutineRunner makes these calls and catches
 * what they throw.
 */
using static Brevantor.Engine.Timing.Wait;

namespace Brevantor.Engine.Timing;

/// <summary>
/// A running iterator. It may yield null or a <see cref="Wait"/>, an <see cref="IWaitable"/>, or another iterator,
/// which runs in its place until it ends.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Component host;
    private readonly int epoch;
    private Stack<IEnumerator>? callers;
    private IEnumerator? steps;
    private object waitingFor = NextFrame;
    private double deadline;
    private int yieldedFrame;

    internal Routine(Component host, IEnumerator? steps)
    {
        this.host = host;
        this.steps = steps;
        // The routine counts as done as soon as the host's epoch differs from this one, without
        // being stopped itself.
        epoch = host.RoutineEpoch;
    }

    public bool IsDone => steps == null || epoch != host.RoutineEpoch;

    internal bool WaitsForEndOfFrame => waitingFor == EndOfFrame;

    public void Stop() => steps = null;

    internal void ResumeIfDue(bool isHeld)
    {
        // The frame check keeps a routine from resuming in the frame it yielded in, as the
        // deadline of NextFrame has already passed by then.
        if (yieldedFrame < Time.Frame && IsDue(isHeld && !host.RunsWhileHeld))
        {
            Advance();
        }
    }

    /// <summary>Runs to the next wait.</summary>
    internal void Advance()
    {
        while (!IsDone && steps is { } running)
        {
            var hasYielded = running.MoveNext();
            // The step may have stopped this very routine; going on would pop a caller and bring
            // it back to life.
            if (IsDone)
            {
                return;
            }

            if (!hasYielded)
            {
                steps = callers is { Count: > 0 } ? callers.Pop() : null;
            }
            else if (running.Current is IEnumerator nested)
            {
                (callers ??= new()).Push(running);
                steps = nested;
            }
            else
            {
                BeginWait(running.Current ?? NextFrame);
                return;
            }
        }
    }

    private void BeginWait(object yielded)
    {
        var clocks = World.Current.Clocks;
        yieldedFrame = clocks.Frame;
        waitingFor = yielded is Wait or IWaitable
            ? yielded
            : throw new InvalidOperationException($"A routine of {host} cannot wait for a {yielded.GetType().Name}.");
        if (yielded is Wait wait)
        {
            var now = wait.Kind == WaitKind.RealSeconds ? clocks.RealNow : clocks.Now;
            // A negative or NaN duration counts as zero. At normal speed, Seconds(0.5f) yielded in
            // frame 100 is due in frame 130.
            deadline = now + (wait.Duration > 0 ? wait.Duration : 0) - Clocks.Tolerance;
        }
    }

    /// <summary>
    /// A hold stops only scaled waits, NextFrame among them. EndOfFrame falls through to false, as
    /// ResumeEndOfFrame alone wakes it.
    /// </summary>
    private bool IsDue(bool isHeld) => waitingFor switch
    {
        Wait { Kind: WaitKind.ScaledSeconds } => !isHeld && World.Current.Clocks.Now >= deadline,
        Wait { Kind: WaitKind.RealSeconds } => World.Current.Clocks.RealNow >= deadline,
        Wait { Condition: { } condition } => condition(),
        IWaitable waitable => waitable.IsDone,
        _ => false,
    };
}
