namespace Brevantor.Game.Levels.Baggage;

/// <summary>A passenger's right hand: the bone a bag hangs from, and the target that the arm reaches for.</summary>
public sealed class BaggageCharacterController : Component
{
    public required SceneObject rightHandTarget { get; init; }
    public required SceneObject rightHand { get; init; }

    public SceneObject GetRightHand() => rightHand;

    public void SetRightHandTarget(Vector3 position, Vector3 angles) =>
        (rightHandTarget.LocalPosition, rightHandTarget.LocalAngles) = (position, angles);

    public void DoRightHandTargetMove(Vector3 position, Vector3 angles, float seconds)
    {
        rightHandTarget.TweenLocalPosition(position, seconds);
        rightHandTarget.TweenLocalRotation(angles, seconds);
    }
}
