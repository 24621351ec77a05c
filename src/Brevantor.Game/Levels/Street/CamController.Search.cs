namespace Brevantor.Game.Levels.Street;

// The pat-down: the camera closes in and is dragged over the suspect, carrying the finder with it.
public sealed partial class CamController
{
    private const float CloseInSeconds = 0.5f;
    private const float BackOffSeconds = 1.75f;
    private const float SearchPixelsPerUnit = 100;
    private const float SearchFollowSpeed = 3;

    private DragMovement? dragMovement;
    private Vector3 talkPositionRef;

    /// <summary>How far down the search can be dragged, in the units of the suspect's camera mount.</summary>
    public required float minY { get; init; }

    /// <summary>How far to each side the search can be dragged, in the same units.</summary>
    public required float searchXOffset { get; init; }

    public required float handCloseupDistance { get; init; }
    public required Animator searchHandsAnimator { get; init; }
    public bool isDragMovementActive { get; private set; }

    /// <summary>The item that the search last rested on.</summary>
    public ContrabandItemController? selectedContraband { get; private set; }

    public void SetContraband(ContrabandItemController item) => selectedContraband = item;

    public void SetToSearchSuspect()
    {
        searchHandsAnimator.Object.Show();
        Suspect.SetOutline(false);
        Suspect.SetToSearch();
        talkPositionRef = Object.Position;
        Object.TweenPositionBy(Object.Forward * handCloseupDistance, CloseInSeconds).OnComplete(BeginSearchDrag);
    }

    public void OnContrabandBarFilled()
    {
        isDragMovementActive = false;
        characterFindCollider.SetOnSearch(false);
        selectedContraband?.ChangeObjectToParent(Object);
        searchHandsAnimator.Object.Hide();
        Hud.SetContrabandBar(false);
        Object.TweenPosition(talkPositionRef, BackOffSeconds).OnComplete(Hud.SetSearchContrabandSelections);
    }

    public void CloseContraband()
    {
        characterFindCollider.OnContrabandExit();
        if (selectedContraband != null)
        {
            selectedContraband.CloseObject();
        }
        else
        {
            GetCurrentNPC?.CloseContraband();
        }

        selectedContraband = null;
    }

    protected override void PhysicsUpdate()
    {
        if (isDragMovementActive)
        {
            dragMovement?.MyFixedUpdate();
        }
    }

    private void BeginSearchDrag()
    {
        var at = Object.LocalPosition;
        dragMovement ??= new DragMovement(
            Object, at.X - searchXOffset, at.X + searchXOffset, at.Y - minY, at.Y,
            SearchPixelsPerUnit, SearchFollowSpeed);

        // The suspect faces the camera, so their right is the player's left.
        dragMovement.isNegatedX = true;
        dragMovement.isInputLocked = false;

        // The last search ended with the pointer down, and would pull this one to the same pocket.
        dragMovement.EndDrag();
        isDragMovementActive = true;

        // The finder still points wherever the walk left it; the hands are in the middle of the view.
        characterFindTransform.Rotation = Object.Rotation;
        characterFindCollider.IsOnNPCState = false;
        characterFindCollider.SetOnSearch(true);
    }

    private void PollSearchDrag()
    {
        if (isDragMovementActive && dragMovement != null)
        {
            dragMovement.MyUpdate();
            searchHandsAnimator.SetBool(HandDragSearch.SearchAnimatorParameter, dragMovement.IsInputDown);
        }
    }

    private void StopSearchDrag()
    {
        dragMovement?.isInputLocked = true;
        isDragMovementActive = false;
    }
}
