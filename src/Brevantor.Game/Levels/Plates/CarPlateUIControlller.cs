using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Roadmap;

namespace Brevantor.Game.Levels.Plates;

/// <summary>
/// The plate check's panels and buttons: the choices at the card and at the window, the gas pedal, the strip of
/// drivers, the limited-time offer, and the two hints at the start.
/// </summary>
public sealed class CarPlateUIControlller : Component, ILevelItem
{
    private const float FineSeconds = 3;
    private const float GasHintDelay = 1;

    /// <summary>Set by the builder once the police car exists.</summary>
    public CarPlatePoliceCarController policeCarRef { get => field.Wired(this); set; }

    public required UICarIDController carIDController { get; init; }
    public required CarPlateUIShower carPlateUIShower { get; init; }

    /// <summary>Set by the builder once the drag control exists.</summary>
    public CastRayPointDrag castRayPointDrag { get => field.Wired(this); set; }

    public required SceneObject carChaseSelections { get; init; }
    public required SceneObject carTalkSelections { get; init; }
    public required SceneObject boostButton { get; init; }
    public required PullOverSlipController pullOverSlipController { get; init; }
    public required RoadmapManager roadmapManager { get; init; }
    public required SceneObject uiLimitedRemainingPanel { get; init; }

    /// <summary>Runs the offer's time down and ends it.</summary>
    public required Animator limitedCountdown { get; init; }
    public required SceneObject swipeTutorial { get; init; }
    public required SceneObject gasPedalTutorial { get; init; }

    /// <summary>The ram button's advert or ticket, which the day's free ram hides.</summary>
    public required SceneObject ramVidObj { get; init; }

    public bool isTutorialActive { get; private set; }

    private bool isCapturing;

    public void OnLevelInit()
    {
        carIDController.OnLevelInit();
        carPlateUIShower.OnLevelInit();
        pullOverSlipController.ResetSlip();
        carChaseSelections.Hide();
        carTalkSelections.Hide();
        SetBoostButton(true);
        swipeTutorial.Show();
        gasPedalTutorial.Hide();
        isTutorialActive = true;
        roadmapManager.Init(0);
        uiLimitedRemainingPanel.Hide();
        (isCapturing, limitedCountdown.Speed) = (false, 1);
    }

    public void OnLevelReset()
    {
        carIDController.OnLevelReset();
        carPlateUIShower.OnLevelReset();
        uiLimitedRemainingPanel.Hide();
    }

    public void SetChaseSelections(bool isActive)
    {
        carChaseSelections.Active = isActive;
        boostButton.Active = !isActive;
        if (!isActive)
        {
            castRayPointDrag.ResetRayCasterTarget();
            return;
        }

        ramVidObj.Active = !CarPlatePoliceCarController.IsRamFree;
    }

    public void SetTalkSelections(bool isActive)
    {
        carTalkSelections.Active = isActive;
        boostButton.Active = !isActive;
    }

    public void SetBoostButton(bool isActive)
    {
        boostButton.Active = isActive;
        roadmapManager.Object.Active = isActive;
    }

    public void CloseBoostButton() => boostButton.Hide();

    public void ShowCarIDData(bool isActive, bool fromRam)
    {
        carIDController.SetIdPanel(isActive);
        if (fromRam)
        {
            boostButton.Hide();
        }
        else
        {
            SetChaseSelections(isActive);
        }
    }

    public void SetIDCardData(CarPlaceCharData record) => carIDController.OnSetCharItems(record.Copy());

    public void SetLimitedPanel(bool status)
    {
        uiLimitedRemainingPanel.Active = status;
        boostButton.Active = !status;
    }

    public void SetRoadMapIndex(int index) => roadmapManager.Init(index);

    public void SetPopupButton()
    {
    }

    public void Button_OnChase_LetGO()
    {
        GameManager.instance?.PlayButtonClick();
        policeCarRef.OnLetGOCarChase();
    }

    public void Button_OnChase_PullOver()
    {
        GameManager.instance?.PlayButtonClick();
        SoundManager.instance?.Play(WhichSound.PullOver);
        policeCarRef.OnPullOverCar();
    }

    public void Button_OnChase_Ram()
    {
        GameManager.instance?.PlayButtonClick();
        ShowCarIDData(false, true);
        boostButton.Hide();
        policeCarRef.RequestRam(shown: () => ShowCarIDData(true, true), refused: () => ShowCarIDData(true, false));
    }

    public void Button_OnTalk_LetGO()
    {
        GameManager.instance?.PlayButtonClick();
        SetTalkSelections(false);
        policeCarRef.OnLetGOTalk();
    }

    public void Button_OnTalk_Fine()
    {
        GameManager.instance?.PlayButtonClick();
        SetTalkSelections(false);
        pullOverSlipController.ActivateSlip();
        StartRoutine(Timer.RunAfter(FineSeconds, () =>
        {
            pullOverSlipController.ResetSlip();
            policeCarRef.OnTicketTalk();
        }));
    }

    public void Button_OnTalk_Arrest()
    {
        GameManager.instance?.PlayButtonClick();
        SetTalkSelections(false);
        policeCarRef.OnArrestTalk();
    }

    public void Button_CaptureLimitedRVCar()
    {
        if (isCapturing)
        {
            return;
        }

        // The countdown waits while the advert is up: one that outlasts it must not both let the car go and chase.
        (isCapturing, limitedCountdown.Speed) = (true, 0);
        RewardedAdvert.Show(
            new("read_license_plate.limited_time_rv", "read_license_plate.limited_time_rv", "capture_time_rv"),
            this,
            onGranted: () =>
            {
                // The chase opens behind a curtain: the offer's countdown must not run out and score under it.
                uiLimitedRemainingPanel.Hide();
                GameManager.Required.PlateReadLimitedRv();
            },
            onFailed: () => limitedCountdown.Speed = 1,
            failToast: RewardedAdvert.DidNotWorkText,
            isWanted: EndCapture);
    }

    /// <summary>The limited-time offer ran out: the car is let go and races off.</summary>
    public void OnLimitedRVTimeEnded()
    {
        if (isCapturing)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();
        policeCarRef.OnLetGOCarChase();
        policeCarRef.OnLimitedRVTimeEnd();
        CarPlacementSystemManager.Instance.HideLimitedRVCar();
        SetLimitedPanel(false);

        // The strip went with the reading when the car before was marked, and no car is marked to bring it back.
        roadmapManager.Object.Show();
    }

    protected override void Update()
    {
        if (!isTutorialActive || CaptainController.instance?.captainInUse == true || !Pointer.Pressed)
        {
            return;
        }

        isTutorialActive = false;
        StartRoutine(Timer.RunAfter(GasHintDelay, () =>
        {
            var isGasHint = DataModel.IsGasPedalTutorialActive.Value;
            castRayPointDrag.IsGasPedalTutorialActive = isGasHint;
            gasPedalTutorial.Active = isGasHint;
        }));
        swipeTutorial.Hide();
    }


    /// <summary>Any answer ends the capture, but only an offer still on screen can take it.</summary>
    private bool EndCapture()
    {
        isCapturing = false;
        return uiLimitedRemainingPanel.Active;
    }
}
