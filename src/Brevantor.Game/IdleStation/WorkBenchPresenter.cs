/*
 * Answers bus events on behalf of all the workbenches: it starts a bench's payment, tells the
 * benches which area is next for sale, and publishes those that can take a customer. It holds no
 * state beyond the view, and Dispose mirrors Initialize.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>
/// Places the workbenches, says which of them are free for a customer, and has them pay for a service.
/// </summary>
public sealed class WorkBenchPresenter(WorkBenchView view) : IScopeEntry, IDisposable
{
    public void Initialize()
    {
        ZelkBus.Subscribe<WorkBenchType>(IdleEvents.EARN_MONEY_FROM_WORKBENCH, EarnMoney);
        ZelkBus.Subscribe<bool>(IdleEvents.SET_NEXT_PURCHASABLE_OBJECT, SelectNextArea);
        ZelkBus.Subscribe(IdleEvents.GIVE_TARGETS, GiveTargets);
    }

    public void Dispose()
    {
        ZelkBus.Unsubscribe<WorkBenchType>(IdleEvents.EARN_MONEY_FROM_WORKBENCH, EarnMoney);
        ZelkBus.Unsubscribe<bool>(IdleEvents.SET_NEXT_PURCHASABLE_OBJECT, SelectNextArea);
        ZelkBus.Unsubscribe(IdleEvents.GIVE_TARGETS, GiveTargets);
    }

    private void EarnMoney(WorkBenchType type)
    {
        // Only the first bench of the type pays; a type without a bench, such as FirstMoneyArea,
        // may match none and then nothing happens.
        foreach (var workbench in view.Workbenches)
        {
            if (workbench.WorkBenchType == type)
            {
                workbench.EarnLoop(workbench.AmountEarnMoney);
                return;
            }
        }
    }

    private void SelectNextArea(bool first)
    {
        var next = DataModel.NextPurchasableArea.Value;
        foreach (var workbench in view.Workbenches)
        {
            workbench.CheckAmINext(next, first);
        }
    }

    /// <summary>
    /// Replies with a fresh list of benches bought and not busy, which may be empty.
    /// </summary>
    private void GiveTargets() => ZelkBus.Publish(
        IdleEvents.TAKE_TARGETS, view.Workbenches.Where(bench => bench is { HaveIArea: true, IsBusy: false }).ToList());
}
