/*
 * Drives the level as a chain of delays that begins with LEVEL_CONTINUE_GAME. Each Turn decides
 * some couples, publishes LEVEL_STOP_GAME so that the players react, and sets the next delay. A
 * turn that finds no couples left ends the chain and starts the last wait, after which
 * CountLiveTarget reports the surviving losers and takes the score. OnDestroy disposes the delays,
 * so none fires into an unloaded level.
 */
using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.RockPaperScissors;

/// <summary>
/// Rock, paper, scissors: every 3 seconds more couples finish their round. Each loser is outlined for the guard;
/// each winner walks free. Ten seconds after the last round the score is taken.
/// </summary>
public sealed class RPSGameManager : CrowdGameManager<CharController>
{
    private const float TurnSeconds = 3;
    private const float LastChanceSeconds = 10;
    private const float PassSeconds = 5;
    private const float ArrowHeight = 3.4f;
    private const int MostArrows = 2;
    private int _targetCount = 1;
    /// <summary>
    /// False only until the first couples are decided; it holds the count at 1 for a second turn.
    /// </summary>
    private bool _targetAmoutOne;
    private DelayTask? _task1;
    private DelayTask? _task2;
    private DelayTask? _task3;

    /// <summary>One for each couple; their first two children are the two players. Decided couples leave it.</summary>
    public required List<SceneObject> coupleList { get; init; }

    public bool _targetChoosingFinished { get; private set; }
    public bool successPass { get; private set; }

    protected override void OnEnable()
    {
        // Enabling again while subscribed must not run SetUp a second time or reset successPass.
        if (Topics.IsSubscribed)
        {
            return;
        }

        SetUp();
        successPass = false;
        Topics.Subscribe();
    }

    // The unload cancels what is pending here.
    protected override void OnDestroy()
    {
        Topics.Unsubscribe();
        _task1?.Dispose();
        _task2?.Dispose();
        _task3?.Dispose();
    }

    protected override BusSubscriptions ListOwnTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_STARTED, EmptyLevelStart)
        .On(NewEvents.LEVEL_CONTINUE_GAME, StartWaittingTimer);

    /// <summary>
    /// Not empty, whatever its name says: it starts the five seconds after which successPass allows
    /// the score to be taken.
    /// </summary>
    private void EmptyLevelStart() => _task3 = TimerUtils.Delay(PassSeconds).OnComplete(() => successPass = true);

    private void StartWaittingTimer() => _task1 = TimerUtils.Delay(TurnSeconds).OnComplete(Turn);

    private void Turn()
    {
        // The flags must be set before the topic goes out, because the players read them in their
        // handlers.
        ChooseTargetChars();
        ZelkBus.Publish(NewEvents.LEVEL_STOP_GAME);
        if (_targetChoosingFinished)
        {
            _task2 = TimerUtils.Delay(LastChanceSeconds).OnComplete(CountLiveTarget);
        }
        else
        {
            StartWaittingTimer();
        }

        if (_dataShowTutorial)
        {
            tutorialHolder.Show();
        }
    }

    /// <summary>Decides 1, 1, 2, 3 ... couples, the last turn whatever is left.</summary>
    private void ChooseTargetChars()
    {
        if (coupleList.Count == 0)
        {
            _targetChoosingFinished = true;
            return;
        }

        // Ten couples go as 1, 1, 2, 3 and then 3, where the cap cuts 4 down to what is left. The
        // sixth turn finds the list empty. The cap also keeps the draws below from running out of
        // couples.
        _targetCount = Math.Min(_targetCount, coupleList.Count);
        for (var i = 0; i < _targetCount; i++)
        {
            var couple = coupleList[Rng.Range(0, coupleList.Count)];
            // Removal keeps a couple from being drawn twice, and it empties the very list the
            // scene passed in.
            coupleList.Remove(couple);
            // The roles are fixed by child order, the first child losing and the second winning;
            // only the choice of couple is random.
            var loser = couple.Children[0].Get<CharController>()!;
            var winner = couple.Children[1].Get<CharController>()!;
            loser._isTarget = true;
            winner.IPlay = true;
            // MostArrows is the last arrow index allowed here, not a count, so index 2 is still
            // used.
            if (_dataShowTutorial && !loser.IsDead && _tutorialCounter <= MostArrows)
            {
                PlaceArrow(_tutorialCounter, loser, Vector3.Up * ArrowHeight, facesCamera: true);
                _tutorialCounter++;
            }
        }

        if (_targetAmoutOne)
        {
            _targetCount++;
        }

        _targetAmoutOne = true;
    }

    private void CountLiveTarget()
    {
        // Losers still alive are reported one by one before TakeScore runs.
        foreach (var loser in charList.Where(it => !it.IsDead && it._isTarget))
        {
            TypeOfDeadChars((false, true));
        }

        if (successPass)
        {
            TakeScore();
        }
    }
}
