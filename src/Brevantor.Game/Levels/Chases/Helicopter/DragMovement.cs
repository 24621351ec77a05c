/*
 * Steers the helicopter sideways while a finger is held, and levels it out when the finger lifts.
 * Reseting has to run first: it records the start pose and locks the input until StartControl.
 * From then on Update takes the press, the drag, the move and the bank in that order, as each uses
 * what the one before it stored, and nothing moves unless the game state is None.
 */
namespace Brevantor.Game.Levels.Chases.Helicopter;

/// <summary>
/// The helicopter's sideways drag: the same rule as on the road, with a bank into the turn, and the beam kept under
/// the helicopter.
/// </summary>
public sealed class DragMovement : Component, IResetable
{
    public const float Pitch = 10;
    private const float BankLimit = 20;
    private const float YawLimit = 2;
    private const float Straighten = 5;

    private bool isInited;

    public required HelicopterGameManager gameManager { get; init; }
    public required SceneObject objectToDrag { get; init; }
    public required SceneObject catcher { get; init; }
    public required SceneObject catcherFollowX { get; init; }
    public required float xMin { get; init; }
    public required float xMax { get; init; }
    public required float interpolationDivider { get; init; }
    public required float interpolationSpeed { get; init; }
    public float turnForwardAmount { get; init; } = 1.5f;
    public float turnRotationInterpolation { get; init; } = 5;
    public float rotationSpeed { get; init; } = 5;

    public bool isInputLocked { get; private set; } = true;
    public Vector3 inputStartPos { get; private set; }
    public Vector3 objectStartPos { get; private set; }
    public Vector3 objectNextPos { get; private set; }
    public Vector3 startPos { get; private set; }
    public Vector3 startRot { get; private set; }

    public bool IsInputDown { get; private set; }

    public void Reseting()
    {
        // Only the first reset records the pose, so it must come before anything has moved this
        // object; later resets return to it.
        if (!isInited)
        {
            isInited = true;
            (startPos, startRot) = (Object.LocalPosition, Object.LocalAngles);
        }

        (Object.LocalPosition, Object.LocalAngles) = (startPos, startRot);
        (IsInputDown, isInputLocked) = (false, true);
        (inputStartPos, objectStartPos, objectNextPos) = (default, default, default);
    }

    public void StartControl() => isInputLocked = false;

    public void OnMouseInputDown()
    {
        objectStartPos = objectToDrag.LocalPosition;
        inputStartPos = new Vector3(Pointer.Position, 0);
        IsInputDown = true;
    }

    public void OnMouseInputDrag()
    {
        // With limits -5 and 5, a divider of 50 and a start at 0, a finger that travels 110 aims
        // at (110 - 10) / 50 = 2.
        var x = ChaseSteering.TargetX(
            objectStartPos.X, Pointer.Position.X, inputStartPos.X, xMin, xMax, interpolationDivider);
        objectNextPos = objectToDrag.LocalPosition with { X = x };
    }

    public void OnMouseInputUp() => IsInputDown = false;

    public void FixedUpdateObjectTransform()
    {
        // A share of the remaining gap, so the movement eases out: speed 5 over 0.02 seconds
        // covers a tenth. The clamp stops a long frame from overshooting.
        var share = Math.Clamp(interpolationSpeed * Time.Delta, 0, 1);
        objectToDrag.LocalPosition = Vector3.Lerp(objectToDrag.LocalPosition, objectNextPos, share);
    }

    public void SetObjectRotation()
    {
        // The bank follows the gap still to cover. At speed 5, a target 2 to the right gives a
        // bank of -10 and a yaw of -5, clamped to -2.
        var bank = rotationSpeed * (objectToDrag.LocalPosition.X - objectNextPos.X);
        var angles = new Vector3(
            Pitch,
            Math.Clamp(bank / 2, -YawLimit, YawLimit),
            Math.Clamp(bank, -BankLimit, BankLimit));
        objectToDrag.LocalAngles = angles;
    }

    protected override void Update()
    {
        if (isInputLocked || !gameManager.IsThatState(HelicopterState.None))
        {
            return;
        }

        if (Pointer.Pressed)
        {
            OnMouseInputDown();
        }

        // IsInputDown leaves out a finger already held when control began, which has no recorded
        // start.
        if (Pointer.IsDown && IsInputDown)
        {
            OnMouseInputDrag();
        }

        if (!Pointer.Released && IsInputDown)
        {
            FixedUpdateObjectTransform();
            SetObjectRotation();
        }
        else
        {
            OnMouseInputUp();
            ChaseSteering.TurnToward(objectToDrag, new Vector3(Pitch, 0, 0), Straighten * Time.Delta);
        }

        catcher.LocalPosition = catcher.LocalPosition with { X = catcherFollowX.LocalPosition.X };
    }
}
