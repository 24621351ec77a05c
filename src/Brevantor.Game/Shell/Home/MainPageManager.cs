/*
 * Refreshes the main page each time it is shown and lands a level's rewards on it. OnShow either
 * brings the counters up to date at once or, when SendRewards is set, starts FlyRewardsIn, which
 * launches the gold, diamond and XP items in turn; the handlers named after each item's end then
 * refresh its counter. OnXPUFOEnd closes that sequence: it restores the buttons, updates the rank,
 * requests due tutorials and raises Settled. The gold and diamond bars form a separate chain,
 * which SingleBar cuts after the gold.
 */
using Brevantor.Game.Progression.Race;

namespace Brevantor.Game.Shell.Home;

/// <summary>
/// The main page: the counters, the team on its platforms, Play, and the rewards that fly in after a level.
/// </summary>
public sealed partial class MainPageManager : Singleton<MainPageManager>
{
    private const float BetweenFlyInsSeconds = 0.25f;
    private const float RiseSeconds = 0.5f;
    private const float BetweenPlatformsSeconds = 0.05f;
    private const int LastLevelBeforeQuestTutorial = 10;

    /// <summary>Raised at every show, for what other features keep on the page: the gun, the avatar.</summary>
    public event Action? Shown;

    /// <summary>Raised when the page is at rest, with no reward on its way: the moment to ask for a rating.</summary>
    public event Action? Settled;

    /// <summary>The tab bar has been sized for the banner, or for its absence.</summary>
    public event Action? BottomResized;

    /// <summary>Puts the saved officer, dog and car on the platforms.</summary>
    public required Action ShowTeam { get; init; }

    /// <summary>Each with the height it rises to; the officer's first.</summary>
    public required IReadOnlyList<(Transform Platform, float Height)> objsToLevitate { get; init; }

    public required Label goldTxt { get; init; }
    public required Label diamondTxt { get; init; }
    public required Label ticketTxt { get; init; }
    public Label? xpTxt { get; set; }
    public Label? goldStoreTxt { get; set; }
    public Label? diamondStoreTxt { get; set; }

    public required Image avatarImg { get; init; }
    public required Image frameImg { get; init; }
    public required Label avatarBadgeTxt { get; init; }
    public required IReadOnlyList<Sprite> avatarSprites { get; init; }
    public required IReadOnlyList<Sprite> frameSprites { get; init; }

    /// <summary>Redraws the rank's emblem and bar.</summary>
    public Action? roadmapSlider { get; set; }

    public required UFOItem GoldUFO { get; init; }
    public required UFOItem XPUFO { get; init; }
    public required UFOItem DiamondUFO { get; init; }
    public required UFOItem GoldBarUFO { get; init; }
    public required UFOItem DiamondBarUFO { get; init; }

    /// <summary>A rank's gift pays one currency only.</summary>
    public bool SingleBar { private get; set; }

    /// <summary>Fly-ins are owed at the next show.</summary>
    public bool SendRewards { private get; set; }

    private static GameManager Hub => GameManager.Required;

    public void OnShow()
    {
        // With rewards owed, the counters are not refreshed here but as each item lands, and
        // Settled waits for OnXPUFOEnd.
        if (SendRewards)
        {
            StartRoutine(FlyRewardsIn());
        }
        else
        {
            RefreshMoney();
            roadmapSlider?.Invoke();
            Settled?.Invoke();
        }

        RefreshVipButton();
        ShowTeam();
        RefreshAvatar();
        Shown?.Invoke();
        // Cleared only after the branch above has read SendRewards, so that a later show without
        // new rewards does not fly them in again.
        SingleBar = SendRewards = false;
        LevitatePlatforms();
        SetPlayButtonLvlTxt();
        OnSetBottomButtonSize();
    }

    public void RefreshMoney()
    {
        RefreshGold();
        RefreshDiamond();
        RefreshXP();
        RefreshTicket();
    }

    public void RefreshGold()
    {
        goldTxt.Text = $"{ResourceManager.GetGoldCount}";
        goldStoreTxt?.Text = goldTxt.Text;
    }

    public void RefreshDiamond()
    {
        diamondTxt.Text = $"{ResourceManager.GetDiamondCount}";
        diamondStoreTxt?.Text = diamondTxt.Text;
    }

    public void RefreshXP() =>
        xpTxt?.Text = $"{ResourceManager.GetExperienceCount}/{RankManager.Required.NextRank.xpToActivate}XP";

    public void RefreshTicket() => ticketTxt.Text = PaidMark.TicketsHeld;

    public void RefreshAvatar()
    {
        // A saved index outside the list, such as 7 among five sprites, yields null and falls back
        // to the first sprite, so both lists need at least one.
        avatarImg.Sprite = avatarSprites.ElementAtOrDefault(DataModel.AvatarIndex.Value) ?? avatarSprites[0];
        frameImg.Sprite = frameSprites.ElementAtOrDefault(DataModel.FrameIndex.Value) ?? frameSprites[0];
        avatarBadgeTxt.Text = $"{DataModel.RankIndex.Value + 1}";
    }

    public void LevitatePlatforms()
    {
        foreach (var (index, (platform, height)) in objsToLevitate.Index())
        {
            // Stops a rise still running from an earlier show, so that two tweens do not drive one
            // platform.
            platform.KillTweens();
            // Each platform starts 0.05 seconds after the one before: the third waits 0.1 and
            // arrives at 0.6, passing its height slightly before it settles there.
            platform.TweenLocalY(height, RiseSeconds).WithEase(Ease.OutBack).WithDelay(index * BetweenPlatformsSeconds);
        }
    }

    public void KillPoliceTween() => objsToLevitate[0].Platform.KillTweens();

    public void OnDailyAttendanceRewardSending(bool isGold) => (isGold ? GoldUFO : DiamondUFO).Launch();

    public void OnGoldUFOEnd() => RefreshGold();

    public void OnDiamondUFOEnd()
    {
        RefreshDiamond();
        // The crime board opens at a number of diamonds, and the ones just landed may be enough.
        Hub.CheckCrimeBoardUnlcoked();
    }

    public void OnGoldBarUFOEnd()
    {
        RefreshGold();
        // With one currency no diamond bar follows, so the buttons return here; otherwise
        // OnDiamondBarUFOEnd brings them back.
        if (SingleBar)
        {
            EnableSceneButtons(true);
        }
        else
        {
            DiamondBarUFO.Launch();
        }
    }

    public void OnDiamondBarUFOEnd()
    {
        RefreshDiamond();
        EnableSceneButtons(true);
    }

    /// <summary>The last reward of a level has landed.</summary>
    public void OnXPUFOEnd()
    {
        var level = DataModel.CurrentLevel.Value;
        EnableSceneButtons(true);
        // Comes before the refreshes, since the badge reads the rank index and the XP text reads
        // the next rank's threshold.
        RankManager.Required.SetRankIndex();
        RefreshAvatar();
        RefreshXP();
        roadmapSlider?.Invoke();
        var isRaceOn = RaceEventManager.Required.mainRaceBtnObj.Active;
        // Saved levels count from zero: above 10 means that Play shows LEVEL 12 or later, and
        // above 0, for the race, LEVEL 2 or later.
        TeachOnce(TutorialTypes.Quests, DataModel.QuestTutorialShowed, level > LastLevelBeforeQuestTutorial);
        TeachOnce(TutorialTypes.Race, DataModel.RaceTutorialShowed, level > 0 && isRaceOn);
        TeachOnce(
            TutorialTypes.Idle,
            DataModel.IdleButtonTutorialShowed,
            IsIdleStationOffered && LevelManager.IsIdleStationOpen);
        Hub.SetWantedPosterButton();
        Settled?.Invoke();
    }

    protected override void Awake()
    {
        base.Awake();
        ZelkBus.Subscribe(MenuEvents.SHOW_IDLE_BUTTON, SetIdleButton);
    }

    /// <summary>
    /// Without this the bus would still call SetIdleButton on a destroyed page.
    /// </summary>
    protected override void OnDestroy() => ZelkBus.Unsubscribe(MenuEvents.SHOW_IDLE_BUTTON, SetIdleButton);

    private static void TeachOnce(TutorialTypes tutorial, ZelkBool wasShown, bool isDue)
    {
        if (isDue && !wasShown.Value)
        {
            // Marked before the request, so a tutorial is not requested again even if the player
            // leaves it unfinished.
            wasShown.Value = true;
            MainPageOrganizator.Required.SendTutorialRequest(tutorial);
        }
    }

    private IEnumerator FlyRewardsIn()
    {
        Hub.PlayUfoAppearSound();
        GoldUFO.Launch();
        yield return Wait.Seconds(BetweenFlyInsSeconds);
        // Without diamonds, XP leaves at 0.25 seconds; with them, the diamonds leave then and XP
        // at 0.5. The waits space the launches and do not wait for landings.
        if (DiamondUFO.RewardAmount > 0)
        {
            DiamondUFO.Launch();
            yield return Wait.Seconds(BetweenFlyInsSeconds);
        }

        XPUFO.Launch();
    }
}
