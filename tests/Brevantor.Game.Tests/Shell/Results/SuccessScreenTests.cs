/*
 * Checks the success screen's reward multiplier on a running game, and separately the share of
 * marks from which a win is praised.
 */
using Brevantor.Game.Shell.Results;

namespace Brevantor.Game.Tests.Shell.Results;

public sealed class SuccessScreenTests : GameTest
{
    /// <summary>
    /// The sweeping arrow moves the previews; the Video button keeps the multiplier it was printed with.
    /// </summary>
    [Fact]
    public void TheArrowMovesThePreviewsButNotTheVideoButtonsLabel()
    {
        DataModel.CharacterSelectionEnded.Value = true;
        DataModel.CurrentLevel.Value = 4;
        StartGame();
        RunUntil(() => HomeLayoutManager.instance?.Object.IsLive == true);
        var screen = SceneStack.Current.Find<SuccessPanelManager>(includeHidden: true)!;
        screen.Object.Show();
        screen.Show(1, isMainLevel: true);
        // Taken before the arrow moves, so that the later comparison is with the multiplier the
        // button was first given.
        var label = $"x{screen.multiplyFactor}";
        Assert.Equal(label, screen.videoBtnTxt.Text);

        screen.multiplyManager.SetMultiplyer(5);

        Assert.Equal(label, screen.videoBtnTxt.Text);
        // Both previews follow the new factor: five times the gold and five times the experience.
        Assert.Equal(
            [$"{5 * DataModel.SuccessGoldReward.Value}", $"{5 * DataModel.SuccessXPReward.Value}"],
            [screen.Gold.MultipliedText.Text, screen.Experience.MultipliedText.Text]);
    }

    /// <summary>
    /// The limit of one half is itself praised; 0.49 is not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0.5f, true)]
    [InlineData(0.49f, false)]
    [InlineData(0, false)]
    public void AWinOfHalfTheMarksOrMoreIsPraised(float fraction, bool isPraised) =>
        Assert.Equal(isPraised, SuccessPanelManager.IsPraised(fraction));
}
