namespace Brevantor.Game.Progression.Calendar;

/// <summary>The login calendar: one cell to collect each day. A missed day only puts the next cell off.</summary>
public sealed partial class DailyAttendanceController : Singleton<DailyAttendanceController>
{
    public const int DaysInWeek = 7;
    public const int LastDay = DaysInWeek - 1;

    private const float FadeSeconds = 0.3f;
    private const float ScaleSeconds = 0.4f;
    private const float ClosingScale = 1.2f;
    private const int NoDay = -1;

    private int currentWeek;
    private DateTime _dateTimeNow;
    private Tween? _entrance;

    /// <summary>Filled from the layout by <see cref="SetDailyAttendanceObjectsParameters_ContextMenu"/>.</summary>
    public IReadOnlyList<DailyAttendanceUIObject> dailyAttendanceUIObjects { get; private set; } = [];
    public required Widget panel { get; init; }
    public required Widget content { get; init; }
    public required Widget dimGameobject { get; init; }
    public required Label attendanceText { get; init; }

    /// <summary>The seventh day's picture in the first week, the second, and all later ones.</summary>
    public required IReadOnlyList<Sprite> lastDayImages { get; init; }

    /// <summary>A cell's background as it usually is, and when it is the next to collect.</summary>
    public required (Sprite Normal, Sprite Active) contentSprites { get; init; }

    /// <summary>One for each kind of reward.</summary>
    public required IReadOnlyList<Sprite> itemSprites { get; init; }

    public required Widget outerButton { get; init; }

    /// <summary>The mark on the home button.</summary>
    public required Widget buttonUnlem { get; init; }

    /// <summary>Whether the time has come, without which the calendar does not open.</summary>
    public bool isDataFetch { get; private set; }

    public bool IsNewDay => (LastCollected.Day, LastCollected.Month) != (_dateTimeNow.Day, _dateTimeNow.Month);

    private static DateTime LastCollected => DataModel.DailyRewardTimer.Value;
    private static int NextCell => DataModel.DailyRewardWillGivenRewardID.Value % DaysInWeek;

    /// <summary>Opens it only when there is something to collect.</summary>
    public void OnOpenDailyAttendance()
    {
        if (isDataFetch && IsNewDay)
        {
            TutorialFocuser.Required.ForceClose();
            OnOpenDailyAttendanceForced();
        }
    }

    /// <summary>
    /// Each visit to the home page asks the queue for the calendar while a cell waits to be collected. A request that
    /// the calendar would decline would only hold up the queue. A new language shows the page again under the
    /// settings; the calendar is not to open over them, and waits for the next visit home.
    /// </summary>
    public void OnMainPageShown()
    {
        var queue = MainPageOrganizator.Required;
        if (isDataFetch && IsNewDay && !queue.IsOverlayOpen)
        {
            LevelManager.Required.CheckDailyReward();
        }
    }

    public void OnOpenDailyAttendanceForced()
    {
        if (!isDataFetch)
        {
            return;
        }

        // Again, since a remote reward table may have arrived after the time did.
        SetContentOfItems();
        SetLocalizator();
        PlayOpening();
        PointAt(IsNewDay ? NextCell : NoDay);
        if (IsNewDay)
        {
            DataModel.HasTakenDailyReward.Value = false;
            buttonUnlem.Show();
        }
    }

    public void OnItemClicked(int itemId)
    {
        if (DataModel.HasTakenDailyReward.Value)
        {
            InGameNotiManager.Required.ShowMessage(Localizator.Localize(CalendarText.ComeBackTomorrow));
        }
        else if (itemId == NextCell && !dailyAttendanceUIObjects[itemId].isCollected)
        {
            ChangeWillGivenReward(itemId);
        }

        buttonUnlem.Active = !DataModel.HasTakenDailyReward.Value;
    }

    public void OnCloseDailyAttendance()
    {
        GameManager.Required.PlayButtonClick();
        _entrance?.Kill();
        content.LocalScale = new Vector3(ClosingScale);
        _entrance = content.Sequence()
            .Append(content.TweenScale(0, ScaleSeconds))
            .Append(dimGameobject.TweenAlpha(0, FadeSeconds))
            .OnComplete(FinishClosing);
    }

    /// <summary>
    /// An authoring command: builds the seven cells from the layout. The cells parent holds one button per day, in
    /// order, whose children are its shine, item picture, day text, amount text and collected overlay; the glows and
    /// hands parents hold one glow and one pointing hand per day, in the same order.
    /// </summary>
    public void SetDailyAttendanceObjectsParameters_ContextMenu(Widget cells, Widget glows, Widget hands)
    {
        var (buttons, glowList, handList) = (cells.Children.OfType<Image>(), glows.Children.OfType<Widget>(),
            hands.Children.OfType<Widget>());
        dailyAttendanceUIObjects = [.. buttons.Zip(glowList, handList).Take(DaysInWeek).Select(day =>
        {
            var (cell, glow, hand) = day;
            var images = cell.Children.OfType<Image>().ToList();
            var labels = cell.Children.OfType<Label>().ToList();
            return new DailyAttendanceUIObject
            {
                glowAnimation = glow,
                collectedStatePanel = images[1],
                tutorial = hand,
                dayText = labels[0],
                amountText = labels[1],
                contentBgImage = cell,
                itemImage = images[0],
            };
        })];
    }

    protected override void Start() => StartRoutine(FetchTime());

    private IEnumerator FetchTime()
    {
        currentWeek = DataModel.DailyRewardWillGivenRewardID.Value / DaysInWeek;
        yield return Wait.NextFrame;
        outerButton.Hide();
        StartRoutine(GameManager.GetOnlineTime(OnTimeArrived));
    }

    private void OnTimeArrived(DateTime now)
    {
        (isDataFetch, _dateTimeNow) = (true, now);
        outerButton.Show();
        buttonUnlem.Active = IsNewDay;
        SetLastDayItem();
        SetCollectedItems();
        SetContentOfItems();
    }

    private void SetLastDayItem() => dailyAttendanceUIObjects[LastDay].itemImage.Sprite =
        lastDayImages[Math.Min(currentWeek, lastDayImages.Count - 1)];

    private void SetCollectedItems()
    {
        foreach (var (day, cell) in dailyAttendanceUIObjects.Index())
        {
            cell.isCollected = day < NextCell;
        }

        SetActiveDay(NextCell);
    }

    /// <summary>The seventh cell is splendid enough as it is.</summary>
    private void SetActiveDay(int activeDay)
    {
        foreach (var (day, cell) in dailyAttendanceUIObjects.Take(LastDay).Index())
        {
            cell.glowAnimation.Active = day == activeDay;
            cell.contentBgImage.Sprite = day == activeDay ? contentSprites.Active : contentSprites.Normal;
        }
    }

    private void SetContentOfItems()
    {
        var table = GameManager.Required.DailyRewards;
        foreach (var (day, cell) in dailyAttendanceUIObjects.Index())
        {
            (cell.containedItem, cell.amount) = table[(day + DaysInWeek * currentWeek) % table.Count];
            if (day != LastDay)
            {
                cell.itemImage.Sprite = itemSprites[(int)cell.containedItem];
                cell.amountText.Text = $"X{cell.amount}";
            }
        }
    }

    private void SetLocalizator()
    {
        attendanceText.Text = Localizator.Localize(CalendarText.Title);
        foreach (var (day, cell) in dailyAttendanceUIObjects.Index())
        {
            cell.dayText.Text = Localizator.Compose($"{Localizator.LocalizeStored(CalendarText.Day)}{day + 1}");
        }
    }

    private void PointAt(int pointedDay)
    {
        foreach (var (day, cell) in dailyAttendanceUIObjects.Index())
        {
            cell.tutorial.Active = day == pointedDay;
        }
    }

    private void PlayOpening()
    {
        _entrance?.Kill();
        (content.LocalScale, dimGameobject.Alpha) = (Vector3.Zero, 0);
        panel.Show();
        _entrance = content.Sequence()
            .Append(dimGameobject.TweenAlpha(1, FadeSeconds))
            .Append(content.TweenPopIn(ScaleSeconds));
    }

    private void FinishClosing()
    {
        panel.Hide();
        MainPageOrganizator.Required.OnActivePopupEnded();
    }
}
