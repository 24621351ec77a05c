namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>The powder brush, dragged over the found weapon.</summary>
public sealed class Cb_MurderWeaponFingerPrintController : Component
{
    public const string TargetTag = "Mal";

    private DragMovement? drag;
    private bool hasStarted;

    public required DragMovementData dragMovementData { get; init; }
    public required Cb_MurderWeaponBrush weaponBrush { get; init; }

    /// <summary>"BrushIdle" while it rests, "BrushMoving" while it is held.</summary>
    public required Animator brushAnimator { get; init; }

    public Cb_MurderWeaponLevelManager _levelManager { get; set; } = null!;
    public bool isControllerActive { get; private set; }
    public float fillAmountTvalue { get; private set; }

    public void StartController()
    {
        StartHand(Object.LocalPosition);
        fillAmountTvalue = 0;
        isControllerActive = true;
        weaponBrush._levelManager = _levelManager;
        weaponBrush.IsActive = true;
    }

    public void Reset()
    {
        weaponBrush.Reset();
        fillAmountTvalue = 0;
        isControllerActive = false;
    }

    public void StartHand(Vector3 start) => drag = dragMovementData.StartAgainAt(start, drag);

    protected override void Start()
    {
        if (!hasStarted)
        {
            hasStarted = true;
            StartController();
        }
    }

    protected override void Update()
    {
        if (!isControllerActive || drag == null)
        {
            return;
        }

        drag.MyUpdate();
        if (Pointer.Released)
        {
            brushAnimator.Play("BrushIdle");
        }

        if (Pointer.Pressed)
        {
            _levelManager.CloseTutorial(1);
            brushAnimator.Play("BrushMoving");
        }
    }

    protected override void PhysicsUpdate()
    {
        if (isControllerActive)
        {
            drag?.MyFixedUpdate();
        }
    }
}
