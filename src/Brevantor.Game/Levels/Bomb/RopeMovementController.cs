namespace Brevantor.Game.Levels.Bomb;

/// <summary>
/// A wire's plug: lifted out of its slot, dragged sideways over the others, and let down into the slot below it,
/// or back where it came from when that slot is taken. Positions are in the wiring's own space.
/// </summary>
public sealed class RopeMovementController : Component, IResetable
{
    private const float ReachBelow = 10;
    private const float Widest = 2.5f;
    private const float LongestStep = 0.5f;
    private const float Moved = 0.01f;

    // The pointer's sideways axis counts this many virtual pixels as one unit, so that a plug keeps up with a finger.
    private const float PixelsPerAxisUnit = 13;

    private Tween? move;

    public required Rope myRope { get; init; }
    public bool canGoUp { get; private set; } = true;
    public bool isDrag { get; private set; }
    public bool isSwipe { get; private set; }
    public Vector3 plugOldPosition { get; private set; }
    public Vector3 plugTargetSwipeDropPosition { get; private set; }
    public Vector3 plugTargetUpPosition { get; private set; }
    public Hit? raycastHit { get; private set; }
    public float zPos { get; init; } = -1.8f;
    public float yStartPos { get; init; } = -5;
    public float yUpPos { get; init; } = -4;
    public float sensitivity { get; init; } = 5;

    private bool IsMoving => move is { IsDone: false };
    private static RopeInputHandler Picker => RopeInputHandler.Required;
    private static RopeCollisionCalculator Contacts => RopeCollisionCalculator.Required;

    public void Reseting()
    {
        move?.Kill();
        (canGoUp, isDrag) = (true, false);
    }

    public void SetTargetUpPosition(float x)
    {
        plugTargetUpPosition = new Vector3(x, yUpPos, zPos);
        Reseting();
    }

    /// <summary>
    /// The drop target starts where the plug was lifted, so a drag that meets no slot goes back there.
    /// </summary>
    public void MoveTop()
    {
        if (!canGoUp)
        {
            return;
        }

        plugOldPosition = plugTargetSwipeDropPosition = Object.LocalPosition;
        plugTargetUpPosition = new Vector3(Object.LocalPosition.X, yUpPos, zPos);
        Contacts.AnySelected();
        MoveTo(plugTargetUpPosition, () => (canGoUp, isDrag) = (false, true));
    }

    public void HandleInputDrag()
    {
        raycastHit = Casts.Ray(Below(), ReachBelow, Layers.AllBut(GameLayers.Wire));
        var axis = Pointer.Movement.X / PixelsPerAxisUnit;
        var step = Math.Clamp(axis * sensitivity * MathF.PI / 180, -LongestStep, LongestStep);
        var x = Math.Clamp(Object.LocalPosition.X + step, -Widest, Widest);
        Object.LocalPosition = Object.LocalPosition with { X = x, Z = zPos };
        if (MathF.Abs(x - plugOldPosition.X) > Moved)
        {
            isSwipe = true;
            plugTargetSwipeDropPosition = raycastHit switch
            {
                null => plugOldPosition,
                { Object.Tag: "PlugEnter" } slot => Object.Parent!.ToLocal(slot.Object.Position),
                _ => plugTargetSwipeDropPosition,
            };
        }
    }

    // The plug stays the picked one until it rests in a slot again: were it freed as soon as it is over a slot,
    // a second plug could be lifted while this one heads back, take its old slot, and leave it hanging for good.
    public void DropDown(Vector3 next) =>
        MoveTo(Object.LocalPosition with { X = next.X }, () =>
        {
            isDrag = false;
            CheckDropLocationAndDescend();
        });

    public void CheckDropLocationAndDescend()
    {
        if (Casts.Ray(Below(), ReachBelow, Layers.AllBut(GameLayers.Wire)) is { Object.Tag: "Plug" })
        {
            DropDown(plugOldPosition);
        }
        else
        {
            StartDescent();
        }
    }

    public void StartDescent()
    {
        ResetInGame();
        MoveTo(Object.LocalPosition with { Y = yStartPos, Z = zPos }, () =>
        {
            plugTargetUpPosition = new Vector3(Object.LocalPosition.X, yUpPos, zPos);
            if (Picker.selectedPlug == Object)
            {
                Picker.selectedPlug = null;
            }

            Contacts.AnyReleased();
        });
    }

    public void ResetInGame()
    {
        (isSwipe, isDrag, canGoUp) = (false, false, true);
        (plugOldPosition, plugTargetSwipeDropPosition) = (Vector3.Zero, Vector3.Zero);
    }

    protected override void Update()
    {
        if (!RopeGameManager.Required.IsThatState(RopeGameState.Play))
        {
            return;
        }

        if (Pointer.Pressed)
        {
            myRope.EndAnchor = Object;
        }

        if (Pointer.IsDown && isDrag && !IsMoving)
        {
            HandleInputDrag();
        }
        else if (Pointer.Released && isDrag)
        {
            isDrag = false;
            DropDown(isSwipe ? plugTargetSwipeDropPosition : plugOldPosition);
        }
    }

    protected override void OnDestroy() => move?.Kill();

    /// <summary>Straight down the wiring from the plug, whose own collider a ray passes over.</summary>
    private Ray Below() => new(Object.Position, -Object.Parent!.Up);

    private void MoveTo(Vector3 to, Action then)
    {
        move?.Kill();
        var seconds = Vector3.Distance(Object.LocalPosition, to) / Picker.plugMoveSpeed;
        move = Object.TweenLocalPosition(to, seconds).WithEase(Ease.Linear).OnComplete(then);
    }
}
