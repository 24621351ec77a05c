namespace Brevantor.Game.Levels.BreathTest;

/// <summary>An officer who waits hidden for an arrest scene, and the local pose it starts from.</summary>
public sealed record AnimationPuppetData(
    Animator animator, SceneObject transform, PositionRotationHolder startTransform);
