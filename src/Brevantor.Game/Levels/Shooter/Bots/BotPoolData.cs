namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>The bots of one kind, placed in the scene in advance. The pool never grows.</summary>
public sealed class BotPoolData
{
    public required string name { get; init; }
    public required IReadOnlyList<RescueEnemyBot> bots { get; init; }

    public Queue<RescueEnemyBot> botPool { get; } = [];

    private Action<RescueEnemyBot>? ReturnPoolEvent;

    public void Init(Action<RescueEnemyBot> returnEvent)
    {
        ReturnPoolEvent = returnEvent;
        TakeBots();
    }

    public void TakeBots()
    {
        botPool.Clear();
        foreach (var bot in bots)
        {
            bot.Init(ReturnPoolEvent!);
            bot.Object.Hide();
            botPool.Enqueue(bot);
        }
    }

    /// <summary>None when every bot of the kind is out.</summary>
    public RescueEnemyBot? GetBot() => botPool.TryDequeue(out var bot) ? bot : null;

    public void ReturnToPool(RescueEnemyBot bot)
    {
        bot.ForceClose();
        botPool.Enqueue(bot);
    }
}
