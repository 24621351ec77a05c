namespace Brevantor.Game.IdleStation.Scope;

/// <summary>Stepped with every physics step, while its scope lives.</summary>
public interface IPhysicsStep
{
    void PhysicsStep();
}
