namespace Brevantor.Game.Runtime.Authoring;

/// <summary>A camera move: its position and its angles over time.</summary>
public readonly record struct CamAnimationDatas(AnimationCurver posVal, AnimationCurver rotVal, float movementTime);
