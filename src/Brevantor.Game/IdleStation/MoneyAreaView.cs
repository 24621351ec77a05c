/*
 * Holds the station's money areas and registers itself with the scope, together with the presenter
 * that fills them.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class MoneyAreaView : RegisterModule
{
    public required IReadOnlyList<MoneyArea> MoneyAreas { get; init; }

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<MoneyAreaPresenter>();
    }
}
