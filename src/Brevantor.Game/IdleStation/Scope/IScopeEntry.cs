namespace Brevantor.Game.IdleStation.Scope;

/// <summary>Told once, when every entry point of its scope has been made, in the order they were registered.</summary>
public interface IScopeEntry
{
    void Initialize();
}
