namespace Brevantor.Engine.Animation;

/// <summary>Advances every running animator, then lets the constraints adjust what they posed.</summary>
internal sealed class AnimationSystem
{
    private readonly List<Animator> animators = [];

    public List<Constraint> Constraints { get; } = [];

    public void Add(Animator animator)
    {
        if (!animator.IsListed)
        {
            animator.IsListed = true;
            animators.Add(animator);
        }
    }

    public void Advance(bool isHeld)
    {
        // Last first, since one constraint may have turned a bone on top of another.
        for (var i = Constraints.Count - 1; i >= 0; i--)
        {
            Constraints[i].Release();
        }

        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i] is { IsRunning: true } animator && (!isHeld || animator.InRealTime))
            {
                Guard.Run(animator, static running => running.Advance());
            }
        }

        animators.RemoveAll(static animator => !(animator.IsListed = animator.IsRunning));
        Constraints.ForEach(static constraint => Guard.Run(constraint, static running => running.Apply()));
    }
}
