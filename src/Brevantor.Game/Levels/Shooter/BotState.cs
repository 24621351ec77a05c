namespace Brevantor.Game.Levels.Shooter;

/// <summary>What a bot is doing: strolling or idling, fighting, or down.</summary>
public enum BotState
{
    Rozeda,
    Combat,
    Death,
}
