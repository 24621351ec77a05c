/*
 * Tests the home screen: its popup and tutorial queue, the captain, toasts, the roadmap, level
 * results, web lookups and links. ComeHome starts the game at a level, waits for the home layout
 * and then registers a FakePopup for each popup type. The fakes add their type to the shared list
 * when shown and tell PopupManager when closed, so a test can follow the queue without the real
 * sheets. Waits are simulated, so limits of 10 or 30 seconds are checked to a tenth.
 */
using Brevantor.Game.Shell.Captain;
using Brevantor.Game.Shell.Roadmap;
using Brevantor.Game.Tests.Services.Analytics;

namespace Brevantor.Game.Tests.Shell.Home;

public sealed class HomeTests : GameTest
{
    private readonly List<PopupType> shown = [];
    private readonly Dictionary<PopupType, FakePopup> popups = [];

    private static MainPageOrganizator Queue => MainPageOrganizator.Required;

    [Theory]
    [InlineData(3, "UnlockNewCharacter")]
    [InlineData(5, "RemoveAds2 UnlockNewCharacter")]
    [InlineData(6, "VIP")]
    [InlineData(7, "Badman Robot")]
    [InlineData(9, "PinkGuard")]
    [InlineData(12, "InfiniteSkip UnlockNewCharacter")]
    [InlineData(16, "RemoveAds2 FakeShop")]
    [InlineData(18, "VIP")]
    [InlineData(20, "RemoveAds2 UnlockNewCharacter")]
    [InlineData(23, "Discord")]
    public void EachLevelBringsItsPopupsOneAtATime(int level, string expected)
    {
        ComeHome(level);
        // Brings the count of shown adverts up to the number set for the VIP offer, so that only
        // the level decides whether it comes. Among these cases it does at 6 and 18.
        DataModel.ShowedInterstitialAmount.Value = DataModel.InterstitialToShowVIPAmount.Value;

        LevelManager.Required.CallPopups();
        List<PopupType> seen = [];
        // SingleOrDefault throws if two popups are open, which is the "one at a time" rule.
        // Closing one lets the next step open another, and the loop ends when none is open.
        for (Step(); popups.Values.SingleOrDefault(popup => popup.IsOpen) is { } open; Step())
        {
            seen.Add(shown[^1]);
            open.OnCloseButtonEvent();
        }

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.False(Queue.mainpageInUse);
    }

    [Fact]
    public void NoLimitFiresWhileEachOverlayIsClosedInTimeHoweverLongTheQueue()
    {
        ComeHome();
        // This popup ends inside its own ShowPopup call, so the queue must cope with an end that
        // comes before showing has returned.
        popups[PopupType.Robot].ClosesAtOnce = true;
        Array.ForEach(
            [PopupType.Robot, PopupType.VIP, PopupType.Badman, PopupType.Tiktok], type => Queue.SendPopupRequest(type));
        for (var i = 0; i < 3; i++)
        {
            // Each of the three remaining popups stays for 25 s, below the limit of 30, though
            // together they take 75. A limit that was not restarted for each popup would fire
            // here.
            Run(25);
            popups[shown[^1]].OnCloseButtonEvent();
        }

        // Longer than the limit, so a timer left over from a closed popup would show up as a
        // warning.
        Run(40);
        Assert.Equal([PopupType.Robot, PopupType.VIP, PopupType.Badman, PopupType.Tiktok], shown);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void APopupLeftOpenFreesTheQueueAfterThirtyRealSeconds()
    {
        ComeHome();
        // The limit must count real seconds, or a popup left open in a stopped game would block
        // the queue for good.
        Time.Scale = 0;
        Queue.SendPopupRequest(PopupType.VIP);
        Run(29.9f);
        Assert.True(Queue.mainpageInUse);
        Run(0.2f);

        Assert.Equal((false, false), (Queue.mainpageInUse, PopupManager.Required.isPopupRunning));
        Assert.Contains("[PopupManager] Popup did not close in 30s — force close", Warnings);
    }

    [Fact]
    public void ATutorialIsDroppedWhenTheMainPageDoesNotComeBack()
    {
        ComeHome();
        // The tutorial needs the main page, so from the League page it can only wait. After ten
        // seconds it is dropped and the queue is free again.
        HomeLayoutManager.Required.GoTo(HomePage.League);
        Queue.SendTutorialRequest(TutorialTypes.Play);
        Run(10.1f);

        Assert.Equal((false, false), (Queue.mainpageInUse, TutorialFocuser.Required.IsActive()));
        Assert.Contains(Warnings, warning => warning.Contains("Tutorial 'Play' atlandi"));
    }

    [Fact]
    public void TheSpotlightStepsAsideWhileADialogCoversItsButton()
    {
        ComeHome();
        Queue.SendTutorialRequest(TutorialTypes.Play);
        Run(1);
        MainPageManager.Required.settingsPanel.Show();
        Run(1);
        Assert.False(TutorialFocuser.Required.IsActive());

        MainPageManager.Required.settingsPanel.Hide();
        Run(1);
        Assert.True(TutorialFocuser.Required.IsActive());
    }

    [Fact]
    public void TheRoadmapStartsNoLevelWhileRewardsAreOnTheirWay()
    {
        ComeHome();
        var node = RoadmapView.Required.roadmapItems.Single(item => item.itemType == ItemType.Current);

        foreach (var haveLanded in (bool[])[false, true])
        {
            // False stands for rewards still in flight. The same click must then start no
            // transition, and must start one as soon as the buttons are enabled again.
            MainPageManager.Required.EnableSceneButtons(haveLanded);
            node.OnButtonClick();
            Assert.Equal(haveLanded, Transition.Required.onTransition);
        }
    }

    [Fact]
    public void ALineSentWhileTheCaptainLeavesBringsHimBack()
    {
        ComeHome();
        var captain = CaptainController.Required;
        captain.SendCaptainMessage(888, CaptainPose.Default, useBackground: true, 0);
        Run(6);
        captain.SkipCaptainMessage();
        // Only a tenth of a second passes, so the captain is still leaving when the next line is
        // sent. The end of that exit must not hide the new line.
        Run(0.1f);
        captain.SendCaptainMessage(891, CaptainPose.Angry, useBackground: true, 0);
        Run(6);
        Assert.StartsWith("Speeders!", captain.captainReferences.messageBox.Text);

        captain.SkipCaptainMessage();
        Run(1);
        Assert.Equal((false, false), (captain.captainInUse, captain.bgPanel.Active));
    }

    [Fact]
    public void ToastsOfOnePoolStartInOrderAMomentApart()
    {
        ComeHome();
        string Showing() =>
            string.Concat(World.Scenes.FindAll<InGameNotification>().Select(toast => toast.message.Text));

        Array.ForEach(["a", "b", "c"], InGameNotiManager.Required.ShowMessage);
        InGameNotiManager.Required.ShowQuestMessage("Q");
        // "Q" comes from another pool and need not wait for "a", while "b" and "c" follow in their
        // own pool, one per 0.35 s.
        Assert.Equal("aQ", Showing());
        Run(0.35f);
        Assert.Equal("aQb", Showing());
        Run(0.35f);
        Assert.Equal("aQbc", Showing());
        Run(3);
        Assert.Equal("", Showing());
    }

    [Fact]
    public void PassingASkinsBubbleSavesItAndUnlocksItsTab()
    {
        ComeHome(2);
        List<(int, bool)> locks = [];
        RoadmapView.Required.SkinTabLockChanged += (tab, isLocked) => locks.Add((tab, isLocked));

        RoadmapView.Required.WriteLevelTypeBubbles(1, true);
        RoadmapView.Required.WriteLevelTypeBubbles(2, true);

        // Level type 1 is neither saved nor announced. Type 2 is saved and unlocks tab 1, so the
        // tab number is one lower than the type.
        Assert.Equal("2:True,", DataModel.LevelTypeBubbleIndex.Value);
        Assert.Equal([(1, false)], locks);
    }

    /// <summary>
    /// A full win pays 150 gold and 10 experience. A quarter gives 37.5 and 2.5, expected as 38 and
    /// 2, which fits rounding halves to the even number. Doubling changes only the experience.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 75, 0, 5)]
    [InlineData(0.5f, true, 75, 0, 10)]
    [InlineData(0.25f, false, 38, 0, 2)]
    [InlineData(1.5f, false, 225, 2, 15)]
    public void OnlyTheLastResultCountsAndItPaysByItsFraction(
        float fraction, bool isDoubled, int gold, int diamonds, int xp)
    {
        ComeHome();
        DataModel.DoubleExpPurchased.Value = isDoubled;
        var hub = GameManager.Required;
        // Three results are asked for in a row, and only the last may count; the first two must be
        // cancelled before their panels appear.
        hub.ShowCrimeSuccessPanel(2);
        hub.ShowFailPanel(2, isMainLevel: true, null);
        Run(1);
        hub.ShowSuccessPanel(fraction, 2);
        // Stops just short of two seconds after the last request, when the level must not have
        // moved yet.
        Run(1.9f);
        Assert.Equal(1, DataModel.CurrentLevel.Value);
        RunUntil(() => hub.successPanel.buttonContent.IsLive);

        hub.successPanel.OnNextButonClick();
        // The second click must not pay or advance the level again.
        hub.successPanel.OnNextButonClick();

        Assert.Equal((2, false), (DataModel.CurrentLevel.Value, hub.failPanel.Object.Active));
        Assert.Equal(
            (gold, diamonds, xp),
            (ResourceManager.GetGoldCount, ResourceManager.GetDiamondCount, ResourceManager.GetExperienceCount));

        // The crime win that was cancelled must not block the next.
        var analytics = RecordedAnalytics.Started();
        hub.ShowCrimeSuccessPanel(2);
        hub.ShowCrimeSuccessPanel(2);
        Assert.Single(analytics.Events, sent => sent.Name == "LevelEnd");
    }

    /// <summary>
    /// The rate is units per dollar, so 100 at a rate of 40 gives 2.5. A rate of 0 gives no price
    /// and logs nothing, while a missing rate, a reply that is not JSON or no reply at all logs
    /// errors.
    /// </summary>
    [Theory]
    [InlineData("""{"usd": {"try": 40}}""", 2.5f, 0)]
    [InlineData("""{"usd": {"try": 0}}""", null, 0)]
    [InlineData("""{"usd": {}}""", null, 2)]
    [InlineData("<html>", null, 2)]
    [InlineData(null, null, 2)]
    public void PricesAreConvertedOrTheFailureIsLoggedAndTimeAlwaysComes(string? reply, float? expected, int errors)
    {
        Host.Data.Write(
            "settings.json", """{"CurrencyApiUrl": "https://example.com/r", "TimeApiUrl": "https://example.com/t"}""");
        // For a null reply the task never ends, so both lookups have to give up by themselves
        // within the 6 s run.
        Host.Web = _ => reply == null ? new TaskCompletionSource<string>().Task : Task.FromResult(reply);
        ComeHome();
        (float? dollars, DateTime? time) = (null, null);

        GameManager.Required.GetCurrencyConversion("TRY", 100, price => dollars = price);
        GameManager.Required.StartRoutine(GameManager.GetOnlineTime(now => time = now));
        Run(6);

        // The time is expected in every case, even when the reply holds none; only its date is
        // compared.
        Assert.Equal((expected, Device.Now.Date, errors), (dollars, time?.Date, TakeErrors().Length));
    }

    [Fact]
    public void ALinkPaysOnceAndOnlyWebAddressesAreOpened()
    {
        ComeHome();
        GameManager.Required.Button_Instagram();
        // A link that is not a web address: the second press must neither open it nor pay again,
        // so the gold stays at 150.
        DataModel.InstagramLink.Value = "file:///etc/passwd";
        GameManager.Required.Button_Instagram();

        Assert.Equal((150, 1), (ResourceManager.GetGoldCount, Host.Opened.Count));
    }

    [Theory]
    [InlineData(49, 0, false)]
    [InlineData(399, 0, false)]
    [InlineData(400, 0, true)]
    [InlineData(0, 50, true)]
    public void TheGunMarkTestsEachGunAgainstItsOwnCurrency(int gold, int diamonds, bool isMarked)
    {
        ComeHome();
        (DataModel.GoldCount.Value, DataModel.DiamondCount.Value) = (gold, diamonds);
        // Marks the first three guns of each tab as owned, so only the later ones can set the
        // mark. 399 gold is then one short, and 50 diamonds are enough without any gold.
        DataModel.InventoryStates.Value = [.. DataModel.InventoryStates.Value
            .Select((tab, index) => tab.Select(owned => owned || index < 3).ToArray())];

        Assert.Equal(isMarked, GameManager.Required.CheckSkinsAvailable());
    }

    /// <summary>
    /// The progress and flags are set before StartGame, so that the daily reward and first-time
    /// tutorials do not take the queue. The fakes are registered only when home is up and
    /// PopupManager can be reached.
    /// </summary>
    private void ComeHome(int level = 1)
    {
        DataModel.CurrentLevel.Value = level;
        DataModel.DailyRewardTimer.Value = Device.Now;
        DataModel.RoadMapTutorialShowed.Value = DataModel.ShowedNotifPopup.Value = true;
        DataModel.BombTutorialShowed.Value = DataModel.ShooterTutorialShowed.Value = true;
        StartGame();
        RunUntil(() => HomeLayoutManager.instance != null);
        Run(1);
        foreach (var type in Enum.GetValues<PopupType>())
        {
            PopupManager.Required.Register(type, popups[type] = new FakePopup(() => shown.Add(type)));
        }
    }

    private sealed class FakePopup(Action onShown) : IPopup
    {
        public bool IsOpen { get; private set; }
        public bool ClosesAtOnce { get; set; }

        public void ShowPopup()
        {
            IsOpen = true;
            onShown();
            if (ClosesAtOnce)
            {
                OnCloseButtonEvent();
            }
        }

        public void OnCloseButtonEvent()
        {
            // Cleared before the manager is told, because the manager may show the next popup
            // within that call, and two would then count as open.
            IsOpen = false;
            PopupManager.Required.OnActivePopupEnded();
        }
    }
}
