/*
 * Holds the station's decorations and registers itself with the scope, together with the presenter
 * that places them.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class DecorationsView : RegisterModule
{
    public required IReadOnlyList<Decorations> Decorations { get; init; }

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<DecorationsPresenter>();
    }
}
