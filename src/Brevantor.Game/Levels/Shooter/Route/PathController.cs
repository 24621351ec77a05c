using Brevantor.Game.Levels.Shooter.Bots;

namespace Brevantor.Game.Levels.Shooter.Route;

/// <summary>
/// Walks the player from point to point of the mission's path. Each point's bots come into play on arrival, the
/// waiting ones one per fall; when all of a point's bots are down the player moves on, and moving on past the last
/// point wins.
/// </summary>
public sealed class PathController : Component
{
    private const float TurnSeconds = 0.2f;
    private const float Shortest = 1e-5f;
    private static readonly Vector3 RigHeight = new(0, 2.8f, 0);

    public RescueLevelManager levelManager { get => field.Wired(this); set; }

    /// <summary>The paths, indexed by <see cref="LevelData.levelID"/>.</summary>
    public required IReadOnlyList<SceneObject> allPathParents { get; init; }

    public required RescueBotPool botPool { get; init; }

    /// <summary>The third-person body.</summary>
    public required SceneObject playerSkinedTransform { get; init; }

    /// <summary>The first-person rig.</summary>
    public required SceneObject playerWeaponTransform { get; init; }

    /// <summary>The rig's height above a point.</summary>
    public Vector3 weaponPositioningVector { get; init; } = RigHeight;

    /// <summary>While the player fights at point k, this is k + 1.</summary>
    public int currentPoint { get; private set; }

    public SceneObject? currentPathParent { get; private set; }
    public List<PathPointHolder> currentPathPoints { get; } = [];

    /// <summary>Whichever of the body and the rig walks the path.</summary>
    public SceneObject? targetTransform { get; private set; }

    /// <summary>Bots fallen at the present point.</summary>
    public int pointDeadBotCount { get; private set; }

    public event Action? OnPointMoveStart;

    public event Action? OnPointMoveCompleted;

    public float FirstPointDuration => Point(currentPoint).movementDuration;

    public bool HasPointCover() =>
        currentPoint >= 1 && currentPoint <= currentPathPoints.Count && Point(currentPoint - 1).hasCover;

    public void OnLevelStart(LevelData level)
    {
        currentPathParent = allPathParents[level.levelID];
        currentPoint = 0;
        pointDeadBotCount = 0;
        currentPathPoints.Clear();
        currentPathPoints.AddRange(currentPathParent.Components.OfType<PathPointHolder>());
        foreach (var holder in currentPathPoints)
        {
            holder.data.startingBots.Clear();
            holder.data.waitingBots.Clear();
            holder.data.CalculateTotalBotCount();
        }

        playerSkinedTransform.Show();
        playerWeaponTransform.Hide();
        foreach (var profile in level.botProfiles)
        {
            if (profile == null)
            {
                continue;
            }

            var point = Point(profile.pathID);
            if (profile.willComeLater)
            {
                point.waitingBots.Enqueue(profile);
            }
            else
            {
                point.startingBots.Add(profile);
            }

            point.CalculateTotalBotCount();
        }

        targetTransform = playerSkinedTransform;
        (playerSkinedTransform.Position, playerSkinedTransform.Angles) =
            (Point(0).pointPosition, Point(0).lookRotation);
        var along = Direction(Point(0).pointPosition, Point(1).pointPosition);
        playerWeaponTransform.Position = Point(1).pointPosition + along + RigHeight;
        playerWeaponTransform.Angles = Point(1).lookRotation;
        foreach (var bot in Point(1).startingBots)
        {
            SpawnBot(bot);
        }

        currentPoint = 1;
    }

    /// <summary>The walk-in stops a step short of the first point, on the side it comes from.</summary>
    public void MoveToNextPointOnStart() => Move(isFirst: true);

    public void MoveToNextPoint() => Move(isFirst: false);

    /// <summary>At the end of every move.</summary>
    public void OnPointEnded()
    {
        if (currentPoint >= currentPathPoints.Count)
        {
            return;
        }

        var point = Point(currentPoint);
        if (currentPoint > 1)
        {
            foreach (var bot in point.startingBots)
            {
                SpawnBot(bot);
            }
        }

        targetTransform?.TweenRotation(point.lookRotation, TurnSeconds);
        pointDeadBotCount = 0;
        currentPoint++;
    }

    /// <summary>Once for each fallen bot.</summary>
    public void BotDeath()
    {
        pointDeadBotCount++;
        var point = Point(currentPoint - 1);
        if (point.waitingBots.TryDequeue(out var next))
        {
            SpawnBot(next);
            return;
        }

        if (pointDeadBotCount >= point.TotalBotCount)
        {
            MoveToNextPoint();
        }
    }

    public void ChangePlayerTargetTransform(bool isWeaponTarget)
    {
        playerWeaponTransform.Active = isWeaponTarget;
        playerSkinedTransform.Active = !isWeaponTarget;
        targetTransform = isWeaponTarget ? playerWeaponTransform : playerSkinedTransform;
    }

    public void SpawnBot(BotProfileScriptable profile) => botPool.GetBotFromPool(profile);

    private PathPointData Point(int index) => currentPathPoints[index].data;

    private static Vector3 Direction(Vector3 from, Vector3 to)
    {
        var along = to - from;
        return along.Length() < Shortest ? Vector3.Zero : Vector3.Normalize(along);
    }

    /// <summary>
    /// Moving on from the last point wins. A point is fought at before that: only a move past the end of the path wins,
    /// or the last point's bots would never come.
    /// </summary>
    private void Move(bool isFirst)
    {
        var c = currentPoint;
        if (c >= currentPathPoints.Count)
        {
            levelManager.LevelCompleted(true);
            return;
        }

        if (targetTransform is not { } target)
        {
            return;
        }

        OnPointMoveStart?.Invoke();
        var point = Point(c);
        var destination = isFirst ? point.pointPosition + Direction(point.pointPosition, Point(c - 1).pointPosition)
            : point.pointPosition;
        if (c > 1)
        {
            destination += weaponPositioningVector;
        }

        target.TweenPosition(destination, point.movementDuration).WithDelay(point.WaitDuration)
            .OnStart(() =>
            {
                target.TweenLookAt(destination with { Y = target.Position.Y }, TurnSeconds, yawOnly: true);
                point.InvokeStartEvent();
            })
            .OnComplete(() =>
            {
                OnPointMoveCompleted?.Invoke();
                point.InvokeCompletedEvent();
            });
    }
}
