namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>A fallen bot: nothing happens until it is brought into play again.</summary>
public sealed class BotDeath : Component, IState
{
    public required RescueBotBehaviour behaviour { get; init; }

    public BotState BotState => BotState.Death;

    public void StartState()
    {
    }

    public void EndState()
    {
    }

    protected override void Awake() => behaviour.AddState(this);
}
