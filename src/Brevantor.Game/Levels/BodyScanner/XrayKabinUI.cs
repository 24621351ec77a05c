/*
 * Turns the player's presses into calls on the passengers' line and the cabin's root.
 * ShowFirstKararPanel offers the choice after the scan, and a search leads through
 * ShowAnalyzePanel to ShowEndPanel, which lists the finds. Release and a plain arrest pass through
 * the advert counter to OnCabinRelease and OnCabinArrest, while a passenger who resists is left to
 * the takedown tools until OnArrestFinish. These three endings finish with CheckEnding, which
 * moves the line on, so the steps about the current passenger come before it.
 */
using Brevantor.Game.Levels.Takedowns;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.BodyScanner;

/// <summary>
/// The cabin's HUD: search, release or arrest; the takedown tools for a passenger who pulls a knife; and the list of
/// what was found. The cabin's root judges each passenger and ends the level.
/// </summary>
public sealed class XrayKabinUI : Component, IArrestHud
{
    public const int NothingToFindText = 749;
    public const string TaserPlacement = "xray_kabin_tazer";
    public const string PepperPlacement = "xray_kabin_peppergas";

    /// <summary>
    /// As long as the last model found stays on show, so the list opens about when the model goes.
    /// </summary>
    private const float AnalyseDelay = 2;
    private const float ResistTurn = 50;
    private const float ResistCameraSeconds = 0.75f;
    private const float ToolsDelay = 2;
    private const float SurrenderSeconds = 1;
    private const float CameraBackSeconds = 1;
    /// <summary>
    /// CheckEnding uses this only for the success panel after the third passenger; before that the
    /// next one is called at once. A plain arrest passes it too.
    /// </summary>
    private const int NextAfterRelease = 2;
    private const int NextAfterTakedown = 4;

    // The hand search and the takedowns follow the pointer closely.
    private const int FrameRate = 60;

    private readonly InLevelInterstitial decisionAdverts = new();
    private Routine? _endPanelCor;

    public XrayKabinController kabinController { get => field.Wired(this); set; }
    public XrayKabinMenManager menManager { get => field.Wired(this); set; }
    public required SceneObject cam { get; init; }

    public required SceneObject ilkKararBtns { get; init; }
    public required SceneObject endGamePanel { get; init; }
    public required SceneObject suspectTutorial { get; init; }

    /// <summary>The takedown tools, whose buttons show once the knife is out.</summary>
    public required TakedownButtons takedowns { get; init; }

    public required SceneObject surrenderObj { get; init; }

    /// <summary>By figure.</summary>
    public required IReadOnlyList<SceneObject> kelepces { get; init; }

    public IReadOnlyList<SceneObject> AllArrestStuffs { get; init; } = [];

    public required IReadOnlyList<Image> foundItemImgs { get; init; }
    public required IReadOnlyList<Image> foundItemBackImgs { get; init; }
    public required IReadOnlyList<Label> foundItemTxts { get; init; }
    public required Sprite harmfulBackSprite { get; init; }
    public required Sprite harmlessBackSprite { get; init; }

    public required Label searchTxt { get; init; }
    public required Image searchIconImg { get; init; }
    public required Image searchBackImg { get; init; }
    public Color activeColor { get; init; }
    public Color passiveColor { get; init; }

    /// <summary>
    /// Null until a search has ended or a passenger resists. Resist sets it as well, because an
    /// arrest straight after the scan does not pass through ShowAnalyzePanel.
    /// </summary>
    public Animator? _selectedMan { get; private set; }
    public int inLevelAdCounter => decisionAdverts.Count;

    /// <summary>Whether the choice is pointed out: the first cabin, until a passenger is released or cuffed.</summary>
    public bool IsChoiceHintDue => FirstChoiceHint.IsDue(DataModel.XrayKabinNumber.Value, inLevelAdCounter);

    /// <summary>
    /// The search hint stays up through the first cabin's whole search; later it steps aside during a drag.
    /// </summary>
    public static bool IsSearchHintDue(bool isDragging) => DataModel.XrayKabinNumber.Value == 0 || !isDragging;

    /// <summary>
    /// False when there is no captain at all. While it is true, presses on search, release and
    /// arrest are dropped before the click sound and have to be made again.
    /// </summary>
    private static bool IsCaptainTalking => CaptainController.instance is { captainInUse: true };

    /// <summary>
    /// Changes only the colours. The button can still be pressed with nothing to find, and
    /// OnSearchButtonClick answers that with a message.
    /// </summary>
    public void SetSearchButtonState(bool isActive)
    {
        var colour = isActive ? activeColor : passiveColor;
        (searchTxt.Color, searchIconImg.Color, searchBackImg.Color) = (colour, colour, colour);
    }

    public void ShowFirstKararPanel() => ilkKararBtns.Show();

    public void OnSearchButtonClick()
    {
        if (IsCaptainTalking)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();
        // This counts the items laid out on the passenger, so it is right even before a search. At
        // zero the hands would have no volume to find and the search could not end, so the choice
        // buttons stay up instead.
        if (menManager.TotalFoundItemCount == 0)
        {
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(NothingToFindText));
            return;
        }

        ilkKararBtns.Hide();
        menManager.PassTheSearchPos();
    }

    public void ShowAnalyzePanel(int foundCount, XrayKabinController.Item item)
    {
        _selectedMan = menManager.CurrentMenAnimator();
        // Puts the takedown's animator parameters back, so that a value set earlier on this figure
        // does not steer it now.
        _selectedMan.ResetTrigger(Resister.HoldBackTrigger);
        _selectedMan.SetBool(Resister.IsBegging, false);
        _endPanelCor = StartRoutine(Timer.RunAfter(AnalyseDelay, () => ShowEndPanel(foundCount)));
    }

    /// <summary>
    /// Rows follow the stage's order, not the order of finding. The two agree because the line asks
    /// for the list only once everything laid out has been found. With 2 finds and 3 rows, the
    /// first two are filled and the third is hidden.
    /// </summary>
    public void ShowEndPanel(int count)
    {
        var items = kabinController.SelectedStage.passengers[menManager.MenSira].itemTypes;
        for (var row = 0; row < foundItemImgs.Count; row++)
        {
            var isShown = row < count;
            foundItemBackImgs[row].Parent!.Active = isShown;
            if (!isShown)
            {
                continue;
            }

            var item = kabinController.GetItem(items[row])!;
            foundItemBackImgs[row].Sprite = item.isHarmful ? harmfulBackSprite : harmlessBackSprite;
            foundItemImgs[row].Sprite = item.sprite;
            foundItemTxts[row].Text = Localizator.Localize(item.localID);
        }

        // Capped at the number of rows, so that only finds the player can see listed count for the
        // quest.
        kabinController.OnFindsListed(Math.Min(count, foundItemImgs.Count));
        endGamePanel.Show();
    }

    public void OnReleaseButtonClick()
    {
        if (IsCaptainTalking)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();

        // Hidden at the press, so that nothing can be pressed twice while an advert runs.
        ilkKararBtns.Hide();
        endGamePanel.Hide();
        Counted(OnCabinRelease);
    }

    public void OnCabinRelease()
    {
        // Judged first, while hasHarmful still describes this passenger. Letting a harmful one
        // through takes 0.3 from the fraction, so a full 1 becomes 0.7.
        Feedback(kabinController.Judge(arrests: false));
        ilkKararBtns.Hide();
        endGamePanel.Hide();
        menManager.StartMenGo(XrayKabinMenManager.WalkState);
        // Comes last because it moves the index on or, after the third passenger, raises the level
        // number. Either changes which figure is current.
        kabinController.CheckEnding(NextAfterRelease);
    }

    public void OnArrestButtonClick()
    {
        if (IsCaptainTalking)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();
        menManager.RayTablet.Hide();
        // Needs a harmful passenger and a level whose pattern says so: with the default pattern,
        // level 13 reads entry 3, which is true. This branch goes through neither Judge nor the
        // advert counter.
        if (kabinController.WillResist)
        {
            Resist();
        }
        else
        {
            Counted(OnCabinArrest);
        }

        // The decision may already have called the next passenger, but that one's buttons come
        // only after the walk and the scan, so these calls hide the old ones.
        ilkKararBtns.Hide();
        endGamePanel.Hide();
    }

    public void OnCabinArrest()
    {
        SoundManager.instance?.Play(WhichSound.Kelepce);
        // Indexed by figure, not by place in the line, so the list needs an entry for each of the
        // line's animators.
        kelepces[menManager.WhichMen()].Show();
        Feedback(kabinController.Judge(arrests: true));
        menManager.StartMenGo(XrayKabinMenManager.CuffedState);
        kabinController.CheckEnding(NextAfterRelease);
    }

    /// <summary>A resisting passenger has been subdued.</summary>
    public void OnArrestFinish()
    {
        // Positive without asking Judge, so a takedown leaves the fraction as it was.
        GameManager.instance?.ShowRadioFeedback(RadioFeedback.Positive);
        kabinController.OnSubdued();

        if (takedowns.tazerManager.Object.IsLive)
        {
            takedowns.tazerManager.HitEffect.Object.Hide();
        }

        surrenderObj.Show();
        StartRoutine(Timer.RunAfter(SurrenderSeconds, surrenderObj.Hide));
        SoundManager.instance?.Play(WhichSound.Kelepce);
        menManager.StartMenGo(XrayKabinMenManager.CuffedState);
        kelepces[menManager.WhichMen()].Show();
        // Undoes the camera move made in Resist, so that the next passenger is seen from the
        // scan's position again.
        cam.TweenLocalPosition(menManager.CamRayPos, CameraBackSeconds);
        cam.TweenLocalRotation(menManager.CamRayRot, CameraBackSeconds);
        kabinController.CheckEnding(NextAfterTakedown);
    }

    public void RefreshInfoAmounts()
    {
    }

    protected override void OnEnable()
    {
        Graphics.TargetFrameRate = FrameRate;
        // A list still waiting from an earlier run would otherwise open during the new one.
        WexuUtils.TryStopRoutine(ref _endPanelCor);
        foreach (var hidden in (SceneObject[])[ilkKararBtns, suspectTutorial, endGamePanel, surrenderObj])
        {
            hidden.Hide();
        }

        // Nothing else in this class hides the cuffs once shown, so they are put away here before
        // their figure is used again.
        foreach (var hidden in kelepces.Concat(AllArrestStuffs))
        {
            hidden.Hide();
        }
    }

    /// <summary>
    /// The passenger stays current throughout, as the line does not move on until OnArrestFinish.
    /// </summary>
    private void Resist()
    {
        _selectedMan = menManager.CurrentMenAnimator();
        _selectedMan.Play(Resister.Threatening);
        _selectedMan.Object.Parent!.TweenLocalRotation(new Vector3(0, ResistTurn, 0), ResistCameraSeconds);
        cam.TweenLocalPosition(menManager.CamResistPos, ResistCameraSeconds);
        cam.TweenLocalRotation(menManager.CamResistRot, ResistCameraSeconds);
        suspectTutorial.Show();
        // The turn and the camera move take 0.75 seconds, so both are over when the tools replace
        // the hint at 2.
        StartRoutine(Timer.RunAfter(ToolsDelay, () =>
        {
            takedowns.suspectBtns.Show();
            suspectTutorial.Hide();
        }));
    }

    /// <summary>Release and a plain arrest are counted decisions: the second waits for an interstitial.</summary>
    private void Counted(Action decision) => decisionAdverts.Decide(decision);

    private static void Feedback(bool isRight) =>
        GameManager.instance?.ShowRadioFeedback(isRight ? RadioFeedback.Positive : RadioFeedback.Negative);
}
