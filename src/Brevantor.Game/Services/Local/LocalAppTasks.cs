namespace Brevantor.Game.Services.Local;

/// <summary>On a desktop the game is the only task there is.</summary>
public sealed class LocalAppTasks : IAppTasks
{
    public int OwnTaskId => Environment.ProcessId;

    public IReadOnlyList<IAppTasks.AppTask> List() => [new(OwnTaskId, BrevantorGame.Title, BrevantorGame.Title)];

    public Task FinishAndRemove(int taskId) => Task.CompletedTask;
}
