using Brevantor.Game.Levels.Street.Chase;

namespace Brevantor.Game.Levels.Street;

/// <summary>Someone on the street who can be stopped, questioned, searched, and arrested or let go.</summary>
public sealed partial class NpcController : NpcControllerBase
{
    private const float TurnSeconds = 1;
    private const float TurnBackSeconds = 0.4f;
    private const float FadeSeconds = 0.2f;

    private PositionRotationValues startPosRot = PositionRotationValues.Origin;
    private Vector3 targetLookPos;

    /// <summary>Has been told to go.</summary>
    public event Action? Released;

    public required NPCIDCartData myID { get; set; }
    public required NPCDialogs myDialog { get; set; }
    public required IReadOnlyList<ContrabandItemController> myContraBands { get; init; }
    public required IDCartController iDCartController { get; init; }
    public required NpcDialogController npcDialogController { get; init; }
    public required Collider myCollider { get; init; }
    public required SceneObject handCuffs { get; init; }
    public required PoliceMovementRoadController runRoadController { get; init; }
    /// <summary>What the chase on foot catches: only a suspect who runs has one.</summary>
    public CharCatherController? charCatherController { get; init; }

    /// <summary>A companion, who makes off after the arrest.</summary>
    public SceneObject? partnerNpc { get; init; }

    /// <summary>Something in hand, which is put away to talk.</summary>
    public SceneObject? closeObj { get; init; }

    public override Sprite? Photo => myID.profilePhoto;

    private Animator mAnimator => GetmAnimator;

    public override void OnLevelInit()
    {
        Object.Show();
        partnerNpc?.Show();
        isLastNPC = false;
        startParent = Object.Parent;
        if (isVIDEO)
        {
            ClaimVideoIcon();
        }

        charCatherController?.OnCharCatcherINIT();
        mAnimator.Object.Show();
        myCollider.Enabled = true;
        startPosRot = new PositionRotationValues(Object, isLocal: true);
        handCuffs.Hide();
        ForEachItem(item => item.OnLevelInit());
        SetTalking(false);
        runRoadController.OnLevelInit(isrunner);
    }

    public override void OnLevelReset()
    {
        WexuUtils.TryStopRoutine(ref coCurrentRunRoutine);
        Object.SetParent(startParent);
        myCollider.Enabled = true;
        runRoadController.OnLevelReset();
        startPosRot.ReSetTransformValues(Object, isLocal: true);
        ForEachItem(item => item.OnLevelReset());
    }

    public override bool IsCriminal() => myID.isCriminal;

    public override void SetToTalkPosition(Transform camera)
    {
        myCollider.Enabled = false;
        closeObj?.Hide();
        targetLookPos = camera.Position with { Y = Object.Position.Y };
        mAnimator.SetTrigger("ToTalk");
        Object.TweenLookAt(targetLookPos, TurnSeconds);
    }

    public override void OnCamFocused()
    {
        iDCartController.SetIDCart(myID);
        npcDialogController.SetConversationData(myDialog);
    }

    public override void OnStartTalk() => SetTalking(true);

    public override void SetToSearch()
    {
        mAnimator.SetTrigger("ToSearch");
        SetTalking(false);
        ForEachItem(item => item.SetContrabandActive(true));
    }

    public override void CloseContraband() => ForEachItem(item => item.CloseObject());

    public override void SetToIdle()
    {
        // Still in close-up, so the way back to the start pose is a turn and a fade rather than a cut.
        Object.LocalPosition = startPosRot.Position;
        Object.TweenLocalRotation(startPosRot.Rotation, TurnBackSeconds);
        SetTalking(false);
        mAnimator.CrossFade("Idle", FadeSeconds);
        Released?.Invoke();
    }

    /// <summary>Takes the record lines and the dialogue from the layout. Name, photo and guilt stay its own.</summary>
    public void SetItemIDs(TalkingCharData data)
    {
        myID = myID with
        {
            npcCrime_2 = Localizator.Localize(data.crimeID_1),
            npcCrime_3 = Localizator.Localize(data.crimeID_2),
        };
        myDialog = new NPCDialogs([.. myDialog.questionAnswerDoubles.Zip(data.talkingCharDialogDatas, Worded)]);
    }

    /// <summary>For authoring: the ids of the record lines as they now read.</summary>
    public (int, int) GetCrimeIDS() =>
        (Localizator.GetKeyByValue(myID.npcCrime_2), Localizator.GetKeyByValue(myID.npcCrime_3));

    /// <summary>For authoring: the ids of the dialogue as it now reads.</summary>
    public TalkingCharDialogData[] GetDialogIds() =>
    [
        .. myDialog.questionAnswerDoubles.Select(question => new TalkingCharDialogData(
            [.. question.selectableDialog.Select(option => Localizator.GetKeyByValue(option.dialog))],
            Localizator.GetKeyByValue(question.answer))),
    ];

    private static QuestionAnswerDoubles Worded(QuestionAnswerDoubles question, TalkingCharDialogData ids) => new(
        [.. question.selectableDialog.Zip(ids.dialogsIDs, Worded)],
        ids.answerID == TalkingCharDialogData.OwnAnswer ? question.answer : Localizator.Localize(ids.answerID));

    private static SelectableDialog Worded(SelectableDialog option, int id) =>
        option with { dialog = Localizator.Localize(id) };

    private void SetTalking(bool isTalking) => mAnimator.SetBool("Face_Talk", isTalking);

    private void ForEachItem(Action<ContrabandItemController> action)
    {
        foreach (var item in myContraBands)
        {
            action(item);
        }
    }
}
