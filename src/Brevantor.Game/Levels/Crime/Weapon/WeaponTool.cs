namespace Brevantor.Game.Levels.Crime.Weapon;

/// <summary>
/// A tool the player drags over the weapon: the x-ray lens that finds it, then the brush that dusts it. It follows
/// the finger from where it lies once its stage starts, and does its own work after each move.
/// </summary>
public abstract class WeaponTool : Component
{
    public const string TargetTag = "Mal";

    private DragMovement? drag;
    private bool hasStarted;

    public required DragMovementData dragMovementData { get; init; }
    public Cb_MurderWeaponLevelManager _levelManager { get => field.Wired(this); set; }

    public bool isControllerActive { get; private set; }
    public float fillAmountTvalue { get; protected set; }

    public virtual void StartController()
    {
        StartHand(Object.LocalPosition);
        fillAmountTvalue = 0;
        isControllerActive = true;
    }

    public virtual void Reset()
    {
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

    protected sealed override void Update()
    {
        if (!isControllerActive || drag == null)
        {
            return;
        }

        drag.MyUpdate();
        AfterMove();
    }

    /// <summary>Once a frame while the stage is on, after the tool has followed the finger.</summary>
    protected abstract void AfterMove();

    protected sealed override void PhysicsUpdate()
    {
        if (isControllerActive)
        {
            drag?.MyFixedUpdate();
        }
    }
}
