namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The player's police car. It drives on by itself, faster while the gas pedal is held; its body slides between the
/// lanes and turns toward the one it steers to, and a short ray ahead moves it over when a car is in the way. After a
/// plate read it chases the car, then stops it by pulling it over or by ramming it.
/// </summary>
public sealed partial class CarPlatePoliceCarController : Component, ILevelItem
{
    private const float BrakeSeconds = 0.75f;
    private const float LungeSeconds = 0.25f;
    private const float RayHeight = 0.5f;

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;
    private PositionRotationValues policeCarPosRot = PositionRotationValues.Origin;

    public required CarPlateUIControlller carPlateUIControlller { get; init; }
    public required CarPlateLevelManager levelManager { get; init; }
    public required UICarIDController uICarIDController { get; init; }
    public required CarPlateCamController carPlateCamController { get; init; }
    /// <summary>Set by the builder once the scan exists.</summary>
    public RaycastCarSelection raycastCarSelection { get => field.Wired(this); set; }

    /// <summary>Top speed, while the gas pedal is held or a chase runs.</summary>
    public required float maxSpeed { get; init; }

    /// <summary>
    /// Normal speed: the traffic's own, so that the police car keeps its distance behind a car it has read.
    /// </summary>
    public required float minSpeed { get; init; }

    /// <summary>The body, which slides sideways and turns; the car's own object only moves forward.</summary>
    public required SceneObject carTurnParent { get; init; }

    public required float turnMoveSpeed { get; init; }
    public required float turnSpeed { get; init; }
    public required Curve rotationCurve { get; init; }

    /// <summary>One point a lane, in the car's own space, so they move with it.</summary>
    public required IReadOnlyList<Transform> roadPoints { get; init; }

    public required SceneObject speedParticle { get; init; }
    public required ParticleEmitter hitParticle { get; init; }
    public required float turnRayD { get; init; }
    public required IReadOnlyList<SceneObject> playerCars { get; init; }

    /// <summary>The gap behind a chased car at which the chase ends, and the length of the ram's lunge.</summary>
    public required float chaseDistanceOffest { get; init; }

    public float movementSpeed { get; private set; }
    public Transform? selectedPoint { get; private set; }
    public Vector3 carturnLocalPos { get; private set; }
    public int currentSelectedRoadID { get; private set; }
    public bool isActive { get; private set; }
    public bool isOnChase { get; private set; }
    public bool isSelectedCar { get; private set; }
    public bool isHalted { get; private set; }
    public SelectableCar? selectedCar { get; private set; }

    public int sendLimitedRVCounter { get; private set; }
    public bool isOnLimitedRV { get; private set; }

    public void OnLevelInit()
    {
        isActive = true;
        var chosen = DataModel.SelectedCar.Value;
        foreach (var (index, body) in playerCars.Index())
        {
            body.Active = index == Math.Clamp(chosen, 0, playerCars.Count - 1);
        }

        startPosRot = new PositionRotationValues(Object, isLocal: true);
        policeCarPosRot = new PositionRotationValues(carTurnParent, isLocal: true);
        SetPoliceCarP(true, false);
        currentSelectedRoadID = 1;
        movementSpeed = minSpeed;
        selectedPoint = roadPoints[1];
        carturnLocalPos = carTurnParent.LocalPosition;
        isOnLimitedRV = false;
    }

    public void OnLevelReset()
    {
        isActive = false;
        startPosRot.ReSetTransformValues(Object, isLocal: true);
        policeCarPosRot.ReSetTransformValues(carTurnParent, isLocal: true);
    }

    public void SetTurnPosition()
    {
        SoundManager.instance?.Play(WhichSound.Woosh);
        carturnLocalPos = selectedPoint!.LocalPosition with { Z = carTurnParent.LocalPosition.Z };
    }

    public void SetSpeed(bool isSpeeding, bool fromChase)
    {
        if (isHalted)
        {
            return;
        }

        movementSpeed = isSpeeding ? maxSpeed : minSpeed;
        speedParticle.Active = isSpeeding;
        if (!fromChase)
        {
            carPlateCamController.carFollowOffset =
                isSpeeding ? carPlateCamController.maxSpeedOffset : carPlateCamController.minSpeedOffset;
        }
    }

    /// <summary>One lane down, or from the first lane to the second.</summary>
    public void ChangeLane()
    {
        var index = roadPoints.Index().FirstOrDefault(point => point.Item == selectedPoint, (-1, null!)).Item1;
        if (index < 0)
        {
            return;
        }

        selectedPoint = roadPoints[index == 0 ? 1 : index - 1];
        SetTurnPosition();
    }

    /// <summary>Chases a car: takes its lane and speeds up until it is right behind it.</summary>
    public void SendBackOfCar(SelectableCar car)
    {
        selectedCar = car;
        car.OnCarSelected();
        currentSelectedRoadID = car.selectedID;
        selectedPoint = roadPoints[currentSelectedRoadID];
        SetTurnPosition();
        isOnChase = isSelectedCar = true;
    }

    public void Halt()
    {
        isHalted = true;
        speedParticle.Hide();
    }

    public float GetMyPositionZ() => Object.LocalPosition.Z;

    public float GetZPos() => Object.Position.Z;

    public int GetCurrentRoadID() => currentSelectedRoadID;

    public Transform GetSelectedPoint(int id) => roadPoints[id];

    /// <summary>Pull over, chosen at the card: the car brakes to a stop behind the one it pulls over.</summary>
    public void OnPullOverCar()
    {
        Halt();
        carPlateCamController.carFollowOffset = carPlateCamController.carPulloverOffset;
        raycastCarSelection.OnCarPullOver();
        CarPlateUIShower.Instance.SetCarPlate(false, "", null);
        carPlateUIControlller.SetChaseSelections(false);
        selectedCar!.OnPullOverCar();
        StartRoutine(Brake());
        carPlateUIControlller.SetBoostButton(false);
    }

    /// <summary>The ram: a lunge at the car ahead, which spins off to the roadside.</summary>
    public void OnCrashCar()
    {
        Halt();
        raycastCarSelection.OnCarPullOver();
        CarPlateUIShower.Instance.SetCarPlate(false, "", null);
        carPlateUIControlller.SetChaseSelections(false);
        carPlateUIControlller.CloseBoostButton();
        carTurnParent.TweenLocalPositionBy(Vector3.Forward * chaseDistanceOffest, LungeSeconds).OnComplete(() =>
        {
            carPlateCamController.CameraShake();
            movementSpeed = 0;
            SoundManager.instance?.Play(WhichSound.CarCrash2);
            Helper.Vibrate(VibrationType.Medium);
            selectedCar?.OnCarCrash();
            hitParticle.Play();
            isSelectedCar = false;
        });
    }

    protected override void Update()
    {
        if (!isActive)
        {
            return;
        }

        MoveCarForward();
        CarTurn();
    }

    private IEnumerator Brake()
    {
        for (var t = 0f; t < BrakeSeconds; t += Time.Delta)
        {
            movementSpeed += Maths.Clamp01(t / BrakeSeconds) * (0 - movementSpeed);
            yield return null;
        }

        movementSpeed = 0;
        isSelectedCar = false;
    }

    private void MoveCarForward()
    {
        if (isOnChase && selectedCar != null)
        {
            carPlateCamController.carFollowOffset = carPlateCamController.carChaseOffset;
            if (selectedCar.Object.Position.Z - Object.Position.Z > chaseDistanceOffest)
            {
                SetSpeed(true, true);
            }
            else
            {
                isOnChase = false;
                SetSpeed(false, true);
                if (isOnLimitedRV)
                {
                    carPlateUIControlller.SetLimitedPanel(true);
                    isOnLimitedRV = false;
                }
                else
                {
                    carPlateUIControlller.ShowCarIDData(true, false);
                }
            }
        }

        if (!isOnChase && !isSelectedCar)
        {
            var body = carTurnParent.Position;
            var ahead = new Ray(body with { Y = RayHeight }, Vector3.Forward);
            if (Casts.Ray(ahead, turnRayD)?.Collider.Object.Parent?.Get<SelectableCar>() != null)
            {
                ChangeLane();
            }
        }

        Object.Position += Vector3.Forward * (movementSpeed * Time.Delta);
    }

    private void CarTurn() => Steering.Turn(
        carTurnParent, carturnLocalPos, selectedPoint!, turnMoveSpeed, turnSpeed, rotationCurve);
}
