namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>How far the suspect has to go to the finish.</summary>
public sealed class MotoFinishUI : Component
{
    public required Image fillbar { get; init; }
    public required MotoPathFollower enemy { get; init; }

    /// <summary>The distance along the suspect's path at which the finish lies.</summary>
    public required float endValue { get; init; }

    protected override void PhysicsUpdate() => fillbar.FillAmount = enemy.GetDistance() / endValue;
}
