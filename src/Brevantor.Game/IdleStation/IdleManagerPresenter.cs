/*
 * Ties the station's screen to the bus and the saved data. Initialize subscribes first and then
 * publishes the first placement and bar update, so its own handlers hear them too. From then on
 * CURRENTLY_AREA reports set the current area and the finished flag, which the guide line, the
 * bar's label and the preview all read. FrameStep redraws the guide line, while timers drive the
 * line checks, previews and adverts. Dispose undoes the subscriptions and stops the timers and the
 * bar's tween.
 */
using System.Globalization;
using Brevantor.Game.IdleStation.Scope;

namespace Brevantor.Game.IdleStation;

/// <summary>
/// Runs the station as a whole: the money display, the progress bar, the preview of the next area, the guide line,
/// the first-visit hints, the advert after a purchase, the line checks and the way back home.
/// </summary>
public sealed class IdleManagerPresenter(IdleManagerView view) : IScopeEntry, IFrameStep, IDisposable
{
    private const float LineCheckSeconds = 2;
    private const float PreviewSeconds = 2;
    private const float InterstitialSeconds = 2;
    private const float FillSeconds = 0.5f;
    private const float LineLift = 0.5f;
    private const string ComingSoon = "Coming Soon";
    private const string AdvertContext = "idle_scene.open_workbench";

    /// <summary>
    /// Maps area names to text ids for Localizator. A name must match its key exactly, so renaming
    /// an area without changing its key here leaves its label blank.
    /// </summary>
    private static readonly Dictionary<string, int> NameTable = new()
    {
        ["Query Field"] = 1066,
        ["Custody Room"] = 1067,
        ["Complaint Room"] = 1068,
        ["Photo Room"] = 1069,
        ["Automat"] = 1070,
        ["Coffee Corner"] = 1071,
        ["Donut Corner"] = 1072,
        ["Dressing Room"] = 1073,
        ["Seats"] = 1074,
        [ComingSoon] = 1075,
    };

    // Every preview still running: a second press must not leave the first one's timer to outlive the scope.
    private readonly List<DelayTask> _task1 = [];

    /// <summary>
    /// Null until the first CURRENTLY_AREA report; the guide line stays off until then.
    /// </summary>
    private SceneObject? _currentyArea;
    private bool _isFinisedArea;
    private bool isFirstTouch;
    private int _enteredMoneyRef;
    private DateTime _enteredTime;
    private DelayTask? _task2;
    private DelayTask? _lineTask;
    private Tween? fillTween;

    public SceneObject? CurrentArea => _currentyArea;
    public bool IsFinished => _isFinisedArea;

    public void Initialize()
    {
        ZelkBus.Subscribe(IdleEvents.SET_FILLBAR, SetFillBar);
        ZelkBus.Subscribe<float>(IdleEvents.SET_CURRENCY, SetCurrency);
        ZelkBus.Subscribe<(SceneObject, bool)>(IdleEvents.CURRENTLY_AREA, SetCurrentlyArea);
        ZelkBus.Subscribe(IdleEvents.SHOW_INTERSTITIAL, ShowAdOnWorkbenchOpen);
        ZelkBus.Subscribe<(string, int, int)>(IdleEvents.ON_OPEN_ITEM, OnWorkbenchDecorationOpened);
        view.CloseButton.Clicked += OnClickCloseButton;
        view.ShowNextAreaButton.Clicked += OnClickShowNextAreaButton;
        view.TutorialPanelPlayBtn.Clicked += CloseTutorialPanel;

        // Adding zero leaves the balance alone and only writes it to the label.
        SetCurrency(0);
        CheckWaitingLine();
        _enteredTime = Device.Now;
        // The cast drops the fraction, so 12.9 is kept as 12.
        _enteredMoneyRef = (int)DataModel.IdleCurrency.Value;
        AmplitudeManager.IdleSceneEvents(isOpened: true, _enteredMoneyRef, 0);

        // The area presenters started before this one, so that both hear the first placement.
        ZelkBus.Publish(IdleEvents.SET_NEXT_PURCHASABLE_OBJECT, true);
        // Comes after the placement, because the label is made from the area reported so far.
        ZelkBus.Publish(IdleEvents.SET_FILLBAR);
        if (!DataModel.FirstMoney.Value)
        {
            view.FirstMoneyArea.Show();
        }

        if (!DataModel.FirstEntry.Value)
        {
            view.TutorialPanel.Show();
        }
    }

    public void FrameStep()
    {
        // Only the first press of the visit hides the swipe hint.
        if (Pointer.Pressed && !isFirstTouch)
        {
            isFirstTouch = true;
            view.TutorialSwipe.Hide();
        }

        var line = view.TutorialLine;
        // The line shows only while the player can afford the next area, so it goes out again when
        // the balance falls below the cost.
        var guides = !_isFinisedArea && line != null && _currentyArea != null
            && DataModel.IdleCurrency.Value >= DataModel.NextPurchasableAreaCost.Value;
        if (guides)
        {
            line!.Enabled = true;
            // Both ends are written every frame because the player moves and the area can change.
            line.Points[0] = view.Player.Position + Vector3.Up * LineLift;
            line.Points[1] = _currentyArea!.Position + Vector3.Up * LineLift;
        }
        else if (line is { Enabled: true })
        {
            line.Enabled = false;
        }
    }

    public void Dispose()
    {
        ZelkBus.Unsubscribe(IdleEvents.SET_FILLBAR, SetFillBar);
        ZelkBus.Unsubscribe<float>(IdleEvents.SET_CURRENCY, SetCurrency);
        ZelkBus.Unsubscribe<(SceneObject, bool)>(IdleEvents.CURRENTLY_AREA, SetCurrentlyArea);
        ZelkBus.Unsubscribe(IdleEvents.SHOW_INTERSTITIAL, ShowAdOnWorkbenchOpen);
        ZelkBus.Unsubscribe<(string, int, int)>(IdleEvents.ON_OPEN_ITEM, OnWorkbenchDecorationOpened);
        view.CloseButton.Clicked -= OnClickCloseButton;
        view.ShowNextAreaButton.Clicked -= OnClickShowNextAreaButton;
        view.TutorialPanelPlayBtn.Clicked -= CloseTutorialPanel;
        _task1.ForEach(task => task.Dispose());
        _task1.Clear();
        _task2?.Dispose();
        _lineTask?.Dispose();
        fillTween?.Kill();
    }

    public float CalculateFillAmount(int id) => FillFraction(id, view.PurchasableObjectCount);

    /// <summary>The bar's share after so many areas: the first is worth the most, and all of them fill it.</summary>
    public static float FillFraction(int id, int count)
    {
        if (id == 0)
        {
            return 0;
        }

        // The shares shrink by one step each and sum to 1. With four areas the total is 4 * 5 / 2
        // = 10, so they are worth 0.4, 0.3, 0.2 and 0.1, and an id of 2 gives 0.7.
        var total = count * (count + 1) / 2;
        var sum = 0f;
        for (var i = 0; i < id; i++)
        {
            sum += (float)(count - i) / total;
        }

        return sum;
    }

    /// <summary>The area's name in the player's language, or nothing for a name the table does not know.</summary>
    public static string NameLocalizator(string name) =>
        NameTable.TryGetValue(name, out var id) ? Localizator.Localize(id) : "";

    private void SetCurrency(float amount)
    {
        DataModel.IdleCurrency.Value += amount;
        // Only the text is rounded down; the balance keeps its fraction, so two gains of 0.5 still
        // add up to 1.
        view.CurrencyText.Text = MathF.Floor(DataModel.IdleCurrency.Value).ToString("0", CultureInfo.InvariantCulture);
    }

    private void CheckWaitingLine()
    {
        ZelkBus.Publish(IdleEvents.CHECK_LINE);
        // Each check books the next, so replacing _lineTask loses nothing: the old timer has
        // already fired, and Dispose needs only the latest.
        _lineTask = TimerUtils.Delay(LineCheckSeconds).OnComplete(CheckWaitingLine);
    }

    private void SetCurrentlyArea((SceneObject Area, bool IsFinished) report)
    {
        (_currentyArea, _isFinisedArea) = report;
        if (_isFinisedArea)
        {
            view.TutorialLine?.Enabled = false;
        }
    }

    private void SetFillBar()
    {
        fillTween = view.FillBarSlider.TweenTo(CalculateFillAmount(DataModel.NextPurchasableArea.Value), FillSeconds);
        // Without an area, or when its object has no PurchasableObject, the empty name is looked
        // up and the label ends up blank.
        view.FillBarText.Text = _isFinisedArea
            ? NameLocalizator(ComingSoon)
            : NameLocalizator(_currentyArea?.Get<PurchasableObject>()?.Name ?? "");
    }

    private void OnClickShowNextAreaButton()
    {
        // Once the station is finished there is no next area to show.
        if (_isFinisedArea)
        {
            return;
        }

        var camera = view.ShowNextAreaCam;
        camera.Object.Show();
        camera.Follow = _currentyArea;
        var preview = TimerUtils.Delay(PreviewSeconds);
        _task1.Add(preview);
        preview.OnComplete(() =>
        {
            _task1.Remove(preview);
            camera.Object.Hide();
        });
    }

    private void ShowAdOnWorkbenchOpen()
    {
        // A new request replaces the waiting one, so purchases at 0 and 1 seconds lead to a single
        // advert at 3 seconds.
        _task2?.Dispose();
        _task2 = TimerUtils.Delay(InterstitialSeconds)
            .OnComplete(static () => AdManager.ForceShowIntersititialFor(AdvertContext, "-", null));
    }

    private void OnWorkbenchDecorationOpened((string Name, int OpenAmount, int Profit) item) =>
        AmplitudeManager.IdleSceneActionEvents(item.Name, item.OpenAmount, item.Profit);

    private void CloseTutorialPanel()
    {
        // Initialize shows the panel only while this is false.
        DataModel.FirstEntry.Value = true;
        view.TutorialPanel.Hide();
    }

    private void OnClickCloseButton()
    {
        // Sends the money held on entry with the whole seconds spent here, so a stay of 90.7
        // seconds is sent as 90.
        AmplitudeManager.IdleSceneEvents(
            isOpened: false, _enteredMoneyRef, (int)(Device.Now - _enteredTime).TotalSeconds);
        LevelSceneLoader.Instance.UnloadLevel(LevelManager.Required.idleScene, null, null);
        ZelkBus.Publish(MenuEvents.SHOW_MAINMENU);
        LevelManager.Required.OpenAfterExit();

        // No curtain falls on the way out, so the home screen must be asked to build itself again.
        HomeLayoutManager.Required.ComeHome();
    }
}
