/*
 * Runs the round through bus topics. LEVEL_STARTED begins the pull; when its loops are done, the
 * living losers are marked as targets and LEVEL_STOP_GAME is published, which this class also
 * hears, to tip the team over and start the final countdown. The round is scored from AfterCount
 * once the losers are dead, or from CountLiveTarget when the countdown runs out.
 */
using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.TugOfWar;

/// <summary>
/// Tug of war: two teams pull for a few rounds, the losing team goes over, and the guard must shoot the losers
/// before the 15 seconds are up.
/// </summary>
public sealed class TugOfWarManager : CrowdGameManager<CharController>
{
    private const float EndSeconds = 15;
    private const float FallSeconds = 1;
    /// <summary>
    /// Slightly longer than FallSeconds, so that the arrows are placed when the losers have come to
    /// rest.
    /// </summary>
    private const float ArrowDelay = 1.1f;
    private static readonly Vector3 FallenPlace = new(-0.19f, 0, -0.82f);
    private static readonly Vector3 FallenRope = new(90, 180.5f, 0);
    private static readonly Vector3 ArrowOffset = new(-1, 1.5f, 0);
    /// <summary>
    /// Holds the pull first and the fall after it, so KillTween stops whichever was started last.
    /// </summary>
    private Tween? _moveTween;
    private DelayTask? _task1;
    private DelayTask? _task2;

    public required IReadOnlyList<CharController> loserCharList { get; init; }
    public required SceneObject teams { get; init; }
    public required SceneObject loserTeam { get; init; }
    public required SceneObject loserTeamsRope { get; init; }
    public required int competitionLoopTime { get; init; }

    public void KillTween() => _moveTween?.Kill();

    public void Init() => Topics.Subscribe();

    public void DeInit() => Topics.Unsubscribe();

    protected override void OnEnable()
    {
        // Setup and subscription go together: being enabled again while still subscribed repeats
        // neither.
        if (!Topics.IsSubscribed)
        {
            SetUp();
            Init();
        }
    }

    protected override void OnDestroy()
    {
        DeInit();
        _task1?.Dispose();
        _task2?.Dispose();
        KillTween();
    }

    /// <summary>Once the fall is done, the level ends as soon as every loser is down.</summary>
    protected override void AfterCount()
    {
        // FallTeam sets IsFall on dead losers too, so one shot during the pull still counts here.
        if (loserCharList.All(loser => loser.IsFall && loser.IsDead))
        {
            TakeScore();
        }
    }

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelContinue()
    {
    }

    protected override BusSubscriptions ListOwnTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_CONTINUE_GAME, EmptyLevelContinue)
        .On(NewEvents.LEVEL_STARTED, PullingAllTeams)
        .On(NewEvents.LEVEL_STOP_GAME, FallTeam)
        .On(NewEvents.LEVEL_STOP_GAME, TimerFinished);

    /// <summary>Back and forth along the rope, four seconds a round.</summary>
    private void PullingAllTeams()
    {
        // From the scene's -6.85 the teams go 0.85 right, 1.5 left and 0.65 right, back to where
        // they began, so the next loop starts without a jump.
        _moveTween = teams.Sequence()
            .Append(teams.TweenLocalX(-6, 1).WithEase(Ease.Linear))
            .Append(teams.TweenLocalX(-7.5f, 2).WithEase(Ease.Linear))
            .Append(teams.TweenLocalX(-6.85f, 1).WithEase(Ease.Linear))
            .Looping(competitionLoopTime)
            .OnComplete(() =>
            {
                // Must come before the publish: on that topic CharController reads _isTarget to
                // choose between falling and cheering.
                ChooseTargetChars();
                ZelkBus.Publish(NewEvents.LEVEL_STOP_GAME);
            });
    }

    private void ChooseTargetChars()
    {
        foreach (var loser in loserCharList.Where(loser => !loser.IsDead))
        {
            loser._isTarget = true;
        }

        if (_dataShowTutorial)
        {
            tutorialHolder.Show();
        }
    }

    private void FallTeam()
    {
        // Stops a pull that is still running before the field is given the fall; otherwise nothing
        // could kill it any more.
        KillTween();
        var turned = loserTeam.LocalAngles with { X = -90 };
        _moveTween = loserTeam.Sequence()
            .Append(loserTeam.TweenLocalRotation(turned, FallSeconds).WithEase(Ease.OutElastic))
            .Join(loserTeam.TweenLocalPosition(FallenPlace, FallSeconds).WithEase(Ease.OutElastic))
            .Join(loserTeamsRope.TweenLocalRotation(FallenRope, FallSeconds).WithEase(Ease.OutElastic));
        if (_dataShowTutorial)
        {
            _task2 = TimerUtils.Delay(ArrowDelay).OnComplete(() =>
            {
                // Deaths are checked when the delay ends, and indexes are counted before the
                // filter: with loser 1 dead, arrows 0, 2, 3 and 4 are used.
                foreach (var (index, loser) in loserCharList.Index().Where(it => !it.Item.IsDead))
                {
                    PlaceArrow(index, loser, ArrowOffset, facesCamera: false);
                }
            });
        }

        foreach (var loser in loserCharList)
        {
            loser.IsFall = true;
        }
    }

    private void TimerFinished() => _task1 = TimerUtils.Delay(EndSeconds).OnComplete(CountLiveTarget);

    private void CountLiveTarget()
    {
        // Reports one entry for each target still alive, so three survivors make three calls; with
        // none left, only the score is taken.
        foreach (var target in charList.Where(it => !it.IsDead && it._isTarget))
        {
            TypeOfDeadChars((false, true));
        }

        TakeScore();
    }
}
