namespace Brevantor.Game.Services.Adverts;

/// <summary>The operating system's list of this app's tasks, in which an advert may leave one behind.</summary>
public interface IAppTasks
{
    int OwnTaskId { get; }

    IReadOnlyList<AppTask> List();

    Task FinishAndRemove(int taskId);

    sealed record AppTask(int Id, string? TopActivity, string? BaseActivity);
}
