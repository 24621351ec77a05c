/*
 * Opens the hidden fail panel in a started game at a given rank and checks that the demotion
 * notice and the two rank texts agree.
 */
using Brevantor.Game.Progression.Ranks;
using Brevantor.Game.Shell.Results;

namespace Brevantor.Game.Tests.Shell;

public sealed class FailScreenTests : GameTest
{
    /// <summary>The notice announces a drop to the rank below, and is left out where there is none below.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void TheDemotionIsAnnouncedOnlyWhenThereIsARankToDropTo(int rank, bool isAnnounced)
    {
        DataModel.CharacterSelectionEnded.Value = true;
        StartGame();
        RunUntil(() => LevelManager.instance != null);
        // Set before the panel is shown, because ShowOperation fills in the texts.
        DataModel.RankIndex.Value = rank;

        var panel = SceneStack.Current.Find<FailPanelManager>(includeHidden: true)!;
        panel.Object.Show();
        panel.ShowOperation(_isShooting: true, onDialogResult: null);

        Assert.Equal(isAnnounced, panel.demotionNotice!.Active);
        var ranks = RankManager.Required;
        Assert.Equal(Localizator.Localize(ranks.CurrentRank.localID), panel.currentRankText.Text);
        // At rank 0 the current and target texts are the same; at rank 3 they must differ.
        Assert.Equal(isAnnounced, panel.currentRankText.Text != panel.targetRankText.Text);
    }
}
