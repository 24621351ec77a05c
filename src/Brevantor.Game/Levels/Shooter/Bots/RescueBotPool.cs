namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>Every enemy of the scene, in one pool for each kind, and the list of those in play.</summary>
public sealed class RescueBotPool : Component
{
    /// <summary>The index is the kind, <see cref="BotProfileScriptable.BotId"/>.</summary>
    public required IReadOnlyList<BotPoolData> botPool { get; init; }

    public List<RescueEnemyBot> activeBots { get; } = [];
    public Dictionary<int, BotPoolData> botPoolHolder { get; } = [];

    private Action<RescueEnemyBot>? ReturnPoolEvent;

    /// <summary>A felled bot is queued at once, so a kind needs spares for the two seconds it lies there.</summary>
    public void GetBotFromPool(BotProfileScriptable profile)
    {
        if (botPoolHolder.GetValueOrDefault(profile.BotId)?.GetBot() is not { } bot)
        {
            Log.Error($"No bot of kind {profile.BotId} is free.");
            return;
        }

        bot.SetBot(profile);
        activeBots.Add(bot);
    }

    public void ReturnBotToPool(RescueEnemyBot bot)
    {
        activeBots.Remove(bot);
        botPoolHolder[bot.GetProfile.BotId].ReturnToPool(bot);
    }

    /// <summary>Every bot in play goes back: a living one at once, a fallen one once it has lain its time.</summary>
    public void OnReset()
    {
        for (var i = activeBots.Count - 1; i >= 0; i--)
        {
            var bot = activeBots[i];
            botPoolHolder[bot.GetProfile.BotId].ReturnToPool(bot);
        }

        activeBots.Clear();
    }

    public void WeaponFired()
    {
        for (var i = activeBots.Count - 1; i >= 0; i--)
        {
            activeBots[i].PlayerWeaponFired();
        }
    }

    protected override void Awake()
    {
        ReturnPoolEvent = ReturnBotToPool;
        for (var kind = 0; kind < botPool.Count; kind++)
        {
            botPoolHolder[kind] = botPool[kind];
            botPool[kind].Init(ReturnPoolEvent);
        }
    }

}
