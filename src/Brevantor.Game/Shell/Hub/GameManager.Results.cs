/*
 * Turns the outcome of a level into reports, saved progress and a result screen. Each result
 * method records the outcome at once and leaves the rest to AfterDelay, whose routine then goes
 * through an advert before the level is unloaded. Campaign and operation results end on the
 * success or fail panel, while a won crime case hands control back to the crime board. All results
 * share one pending routine, so a newer result cancels whatever the older one had not yet done.
 */
using Brevantor.Game.Levels.Crime;
using Brevantor.Game.Progression.Race;
using Brevantor.Game.Shell.Roadmap;

namespace Brevantor.Game.Shell.Hub;

// What levels call: their results, the radio, headlines, captures and the chase choice. Delays are in scaled seconds.
public sealed partial class GameManager
{
    private const int LimitedChaseCar = 9;

    private Routine? _delayForPanelCor;
    /// <summary>
    /// True from an accepted crime win until its delayed steps finish the case or another result
    /// replaces it.
    /// </summary>
    private bool lockCrimeBoardSuccess;

    public required SuccessPanelManager successPanel { get; init; }
    public required FailPanelManager failPanel { get; init; }

    /// <summary>The fail screen's, which a lost crime case goes without.</summary>
    public required Widget replayButton { get; init; }

    public required EndGameSelection endGameSelection { get; init; }
    public required PoliceRadioFeedback policeRadio { get; init; }
    public SceneObject? crimeBoardPanel { get; set; }

    private static LevelManager Flow => LevelManager.Required;

    /// <param name="successPercentage">From 0 to 1.</param>
    public void ShowSuccessPanel(float successPercentage, float showDelay) =>
        WinCampaignLevel("normal", successPercentage, showDelay);

    /// <summary>
    /// Differs from the normal win only in the mode that is reported.
    /// </summary>
    public void ShowCatchSuccessPanel(float successPercentage, float showDelay) =>
        WinCampaignLevel("catch", successPercentage, showDelay);

    /// <summary>Both operations are won alike, so <paramref name="isShooting"/> changes nothing.</summary>
    public void ShowOperationSuccessPanel(bool isShooting, float successPercentage, float showDelay)
    {
        // An operation leaves CurrentLevel, the roadmap and the race count alone; those move only
        // in WinCampaignLevel.
        Flow.game_context = GameContext.Won;
        AfterDelay(showDelay, "success_next", "coin", () =>
            AfterAdvert(isMission: true, () => OpenSuccessScreen(successPercentage, isMainLevel: false)));
    }

    /// <summary>No screen follows: the crime board takes over. A second report of the same win is ignored.</summary>
    /// <param name="onDialogResult">Never called: no dialog follows a case.</param>
    public void ShowCrimeSuccessPanel(float showDelay, Action<bool>? onDialogResult = null)
    {
        if (lockCrimeBoardSuccess)
        {
            return;
        }

        QuestSystem.LogQuest(QuestEnum.QuestID_17);
        Flow.ReportCase(isStart: false, "win");
        AfterDelay(showDelay, "crime_level_success", "next", () => AfterAdvert(isMission: true, () =>
        {
            // Released before the board takes over, so that a win reported from then on is
            // accepted.
            lockCrimeBoardSuccess = false;
            CrimeBoardManager.Required.OnLevelComplete();
        }));
        // Has to come after AfterDelay, which clears the lock. Set before it, the lock would be
        // lost and a repeated report would log the quest and the win again.
        lockCrimeBoardSuccess = true;
    }

    /// <param name="onDialogResult">Told true when the player replays, false when they go on.</param>
    public void ShowFailPanel(float showDelay, bool isMainLevel, Action<bool>? onDialogResult) =>
        LoseCampaignLevel("normal", showDelay, isMainLevel, onDialogResult);

    public void ShowCatchFailPanel(float showDelay, bool isMainLevel, Action<bool>? onDialogResult) =>
        LoseCampaignLevel("catch", showDelay, isMainLevel, onDialogResult);

    public void ShowOperationFailPanel(bool isShooting, float showDelay, Action<bool>? onDialogResult)
    {
        SetNewspaperTitle(isShooting ? FailPanelManager.FailNewsTitle.Weapon : FailPanelManager.FailNewsTitle.Injury);
        Lose(showDelay, isMission: true, () => failPanel.ShowOperation(isShooting, onDialogResult));
    }

    public void ShowCrimeFailPanel(float showDelay, Action<bool>? onDialogResult)
    {
        // The case does not go through Lose, because Lose shows the replay button. The next loss
        // that does go through it brings the button back.
        replayButton.Hide();
        Flow.ReportCase(isStart: false, "fail");
        SetNewspaperTitle(FailPanelManager.FailNewsTitle.Weapon);
        AfterDelay(showDelay, "crime_level_fail", "next", () => AfterAdvert(isMission: true, () =>
        {
            Leave(failPanel);
            failPanel.Show(onDialogResult, false);
            crimeBoardPanel?.Show();
        }));
    }

    /// <summary>A random line of the kind over the police radio.</summary>
    public void ShowRadioFeedback(RadioFeedback feedback)
    {
        policeRadio.StartFeedback(feedback);
        Helper.Vibrate(VibrationType.Light);
    }

    public void ShowRadioFeedback(string str, RadioFeedback feedback)
    {
        policeRadio.StartFeedback(str, feedback);
        Helper.Vibrate(VibrationType.Light);
    }

    public void SetNewspaperTitle(FailPanelManager.FailNewsTitle title, string specialTitle = "") =>
        failPanel.SetNewspaper(title, specialTitle);

    public void SetWantedPersonCaptured(WantedPersonEnum wantedPersonEnum) =>
        WantedPosterSystem.Required.SetWantedArrested(wantedPersonEnum);

    /// <summary>Opens the chase choice.</summary>
    /// <param name="isRunning">The suspect flees on foot.</param>
    public void RequestEndGame(bool isRunning) => endGameSelection.SetEndGame(isRunning);

    public void PlateReadLimitedRv()
    {
        // Stored before the car choice is pressed on the player's behalf, so that whatever the
        // press starts can read the new index.
        DataModel.ChaseCarIndex.Value = LimitedChaseCar;
        endGameSelection.IsCarChase();
        endGameSelection.GetEndGameButtonEVENT(EndGameSelection.Car);
    }

    private static void AfterAdvert(bool isMission, Action then) =>
        AdManager.ShowIntersititial(InLevelAds: false, then, isMission);

    /// <summary>
    /// Unloads the level first, then makes the screen's object visible; callers fill the screen
    /// afterwards.
    /// </summary>
    private static void Leave(Component toScreen)
    {
        Flow.UnloadLevel();
        toScreen.Object.Show();
    }

    private void WinCampaignLevel(string gameMode, float fraction, float showDelay)
    {
        Flow.game_context = GameContext.Won;
        Flow.ReportLevel(isStart: false, "win", gameMode);
        AfterDelay(showDelay, "success_next", "coin", () =>
        {
            // The post-increment keeps the old number: at level 4, bubble 4 is marked as finished
            // and CurrentLevel becomes 5. This happens before the advert, so progress does not
            // hang on the advert's callback, but after the delay, so a result that replaces this
            // one leaves the number unchanged.
            var finished = DataModel.CurrentLevel.Value++;
            RoadmapView.Required.WriteLevelTypeBubbles(finished, true);
            RaceEventManager.Required.IncreaseCurrentCount();
            AfterAdvert(isMission: false, () => OpenSuccessScreen(fraction, isMainLevel: true));
        });
    }

    private void OpenSuccessScreen(float fraction, bool isMainLevel)
    {
        Leave(successPanel);
        successPanel.Show(fraction, isMainLevel);
    }

    /// <summary>
    /// CurrentLevel is not touched. The isMainLevel flag only reaches the fail panel; the advert is
    /// requested as a non-mission one either way.
    /// </summary>
    private void LoseCampaignLevel(string gameMode, float showDelay, bool isMainLevel, Action<bool>? onDialogResult)
    {
        Flow.ReportLevel(isStart: false, "lost", gameMode);
        Lose(showDelay, isMission: false, () => failPanel.Show(onDialogResult, isMainLevel));
    }

    private void Lose(float showDelay, bool isMission, Action fillScreen)
    {
        Flow.game_context = GameContext.Lost;
        // Undoes the hiding done by a lost crime case, since the button is shared by all losses.
        replayButton.Show();
        AfterDelay(showDelay, "level_fail", "next", () => AfterAdvert(isMission, () =>
        {
            Leave(failPanel);
            fillScreen();
        }));
    }

    /// <summary>There is one result delay: a new result replaces whatever was waiting.</summary>
    private void AfterDelay(float seconds, string advertContext, string advertReward, Action then)
    {
        // Set at once and not when the screen opens, so the home layout counts a popup as open
        // during the delay too.
        HomeLayoutManager.PopupIsOpen = true;
        AmplitudeManager.LogAdEvent(advertContext, advertReward, AdTypeParam.Interstitial);
        _delayForPanelCor?.Stop();
        // The routine just stopped may be the one that would have released the lock. Without this
        // line, a crime win replaced by another result would leave later crime wins ignored.
        lockCrimeBoardSuccess = false;
        _delayForPanelCor = StartRoutine(Timer.RunAfter(seconds, then));
    }
}
