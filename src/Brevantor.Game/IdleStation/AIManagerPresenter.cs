/*
 * Hands out customers and workbenches in answer to bus events, using the IsBusy flags to keep two
 * requests from taking the same one. CALL_AI claims a customer and sends it to the given line
 * point; SPAWN_AI_CUSTOMER passes the customer at a point on to a workbench and frees the point.
 * The free workbenches come by a round trip: ChooseTarget publishes GIVE_TARGETS, and TakeTargets
 * stores the answer in the view.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Calls free customers to the line, and sends the one at its head to a free bought workbench.</summary>
public sealed class AIManagerPresenter(AIManagerView view) : IScopeEntry, IDisposable
{
    public void Initialize()
    {
        ZelkBus.Subscribe<WaitingLinePoint>(IdleEvents.CALL_AI, CallingAI);
        ZelkBus.Subscribe<WaitingLinePoint>(IdleEvents.SPAWN_AI_CUSTOMER, SpawnAI);
        ZelkBus.Subscribe<List<Workbench>>(IdleEvents.TAKE_TARGETS, TakeTargets);
        foreach (var customer in view.AIControllers)
        {
            customer.OutPoint = view.OutPoint;
        }
    }

    public void Dispose()
    {
        ZelkBus.Unsubscribe<WaitingLinePoint>(IdleEvents.CALL_AI, CallingAI);
        ZelkBus.Unsubscribe<WaitingLinePoint>(IdleEvents.SPAWN_AI_CUSTOMER, SpawnAI);
        ZelkBus.Unsubscribe<List<Workbench>>(IdleEvents.TAKE_TARGETS, TakeTargets);
    }

    private void CallingAI(WaitingLinePoint point)
    {
        if (ChooseAI() is { } customer)
        {
            (point.IsBusy, point.controller) = (true, customer);
            customer.GoLine(point);
        }
    }

    private void SpawnAI(WaitingLinePoint point)
    {
        // The customer is checked first, so a workbench is claimed only when there is someone to
        // send. If either is missing, the point stays as it was.
        if (point.controller is not { } customer || ChooseTarget() is not { } workbench)
        {
            return;
        }

        customer.TakeTarget(workbench);
        (point.IsBusy, point.InLine) = (false, false);
        ZelkBus.Publish(IdleEvents.SET_LINE);
    }

    private void TakeTargets(List<Workbench> free) => view.WorkBenchs = free;

    private AIController? ChooseAI()
    {
        var free = view.AIControllers.Where(customer => !customer.IsBusy).ToList();
        if (free.Count == 0)
        {
            return null;
        }

        var chosen = Rng.Pick(free);
        chosen.IsBusy = true;
        return chosen;
    }

    private Workbench? ChooseTarget()
    {
        // The answer must arrive during this publish, because the next line already reads the
        // list.
        ZelkBus.Publish(IdleEvents.GIVE_TARGETS);
        if (view.WorkBenchs.Count == 0)
        {
            return null;
        }

        var chosen = Rng.Pick(view.WorkBenchs);
        chosen.IsBusy = true;
        return chosen;
    }
}
