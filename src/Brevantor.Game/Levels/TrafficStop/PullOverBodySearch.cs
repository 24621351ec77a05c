/*
 * Runs the search as timed steps, with the stopped driver, cameras and meter all reached through
 * PullOverManager. WeedSearch leads to HandSearch by timer; LetGo_BodySearch or
 * ArrestDangerousItemHolder then closes the search. Each change of scene comes half a second after
 * PlayCutScene is called. Seating, driving off and the arrest scene are left to PullOverVerdict.
 */
using static Brevantor.Game.Shell.Results.FailPanelManager;

namespace Brevantor.Game.Levels.TrafficStop;

/// <summary>
/// The search: the driver steps out beside the car, the officer's hands go over them, and whatever they carry turns
/// up. Then the officer lets the driver go or makes the arrest; only a forbidden item makes the arrest right.
/// </summary>
public sealed class PullOverBodySearch : Component
{
    private const float SearchLineSeconds = 2;
    private const float CutSceneDelay = 2;
    private const float SearchDelay = 2.5f;
    private const float AfterCutDelay = 0.5f;
    private const float SearchFloor = -1.45f;

    private static readonly Vector3 HandsOffset = new(1.0484f, 2.1483f, 0.0297f);
    private static readonly Vector3 FacingOfficer = new(0, 90, 0);

    public required PullOverVerdict verdict { get; init; }

    private static PullOverManager Stop => PullOverManager.Required;
    private static PullOverCharacter Driver => Stop.StoppedDriver;

    public void WeedSearch()
    {
        Stop.currentProcedure = CurrentProcedure.HandSearching;
        Driver.PlayFaceAnimation("Shock");
        Stop.dizzyMeterController.SetActiveness(false);
        SoundManager.instance?.PlayRandom(WhichSound.MaleNo);
        Stop.dialogController.ShowDialogs(
            Localizator.Localize(PullOverVerdict.OfficerCheckLine), false, 0, SearchLineSeconds);
        // Both timers start now, so the cut scene comes at 2 s and the search at 2.5 s; changing
        // one delay alone alters the half second between them.
        StartRoutine(Timer.RunAfter(CutSceneDelay, Stop.UIController.PlayCutScene));
        StartRoutine(Timer.RunAfter(SearchDelay, HandSearch));
    }

    public void HandSearch()
    {
        var driver = Driver;
        driver.SearchDriver();
        driver.OpenWeapon();
        driver.Object.LocalAngles = FacingOfficer;
        PullOverVerdict.StepOut(driver.Object, SearchFloor);
        var (window, search) = (Stop.cams[1], Stop.cams[2]);
        window.Enabled = false;
        // Only the rotation is taken from the window camera; the search camera's position is not
        // touched here.
        search.Object.Rotation = window.Object.Rotation;
        search.Enabled = true;
        Stop.dragSearch.StartHand(driver.Object.Position + HandsOffset);
    }

    public void LetGo_BodySearch()
    {
        Stop.UIController.PlayCutScene();
        StartRoutine(Timer.RunAfter(AfterCutDelay, LetGoAfterSearch));
    }

    public void LetGoAfterSearch()
    {
        Stop.dizzyMeterController.SetActiveness(false);
        verdict.SeatAgain();
        verdict.DriveAway();
        // The car leaves either way; shouldSearched alone decides between failing the level and
        // the half point.
        if (Driver.shouldSearched)
        {
            Stop.FailLevel(FailNewsTitle.Drug, PullOverVerdict.VerdictDelay);
        }
        else
        {
            verdict.WinWithHalfPoint();
        }
    }

    public void ArrestDangerousItemHolder()
    {
        Stop.UIController.PlayCutScene();
        StartRoutine(Timer.RunAfter(AfterCutDelay, () =>
        {
            Stop.cams[1].Enabled = true;
            Driver.CloseWeapon();
            Stop.cams[2].Enabled = false;
            // The window view is restored for both outcomes. A runner skips the arrest scene, and
            // Escape is called as soon as the drive has been started, without waiting for it to
            // end.
            if (Stop.StoppedRole.GetisRunner)
            {
                Stop.dizzyMeterController.SetActiveness(false);
                verdict.SeatAgain();
                verdict.DriveAway();
                verdict.Escape();
            }
            else
            {
                verdict.SetArrestScene();
            }
        }));
    }
}
