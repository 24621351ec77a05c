/*
 * Runs the frame of a guard level from set-up to its end, while the scope controller does the
 * aiming and shooting. OnLevelInit prepares the scope, makes the guard and subscribes to the bus;
 * the first press then turns the guard, and the end of that turn announces the start. Shots,
 * failure, clearing and the timer all arrive as bus events, some of them published by this class
 * itself. Update drives the countdown, and one lock flag makes sure that a failure is reported
 * once.
 */
using Brevantor.Game.Shell.Localization;

namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>
/// The root of every guard event level: the guard, the start at the first touch, the hearts and the failure on the
/// third innocent, the optional countdown, the cleared banner and the sound of each shot. The game of the level is
/// a separate component, which it meets only on the bus.
/// </summary>
public sealed class GunEventLevelController : Component, ILevel
{
    /// <summary>
    /// The guard's animator must have a trigger of this name, and each heart's animator a state
    /// named as PopState.
    /// </summary>
    public const string AimTrigger = "ToAim";
    public const string PopState = "A_Pop";

    private const float TurnSeconds = 1;
    private const float ImpactDelay = 0.25f;
    /// <summary>
    /// Compared with a strict "greater than", so two innocents are forgiven and the third fails the
    /// level.
    /// </summary>
    private const int HeartsToLose = 2;
    private static readonly Vector3 FacingTheArena = new(0, -180, 0);

    /// <summary>
    /// The impact still waiting to be heard. Only the latest shot's is kept.
    /// </summary>
    private DelayTask? _task1;
    private BusSubscriptions? topics;
    /// <summary>
    /// No real time equals -1, so the first WriteTime always fills the label.
    /// </summary>
    private int _shownSeconds = -1;

    /// <summary>Makes the guard's model for a selectable officer.</summary>
    public required Func<int, Animator> copsHolder { get; init; }

    public required Camera levelCam { get; init; }
    public required GunEventCamController camController { get; init; }
    public required Widget tutorialObj { get; init; }
    public required Widget heartHolder { get; init; }
    public required Widget clearedHolder { get; init; }
    public required IReadOnlyList<Animator> heartAnimators { get; init; }
    public IReadOnlyList<Label> levelTexts { get; init; } = [];
    public IReadOnlyList<int> localizationIDs { get; init; } = [];
    public required Widget timerHolder { get; init; }
    public bool isTimedLevel { get; init; }
    public float countdownDuration { get; init; } = 60;
    public required Label countdownText { get; init; }

    public Animator? currentAnimator { get; private set; }
    public bool isLevelStarted { get; private set; }
    public bool _isCountingDown { get; private set; }
    public float _timeRemaining { get; private set; }
    public bool _isEnd { get; private set; }
    public int _failCounter { get; private set; }
    /// <summary>
    /// Set by a failure here or by anyone who publishes the lock, and cleared only in OnLevelInit.
    /// While it is set, ShowFail does nothing.
    /// </summary>
    public bool _isLevelEventLocked { get; private set; }

    public SceneObject levelObj => Object;

    /// <summary>What the scope hears while its level runs.</summary>
    private BusSubscriptions Topics => topics ??= new BusSubscriptions()
        .On<bool>(NewEvents.ON_SHOOT_ITEM, OnItemShot)
        .On<(bool, ShotItemType)>(NewEvents.ON_SHOOT_EVENT, OnShootTriggered)
        .On(NewEvents.LEVEL_FAIL_CLOSE, ShowFail)
        .On(NewEvents.PAUSE_TIMER, PauseTime)
        .On(NewEvents.START_TIMER, StartTime)
        .On(NewEvents.LEVEL_CLEAR, OnLevelClear)
        .On(NewEvents.LOCK_LEVEL_EVENTS, LockLevelEvents);

    public void OnLevelInit()
    {
        // Pairs texts and ids by position and stops at the shorter list, so a text without an id
        // keeps what it has.
        foreach (var (text, id) in levelTexts.Zip(localizationIDs))
        {
            text.Text = Localizator.Localize(id);
        }

        // Must come before the first touch: StartAiming frees a drag that is created in this call.
        camController.OnLevelInit();
        _isLevelEventLocked = false;
        // Update waits for this to be non-null, so a touch before set-up cannot start the level.
        currentAnimator = copsHolder(DataModel.SelectedCharacter.Value);
        if (isTimedLevel)
        {
            ResetTimer();
        }

        heartHolder.Hide();
        Topics.Subscribe();
    }

    public Camera? GetLevelCamera() => levelCam;

    /// <summary>
    /// Goes on from the time that is left; only ResetTimer refills it. In a timed level the event
    /// that leads here comes from BeginAiming.
    /// </summary>
    public void StartTime() => _isCountingDown = true;

    public void PauseTime() => _isCountingDown = false;

    /// <summary>
    /// Hides the clock as well as refilling it; BeginAiming shows it again when play starts.
    /// </summary>
    public void ResetTimer()
    {
        timerHolder.Hide();
        _isCountingDown = false;
        _timeRemaining = countdownDuration;
        WriteTime();
    }

    /// <summary>Each innocent shot costs a heart; the third ends the level.</summary>
    public void OnItemShot(bool isTarget)
    {
        if (isTarget)
        {
            return;
        }

        // The count is read before it grows, so the first innocent pops heart 0. With no heart
        // left in the list nothing pops, but the shot still counts.
        heartAnimators.ElementAtOrDefault(_failCounter)?.Play(PopState);
        _failCounter++;
        if (_failCounter > HeartsToLose)
        {
            // Sent over the bus rather than by calling ShowFail, so that other listeners hear of
            // the failure and other publishers can cause it in the same way.
            ZelkBus.Publish(NewEvents.LEVEL_FAIL_CLOSE);
        }
    }

    /// <summary>
    /// Handles only what is heard and felt. The hearts depend on ON_SHOOT_ITEM, which the scope
    /// sends first, and only for a hit.
    /// </summary>
    public void OnShootTriggered((bool Hit, ShotItemType Type) shot)
    {
        Helper.Vibrate(VibrationType.Light);
        SoundManager.instance?.Play(WhichSound.SniperShot);
        // A new shot drops the earlier impact if it has not sounded yet, so two never overlap.
        _task1?.Dispose();
        _task1 = TimerUtils.Delay(ImpactDelay).OnComplete(() =>
        {
            // The type means nothing on a miss: the scope sends People then, so Hit has to be
            // tested first.
            if (!shot.Hit)
            {
                SoundManager.instance?.Play(WhichSound.SandImpact);
                return;
            }

            Helper.Vibrate(VibrationType.Medium);
            SoundManager.instance?.Play(shot.Type == ShotItemType.Glass
                ? WhichSound.GlassBreak
                : Rng.Range(0, 2) == 0 ? WhichSound.Hurt1 : WhichSound.Hurt2);
        });
    }

    public void ShowFail()
    {
        // Ignores a repeated failure, and one that comes after the level was locked for another
        // reason.
        if (_isLevelEventLocked)
        {
            return;
        }

        // Locked before publishing, so a second failure raised by a listener stops at the check
        // above. The scope hears the same event and stops aiming before the page is told of the
        // end.
        _isLevelEventLocked = true;
        ZelkBus.Publish(NewEvents.LOCK_LEVEL_EVENTS);
        SqdEventUIController.Required.OnNewEventLevelEnded(true);
    }

    public void OnLevelClear()
    {
        clearedHolder.Show();
        // The banner's text is found by position, as the first child of the holder's first child.
        // If no label is there, the holder still shows with its text unchanged.
        if (clearedHolder.Children.ElementAtOrDefault(0)?.Children.ElementAtOrDefault(0) is Label banner)
        {
            banner.Text = Localizator.Localize(GuardText.Cleared);
        }
    }

    public void LockLevelEvents() => _isLevelEventLocked = true;

    protected override void Update()
    {
        // Any press on the screen counts, but only the first: BeginAiming sets isLevelStarted at
        // once.
        if (Pointer.Pressed && !isLevelStarted && currentAnimator != null)
        {
            BeginAiming(currentAnimator);
        }

        if (_isCountingDown)
        {
            CountDown();
        }
    }

    /// <summary>
    /// Cancels the delayed impact too, which would otherwise run after the level is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        Topics.Unsubscribe();
        _task1?.Dispose();
    }

    private void BeginAiming(Animator guard)
    {
        isLevelStarted = true;
        guard.SetTrigger(AimTrigger);
        // The scope and the guard move together but end apart: the guard's turn takes 1 second and
        // the scope's 1.3, so the level is announced about 0.3 seconds before the drag is free.
        camController.StartAiming();
        guard.Object.TweenLocalRotation(FacingTheArena, TurnSeconds).OnComplete(() =>
        {
            ZelkBus.Publish(NewEvents.LEVEL_STARTED);
            ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);
            heartHolder.Show();
            tutorialObj.Hide();
            if (isTimedLevel)
            {
                ZelkBus.Publish(NewEvents.START_TIMER);
                timerHolder.Show();
            }
        });
    }

    private void CountDown()
    {
        // The frame that uses up the time only writes it, and the end comes one frame later. With
        // 0.01 left and a frame of 0.016, the rest is -0.006, shown as 0:00; the next frame sets
        // it to 0 and publishes.
        if (_timeRemaining > 0)
        {
            _timeRemaining -= Time.Delta;
            WriteTime();
            return;
        }

        _timeRemaining = 0;
        _isCountingDown = false;
        WriteTime();
        // Keeps TIME_FINISHED to one publication, even if the timer is started again at zero.
        if (!_isEnd)
        {
            _isEnd = true;
            ZelkBus.Publish(NewEvents.TIME_FINISHED);
        }
    }

    // Only when the shown second changes: a new text is laid out afresh.
    private void WriteTime()
    {
        // The remaining time can dip below zero for a frame and must not show as negative.
        // Fractions are cut off: 65.9 gives 1 and 5, written as 1:05 and remembered as 65.
        var left = Math.Max(_timeRemaining, 0);
        var (minutes, seconds) = ((int)(left / 60), (int)(left % 60));
        if (minutes * 60 + seconds != _shownSeconds)
        {
            _shownSeconds = minutes * 60 + seconds;
            countdownText.Text = seconds > 9 ? $"{minutes}:{seconds}" : $"{minutes}:0{seconds}";
        }
    }
}
