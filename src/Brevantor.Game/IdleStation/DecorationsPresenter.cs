using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>Places every decoration as bought, for sale or not yet, whenever the station moves on.</summary>
public sealed class DecorationsPresenter(DecorationsView view) : IScopeEntry, IDisposable
{
    public void Initialize() => ZelkBus.Subscribe<bool>(IdleEvents.SET_NEXT_PURCHASABLE_OBJECT, SelectNextArea);

    public void Dispose() => ZelkBus.Unsubscribe<bool>(IdleEvents.SET_NEXT_PURCHASABLE_OBJECT, SelectNextArea);

    private void SelectNextArea(bool first)
    {
        var next = DataModel.NextPurchasableArea.Value;
        foreach (var decoration in view.Decorations)
        {
            decoration.CheckAmINext(next, first);
        }
    }
}
