namespace Brevantor.Game.Levels.Crime;

/// <summary>
/// The crime board, home page 3: the current crime's cases as cards on a cork board, and the three saved counters
/// that say which case is next and which are shown solved. Starting a case is <see cref="CaseOpening"/>'s part, and
/// the way back from a won one <see cref="CaseClosing"/>'s. The board also owns the two crime scenes that the cases
/// are played in, and the evidence that the cases put away.
/// </summary>
public sealed class CrimeBoardManager : Singleton<CrimeBoardManager>
{
    public required IReadOnlyList<Crime> crimeList { get; init; }
    public required HomeLayoutManager homeLayout { get; init; }

    /// <summary>The crime scenes of variants 0 and 1.</summary>
    public required IReadOnlyList<SceneObject> crimeboardScene { get; init; }

    /// <summary>Where the play button stands for each case.</summary>
    public required IReadOnlyList<Widget> playButtonPosses { get; init; }

    /// <summary>One for each crime.</summary>
    public required IReadOnlyList<Widget> playButtons { get; init; }

    public required IReadOnlyList<Label> playButtonTexts { get; init; }
    public required Label popupStory { get; init; }
    public required Label popupTitle { get; init; }
    public required Label popupPlayTxt { get; init; }
    public required Label popupNoThanksTxt { get; init; }
    public required Widget popup { get; init; }

    /// <summary>Shown for every case but the first.</summary>
    public required IReadOnlyList<Widget> costObjects { get; init; }

    public required IReadOnlyList<Label> costTexts { get; init; }
    public required Widget reward { get; init; }
    public required Widget crimeBoardPanel { get; init; }

    /// <summary>The animation that covers the return from a won case.</summary>
    public required SceneObject transition { get; init; }

    public required Widget crimeBoardFinished { get; init; }
    public required Animator crimeBoardFinishedReward { get; init; }
    public required CaseClosing closing { get; init; }

    public float scaleTime { get; init; } = 0.3f;
    public float ropeDuration { get; init; } = 0.6f;
    public float pinDuration { get; init; } = 0.3f;
    public float pivotDuration { get; init; } = 0.35f;

    public IReadOnlyList<SceneObject> objectFindItemsLOne { get; init; } = [];
    public IReadOnlyList<SceneObject> objectFindItemsLTwo { get; init; } = [];
    public IReadOnlyList<SceneObject> murderWeaponCloseObjOne { get; init; } = [];
    public IReadOnlyList<SceneObject> murderWeaponCloseObjTwo { get; init; } = [];

    public IReadOnlyList<SceneObject> GetCrimesceneObjects => crimeboardScene;
    public string crime_level => CurrentCrime.name;
    public int GetCaseDataLenght => CurrentCrime.caseDatas.Count;
    public int GetCurrentLevelIndex => DataModel.CurrentCaseLevel.Value % GetCaseDataLenght;
    public CaseData GetCurrentCaseData => CurrentCrime.caseDatas[GetCurrentLevelIndex];
    public string GetCurrentLevelSceneName => GetCurrentCaseData.levelSceneName;

    /// <summary>The case solved last, whose gifts the finished board hands out once the next one is current.</summary>
    public Crime PreviousCrime =>
        crimeList[((DataModel.CurrentCrimeLevel.Value - 1) % crimeList.Count + crimeList.Count) % crimeList.Count];

    public Crime CurrentCrime => crimeList[DataModel.CurrentCrimeLevel.Value % crimeList.Count];

    /// <summary>The current crime's play button.</summary>
    public Widget PlayButton => playButtons[DataModel.CurrentCrimeLevel.Value % crimeList.Count];

    /// <summary>The case <paramref name="offset"/> after the last one shown solved, but never past the last.</summary>
    public CaseData GetCurrentUIData(int offset) =>
        CurrentCrime.caseDatas[Math.Min(DataModel.CurrentCaseUILevel.Value + offset, GetCaseDataLenght - 1)];

    public void OnShow()
    {
        popup.Hide();
        SetPlayButton();
        ShowOnlyCurrentPanel();
        foreach (var (index, data) in CurrentCrime.caseDatas.Index())
        {
            data.casePart.CaseSolved(index < DataModel.CurrentCaseUILevel.Value);
        }
    }

    public void SetPlayButton()
    {
        if (DataModel.CurrentCaseLevel.Value == 1 && !DataModel.FtueCrimeBoardMissionSecondCaseOpened.Value)
        {
            DataModel.FtueCrimeBoardMissionSecondCaseOpened.Value = true;
            AmplitudeManager.SendFTUEEvent(16, "Crime Board Second Mission", 1, "crimeboard_mission2_button_appear");
        }

        foreach (var cost in costObjects)
        {
            cost.Active = GetCurrentLevelIndex != 0;
        }

        foreach (var text in costTexts)
        {
            text.Text = $"{GetCurrentCaseData.cost}";
        }

        // The anchors and the buttons lie on boards of the same size, so their places on them are the same.
        PlayButton.AnchoredPosition = playButtonPosses[GetCurrentLevelIndex].AnchoredPosition;
        PlayButton.Active = true;
        foreach (var label in playButtonTexts)
        {
            label.Text = Localizator.Localize(GetCurrentCaseData.playButtonLocalID);
        }

        GetCurrentUIData(0).casePart.SetCrimeIcons(isIcon: false, isBlank: true);
    }

    /// <summary>A case was won, and its advert has closed: the return animation begins.</summary>
    public void OnLevelComplete()
    {
        transition.Show();
        if (DataModel.CurrentCaseLevel.Value < GetCaseDataLenght)
        {
            DataModel.CurrentCaseLevel.Value++;
        }

        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value - 1;
    }

    public void OnTransitionEnd(int val) => closing.OnTransitionEnd(val);

    /// <summary>Every crime's panel hidden, and the current crime's cards blank, with the board's timings.</summary>
    public void Resetting()
    {
        foreach (var crime in crimeList)
        {
            crime.panel.Hide();
        }

        foreach (var data in CurrentCrime.caseDatas)
        {
            data.casePart.SetTimeData(scaleTime, ropeDuration, pinDuration, pivotDuration);
            data.casePart.SetCaseParts(false);
            data.casePart.CaseSolved(false);
        }
    }

    public void ShowOnlyCurrentPanel()
    {
        foreach (var crime in crimeList)
        {
            crime.panel.Active = crime == CurrentCrime;
        }
    }

    /// <summary>The crime's reward waits at the end of the string until its last case is the one on offer.</summary>
    public void ShowRewardWhileCasesRemain()
    {
        reward.Show();
        if (GetCurrentLevelIndex >= GetCaseDataLenght - 1)
        {
            reward.Hide();
        }
    }

    protected override void Awake()
    {
        base.Awake();

        // A chain cut short by a restart counts as played.
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value;
        Resetting();
        OpenPassedCases();
        transition.Hide();
        ShowRewardWhileCasesRemain();
    }

    protected override void Start()
    {
        ZelkBus.Subscribe<bool>(CrimeEvents.CLOSE_ITEMS_ONE, shown => ShowAll(objectFindItemsLOne, shown));
        ZelkBus.Subscribe<bool>(CrimeEvents.CLOSE_ITEMS_TWO, shown => ShowAll(objectFindItemsLTwo, shown));
        ZelkBus.Subscribe<bool>(CrimeEvents.STAGE_WEAPONS_ONE, shown => ShowAll(murderWeaponCloseObjOne, shown));
        ZelkBus.Subscribe<bool>(CrimeEvents.STAGE_WEAPONS_TWO, shown => ShowAll(murderWeaponCloseObjTwo, shown));
    }

    private static void ShowAll(IReadOnlyList<SceneObject> objects, bool isShown)
    {
        foreach (var item in objects)
        {
            item.Active = isShown;
        }
    }

    private void OpenPassedCases()
    {
        var cases = CurrentCrime.caseDatas;
        for (var i = 0; i < GetCurrentLevelIndex; i++)
        {
            cases[i].casePart.SetCaseParts(true);
            if (i + 1 < cases.Count)
            {
                cases[i + 1].casePart.SetPin(null);
                cases[i + 1].casePart.DoPivotMove();
            }
        }
    }
}
