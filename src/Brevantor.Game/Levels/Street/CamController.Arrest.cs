/*
 * Carries an arrest from the decision to its end. SetToArrest stops the search and then splits: a
 * suspect who stays is handcuffed and, after a pause, LeadAway flies the camera back and lets the
 * walk go on through MoveOn. A runner leads to OfferChase instead, and SetToJumpCatch or
 * SetToJumpFail ends the chase on a fixed camera pose.
 */
namespace Brevantor.Game.Levels.Street;

// An arrest: handcuffs, the taser, or a runner and the end of the chase.
public sealed partial class CamController
{
    private const float HandcuffSeconds = 1.5f;
    private const float LedAwayReturnSeconds = 0.35f;
    private const float RunnerReturnSeconds = 0.5f;
    private const float StepBackSeconds = 0.5f;
    private static readonly Vector3 StepBack = new(0, -0.6f, -0.9f);
    /// <summary>
    /// Relative to the camera's parent, as CutToChaseEnd applies it as a local pose.
    /// </summary>
    private static readonly PositionRotationValues cinematicCamPosRot =
        new(new Vector3(-6.34f, 4.62f, 1.87f), new Vector3(30, 105, 0));

    private Routine? tempRoutine;

    /// <summary>Returns whether the suspect makes a run for it.</summary>
    public bool SetToArrest()
    {
        StopSearchDrag();
        isActive = false;
        Level.OnArrest(Suspect);
        CloseContraband();
        if (Suspect.isrunner)
        {
            // This path skips LeadAway and its MoveOn, which would clear GetCurrentNPC;
            // SetToJumpCatch still needs it to find the runner.
            FlyBack(startPosRot, RunnerReturnSeconds, OfferChase);
            Suspect.SetToRunStart();
            return true;
        }

        Suspect.OnHandCuffs();
        // Drops a timer left from an earlier arrest, so that LeadAway cannot run twice.
        WexuUtils.TryStopRoutine(ref tempRoutine);
        tempRoutine = StartRoutine(Timer.RunAfter(HandcuffSeconds, LeadAway));
        return false;
    }

    public void OnContinueRunPressed() => Suspect.SetToRun();

    public void SetToJumpCatch()
    {
        CutToChaseEnd();
        // With nobody selected the camera has already cut to the end view, but no catch is
        // reported.
        if (GetCurrentNPC is not { } runner)
        {
            return;
        }

        runner.OnJumpCatched();
        StreetCop_GameManager.OnCaught(runner);
    }

    public void SetToJumpFail()
    {
        Suspect.OnJumpEscaped();
        CutToChaseEnd();
    }

    /// <summary>
    /// Does nothing when nobody is selected or the selected one is not an NpcController.
    /// </summary>
    public void RemainingArrestRePos() => (GetCurrentNPC as NpcController)?.OnRemainingArrest();

    public void MoveBack() => Object.TweenLocalPositionBy(StepBack, StepBackSeconds);

    public void OnRemainingArrestButtonsPressed() => DetachReAttachParent(true);

    private void LeadAway()
    {
        // Kept in a local so that the callback, which runs later, deals with the same suspect as
        // the call below.
        var suspect = Suspect;
        FlyBack(onCameraFocusPosRot, LedAwayReturnSeconds, () =>
        {
            if (!suspect.isLastNPC)
            {
                suspect.SetPartner();
            }

            MoveOn();
        });
        suspect.SendCartMoverCop();
    }

    private void OfferChase()
    {
        startPosRot.ReSetTransformValues(Object, isLocal: true);
        Level.OfferChase();
    }

    private void CutToChaseEnd()
    {
        // A shake from the last obstacle would put the camera back behind the cop.
        Object.KillTweens();
        cinematicCamPosRot.ReSetTransformValues(Object, isLocal: true);
    }
}
