namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// A car on a fixed way through the city: the fleeing car, which sets off at once, or a police car, which gives chase
/// with its siren once the fleeing car is on its way.
/// </summary>
public sealed class CarPathFollower : Component, IResetable
{
    private const float HeadStart = 10;

    public required HelicopterGameManager gameManager { get; init; }
    public required BezierPath path { get; init; }
    public CarPathFollower? enemyCar { get; init; }
    public required float speed { get; init; }
    public float waitTime { get; init; }
    public bool isCop { get; init; }
    public IReadOnlyList<SceneObject> trs { get; init; } = [];
    public IReadOnlyList<ETransform> transforms { get; init; } = [];

    public bool canMove { get; private set; }
    public float distanceTravelled { get; private set; }

    public float GetDistance() => distanceTravelled;

    public void Reseting()
    {
        distanceTravelled = 0;
        canMove = false;
        RestoreTransforms();
        canMove = !isCop;
        Place();
    }

    public void RestoreTransforms()
    {
        foreach (var (index, each) in trs.Index())
        {
            (each.LocalPosition, each.LocalAngles) = (transforms[index].pos, transforms[index].rot);
        }
    }

    public IEnumerator Starter()
    {
        yield return Wait.Seconds(waitTime);
        yield return Wait.NextFrame;
        canMove = true;
    }

    protected override void Update()
    {
        if (isCop && !canMove && enemyCar?.distanceTravelled > HeadStart)
        {
            SoundManager.instance?.Play(WhichSound.Siren);
            canMove = true;
        }

        if (canMove && gameManager.IsThatState(HelicopterState.None))
        {
            distanceTravelled += speed * Time.Delta;
            Place();
        }
    }

    private void Place()
    {
        Object.Position = path.PointAt(distanceTravelled);
        Object.Rotation = path.RotationAt(distanceTravelled);
    }
}
