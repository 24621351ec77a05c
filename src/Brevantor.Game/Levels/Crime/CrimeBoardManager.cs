using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.Crime;

/// <summary>
/// The crime board, home page 3: the current crime's cases as cards on a cork board. It starts each case through the
/// curtain, plays the card's solving animation when the case is won, and pays the crime's gifts after its last case.
/// It also owns the two crime scenes that the cases are played in, and the evidence that the cases put away.
/// </summary>
public sealed class CrimeBoardManager : Singleton<CrimeBoardManager>
{
    private const int BoardPage = (int)HomePage.CrimeBoard;
    private const string GiftState = "Give";
    private const float GiftFade = 0.05f;
    private const float CaptainHeight = -460;
    private const int StoryPlayText = 966;
    private const int StoryDeclineText = 967;
    private const int FirstTopUp = 2;

    // What the captain says on the way back from each case, by the case that is next.
    private static readonly Dictionary<int, (int Text, CaptainPose Pose)> Praise = new()
    {
        [1] = (CaptainText.ChalkDone, CaptainPose.FingerOk),
        [2] = (CaptainText.CluesDone, CaptainPose.TakePhoto),
        [3] = (CaptainText.WeaponDone, CaptainPose.Pointing),
        [4] = (CaptainText.PrintsDone, CaptainPose.ChadFace),
    };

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

    public float scaleTime { get; init; } = 0.3f;
    public float ropeDuration { get; init; } = 0.6f;
    public float pinDuration { get; init; } = 0.3f;
    public float pivotDuration { get; init; } = 0.35f;

    public IReadOnlyList<SceneObject> objectFindItemsLOne { get; init; } = [];
    public IReadOnlyList<SceneObject> objectFindItemsLTwo { get; init; } = [];
    public IReadOnlyList<SceneObject> murderWeaponCloseObjOne { get; init; } = [];
    public IReadOnlyList<SceneObject> murderWeaponCloseObjTwo { get; init; } = [];

    public bool showSuccessCheck { get; private set; }

    public IReadOnlyList<SceneObject> GetCrimesceneObjects => crimeboardScene;
    public string crime_level => CurrentCrime.name;
    public int GetCaseDataLenght => CurrentCrime.caseDatas.Count;
    public int GetCurrentLevelIndex => DataModel.CurrentCaseLevel.Value % GetCaseDataLenght;
    public CaseData GetCurrentCaseData => CurrentCrime.caseDatas[GetCurrentLevelIndex];
    public string GetCurrentLevelSceneName => GetCurrentCaseData.levelSceneName;

    /// <summary>The case solved last, whose gifts the finished board hands out once the next one is current.</summary>
    public Crime PreviousCrime =>
        crimeList[((DataModel.CurrentCrimeLevel.Value - 1) % crimeList.Count + crimeList.Count) % crimeList.Count];

    private Crime CurrentCrime => crimeList[DataModel.CurrentCrimeLevel.Value % crimeList.Count];
    private Widget PlayButton => playButtons[DataModel.CurrentCrimeLevel.Value % crimeList.Count];
    private bool IsGated => GameManager.IsInterstitialCountShowVip || GameManager.IsAdRemoveActive;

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
        // As everywhere in the shell, a level whose scene is not registered is not offered.
        PlayButton.AnchoredPosition = playButtonPosses[GetCurrentLevelIndex].AnchoredPosition;
        PlayButton.Active = SceneStack.Current.IsRegistered(GetCurrentLevelSceneName);
        foreach (var label in playButtonTexts)
        {
            label.Text = Localizator.Localize(GetCurrentCaseData.playButtonLocalID);
        }

        GetCurrentUIData(0).casePart.SetCrimeIcons(isIcon: false, isBlank: true);
    }

    public void OnCrimeBoardPlayButtonClick()
    {
        PlayButton.Hide();
        if (GetCurrentLevelIndex == 0)
        {
            SendFirstCaseStep();
        }
        else if (!DataModel.IsVipSubscriptionActive.Value && IsGated)
        {
            popup.Show();
            SetPopupData();
            return;
        }

        StartCase();
    }

    public void OnNonVipPlayPressed()
    {
        if (!IsGated)
        {
            StartCase();
            return;
        }

        MainPageOrganizator.Required.OnActivePopupEnded();
        MainPageOrganizator.Required.SendPopupRequest(PopupType.VIP, overrideIsHomePage: true);
        popup.Hide();
        PlayButton.Show();
    }

    public void OnPopupCloseButtonClick()
    {
        popup.Hide();
        PlayButton.Show();
    }

    public void OnVideoButtonClick()
    {
        RewardedAdvert.Show(
            new("crime_board_diamond", "crime_board", "diamond"),
            this,
            onGranted: () =>
            {
                var shortfall = GetCurrentUIData(0).cost - ResourceManager.GetDiamondCount;
                var grant = shortfall > 0 ? shortfall : DataModel.WatchedDiamondRewarded.Value + FirstTopUp;
                ResourceManager.SetDiamondCount(grant, "crime_board_get");
                GameManager.Required.CheckUnlocksAndAvailables();
                DataModel.WatchedDiamondRewarded.Value++;
                SetPlayButton();
                SetPopupData();
            },
            failToast: RewardedAdvert.UnfinishedText);
    }

    /// <summary>The open first card: its case starts as from Play, which goes with the board.</summary>
    public void OnOpenCardClick()
    {
        PlayButton.Hide();
        if (GetCurrentLevelIndex == 0)
        {
            SendFirstCaseStep();
        }

        PlayCrimeBoard();
    }

    /// <summary>Starts the case at once, without the gate or the first-time step.</summary>
    public void PlayCrimeBoard()
    {
        Transition.Required.Show(Transition.LoadType.Crime);
        crimeBoardPanel.Hide();
        PreparePraise();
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

    public void OnTransitionEnd(int val)
    {
        if (showSuccessCheck)
        {
            return;
        }

        showSuccessCheck = true;
        try
        {
            PutAwayOpenCards();
            switch (val)
            {
                case 1:
                    crimeboardScene.ToList().ForEach(scene => scene.Hide());
                    LevelManager.Required.UnloadLevel();
                    break;
                case 0:
                    HomeLayoutOpener();
                    crimeBoardPanel.Show();
                    break;
                case 2:
                    transition.Hide();
                    HomeLayoutManager.PopupIsOpen = false;
                    OnLevelCompleted();
                    Congratulate();
                    break;
            }
        }
        finally
        {
            showSuccessCheck = false;
        }
    }

    /// <summary>At the end of the gift animation.</summary>
    public void OpenCrimeBoardFinishedPanel()
    {
        crimeBoardFinished.Show();
        crimeBoardFinishedReward.Object.Hide();
    }

    public void OnNextCrimeLevelButtonClick()
    {
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value = 0;
        crimeBoardFinished.Hide();
        popup.Hide();
        SetPlayButton();
        Resetting();
        ShowOnlyCurrentPanel();
        foreach (var data in CurrentCrime.caseDatas)
        {
            data.casePart.SetCrimeIcons(isIcon: false, isBlank: true);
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

    private void Resetting()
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

    private void ShowOnlyCurrentPanel()
    {
        foreach (var crime in crimeList)
        {
            crime.panel.Active = crime == CurrentCrime;
        }
    }

    private void ShowRewardWhileCasesRemain()
    {
        reward.Show();
        if (GetCurrentLevelIndex >= GetCaseDataLenght - 1)
        {
            reward.Hide();
        }
    }

    private void SetPopupData()
    {
        foreach (var label in playButtonTexts)
        {
            label.Text = Localizator.Localize(GetCurrentCaseData.playButtonLocalID);
        }

        popupTitle.Text = Localizator.Localize(GetCurrentUIData(0).titleLocalID);
        popupStory.Text = Localizator.Localize(GetCurrentUIData(0).storyLocalID);
        popupPlayTxt.Text = Localizator.Localize(StoryPlayText);
        popupNoThanksTxt.Text = Localizator.Localize(StoryDeclineText);
    }

    private static void SendFirstCaseStep()
    {
        if (!DataModel.FtueCrimeBoardMission1Start.Value)
        {
            DataModel.FtueCrimeBoardMission1Start.Value = true;
            AmplitudeManager.SendFTUEEvent(14, "Crime Board Mission Start (1st)", 1, "crimeboard_mission1_start");
        }
    }

    private void StartCase()
    {
        Transition.Required.Show(Transition.LoadType.Crime);
        crimeBoardPanel.Hide();
        SetPopupData();
        PreparePraise();
    }

    // While the curtain is shut, the picture of the praise that follows a win is developed.
    private void PreparePraise()
    {
        if (Praise.TryGetValue((GetCurrentLevelIndex + 1) % GetCaseDataLenght, out var line))
        {
            CaptainController.instance?.PreparePose(line.Pose);
        }
    }

    private void PutAwayOpenCards()
    {
        popup.Hide();
        PlayButton.Hide();
        PutAway(GetCurrentUIData(0).casePart);
        ShowRewardWhileCasesRemain();
        if (GetCurrentLevelIndex + 1 < GetCaseDataLenght)
        {
            PutAway(GetCurrentUIData(1).casePart);
        }

        static void PutAway(CaseParts card)
        {
            card.SetCrimeIcons(isIcon: false, isBlank: false);
            card.ClosePin();
        }
    }

    private void HomeLayoutOpener()
    {
        homeLayout.Object.Show();
        homeLayout.SetSeletedPage();
        homeLayout.OnButtonFirePageClick(BoardPage);
        homeLayout.OnButtonClick(BoardPage);
    }

    private void Congratulate()
    {
        var index = GetCurrentLevelIndex;
        if (Praise.TryGetValue(index, out var line))
        {
            CaptainController.instance?.SendCaptainMessage(line.Text, line.Pose, true, CaptainHeight);
        }

        if (index == 1 && !DataModel.FtueCrimeBoardMissionCaptainShowed.Value)
        {
            DataModel.FtueCrimeBoardMissionCaptainShowed.Value = true;
            AmplitudeManager.SendFTUEEvent(15, "Crime Board Menu Return", 1, "crimeboard_return_menu");
            AmplitudeManager.SendFTUEEvent(15, "Crime Board Menu Return", 2, "crimeboard_captain_congrats");
        }
    }

    /// <summary>Each step starts when the one before it has finished animating.</summary>
    private void OnLevelCompleted()
    {
        var card = GetCurrentUIData(0).casePart;
        card.ClosePin();
        card.OpenCasePanel(_ =>
        {
            if (DataModel.CurrentCaseUILevel.Value < GetCaseDataLenght)
            {
                card.SetPin(_ => DrawString(card));
            }
            else
            {
                DrawString(card);
            }
        });
    }

    private void DrawString(CaseParts card)
    {
        card.DoPivotMove();
        card.SetRopeAndScaleObjects(_ =>
        {
            if (DataModel.CurrentCaseUILevel.Value < GetCaseDataLenght)
            {
                DataModel.CurrentCaseUILevel.Value++;
            }

            if (DataModel.CurrentCaseUILevel.Value == GetCaseDataLenght)
            {
                CrimeBoardFinished();
                return;
            }

            var next = GetCurrentUIData(0).casePart;
            next.OpenBlankPanel(_ => next.SetPin(_ =>
            {
                next.DoPivotMove();
                SetPlayButton();
            }));
        });
    }

    private void CrimeBoardFinished()
    {
        foreach (var gift in CurrentCrime.gifts)
        {
            Grant(gift);
        }

        MainPageManager.Required.RefreshMoney();
        GameManager.Required.CheckUnlocksAndAvailables();
        crimeBoardFinishedReward.Object.Show();
        crimeBoardFinishedReward.CrossFade(GiftState, GiftFade * crimeBoardFinishedReward.ClipSeconds);
        reward.Hide();
        DataModel.CurrentCrimeLevel.Value++;
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value = 0;
        reward.Show();
    }

    private static void Grant(CrimeFinishGifts gift)
    {
        const string Context = "crime_board_finish";
        switch (gift.type)
        {
            case CrimeFinishGifts.GiftType.Gold:
                ResourceManager.SetGoldCount(gift.rewardAmount, Context);
                break;
            case CrimeFinishGifts.GiftType.Diamond:
                ResourceManager.SetDiamondCount(gift.rewardAmount, Context);
                break;
            case CrimeFinishGifts.GiftType.Exp:
                ResourceManager.SetExperienceCount(gift.rewardAmount, Context);
                break;
            case CrimeFinishGifts.GiftType.Ticket:
                ResourceManager.SetSkipAdTicketCount(gift.rewardAmount, Context);
                break;
        }
    }
}
