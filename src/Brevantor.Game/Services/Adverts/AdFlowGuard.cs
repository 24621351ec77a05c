/*
 * Samples on pause whether a full-screen advert is pending, and on resume starts a routine that
 * acts on that sample. The routine first finishes the app's other tasks and reports them to
 * analytics. If the advert was pending at the pause and still is after the first wait, it waits
 * again and asks the mediation to release it. EnsureCreated has to run first; later calls keep the
 * same component.
 */
namespace Brevantor.Game.Services.Adverts;

/// <summary>
/// When the game comes back from the background, clears away tasks that an advert left behind, and releases a
/// full-screen advert that never reported its close, so that nothing waits on it for ever.
/// </summary>
public sealed class AdFlowGuard : Component
{
    private const float OrphanTaskCheckDelaySeconds = 0.5f;
    private const float HiddenCallbackGraceSeconds = 3;

    private static readonly InstanceSlot<AdFlowGuard> _instance = new();

    private bool _pausedWhilePending;
    private Routine? _resumeRoutine;

    private static bool IsAdPending => MediationApplovinMAX.Instance?.IsFullscreenPending == true;

    public static void EnsureCreated() =>
        _instance.Value ??= SceneStack.Current.KeptRoot.AddChild("[AdFlowGuard]").Add(new AdFlowGuard());

    protected override void OnPause(bool paused)
    {
        _resumeRoutine?.Stop();
        // Reads the flag before the next line overwrites it: a pause stores the sample, and the
        // resume passes it on and clears it. A new pause stops a check still waiting, so the next
        // resume starts its waits afresh.
        _resumeRoutine = paused ? null : StartRoutine(CheckAfterResume(_pausedWhilePending));
        _pausedWhilePending = paused && IsAdPending;
    }

    private static IEnumerator CheckAfterResume(bool adWasPending)
    {
        yield return Wait.RealSeconds(OrphanTaskCheckDelaySeconds);
        RemoveOrphanTasks(adWasPending);
        if (adWasPending && IsAdPending)
        {
            yield return Wait.RealSeconds(HiddenCallbackGraceSeconds);
            MediationApplovinMAX.Instance?.ReleaseStuckFullscreen();
        }
    }

    private static void RemoveOrphanTasks(bool adWasPending)
    {
        // A throw here would end the calling routine before its release step, so it is only
        // logged.
        try
        {
            var system = Backends.AppTasks;
            var tasks = system.List();
            // With tasks 7, 8 and 9 and own id 8, tasks 7 and 9 go; a lone task is left without
            // comparing ids.
            var orphans = tasks.Count < 2 ? [] : tasks.Where(task => task.Id != system.OwnTaskId).ToList();
            orphans.ForEach(orphan => Finish(orphan, adWasPending));
            if (orphans.Count > 0)
            {
                var topActivities = orphans.Select(orphan => DescribeComponent(orphan.TopActivity));
                AmplitudeManager.SendAmplitudeEvent("orphan_task_removed", new()
                {
                    ["count"] = orphans.Count,
                    ["top_activity"] = string.Join(',', topActivities),
                    ["ad_pending"] = adWasPending,
                });
            }
        }
        catch (Exception exception)
        {
            Log.Warning("[AdFlowGuard] Task kontrolu basarisiz: " + exception.Message);
        }
    }

    private static void Finish(IAppTasks.AppTask orphan, bool adWasPending)
    {
        var (top, root) = (DescribeComponent(orphan.TopActivity), DescribeComponent(orphan.BaseActivity));
        Log.Warning(
            $"[AdFlowGuard] Sahipsiz task kapatiliyor: id={orphan.Id} top={top} base={root} adPending={adWasPending}");
        // A failure reported on completion is logged here, as it does not reach the caller's
        // catch.
        Backends.AppTasks.FinishAndRemove(orphan.Id).Then(finishing =>
        {
            if (finishing.Exception?.GetBaseException() is { } failure)
            {
                Log.Warning("[AdFlowGuard] finishAndRemoveTask: " + failure.Message);
            }
        });
    }

    private static string DescribeComponent(string? name) => string.IsNullOrEmpty(name) ? "?" : name;
}
