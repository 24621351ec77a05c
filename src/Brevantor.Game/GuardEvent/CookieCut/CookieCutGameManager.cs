/*
 * Runs the round as a chain of timers. LEVEL_STARTED begins the first turn; each turn schedules
 * its picks and then the next turn, until both quotas are used up. A pick sets a flag on a player
 * and publishes a topic, on which the CharControllers animate. TimerFinished, reached from the
 * last turn or from TIME_FINISHED, marks the remaining players and schedules CountLiveTarget,
 * which takes the score.
 */
using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.CookieCut;

/// <summary>
/// Cookie cut: every 5 seconds a player cracks their cookie and must be shot, and another finishes and leaves play;
/// at the end everyone still scraping is a rule-breaker too.
/// </summary>
public sealed class CookieCutGameManager : CrowdGameManager<CharController>
{
    private const int Failures = 4;
    private const int Finishers = 3;
    private const int ShortestPick = 3;
    /// <summary>
    /// The upper bound is left out, so a pick comes 3, 4, 5 or 6 seconds after its turn begins.
    /// </summary>
    private const int LongestPickExcluded = 7;
    private const float TurnSeconds = 5;
    private const float LastChanceSeconds = 10;
    private const float ArrowHeight = 3.4f;
    private const int MostArrows = 2;
    private DelayTask? _task1;
    private DelayTask? _task2;
    private DelayTask? _task3;
    private DelayTask? _task4;

    /// <summary>
    /// Goes up when a failure is scheduled, not when a player is chosen or dies.
    /// </summary>
    public int _deadCharCounter { get; private set; }
    public int _passCharCounter { get; private set; }

    /// <summary>
    /// A target still alive by now was never shot. Each one is reported before the score is taken.
    /// </summary>
    public void CountLiveTarget()
    {
        foreach (var player in charList.Where(player => !player.IsDead && player._isTarget))
        {
            TypeOfDeadChars((false, true));
        }

        TakeScore();
    }

    /// <summary>
    /// Being enabled again while subscribed must not run SetUp a second time.
    /// </summary>
    protected override void OnEnable()
    {
        if (Topics.IsSubscribed)
        {
            return;
        }

        SetUp();
        Topics.Subscribe();
    }

    protected override void OnDestroy()
    {
        Topics.Unsubscribe();
        LevelFailClose();
    }

    protected override BusSubscriptions ListOwnTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_CONTINUE_GAME, EmptyLevelContinue)
        .On(NewEvents.LEVEL_STARTED, StartWaittingTimer)
        .On(NewEvents.TIME_FINISHED, TimerFinished);

    protected override void LevelFailClose()
    {
        _task1?.Dispose();
        _task2?.Dispose();
        _task3?.Dispose();
        _task4?.Dispose();
    }

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelContinue()
    {
    }

    /// <summary>One turn: a failure and a finisher are scheduled, and 5 seconds later the next turn begins.</summary>
    private void StartWaittingTimer()
    {
        if (_deadCharCounter < Failures)
        {
            _deadCharCounter++;
            _task1 = TimerUtils.Delay(Rng.Range(ShortestPick, LongestPickExcluded)).OnComplete(() => Pick(false));
        }

        if (_passCharCounter < Finishers)
        {
            _passCharCounter++;
            _task2 = TimerUtils.Delay(Rng.Range(ShortestPick, LongestPickExcluded)).OnComplete(() => Pick(true));
        }

        // With turns at 0, 5, 10 and 15 seconds, the finishers run out in the third and the
        // failures in the fourth, so the check at 20 seconds ends the round.
        _task3 = TimerUtils.Delay(TurnSeconds).OnComplete(() =>
        {
            if (IsDestroyed)
            {
                return;
            }

            if (_passCharCounter == Finishers && _deadCharCounter == Failures)
            {
                TimerFinished();
            }
            else
            {
                StartWaittingTimer();
            }
        });
    }

    private void Pick(bool pass)
    {
        if (IsDestroyed)
        {
            return;
        }

        // The flag has to be set before the topic goes out, because the players' handlers read it.
        // The topic is published even if nobody was chosen.
        ChooseTargetOrPassChars(pass);
        ZelkBus.Publish(pass ? NewEvents.LEVEL_WIN_INGAME : NewEvents.LEVEL_STOP_GAME);
    }

    private void ChooseTargetOrPassChars(bool pass)
    {
        if (charList.Count == 0)
        {
            return;
        }

        if (_dataShowTutorial)
        {
            tutorialHolder.Show();
        }

        // Draws at random with repeats, at most as many times as there are players, so it can end
        // without a choice. With one free player among ten, that happens in about 35% of picks.
        for (var draw = 0; draw < charList.Count; draw++)
        {
            var player = charList[Rng.Range(0, charList.Count)];
            if (player._isPass || player.IsDead || player._isTarget)
            {
                continue;
            }

            if (pass)
            {
                player._isPass = true;
                return;
            }

            // Only failures get an arrow, as a finisher has already returned above. Counter values
            // up to and including 2 place one.
            if (_dataShowTutorial && _tutorialCounter <= MostArrows)
            {
                PlaceArrow(_tutorialCounter, player, Vector3.Up * ArrowHeight, facesCamera: true);
                _tutorialCounter++;
            }

            player._isTarget = true;
            return;
        }
    }

    /// <summary>Everyone still scraping is a rule-breaker now; ten seconds later the score is taken.</summary>
    private void TimerFinished()
    {
        // Finishers are left out, and the marks come before the topic because StopGame passes over
        // anyone who is not a target.
        foreach (var player in charList.Where(player => !player.IsDead && !player._isPass))
        {
            player._isTarget = true;
        }

        ZelkBus.Publish(NewEvents.LEVEL_STOP_GAME);
        _task4 = TimerUtils.Delay(LastChanceSeconds).OnComplete(() =>
        {
            if (!IsDestroyed)
            {
                CountLiveTarget();
            }
        });
    }
}
