using Brevantor.Game.Progression.Race;
using Brevantor.Game.Progression.Ranks;
using Brevantor.Game.Services;
using Brevantor.Game.Shell.Results;
using Brevantor.Game.Tests.Services.Adverts;

namespace Brevantor.Game.Tests.Shell.Results;

public sealed class FailScreenTests : GameTest
{
    private readonly List<bool> told = [];

    /// <summary>The notice announces a drop to the rank below, and is left out where there is none below.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void TheDemotionIsAnnouncedOnlyWhenThereIsARankToDropTo(int rank, bool isAnnounced)
    {
        var panel = StartAtFailScreen();
        DataModel.RankIndex.Value = rank;
        panel.ShowOperation(_isShooting: true, onDialogResult: null);

        Assert.Equal(isAnnounced, panel.demotionNotice!.Active);
        var ranks = RankManager.Required;
        Assert.Equal(Localizator.Localize(ranks.CurrentRank.localID), panel.currentRankText.Text);
        Assert.Equal(isAnnounced, panel.currentRankText.Text != panel.targetRankText.Text);
    }

    [Fact]
    public void ALossThatReportsNoHeadlineGetsAFreshOneNotTheLastLosssOwn()
    {
        var panel = StartAtFailScreen();
        const string Special = "Rookie loses his badge in the car wash";
        panel.SetNewspaper(FailPanelManager.FailNewsTitle.Weapon, Special);
        panel.Show(null, _isMainLevel: true);
        Assert.Equal(Special, panel.newTitle.Text);

        panel.Show(null, _isMainLevel: true);
        Assert.NotEqual(Special, panel.newTitle.Text);
        Assert.Contains(
            panel.newTitle.Text,
            panel.Headlines[FailPanelManager.FailNewsTitle.Innocent].Select(id => Localizator.Localize(id)));
    }

    /// <summary>
    /// A Replay whose advert is not completed leaves the screen up, and the level, already told true, is told false at
    /// the Continue that follows; the campaign then moves on by one level and the rank drops by one.
    /// </summary>
    [Fact]
    public void AContinueAfterAFailedReplayAdvertTellsTheLevelTrueThenFalseAndMovesTheCampaignOn()
    {
        DataModel.XP.Value = 100;
        var panel = StartAtFailScreen();
        RankManager.Required.SetRankIndex();
        var (level, rank) = (DataModel.CurrentLevel.Value, DataModel.RankIndex.Value);
        panel.Show(told.Add, _isMainLevel: true);

        panel.OnReplayButtonClick();
        Run(0.5f);
        Assert.True(panel.Object.Active);
        Assert.Contains(
            UiSystem.Current.VisibleLabels(),
            label => label.PlainText == Localizator.Localize(RewardedAdvert.UnfinishedText));
        Assert.Equal(level, DataModel.CurrentLevel.Value);

        panel.OnContinueButtonClick();
        Run(3);
        Assert.Equal([true, false], told);
        Assert.Equal((level + 1, rank - 1), (DataModel.CurrentLevel.Value, DataModel.RankIndex.Value));
        Assert.False(panel.Object.Active);
    }

    /// <summary>
    /// An operation is not a campaign level: its loss counts one race level and leaves the campaign where it is.
    /// </summary>
    [Fact]
    public void AContinueAfterAnOperationLossCountsARaceLevelAndKeepsTheCampaign()
    {
        var panel = StartAtFailScreen();
        var (level, counted) = (DataModel.CurrentLevel.Value, RaceEventDataModel.CheckCurrentCount.Value);
        panel.ShowOperation(_isShooting: false, told.Add);

        panel.OnContinueButtonClick();
        panel.OnContinueButtonClick();
        Run(3);

        Assert.Equal([false], told);
        Assert.Equal((level, counted + 1), (DataModel.CurrentLevel.Value, RaceEventDataModel.CheckCurrentCount.Value));
    }

    /// <summary>
    /// A game at home with no adverts to show, and the fail screen's object active as the hub leaves it.
    /// </summary>
    private FailPanelManager StartAtFailScreen()
    {
        var adverts = new FakeAdService { HasAdverts = false };
        Backends.Adverts = adverts;
        DataModel.CharacterSelectionEnded.Value = true;
        DataModel.CurrentLevel.Value = 4;
        StartGame();
        adverts.FinishInitializing();
        RunUntil(() => HomeLayoutManager.instance?.Object.IsLive == true);
        Run(1);
        MainPageOrganizator.Required.CloseAll();

        var panel = SceneStack.Current.Find<FailPanelManager>(includeHidden: true)!;
        panel.Object.Show();
        return panel;
    }
}
