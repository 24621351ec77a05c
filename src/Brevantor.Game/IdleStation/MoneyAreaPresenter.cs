using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Lays each money object that the pool hands out on the area of its workbench.</summary>
public sealed class MoneyAreaPresenter(MoneyAreaView view) : IScopeEntry, IDisposable
{
    public void Initialize() =>
        ZelkBus.Subscribe<(WorkBenchType, Money)>(IdleEvents.PUT_TO_MONEY_AREA, PutMoney);

    public void Dispose() =>
        ZelkBus.Unsubscribe<(WorkBenchType, Money)>(IdleEvents.PUT_TO_MONEY_AREA, PutMoney);

    private void PutMoney((WorkBenchType Type, Money Money) delivery)
    {
        foreach (var area in view.MoneyAreas)
        {
            if (area.WorkbenchType == delivery.Type)
            {
                area.PutMoney(delivery.Money);
                return;
            }
        }
    }
}
