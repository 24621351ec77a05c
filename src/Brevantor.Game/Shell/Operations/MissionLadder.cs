namespace Brevantor.Game.Shell.Operations;

/// <summary>
/// An operation's entry button on the home page and its ladder of missions: the last one won, the current one and
/// those to come. The current mission is played when its need is met, or for a rewarded advert.
/// </summary>
public abstract class MissionLadder<T> : Singleton<T>, IMissionLadder
    where T : MissionLadder<T>
{
    protected MissionLadder(LadderWidgets widgets) =>
        (shooterPanelObj, mainBtn, lvlTxt, lockObj, unlockObjs, missionUIItems) = widgets;

    public IReadOnlyList<MissionUIItem> missionUIItems { get; }
    public required IReadOnlyList<Sprite> missionBackSprites { get; init; }

    /// <summary>The ladder itself.</summary>
    public Widget shooterPanelObj { get; }

    public required Color passiveSeritColor { get; init; }
    public required Color activeSeritColor { get; init; }

    /// <summary>The home entry button.</summary>
    public Button mainBtn { get; }

    /// <summary>Names the campaign level that unlocks the operation.</summary>
    public Label lvlTxt { get; }

    public Widget lockObj { get; }
    public IReadOnlyList<Widget> unlockObjs { get; }

    public bool State => DataModel.CurrentLevel.Value >= ShowLevel.Value;
    public int CurrentRankIndex => DataModel.RankIndex.Value;
    public int CurrentGoldAmount => ResourceManager.GetGoldCount;
    public int CurrentDiamondAmount => ResourceManager.GetDiamondCount;

    public int CurrentMissionIndex
    {
        get => MissionIndex.Value;
        set => MissionIndex.Value = value;
    }

    public IReadOnlyList<MissionNeed> MissionNeeds => IsFree.Value ? MissionNeed.FreeTable : MissionNeed.PaidTable;

    public abstract string SpendContext { get; }
    public abstract (string Reward, string Placement) AdvertNames { get; }

    protected abstract ZelkInt MissionIndex { get; }
    protected abstract ZelkInt ShowLevel { get; }
    protected abstract ZelkBool IsFree { get; }

    /// <summary>Set once the home tutorial has pointed at the entry button.</summary>
    protected abstract ZelkBool TutorialShowed { get; }

    protected abstract TutorialTypes Tutorial { get; }

    /// <summary>Set once the ladder has been seen.</summary>
    protected abstract ZelkBool FirstOpening { get; }

    public void ButtonCheck()
    {
        var isOpen = State;
        foreach (var unlock in unlockObjs)
        {
            unlock.Active = isOpen;
        }

        lockObj.Active = !isOpen;
        ShowLock(isOpen);
        // Asked for while the home screen is still hidden at start-up, the tutorial would be dropped, and never seen.
        if (isOpen && !TutorialShowed.Value && HomeLayoutManager.instance is { Object.Active: true })
        {
            Send(FirstTimeSteps.Entry);
            MainPageOrganizator.Required.SendTutorialRequest(Tutorial);
            TutorialShowed.Value = true;
        }

        lvlTxt.Text = $"Lvl. {ShowLevel.Value + 1}";
    }

    public void SetMissions()
    {
        var mission = CurrentMissionIndex;
        for (var row = 0; row < missionUIItems.Count; row++)
        {
            var item = missionUIItems[row];
            if (mission == 0)
            {
                if (row == 0)
                {
                    item.SetActive(0, NeedOf(0), isCurrent: true);
                }
                else
                {
                    item.SetPassive(row, NeedOf(row), isCurrent: false);
                }
            }
            else if (row == 0)
            {
                item.SetFinished(mission - 1, NeedOf(mission - 1));
            }
            else if (row == 1)
            {
                var need = NeedOf(mission);
                if (need.IsMet)
                {
                    item.SetActive(mission, need, isCurrent: true);
                }
                else
                {
                    item.SetPassive(mission, need, isCurrent: true);
                }
            }
            else
            {
                item.SetPassive(mission + row - 1, NeedOf(mission + row - 1), isCurrent: false);
            }
        }
    }

    public void OnCloseBtnClick()
    {
        GameManager.instance?.PlayButtonClick();
        shooterPanelObj.Hide();
        HomeLayoutManager.PopupIsOpen = false;
        LevelManager.Required.opLevelType = LevelManager.OperationLevelType.None;
        MainPageOrganizator.Required.OnActivePopupEnded();
        MainPageOrganizator.Required.OnPageOverHomeClosed();
    }

    public abstract void AfterClickPlay();

    protected void OpenLadder()
    {
        if (!State)
        {
            return;
        }

        GameManager.instance?.PlayButtonClick();
        HomeLayoutManager.PopupIsOpen = true;
        shooterPanelObj.Show();
        SetMissions();
        if (!FirstOpening.Value)
        {
            FirstOpening.Value = true;
            Send(FirstTimeSteps.Ladder);
        }
    }

    /// <summary>The first-time steps of the entry button and of the ladder's first opening.</summary>
    protected abstract (FirstTimeStep Entry, FirstTimeStep Ladder) FirstTimeSteps { get; }

    /// <summary>How the entry button shows that it is locked, beyond its lock.</summary>
    protected virtual void ShowLock(bool isOpen)
    {
    }

    protected override void OnEnable()
    {
        SetMissions();
        ButtonCheck();
    }

    private static void Send(FirstTimeStep step) =>
        AmplitudeManager.SendFTUEEvent(step.Tutorial, step.Name, 1, step.StepName);

    private MissionNeed NeedOf(int mission) => MissionNeed.Of(MissionNeeds, mission);
}
