namespace Brevantor.Engine.Timing;

/// <summary>Work that belongs to no object and is asked once a frame, between the routines and the tweens.</summary>
public sealed class FrameTasks
{
    private readonly List<(Func<bool>? Advance, int Frame)> tasks = [];

    /// <summary>
    /// Calls the task in every frame after this one, held or not, until it answers false or throws.
    /// </summary>
    public void RunWhile(Func<bool> advance) => tasks.Add((advance, Time.Frame));

    internal void Advance()
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i] is ({ } advance, var frame) && frame < Time.Frame && !GoesOn(advance))
            {
                tasks[i] = default;
            }
        }

        tasks.RemoveAll(static task => task.Advance == null);
    }

    private static bool GoesOn(Func<bool> advance)
    {
        try
        {
            return advance();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return false;
        }
    }
}
