namespace Brevantor.Game.Levels.Crime.Questioning;

/// <summary>One suspect: the body, face and gun that act, and the questioning, which opens at its first line.</summary>
public sealed record CheckStage(
    Animator bodyAnimator, Animator headAnimator, Animator gunAnimator, IReadOnlyList<Speech> speechies);
