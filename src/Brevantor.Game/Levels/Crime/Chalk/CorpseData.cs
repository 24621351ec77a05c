namespace Brevantor.Game.Levels.Crime.Chalk;

/// <summary>The body of one crime scene, and the rig that lays its limbs out.</summary>
public sealed record CorpseData(
    SceneObject corpseGO, ConstraintGroup corpseRig, IReadOnlyList<TwoBoneIk> IKConstraints);
