namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>The weapon of one crime scene, as it lies hidden and as it is held up once found.</summary>
/// <param name="weaponFoundTransform">Where the found weapon floats, in its parent's space.</param>
/// <param name="sceneActiveObjects">Shown while this scene is played.</param>
/// <param name="fakeWeapon">The hidden weapon that the x-ray sees.</param>
/// <param name="fingerPrintAnimator">Plays "Idle", then "FoundAnimation" once the prints are up.</param>
public sealed record Weapons(
    PositionRotationHolder weaponFoundTransform, IReadOnlyList<SceneObject> sceneActiveObjects, SceneObject fakeWeapon,
    SceneObject realWeapon, Animator fingerPrintAnimator);
