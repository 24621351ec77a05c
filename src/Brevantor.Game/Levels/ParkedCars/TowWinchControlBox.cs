/*
 * Turns a sideways drag into the crane's work on one car. Initalize takes the car, poses the arm
 * and opens the input; Update then passes pointer events to OnInputDown and OnInputDrag. The drag
 * keeps an arm position from -1 to 1 in refPoint.X: near 1 it calls PutCarUp, and back at the
 * middle PutCarDown. While isCarryCar is set, Update keeps the car at the hook. Setting it down
 * ends with ON_CAR_TOWED, which sends the truck away.
 */
using Brevantor.Game.Levels.Street;

namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>
/// The tow truck's crane, swung by a sideways drag: far to one side it takes hold of the car's roof, and back in the
/// middle it sets the car down on the bed.
/// </summary>
public sealed class TowWinchControlBox : Component, ITowWinch
{
    /// <summary>
    /// In units of arm position, not degrees: at 0.95 the turntable stands at 90 - 85.5 = 4.5
    /// degrees.
    /// </summary>
    private const float GrabAt = 0.95f;
    private const float SetDownBand = 0.01f;
    private const float ArmSwing = 90;
    private const float BoxSwing = 45;
    private const float BoxTilt = -30;
    private const float FaceBedSeconds = 0.15f;
    private const float ArmSettleSeconds = 1.5f;
    private const float SetDownSeconds = 0.45f;
    private const float HintSeconds = 1;
    private const float DragBuzzSeconds = 0.3f;

    private Vector2 prevTurnPoint;
    private Vector3 refPoint;
    private bool isInputDown;
    /// <summary>
    /// While set, Update ignores the pointer and a drag can neither grab nor release the car.
    /// </summary>
    private bool lockMovement = true;
    private bool isCarryCar;
    private CarDefinition? getOnCar;
    private DelayTask? delayTask;
    private bool isTutorialClosed;
    private bool isInitalized;

    public required Transform turnArmHolder { get; init; }
    public required Transform carArm2 { get; init; }
    public required Transform carArm4 { get; init; }
    public required Transform boxArmHolder { get; init; }

    /// <summary>Where the car's grab point hangs.</summary>
    public required Transform carStickPoint { get; init; }

    /// <summary>How fast, per second, the drag's reference catches up with the finger.</summary>
    public required float refCatchMul { get; init; }

    /// <summary>Screen pixels for a unit of arm position.</summary>
    public float currentPosDivider { get; init; } = 50;

    public required SceneObject moveArmTutorial { get; init; }
    public required ParticleEmitter clampParticle { get; init; }
    public required ParticleEmitter dustParticle { get; init; }
    public float arm2XRotOnGet { get; init; } = 35;
    public float arm4XRotOnGet { get; init; } = 15;

    /// <summary>The truck's bed.</summary>
    public required SceneObject upPartTransform { get; init; }

    /// <summary>What a lifted car turns to face.</summary>
    public required Transform truckPickupForward { get; init; }

    /// <summary>Shown while a car hangs on the arm: where to bring it.</summary>
    public required SceneObject towTruckPutPoint { get; init; }

    public bool IsCarryingCar => isCarryCar;

    public void Initalize(CarDefinition carDefinition)
    {
        (getOnCar, lockMovement, isInitalized) = (carDefinition, true, true);
        // isInitalized must already be set here, because OnEnable hides the object again while it
        // is not.
        Object.Show();
        (isInputDown, isCarryCar, refPoint) = (false, false, Vector3.Zero);

        // These are the angles that OnInputDrag gives for arm position 0, so the first drag starts
        // without a jump.
        turnArmHolder.LocalAngles = new Vector3(0, ArmSwing, 0);
        boxArmHolder.LocalAngles = new Vector3(BoxTilt, 0, ArmSwing);
        carArm2.LocalAngles = new Vector3(0, -ArmSwing, 0);
        carArm4.LocalRotation = Quaternion.Identity;

        moveArmTutorial.Show();
        isTutorialClosed = false;
        towTruckPutPoint.Hide();
        lockMovement = false;
    }

    public void OnInputDown()
    {
        isInputDown = true;
        prevTurnPoint = Pointer.Position;
        // The hint goes one second after the first press, and later presses leave it alone until
        // Initalize shows it again.
        if (isTutorialClosed)
        {
            return;
        }

        isTutorialClosed = true;
        delayTask?.Dispose();
        delayTask = TimerUtils.Delay(HintSeconds).OnComplete(moveArmTutorial.Hide);
    }

    public void OnInputDrag()
    {
        // Kept for the middle test: a step from 0.2 to -0.1 changes sign and so counts as passing
        // the middle, though neither value lies in the band.
        var before = refPoint.X;
        // The finger's distance from the reference is added on each dragged frame: 10 pixels at a
        // divider of 50 move the arm by 0.2. The clamp holds the arm at its ends.
        var arm = Math.Clamp((Pointer.Position.X - prevTurnPoint.X) / currentPosDivider + before, -1, 1);
        refPoint = new Vector3(arm, 0, 0);
        Helper.VibrateSeries(VibrationType.Light, DragBuzzSeconds);

        // Arm positions -1, 0 and 1 turn the arm to 180, 90 and 0 degrees; the control box turns
        // half as far.
        turnArmHolder.LocalAngles = new Vector3(0, ArmSwing - ArmSwing * arm, 0);
        boxArmHolder.LocalAngles = new Vector3(BoxTilt, 0, ArmSwing - BoxSwing * arm);
        // The reference trails the finger, so the arm keeps moving until it catches up. With
        // refCatchMul 3 and a 0.02 second frame it closes 6 percent of the gap; the clamp stops a
        // long frame from overshooting.
        prevTurnPoint = Vector2.Lerp(prevTurnPoint, Pointer.Position, Maths.Clamp01(refCatchMul * Time.Delta));

        if (arm >= GrabAt && !isCarryCar && !lockMovement)
        {
            PutCarUp();
        }
        else if (isCarryCar && !lockMovement && IsBackInTheMiddle(before, arm))
        {
            PutCarDown();
        }
    }

    public void OnInputUp() => isInputDown = false;

    public void PutCarUp()
    {
        if (getOnCar is not { } car)
        {
            return;
        }

        // Subtracting the offset puts the car's tow point, rather than its origin, on the hook.
        car.Object.Position = carStickPoint.Position - car.GetTowPointOffset;
        isCarryCar = true;
        clampParticle.Play();
        car.CloseTowPoint();
        Helper.Vibrate(VibrationType.Light);

        // The arm joints start to move only once the car has turned to face the truck.
        car.Object.TweenLookAt(truckPickupForward.Position, FaceBedSeconds).OnComplete(() =>
        {
            carArm2.TweenLocalRotation(new Vector3(arm2XRotOnGet, -ArmSwing, 0), ArmSettleSeconds);
            carArm4.TweenLocalRotation(new Vector3(arm4XRotOnGet, 0, 0), ArmSettleSeconds).WithEase(Ease.OutBack)
                .OnComplete(() => lockMovement = false);
        });
        towTruckPutPoint.Show();
    }

    public void PutCarDown()
    {
        if (getOnCar is not { } car)
        {
            return;
        }

        // The carrying flag is cleared before the tween, since Update would otherwise pull the car
        // back to the hook each frame. The lock stops a drag from grabbing it again on its way
        // down.
        Helper.Vibrate(VibrationType.Medium);
        (lockMovement, isCarryCar) = (true, false);
        towTruckPutPoint.Hide();
        car.Object.TweenPosition(upPartTransform.Position, SetDownSeconds).WithEase(Ease.OutBounce).OnComplete(() =>
        {
            // Parenting comes before the event, because the event starts the truck's exit and the
            // car has to ride along on the bed.
            car.Object.SetParent(upPartTransform);
            dustParticle.Play();
            Object.Hide();
            ZelkBus.Publish(CarTicketEvents.ON_CAR_TOWED, car.Object);
        });
    }

    protected override void OnEnable()
    {
        if (!isInitalized)
        {
            Object.Hide();
            (isInputDown, isCarryCar, lockMovement) = (false, false, true);
        }
    }

    protected override void Update()
    {
        if (!isInitalized)
        {
            return;
        }

        // Stands before the lock check so that a carried car follows the hook even while input is
        // locked.
        if (isCarryCar && getOnCar != null)
        {
            getOnCar.Object.Position = carStickPoint.Position - getOnCar.GetTowPointOffset;
        }

        if (lockMovement)
        {
            return;
        }

        // A drag needs a press seen here first. Initalize clears isInputDown, so a finger held
        // since before then moves nothing until it presses anew.
        if (Pointer.Pressed)
        {
            OnInputDown();
        }
        else if (isInputDown && Pointer.IsDown)
        {
            OnInputDrag();
        }
        else if (Pointer.Released)
        {
            isInputDown = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Object.IsLive)
        {
            Object.Hide();
        }

        // Cancels a pending hide of the hint, which would otherwise fire after this component is
        // gone.
        delayTask?.Dispose();
    }

    /// <summary>
    /// Within the narrow band of the middle, or across it in one step: a quick swing can jump a band that is a
    /// hundredth of the way wide, and the car would hang on the arm for good.
    /// </summary>
    private static bool IsBackInTheMiddle(float before, float now) =>
        MathF.Abs(now) <= SetDownBand || MathF.Sign(before) != MathF.Sign(now);
}
