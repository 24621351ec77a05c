namespace Brevantor.Game.Levels.Street;

// An arrest: handcuffs, the taser, or a runner and the end of the chase.
public sealed partial class CamController
{
    private const float HandcuffSeconds = 1.5f;
    private const float LedAwayReturnSeconds = 0.35f;
    private const float RunnerReturnSeconds = 0.5f;
    private const float StepBackSeconds = 0.5f;
    private const int GameplayTutorial = 3;
    private const string GameplayTutorialName = "Duzezu Viz Gameplay";
    private const int ToolSelectStep = 2;
    private const int CatchStep = 3;
    private static readonly Vector3 StepBack = new(0, -0.6f, -0.9f);
    private static readonly PositionRotationValues cinematicCamPosRot =
        new(new Vector3(-6.34f, 4.62f, 1.87f), new Vector3(30, 105, 0));

    private Routine? tempRoutine;

    /// <summary>Returns whether the suspect makes a run for it.</summary>
    public bool SetToArrest()
    {
        StopSearchDrag();
        isActive = false;
        QuestSystem.LogQuest(QuestEnum.QuestID_2);
        CloseContraband();
        if (Suspect.isrunner)
        {
            FlyBack(startPosRot, RunnerReturnSeconds, OfferChase);
            Suspect.SetToRunStart();
            return true;
        }

        Suspect.OnHandCuffs();
        WexuUtils.TryStopRoutine(ref tempRoutine);
        tempRoutine = StartRoutine(Timer.RunAfter(HandcuffSeconds, LeadAway));
        ReportIfWanted(Suspect);
        return false;
    }

    public void OnContinueRunPressed() => Suspect.SetToRun();

    public void SetToJumpCatch()
    {
        CutToChaseEnd();
        if (GetCurrentNPC is not { } runner)
        {
            return;
        }

        runner.OnJumpCatched();
        if (DataModel.CurrentLevel.Value == 0)
        {
            ReportTutorial(CatchStep, "tutorial_suspect_catch", isLast: true);
        }

        ReportIfWanted(runner);
    }

    public void SetToJumpFail()
    {
        Suspect.OnJumpEscaped();
        CutToChaseEnd();
    }

    public void RemainingArrestRePos() => (GetCurrentNPC as NpcController)?.OnRemainingArrest();

    public void MoveBack() => Object.TweenLocalPositionBy(StepBack, StepBackSeconds);

    public void OnRemainingArrestButtonsPressed() => DetachReAttachParent(true);

    private static void ReportTutorial(int step, string name, bool isLast = false) =>
        AmplitudeManager.SendFTUEEvent(GameplayTutorial, GameplayTutorialName, step, name, isLast);

    private static void ReportIfWanted(NpcControllerBase npc)
    {
        if (npc.wantedID is { } person)
        {
            GameManager.Required.SetWantedPersonCaptured(person);
        }
    }

    private void LeadAway()
    {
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
        GameManager.Required.RequestEndGame(true);
        if (!DataModel.StreetCopFtueEndgameSelect.Value)
        {
            DataModel.StreetCopFtueEndgameSelect.Value = true;
            ReportTutorial(ToolSelectStep, "streetcop_tool_select");
        }
    }

    private void CutToChaseEnd()
    {
        // A shake from the last obstacle would put the camera back behind the cop.
        Object.KillTweens();
        cinematicCamPosRot.ReSetTransformValues(Object, isLocal: true);
    }
}
