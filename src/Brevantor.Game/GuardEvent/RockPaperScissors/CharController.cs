/*
 * Plays one half of a couple, driven by topics and by two flags that RPSGameManager sets before it
 * publishes LEVEL_STOP_GAME: _isTarget on the loser and IPlay on the winner. The winner is then
 * marked as passed and later cheers on LEVEL_COMPLETED, while the loser stays in play to be shot.
 */
using Brevantor.Game.GuardEvent.Crowd;

namespace Brevantor.Game.GuardEvent.RockPaperScissors;

/// <summary>One of a couple playing rock, paper, scissors.</summary>
public sealed class CharController : CrowdCharController
{
    public const string IdleState = "Idle";
    public const string BadState = "Bad";
    public const string GoodState = "Good";
    public const string WinState = "Win";

    private const float PlayDelay = 0.5f;
    private const float Fade = 0.2f;
    private DelayTask? _task1;

    public bool IPlay { get; set; }

    public void SetPass(bool hasWon) => IPlay = hasWon;

    protected override void OnEnable() => Topics.Subscribe();

    protected override void OnDestroy()
    {
        _task1?.Dispose();
        base.OnDestroy();
    }

    protected override BusSubscriptions ListTopics(BusSubscriptions topics) => topics
        .On(NewEvents.LEVEL_CONTINUE_GAME, CallPlayGame)
        .On(NewEvents.LEVEL_STARTED, EmptyLevelStart)
        .On(NewEvents.LEVEL_STOP_GAME, StopGame)
        .On(NewEvents.LEVEL_COMPLETED, CallWinAnim);

    public override void OnDead()
    {
        // Drops a throw still waiting, so that its animation cannot start over the death.
        _task1?.Dispose();
        base.OnDead();
    }

    // Subscribed all the same, so that the topic is not kept for the next level.
    private static void EmptyLevelStart()
    {
    }

    private void CallPlayGame()
    {
        if (_amIDie || _isPass)
        {
            return;
        }

        // The target flag is read when the half second is over, not when the delay is set.
        _task1 = TimerUtils.Delay(PlayDelay).OnComplete(() => animator.Play(_isTarget ? BadState : GoodState, 0));
    }

    /// <summary>A decided couple: the loser is outlined and sulks, the winner leaves play.</summary>
    private void StopGame()
    {
        if (_amIDie || _isPass)
        {
            return;
        }

        // Later turns publish the same topic, so a living loser comes through here again, while a
        // winner is stopped by _isPass above. A player of an undecided couple matches neither
        // branch and plays on.
        if (_isTarget)
        {
            OnDeSelection();
            CrossFade(BadState, Fade);
        }
        else if (IPlay)
        {
            _isPass = true;
            CrossFade(IdleState, Fade);
        }
    }

    private void CallWinAnim()
    {
        if (!_amIDie && _isPass)
        {
            CrossFade(WinState, Fade);
        }
    }
}
