/*
 * Checks when adverts are shown, who is answered and what is counted, from the request to the
 * closing event. Most tests put a fake service behind the advert manager, send a request and then
 * raise the service's events by hand. Two go without it: one pays with tickets and the pass, the
 * other runs the local advert screen. Answers and continuations are collected in fields, so a
 * second call shows up as an extra entry or a higher count.
 */
using Brevantor.Game.Services.Local;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Services.Adverts;

public sealed class AdvertTests : GameTest
{
    private readonly List<bool> answers = [];
    private int continuations;

    /// <summary>
    /// The cases sit on the edges of the gate. At level 0 an advert is due after 30 seconds but not
    /// 29, and at level 9 after 25, which is too soon at level 8. A mission needs no more than 15
    /// and a guard event none, unless it comes from a button. With a first advert level of 3, level
    /// 3 is still refused and level 4 passes.
    /// </summary>
    [Theory]
    [InlineData(0, 29, "", false)]
    [InlineData(0, 30, "", true)]
    [InlineData(8, 25, "", false)]
    [InlineData(9, 25, "", true)]
    [InlineData(0, 15, "mission", true)]
    [InlineData(0, 0, "guard", true)]
    [InlineData(0, 29, "guard button", false)]
    [InlineData(0, 99, "in-level", false)]
    [InlineData(3, 99, "from-level-4", false)]
    [InlineData(4, 99, "from-level-4", true)]
    [InlineData(0, 99, "removed", false)]
    [InlineData(0, 99, "unready", false)]
    [InlineData(0, 99, "rule-1", false)]
    [InlineData(0, 99, "rule-1 button", true)]
    [InlineData(0, 99, "rule-2 button", false)]
    [InlineData(0, 99, "rule-5", false)]
    public void TheGateDecidesAndTheContinuationRunsOnceEitherWay(int level, int seconds, string conditions, bool shows)
    {
        // Matches by substring, so one string can carry several conditions, as "guard button"
        // does. A new condition must not contain the text of another.
        bool Is(string condition) => conditions.Contains(condition);

        var service = FakeAdService.Started();
        service.HasAdverts = !Is("unready");
        DataModel.CurrentLevel.Value = level;
        DataModel.IsAdActive.Value = !Is("removed");
        DataModel.AdsStartsFrom.Value = Is("from-level-4") ? 3 : -1;
        DataModel.ShowEndGameInterstitialOnButton.Value = Is("rule-1") ? 1 : Is("rule-2") ? 2 : Is("rule-5") ? 5 : 0;
        // Moves the clock on without running a frame, so the wait has passed but nothing else has
        // happened.
        Host.StartTime += TimeSpan.FromSeconds(seconds);

        AdManager.ShowIntersititial(Is("in-level"), () => continuations++, Is("mission"), Is("button"), Is("guard"));
        // A refused request continues at once, while a shown advert holds the continuation back
        // until it closes.
        Assert.Equal((shows, shows ? 0 : 1), (service.Calls.Contains("show interstitial"), continuations));

        // Two closing events arrive for one advert, and also when none was shown. The continuation
        // must still have run once, and the watched count rises only for a shown advert.
        service.Raise(AdTypeParam.Interstitial, AdEvent.DisplayFailed, AdEvent.Hidden);
        Assert.Equal((1, shows ? 1 : 0), (continuations, DataModel.WatchedInterstatialCount.Value));
    }

    [Theory]
    [InlineData(true, AdEvent.RewardReceived, AdEvent.Hidden)]
    [InlineData(false, AdEvent.Hidden, AdEvent.Hidden)]
    [InlineData(false, AdEvent.DisplayFailed, AdEvent.Hidden)]
    [InlineData(false, AdEvent.Hidden, AdEvent.RewardReceived)]
    public void ARewardedRequestIsAnsweredOnceAndOnlyAWholeAdvertRestartsTheInterval(
        bool pays, AdEvent first, AdEvent second)
    {
        var service = FakeAdService.Started();
        // Moves the clock away from the start, so that LastInterstitial can equal the present time
        // only if this advert restarted the interval.
        Run(1);

        Ask();
        service.Raise(AdTypeParam.Rewarded, AdEvent.Displayed, first, second);

        // The first closing event settles the answer: a reward that comes after Hidden is too late
        // to pay.
        Assert.Equal([pays], answers);
        Assert.Equal(pays, AdManager.LastInterstitial == Device.Now);
        Assert.Contains("load rewarded", service.Calls);
    }

    [Fact]
    public void TicketsPayFirstAndThePassSpendsNone()
    {
        ResourceManager.SetSkipAdTicketCount(2, "test");
        Ask();
        DataModel.IsPurchasedUnlimitedSkipIt.Value = true;
        Ask();
        Assert.Equal(1, ResourceManager.GetSkipAdTicketCount);
        DataModel.IsPurchasedUnlimitedSkipIt.Value = false;
        Ask();
        Ask();

        Assert.Equal([true, true, true, false], answers);
        // Of the four requests, the first and third each spend a ticket and the second is covered
        // by the pass. The fourth has neither, so it is the one counted as a press for an advert,
        // and it fails because no service was started.
        Assert.Equal(
            (0, 2, 1),
            (ResourceManager.GetSkipAdTicketCount, DataModel.UsedSkipItCount.Value, DataModel.PressedRVCount.Value));
    }

    [Fact]
    public void AFailedRewardedLoadIsRetriedByTheNextRequestButNotBeforeTheFirstLoad()
    {
        var service = FakeAdService.Started();
        service.HasAdverts = false;
        Ask();
        Assert.Empty(service.Calls);

        ZelkBus.Publish("FirstLoadRewarded");
        // Two failures in a row bring no new load by themselves. The next request starts the
        // second load, and the failure after that request brings the third.
        service.Raise(AdTypeParam.Rewarded, AdEvent.LoadFailed, AdEvent.LoadFailed);
        Assert.Single(service.Calls);
        Ask();
        Assert.Equal(2, service.Calls.Count);
        service.Raise(AdTypeParam.Rewarded, AdEvent.LoadFailed);

        Assert.Equal(["load rewarded", "load rewarded", "load rewarded"], service.Calls);
        Assert.Equal([false, false], answers);
    }

    [Fact]
    public void AStuckAdvertIsReleasedThreeAndAHalfSecondsAfterAResume()
    {
        var service = FakeAdService.Started();
        Ask();
        // The resume starts the countdown: nothing is answered after 3.4 seconds, and by 3.6 the
        // request has been given up.
        World.SetPaused(true);
        World.SetPaused(false);
        Run(3.4f);
        Assert.Empty(answers);

        Run(0.2f);
        // The closing event turns up late and must not answer the request a second time.
        service.Raise(AdTypeParam.Rewarded, AdEvent.Hidden);

        Assert.Equal([false], answers);
        Assert.Contains("dismiss", service.Calls);
        Assert.Equal("[MAX] Rewarded kapanma callback'i gelmedi, akis serbest birakiliyor.", Assert.Single(Warnings));
    }

    [Fact]
    public void ALocalAdvertFlushesTheSaveHoldsTheGameAndCountsItsImpression()
    {
        var analytics = RecordedAnalytics.Started();
        AdManager.Init("", "banner", "interstitial", "rewarded");
        ZelkBus.Publish("FirstLoadRewarded");
        Step(3);
        // Sets the placement and item that the impression line checked at the end must carry.
        AmplitudeManager.LogAdEvent("get_items", "tazer", AdTypeParam.Rewarded);

        Ask();
        // The press must already be on disk while the advert is open, so that it is kept if the
        // game is closed from there.
        Assert.Equal(1, OnDisk.GetInt("PressedRVCount"));
        var heldAt = Time.Now;
        // The advert's own time runs on while game time stands still, which is why Time.Now is
        // compared and not the frames run.
        Run(3.1f);
        Assert.Equal(heldAt, Time.Now);
        World.Scenes.Find<FullScreenAdvert>()!.OnCloseClicked();
        Step();

        Assert.Equal([true], answers);
        Assert.Equal((false, 1), (World.IsHeld, DataModel.RVWatchedCount.Value));
        Assert.Contains("AdComplete get_items tazer video Road Safety Council 0 rewarded -1 -1", analytics.Lines);
    }

    private void Ask() => AdManager.ShowRewarded("test", response => answers.Add(response.isRewardedCompleted));
}
