namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The root of the traffic stop. A level is two stops: aim the radar at the traffic, pull a car over or spike it,
/// and judge its driver at the window. A right first stop starts the second; a wrong one makes the papers.
/// It keeps the stop's score and cameras, hands the presses on the road to <see cref="PullOverStageOne"/>, and hands
/// the player's decisions at the window to their parts: the breath test, the search and the verdict that both lead to.
/// </summary>
public sealed class PullOverManager : Singleton<PullOverManager>, ILevel, IFineSlipListener
{
    private const float PullOverCamSeconds = 0.3f;
    private const float CarToStopSeconds = 1;
    private const float StopSoundDelay = 0.35f;
    private const float SpikeSettleDelay = 0.5f;
    private const float StageTwoDelay = 1;
    private const float DialogDelay = 0.2f;
    private const float TalkInterval = 1;
    private const float SuccessDelay = 2;
    private const float NextStopCutDelay = 2.5f;
    private const float NextStopDelay = 3;
    private const float ChaseDelay = 0.5f;
    private const float ZoomIn = 0.86f;
    private const float ZoomInSeconds = 0.6f;
    private const float ZoomOutSeconds = 0.85f;
    private const float HalfPoint = 0.5f;
    private const int CoachedStops = 4;

    public static readonly Vector3 PullOverCamPosition = new(-7.47f, 4.1f, -6.96f);
    public static readonly Vector3 PullOverCamAngles = new(13.882f, 31.442f, 0);
    public static readonly Vector3 PoliceCarStop = new(-1.07f, -1.46f, 2.21f);

    /// <summary>Where a stopped car stands, in its parent's space.</summary>
    public static readonly Vector3 StoppedCarPlace = new(-0.35f, -1.57f, 3.55f);

    /// <summary>The current stop's points: halves for what was right, or 1 for a right arrest.</summary>
    public float playerCurrentPoint { get; internal set; }

    public int playedCount { get; private set; }

    /// <summary>The check the driver was put to, which the arrest button follows.</summary>
    public CurrentProcedure currentProcedure { get; internal set; }

    public required PullOverSpikeController spikeController { get; init; }
    public required PoHandcuffController handcuffController { get; init; }

    /// <summary>The stage-one view beside the road, the view at the window, and the search view.</summary>
    public required IReadOnlyList<Camera> cams { get; init; }

    /// <summary>Carries the stage-one view, and is moved for the pull-over shot.</summary>
    public required SceneObject stageCam { get; init; }

    /// <summary>The rest poses (local) of the first three cameras.</summary>
    public required IReadOnlyList<PositionRotationHolder> camTransforms { get; init; }

    public required PoPoliceCarSkinController policeCarSkinController { get; init; }
    public required HandDragSearch dragSearch { get; init; }
    public required RoleDistributor roleController { get; init; }
    public required PullOverDialogController dialogController { get; init; }
    public required PullOverCarController carController { get; init; }
    public required PullOverUIController UIController { get; init; }
    public required PullOverRayController rayController { get; init; }
    public required PullOverDizzyMeter dizzyMeterController { get; init; }
    public required Camera levelCamera { get; init; }
    public required PullOverSlipController _slipController { get; init; }
    public required PullOverBreathTest breathTest { get; init; }
    public required PullOverBodySearch bodySearch { get; init; }
    public required PullOverVerdict verdict { get; init; }
    public required PullOverStageOne stageOne { get; init; }

    /// <summary>The car stopped for stage two, kept so that the next start can tidy it away.</summary>
    public PullOverCar? stageTwoDriver { get; private set; }

    /// <summary>The car under the radar, or the VIP car while it is on the road.</summary>
    public PullOverCar? selectedDriver { get; set; }

    public SceneObject levelObj => Object;

    /// <summary>The first few stops are talked through: what the speed shows, and what the window offers.</summary>
    public static bool IsCoaching => DataModel.PullOverLevel.Value < CoachedStops;

    public CurrentProcedure GetCurrentProcedure => currentProcedure;

    public PullOverCar? GetCurrentDriver => selectedDriver;

    public PullOverCar StoppedCar =>
        stageTwoDriver ?? throw new InvalidOperationException("No car has been stopped.");

    public PullOverCharacter StoppedDriver => StoppedRole.GetCharacter;

    public Driver StoppedRole => StoppedCar.GetDriver
        ?? throw new InvalidOperationException("The stopped car has nobody in it.");

    private static GameManager Hub => GameManager.Required;
    private static SoundManager? Sounds => SoundManager.instance;

    public void OnLevelInit() => StartStop(isForced: false);

    public Camera GetLevelCamera() => levelCamera;

    public void OnLevelContinue()
    {
    }

    /// <summary>The second stop, and a retry after a missed spike strip.</summary>
    public void OnForceRestart() => StartStop(isForced: true);

    public void SetDriver(PullOverCar driver) => selectedDriver = driver;

    public void ResetCams()
    {
        for (var i = 0; i < camTransforms.Count; i++)
        {
            cams[i].Enabled = false;
            camTransforms[i].ApplyLocal(cams[i].Object);
        }

        cams[0].Enabled = true;
    }

    public void OnPullOverButtonPressed()
    {
        rayController.CloseStageOne();
        carController.StopAllCars();
        UIController.DeActivate_StageOneButtons();
        PullOverAnimation();
    }

    public void SpikeButtonPressed()
    {
        if (selectedDriver == null)
        {
            return;
        }

        Log.Info("Spike button pressed");
        stageTwoDriver = selectedDriver;
        rayController.CloseStageOne();
        carController.StopAllCars();
        spikeController.OpenSpike(stageTwoDriver);
        UIController.DeActivate_StageOneButtons();
    }

    public void SpikeSuccess() => SpikeHitAnimation();

    /// <summary>The strip missed: the stop starts again with fresh traffic, and nothing is counted.</summary>
    public void SpikeFailed() => OnForceRestart();

    /// <summary>The car runs onto a strip that was already down, and bursts its tyres.</summary>
    public void SpikeHitCar()
    {
        carController.StopAllCars();
        if (selectedDriver is { } car)
        {
            spikeController.RunOver(car, SpikeHitAnimation);
        }
    }

    /// <summary>Half a point, for anything the officer got right.</summary>
    public void IncreasePlayerPoint() => playerCurrentPoint += HalfPoint;

    public void CloseTutorialHand() => UIController.Activate_StageOneButtons();

    public void StartSecondStage()
    {
        UIController.PlayCutScene();
        StartRoutine(Timer.RunAfter(StageTwoDelay, () =>
        {
            var car = StoppedCar;
            var driver = StoppedDriver;
            car.OpenDriver();
            policeCarSkinController.CarIdleState();
            policeCarSkinController.SecondStagePosition();
            SetStageTwoCamera();
            car.OpenWindow();
            driver.CharInCar();
            driver.CharLookCamera(cams[1].Object.Position);
            driver.TurnHeadToPolice();
            dialogController.ShowDialogs(Localizator.Localize(StoppedRole.GetDialogID), true, DialogDelay, 0);
            Sounds?.PlayRandomSeries(WhichSound.Talk, TalkInterval);
            StartRoutine(Timer.RunAfter(0, () => UIController.Activate_StageTwoButtons(true)));
        }));
    }

    public void SetStageTwoCamera()
    {
        cams[0].Enabled = false;
        var window = cams[1].Object;
        var pose = StoppedCar.camPosition;
        window.Position = StoppedCar.Object.ToWorld(pose.position);
        window.Rotation = StoppedCar.Object.Rotation * Rotations.FromEuler(pose.rotation);
        cams[1].Enabled = true;
    }

    /// <summary>Closes in on the driver's face for a breath test, and back out after a while.</summary>
    public void CamFowAnimation(float delayDuration)
    {
        if (cams.Skip(1).Take(3).FirstOrDefault(camera => camera.Enabled) is not { } camera)
        {
            return;
        }

        var view = camera.FieldOfView;
        camera.TweenFieldOfView(view * ZoomIn, ZoomInSeconds);
        camera.TweenFieldOfView(view, ZoomOutSeconds).WithDelay(delayDuration);
    }

    public void SuccessLevel()
    {
        DataModel.PullOverLevel.Value++;
        Hub.ShowRadioFeedback(RadioFeedback.Positive);
        if (playedCount > 0)
        {
            Hub.ShowSuccessPanel(playerCurrentPoint, SuccessDelay);
            return;
        }

        playedCount++;
        StartRoutine(Timer.RunAfter(NextStopCutDelay, UIController.PlayCutScene));
        StartRoutine(Timer.RunAfter(NextStopDelay, OnForceRestart));
    }

    public void FailLevel(FailPanelManager.FailNewsTitle failType, float levelFailTime)
    {
        DataModel.PullOverLevel.Value++;
        Hub.ShowFailPanel(levelFailTime, true, null);
        Hub.SetNewspaperTitle(failType, "");
        Hub.ShowRadioFeedback(RadioFeedback.Negative);
    }

    public void ConnectionToChaseLevel()
    {
        DataModel.PullOverLevel.Value++;
        StartRoutine(Timer.RunAfter(ChaseDelay, () => Hub.RequestEndGame(false)));
        Hub.ShowRadioFeedback(RadioFeedback.Positive);
    }

    // Stage two: the HUD's decisions at the window, and the slip's return.
    public void FineTicket() => verdict.FineTicket();

    public void SlipToDriver() => verdict.SlipToDriver();

    public void CloseFineTicker() => verdict.CloseFineTicker();

    public void LetGo_PhraseOne() => verdict.LetGo_PhraseOne();

    public void AlcoholMeter() => breathTest.AlcoholMeter();

    public void LetGo_DizzyMeter() => breathTest.LetGo_DizzyMeter();

    public void ArrestDriverAlcohol() => breathTest.ArrestDriverAlcohol();

    public void WeedSearch() => bodySearch.WeedSearch();

    public void LetGo_BodySearch() => bodySearch.LetGo_BodySearch();

    public void ArrestDangerousItemHolder() => bodySearch.ArrestDangerousItemHolder();

    /// <summary>An arrest after a search is for what was found; any other is for what the driver drank.</summary>
    public void ArrestDriver()
    {
        if (currentProcedure == CurrentProcedure.HandSearching)
        {
            ArrestDangerousItemHolder();
        }
        else
        {
            ArrestDriverAlcohol();
        }
    }

    public void VipAppeared(PullOverCar car)
    {
        rayController.isVipOn = true;
        selectedDriver = car;
        UIController.OpenVipButton();
    }

    /// <summary>
    /// The selection stays on the VIP car: a spike strip thrown at it reads it to the end. Only the spike button
    /// asks whether it is still on the road.
    /// </summary>
    public void VipDisappeared()
    {
        rayController.isVipOn = false;
        UIController.CloseVipButton();
    }

    private void StartStop(bool isForced)
    {
        if (stageTwoDriver != null)
        {
            stageTwoDriver.GetDriver?.GetCharacter.Object.Hide();
            stageTwoDriver.CloseWindows();
        }

        spikeController.ResetSpike();
        currentProcedure = CurrentProcedure.None;
        playerCurrentPoint = 0;
        playedCount = isForced ? playedCount : 0;
        ResetCams();
        handcuffController.ResetHandcuffs();
        if (!isForced)
        {
            dizzyMeterController.ResetDizzyMeter();
        }

        policeCarSkinController.ResetPoliceCars();
        roleController.ResetController(
            isForced ? DataModel.CurrentLevel.Value : DataModel.PullOverLevel.Value, isForced);
        UIController.Restart();
        stageOne.Restart();
        carController.ResetController();
        rayController.OnReset();
        _slipController.ResetSlip();
        dialogController.ResetDialogController();
    }

    private void PullOverAnimation()
    {
        stageCam.TweenPosition(PullOverCamPosition, PullOverCamSeconds);
        stageCam.TweenRotation(PullOverCamAngles, PullOverCamSeconds);
        policeCarSkinController.MovePoliceCar(PoliceCarStop);
        Sounds?.Play(WhichSound.PullOver);
        stageTwoDriver = selectedDriver;
        var car = StoppedCar;
        car.StopMyCoroutine();
        ScoreTheStop(car);
        car.Object.Show();
        car.Object.TweenLocalPosition(StoppedCarPlace, CarToStopSeconds);
        StoppedRole.SetIsSelectedPreviously(true);
        StartRoutine(Timer.RunAfter(StopSoundDelay, () => Sounds?.PlayRandom(WhichSound.CarStop)));
        StartRoutine(Timer.RunAfter(CarToStopSeconds, () =>
        {
            car.Object.Show();
            car.StopMyCoroutine();
            StartSecondStage();
        }));
    }

    private void SpikeHitAnimation()
    {
        stageTwoDriver = selectedDriver;
        var car = StoppedCar;
        ScoreTheStop(car);
        StoppedRole.SetIsSelectedPreviously(true);
        StartSecondStage();
        StartRoutine(Timer.RunAfter(SpikeSettleDelay, () => car.Object.LocalPosition = StoppedCarPlace));
    }

    /// <summary>Stopping a speeder is half a point on its own.</summary>
    private void ScoreTheStop(PullOverCar car)
    {
        if (car.shouldBeFined)
        {
            Hub.ShowRadioFeedback(RadioFeedback.Positive);
            IncreasePlayerPoint();
        }
        else
        {
            Hub.ShowRadioFeedback(RadioFeedback.Negative);
        }
    }
}
