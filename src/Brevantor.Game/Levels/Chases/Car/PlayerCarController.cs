/*
 * Turns the pointer into the police car's speed and steering. Update reads the pointer, storing a
 * target position for the dragged object and raising the speed, while PhysicsUpdate eases the
 * object to that target and moves the whole car forward. Chaser steps in from outside: its contact
 * sets isChasing, which shuts off the finger's acceleration and leaves the speed to ForceSetSpeed.
 * Its call to ChaseEnded then cuts the input and starts the braking. Reseting restores the camera,
 * the pose and the flags for a new run.
 */
namespace Brevantor.Game.Levels.Chases.Car;

/// <summary>
/// The police car. Holding a finger down speeds it up; dragging steers it between the lanes. Letting go does not slow
/// it: only the catch zone's pull and the brakes after the catch do.
/// </summary>
public sealed class PlayerCarController : Component, IResetable
{
    /// <summary>
    /// Speed lost per second after the catch: a step of 0.02 takes off 0.66.
    /// </summary>
    private const float BrakeRate = 33;
    private const float RadioEvery = 300;
    private const float Fade = 0.1f;
    private const float PaceShare = 10;

    private bool isInited;
    private Vector3 camStartPos;
    private Quaternion camStartRot;

    public required float interpolationDivider { get; init; }
    public required float interpolationSpeed { get; init; }
    public required float returnNormalTime { get; init; }
    public required float rotationInterpolationAmount { get; init; }
    public float turnForwardAmount { get; init; } = 1.5f;
    public required float xMax { get; init; }
    public required float xMin { get; init; }
    public required float accelerationSpeed { get; init; }

    /// <summary>The root, its first child and that child's first child.</summary>
    public required IReadOnlyList<TransformResets> resetTrans { get; init; }

    /// <summary>The point the camera follows on the player's chosen car.</summary>
    public required SceneObject camFollowTarget { get; init; }

    /// <summary>The player's chosen police car, with its "Idle" and "WheelAnimation" states.</summary>
    public required SceneObject car { get; init; }

    public required FollowCamera cam { get; init; }
    public required RushGameManager gameManager { get; init; }
    public required SceneObject objectToDrag { get; init; }
    public required Animator carAnimator { get; init; }

    public Vector3 targetShoulderOffset { get; init; } = new(0.5f, -4, 7.5f);
    public Vector3 startShoulderOffset { get; init; } = new(0.5f, -4.65f, 7.5f);

    public float accelerationTimer { get; private set; }
    public float moveSpeed { get; private set; }
    public bool isInputDown { get; private set; }
    public bool chaseEnded { get; private set; }
    public Vector3 objectNextPos { get; private set; }
    public Vector3 inputStartPos { get; private set; }
    public Vector3 objectStartPos { get; private set; }
    public bool isChasing { get; private set; }
    public bool wheelAnimate { get; private set; }

    /// <summary>
    /// Finished is not included, so the car still rolls and brakes after the catch.
    /// </summary>
    private bool IsStopped =>
        gameManager.IsThatState(RushLevelEnum.Wait) || gameManager.IsThatState(RushLevelEnum.Failed);

    public void Reseting()
    {
        // The camera's pose is saved on the first reset only, before it has followed the car
        // anywhere.
        if (!isInited)
        {
            isInited = true;
            (camStartPos, camStartRot) = (cam.Object.Position, cam.Object.Rotation);
        }

        cam.ShoulderOffset = startShoulderOffset;
        carAnimator.Enabled = false;
        isChasing = wheelAnimate = isInputDown = chaseEnded = false;
        (accelerationTimer, moveSpeed) = (0, 0);
        // Following is off while the camera is put back to its saved pose, and comes on again
        // afterwards.
        cam.Enabled = false;
        cam.ForcePose(camStartPos, camStartRot);
        cam.Enabled = true;
        car.Show();
        (cam.Follow, cam.LookAt) = (camFollowTarget, camFollowTarget);
        // The root gets back only its position, while the two nested children get position and
        // angles. Their order must match the three entries of resetTrans.
        Object.LocalPosition = resetTrans[0].pos;
        Pose(Object.Children[0], resetTrans[1]);
        Pose(Object.Children[0].Children[0], resetTrans[2]);
        carAnimator.Enabled = true;
        carAnimator.CrossFade("Idle", Fade);
    }

    /// <summary>Pulls the car's speed towards the enemy's, as the catch zone does while it touches.</summary>
    public void ForceSetSpeed() =>
        moveSpeed += (gameManager.aiSpeed - moveSpeed) * Math.Clamp(PaceShare * Time.PhysicsStep, 0, 1);

    /// <summary>The camera rises a little as the catch bar fills.</summary>
    public void SetCameraHeight(float timer, float max)
    {
        // Goes from -4.65 to -4 as the timer fills: halfway gives -4.325. The clamp holds the end
        // value if the timer runs past max.
        var y = Maths.Lerp(startShoulderOffset.Y, targetShoulderOffset.Y, Math.Clamp(timer / max, 0, 1));
        cam.ShoulderOffset = targetShoulderOffset with { Y = y };
    }

    public void ChaseEnded()
    {
        SetSpeedLines(false);
        accelerationTimer = 0;
        // Clearing this makes PhysicsUpdate straighten the car instead of steering it to the last
        // drag target.
        isInputDown = false;
        chaseEnded = true;
    }

    public void SetIsChasing(bool value) => isChasing = value;

    public void OnMouseInputUp() => (accelerationTimer, isInputDown) = (0, false);

    /// <summary>
    /// Closes a growing share of the gap to the target. At a timer of 0.25, a speed of 20 and a
    /// target of 60, the speed becomes 30. Once the timer reaches 1 the gap is fully closed, and
    /// further calls do nothing until the timer is cleared.
    /// </summary>
    public void Acceleration(float target)
    {
        if (accelerationTimer >= 1 || isChasing)
        {
            return;
        }

        accelerationTimer += accelerationSpeed * Time.PhysicsStep;
        moveSpeed += (target - moveSpeed) * Math.Clamp(accelerationTimer, 0, 1);
        // The lines show above two thirds of top speed, so above 40 when the maximum is 60.
        SetSpeedLines(moveSpeed > gameManager.maxSpeed - gameManager.maxSpeed / 3);
    }

    protected override void Update()
    {
        if (IsStopped || chaseEnded)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            // The wheels start turning on the first press of a run; later presses must not restart
            // the animation.
            if (!wheelAnimate)
            {
                wheelAnimate = true;
                carAnimator.CrossFade("WheelAnimation", Fade);
            }

            // Each press starts the ramp afresh and records where finger and car were, so that the
            // drag is measured from there and the car does not jump to the finger.
            accelerationTimer = 0;
            objectStartPos = objectToDrag.LocalPosition;
            inputStartPos = new Vector3(Pointer.Position, 0);
            isInputDown = true;
        }

        // Needing isInputDown as well means a finger still held from before a reset does nothing
        // until it is pressed again.
        if (Pointer.IsDown && isInputDown)
        {
            var x = ChaseSteering.TargetX(
                objectStartPos.X, Pointer.Position.X, inputStartPos.X, xMin, xMax, interpolationDivider);
            // Only X comes from the drag; PhysicsUpdate does the moving.
            objectNextPos = objectToDrag.LocalPosition with { X = x };
        }

        if (Pointer.Released && isInputDown)
        {
            OnMouseInputUp();
        }
        else if (isInputDown)
        {
            Acceleration(gameManager.maxSpeed);
        }
    }

    protected override void PhysicsUpdate()
    {
        if (IsStopped)
        {
            return;
        }

        var step = Time.PhysicsStep;
        if (chaseEnded)
        {
            moveSpeed = Math.Clamp(moveSpeed - BrakeRate * step, 0, gameManager.maxSpeed);
        }

        // True within the first unit past each multiple of 300, for example at 300.4. The multiple
        // itself is left out, so a car standing at 0 gives no feedback.
        if (Object.LocalPosition.Z % RadioEvery is > 0 and < 1)
        {
            GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        }

        if (isInputDown)
        {
            var share = Math.Clamp(interpolationSpeed * step, 0, 1);
            objectToDrag.LocalPosition = Vector3.Lerp(objectToDrag.LocalPosition, objectNextPos, share);
            // Aims at a point turnForwardAmount beyond the target. With 0.5 still to go sideways
            // and 1.5 ahead, that is about 18 degrees of turn, shrinking to straight ahead as the
            // gap closes.
            var ahead = objectNextPos + Vector3.Forward * turnForwardAmount - objectToDrag.LocalPosition;
            ChaseSteering.FaceToward(objectToDrag, ahead, rotationInterpolationAmount * step);
        }
        else
        {
            ChaseSteering.TurnToward(objectToDrag, Vector3.Zero, returnNormalTime * step);
        }

        // Runs with or without a finger down, which is why letting go keeps the speed.
        Object.Position += Vector3.Forward * moveSpeed * step;
    }

    private static void Pose(Transform each, TransformResets pose) =>
        (each.LocalPosition, each.LocalAngles) = (pose.pos, pose.rot);

    private void SetSpeedLines(bool isOn)
    {
        if (gameManager.speedLines.Object.Active != isOn)
        {
            gameManager.speedLines.Object.Active = isOn;
        }
    }
}
