namespace Brevantor.Game.Runtime.Motion;

/// <summary>The authored settings of a drag: its object, its limits around where it starts, and its gearing.</summary>
public sealed record DragMovementData(
    SceneObject dragObject, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
    float interpolationSpeed, DragMovement.MovementType moveType = DragMovement.MovementType.XY)
{
    /// <summary>
    /// Puts the object at a point of its parent, shows it, and makes a drag whose limits are measured from there.
    /// </summary>
    public DragMovement StartAt(Vector3 localPosition)
    {
        dragObject.LocalPosition = localPosition;
        dragObject.Show();
        return Around(localPosition);
    }

    /// <summary>
    /// Puts the object at a point of its parent and shows it, keeping the drag that was made the first time.
    /// </summary>
    public DragMovement StartAgainAt(Vector3 localPosition, DragMovement? made)
    {
        dragObject.LocalPosition = localPosition;
        dragObject.Show();
        return made ?? Around(localPosition);
    }

    /// <summary>A drag whose limits are measured from a point of the object's parent; the input is unlocked.</summary>
    public DragMovement Around(Vector3 localPosition) => new(
        dragObject,
        localPosition.X + xMin,
        localPosition.X + xMax,
        localPosition.Y + yMin,
        localPosition.Y + yMax,
        interpolationDivider,
        interpolationSpeed,
        moveType)
    { isInputLocked = false, isNegatedX = false, isNegatedY = false };
}
