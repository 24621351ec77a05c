namespace Brevantor.Game.Services;

/// <summary>Brings a service's answer back to the game.</summary>
internal static class ServiceResults
{
    /// <summary>Calls back on the main thread, on a later frame, however and wherever the task ends.</summary>
    public static void Then<TTask>(this TTask task, Action<TTask> continuation)
        where TTask : Task
    {
        var world = World.Current;
        task.ContinueWith(
            _ => world.Post(() => continuation(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
