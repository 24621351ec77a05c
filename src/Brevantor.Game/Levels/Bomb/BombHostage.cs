namespace Brevantor.Game.Levels.Bomb;

/// <summary>A person with a bomb strapped on: the body, its voice, where the bomb sits and the face.</summary>
public sealed record BombHostage(
    SceneObject body, Animator animator, RagdollController ragdoll, bool isMale, SceneObject chestBombTarget,
    Animator head);
