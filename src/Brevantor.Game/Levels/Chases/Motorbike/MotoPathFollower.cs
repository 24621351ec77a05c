/*
 * Places the suspect's bike by the distance it has covered along a Bezier path. Each physics step
 * in play or after a failure adds to distanceTravelled and reads position and rotation from the
 * path, so the distance alone decides where the bike is. MotoFinishUI reads the same distance for
 * its bar. In the Win state the pose is no longer written here, which leaves the bike free for the
 * catch sequence.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>The suspect's motorbike, on its fixed way through the traffic, at the pace of the chase.</summary>
public sealed class MotoPathFollower : Component, IResetable
{
    /// <summary>
    /// Index of the first of four successive entries in the manager's pose table.
    /// </summary>
    private const int RootPose = 4;

    public required MotoLevelManager gameManager { get; init; }
    public required BezierPath path { get; init; }
    public required SceneObject charModel { get; init; }
    public required SceneObject reelParent { get; init; }
    public required SceneObject playerHips { get; init; }
    public required Vector3 playerHipsPos { get; init; }
    public required Vector3 playerHipsRot { get; init; }

    /// <summary>Metres a second at full pace.</summary>
    public required float speed { get; init; }

    public bool canMove { get; private set; }
    public float distanceTravelled { get; private set; }

    public float GetDistance() => distanceTravelled;

    public void Reseting()
    {
        canMove = true;
        distanceTravelled = 0;
        // The parent is set first, because the local position and rotation below are measured from
        // it.
        charModel.SetParent(reelParent, keepWorldPose: false);
        charModel.LocalPosition = Vector3.Zero;
        charModel.LocalRotation = Quaternion.Identity;
        var first = Object.Children[0];
        // The order here is the order of the table: 4 for the bike, 5 for its first child, 6 and 7
        // for that child's first two children.
        Transform[] posed = [Object, first, first.Children[0], first.Children[1]];
        foreach (var (index, each) in posed.Index())
        {
            var pose = gameManager.datas.transforms[RootPose + index];
            (each.LocalPosition, each.LocalAngles) = (pose.pos, pose.rot);
        }

        (playerHips.LocalPosition, playerHips.LocalAngles) = (playerHipsPos, playerHipsRot);
    }

    protected override void PhysicsUpdate()
    {
        if (gameManager.IsThatState(MotoState.Wait) || gameManager.IsThatState(MotoState.Win))
        {
            return;
        }

        // At speed 20, a step of 0.02 and acceleration 0.5, the bike gains 0.2 along the path.
        distanceTravelled += speed * Time.PhysicsStep * gameManager.acceleration;
        Object.Position = path.PointAt(distanceTravelled);
        Object.Rotation = path.RotationAt(distanceTravelled);
    }
}
