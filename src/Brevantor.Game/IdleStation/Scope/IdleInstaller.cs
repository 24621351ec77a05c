namespace Brevantor.Game.IdleStation.Scope;

/// <summary>The station's list of views. Their order is the order in which their presenters start.</summary>
public sealed class IdleInstaller : Component
{
    public required IReadOnlyList<RegisterModule> modules { get; init; }

    public void Configure(ScopeBuilder builder)
    {
        foreach (var module in modules)
        {
            module.Register(builder);
        }
    }
}
