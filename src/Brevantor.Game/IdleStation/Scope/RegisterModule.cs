namespace Brevantor.Game.IdleStation.Scope;

/// <summary>
/// A view of the station: a scene component that puts itself and its presenter into the station's scope.
/// </summary>
public abstract class RegisterModule : Component
{
    public virtual void Register(ScopeBuilder builder)
    {
    }
}
