using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.GuardEvent;

/// <summary>
/// A guard level from its start to the way back to the page: the game's report of its end, the cleared banner's
/// wait, the success screen with its board and multiply advert, and the fail screen with its replay advert.
/// </summary>
public sealed class GuardResults
{
    private const float SuccessScreenDelay = 3;

    private int _currentLevel;

    // Set by a play's first report of its end, until the next play starts: a score or an end reported after it, by a
    // game's timer that outlived a failure or by a second success, is not counted again.
    private bool _isLevelReported;
    private DelayTask? _task2;

    /// <summary>The adverts' answers are dropped once this is gone.</summary>
    public required Component Owner { get; init; }

    public required Widget SuccessScreen { get; init; }
    public required Widget FailScreen { get; init; }
    public required GuardBoard Board { get; init; }

    /// <summary>One more level counted as played on the road.</summary>
    public required Action AdvanceRoad { get; init; }

    /// <summary>Back home with the page open, once the level's screens are closed.</summary>
    public required Action BackToPage { get; init; }

    /// <summary>1 when the last scored level had a positive score.</summary>
    public int LastLevelScore { get; private set; }

    /// <summary>Loads the event level of the road's next mission.</summary>
    public void Load()
    {
        _isLevelReported = false;
        _currentLevel = DataModel.NewEventCurrentMissionIndex.Value;
        LevelManager.Required.LoadNewEventLevel(() => CaptainController.instance?.SkipCaptainMessage());
    }

    /// <summary>The level's point, handed over by the game before it reports the end.</summary>
    public void ScoreLevel(int collectedScore)
    {
        if (!_isLevelReported)
        {
            LastLevelScore = GuardStanding.ScoreLevel(collectedScore);
        }
    }

    /// <summary>A game's end, or the shell's failure. Only a play's first report counts.</summary>
    public void EndLevel(bool isFailed)
    {
        if (_isLevelReported)
        {
            return;
        }

        _isLevelReported = true;
        var flow = LevelManager.Required;
        var seconds = (int)(Device.Now - flow.NewEventEnteredTime).TotalSeconds;
        var rank = RankManager.instance?.CurrentRank.name ?? "";
        var mission = flow.GetEventLevelName(_currentLevel);
        AmplitudeManager.SendNewEventLevelEvent(
            isStart: false, _currentLevel, mission, rank, LastLevelScore, seconds, isFailed ? "fail" : "success");
        if (isFailed)
        {
            LeaveLevel();
            FailScreen.Show();
            return;
        }

        AdvanceRoad();
        ZelkBus.Publish(NewEvents.LEVEL_CLEAR);
        _task2?.Dispose();
        _task2 = TimerUtils.Delay(SuccessScreenDelay).OnComplete(ShowSuccess);
    }

    public void Replay()
    {
        GameManager.instance?.PlayButtonClick();
        RewardedAdvert.Show(
            new("pink_guard_replay", "replay_mission", "pink_guard"),
            Owner,
            onGranted: () =>
            {
                FailScreen.Hide();
                Load();
            });
    }

    /// <summary>Gives the failed level up: it counts as played.</summary>
    public void GiveUp()
    {
        AdManager.ShowIntersititialFor("pink_guard_fail_no_thanks", "", null, fromButton: true, isFromPinkGuard: true);
        AdvanceRoad();
        Close();
    }

    public void Continue()
    {
        AdManager.ShowIntersititialFor("pink_guard_event_next", "coin", null, fromButton: true, isFromPinkGuard: true);
        Close();
    }

    public void Multiply() =>
        RewardedAdvert.Show(
            new("pink_guard_multiply", "pink_guard_event_multiply", "cookie"),
            Owner,
            onGranted: () =>
            {
                GuardStanding.ClaimMultiply();
                Board.Redistribute();
                Close();
            });

    /// <summary>Closes the level's screens and goes back to the page.</summary>
    public void Close()
    {
        FailScreen.Hide();
        SuccessScreen.Hide();
        GameManager.instance?.PlayButtonClick();
        BackToPage();
    }

    /// <summary>A success screen still waiting for the cleared banner does not come.</summary>
    public void Stop() => _task2?.Dispose();

    private void ShowSuccess()
    {
        LeaveLevel();
        GuardStanding.AfterLevel(LastLevelScore);
        Board.Redistribute();
        SuccessScreen.Show();
        Board.ShowNewPoint(LastLevelScore);
        Board.ScrollToPlayer();
    }

    private static void LeaveLevel()
    {
        AdManager.ShowIntersititialFor("pink_guard", "mission_end", null, isFromPinkGuard: true);
        LevelManager.Required.UnloadLevel();
    }
}
