/*
 * Moves one traffic car forward in physics steps until Crash calls ChrashForce, which hands it
 * over to the crash animation. Reseting undoes the animation and returns the car to its start, so
 * it can be used for the next run.
 */
namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>A car of the traffic: it drives on at the chase's pace until the police car knocks it aside.</summary>
public sealed class MovingCars : Component, IResetable
{
    private bool isInited;

    public required RushGameManager gameManager { get; init; }

    /// <summary>Holds the crash, which plays as soon as it is enabled.</summary>
    public required Animator animator { get; init; }

    public required RigidBody rb { get; init; }

    public float moveSpeed { get; private set; }
    public Vector3 startPos { get; private set; }
    public bool isChrashed { get; private set; }

    public void Reseting()
    {
        // Speed and start position are stored once, on the first reset, before the car has moved;
        // later resets return to them.
        if (!isInited)
        {
            isInited = true;
            (moveSpeed, startPos) = (gameManager.aiSpeed, Object.Position);
        }

        animator.Enabled = false;
        isChrashed = false;
        rb.Frozen = Frozen.All;
        (rb.Velocity, rb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (Object.Position, Object.Rotation) = (startPos, Quaternion.Identity);
        (Object.Children[0].LocalPosition, Object.Children[0].LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ChrashForce()
    {
        // A second hit on the same car does not restart the animation.
        if (!isChrashed)
        {
            isChrashed = true;
            animator.Enabled = true;
            animator.Play(CrashState);
        }
    }

    public const string CrashState = "Crash";

    protected override void PhysicsUpdate()
    {
        // Failed is not in this list, so traffic drives on through the slow motion after a lost
        // chase.
        if (gameManager.IsThatState(RushLevelEnum.Wait)
            || gameManager.IsThatState(RushLevelEnum.Finished)
            || isChrashed)
        {
            return;
        }

        Object.Position += Vector3.Forward * moveSpeed * Time.PhysicsStep;
    }
}
