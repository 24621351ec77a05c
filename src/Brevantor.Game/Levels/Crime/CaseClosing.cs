/*
 * Brings the player from a won case back to the crime board. The folder animation drives
 * OnTransitionEnd: 1 unloads the level, 0 opens the board under the cover, and 2 uncovers it, then
 * starts the card sequence and the captain's line. The card sequence is a chain of CaseParts
 * callbacks, from OnLevelCompleted through DrawString to either the next card or
 * CrimeBoardFinished. CurrentCaseUILevel moves on when the rope has been drawn, so the steps
 * before that still work on the solved card.
 */
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.Levels.Crime;

/// <summary>
/// The way back from a won case. A case folder covers the screen while the level goes and the board returns; then
/// the card is solved on the board step by step, the captain praises the work, and after a crime's last case its
/// gifts are handed out and the crime-solved panel offers the next crime.
/// </summary>
public sealed class CaseClosing : Component
{
    private const int BoardPage = (int)HomePage.CrimeBoard;
    private const string GiftState = "Give";
    /// <summary>
    /// A fraction of the gift clip's length, not seconds: a 2-second clip is faded in over 0.1
    /// seconds.
    /// </summary>
    private const float GiftFade = 0.05f;
    private const float CaptainHeight = -460;

    /// <summary>What the captain says on the way back from each case, by the case that is next.</summary>
    public static readonly IReadOnlyDictionary<int, (int Text, CaptainPose Pose)> Praise =
        new Dictionary<int, (int Text, CaptainPose Pose)>
        {
            // CaseOpening looks up the same table to prepare the pose before the case is played.
            // It wraps the next index, so the last of five cases gives (4 + 1) % 5 = 0, which has
            // no entry and prepares nothing.
            [1] = (CaptainText.ChalkDone, CaptainPose.FingerOk),
            [2] = (CaptainText.CluesDone, CaptainPose.TakePhoto),
            [3] = (CaptainText.WeaponDone, CaptainPose.Pointing),
            [4] = (CaptainText.PrintsDone, CaptainPose.ChadFace),
        };

    /// <summary>Set while one call of the folder animation runs, so that a nested one is ignored.</summary>
    public bool showSuccessCheck { get; private set; }

    private static CrimeBoardManager Board => CrimeBoardManager.Required;

    /// <summary>The folder animation calls with 1 and 0 while it covers the screen, and with 2 last.</summary>
    public void OnTransitionEnd(int val)
    {
        if (showSuccessCheck)
        {
            return;
        }

        // The flag covers only the synchronous part of the call. The tweens started by case 2
        // finish later, when it is already down, and the finally block lowers it even if a step
        // throws, so later calls are not shut out.
        showSuccessCheck = true;
        try
        {
            // Runs for each of the three values, so the cards are bare before the board is shown
            // and again before the solved card is animated.
            PutAwayOpenCards();
            switch (val)
            {
                case 1:
                    foreach (var scene in Board.crimeboardScene)
                    {
                        scene.Hide();
                    }

                    LevelManager.Required.UnloadLevel();
                    break;
                case 0:
                    HomeLayoutOpener();
                    Board.crimeBoardPanel.Show();
                    break;
                // The cover goes first, because the card sequence is meant to be watched.
                // OnLevelCompleted returns as soon as its first tween is started, so the captain
                // speaks while the card is still opening.
                case 2:
                    Board.transition.Hide();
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
        Board.crimeBoardFinished.Show();
        Board.crimeBoardFinishedReward.Object.Hide();
    }

    public void OnNextCrimeLevelButtonClick()
    {
        var board = Board;
        // Both counters go to 0 before the board is redrawn, since the calls below run against the
        // current case.
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value = 0;
        board.crimeBoardFinished.Hide();
        board.popup.Hide();
        board.SetPlayButton();
        board.Resetting();
        board.ShowOnlyCurrentPanel();
        foreach (var data in board.CurrentCrime.caseDatas)
        {
            // Turning the blank face on also makes each card swing once.
            data.casePart.SetCrimeIcons(isIcon: false, isBlank: true);
        }
    }

    private static void PutAwayOpenCards()
    {
        var board = Board;
        board.popup.Hide();
        board.PlayButton.Hide();
        PutAway(board.GetCurrentUIData(0).casePart);
        board.ShowRewardWhileCasesRemain();
        // On the last case there is no card at offset 1, so the lookup is skipped: with five
        // cases, index 4 gives 5 < 5, which is false.
        if (board.GetCurrentLevelIndex + 1 < board.GetCaseDataLenght)
        {
            PutAway(board.GetCurrentUIData(1).casePart);
        }

        static void PutAway(CaseParts card)
        {
            card.SetCrimeIcons(isIcon: false, isBlank: false);
            card.ClosePin();
        }
    }

    /// <summary>
    /// The layout is shown before its tabs are driven, and both click handlers get the same page,
    /// as if the player had chosen the crime board.
    /// </summary>
    private static void HomeLayoutOpener()
    {
        var tabs = Board.homeLayout;
        tabs.Object.Show();
        tabs.SetSeletedPage();
        tabs.OnButtonFirePageClick(BoardPage);
        tabs.OnButtonClick(BoardPage);
    }

    private static void Congratulate()
    {
        var index = Board.GetCurrentLevelIndex;
        if (Praise.TryGetValue(index, out var line))
        {
            CaptainController.instance?.SendCaptainMessage(line.Text, line.Pose, true, CaptainHeight);
        }

        // The flag is raised before the events go out, so this pair is sent for the first return
        // from the first case and not again.
        if (index == 1 && !DataModel.FtueCrimeBoardMissionCaptainShowed.Value)
        {
            DataModel.FtueCrimeBoardMissionCaptainShowed.Value = true;
            AmplitudeManager.SendFTUEEvent(15, "Crime Board Menu Return", 1, "crimeboard_return_menu");
            AmplitudeManager.SendFTUEEvent(15, "Crime Board Menu Return", 2, "crimeboard_captain_congrats");
        }
    }

    /// <summary>Each step starts when the one before it has finished animating.</summary>
    private static void OnLevelCompleted()
    {
        // The card is captured once and passed along the chain, so later steps keep animating the
        // solved card.
        var card = Board.GetCurrentUIData(0).casePart;
        card.ClosePin();
        card.OpenCasePanel(_ =>
        {
            // With every case already counted as solved the pin is skipped, and the rope is drawn
            // straight away.
            if (DataModel.CurrentCaseUILevel.Value < Board.GetCaseDataLenght)
            {
                card.SetPin(_ => DrawString(card));
            }
            else
            {
                DrawString(card);
            }
        });
    }

    private static void DrawString(CaseParts card)
    {
        card.DoPivotMove();
        // The callback comes when the rope is full; the card's photos are then only starting to
        // pop in.
        card.SetRopeAndScaleObjects(_ =>
        {
            var board = Board;
            // The check keeps the counter from passing the number of cases. With five cases, 3
            // becomes 4 and the next card opens; 4 becomes 5 and the crime is finished.
            if (DataModel.CurrentCaseUILevel.Value < board.GetCaseDataLenght)
            {
                DataModel.CurrentCaseUILevel.Value++;
            }

            if (DataModel.CurrentCaseUILevel.Value == board.GetCaseDataLenght)
            {
                CrimeBoardFinished();
                return;
            }

            // Read after the increment, so offset 0 now means the next card. The play button is
            // set only after that card is open and pinned.
            var next = board.GetCurrentUIData(0).casePart;
            next.OpenBlankPanel(_ => next.SetPin(_ =>
            {
                next.DoPivotMove();
                board.SetPlayButton();
            }));
        });
    }

    private static void CrimeBoardFinished()
    {
        var board = Board;
        // Gifts are granted before CurrentCrimeLevel moves on, so they are those of the crime just
        // solved, and before the money display and the unlocks are refreshed, so both see the new
        // amounts.
        foreach (var gift in board.CurrentCrime.gifts)
        {
            Grant(gift);
        }

        MainPageManager.Required.RefreshMoney();
        GameManager.Required.CheckUnlocksAndAvailables();
        var gifts = board.crimeBoardFinishedReward;
        gifts.Object.Show();
        gifts.CrossFade(GiftState, GiftFade * gifts.ClipSeconds);
        board.reward.Hide();
        DataModel.CurrentCrimeLevel.Value++;
        DataModel.CurrentCaseUILevel.Value = DataModel.CurrentCaseLevel.Value = 0;
        board.reward.Show();
    }

    private static void Grant(CrimeFinishGifts gift)
    {
        const string Context = "crime_board_finish";
        switch (gift.type)
        {
            case CrimeFinishGifts.GiftType.Gold:
                // The gift's own size is passed, not a new total worked out here; CaseOpening
                // passes a shortfall to SetDiamondCount in the same way.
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
