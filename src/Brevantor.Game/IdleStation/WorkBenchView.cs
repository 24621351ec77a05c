/*
 * Puts the list of workbenches into the scope along with the presenter that serves them.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class WorkBenchView : RegisterModule
{
    public required IReadOnlyList<Workbench> Workbenches { get; init; }

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<WorkBenchPresenter>();
    }
}
