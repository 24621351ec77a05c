namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>One state of a bot.</summary>
public interface IState
{
    BotState BotState { get; }

    void StartState();

    void EndState();
}
