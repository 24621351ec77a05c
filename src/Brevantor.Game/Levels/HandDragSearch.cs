namespace Brevantor.Game.Levels;

/// <summary>
/// A pat-down with two gloved hands that follow the finger over a standing suspect. Resting them on an item fills a
/// bar; a full bar brings the item up to be seen, and the search's choices follow. It sits on the object that carries
/// the hands and their touching volume, and hears that volume's contacts.
/// </summary>
public sealed class HandDragSearch : Component, ITriggerListener
{
    /// <summary>What the volume of a searchable item is tagged.</summary>
    public const string TargetTag = "Mal";

    public const string SearchAnimatorParameter = "SetSearch";

    private const float TickSeconds = 0.3f;
    private const float ReturnSeconds = 0.3f;
    private const float ShowItemSeconds = 0.3f;
    private const float ButtonsDelay = 0.3f;

    private DragMovement? drag;

    /// <summary>The tag of the volumes it looks for; another level's twin of the search may choose its own.</summary>
    public string targetTag { get; init; } = TargetTag;

    /// <summary>The display point that a found item flies to.</summary>
    public required SceneObject foundItemTransform { get; init; }

    /// <summary>The left hand and the right.</summary>
    public required IReadOnlyList<SceneObject> hands { get; init; }

    /// <summary>How much of the bar a second of contact fills.</summary>
    public required float fillSpeed { get; init; }

    public required HandSearchUI fillBarUI { get; init; }
    public required DragMovementData dragMovementData { get; init; }
    public required IHandSearchHud UIController { get; init; }

    /// <summary>The hands' rubbing, while the finger is down.</summary>
    public required Animator handAnimator { get; init; }

    public bool fillCompleted { get; private set; }
    public float fillTimer { get; private set; }

    /// <summary>The item last touched with the finger down.</summary>
    public SearchObject? searchObject { get; private set; }

    public bool isDetected { get; private set; }
    public Vector3 startPos { get; private set; }

    /// <summary>Whether a search is under way and the finger is down.</summary>
    public bool IsDragging => drag is { IsInputDown: true } && !fillCompleted;

    /// <summary>The pat-down hint: while the search is up, nothing is found yet and the finger is off it.</summary>
    public bool IsHintDue => Object.IsLive && !fillCompleted && !IsDragging;

    public void StartHand(Vector3 camStartLocalPosition)
    {
        Resetter();
        SetHandsActiveness(true);
        startPos = camStartLocalPosition;
        dragMovementData.dragObject.KillTweens();
        dragMovementData.dragObject.Position = startPos;
        dragMovementData.dragObject.Show();
        SetDragSettings();
    }

    public void Resetter() => (fillTimer, fillCompleted, searchObject, isDetected) = (0, false, null, false);

    public void SetHandsActiveness(bool state)
    {
        foreach (var hand in hands)
        {
            hand.Active = state;
        }
    }

    public void SetDragSettings() => drag = dragMovementData.FromHere();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != targetTag || fillCompleted || !IsDragging)
        {
            return;
        }

        isDetected = true;
        searchObject = other.Object.Get<SearchObject>();
        searchObject?.ActivateOutline();
        fillBarUI.SetActive(true);
    }

    /// <summary>Hands resting on an item go on filling the bar even once the finger is up.</summary>
    public void OnTriggerStay(Collider other)
    {
        // A finger pressed while the hands already rest on an item finds it there, without sliding off and back.
        if (!isDetected)
        {
            OnTriggerEnter(other);
        }

        if (other.Tag != targetTag || fillCompleted || !isDetected || searchObject == null)
        {
            return;
        }

        fillTimer = fillBarUI.Fill(fillTimer, fillSpeed);
        if (fillTimer >= 1)
        {
            FillCompleted();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Tag != targetTag || fillCompleted || searchObject == null)
        {
            return;
        }

        searchObject.DeActivateOutline();
        fillBarUI.SetActive(false);
        fillTimer = 0;
        SoundManager.instance?.Stop(WhichSound.BarFill);
    }

    public void FillCompleted()
    {
        fillCompleted = true;
        SetHandsActiveness(false);
        fillBarUI.SetActive(false);
        handAnimator.SetBool(SearchAnimatorParameter, false);
        SoundManager.instance?.PlaySeries(WhichSound.BarFill, TickSeconds);
        dragMovementData.dragObject.TweenPosition(startPos, ReturnSeconds).OnComplete(ShowFound);
    }

    protected override void Update()
    {
        if (!fillCompleted)
        {
            drag?.MyUpdate();
        }
    }

    protected override void PhysicsUpdate()
    {
        if (!fillCompleted && drag != null)
        {
            drag.MyFixedUpdate();
            handAnimator.SetBool(SearchAnimatorParameter, drag.IsInputDown);
        }
    }

    private void ShowFound()
    {
        handAnimator.SetBool(SearchAnimatorParameter, false);
        if (searchObject is { } item)
        {
            item.ShowItem();
            UIController.ItemFoundText(item.GetItemName, item.GetIsDangerous);
            item.Object.TweenPosition(foundItemTransform.Position, ShowItemSeconds);
        }

        SoundManager.instance?.Play(WhichSound.FindItem);
        StartRoutine(Timer.RunAfter(ButtonsDelay, UIController.OpenSearchButtons));
    }

    /// <summary>How the hands follow the finger: limits around where they start, and the gearing.</summary>
    public sealed record DragMovementData(
        SceneObject dragObject, float xMin, float xMax, float yMin, float yMax, float interpolationDivider,
        float interpolationSpeed, DragMovement.MovementType moveType = DragMovement.MovementType.XY)
    {
        /// <summary>
        /// A drag of the hands whose limits lie around where they are now, on the two axes that it drives: the
        /// x limits bound the sideways one and the y limits the upward one, whichever axes those are.
        /// </summary>
        public DragMovement FromHere()
        {
            var at = dragObject.LocalPosition;
            var (sideways, upward) = DragMovement.AxesOf(moveType);
            return new DragMovement(
                dragObject, at[sideways] + xMin, at[sideways] + xMax, at[upward] + yMin, at[upward] + yMax,
                interpolationDivider, interpolationSpeed, moveType)
            {
                isNegatedX = false,
                isInputLocked = false,
            };
        }
    }
}
