using Brevantor.Art.Dogs;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>Keeps the police dog in step with the cop and on the lead.</summary>
public sealed class DogAtHeel : Component
{
    private const float FadeSeconds = 0.3f;

    public required Dog Dog { get; init; }
    public required AnimatorState Walk { get; init; }
    public required LineRenderer Lead { get; init; }

    protected override void LateUpdate()
    {
        var (cop, animator) = (CharController.Instance, Dog.Animator);
        if (animator.Speed == 0)
        {
            // The cop halts the dog by stopping its clips. A trained dog sits instead of freezing mid-stride.
            animator.Speed = 1;
            animator.CrossFade("Sit", FadeSeconds);
        }
        else if (cop.isActive)
        {
            animator.CrossFade(Walk.Name, FadeSeconds);
            Walk.Speed = cop.tempMoveSpeed / Moves.Walk.GroundSpeed / animator.Speed;
        }

        if (cop.currentPoliceAnimator?.Object is Person officer)
        {
            (Lead.Points[0], Lead.Points[1]) = (officer.RightGrip.Position, Dog.Collar.Position);
        }
    }
}
