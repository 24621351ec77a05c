namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>Something left in the road, which scatters when the police car drives into it.</summary>
public sealed class TrapCrash : Component
{
    private const float Fade = 0.1f;

    public required Animator animator { get; init; }

    public void Crash() => animator.CrossFade("Crash", Fade);
}
