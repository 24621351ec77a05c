namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// A car of the traffic. It waits in the reserve until it is sent ahead of the police car in its lane, and goes back
/// when it falls behind. The car whose plate was read is chased, then let go, pulled over or rammed to the roadside,
/// where its driver talks through the window.
/// </summary>
public sealed class SelectableCar : Component, ILevelItem
{
    /// <summary>Where every stopped car ends up for the talk, in its own space: at the right-hand kerb.</summary>
    public static readonly Vector3 TalkSpot = new(6.25f, 0, 1.9912f);

    private const float PullOverSeconds = 0.75f;
    private const float PullOverX = 6.25f;
    private const float PullOverYaw = 15;
    private const float CrashSeconds = 1;
    private static readonly Vector3 CrashSlide = new(-3.5f, 0, 6);
    private static readonly Vector3 CrashAngles = new(0, -175, 0);
    private const float LimitedBehind = 10;
    private const float LimitedArriveSeconds = 0.5f;
    private const float LimitedAwayDistance = 500;
    private const float LimitedAwaySeconds = 1;
    private const float RayHeight = 0.5f;
    private const int MeshHolderChild = 2;

    /// <summary>
    /// A car let go at the card pulls away at this share over its pace, so the police car never drives into it.
    /// </summary>
    private const float DriveOffPace = 1.6f;

    /// <summary>
    /// The police car and the traffic keep one pace, so a lane change that puts the police car on top of a car beside
    /// it would leave the two as one. The car under it gets clear by this share of its pace, forward or back, whichever
    /// is nearer.
    /// </summary>
    private const float ClearingPace = 0.4f;

    /// <summary>Closer than this, across and along the road, two cars' middles are one on top of the other.</summary>
    private const float OverlapAcross = 2.2f;

    private const float OverlapAlong = 4.8f;

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;
    private Routine? pullOverRoutine;
    private Routine? crashRoutine;

    /// <summary>The body's meshes, outlined while the reader is on the car.</summary>
    public required IReadOnlyList<MeshRenderer> outlines { get; init; }

    public required Outline highlight { get; init; }

    public required CarPlatePoliceCarController playerRef { get; init; }
    public required CarPlateCamController camRef { get; init; }
    public required UICarIDController uICarIDRef { get; init; }
    public required CarPlateLevelManager levelManager { get; init; }
    public required CarPlateUIControlller uIControlller { get; init; }

    public required float minSpeed { get; init; }
    public float pulloverSpeed { get; init; } = 2;
    public required float keepDistance { get; init; }
    public required float sendDistanceMul { get; init; }

    /// <summary>How far behind the police car (a negative gap) a car goes back to the reserve.</summary>
    public required float maxUnReserveDist { get; init; }

    /// <summary>The body, which slides and turns, with the hit volume; its third child holds the meshes.</summary>
    public required SceneObject carTurnParent { get; init; }

    public required IReadOnlyList<Transform> roadPoints { get; init; }
    public required float turnMoveSpeed { get; init; }
    public required float turnSpeed { get; init; }
    public required Curve rotationCurve { get; init; }

    /// <summary>The driver's seat.</summary>
    public required SceneObject npcPlacerPos { get; init; }

    public required SceneObject smokeParticleP { get; init; }

    /// <summary>Its driver must be stopped, whatever the record says.</summary>
    public bool isVipArrest { get; init; }

    public required float backRayLenght { get; init; }

    /// <summary>Puts a read plate on the car's own number plates.</summary>
    public Action<string>? paintPlate { get; init; }

    public float movementSpeed { get; private set; }
    public Transform? selectedPoint { get; private set; }
    public int selectedID { get; private set; }
    public Vector3 carturnLocalPos { get; private set; }
    public bool isActive { get; set; }
    public bool isOnReserve { get; private set; }
    public bool isOnChase { get; set; }

    /// <summary>Let go at the card: it drives off ahead, out of the police car's way.</summary>
    public bool isDrivingOff { get; private set; }

    /// <summary>The record read off its plate; the limited-time car has the one it comes with.</summary>
    public CarPlaceCharData myRetainData { get; set; } = new();

    public float currentKeepDistance { get; private set; }
    public SceneObject? carMeshHolder { get; private set; }
    public Collider? mCollider { get; private set; }
    public Transform? selectedChar { get; private set; }
    public CarPlateSelectableNpc? selectedNPCRef { get; private set; }

    public void OnLevelInit()
    {
        isActive = isOnChase = false;
        isOnReserve = true;
        startPosRot = new PositionRotationValues(Object, isLocal: true);
        movementSpeed = minSpeed;
        carturnLocalPos = carTurnParent.LocalPosition;
        currentKeepDistance = keepDistance;
        carMeshHolder = carTurnParent.Children[MeshHolderChild];
        SetOutline(false);
        selectedID = Rng.Range(0, roadPoints.Count);
        selectedPoint = roadPoints[selectedID];
        mCollider = carTurnParent.Get<Collider>();
        mCollider?.Enabled = true;
        SetTurnPosition();
    }

    public void SetTurnPosition() =>
        carturnLocalPos = selectedPoint!.LocalPosition with { Z = carTurnParent.LocalPosition.Z };

    public void OnLevelReset()
    {
        WexuUtils.TryStopRoutine(ref pullOverRoutine);
        WexuUtils.TryStopRoutine(ref crashRoutine);
        Object.KillTweens();
        isOnChase = isDrivingOff = false;
        isOnReserve = true;
        mCollider?.Enabled = true;
        SetOutline(false);
        smokeParticleP.Hide();
        startPosRot.ReSetTransformValues(Object, isLocal: true);
        carTurnParent.LocalPosition = carturnLocalPos;
        carTurnParent.LocalRotation = Quaternion.Identity;
    }

    public void SetSpeedOnPath()
    {
        if (isOnChase)
        {
            movementSpeed = isDrivingOff ? minSpeed * DriveOffPace : minSpeed;
            return;
        }

        if (Object.Position.Z - playerRef.GetZPos() <= maxUnReserveDist)
        {
            OnLevelReset();
            OnLevelInit();
            return;
        }

        movementSpeed = PoliceCarOnTop() switch
        {
            > 0 => minSpeed * (1 + ClearingPace),
            < 0 => minSpeed * (1 - ClearingPace),
            _ => minSpeed,
        };
    }

    public void SendCar(float forwadDist)
    {
        carTurnParent.SetGlobalPosX(selectedPoint!.Position.X);
        isOnReserve = false;
        Object.SetGlobalPosZ(playerRef.GetSelectedPoint(selectedID).Position.Z + forwadDist);
        isActive = true;
    }

    public void SendCar() => SendCar(sendDistanceMul * currentKeepDistance);

    public void SetOutline(bool isOn)
    {
        foreach (var renderer in outlines)
        {
            renderer.Outline = isOn ? highlight : null;
        }
    }

    /// <summary>The chase has begun: the reader passes over it from now on.</summary>
    public void OnCarSelected() => mCollider?.Enabled = false;

    public bool GetIsArrest() =>
        isVipArrest
        || myRetainData.carPlateCharDataStatus is CarPlateCharDataStatus.Orange or CarPlateCharDataStatus.Red;

    public void SetVisibleByDistance(float distanceToSeeCar, float policePositionZ) =>
        carMeshHolder?.Active = Object.Position.Z - policePositionZ < distanceToSeeCar;

    public void OnPullOverCar()
    {
        isActive = false;
        var (x, yaw) = selectedID != 0 ? (PullOverX, PullOverYaw) : (-PullOverX, -PullOverYaw);
        var body = carTurnParent.Position;
        pullOverRoutine = StartRoutine(carTurnParent.MoveRotateTo(
            new Vector3(x, body.Y, body.Z + pulloverSpeed), new Vector3(0, yaw, 0), PullOverSeconds,
            onComplete: OnChaseMovementEnded));
    }

    public void OnCarCrash()
    {
        isActive = false;
        smokeParticleP.Show();
        SoundManager.instance?.PlayRandom(WhichSound.CarStop);
        crashRoutine = StartRoutine(carTurnParent.MoveRotateTo(
            carTurnParent.Position + CrashSlide, CrashAngles, CrashSeconds, onComplete: () =>
            {
                smokeParticleP.Hide();
                OnChaseMovementEnded();
            }));
    }

    /// <summary>The car has come to rest: its driver is seated in the window, and the talk begins.</summary>
    public void OnChaseMovementEnded()
    {
        WexuUtils.TryStopRoutine(ref pullOverRoutine);
        WexuUtils.TryStopRoutine(ref crashRoutine);
        SetOutline(false);
        carTurnParent.LocalPosition = TalkSpot;
        carTurnParent.LocalRotation = Quaternion.Identity;
        selectedChar = levelManager.GetLevelNPC();
        uICarIDRef.SetTalkPanel(true, myRetainData.npcTalk);
        if (selectedChar is SceneObject figure)
        {
            figure.SetParent(npcPlacerPos, keepWorldPose: false);
            figure.LocalPosition = Vector3.Zero;
            figure.LocalRotation = Quaternion.Identity;
            selectedNPCRef = figure.Get<CarPlateSelectableNpc>();
            selectedNPCRef?.OnNPCSelected();
            selectedNPCRef?.SetRigLayer(true);
        }

        CarPlacementSystemManager.Instance.SetMovementCars(false);
        playerRef.SetPoliceCarP(false, false);
        camRef.GetCameraToCar(carTurnParent);
        uIControlller.SetTalkSelections(true);
        levelManager.OnCharPass();
    }

    /// <summary>1 when the police car sits on this car from behind its middle, -1 from ahead of it, else 0.</summary>
    private int PoliceCarOnTop()
    {
        var police = playerRef.carTurnParent;
        if (!police.IsLive)
        {
            return 0;
        }

        var mine = mCollider is { } own ? carTurnParent.ToWorld(own.Center) : carTurnParent.Position;
        var theirs = police.Get<Collider>() is { } hull ? police.ToWorld(hull.Center) : police.Position;
        var along = mine.Z - theirs.Z;
        var isOnTop = MathF.Abs(mine.X - theirs.X) < OverlapAcross && MathF.Abs(along) < OverlapAlong;
        return !isOnTop ? 0 : along >= 0 ? 1 : -1;
    }

    /// <summary>Runs up beside the police car in the next lane, from just behind it.</summary>
    public void SendLimitedRVCar(float policeCarPoint)
    {
        var current = playerRef.GetCurrentRoadID();
        var lane = current == 0 ? current + 1 : current - 1;
        selectedPoint = roadPoints[lane];
        carTurnParent.SetGlobalPosX(selectedPoint.Position.X);
        selectedID = lane;
        SetTurnPosition();
        Object.Show();
        var policeLane = playerRef.GetSelectedPoint(lane).Position.Z;
        Object.SetGlobalPosZ(policeLane - LimitedBehind);
        Object.TweenZ(policeLane + policeCarPoint, LimitedArriveSeconds).WithEase(Ease.OutQuad).OnComplete(() =>
        {
            isOnReserve = false;
            isActive = true;
        });
    }

    public void HideLimitedRVCar() =>
        Object.TweenZ(Object.Position.Z + LimitedAwayDistance, LimitedAwaySeconds).WithEase(Ease.OutFlash)
            .OnComplete(Object.Hide);

    /// <summary>
    /// Let go at the card. It cannot be read again, and the police car's look-ahead cannot see it either, so it pulls
    /// away rather than be driven into.
    /// </summary>
    public void DriveOff() => isDrivingOff = true;

    /// <summary>Let go at the card: counted, and back to the reserve.</summary>
    public void OnChaseLetGO()
    {
        levelManager.OnCharPass();
        ReturnToReserve();
    }

    /// <summary>Back to the reserve with a new lane, without counting a pass.</summary>
    public void ReturnToReserve()
    {
        OnLevelReset();
        OnLevelInit();
    }

    public void OnTalkLetGO() => ReturnToReserve();

    public void ONTalkTicket() => ReturnToReserve();

    public void OnTalkArrest()
    {
        uICarIDRef.SetIdPanel(false);
        uICarIDRef.SetTalkPanel(false, "");
        camRef.OnNpcHandCuffs();
        if (selectedNPCRef is { } driver)
        {
            driver.PlayArrest();
            if (driver.isWanted)
            {
                GameManager.Required.SetWantedPersonCaptured(driver.wantedPersonID);
            }
        }
    }

    public void ResetNPC()
    {
        selectedNPCRef?.OnLevelReset();
        selectedNPCRef = null;
    }

    /// <summary>Keeps its distance from the car behind it, as well as its own.</summary>
    public void CastRayBack()
    {
        currentKeepDistance = keepDistance;
        var from = carTurnParent.Position with { Y = RayHeight };
        if (Casts.Ray(new Ray(from, Vector3.Back), backRayLenght)?.Object.Parent?.Get<SelectableCar>() is { } behind)
        {
            currentKeepDistance += behind.currentKeepDistance;
        }
    }

    public void CastRaySideWays(bool isLeft)
    {
    }

    public void SetToTalkPosition(Transform place)
    {
    }

    public void SetRetainedData(CarPlaceCharData record)
    {
        myRetainData = record;
        paintPlate?.Invoke(record.licencePlate);
    }

    public SceneObject GetTurnP() => carTurnParent;

    public float GetKeepDistance() => currentKeepDistance;

    protected override void Update()
    {
        if (!isActive)
        {
            return;
        }

        SetSpeedOnPath();
        if (!isActive)
        {
            return;
        }

        Object.Position += Vector3.Forward * (movementSpeed * Time.Delta);
        Steering.Turn(carTurnParent, carturnLocalPos, selectedPoint!, turnMoveSpeed, turnSpeed, rotationCurve);
    }
}
