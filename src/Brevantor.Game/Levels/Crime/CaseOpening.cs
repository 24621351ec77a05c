using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.Crime;

/// <summary>
/// Starts the board's current case: from its play button or its open card, through the curtain. A later case may be
/// behind the subscription, and then its story popup offers the subscription in its place; the top-up video pays for
/// what a case costs.
/// </summary>
public sealed class CaseOpening : Component
{
    private const int StoryPlayText = 966;
    private const int StoryDeclineText = 967;
    private const int FirstTopUp = 2;

    private static CrimeBoardManager Board => CrimeBoardManager.Required;
    private static bool IsGated => GameManager.IsInterstitialCountShowVip || GameManager.IsAdRemoveActive;

    public void OnCrimeBoardPlayButtonClick()
    {
        Board.PlayButton.Hide();
        if (Board.GetCurrentLevelIndex == 0)
        {
            SendFirstCaseStep();
        }
        else if (!DataModel.IsVipSubscriptionActive.Value && IsGated)
        {
            Board.popup.Show();
            SetPopupData();
            return;
        }

        StartCase();
    }

    /// <summary>The open first card: its case starts as from Play, which goes with the board.</summary>
    public void OnOpenCardClick()
    {
        Board.PlayButton.Hide();
        if (Board.GetCurrentLevelIndex == 0)
        {
            SendFirstCaseStep();
        }

        PlayCrimeBoard();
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
        Board.popup.Hide();
        Board.PlayButton.Show();
    }

    public void OnPopupCloseButtonClick()
    {
        Board.popup.Hide();
        Board.PlayButton.Show();
    }

    public void OnVideoButtonClick()
    {
        RewardedAdvert.Show(
            new("crime_board_diamond", "crime_board", "diamond"),
            this,
            onGranted: () =>
            {
                var shortfall = Board.GetCurrentUIData(0).cost - ResourceManager.GetDiamondCount;
                var grant = shortfall > 0 ? shortfall : DataModel.WatchedDiamondRewarded.Value + FirstTopUp;
                ResourceManager.SetDiamondCount(grant, "crime_board_get");
                GameManager.Required.CheckUnlocksAndAvailables();
                DataModel.WatchedDiamondRewarded.Value++;
                Board.SetPlayButton();
                SetPopupData();
            },
            failToast: RewardedAdvert.UnfinishedText);
    }

    /// <summary>Starts the case at once, without the gate or the first-time step.</summary>
    public void PlayCrimeBoard()
    {
        Transition.Required.Show(Transition.LoadType.Crime);
        Board.crimeBoardPanel.Hide();
        PreparePraise();
    }

    private static void SendFirstCaseStep()
    {
        if (!DataModel.FtueCrimeBoardMission1Start.Value)
        {
            DataModel.FtueCrimeBoardMission1Start.Value = true;
            AmplitudeManager.SendFTUEEvent(14, "Crime Board Mission Start (1st)", 1, "crimeboard_mission1_start");
        }
    }

    private static void SetPopupData()
    {
        var board = Board;
        foreach (var label in board.playButtonTexts)
        {
            label.Text = Localizator.Localize(board.GetCurrentCaseData.playButtonLocalID);
        }

        var story = board.GetCurrentUIData(0);
        board.popupTitle.Text = Localizator.Localize(story.titleLocalID);
        board.popupStory.Text = Localizator.Localize(story.storyLocalID);
        board.popupPlayTxt.Text = Localizator.Localize(StoryPlayText);
        board.popupNoThanksTxt.Text = Localizator.Localize(StoryDeclineText);
    }

    private void StartCase()
    {
        Transition.Required.Show(Transition.LoadType.Crime);
        Board.crimeBoardPanel.Hide();
        SetPopupData();
        PreparePraise();
    }

    // While the curtain is shut, the picture of the praise that follows a win is developed.
    private static void PreparePraise()
    {
        var next = (Board.GetCurrentLevelIndex + 1) % Board.GetCaseDataLenght;
        if (CaseClosing.Praise.TryGetValue(next, out var line))
        {
            CaptainController.instance?.PreparePose(line.Pose);
        }
    }
}
