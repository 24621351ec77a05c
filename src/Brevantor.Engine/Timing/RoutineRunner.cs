/*
 * Keeps the routines in a list and steps each through Run, which ends and logs one that throws.
 * Start runs a routine to its first wait, Resume wakes those that are due, and ResumeEndOfFrame
 * must come last in the frame, as it also drops the finished ones.
 */
namespace Brevantor.Engine.Timing;

/// <summary>Resumes routines in the order they began. An exception ends only the routine that threw it.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerator steps)
    {
        if (!host.Object.IsLive || host.IsDestroyed)
        {
            Log.Error($"{host} cannot start a routine while its object is hidden.");
            // Already done, so a caller can yield it or ask after it like any other.
            return new Routine(host, null);
        }

        var routine = new Routine(host, steps);
        routines.Add(routine);
        Run(routine, static started => started.Advance());
        return routine;
    }

    public void Resume(bool isHeld)
    {
        Action<Routine> resume = isHeld
            ? static routine => routine.ResumeIfDue(isHeld: true)
            : static routine => routine.ResumeIfDue(isHeld: false);
        for (var i = 0; i < routines.Count; i++)
        {
            Run(routines[i], resume);
        }
    }

    public void ResumeEndOfFrame()
    {
        // The count is taken beforehand, so a routine started during this pass that waits for the
        // end of a frame gets the next one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
            {
                Run(routines[i], static routine => routine.Advance());
            }
        }

        routines.RemoveAll(static routine => routine.IsDone);
    }

    private static void Run(Routine routine, Action<Routine> step)
    {
        try
        {
            if (!routine.IsDone)
            {
                step(routine);
            }
        }
        catch (Exception exception)
        {
            routine.Stop();
            Log.Error(exception);
        }
    }
}
