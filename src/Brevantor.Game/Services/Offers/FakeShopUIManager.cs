/*
 * Runs a timed offer from the start time and flags held in DataModel, with the home button, the
 * store button and the dialog as views of that state. OnINIT restores a running offer, and
 * ShowPopup starts one or takes up the one already running; both reach SetQuestTime, which reads
 * the clock and starts Resync. Once Resync has set isInit, Update counts down frame by frame and
 * CloseFakeShop ends the offer at zero. Each path that hides the dialog also lets the popup
 * presenter go.
 */
namespace Brevantor.Game.Services.Offers;

/// <summary>The limited-time offer. Once thrown, it waits on a home button until it is bought or runs out.</summary>
public sealed class FakeShopUIManager : Singleton<FakeShopUIManager>, IPopup
{
    private const float ResyncSeconds = 0.1f;

    private Routine? timeRoutine;
    private double _secondReal;
    /// <summary>
    /// Starts at -1, which no clamped time can equal, so the first ShowTime writes the labels even
    /// at 0 seconds.
    /// </summary>
    private int _shownSeconds = -1;

    /// <summary>Whether the time left has been read from the clock.</summary>
    private bool isInit;

    public static FakeShopUIManager? Instance => instance;

    public required CountdownManager panelCountDownManager { get; init; }
    public required SceneObject shopPanel { get; init; }
    public required SceneObject buttonPanel { get; init; }
    public required Label mainUIText { get; init; }
    public required Label buttonUIText { get; init; }

    /// <summary>The store page's way to a running offer.</summary>
    public required SceneObject page3removeAdButton { get; init; }

    public int questTimerHours { get; init; }
    public int questTimerMinutes { get; init; }
    public int questTimersSeconds { get; init; }

    private bool questsBitti => _secondReal <= 0;

    public void OnINIT()
    {
        panelCountDownManager.Object.Hide();
        SetButtons(DataModel.IsOfferActive.Value);
    }

    public void ShowPopup()
    {
        // With the pack already bought there is no dialog to open, so the presenter is handed back
        // at once instead of being held.
        if (DataModel.IsOfferPurchased.Value)
        {
            ReleasePresenter();
        }
        else
        {
            ThrowNewFakeOffer();
        }
    }

    public void OnCloseButtonEvent()
    {
        ShowPanel(false);
        ReleasePresenter();
    }

    public void Button_OnOfferPressed()
    {
        GameManager.instance?.PlayButtonClick();
        buttonPanel.Hide();
        ShowPanel(true);
        // Update stops counting while neither the button nor the dialog is live, so opening the
        // dialog reads the clock again.
        SetQuestTime();
    }

    public void Button_NoThanksPressed()
    {
        GameManager.instance?.PlayButtonClick();
        // Refusing leaves IsOfferActive set: the buttons come back and the time runs on from the
        // same start.
        SetButtons(true);
        ShowPanel(false);
        ReleasePresenter();
    }

    public void OnPackPurchased()
    {
        DataModel.IsOfferPurchased.Value = true;
        CloseFakeShop();
    }

    protected override void Update()
    {
        // Until the clock has been read, _secondReal is 0, which would pass for an expired offer
        // and close a running one.
        if (!isInit || !(buttonPanel.IsLive || shopPanel.IsLive))
        {
            return;
        }

        _secondReal = Math.Max(_secondReal - Time.Delta, 0);
        ShowTime();
        if (questsBitti && DataModel.IsOfferActive.Value)
        {
            CloseFakeShop();
        }
    }

    private void ThrowNewFakeOffer()
    {
        // A running offer keeps its start time, so showing it again gives no extra time. The flag
        // must be set before SetButtons, because CalcRemainingTime does nothing while the offer is
        // inactive.
        if (!DataModel.IsOfferActive.Value)
        {
            DataModel.LimitedOfferLastEnter2.Value = Device.Now;
            DataModel.IsOfferActive.Value = true;
        }

        ShowPanel(true);
        SetButtons(true);
    }

    private void CloseFakeShop()
    {
        // Stopped first, so that a pending Resync cannot set isInit again after the offer has
        // closed.
        WexuUtils.TryStopRoutine(ref timeRoutine);
        DataModel.IsOfferActive.Value = isInit = false;
        SetButtons(false);
        ShowPanel(false);
        ReleasePresenter();
    }

    // Opened from its own button the offer holds nothing, and must not release whatever the queue is showing.
    private void ReleasePresenter() => PopupManager.instance?.ReleaseIfPresenting(this);

    private void ShowPanel(bool isShown) => shopPanel.Active = panelCountDownManager.Object.Active = isShown;

    private void SetButtons(bool areShown)
    {
        buttonPanel.Active = page3removeAdButton.Active = areShown;
        if (areShown)
        {
            SetQuestTime();
        }
    }

    private void SetQuestTime()
    {
        CalcRemainingTime();
        timeRoutine?.Stop();
        timeRoutine = StartRoutine(Resync());
    }

    private IEnumerator Resync()
    {
        yield return Wait.Seconds(ResyncSeconds);
        CalcRemainingTime();
        yield return Wait.NextFrame;
        if (questsBitti)
        {
            panelCountDownManager.EndIt(withCallback: true);
        }
        else
        {
            panelCountDownManager.StartCountdown();
        }

        isInit = true;
    }

    private void CalcRemainingTime()
    {
        if (DataModel.IsOfferActive.Value)
        {
            var duration = new TimeSpan(questTimerHours, questTimerMinutes, questTimersSeconds);
            var elapsed = Device.Now - DataModel.LimitedOfferLastEnter2.Value;
            // For 5 h 30 min (19800 s) with 61.7 s elapsed, the fraction is cut and 19739 s
            // remain, passed on as 5, 28, 59. Past the end the clamp gives 0.
            _secondReal = Math.Max(duration.TotalSeconds - Math.Truncate(elapsed.TotalSeconds), 0);
            var left = TimeSpan.FromSeconds(_secondReal);
            panelCountDownManager.SetTime((int)left.TotalHours, left.Minutes, left.Seconds);
            ShowTime();
        }
    }

    private void ShowTime()
    {
        // Rounding up shows 59.2 s as 00:01:00, so zeros appear only when the time is really out.
        // Hours are the total, so 25 hours would read 25:00:00.
        var seconds = (int)Math.Ceiling(_secondReal);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            var left = TimeSpan.FromSeconds(seconds);
            mainUIText.Text = buttonUIText.Text = $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";
        }
    }
}
