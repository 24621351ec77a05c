namespace Brevantor.Game.Progression.League;

/// <summary>The leagues: which one the player is in, how long it lasts, and what it pays at its end.</summary>
public sealed partial class LeadManager : Singleton<LeadManager>, ILocalizator
{
    /// <summary>The worst position, counted from 0, that is promoted when the time is over.</summary>
    private const int LastPromotedPosition = 100;

    public required IReadOnlyList<League> leagues { get; init; }
    public required Label leagueNameTxt { get; init; }
    public required LeadSetter leadSetter { get; init; }
    public required RewardPopup rewardPopup { get; init; }
    public required CountdownManager countdownManager { get; init; }
    public required RankRoadMap rankRoad { get; init; }

    public int KalanHours { get; private set; }
    public int KalanMinutes { get; private set; }
    public int KalanSeconds { get; private set; }

    /// <summary>The league's time was over when <see cref="SetLeagueTime"/> last looked.</summary>
    public bool LigBitti { get; private set; }

    public League CurrentLeague => leagues[ClampLigIndex()];

    public IReadOnlyList<League> GetLeagues() => leagues;

    /// <summary>First place ends a league at once; any other promoted place waits for the countdown.</summary>
    public static bool IsRewardDue(CountdownManager countdown) =>
        DataModel.IsLigCreated.Value
        && (Position == 0 || (Position <= LastPromotedPosition && countdown.IsItCompleted()));

    public void OnGameINIT()
    {
        if (Device.Data.Read(FilePath) == null)
        {
            Device.Data.Write(FilePath, "");
        }

        ClampLigIndex();
        if (DataModel.IsLigCreated.Value)
        {
            SetLeaguePage();
        }
        else
        {
            ForceCreateBoard(leadPool.Count);
        }
    }

    public void OnShow()
    {
        ClampLigIndex();
        rankRoad.OnShow();
        SetLeaguePage();
        RunCountdown(countdownManager);
    }

    public void SetLeaguePage()
    {
        rewardPopup.Object.Hide();
        ReLocalize();
        CheckData();
        leadSetter.Init(fromLeadManager: true, percentage: 0);
    }

    public void ReLocalize() => leagueNameTxt.Text = Localizator.Localize(CurrentLeague.localID);

    public int ClampLigIndex()
    {
        var index = Math.Clamp(DataModel.WhichLig.Value, 0, leagues.Count - 1);
        if (index != DataModel.WhichLig.Value)
        {
            DataModel.WhichLig.Value = index;
        }

        return index;
    }

    public void SetLeagueTime()
    {
        var elapsed = TimeSpan.FromSeconds((long)(Device.Now - DataModel.LigLastEnter2.Value).TotalSeconds);
        LigBitti = elapsed >= CurrentLeague.Duration;
        var left = LigBitti ? TimeSpan.Zero : CurrentLeague.Duration - elapsed;
        (KalanHours, KalanMinutes, KalanSeconds) = ((int)left.TotalHours, left.Minutes, left.Seconds);
    }

    /// <summary>Starts a countdown on the league's remaining time, or ends it at once when there is none.</summary>
    public void RunCountdown(CountdownManager countdown)
    {
        SetLeagueTime();
        countdown.SetTime(KalanHours, KalanMinutes, KalanSeconds);
        if (LigBitti)
        {
            countdown.EndIt(withCallback: true);
        }
        else
        {
            countdown.StartCountdown();
        }
    }

    public void CountdownEndCallstack()
    {
        if (IsRewardDue(countdownManager))
        {
            ShowRewardPopup();
        }
    }

    /// <summary>Pays the league and moves on to the next.</summary>
    public void ShowRewardPopup()
    {
        var league = CurrentLeague;
        rewardPopup.Init(league.goldReward, league.localID, league.sprite);
        rewardPopup.Object.Show();
        ResourceManager.SetGoldCount(league.goldReward, "leaderboard_reward");
        PassTheNextLeague();
        GameManager.Required.CheckUnlocksAndAvailables();
    }

    /// <summary>The last league repeats. The new board is made when it is first needed.</summary>
    public void PassTheNextLeague()
    {
        DataModel.WhichLig.Value++;
        AmplitudeManager.SetUserProperty("league_name", CurrentLeague.name);
        DataModel.IsLigCreated.Value = false;
        GameManager.instance?.PlaySuccessSound();
    }

    /// <param name="name">For analytics; the player reads the text of <paramref name="localID"/>.</param>
    /// <param name="maxXP">The experience of the best rival.</param>
    /// <param name="rank">The rank emblem that every rival wears.</param>
    /// <param name="diamondReward">Never paid.</param>
    public sealed record League(
        string name,
        int localID,
        int maxXP,
        int rank,
        int playerCount,
        TimeSpan Duration,
        int goldReward,
        int diamondReward,
        Sprite sprite);

    /// <summary>Somebody on the board.</summary>
    public sealed record LeadItemScore(int frameIndex, int avatarIndex, string nickName, int rank, long xp);
}
