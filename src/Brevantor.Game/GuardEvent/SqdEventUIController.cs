using Brevantor.Game.Progression.Inventory;
using Brevantor.Game.Shell.Captain;

namespace Brevantor.Game.GuardEvent;

/// <summary>
/// The guard event's hub and its page: the road of levels, the countdowns, the play button and the prizes' bubbles.
/// The board of standings and the screens after a level are parts of their own that it opens and closes; the rivals,
/// the clocks, the player's standing and the prize are rules that it binds to them. It sits on an object that stays
/// live while the page is hidden.
/// </summary>
public sealed class SqdEventUIController : Component, IPopup
{
    private const int CurrentCircleAfterStart = 3;

    private static readonly InstanceSlot<SqdEventUIController> Slot = new();

    private string _prevEventTime = "";
    private Tween? tween;

    public static SqdEventUIController? Instance => Slot.Value;

    /// <summary>For the games and the unlock that opens the page: a clear error when the page is missing.</summary>
    public static SqdEventUIController Required => Slot.Required;

    public required Widget mPanel { get; init; }
    public required Widget _mBackground { get; init; }
    public required IReadOnlyList<Image> roadMapCircles { get; init; }
    public required IReadOnlyList<Image> roadMapLines { get; init; }
    public required IReadOnlyList<Label> levelShowTexts { get; init; }
    public required Color levelProgressColor { get; init; }
    public required Color levelPassedColor { get; init; }
    public required Color levelNotReachedColor { get; init; }
    public required Widget successPanel { get; init; }
    public required Widget failPanel { get; init; }
    public required ScrollView successContextRect { get; init; }
    public required Label currentMissionTmp { get; init; }
    public required Widget countDownDaily { get; init; }
    public required Label countDownTimerText { get; init; }
    public required Label countDownTimerWeeklyText { get; init; }
    public required Widget eventPanelShowButton { get; init; }
    public required Widget rvObj { get; init; }

    /// <summary>Found when first needed: the inventory is built beside the event.</summary>
    public required Func<InventoryItem?> frontmanItem { get; init; }

    public required IReadOnlyList<Widget> infoPopups { get; init; }

    /// <summary>For each play day, how many places the player drops when it ends.</summary>
    public required IReadOnlyList<int> dayDownIndexes { get; init; }

    /// <summary>The board of standings on the page and on the success screen.</summary>
    public required GuardBoard Board { get; init; }

    /// <summary>The play day's and the event's countdowns, and what the day's end and free plays do.</summary>
    public GuardEventClock Clock => field ??= new GuardEventClock(dayDownIndexes, OnTimerDayEnded, OnWeekEnded);

    /// <summary>A level from its start to the screens after it, and the way back to this page.</summary>
    public GuardResults Results => field ??= new GuardResults
    {
        Owner = this,
        SuccessScreen = successPanel,
        FailScreen = failPanel,
        Board = Board,
        AdvanceRoad = UpEventLevel,
        BackToPage = BackFromLevel,
    };

    public TimeCounter? timeCounter => Clock.Day;
    public TimeCounter? weeklyCounter => Clock.Event;
    public GuardRivals Rivals => Board.Rivals;
    public IReadOnlyList<PlayerItemHolder> Competitors => Rivals.Players;

    /// <summary>1 when the last scored level had a positive score.</summary>
    public int _lastLevelScore => Results.LastLevelScore;

    public bool IsPageOpen => mPanel.IsLive;

    // --- Popup ---------------------------------------------------------------------------------------------------

    public void ShowPopup() => ShowEvent();

    /// <summary>The page goes too: the home queue may be dismissing it to make way for something else.</summary>
    public void OnCloseButtonEvent()
    {
        StopBubbles();
        mPanel.Hide();
        _mBackground.Hide();
        ReleaseHomeQueue();
    }

    // --- Start ---------------------------------------------------------------------------------------------------

    protected override void Awake() => Slot.Claim(this);

    protected override void Start()
    {
        Board.Prepare();
        if (DataModel.NewEventIsShown.Value)
        {
            OnEventLevelPassed();
            Clock.PointEvent();
            if (DataModel.NewEventFreePlayOpen.Value)
            {
                countDownDaily.Hide();
            }
            else
            {
                Clock.RestartDay();
            }
        }

        ZelkBus.Subscribe(MenuEvents.SHOW_MAINMENU, OnOpenRoadMap);
    }

    protected override void Update()
    {
        if (!DataModel.NewEventIsShown.Value || !IsPageOpen)
        {
            return;
        }

        var eventTime = weeklyCounter?.Text ?? "";
        if (eventTime != _prevEventTime)
        {
            _prevEventTime = eventTime;
            countDownTimerWeeklyText.Text = eventTime;
        }

        if (!DataModel.NewEventFreePlayOpen.Value && timeCounter != null)
        {
            countDownTimerText.Text = timeCounter.Text;
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            Rivals.SaveEventDataSet();
        }
    }

    protected override void OnDestroy()
    {
        ZelkBus.Unsubscribe(MenuEvents.SHOW_MAINMENU, OnOpenRoadMap);
        Results.Stop();
        Board.Stop();
        tween?.Kill();
        Object.KillTweens();
        Rivals.SaveEventDataSet();
    }

    // --- The page ------------------------------------------------------------------------------------------------

    /// <summary>Opens the page. An event that is over only lets the home queue go on.</summary>
    public void ShowEvent()
    {
        if (DataModel.NewEventEnded.Value)
        {
            ReleaseHomeQueue();
            return;
        }

        _mBackground.Show();
        StopBubbles();
        GuardVisits.Open();

        if (CaptainController.instance is { captainInUse: true } captain)
        {
            captain.SkipCaptainMessage();
        }

        OnEventLevelPassed();
        DrawRoad();
        countDownDaily.Active = !DataModel.NewEventFreePlayOpen.Value;
        if (!DataModel.NewEventFreePlayOpen.Value)
        {
            Clock.RestartDay();
        }

        CheckIsDailyEventAndShow();
    }

    public void ButtonSetPanelPressed(bool isOpen)
    {
        GameManager.instance?.PlayButtonClick();
        SetPanel(isOpen);
    }

    private void SetPanel(bool isOpen)
    {
        eventPanelShowButton.Active = !isOpen;
        if (isOpen)
        {
            ShowEvent();
            return;
        }

        // The close hides the page before it frees the home queue, whose next popup may be this page again. Home, in
        // view again, brings up what waited behind the page.
        GuardVisits.PlayOrClose();
        OnCloseButtonEvent();
        MainPageOrganizator.Required.OnPageOverHomeClosed();
    }

    public void OnOpenRoadMap()
    {
        if (DataModel.NewEventIsShown.Value && !DataModel.NewEventEnded.Value)
        {
            eventPanelShowButton.Show();
        }
    }

    /// <summary>Shows a prize's bubble for a few seconds.</summary>
    public void ButtonOnShowRewardPressed(int buttonID)
    {
        StopBubbles();
        if (infoPopups.ElementAtOrDefault(buttonID) is not { } bubble)
        {
            return;
        }

        bubble.LocalScale = Vector3.Zero;
        bubble.Show();
        tween = bubble.TweenScale(1, 0.15f).OnComplete(() =>
            tween = bubble.PunchScale(Vector3.One, 0.3f, vibrato: 3, elasticity: 1).OnComplete(() =>
                tween = bubble.TweenScale(0, 0.15f).WithDelay(3).OnComplete(bubble.Hide)));
    }

    /// <summary>The passed levels, the next one and those to come.</summary>
    public void DrawRoad()
    {
        var mission = DataModel.NewEventCurrentMissionIndex.Value;
        var count = roadMapCircles.Count;
        var current = mission < CurrentCircleAfterStart ? mission % count : CurrentCircleAfterStart;
        for (var i = 0; i < count; i++)
        {
            if (mission >= CurrentCircleAfterStart && i < levelShowTexts.Count)
            {
                levelShowTexts[i].Text = $"{mission - 2 + i}";
            }
            else if (i < levelShowTexts.Count)
            {
                levelShowTexts[i].Text = $"{i + 1}";
            }

            var color = i < current ? levelPassedColor : i == current ? levelProgressColor : levelNotReachedColor;
            roadMapCircles[i].Color = color;
            if (i > 0 && i - 1 < roadMapLines.Count)
            {
                roadMapLines[i - 1].Color = color;
            }
        }
    }

    /// <summary>Ends the play day if the calendar has moved on, then shows the page unless the event is over.</summary>
    public void CheckIsDailyEventAndShow()
    {
        if (GuardEventClock.IsAnotherDay(DataModel.NewEventLastPageOpen.Value, Device.Now))
        {
            OnTimerDayEnded();
        }

        rvObj.Active = !DataModel.NewEventFreePlayOpen.Value;
        currentMissionTmp.Text =
            Localizator.Compose(
                $"{Localizator.LocalizeStored(GuardText.Mission)} {DataModel.NewEventCurrentMissionIndex.Value + 1}");
        if (!DataModel.NewEventFreePlayOpen.Value)
        {
            Clock.RestartDay();
        }

        Clock.PointEvent();
        if (!DataModel.NewEventEnded.Value)
        {
            mPanel.Show();
        }
    }

    // --- Playing -------------------------------------------------------------------------------------------------

    public void ButtonOnPlayPressed()
    {
        mPanel.Hide();
        _mBackground.Hide();
        GuardVisits.PlayOrClose();
        StopBubbles();
        GameManager.instance?.PlayButtonClick();
        successPanel.Hide();
        failPanel.Hide();
        if (DataModel.NewEventFreePlayOpen.Value)
        {
            Results.Load();
            return;
        }

        RewardedAdvert.Show(
            new("pink_guard_rv_play", "play_mission", "pink_guard"),
            this,
            onGranted: () =>
            {
                Results.Load();
                GuardEventClock.ReopenFreePlay(Device.Now);
                rvObj.Hide();
                countDownDaily.Hide();
            },
            onFailed: ShowEvent);
    }

    // --- From the levels and the screens after them --------------------------------------------------------------

    /// <summary>The level's point: any positive score earns one, and so does every level once one is held.</summary>
    public void ChangePlayerScore(int collectedScore) => Results.ScoreLevel(collectedScore);

    /// <summary>A game's end, or the shell's failure. Only a play's first report counts.</summary>
    public void OnNewEventLevelEnded(bool isFailed) => Results.EndLevel(isFailed);

    public void ButtonOnReplayPressed() => Results.Replay();

    /// <summary>Gives the failed level up: it counts as played.</summary>
    public void ButtonOnNoThanksPressed() => Results.GiveUp();

    public void ButtonOnContinuePressed() => Results.Continue();

    public void ButtonOnMultiplyPressed() => Results.Multiply();

    public void OnEventLevelClosed() => Results.Close();

    // --- The board -----------------------------------------------------------------------------------------------

    /// <summary>Starts the player's event if it has not begun, and draws the board on both screens.</summary>
    public void OnEventLevelPassed() => Board.Draw();

    // --- Days and the end ----------------------------------------------------------------------------------------

    /// <summary>One more level played today; the sixth closes free play.</summary>
    public void UpEventLevel()
    {
        if (Clock.UpEventLevel(Device.Now))
        {
            countDownDaily.Show();
        }
    }

    /// <summary>A new play day: six free plays again, and the player slips down the board.</summary>
    public void OnTimerDayEnded()
    {
        Clock.EndDay(Device.Now);

        // The countdown and the advert mark belong to a closed day; the board shows the new place at once.
        countDownDaily.Hide();
        rvObj.Hide();
        OnEventLevelPassed();
    }

    public void OnWeekEnded()
    {
        GuardVisits.Withdraw();

        // Closed as by its button, without the button's click: the event may end at start-up, untouched.
        SetPanel(false);

        // Closing the page brings its button back, for an event that is over. It has also let the home queue go on
        // already: a second release here would skip the next popup.
        eventPanelShowButton.Hide();
        if (GuardPrize.EndEvent(frontmanItem) is { } place)
        {
            // A prize would arrive unexplained, often at a start long after the last visit to the page.
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(
                place == 0 ? GuardText.FirstPrizePaid : GuardText.SecondPrizePaid + place - 1));
        }

        GameManager.Required.CheckUnlocksAndAvailables();
        MainPageManager.Required.RefreshMoney();
    }

    // --- Helpers -------------------------------------------------------------------------------------------------

    /// <summary>
    /// Lets the home queue go on when the page holds it, or when nothing does. Another's turn, such as the calendar
    /// shown while an event that ran out is ended at start-up, is left to end by itself.
    /// </summary>
    private void ReleaseHomeQueue()
    {
        if (PopupManager.instance is { } popups
            && (popups.currentPopup == this || MainPageOrganizator.instance is not { mainpageInUse: true }))
        {
            popups.OnActivePopupEnded();
        }
    }

    /// <summary>Home comes back with the page open, once a level's screens are closed.</summary>
    private void BackFromLevel()
    {
        BubbleWrap.Execute(() =>
        {
            // The level was left without the curtain, which is what brings the home screen back otherwise.
            HomeLayoutManager.Required.ComeHome();
            if (MainPageManager.instance is { } home)
            {
                home.RefreshXP();
                GameManager.Required.CheckUnlocksAndAvailables();
            }
        });
        eventPanelShowButton.Show();
        ShowEvent();
        ZelkBus.Publish(MenuEvents.JUST_OPEN_ROADMAP);
    }

    private void StopBubbles()
    {
        tween?.Kill();
        tween = null;
        foreach (var bubble in infoPopups)
        {
            bubble.Hide();
        }
    }

    /// <summary>The texts and flag of one row of the board.</summary>
    public readonly record struct EventPlayerItems(Label charName, Label charIndex, Label charPoints, Image charFlag)
    {
        public void SetCharValues(string name, string number, string points, Sprite? sprite)
        {
            charName.Text = name;
            charIndex.Text = number;
            charPoints.Text = points;
            charFlag.Sprite = sprite;
        }

        public void SetCharValues(PlayerItemHolder competitor, Sprite? sprite, int place) =>
            SetCharValues(competitor.playerName, $"{place + 1}", $"{competitor.playerPoint}", sprite);
    }
}
