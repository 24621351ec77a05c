using Brevantor.Game.GuardEvent.Scope;

namespace Brevantor.Game.GuardEvent.MarbleThrow;

/// <summary>A marble player, kneeling at the line beside their partner.</summary>
public sealed class ThrowMarbleCharController : NewEventBaseCharController
{
    public const string OffsetParameter = "Offset";

    private const float LargestOffset = 0.9f;

    public required IReadOnlyList<string> animationNames { get; init; }
    public required Animator mAnimator { get; init; }
    public required NewEventCharRagdollController ragdoll { get; init; }

    /// <summary>Starts one of the first two idle moves, part way through, so that the row is out of step.</summary>
    public void PlayRandAnim(int randAnim)
    {
        var offset = Rng.Range(0f, LargestOffset);
        mAnimator.SetFloat(OffsetParameter, offset);
        mAnimator.Play(animationNames[randAnim], offset);
    }

    public void SetTarget(bool isTarget)
    {
        _isTarget = isTarget;
        OnSelection();
        OnDeSelection();
    }

    public override void OnDead()
    {
        base.OnDead();
        ragdoll.OnShot();
    }
}
