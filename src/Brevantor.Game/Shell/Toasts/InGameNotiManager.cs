/*
 * Queues short messages and plays them on a fixed set of reusable toast views. ShowMessage and
 * ShowQuestMessage go to separate pools, so a run of quest messages does not delay a general one.
 * Within a pool, Show adds to the queue and a single routine, ShowAll, empties it.
 */
namespace Brevantor.Game.Shell.Toasts;

/// <summary>
/// Short notices, from a general pool and a quest pool. Each starts its toasts in order, a moment apart.
/// </summary>
public sealed class InGameNotiManager : Singleton<InGameNotiManager>
{
    private const float SpacingSeconds = 0.35f;

    public required IReadOnlyList<InGameNotification> notifications { get; init; }
    public required IReadOnlyList<InGameNotification> questNotifications { get; init; }

    /// <summary>
    /// Made on first use, because a field initializer can reach neither this nor the lists set by
    /// init.
    /// </summary>
    private Pool General => field ??= new Pool(this, notifications);
    private Pool Quests => field ??= new Pool(this, questNotifications);

    public void ShowMessage(string message) => General.Show(message);

    public void ShowQuestMessage(string message) => Quests.Show(message);

    private sealed class Pool(Component host, IReadOnlyList<InGameNotification> views)
    {
        private readonly Queue<string> waiting = new();
        private Routine? showing;
        private int next;

        public void Show(string message)
        {
            waiting.Enqueue(message);
            // True when no routine has run yet or the last has finished; one still running will
            // pick the message up itself.
            if (showing is not { IsDone: false })
            {
                showing = host.StartRoutine(ShowAll());
            }
        }

        private IEnumerator ShowAll()
        {
            while (waiting.TryDequeue(out var message))
            {
                views[next].Play(message);
                // Goes round the views and keeps its place between runs: with three views, 0, 1,
                // 2, then 0 again.
                next = (next + 1) % views.Count;
                yield return Wait.Seconds(SpacingSeconds);
            }
        }
    }
}
