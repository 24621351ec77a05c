namespace Brevantor.Game.Levels.Street;

/// <summary>A parked car on the street: it can be picked, inspected, ticketed, sent off or towed away.</summary>
public sealed class CarDefinition : NpcControllerBase
{
    public const string ShakeState = "Shake";
    public const string IdleState = "Idle";

    private const float HalfTurn = 180;
    private const float SideView = 4;
    private const float SideViewHeight = 1.9f;
    private const float ExitTurnSeconds = 0.4f;
    private const float ExitDriveSeconds = 1.65f;
    private const float PullOutSeconds = 0.9f;
    private const float PullOutLength = 4.5f;
    private const float TowCameraSeconds = 0.25f;
    private static readonly Vector3 DriverWindow = new(5, 90, 0);

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;
    private bool towPointFallbackCached;
    private Vector3 towPointFallbackLocal;

    /// <summary>It should be towed: what <see cref="IsCriminal"/> answers.</summary>
    public required bool isCarTow { get; init; }

    public CarIDCardData carCardData { get; set; }

    /// <summary>Shown while the car is under the finder.</summary>
    public required IReadOnlyList<SceneObject> myOutlines { get; init; }

    /// <summary>Where the crane takes hold, on the roof. Shown only while the car is being towed.</summary>
    public SceneObject? topTowPoint { get; init; }

    public required float camMovementTime { get; init; }

    /// <summary>The camera's world pose in front of a car with nobody inside, and for the tow.</summary>
    public required Vector3 camFrontPoint { get; init; }

    public required Vector3 camFrontRot { get; init; }

    /// <summary>Found on the car when not set.</summary>
    public Collider? mCollider { get; set; }

    /// <summary>The car's own moves, <see cref="ShakeState"/> and <see cref="IdleState"/>, if it has any.</summary>
    public Animator? carShakeAnimator { get; init; }

    /// <summary>A point on the tow truck, for framing the tow.</summary>
    public required Transform towTruckTemp { get; init; }

    /// <summary>The camera's place while the car is towed, from the middle of truck and car.</summary>
    public required Vector3 camOffset { get; init; }

    public required float lookUpOffset { get; init; }

    /// <summary>Where the crane takes hold, from the car's origin, in world space.</summary>
    public Vector3 GetTowPointOffset
    {
        get
        {
            if (topTowPoint != null)
            {
                return topTowPoint.Position - Object.Position;
            }

            if (!towPointFallbackCached)
            {
                towPointFallbackCached = true;
                var bounds = Object.FindAll<MeshRenderer>(includeHidden: true)
                    .Select(renderer => (Bounds?)renderer.WorldBounds)
                    .Aggregate((Bounds?)null, (all, next) => all?.Including(next!.Value) ?? next);
                towPointFallbackLocal = bounds is { } box
                    ? Object.ToLocal(new Vector3(box.Center.X, box.Max.Y, box.Center.Z))
                    : Vector3.Zero;
            }

            return Object.ToWorld(towPointFallbackLocal) - Object.Position;
        }
    }

    public override Sprite? Photo => carCardData.carPhoto;

    private static StreetCop_GameManager Level => StreetCop_GameManager.Instance;

    public override void OnLevelInit()
    {
        topTowPoint?.Hide();
        if (isVIDEO)
        {
            ClaimCarIcon();
        }

        (startParent, startPosRot) = (Object.Parent, new PositionRotationValues(Object, isLocal: true));
        carShakeAnimator?.Play(ShakeState);
        mCollider ??= Object.Find<Collider>();
        mCollider?.Enabled = true;
        SetOutline(false);
        isCar = true;
        carCharAnimator?.Object.Hide();
    }

    public override void OnLevelReset()
    {
        Object.SetParent(startParent);
        startPosRot.ReSetTransformValues(Object, isLocal: true);
    }

    public override void SetOutline(bool isActive)
    {
        foreach (var outline in myOutlines)
        {
            outline.Active = isActive;
        }
    }

    public override void SetToTalkPosition(Transform camera)
    {
        if (!isVIDEO)
        {
            MoveCamToCarPosition(camera);
            return;
        }

        StreetCop_UIManager.Instance.SetVipUI(() => MoveCamToCarPosition(camera));
        Level.GetVidIcon().Position = StreetCop_GameManager.BelowGround;
    }

    public override void SetToIdle() => mCollider?.Enabled = false;

    public override bool IsCriminal() => isCarTow;

    public override void MoveOutsideOfView()
    {
        if (Level.GetCurrentLevelManager().carExitPoint is not { } exit)
        {
            return;
        }

        // The car ahead stands a few metres off: steer out into the lane within that gap, and only then drive away
        // along the lane, clear of the cars still at the kerb.
        var (from, goal) = (Object.Position, exit.Position);
        var inLane = new Vector3(goal.X, goal.Y, from.Z + PullOutLength);
        var steering = new Vector3((from.X + goal.X * 2) / 3, (from.Y + goal.Y) / 2, from.Z + PullOutLength * 0.55f);
        Object.TweenPath([steering, inLane], PullOutSeconds).LookingAhead(0.2f).OnComplete(() =>
        {
            Object.TweenLookAt(goal, ExitTurnSeconds);
            Object.TweenPosition(goal, ExitDriveSeconds);
        });
    }

    /// <summary>Fills the card's three checks with their texts, keeping their colours.</summary>
    public void SetCarInfos(CarInfoData carInfoData) => carCardData = carCardData with
    {
        carInfo_1 = carCardData.carInfo_1 with { itemText = Localizator.Localize(carInfoData.info_1) },
        carInfo_2 = carCardData.carInfo_2 with { itemText = Localizator.Localize(carInfoData.info_2) },
        carInfo_3 = carCardData.carInfo_3 with { itemText = Localizator.Localize(carInfoData.info_3) },
    };

    public CarInfoData GetCarInfos() => new(
        Localizator.GetKeyByValue(carCardData.carInfo_1.itemText),
        Localizator.GetKeyByValue(carCardData.carInfo_2.itemText),
        Localizator.GetKeyByValue(carCardData.carInfo_3.itemText));

    public void CloseTowPoint() => topTowPoint?.Hide();

    /// <summary>Takes the camera to the car's front view, to watch the truck arrive.</summary>
    public void OnTowCarCamera(Transform camera)
    {
        carShakeAnimator?.Play(IdleState);
        camera.KillTweens();
        camera.TweenPosition(camFrontPoint, TowCameraSeconds);
        camera.TweenRotation(camFrontRot, TowCameraSeconds);
    }

    /// <summary>
    /// The world pose from which the crane is worked: over the truck and the car, looking down between.
    /// </summary>
    public PositionRotationValues GetTowCamPosRot()
    {
        topTowPoint?.Show();
        var middle = (towTruckTemp.Position + Object.Position) / 2;
        var position = middle + camOffset;
        var sight = middle + Vector3.Up * lookUpOffset - position;
        var rotation = sight == Vector3.Zero ? Quaternion.Identity : Rotations.Facing(sight);
        return new PositionRotationValues(position, rotation.ToEuler());
    }

    public void MoveCamToCarPosition(Transform camera)
    {
        camera.CompleteTweens();
        carShakeAnimator?.Play(IdleState);
        CarUIIDCard.Instance.SetIDCardData(carCardData);
        mCollider?.Enabled = false;

        var (position, rotation) = isContainChar
            ? (Object.Position - Object.Right * SideView + Vector3.Up * SideViewHeight,
                Rotations.Facing(Object.Rotation.Rotate(Rotations.FromEuler(DriverWindow).Rotate(Vector3.Forward)),
                    Object.Up))
            : (camFrontPoint, Rotations.FromEuler(camFrontRot));
        camera.TweenPosition(position, camMovementTime);
        camera.TweenRotation(rotation, camMovementTime).OnComplete(() =>
        {
            CarUIIDCard.Instance.SetIDCardHolder(true);
            StreetCop_GameManager.Instance.OpenDecision();
        });
    }

    /// <summary>
    /// Hangs the level's VIP marker over the car, upright, with its picture to the car-ticket camera.
    /// </summary>
    private void ClaimCarIcon()
    {
        var icon = Level.GetVidIcon();
        var camera = Level.camTransformCarTicket ?? Level.levelCam.Object;
        icon.Position = Object.Position + Vector3.Up * videoIconUpAmount;
        icon.LookAt(camera.Position);
        icon.Angles = new Vector3(0, icon.Angles.Y + HalfTurn, 0);
    }
}
