namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>What a bot is doing: strolling or idling, fighting, or down.</summary>
public enum BotState
{
    Rozeda,
    Combat,
    Death,
}
