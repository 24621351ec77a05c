/*
 * Fills the getaway bar with the share of the way from the enemy's start to the finish, both
 * measured once on waking.
 */
namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>How far the enemy has to go to the finish.</summary>
public sealed class UIManager : Component
{
    public required Image finishBar { get; init; }
    public required SceneObject enemyCar { get; init; }
    public required SceneObject finishPoint { get; init; }

    public float startZ { get; private set; }
    public float endZ { get; private set; }

    protected override void Awake() => (startZ, endZ) = (enemyCar.Position.Z, finishPoint.Position.Z);

    /// <summary>
    /// From 150 to 1050, an enemy at Z 600 gives 450 / 900, a half-full bar.
    /// </summary>
    protected override void PhysicsUpdate() =>
        finishBar.FillAmount = (enemyCar.Position.Z - startZ) / (endZ - startZ);
}
