/*
 * Follows experience points to a rank, its one-time gift and the promotion ceremony. Promote saves
 * the points, starts the home page and shows the rank road, which is where gifts are paid and a
 * ceremony begins. The tests then press the ceremony's buttons or show the road again, and compare
 * gold, rank and gift flags. Thresholds come from the built-in rank table, overlaid by the remote
 * economy record when it has any.
 */
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Progression.Ranks;

public sealed class RankTests : HomeTest
{
    private static RankUpManager Ceremony => RankUpManager.Required;

    /// <summary>
    /// A threshold belongs to the rank it opens: 40 points already give rank 1, and the bar then
    /// counts towards 100. At the top the bar still shows 2000/2000 and reads as completed from
    /// 2001 on.
    /// </summary>
    [Theory]
    [InlineData(39, 0, "39/40")]
    [InlineData(40, 1, "40/100")]
    [InlineData(2000, 12, "2000/2000")]
    [InlineData(2001, 12, "Completed!")]
    public void ExperienceGivesTheRankAndItsBar(int experience, int rank, string bar)
    {
        DataModel.XP.Value = experience;
        StartAtHome();
        RankManager.Required.SetRankIndex();
        var slider = World.Scenes.Find<RoadmapSliderManager>()!;
        slider.Refresh();
        MainPageManager.Required.RefreshMoney();

        Assert.Equal((rank, bar), (DataModel.RankIndex.Value, slider.sliderTxt.Text));
    }

    [Fact]
    public void DemotionTakesOneRankAndItsGiftsCanBeEarnedAgain()
    {
        // 200 points pass the thresholds 40, 100 and 180, giving rank 3.
        Promote(experience: 200);
        Ceremony.OnContinueButtonClicked();
        Run(1);
        // Recording starts after the promotion, so the lines below come from the demotion.
        var (gold, analytics) = (Gold, RecordedAnalytics.Started());
        RankManager.Required.ReduceRank();

        // The points fall to the threshold of the new rank, 100, rather than by a fixed amount.
        Assert.Equal((100L, 2), (DataModel.XP.Value, DataModel.RankIndex.Value));
        Assert.Contains("ResourceChange star -100 100 fail_screen_reduce_rank", analytics.Lines);
        Assert.Contains("RankUp Officer III", analytics.Lines);

        // 180 is the threshold of the rank just lost; reaching it again pays its gift of 200 a
        // second time, because the demotion cleared that gift's flag.
        DataModel.XP.Value = 180;
        ShowRoad();
        Assert.Equal((gold + 200, true), (Gold, Ceremony.inRankUp));
    }

    [Fact]
    public void TheTopRankPaysWithoutACeremony()
    {
        // The jump from nothing to the last rank marks the gifts of the ranks passed on the way as
        // given too.
        Promote(experience: 2000);

        Assert.DoesNotContain(false, DataModel.RankGiftVerilenler.Value);
        Assert.False(Ceremony.inRankUp);
    }

    [Fact]
    public void AShortRemoteTableStillPaysEachRankOnce()
    {
        Promote(experience: 200, """{"game_economy_new": {"rankXPTargets": [0, 10], "skinPrices": []}}""");
        ShowRoad();

        // The two remote entries replace the first two thresholds, and the rest keep their
        // built-in values.
        Assert.Equal([0, 10, 100, 180], DataModel.RankXPs.Value[..4]);
        // Three ranks are reached at 200 points, and their gifts are paid once although the road
        // was shown twice.
        Assert.Equal(100 + 150 + 200, Gold);
    }

    /// <summary>A record that leaves the thresholds out, or sends none, keeps the ones in use and still pays.</summary>
    [Theory]
    [InlineData("""{"game_economy_new": {"successGoldReward": 250}}""")]
    [InlineData("""{"game_economy_new": {"successGoldReward": 250, "rankXPTargets": null, "skinPrices": null}}""")]
    public void AnEconomyWithoutThresholdsKeepsTheRankTable(string remoteConfig)
    {
        StartAtHome(remoteConfig);

        Assert.Equal(RankManager.Required.rankData.Select(rank => rank.xpToActivate), DataModel.RankXPs.Value);
        Assert.Equal(2000, DataModel.RankXPs.Value[^1]);
        Assert.Equal(250, DataModel.SuccessGoldReward.Value);
    }

    /// <summary>The ceremony flies the new rank's insignia to the officer's sleeve: every rank needs its own.</summary>
    [Fact]
    public void EveryRankHasItsInsignia()
    {
        StartAtHome();

        Assert.Equal(RankManager.Required.rankData.Count, Ceremony.rankModels.Count);
        Assert.NotNull(Ceremony.rankTarget.GetItemR(RankManager.Required.rankData.Count - 1));
        Assert.Null(Ceremony.rankTarget.GetItemR(RankManager.Required.rankData.Count));
    }

    /// <summary>
    /// Continue is pressed while the ceremony is still under way. The three seconds that follow
    /// would let a leftover step bring the reward button back over the home page.
    /// </summary>
    [Fact]
    public void AnEarlyContinueEndsTheCeremonyForGood()
    {
        Promote(experience: 40);
        Ceremony.OnContinueButtonClicked();
        Run(3);

        Assert.True(HomeLayoutManager.Required.Object.IsLive);
        Assert.False(Ceremony.rewardButton.Active);
    }

    [Fact]
    public void TheHomeCameraStaysWhereTheCeremonyLeavesIt()
    {
        StartAtHome();
        var camera = Ceremony.cam;
        var atRest = camera.Position;
        DataModel.XP.Value = 40;
        ShowRoad();
        Run(2);
        Ceremony.OnContinueButtonClicked();
        Run(1);

        // Compared exactly: a small error left by each ceremony would add up over many promotions.
        Assert.Equal(atRest, camera.Position);
        Assert.Equal(RankUpManager.CameraPosition, atRest);
    }

    /// <summary>
    /// The pass pays for the bonus without using a ticket, so both tickets remain; without it one
    /// of the two is spent.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ATicketOrThePassPaysForTheBonus(bool hasPass, int ticketsLeft)
    {
        (DataModel.OwnedSkipItCount.Value, DataModel.IsPurchasedUnlimitedSkipIt.Value) = (2, hasPass);
        Promote(experience: 40);
        Ceremony.OnGetRewardButtonClicked();

        Assert.Equal((1100, ticketsLeft, false), (Gold, ResourceManager.GetSkipAdTicketCount, Ceremony.inRankUp));
    }

    /// <summary>
    /// Points must be saved before the home page starts.
    /// </summary>
    private void Promote(int experience, string remoteConfig = "{}")
    {
        DataModel.XP.Value = experience;
        StartAtHome(remoteConfig);
        ShowRoad();
    }

    /// <summary>
    /// The two frames let the road pay its gifts and open the ceremony.
    /// </summary>
    private void ShowRoad()
    {
        RankManager.Required.OnShow();
        Step(2);
    }
}
