namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>How far the fleeing car has to go to get away.</summary>
public sealed class HelicopterUIManager : Component
{
    public required Image fillBar { get; init; }
    public required float pathEndValue { get; init; }
    public required CarPathFollower enemy { get; init; }

    protected override void PhysicsUpdate() => fillBar.FillAmount = enemy.distanceTravelled / pathEndValue;
}
