using Brevantor.Game.Progression.Race;
using Brevantor.Game.Shell.Roadmap;

namespace Brevantor.Game.Shell.Results;

/// <summary>The newspaper after a lost level: accept the demotion and go on, or replay for a rewarded advert.</summary>
public sealed class FailPanelManager : Singleton<FailPanelManager>
{
    private Action<bool>? _onDialogResult;
    private bool isMainLevel;
    private bool canPress;
    private bool hasHeadline;

    public enum FailNewsTitle
    {
        Weapon,
        Alcohol,
        Drug,
        Parking,
        Helicopter,
        Motor,
        Innocent,
        Injury,
    }

    /// <summary>The text ids of each kind's headlines.</summary>
    public required IReadOnlyDictionary<FailNewsTitle, int[]> Headlines { get; init; }

    public required Label newTitle { get; init; }
    public required Image currentRank { get; init; }
    public required Image targetRank { get; init; }
    public required Label currentRankText { get; init; }
    public required Label targetRankText { get; init; }

    /// <summary>The demotion notice, shown only when there is a rank to drop to.</summary>
    public SceneObject? demotionNotice { get; init; }

    /// <param name="onDialogResult">Told true at a press of Replay, false at Continue.</param>
    public void Show(Action<bool>? onDialogResult, bool _isMainLevel)
    {
        Open(onDialogResult, _isMainLevel);
        ZelkBus.Publish(ShellEvents.ON_LEVEL_END_SCREEN, false);
    }

    /// <summary>Both operations are lost alike.</summary>
    public void ShowOperation(bool _isShooting, Action<bool>? onDialogResult) =>
        Open(onDialogResult, isCampaign: false);

    public void SetNewspaper(FailNewsTitle title, string specialTitle)
    {
        newTitle.Text = specialTitle == "" ? GetRandomTitle(title) : specialTitle;
        hasHeadline = true;
    }

    public string GetRandomTitle(FailNewsTitle title) =>
        Headlines.TryGetValue(title, out var ids) ? Localizator.Localize(Rng.Pick(ids)) : "";

    public void SetRank()
    {
        var ranks = RankManager.Required;
        (currentRank.Sprite, currentRankText.Text) =
            (ranks.CurrentRank.icon, Localizator.Localize(ranks.CurrentRank.localID));
        (targetRank.Sprite, targetRankText.Text) = (ranks.OldRank.icon, Localizator.Localize(ranks.OldRank.localID));

        // At the lowest rank the rank below is the same one: "Officer I -> Officer I" announces nothing.
        if (demotionNotice is { } notice)
        {
            notice.Active = !ReferenceEquals(ranks.OldRank, ranks.CurrentRank);
        }
    }

    public void OnContinueButtonClick()
    {
        if (!TakePress(isReplay: false))
        {
            return;
        }

        if (isMainLevel)
        {
            DataModel.CurrentLevel.Value++;
        }
        else
        {
            RaceEventManager.Required.IncreaseCurrentCount();
        }

        RoadmapView.Required.WriteLevelTypeBubbles(DataModel.CurrentLevel.Value - 1, true);
        RankManager.Required.ReduceRank();
        AdManager.ShowIntersititialFor("fail_continue_button", "coin", GoHome, fromButton: true);
    }

    public void OnReplayButtonClick()
    {
        if (TakePress(isReplay: true))
        {
            RewardedAdvert.Show(
                new("mainpage_fail_replay", "level_fail", "replay"),
                this,
                onGranted: Replay,
                onFailed: () => canPress = true,
                failToast: RewardedAdvert.UnfinishedText);
        }
    }

    public void HideFailScreen()
    {
        HomeLayoutManager.PopupIsOpen = false;
        if (!Transition.Required.isFromReplay)
        {
            ZelkBus.Publish(MenuEvents.SHOW_MAINMENU);
        }

        Transition.Required.Show(Transition.LoadType.Unload, () =>
        {
            Object.Hide();

            // As the success screen does after a win, the fail screen brings an operation's ladder back.
            MainPageOrganizator.Required.CheckOperationLevelPanel();
        });
    }

    private void Open(Action<bool>? onDialogResult, bool isCampaign)
    {
        (_onDialogResult, isMainLevel, canPress) = (onDialogResult, isCampaign, true);
        MainPageManager.Required.SendRewards = false;
        SetRank();
        if (!hasHeadline)
        {
            SetNewspaper(FailNewsTitle.Innocent, "");
        }

        // The headline belongs to this loss: the next one reports its own or gets a fresh one.
        hasHeadline = false;
    }

    private bool TakePress(bool isReplay)
    {
        if (!canPress)
        {
            return false;
        }

        canPress = false;
        _onDialogResult?.Invoke(isReplay);
        return true;
    }

    private void GoHome()
    {
        ZelkBus.Publish(ShellEvents.ON_LEVEL_END_SCREEN, false);
        HideFailScreen();
    }

    private void Replay()
    {
        // The level is loaded behind the curtain: started at once, it would open the curtain before it had closed.
        ZelkBus.Publish(ShellEvents.FAIL_SCREEN_REPLAY, true);
        HomeLayoutManager.PopupIsOpen = false;
        Transition.Required.Show(Transition.LoadType.Unload, () =>
        {
            LevelManager.Required.ReplayLevel();
            Object.Hide();
        });
    }
}
