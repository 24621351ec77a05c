namespace Brevantor.Game.Levels.Street;

/// <summary>Carries its object along a walk road or a run road. Its owner, cop or runner, steps it.</summary>
public sealed class PoliceMovementRoadController : Component
{
    public const float ChaseSpeed = 10;
    private const float CoastSeconds = 0.75f;

    public BezierPath? walkPath { get; set; }
    public BezierPath? runPath { get; set; }
    public float walkspeed { get; init; } = 5;
    public float runSpeed { get; init; } = 5;

    public bool isActive { get; set; }
    public bool isRunner { get; private set; }
    public BezierPath? currentSelectedPath { get; private set; }
    public float currentSpeed { get; private set; }
    public float distanceTravelled { get; private set; }

    /// <summary>How much of the present road lies behind, 0 to 1.</summary>
    public float completedAmount { get; private set; }

    public void AssingNewRoadPaths(BezierPath walk, BezierPath run) => (walkPath, runPath) = (walk, run);

    public void OnLevelInit(bool isRunner = false)
    {
        this.isRunner = isRunner;
        OnLevelReset();
    }

    public void OnLevelReset()
    {
        isActive = false;
        Enter(walkPath, walkspeed);
    }

    /// <summary>Switches to the run road, bent so that it begins right here.</summary>
    public void SetRunPath()
    {
        runPath?.MoveAnchor(0, runPath.ToLocal(Object.Position));
        Enter(runPath, runSpeed);
    }

    public void SetCurrentSpeed(float speed) => currentSpeed = speed;

    public void OnPathChanged() => distanceTravelled = runPath?.ClosestDistance(Object.Position) ?? 0;

    public void MyUpdate()
    {
        if (isActive)
        {
            MoveOnPath();
        }
    }

    public void MoveOnPath()
    {
        if (currentSelectedPath is { } path)
        {
            distanceTravelled += currentSpeed * Time.Delta;
            Object.Position = path.PointAt(distanceTravelled);
            Object.Rotation = path.RotationAt(distanceTravelled);
            completedAmount = path.FractionAt(distanceTravelled);
        }
    }

    /// <summary>A routine that lets a sprint die away, reporting the share of it that is left.</summary>
    public IEnumerator CoastToAHalt(Action<float> onStride, Action? onHalt = null)
    {
        for (var elapsed = 0f; elapsed <= CoastSeconds; elapsed += Time.Delta)
        {
            var share = 1 - elapsed / CoastSeconds;
            currentSpeed = ChaseSpeed * share;
            onStride(share);
            yield return null;
        }

        onStride(0);
        onHalt?.Invoke();
    }

    private void Enter(BezierPath? path, float speed) =>
        (currentSelectedPath, currentSpeed, distanceTravelled, completedAmount) = (path, speed, 0, 0);
}
