/*
 * Turns drags into the aim of the plate reader's ray and drives that ray. OnLevelInit readies the
 * ray and builds the two drags; from then on Update moves the drag points and LateUpdate lets
 * RaycastCarSelection work from where they ended up. The gas pedal stops only the first half,
 * through isActive and IsGasPedalTutorialActive, so the ray can go on casting along a resting aim.
 */
namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// Aims the plate reader by dragging: one point follows the drag sideways, one up and down, and the ray's aim hangs
/// under them.
/// </summary>
public sealed class CastRayPointDrag : Component, ILevelItem
{
    private DragMovement? dragMovement;
    private DragMovement? verticalDragMovement;

    public required RaycastCarSelection raycastCarSelection { get; init; }
    public required Transform horizontalDragObject { get; init; }
    public required Transform verticalDragObject { get; init; }
    public required Vector2 horizontalMinMax { get; init; }
    public required Vector2 verticalMinMax { get; init; }
    public required float interpolationDivider { get; init; }
    public required float interpolationSpeed { get; init; }
    public required float interpolationDivider_2 { get; init; }
    public required float interpolationSpeed_2 { get; init; }

    public Vector3 hObjectLocalPos { get; private set; }
    public Vector3 vObjectLocalPos { get; private set; }

    /// <summary>Off while the gas pedal is held.</summary>
    public bool isActive { get; set; }

    /// <summary>Dragging waits while the gas pedal's hint shows.</summary>
    public bool IsGasPedalTutorialActive { get; set; }

    public void OnLevelInit()
    {
        raycastCarSelection.OnLevelInit();
        (hObjectLocalPos, vObjectLocalPos) = (horizontalDragObject.LocalPosition, verticalDragObject.LocalPosition);
        // Both drags are built once and reused by later inits, with the limits and speeds of the
        // first. Each gets its own range in one pair of limits and zeros in the other.
        dragMovement ??= new DragMovement(
            horizontalDragObject, horizontalMinMax.X, horizontalMinMax.Y, 0, 0, interpolationDivider,
            interpolationSpeed, DragMovement.MovementType.XY);
        verticalDragMovement ??= new DragMovement(
            verticalDragObject, 0, 0, verticalMinMax.X, verticalMinMax.Y, interpolationDivider_2,
            interpolationSpeed_2, DragMovement.MovementType.XY);
        dragMovement.isInputLocked = false;
        isActive = true;
    }

    public void OnLevelReset()
    {
        isActive = false;
        ResetRayCasterTarget();
        raycastCarSelection.OnLevelReset();
        // Cast directly, because the ray's reset has just cleared isCastActive and MyUpdate would
        // no longer cast. The points are already home, so the lines are drawn to the starting aim.
        raycastCarSelection.CastSelectionRay();
    }

    /// <summary>Both points back where they started.</summary>
    public void ResetRayCasterTarget()
    {
        horizontalDragObject.LocalPosition = hObjectLocalPos;
        verticalDragObject.LocalPosition = vObjectLocalPos;
    }

    public void SetActive(bool active) => isActive = active;

    protected override void Update()
    {
        // The null tests cover frames before OnLevelInit has built the drags.
        if (!isActive || IsGasPedalTutorialActive || dragMovement == null || verticalDragMovement == null)
        {
            return;
        }

        dragMovement.MyUpdate();
        verticalDragMovement.MyUpdate();
        dragMovement.MyFixedUpdate();
        verticalDragMovement.MyFixedUpdate();
    }

    protected override void LateUpdate() => raycastCarSelection.MyUpdate();
}
