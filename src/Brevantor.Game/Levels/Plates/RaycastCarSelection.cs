namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The plate reader's ray. Held on one car, it fills the plate bar over it; full, the driver's record passes into the
/// car and the police car gives chase. Leaving the car, even for a frame, starts the bar again.
/// </summary>
public sealed class RaycastCarSelection : Component, ILevelItem
{
    public const float ShortRange = 25;
    public const float MarkedRange = 30;

    /// <summary>Every layer but the police car's and the road's triggers: -65.</summary>
    public const int EveryLayerButPolice = ~(1 << GameLayers.PlatesPatrol);

    private const float LimitedHandOverSeconds = 0.6f;
    private const float BuzzSeconds = 0.15f;
    private const float Negligible = 0.00001f;
    private static readonly Vector3 OverTheCar = Vector3.Up * 0.5f;

    public required CarPlatePoliceCarController policeCarRef { get; init; }
    public required CarPlateUIControlller uIControlllerRef { get; init; }
    public required CarPlateLevelManager levelManager { get; init; }
    /// <summary>Set by the builder once the pedal exists.</summary>
    public GasButtonIEventHandler gasButtonIEventHandler { get => field.Wired(this); set; }
    public required CastRayLineRendPositioner rendPositioner { get; init; }
    public required Transform rayStartPosition { get; init; }

    /// <summary>Hangs under the two drag points.</summary>
    public required Transform rayFinalPosition { get; init; }

    public float maxRayDistance { get; set; } = ShortRange;
    public float sphereCastSize { get; init; } = 0.25f;
    public float upPositionerValue { get; init; } = 0.1f;

    public int layerMask { get; private set; }
    public SelectableCar? selectedNpc { get; private set; }
    public Vector3 rayDir { get; private set; }
    public Vector3 RayHitPoint { get; private set; }
    public bool isCastActive { get; private set; }

    public void OnLevelInit()
    {
        layerMask = EveryLayerButPolice;
        rendPositioner.OnLevelInit();
        isCastActive = true;
    }

    public void OnLevelReset()
    {
        isCastActive = false;
        rendPositioner.OnLevelReset();
    }

    public void MyUpdate()
    {
        if (isCastActive)
        {
            CastSelectionRay();
        }
        else if (selectedNpc != null)
        {
            rendPositioner.RepositionLines(rayStartPosition.Position, selectedNpc.GetTurnP().Position + OverTheCar);
        }
    }

    public void CastSelectionRay()
    {
        var start = rayStartPosition.Position;
        var toAim = rayFinalPosition.Position - start;
        var dir = toAim.Length() < Negligible ? Vector3.Zero : Vector3.Normalize(toAim);
        rayDir = dir;
        var hit = dir == Vector3.Zero
            ? null
            : Casts.Sphere(new Ray(start, dir), sphereCastSize, maxRayDistance, new Layers(unchecked((uint)layerMask)));
        if (hit is not { } found)
        {
            RayHitPoint = start + dir * maxRayDistance;
            OnCarUnSelected();
            rendPositioner.RepositionLines(start, RayHitPoint);
            return;
        }

        if (found.Object.Parent?.Get<SelectableCar>() is { } car)
        {
            if (car == selectedNpc)
            {
                OnStayOnSelectedNpc();
            }
            else
            {
                OnEnterSelectedNpc(car);
            }

            rendPositioner.RepositionLines(start, found.Object.Position + OverTheCar);
            return;
        }

        OnCarUnSelected();
        RayHitPoint = found.Point;
        rendPositioner.RepositionLines(start, RayHitPoint);
    }

    public void OnEnterSelectedNpc(SelectableCar car)
    {
        DataModel.IsGasPedalTutorialActive.Value = false;
        var plate = levelManager.GetLevelChar().licencePlate;
        uIControlllerRef.SetBoostButton(false);
        gasButtonIEventHandler.CloseBoost();
        CarPlateUIShower.Instance.SetCarPlate(true, plate, car.GetTurnP());
        maxRayDistance = MarkedRange;
        rayFinalPosition.SetGlobalPosY(car.Object.Position.Y + upPositionerValue);
        selectedNpc?.SetOutline(false);
        selectedNpc = car;
        car.SetOutline(true);
        rendPositioner.SetPlateSquareAnim(true);
    }

    public void OnStayOnSelectedNpc()
    {
        Helper.VibrateSeries(VibrationType.Light, BuzzSeconds);
        SoundManager.instance?.PlaySeries(WhichSound.BarFill, BuzzSeconds);
        if (!CarPlateUIShower.Instance.UpCarFillBar())
        {
            return;
        }

        var car = selectedNpc!;
        var record = levelManager.GetLevelChar();
        car.SetRetainedData(record);
        policeCarRef.SendBackOfCar(car);
        uIControlllerRef.SetIDCardData(record);
        car.isOnChase = true;
        isCastActive = false;
    }

    public void OnCarUnSelected()
    {
        if (selectedNpc == null)
        {
            return;
        }

        maxRayDistance = ShortRange;
        selectedNpc.SetOutline(false);
        selectedNpc = null;
        uIControlllerRef.SetBoostButton(true);
        CarPlateUIShower.Instance.SetCarPlate(false, "", null);
        isCastActive = true;
        rendPositioner.SetPlateSquareAnim(false);
    }

    /// <summary>The limited-time car takes over: the reader rests until its countdown ends.</summary>
    public void OnRVCharEntered()
    {
        isCastActive = false;
        // The car let go just before keeps driving; it should not keep the reader's outline too.
        selectedNpc?.SetOutline(false);
        selectedNpc = null;
        gasButtonIEventHandler.CloseBoost();
        rendPositioner.SetLineRends(false);
        TimerUtils.Delay(LimitedHandOverSeconds).OnComplete(() =>
        {
            if (!IsDestroyed)
            {
                policeCarRef.SendBackOfCar(CarPlacementSystemManager.Instance.GetLimitedRVCar);
            }
        });
    }

    public void OnRVCharRunAway()
    {
        isCastActive = true;
        rendPositioner.SetLineRends(true);
    }

    public void OnCarPullOver()
    {
        maxRayDistance = ShortRange;
        rendPositioner.SetLineRends(false);
    }

    /// <summary>
    /// Back to driving. The lines come back only with the reading: when the limited-time car has just taken the
    /// reader over, they would hang on the road where the stopped car was until its countdown ends.
    /// </summary>
    public void OnCarLetGO()
    {
        maxRayDistance = ShortRange;
        rendPositioner.SetLineRends(isCastActive);
    }

    /// <summary>Puts the aim on the marked car, as far along the ray as it was.</summary>
    public void RepositionEndPoint()
    {
        if (selectedNpc == null || rayFinalPosition.Parent is not { } aim)
        {
            return;
        }

        var old = rayFinalPosition.Position - rayStartPosition.Position;
        aim.Position = selectedNpc.GetTurnP().Position + OverTheCar;
        aim.SetGlobalPosZ(aim.Position.Z + new Vector2(old.Z, old.Y).Length() * rayDir.Z);
    }
}
