/*
 * Carries out the officer's choices at a stopped car and turns them into points or a failed level.
 * The breath test is a chain of callbacks from AlcoholMeter to AnalyserColorChange, after which
 * the driver is let go or arrested. The search runs from WeedSearch to HandSearch and ends in the
 * same two ways. Both record themselves in currentProcedure, which SetArrestScene reads to know
 * what evidence the arrest is judged by. A runner is not arrested but drives off into the chase
 * level.
 */
using static Brevantor.Game.Shell.Results.FailPanelManager;

namespace Brevantor.Game.Levels.TrafficStop;

// Stage two: the fine, the breath test, the search, and letting the driver go or arresting them.
public sealed partial class PullOverManager
{
    /// <summary>
    /// The officer says this same line before a search and before an arrest for alcohol.
    /// </summary>
    public const int OfficerCheckLine = 715;

    private const float FineFailDelay = 3;
    private const float VerdictDelay = 2;
    /// <summary>
    /// Together with DriveAwaySeconds this makes 2 seconds, the same as VerdictDelay, so a wrong
    /// release fails as the car finishes its move.
    /// </summary>
    private const float DriveAwayDelay = 1;
    private const float RunnerDelay = 0.5f;
    private const float DriveAwaySeconds = 1;
    private const float DriveAwayDistance = 8;
    private const float MeterDelay = 0.3f;
    private const float BreathZoomHold = 4;
    private const float SecondBlowDelay = 2;
    private const float BlowInterval = 0.15f;
    private const float SettleDelay = 1;
    private const float ArrestLineSeconds = 1.3f;
    private const float SearchLineSeconds = 2;
    private const float CutSceneDelay = 2;
    /// <summary>
    /// Counted from the same moment as CutSceneDelay, so the scene changes half a second into the
    /// cut scene. Keep it the larger of the two; SearchCutDelay keeps the same gap.
    /// </summary>
    private const float AfterCutSceneDelay = 2.5f;
    private const float SearchCutDelay = 0.5f;
    private const float StepOutDistance = 0.936f;
    private const float SearchFloor = -1.45f;
    private const float ArrestFloor = -1.5f;
    /// <summary>
    /// Half of the full score of 1 that Judge gives. SetArrestScene also uses it as the delay of
    /// the handcuff sound, so a change moves both.
    /// </summary>
    private const float MeterPoint = 0.5f;

    private static readonly Vector3 MouthOffset = new(0.2025f, 0.0278f, -0.0226f);
    private static readonly Vector3 SearchHandsOffset = new(1.0484f, 2.1483f, 0.0297f);
    private static readonly Vector3 ArrestViewOffset = new(1.1484f, 2.1483f, 0.0297f);
    private static readonly Vector3 FacingOfficer = new(0, 90, 0);
    private static readonly Vector3 BackToOfficer = new(0, 270, 0);

    public void FineTicket()
    {
        if (StoppedCar.shouldBeFined)
        {
            playerCurrentPoint += MeterPoint;
            Hub.ShowRadioFeedback(RadioFeedback.Positive);
        }
        else
        {
            FailLevel(FailNewsTitle.Innocent, FineFailDelay);
        }

        // Follows a right fine and a wrong one alike; a wrong one fails the level only after 3
        // seconds.
        StoppedDriver.PlayFaceAnimation("Shock");
        Sounds?.PlayRandom(WhichSound.MaleNo);
    }

    public void SlipToDriver()
    {
        _slipController.Object.Show();
        _slipController.ActivateSlip();
    }

    /// <summary>The slip has gone: the driver may still be tested, searched or let go, but not fined again.</summary>
    public void CloseFineTicker()
    {
        StoppedDriver.PlayFaceAnimation("Idle");
        UIController.Activate_StageTwoButtons(false);
    }

    public void LetGo_PhraseOne()
    {
        dizzyMeterController.SetActiveness(false);
        DriveAway(DriveAwayDelay);
        // The values are compared exactly: 0 earns the half point, 1 fails for alcohol, and 2 or
        // 0.5 would both fail for drugs.
        switch (StoppedDriver.drunkness)
        {
            case 0:
                playerCurrentPoint += MeterPoint;
                SuccessLevel();
                break;
            case 1:
                FailLevel(FailNewsTitle.Alcohol, VerdictDelay);
                break;
            default:
                FailLevel(FailNewsTitle.Drug, VerdictDelay);
                break;
        }
    }

    public void AlcoholMeter()
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_26);
        StoppedDriver.PlayFaceAnimation("Shock");
        Sounds?.PlayRandom(WhichSound.MaleNo);
        StartRoutine(Timer.RunAfter(MeterDelay, StartAlcoholProcess));
    }

    public void StartAlcoholProcess()
    {
        // Set before the test so that a later arrest is judged by drunkenness; a search started
        // afterwards overwrites it.
        currentProcedure = CurrentProcedure.DizzyMeter;
        dizzyMeterController.OpenDizzyMeter();
        CamFowAnimation(BreathZoomHold);
        // The meter sets off only when the driver has finished leaning out, about 1.4 seconds from
        // here.
        StoppedDriver.HeadToAlcoholMeter(MoveDizzyMeter);
    }

    public void MoveDizzyMeter()
    {
        // Read now that the head has arrived; read before the lean, it would send the meter to
        // where the mouth used to be.
        var mouth = StoppedDriver.GetMouthTransform;
        dizzyMeterController.MovementAnimaiton(mouth.Position + MouthOffset, mouth.Angles, () =>
        {
            Sounds?.PlaySeries(WhichSound.Blow, BlowInterval);
            StoppedDriver.PlayFaceAnimation("Exale");
            // Counted from the start of this method, the meter arrives at 0.5 seconds, sets off
            // back at 3.5 as the driver's head returns, and shows its result at 4.
            dizzyMeterController.LocalMovementAnimaiton(StoppedDriver.HeadToNormal, AnalyserColorChange);
        });
        // A second breath, counted from the meter's start and not from its arrival, so it falls
        // while the meter is held at the mouth.
        StartRoutine(Timer.RunAfter(SecondBlowDelay, () => Sounds?.PlaySeries(WhichSound.Blow, BlowInterval)));
    }

    public void AnalyserColorChange()
    {
        // Exactly 1 counts as drunk, so a drugged driver with 2 gets the green result.
        var isDrunk = StoppedDriver.drunkness == 1;
        dizzyMeterController.SetActiveness(true);
        dizzyMeterController.PlayAnimation(isDrunk);
        Sounds?.Play(WhichSound.AlkolMetreSonucs);
        // The chain of tweens may end after the level has gone, and then no further routine is
        // started. Otherwise the moving colour change gives way to the still one after a second.
        if (levelObj.IsLive)
        {
            StartRoutine(Timer.RunAfter(SettleDelay, () => dizzyMeterController.OpenStaticAnimation(isDrunk)));
        }

        Hub.ShowRadioFeedback(RadioFeedback.Warning);
        UIController.OpenDizzyMeterButtons();
    }

    /// <summary>A drugged driver passes a breath test, and goes free after it.</summary>
    public void LetGo_DizzyMeter()
    {
        dizzyMeterController.SetActiveness(false);
        DriveAway(DriveAwayDelay);
        if (StoppedDriver.drunkness == 1)
        {
            FailLevel(FailNewsTitle.Alcohol, VerdictDelay);
        }
        else
        {
            playerCurrentPoint += MeterPoint;
            SuccessLevel();
        }
    }

    public void ArrestDriverAlcohol()
    {
        dialogController.ShowDialogs(Localizator.Localize(OfficerCheckLine), false, 0, ArrestLineSeconds);
        StoppedDriver.PlayFaceAnimation("Shock");
        Sounds?.PlayRandom(WhichSound.MaleNo);
        dizzyMeterController.SetActiveness(false);
        QuestSystem.LogQuest(QuestEnum.QuestID_15);
        if (StoppedRole.GetisRunner)
        {
            var driver = StoppedDriver;
            StoppedCar.OpenDriver();
            driver.CharInCar();
            // Hung on the character's move, so the chase begins after 0.5 seconds of waiting and 1
            // of driving.
            DriveAway(RunnerDelay).OnComplete(() =>
            {
                DataModel.ChaseCarIndex.Value = StoppedCar.carValue;
                UIController.OpenDriverEscapeUI();
                ConnectionToChaseLevel();
            });
            // Keeps a runner out of the cut scene and the arrest below.
            return;
        }

        StartRoutine(Timer.RunAfter(CutSceneDelay, UIController.PlayCutScene));
        StartRoutine(Timer.RunAfter(AfterCutSceneDelay, SetArrestScene));
    }

    public void WeedSearch()
    {
        // From here an arrest is judged by shouldSearched, even if a breath test came first.
        currentProcedure = CurrentProcedure.HandSearching;
        StoppedDriver.PlayFaceAnimation("Shock");
        dizzyMeterController.SetActiveness(false);
        Sounds?.PlayRandom(WhichSound.MaleNo);
        dialogController.ShowDialogs(Localizator.Localize(OfficerCheckLine), false, 0, SearchLineSeconds);
        StartRoutine(Timer.RunAfter(CutSceneDelay, UIController.PlayCutScene));
        StartRoutine(Timer.RunAfter(AfterCutSceneDelay, HandSearch));
    }

    public void HandSearch()
    {
        var driver = StoppedDriver;
        driver.SearchDriver();
        driver.OpenWeapon();
        driver.Object.LocalAngles = FacingOfficer;
        StepOut(driver.Object, SearchFloor);
        cams[1].Enabled = false;
        // The search camera takes over the main camera's direction before it is switched on, so
        // the view does not swing round.
        cams[2].Object.Rotation = cams[1].Object.Rotation;
        cams[2].Enabled = true;
        // Comes after StepOut, since the hand's start is measured from where the driver now
        // stands.
        dragSearch.StartHand(driver.Object.Position + SearchHandsOffset);
    }

    public void LetGo_BodySearch()
    {
        UIController.PlayCutScene();
        StartRoutine(Timer.RunAfter(SearchCutDelay, LetGoAfterSearch));
    }

    public void LetGoAfterSearch()
    {
        dizzyMeterController.SetActiveness(false);
        // Must come before DriveAway, whose move is relative and would otherwise start from beside
        // the car.
        SeatAgain();
        DriveAway(DriveAwayDelay);
        // Only what the search could find counts here; drunkenness plays no part.
        if (StoppedDriver.shouldSearched)
        {
            FailLevel(FailNewsTitle.Drug, VerdictDelay);
        }
        else
        {
            playerCurrentPoint += MeterPoint;
            SuccessLevel();
        }
    }

    public void ArrestDangerousItemHolder()
    {
        UIController.PlayCutScene();
        StartRoutine(Timer.RunAfter(SearchCutDelay, () =>
        {
            // Hands the view back from the search camera to the main one, for the runner and the
            // arrest alike.
            cams[1].Enabled = true;
            StoppedDriver.CloseWeapon();
            cams[2].Enabled = false;
            if (StoppedRole.GetisRunner)
            {
                dizzyMeterController.SetActiveness(false);
                SeatAgain();
                DriveAway(DriveAwayDelay);
                DataModel.ChaseCarIndex.Value = StoppedCar.carValue;
                UIController.OpenDriverEscapeUI();
                ConnectionToChaseLevel();
            }
            else
            {
                SetArrestScene();
            }
        }));
    }

    public void SetArrestScene()
    {
        var driver = StoppedDriver;
        driver.ArrestedChar(handcuffController.handcuffs);
        driver.Object.LocalAngles = BackToOfficer;
        handcuffController.SetHandcuffStates(true);
        StepOut(driver.Object, ArrestFloor);
        StartRoutine(Timer.RunAfter(MeterPoint, () => Sounds?.PlaySeries(WhichSound.Kelepce, BlowInterval)));
        // Measured from the driver after StepOut, so the order matters.
        cams[1].Object.Position = driver.Object.Position + ArrestViewOffset;
        // The last procedure begun decides: a drugged driver arrested on the breath test alone
        // counts as innocent. With any other procedure no verdict is given.
        switch (currentProcedure)
        {
            case CurrentProcedure.HandSearching:
                Judge(driver.shouldSearched);
                break;
            case CurrentProcedure.DizzyMeter:
                Judge(driver.drunkness == 1);
                break;
        }
    }

    private void Judge(bool isGuilty)
    {
        if (isGuilty)
        {
            // Set, not added: half a point from a fine becomes 1, not 1.5.
            playerCurrentPoint = 1;
            SuccessLevel();
        }
        else
        {
            FailLevel(FailNewsTitle.Innocent, VerdictDelay);
        }
    }

    private static void StepOut(SceneObject driver, float floor)
    {
        var at = driver.LocalPosition;
        // X is added to while the height is replaced: from X 0.2 the driver ends at 1.136,
        // standing at the given floor whatever the seat's height.
        driver.LocalPosition = new Vector3(at.X + StepOutDistance, floor, at.Z);
    }

    private void SeatAgain()
    {
        var driver = StoppedDriver;
        StoppedCar.OpenDriver();
        driver.CloseWeapon();
        driver.CharInCar();
    }

    /// <summary>
    /// The driver goes on their way, their words with them. What follows runs at once; it does not wait for the car.
    /// </summary>
    /// <returns>The character's move.</returns>
    private Tween DriveAway(float delay)
    {
        // Car and character are moved separately, so distance, time and delay must stay equal or
        // the driver would slide out of the seat.
        var away = Vector3.Back * DriveAwayDistance;
        StoppedDriver.LetGo();
        dialogController.CloseDriverBubble();
        StoppedCar.Object.TweenPositionBy(away, DriveAwaySeconds).WithDelay(delay);
        return StoppedDriver.Object.TweenPositionBy(away, DriveAwaySeconds).WithDelay(delay);
    }
}
