/*
 * Puts the waiting places into the scope together with the presenter that runs them, which
 * receives this view through its constructor.
 */
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

public sealed class WaitingLineView : RegisterModule
{
    /// <summary>The first is the head of the line.</summary>
    public required IReadOnlyList<WaitingLinePoint> WaitingLinePoints { get; init; }

    public override void Register(ScopeBuilder builder)
    {
        builder.RegisterComponent(this);
        builder.RegisterEntryPoint<WaitingLinePresenter>();
    }
}
