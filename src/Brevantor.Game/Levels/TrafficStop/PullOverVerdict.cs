using static Brevantor.Game.Shell.Results.FailPanelManager;

namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// How a stop ends for its driver: a fine on the way, then a drive-away, the handcuffs, or a run for it. Each ending
/// judges the officer by what the driver really drank or carried. The breath test and the search lead here.
/// </summary>
public sealed class PullOverVerdict : Component
{
    /// <summary>The officer's word before a search, or an arrest after the breath test.</summary>
    public const int OfficerCheckLine = 715;

    public const float VerdictDelay = 2;

    private const float FineFailDelay = 3;
    private const float DriveAwayDelay = 1;
    private const float DriveAwaySeconds = 1;
    private const float DriveAwayDistance = 8;
    private const float CuffSoundDelay = 0.5f;
    private const float CuffSoundInterval = 0.15f;
    private const float StepOutDistance = 0.936f;
    private const float ArrestFloor = -1.5f;

    private static readonly Vector3 ArrestViewOffset = new(1.1484f, 2.1483f, 0.0297f);
    private static readonly Vector3 BackToOfficer = new(0, 270, 0);

    private static PullOverManager Stop => PullOverManager.Required;
    private static SoundManager? Sounds => SoundManager.instance;

    public void FineTicket()
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_18);
        if (Stop.StoppedCar.shouldBeFined)
        {
            Stop.IncreasePlayerPoint();
            GameManager.Required.ShowRadioFeedback(RadioFeedback.Positive);
        }
        else
        {
            Stop.FailLevel(FailNewsTitle.Innocent, FineFailDelay);
        }

        Stop.StoppedDriver.PlayFaceAnimation("Shock");
        Sounds?.PlayRandom(WhichSound.MaleNo);
    }

    public void SlipToDriver()
    {
        Stop._slipController.Object.Show();
        Stop._slipController.ActivateSlip();
    }

    /// <summary>The slip has gone: the driver may still be tested, searched or let go, but not fined again.</summary>
    public void CloseFineTicker()
    {
        Stop.StoppedDriver.PlayFaceAnimation("Idle");
        Stop.UIController.Activate_StageTwoButtons(false);
    }

    /// <summary>Let go on their word alone: right only for a sober driver.</summary>
    public void LetGo_PhraseOne()
    {
        Stop.dizzyMeterController.SetActiveness(false);
        DriveAway();
        switch (Stop.StoppedDriver.drunkness)
        {
            case 0:
                WinWithHalfPoint();
                break;
            case 1:
                Stop.FailLevel(FailNewsTitle.Alcohol, VerdictDelay);
                break;
            default:
                Stop.FailLevel(FailNewsTitle.Drug, VerdictDelay);
                break;
        }
    }

    /// <summary>A right let-go after a check: half a point, and the stop is won.</summary>
    public void WinWithHalfPoint()
    {
        Stop.IncreasePlayerPoint();
        Stop.SuccessLevel();
    }

    /// <summary>The driver is cuffed beside the car, and the arrest is judged by the check that led to it.</summary>
    public void SetArrestScene()
    {
        var driver = Stop.StoppedDriver;
        driver.ArrestedChar(Stop.handcuffController.handcuffs);
        driver.Object.LocalAngles = BackToOfficer;
        Stop.handcuffController.SetHandcuffStates(true);
        StepOut(driver.Object, ArrestFloor);
        StartRoutine(Timer.RunAfter(CuffSoundDelay, () => Sounds?.PlaySeries(WhichSound.Kelepce, CuffSoundInterval)));
        Stop.cams[1].Object.Position = driver.Object.Position + ArrestViewOffset;
        switch (Stop.currentProcedure)
        {
            case CurrentProcedure.HandSearching:
                Judge(driver.shouldSearched);
                break;
            case CurrentProcedure.DizzyMeter:
                Judge(driver.drunkness == 1);
                break;
        }
    }

    /// <summary>The driver climbs out on the officer's side, standing at <paramref name="floor"/>.</summary>
    public static void StepOut(SceneObject driver, float floor)
    {
        var at = driver.LocalPosition;
        driver.LocalPosition = new Vector3(at.X + StepOutDistance, floor, at.Z);
    }

    /// <summary>Back behind the wheel, empty-handed.</summary>
    public void SeatAgain()
    {
        var driver = Stop.StoppedDriver;
        Stop.StoppedCar.OpenDriver();
        driver.CloseWeapon();
        driver.CharInCar();
    }

    /// <summary>
    /// The driver goes on their way, their words with them. What follows runs at once; it does not wait for the car.
    /// </summary>
    /// <returns>The character's move.</returns>
    public Tween DriveAway(float delay = DriveAwayDelay)
    {
        var away = Vector3.Back * DriveAwayDistance;
        var driver = Stop.StoppedDriver;
        driver.LetGo();
        Stop.dialogController.CloseDriverBubble();
        Stop.StoppedCar.Object.TweenPositionBy(away, DriveAwaySeconds).WithDelay(delay);
        return driver.Object.TweenPositionBy(away, DriveAwaySeconds).WithDelay(delay);
    }

    /// <summary>An arrested driver who bolts: whatever they drank or carried, the chase takes it from here.</summary>
    public void Escape()
    {
        DataModel.ChaseCarIndex.Value = Stop.StoppedCar.carValue;
        Stop.UIController.OpenDriverEscapeUI();
        Stop.ConnectionToChaseLevel();
    }

    private void Judge(bool isGuilty)
    {
        if (isGuilty)
        {
            Stop.playerCurrentPoint = 1;
            Stop.SuccessLevel();
        }
        else
        {
            Stop.FailLevel(FailNewsTitle.Innocent, VerdictDelay);
        }
    }
}
