namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>
/// Clears a trigger whenever an animator leaves a state, so that a hit taken while running or falling is not played
/// late, once the bot is back on its feet.
/// </summary>
public static class TriggerResetter
{
    public static AnimatorState ResetsOnExit(this AnimatorState state, Animator animator, string trigger) =>
        state.OnExit(() => animator.ResetTrigger(trigger));
}
