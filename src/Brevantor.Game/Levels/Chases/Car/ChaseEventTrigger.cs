namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>Something by the road that happens as the police car goes by.</summary>
public sealed class ChaseEventTrigger : Component, ITriggerListener
{
    public required Animator animator { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == ChaseTags.Player)
        {
            animator.SetTrigger("Play");
        }
    }
}
