namespace Brevantor.Game.Runtime.Authoring;

/// <summary>Turns a start pose and an end pose into the curves of a camera move.</summary>
public sealed class AnimatedPositionRotationInspector : Component
{
    public Vector3 startPositions { get; set; }
    public Vector3 endPositions { get; set; }
    public Vector3 startRotations { get; set; }
    public Vector3 endRotations { get; set; }
    public CamAnimationDatas animData { get; private set; }

    public void CreateAnimDatas() => animData = new(
        AnimationCurver.Between(startPositions, endPositions),
        AnimationCurver.Between(startRotations, endRotations),
        movementTime: 0);
}
