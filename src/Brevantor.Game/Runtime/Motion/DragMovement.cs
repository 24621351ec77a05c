namespace Brevantor.Game.Runtime.Motion;

/// <summary>
/// Turns a drag into smoothed, bounded motion of an object in its parent's space. Its owner calls
/// <see cref="MyUpdate"/> every frame and <see cref="MyFixedUpdate"/> every physics step.
/// </summary>
/// <param name="interpolationDivider">Pixels of pointer travel for each unit of motion.</param>
/// <param name="interpolationSpeed">The share of the way to the target that is covered in a second.</param>
public sealed class DragMovement(
    Transform objectToDrag, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
    float interpolationSpeed, DragMovement.MovementType movementType = DragMovement.MovementType.XY)
{
    private const float RotationRate = 5;

    private readonly bool isRotating;
    private readonly float turnForwardAmount;
    private readonly float turnRotationInterpolation;
    private Vector3 objectStartPos;
    private Vector2 inputStartPos;
    private Vector3 objectNextPos;

    /// <summary>As it moves, the object also leans toward a point ahead of its target.</summary>
    public DragMovement(
        Transform objectToDrag, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
        float interpolationSpeed, MovementType movementType, float turnForwardAmount,
        float turnRotationInterpolation)
        : this(objectToDrag, xMin, xMax, yMin, yMax, interpolationDivider, interpolationSpeed, movementType)
    {
        isRotating = true;
        this.turnForwardAmount = turnForwardAmount;
        this.turnRotationInterpolation = turnRotationInterpolation;
    }

    /// <summary>The local axis that sideways pointer motion drives, then the one that upward motion drives.</summary>
    public enum MovementType
    {
        XY,
        XZ,
        YZ,
        YX,
        ZX,
        ZY,
    }

    /// <summary>Freezes both input and motion, without ending a drag.</summary>
    public bool isInputLocked { get; set; }

    public bool isNegatedX { get; set; }
    public bool isNegatedY { get; set; }
    public bool IsInputDown { get; private set; }
    public bool GetInputDown => IsInputDown;

    private (int Sideways, int Upward) DrivenAxes => AxesOf(movementType);

    /// <summary>The indices of the local axes that sideways and upward pointer motion drive.</summary>
    public static (int Sideways, int Upward) AxesOf(MovementType movementType) => movementType switch
    {
        MovementType.XY => (0, 1),
        MovementType.XZ => (0, 2),
        MovementType.YZ => (1, 2),
        MovementType.YX => (1, 0),
        MovementType.ZX => (2, 0),
        _ => (2, 1),
    };

    public void MyUpdate()
    {
        if (isInputLocked)
        {
            return;
        }

        if (Pointer.Pressed)
        {
            (objectStartPos, inputStartPos, IsInputDown) = (objectToDrag.LocalPosition, Pointer.Position, true);
        }

        if (Pointer.IsDown && IsInputDown)
        {
            Aim();
        }

        if (Pointer.Released)
        {
            IsInputDown = false;
        }
    }

    /// <summary>It moves only during a drag, so a release leaves it short of its target.</summary>
    public void MyFixedUpdate()
    {
        if (isInputLocked || !IsInputDown)
        {
            return;
        }

        var share = Maths.Clamp01(interpolationSpeed * Time.Delta);
        objectToDrag.LocalPosition = Vector3.Lerp(objectToDrag.LocalPosition, objectNextPos, share);
        if (isRotating)
        {
            var heading = objectNextPos + Vector3.Forward * turnForwardAmount - objectToDrag.LocalPosition;
            var ahead = objectToDrag.Parent?.Forward ?? Vector3.Forward;
            var lean = Maths.Clamp01(turnRotationInterpolation * Time.Delta);
            objectToDrag.Rotation = Rotations.Facing(Vector3.Lerp(ahead, heading, lean));
        }
    }

    /// <summary>Ends a drag whose release came while nobody was polling.</summary>
    public void EndDrag() => IsInputDown = false;

    public void ResizeInterpolationDivider(float divider) => interpolationDivider = divider;

    /// <summary>One smoothing step toward a world rotation.</summary>
    public void SetRotation(Quaternion rotation)
    {
        var share = Maths.Clamp01(RotationRate * Time.Delta);
        objectToDrag.Rotation = Quaternion.Lerp(objectToDrag.Rotation, rotation, share);
    }

    private void Aim()
    {
        var sense = new Vector2(isNegatedX ? -1 : 1, isNegatedY ? -1 : 1);
        var travel = (Pointer.Position - inputStartPos) * sense / interpolationDivider;
        var (sideways, upward) = DrivenAxes;
        objectNextPos = objectToDrag.LocalPosition;
        objectNextPos[sideways] = WexuUtils.Limit(objectStartPos[sideways] + travel.X, xMin, xMax);
        objectNextPos[upward] = WexuUtils.Limit(objectStartPos[upward] + travel.Y, yMin, yMax);
    }
}
