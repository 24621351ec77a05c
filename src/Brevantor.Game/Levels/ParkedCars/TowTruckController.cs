/*
 * Runs the tow truck through one job, from button to departure. Button_GetTruckToCar leads,
 * directly or through a rewarded advert, to OnCanTruckTow, which places the truck at its entry and
 * tweens it to the selected car. OnTowTruckEnter then passes control to the camera. The truck next
 * moves when ON_CAR_TOWED arrives on the bus, and ExitOnCarTow drives it off and tells the HUD.
 * Between arrival and the end of the exit, isTowCarEntered lets Update swing the rope.
 */
using Brevantor.Game.Levels.Street;

namespace Brevantor.Game.Levels.ParkedCars;

/// <summary>
/// The tow truck: called by the tow button, it drives up beside the car, waits for the crane, and drives off with it.
/// Its rope swings with the truck's movements.
/// </summary>
public sealed class TowTruckController : Component, ILevelItem
{
    private const float ExitDelay = 0.5f;
    /// <summary>
    /// A step no longer than this counts as no movement, which also keeps SwayRopeOnMove from
    /// dividing by a zero length.
    /// </summary>
    private const float StillEnough = 0.00001f;

    private Routine? runAfterRoutine;
    private Vector3 prevFramePos;
    private Vector3 startDir;
    private Vector3 currentDir;
    private bool isTowCarEntered;
    private Vector3 swayVelocity;
    private float swayAngle;

    /// <summary>Seconds of the drive to the car.</summary>
    public required float enterSpeed { get; init; }

    /// <summary>Seconds of the drive away.</summary>
    public required float exitSpeed { get; init; }

    public required Street.CamController camController { get; init; }

    /// <summary>The pivot that the hook hangs from.</summary>
    public required Transform ropeTransformHolder { get; init; }

    public float springStrength { get; init; } = 10;
    public float dampingStrength { get; init; } = 2;
    public float diffMul { get; init; } = 100;
    public float maxSwayAngle { get; init; } = 30;

    /// <summary>How far the rope hangs from straight down, in degrees.</summary>
    public float SwayAngle => swayAngle;

    private static StreetCop_UIManager Hud => StreetCop_UIManager.Instance;

    public void OnLevelInit()
    {
        isTowCarEntered = false;
        Object.Show();
        (prevFramePos, startDir) = (ropeTransformHolder.Position, ropeTransformHolder.Forward);
        (swayVelocity, swayAngle) = (Vector3.Zero, 0);
        // Unsubscribing first keeps a repeated init from leaving two handlers, which would start
        // the exit twice for one car.
        ZelkBus.Unsubscribe<SceneObject>(CarTicketEvents.ON_CAR_TOWED, ExitOnCarTow);
        ZelkBus.Subscribe<SceneObject>(CarTicketEvents.ON_CAR_TOWED, ExitOnCarTow);
    }

    public void OnLevelReset()
    {
        // Both are needed: the tweens may be moving the truck, while the routine may still be
        // waiting to start the exit tweens.
        Object.KillTweens();
        WexuUtils.TryStopRoutine(ref runAfterRoutine);
    }

    /// <summary>The tow button.</summary>
    public void Button_GetTruckToCar()
    {
        Hud.SetSelections(false);
        CarUIIDCard.Instance.SetIDCardHolder(false);
        // A set TowCar state stands in for the advert. OnCanTruckTow clears it, so it pays for one
        // tow.
        if (GameManager.Required.GetButtonState(DailyReward.RewardType.TowCar))
        {
            OnCanTruckTow();
            return;
        }

        RewardedAdvert.Show(
            AdPlacement.Item("street_car_check_car_tow", "car_tow"),
            this,
            onGranted: OnCanTruckTow,
            onFailed: () =>
            {
                // No tow follows, so the choices and the card hidden above come back for the
                // player to decide again.
                Hud.SetSelections(true);
                CarUIIDCard.Instance.SetIDCardHolder(true);
            });
    }

    public void OnCanTruckTow()
    {
        camController.SetCarCharTOTow();
        QuestSystem.LogQuest(QuestEnum.QuestID_9);
        NpcDialogController.Instance.SetConversationHolder(false);
        CarUIIDCard.Instance.SetIDCardHolder(false);
        var stop = camController.GetSelectedCarTowTruckPos();
        GameManager.Required.SetButtonState(DailyReward.RewardType.TowCar, false);

        // Without an entry point the truck sets off from wherever it stands.
        if (StreetCop_LevelManager.Instance.enterPoint is { } entry)
        {
            entry.ReSetTransformValues(Object, isLocal: false);
        }

        Object.KillTweens();
        // With no place to stop at there is no drive, and arrival is reported at once so that the
        // sequence still goes on.
        if (stop == null)
        {
            OnTowTruckEnter();
            return;
        }

        Object.TweenPosition(stop.Position, enterSpeed);
        // Both tweens last equally long, and only this one carries the callback, so arrival is
        // reported once.
        Object.TweenRotation(stop.Rotation, enterSpeed).OnComplete(OnTowTruckEnter);
    }

    public void OnTowTruckEnter()
    {
        isTowCarEntered = true;
        camController.OnTowCarEntered();
    }

    /// <summary>The crane has put the car on the bed: off it goes.</summary>
    public void ExitOnCarTow(SceneObject lastCarTransform)
    {
        runAfterRoutine = StartRoutine(Timer.RunAfter(ExitDelay, () =>
        {
            // With no exit point the target is the truck's own pose: it stays put, but the
            // callback still runs after exitSpeed seconds and the HUD hears of the tow.
            var exit = StreetCop_LevelManager.Instance.exitPoint ?? new PositionRotationValues(Object, isLocal: false);
            Object.TweenPosition(exit.Position, exitSpeed);
            Object.TweenRotation(exit.Rotation, exitSpeed).OnComplete(() =>
            {
                isTowCarEntered = false;
                lastCarTransform.Hide();
                Hud.OnCarTowed();
            });
        }));
    }

    public void AnimEvent_LeaveCar()
    {
    }

    /// <summary>The squared distance between two points, for comparisons that need no root.</summary>
    public static float FastSqrDistance(Vector3 a, Vector3 b)
    {
        var d = a - b;
        return (d.X * d.X) + (d.Y * d.Y) + (d.Z * d.Z);
    }

    public void SwayRopeOnMove()
    {
        var moved = ropeTransformHolder.Position - prevFramePos;
        var length = moved.Length();
        // The pull grows with the square of the frame's movement: 0.05 units give 100 * 0.0025 =
        // 0.25, and 0.1 units give 1. Sideways to the rope, those aim for 7.5 and 30 degrees at
        // the default settings.
        currentDir = length <= StillEnough ? Vector3.Zero : diffMul * length * length * (moved / length);
        prevFramePos = ropeTransformHolder.Position;

        var target = maxSwayAngle * Vector3.Dot(currentDir, ropeTransformHolder.Right);
        // A damped spring: the gap to the target speeds the swing up and its own speed slows it.
        // From rest with a target of 30 and a 0.02 second frame, the speed becomes 0.02 * 10 * 30
        // = 6 and the angle 0.12 degrees. Only Y of swayVelocity is used.
        swayVelocity.Y += Time.Delta * (springStrength * (target - swayAngle) - swayVelocity.Y * dampingStrength);
        swayAngle = Math.Clamp(swayAngle + Time.Delta * swayVelocity.Y, -maxSwayAngle, maxSwayAngle);
        // Built afresh from the direction stored at level init, so the swing does not add up from
        // frame to frame.
        ropeTransformHolder.Rotation =
            Rotations.Around(ropeTransformHolder.Right, swayAngle) * Rotations.Facing(startDir);
    }

    protected override void Update()
    {
        if (isTowCarEntered)
        {
            SwayRopeOnMove();
        }
    }

    protected override void OnDestroy()
    {
        Object.KillTweens();
        // The bus would otherwise keep calling a truck that is gone.
        ZelkBus.Unsubscribe<SceneObject>(CarTicketEvents.ON_CAR_TOWED, ExitOnCarTow);
    }
}
