namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>Sets a group of traffic off as the fleeing car comes by, so that the streets fill up around it.</summary>
public sealed class MovementTrigger : Component, ITriggerListener
{
    public required IReadOnlyList<ConstantMove> group { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.EnemyCar)
        {
            foreach (var vehicle in group)
            {
                vehicle.StartMovement();
            }
        }
    }
}
