/*
 * Runs the cop and dog from the start of a level to its result. OnLevelInit builds the models and
 * leaves them standing, and OnCloseTutorial sets them walking. Update then advances policeMover,
 * reads the drags, and either ends the walk at lastNpcFill or, during a chase, lets JumpWhenDue
 * decide; PhysicsUpdate applies the drags to the look targets. CharFindCollider slows, stops and
 * resumes the walk through SetSpeedStatus.
 */
using Brevantor.Game.Levels.Street.Chase;

namespace Brevantor.Game.Levels.Street;

/// <summary>The player's cop and dog: walks the road while the player drags the aim about.</summary>
public sealed partial class CharController : Component, ILevelItem
{
    /// <summary>How fast the walking clips are played for each metre a second.</summary>
    public const float StridePerSpeed = 0.5f * 0.65f;

    public const string StrideParameter = "Multiplayer_Walk";
    public static readonly Vector3 LookTargetStart = new(0, 2.78f, 7.34f);

    private const float SlowDownRate = 2;
    private const float DogFadeSeconds = 0.33f;
    private const float WalkEndResultDelay = 1;
    private static readonly InstanceSlot<CharController> Slot = new();

    private DragMovement? horizontalDragMovement;
    private DragMovement? verticalDragMovement;
    private ConstraintGroup? currentCharRig;

    public static CharController Instance => Slot.Required;

    /// <summary>Builds the officer that the player has chosen; the others are never needed.</summary>
    public required Func<SceneObject, Animator> PoliceTemplate { get; init; }

    /// <summary>Builds the chosen dog.</summary>
    public required Func<SceneObject, Animator> DogTemplate { get; init; }

    public required PoliceMovementRoadController policeMover { get; init; }

    /// <summary>The look target that a drag moves sideways.</summary>
    public required Transform horizontalDragObject { get; init; }

    /// <summary>Its child, which the same drag moves up and down.</summary>
    public required Transform verticalDragObject { get; init; }

    public required (float Min, float Max) horizontalMinMax { get; init; }
    public required (float Min, float Max) verticalMinMax { get; init; }
    public required float interpolationDivider { get; init; }
    public required float interpolationSpeed { get; init; }
    public float tempMoveMinSpeed { get; init; } = 1;
    public float tempMoveMaxSpeed { get; init; } = 2;

    public Animator? currentPoliceAnimator { get; private set; }
    public Animator? currentDogAnimator { get; private set; }
    public bool isActive { get; private set; }
    public float tempMoveSpeed { get; private set; }

    /// <summary>The fraction of the road at which the walk is over.</summary>
    public float lastNpcFill { get; private set; }

    public void OnLevelInit()
    {
        Slot.Value = this;
        (isJumped, onRun, lastNpcFill, dodgeFailCounter) = (false, false, 1, 0);
        horizontalDragObject.LocalPosition = LookTargetStart;
        verticalDragObject.LocalPosition = Vector3.Zero;
        policeMover.OnLevelInit();
        // Rebuilt for each level, so that limits set by a later call to ReSetHorizontalMinMax do
        // not carry over.
        ReSetHorizontalMinMax(horizontalMinMax.Min, horizontalMinMax.Max);
        // Zero for both sideways limits pins this child to its parent's centre line: the parent
        // supplies the sideways part of the aim and the child only the height.
        verticalDragMovement ??= new DragMovement(
            verticalDragObject, 0, 0, verticalMinMax.Min, verticalMinMax.Max, interpolationDivider, interpolationSpeed);

        myRunCollider.Enabled = false;
        // The models must exist before the calls below, which set their stride, hand the cop's
        // animator to the catcher and look up the rig.
        BuildModels();
        SetActive(false);
        SetSpeedStatus(SpeedStatus.Stop);
        // SetActive(false) does not call MoveOnPath, so a cop who is standing still needs it done
        // here.
        policeMover.MoveOnPath();
        LockDrags(false);

        currentCharCatherController.OnCharCatcherINIT();
        currentCharCatherController.CharAnimator = currentPoliceAnimator;
        currentDogAnimator?.Play("Idle");
        swipeDetector.OnInit(this);
        ReAssignRigValues();
    }

    public void OnLevelReset()
    {
        SetActive(false);
        WexuUtils.TryStopRoutine(ref coCurrentRunRoutine);
        swipeDetector.isActive = false;
        policeMover.OnLevelReset();
    }

    /// <summary>The first tap: the walk begins.</summary>
    public void OnCloseTutorial()
    {
        SetSpeedStatus(SpeedStatus.Full);
        SetActive(true);
        currentDogAnimator?.CrossFade("Walk", DogFadeSeconds);
        // Has to follow SetSpeedStatus, which has just set the dog's rate to its stride: 2 * 0.325
        // = 0.65 at the default full speed.
        currentDogAnimator?.Speed = 1;
        ReAssignRigValues();
    }

    public void SetSpeedStatus(SpeedStatus status)
    {
        // SlowDown takes one step per call, so the beam has to keep calling it while it rests on a
        // suspect. From 2 toward a minimum of 1, a step of 0.02 s covers 0.04 of the gap and gives
        // 1.96. Stop is handled by the default case.
        SetSpeed(status switch
        {
            SpeedStatus.SlowDown => Maths.Lerp(tempMoveSpeed, tempMoveMinSpeed, SlowDownRate * Time.Delta),
            SpeedStatus.Full => tempMoveMaxSpeed,
            _ => 0,
        });
        SetStride(tempMoveSpeed * StridePerSpeed);
    }

    public void SetActive(bool active)
    {
        isActive = policeMover.isActive = active;
        // Activation does one whole pass at once, so position and aim are current before the next
        // frame. It also unlocks the drags that OnArrest locked, which is how aiming returns once
        // the player continues the chase.
        if (active)
        {
            LockDrags(false);
            policeMover.MoveOnPath();
            PollDrags();
            StepDrags();
        }
    }

    public void AssignLastNpcPos(float fraction) => lastNpcFill = fraction;

    /// <summary>
    /// Equal lower and upper height limits (2.78) keep this target level, leaving only the sideways
    /// movement free.
    /// </summary>
    public void ReSetHorizontalMinMax(float min, float max) => horizontalDragMovement = new DragMovement(
        horizontalDragObject, min, max, LookTargetStart.Y, LookTargetStart.Y, interpolationDivider, interpolationSpeed);

    public void ReAssignRigValues()
    {
        // The rig belongs to the spawned model, so it is looked up again after each rebuild. A
        // model without one leaves the field null, and the weight and target are then skipped.
        currentCharRig = currentPoliceAnimator?.Object.Get<ConstraintGroup>();
        currentCharRig?.Object.Find<AimConstraint>()?.Target = verticalDragObject;
        currentCharRig?.Weight = 1;
    }

    /// <summary>
    /// The name must match the model's bone exactly. HitTheGround falls back to the cop's own
    /// position when this gives null.
    /// </summary>
    public SceneObject? GetCharHips() => currentPoliceAnimator?.Object.Child("mixamorig:Hips");

    protected override void Update()
    {
        if (!isActive)
        {
            return;
        }

        // Moved first, so that the checks below see this frame's completedAmount.
        policeMover.MyUpdate();
        PollDrags();
        // After the jump onRun is false while isActive stays true until the landing, so isJumped
        // is what keeps the walk's ending from showing a second result. The cap of 1 lets the walk
        // end at the road's end even if lastNpcFill is larger.
        if (onRun)
        {
            JumpWhenDue();
        }
        else if (!isJumped && policeMover.completedAmount >= MathF.Min(lastNpcFill, 1))
        {
            // Cleared at once so that the next frame returns early and the result is requested
            // only once.
            isActive = false;
            SetSpeedStatus(SpeedStatus.Stop);
            var earned = StreetCop_GameManager.Instance.GetSuccessAmount();
            GameManager.Required.ShowSuccessPanel(earned, WalkEndResultDelay);
        }
    }

    protected override void PhysicsUpdate()
    {
        if (isActive)
        {
            StepDrags();
        }
    }

    private void BuildModels()
    {
        // OnLevelInit can run again on the same object, so the previous level's models go before
        // new ones are spawned.
        currentPoliceAnimator?.Object.Destroy();
        currentDogAnimator?.Object.Destroy();
        currentPoliceAnimator = Object.Spawn(PoliceTemplate);
        currentDogAnimator = Object.Spawn(DogTemplate);
    }

    private void SetSpeed(float speed)
    {
        // Kept in step with the mover, because SlowDown eases from this value.
        tempMoveSpeed = speed;
        policeMover.SetCurrentSpeed(speed);
    }

    private void SetStride(float rate)
    {
        // The cop's rate goes to one animator parameter, while the dog's whole animator is sped up
        // or slowed. A rate of 0 therefore freezes the dog's current clip.
        currentPoliceAnimator?.SetFloat(StrideParameter, rate);
        currentDogAnimator?.Speed = rate;
    }

    private void LockDrags(bool isLocked)
    {
        horizontalDragMovement?.isInputLocked = isLocked;
        verticalDragMovement?.isInputLocked = isLocked;
    }

    private void PollDrags()
    {
        horizontalDragMovement?.MyUpdate();
        verticalDragMovement?.MyUpdate();
    }

    private void StepDrags()
    {
        horizontalDragMovement?.MyFixedUpdate();
        verticalDragMovement?.MyFixedUpdate();
    }
}
