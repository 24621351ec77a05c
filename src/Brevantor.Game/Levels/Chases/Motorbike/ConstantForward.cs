/*
 * Drives one traffic car in the physics step, at a pace scaled by the chase's acceleration. It
 * stands still while the chase waits and follows the world's forward axis in play and after a
 * failure. A win starts two stages, told apart by rotDone and fixBack: timer climbs to rotTime as
 * the car turns out, then counts back to 0 as it straightens, and there the car stops.
 */
namespace Brevantor.Game.Levels.Chases.Motorbike;

/// <summary>A car that drives straight on with the chase, and pulls aside once the suspect is caught.</summary>
public sealed class ConstantForward : Component, IResetable
{
    public required MotoLevelManager gameManager { get; init; }

    /// <summary>1 swerves to the left, -1 to the right.</summary>
    public required int isLeft { get; init; }

    public required float moveSpeed { get; init; }
    public required float maxRotAngle { get; init; }
    public required float rotTime { get; init; }
    public required float rotSpeed { get; init; }
    public required float fixBackMoveSpeed { get; init; }

    public bool rotDone { get; private set; }
    public bool fixBack { get; private set; }
    public float timer { get; private set; }

    public void Reseting() => (timer, rotDone, fixBack) = (0, false, false);

    protected override void PhysicsUpdate()
    {
        if (gameManager.IsThatState(MotoState.Wait))
        {
            return;
        }

        var step = Time.PhysicsStep;
        var pace = gameManager.acceleration * step;
        if (!gameManager.IsThatState(MotoState.Win))
        {
            Object.Position += Vector3.Forward * moveSpeed * pace;
            return;
        }

        if (!rotDone)
        {
            timer += step * rotSpeed;
            Object.Position += Object.Forward * moveSpeed * pace;
            Swerve();
            rotDone = timer >= rotTime;
        }
        else if (!fixBack)
        {
            timer -= step * rotSpeed;
            // The falling timer is a factor of the speed as well, so the car slows down as it
            // straightens.
            Object.Position += Object.Forward * timer * fixBackMoveSpeed * pace;
            Swerve();
            fixBack = timer <= 0;
        }
    }

    /// <summary>
    /// Yaw follows the timer: halfway to rotTime, with maxRotAngle 20 and isLeft 1, it is 0.5 * 20
    /// * -1 = -10 degrees. rotTime must not be 0.
    /// </summary>
    private void Swerve() => Object.Rotation = Rotations.FromEuler(0, timer / rotTime * maxRotAngle * -isLeft, 0);
}
