using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.RedGreenLight;

/// <summary>
/// Red light, green light: the runners race for the line, and at each red light up to three of those still running
/// are caught and must be shot before the next green light pardons them.
/// </summary>
public sealed class RedGreenLightGameManager : CrowdGameManager<CharController>
{
    private const int MostTargets = 3;
    private const int ShortestGreen = 2;
    private const int LongestGreenExcluded = 4;
    private const float RedSeconds = 7;
    private const float LastChanceSeconds = 10;
    private const float ArrowHeight = 3.4f;
    private DelayTask? _task1;
    private DelayTask? _task2;
    private DelayTask? _task3;

    public required SceneObject charsHolder { get; init; }

    public bool _timeFinished { get; private set; }

    /// <summary>Whether the light is red at this moment, for the watcher and the lamps.</summary>
    public bool IsRed { get; private set; }

    public void CountLiveTarget() => TakeScore();

    protected override void OnEnable() => Topics.Subscribe();

    protected override void Start()
    {
        SetUp();
        charList = [.. charsHolder.Children.Select(child => child.Get<CharController>()).OfType<CharController>()];
    }

    protected override void OnDestroy()
    {
        Topics.Unsubscribe();
        CancelDelays();
    }

    protected override BusSubscriptions ListOwnTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_STARTED, EmptyLevelStart)
        .On(NewEvents.LEVEL_STOP_GAME, ChooseTargetChars)
        .On(NewEvents.LEVEL_CONTINUE_GAME, StartWaittingTimer)
        .On(NewEvents.TIME_FINISHED, TimerFinished);

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelStart()
    {
    }

    /// <summary>Green light, for 2 or 3 seconds.</summary>
    private void StartWaittingTimer()
    {
        IsRed = false;
        _task1 = TimerUtils.Delay(Rng.Range(ShortestGreen, LongestGreenExcluded)).OnComplete(RedLight);
    }

    private void RedLight()
    {
        ZelkBus.Publish(NewEvents.LEVEL_STOP_GAME);
        CheckChars();
        if (_dataShowTutorial)
        {
            return;
        }

        _task2 = TimerUtils.Delay(RedSeconds).OnComplete(() =>
        {
            if (!_timeFinished)
            {
                ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);
            }
        });
    }

    private void ChooseTargetChars()
    {
        IsRed = true;
        var chosen = 0;
        for (var draw = 0; draw < charList.Count && chosen < MostTargets; draw++)
        {
            var runner = charList[Rng.Range(0, charList.Count)];
            if (runner._isPass || runner.IsDead || runner._isTarget)
            {
                continue;
            }

            runner._isTarget = true;
            if (_dataShowTutorial && !_isShowedTutorial)
            {
                PlaceArrow(MostTargets - 1 - chosen, runner, Vector3.Up * ArrowHeight, facesCamera: true);
            }

            chosen++;
        }

        _isShowedTutorial = true;
        if (_dataShowTutorial)
        {
            tutorialHolder.Show();
            ZelkBus.Publish(NewEvents.PAUSE_TIMER);
        }

        foreach (var runner in charList)
        {
            runner.StopGame();
        }
    }

    private void CheckChars()
    {
        if (charList.Count > 0 && charList.TrueForAll(runner => runner._isPass || runner.IsDead))
        {
            ZelkBus.Publish(NewEvents.LEVEL_COMPLETED);
        }
    }

    /// <summary>
    /// The tutorial held the light at red and the countdown still. Both go on from here, whatever the level's place
    /// on the event's road.
    /// </summary>
    protected override void OnTutorialFinished()
    {
        if (!OnTutorialSet())
        {
            return;
        }

        ZelkBus.Publish(NewEvents.START_TIMER);
        ZelkBus.Publish(NewEvents.LEVEL_CONTINUE_GAME);
    }

    private void TimerFinished()
    {
        _timeFinished = true;
        foreach (var runner in charList.Where(runner => !runner.IsDead && !runner._isPass))
        {
            runner._isTarget = true;
        }

        ZelkBus.Publish(NewEvents.LEVEL_STOP_GAME);
        _task3 = TimerUtils.Delay(LastChanceSeconds).OnComplete(TakeScore);
    }

    protected override void LevelFailClose() => CancelDelays();

    private void CancelDelays()
    {
        _task1?.Dispose();
        _task2?.Dispose();
        _task3?.Dispose();
    }
}
