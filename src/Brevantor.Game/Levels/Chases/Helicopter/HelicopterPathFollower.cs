namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// Flies the helicopter along its own path, at a pace that keeps it about forty metres behind the fleeing car: slow
/// when nearer, fast when further.
/// </summary>
public sealed class HelicopterPathFollower : Component, IResetable
{
    private const float Near = 1550;
    private const float Far = 1650;

    public required HelicopterGameManager gameManager { get; init; }
    public required BezierPath path { get; init; }
    public required SceneObject enemyCar { get; init; }

    /// <summary>What the path follower restores: the carrier's own parts, as they were built.</summary>
    public required IReadOnlyList<SceneObject> trs { get; init; }

    public required IReadOnlyList<ETransform> transforms { get; init; }

    public float speed { get; private set; }
    public float distanceTravelled { get; private set; }
    public bool canMove { get; set; }

    public void Reseting()
    {
        canMove = false;
        distanceTravelled = 0;
        RestoreTransforms();
    }

    public void RestoreTransforms()
    {
        foreach (var (index, each) in trs.Index())
        {
            (each.LocalPosition, each.LocalAngles) = (transforms[index].pos, transforms[index].rot);
        }
    }

    public void StartMovement() => canMove = true;

    protected override void Update()
    {
        if (canMove && gameManager.IsThatState(HelicopterState.None))
        {
            distanceTravelled += speed * Time.Delta;
            Object.Position = path.PointAt(distanceTravelled);
            Object.Rotation = path.RotationAt(distanceTravelled);
        }

        var d = Vector3.DistanceSquared(Object.Position, enemyCar.Position);
        speed = d >= Far ? 45 : d >= Near ? 30 : 25;
    }
}
