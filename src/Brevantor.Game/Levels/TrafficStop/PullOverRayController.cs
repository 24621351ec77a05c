using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The hand-held radar. A drag moves an unseen aim point; three beams run from the radar to where a ray toward it
/// lands, and a car it lands on is the one selected. The aim is not steady: a finger at rest lets it slide on the
/// way it was last dragged.
/// </summary>
public sealed class PullOverRayController : Component
{
    private const float UnlockSeconds = 1.5f;
    private const float RayReach = 80;
    private const float RayStretch = 10;
    private const float Drift = 0.1f;

    private Vector3 inputStartPos;
    private Vector3 objStartPos;
    private float xDrunkLast;
    private float yDrunkLast;

    public static PullOverManager _manager => PullOverManager.Required;

    public required DragInputs inputs { get; init; }
    public required RozedaRayParameters rayParameters { get; init; }

    /// <summary>The aim point, moved in its local x and y.</summary>
    public required SceneObject moveCube { get; init; }

    /// <summary>Turns to look at the aim point; the ray starts here.</summary>
    public required SceneObject radarObject { get; init; }

    /// <summary>The beams end on it while it drives past.</summary>
    public required SceneObject vipCar { get; init; }

    public required PullOverUIController hud { get; init; }
    public required SceneObject tutohand { get; init; }

    /// <summary>What the ray may land on: cars and the scenery behind them.</summary>
    public Layers rayLayers { get; init; } = Layers.All;

    /// <summary>A mark where the beams end, seen even where they run straight away from the eye.</summary>
    public SceneObject? beamEnd { get; init; }

    public PullOverCar? currentCar { get; private set; }
    public bool isInputLocked { get; private set; }
    public bool isInputDown { get; private set; }

    /// <summary>The VIP car is on the road, and the radar follows it alone.</summary>
    public bool isVipOn { get; set; }

    public Vector3 objNextPos { get; private set; }
    public float xDrunk { get; private set; }
    public float yDrunk { get; private set; }
    public Hit? hit { get; private set; }

    private static bool IsCaptainTalking => CaptainController.instance is { captainInUse: true };

    public void OnReset()
    {
        radarObject.Show();
        OnStart();
    }

    public void OnStart()
    {
        SetLines(true);
        if (!isVipOn)
        {
            tutohand.Show();
        }

        isInputLocked = true;
        StartRoutine(Timer.RunAfter(UnlockSeconds, () => (isInputLocked, isInputDown) = (false, false)));
    }

    public void CloseStageOne()
    {
        CloseRayControl();
        radarObject.Hide();
        SetLines(false);
    }

    public void CloseRayControl() => (isInputLocked, isInputDown) = (true, false);

    public void FocusOnVip() => isVipOn = true;

    public void UnFocusOnVip() => isVipOn = false;

    public void OnMouseInputDown()
    {
        isInputDown = true;
        inputStartPos = new Vector3(Pointer.Position, 0);
        objStartPos = moveCube.LocalPosition;
        (xDrunk, yDrunk) = (objStartPos.X, objStartPos.Y);
    }

    public void OnMouseInputDrag()
    {
        var here = Pointer.Position;
        var (dx, dy) = ((inputStartPos.X - here.X) / inputs.interpolationDivider,
            (inputStartPos.Y - here.Y) / inputs.interpolationDivider);
        xDrunk = Drifted(objStartPos.X - dx, dx, xDrunkLast, xDrunk);
        xDrunkLast = objStartPos.X - dx;
        yDrunk = Drifted(objStartPos.Y - dy, dy, yDrunkLast, yDrunk);
        yDrunkLast = objStartPos.Y - dy;
        objNextPos = new Vector3(
            Math.Clamp(xDrunk, inputs.xMin, inputs.xMax), Math.Clamp(yDrunk, inputs.yMin, inputs.yMax),
            moveCube.LocalPosition.Z);
    }

    public void CheckRayCastAndSetLine()
    {
        var from = radarObject.Position;
        var toward = (moveCube.Position - from) * RayStretch;
        hit = Casts.Ray(new Ray(from, toward), RayReach, rayLayers);
        if (hit is not { } landed)
        {
            SetLinesPosition(moveCube.Position);
            currentCar?.CarOutSight();
            currentCar = null;
            _manager.selectedDriver = null;
            return;
        }

        SetLinesPosition(landed.Point);
        if (currentCar != null && landed.Object == currentCar.Object)
        {
            CheckTutorialHand();
            currentCar.CarInSightOfRadar();
        }
        else if (landed.Object.Get<PullOverCar>() is { } car)
        {
            currentCar?.CarOutSight();
            (currentCar, _manager.selectedDriver) = (car, car);
            CheckTutorialHand();
            car.CarInSightOfRadar();
        }
    }

    public void SetLinesPosition(Vector3 position)
    {
        for (var i = 0; i < rayParameters.borderLines.Count; i++)
        {
            var points = rayParameters.borderLines[i].Points;
            points.Clear();
            points.Add(rayParameters.borderTransforms[i].Position);
            points.Add(position);
        }

        beamEnd?.Position = position;
    }

    public void FixedUpdateObjectTransform()
    {
        var share = Maths.Clamp01(inputs.interpolationSpeed * Time.Delta);
        moveCube.LocalPosition = Vector3.Lerp(moveCube.LocalPosition, objNextPos, share);
        TurnRadarObjectToEndPosition();
    }

    public void TurnRadarObjectToEndPosition() => radarObject.LookAt(moveCube.Position);

    /// <summary>The first car in the beam, or the first touch, brings up the stage-one buttons.</summary>
    public void CheckTutorialHand()
    {
        if (tutohand.Active)
        {
            hud.Activate_StageOneButtons();
        }
    }

    protected override void Update()
    {
        if (isInputLocked || IsCaptainTalking)
        {
            return;
        }

        if (isVipOn)
        {
            SetLinesPosition(vipCar.Position);
            return;
        }

        CheckRayCastAndSetLine();
        if (Pointer.Pressed)
        {
            CheckTutorialHand();
            OnMouseInputDown();
        }
        else if (isInputDown && Pointer.IsDown)
        {
            OnMouseInputDrag();
        }

        if (Pointer.Released)
        {
            isInputDown = false;
        }
    }

    protected override void PhysicsUpdate()
    {
        if (isInputLocked || IsCaptainTalking || isVipOn || !isInputDown)
        {
            return;
        }

        FixedUpdateObjectTransform();
        OnMouseInputDrag();
    }

    /// <summary>
    /// A finger that has not moved since the last look lets the aim slide on, the way it was dragged.
    /// </summary>
    private static float Drifted(float target, float dragged, float last, float drifted) =>
        target != last ? target : drifted + (dragged >= 0 ? -Drift : Drift) * Time.Delta;

    private void SetLines(bool shown)
    {
        foreach (var line in rayParameters.borderLines)
        {
            line.Object.Active = shown;
        }

        beamEnd?.Active = shown;
    }
}
