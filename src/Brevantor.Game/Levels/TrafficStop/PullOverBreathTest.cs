/*
 * Links the breath test through callbacks. AlcoholMeter waits briefly, StartAlcoholProcess opens
 * the meter and passes MoveDizzyMeter to the driver's head movement, and the meter's movements are
 * given AnalyserColorChange, which shows the reading and opens the buttons. LetGo_DizzyMeter or
 * ArrestDriverAlcohol then settles the stop. No result is stored between steps: each reads the
 * driver afresh from PullOverManager, so the stopped driver must stay the same until the verdict.
 */
using static Brevantor.Game.Shell.Results.FailPanelManager;

namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The breath test at the window: the driver leans out and blows, the meter reads red for a drunk and green for anyone
/// else, and the officer lets the driver go or makes the arrest. A drugged driver blows green.
/// </summary>
public sealed class PullOverBreathTest : Component
{
    private const float MeterDelay = 0.3f;
    private const float ZoomHold = 4;
    private const float SecondBlowDelay = 2;
    private const float BlowInterval = 0.15f;
    private const float SettleDelay = 1;
    private const float ArrestLineSeconds = 1.3f;
    private const float RunnerDelay = 0.5f;
    private const float CutSceneDelay = 2;
    private const float ArrestDelay = 2.5f;

    /// <summary>From the driver's mouth to the meter's nozzle.</summary>
    private static readonly Vector3 MouthOffset = new(0.2025f, 0.0278f, -0.0226f);

    public required PullOverVerdict verdict { get; init; }

    private static PullOverManager Stop => PullOverManager.Required;
    private static PullOverDizzyMeter Meter => Stop.dizzyMeterController;
    private static PullOverCharacter Driver => Stop.StoppedDriver;
    private static SoundManager? Sounds => SoundManager.instance;

    public void AlcoholMeter()
    {
        QuestSystem.LogQuest(QuestEnum.QuestID_26);
        Driver.PlayFaceAnimation("Shock");
        Sounds?.PlayRandom(WhichSound.MaleNo);
        StartRoutine(Timer.RunAfter(MeterDelay, StartAlcoholProcess));
    }

    public void StartAlcoholProcess()
    {
        Stop.currentProcedure = CurrentProcedure.DizzyMeter;
        Meter.OpenDizzyMeter();
        Stop.CamFowAnimation(ZoomHold);
        Driver.HeadToAlcoholMeter(MoveDizzyMeter);
    }

    public void MoveDizzyMeter()
    {
        // The mouth's pose is read once, so the meter's target does not follow a head that moves
        // later; hence this runs as the callback of the head movement.
        var mouth = Driver.GetMouthTransform;
        Meter.MovementAnimaiton(mouth.Position + MouthOffset, mouth.Angles, () =>
        {
            Sounds?.PlaySeries(WhichSound.Blow, BlowInterval);
            Driver.PlayFaceAnimation("Exale");
            Meter.LocalMovementAnimaiton(Driver.HeadToNormal, AnalyserColorChange);
        });
        // Counted from the start of the meter's movement, not from the first blow, which waits for
        // the callback above.
        StartRoutine(Timer.RunAfter(SecondBlowDelay, () => Sounds?.PlaySeries(WhichSound.Blow, BlowInterval)));
    }

    public void AnalyserColorChange()
    {
        // Exactly 1 counts as drunk, so a drunkness of 2 gives false just as 0 does.
        var isDrunk = Driver.drunkness == 1;
        Meter.SetActiveness(true);
        Meter.PlayAnimation(isDrunk);
        Sounds?.Play(WhichSound.AlkolMetreSonucs);
        // Starts the follow-up only while the level object is live, since this runs as a callback
        // and may arrive late.
        if (Stop.levelObj.IsLive)
        {
            StartRoutine(Timer.RunAfter(SettleDelay, () => Meter.OpenStaticAnimation(isDrunk)));
        }

        GameManager.Required.ShowRadioFeedback(RadioFeedback.Warning);
        Stop.UIController.OpenDizzyMeterButtons();
    }

    /// <summary>Only a drunk fails the test, so a drugged driver goes free after it.</summary>
    public void LetGo_DizzyMeter()
    {
        Meter.SetActiveness(false);
        verdict.DriveAway();
        // The same test as in AnalyserColorChange; the two must change together, or the verdict
        // would contradict the reading.
        if (Driver.drunkness == 1)
        {
            Stop.FailLevel(FailNewsTitle.Alcohol, PullOverVerdict.VerdictDelay);
        }
        else
        {
            verdict.WinWithHalfPoint();
        }
    }

    public void ArrestDriverAlcohol()
    {
        Stop.dialogController.ShowDialogs(
            Localizator.Localize(PullOverVerdict.OfficerCheckLine), false, 0, ArrestLineSeconds);
        Driver.PlayFaceAnimation("Shock");
        Sounds?.PlayRandom(WhichSound.MaleNo);
        Meter.SetActiveness(false);
        QuestSystem.LogQuest(QuestEnum.QuestID_15);
        // A runner is put back in the car, and Escape waits for the drive to complete. The return
        // keeps the arrest timers below from starting.
        if (Stop.StoppedRole.GetisRunner)
        {
            Stop.StoppedCar.OpenDriver();
            Driver.CharInCar();
            verdict.DriveAway(RunnerDelay).OnComplete(verdict.Escape);
            return;
        }

        // The officer's line lasts 1.3 s, so it is over before the cut scene at 2 s; the arrest
        // scene is set half a second after that.
        StartRoutine(Timer.RunAfter(CutSceneDelay, Stop.UIController.PlayCutScene));
        StartRoutine(Timer.RunAfter(ArrestDelay, verdict.SetArrestScene));
    }
}
