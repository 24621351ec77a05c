namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>
/// A bot's eyes before the fight. Once it has had the player near enough and within its wide field of view for a
/// moment, it starts its fight, so that a player who waits in cover is found and fired on all the same.
/// </summary>
public sealed class BotLookout : Component
{
    public required RescueBotBehaviour behaviour { get; init; }
    public required BotRozeda rozeda { get; init; }

    /// <summary>The player's eye, which the bot looks for.</summary>
    public required SceneObject player { get; init; }

    /// <summary>Whether the player can be fought now: in first person, not being briefed, and alive.</summary>
    public required Func<bool> isPlayerInPlay { get; init; }

    /// <summary>How far the bot sees, in metres.</summary>
    public float sightRange { get; init; } = 25;

    /// <summary>
    /// The whole width of its view, in degrees: all but the third behind it, so that a bot strolling across the
    /// player's way sees them too.
    /// </summary>
    public float fieldOfView { get; init; } = 240;

    /// <summary>How long the player must be in view before the bot acts: time for a first shot of one's own.</summary>
    public float noticeSeconds { get; init; } = 1.5f;

    public float seenFor { get; private set; }

    /// <summary>Whether the player stands within the bot's range and view.</summary>
    public bool Sees()
    {
        var root = behaviour.parentTransform;
        var toPlayer = (player.Position - root.Position) with { Y = 0 };
        var distance = toPlayer.Length();
        if (distance > sightRange)
        {
            return false;
        }

        if (distance < 1e-3f)
        {
            return true;
        }

        var facing = root.Forward with { Y = 0 };
        if (facing.LengthSquared() < 1e-6f)
        {
            return true;
        }

        var cos = Vector3.Dot(Vector3.Normalize(facing), toPlayer / distance);
        return cos >= MathF.Cos(fieldOfView / 2 * MathF.PI / 180);
    }

    protected override void Update()
    {
        if (behaviour.currentState != BotState.Rozeda || !Object.IsLive || !isPlayerInPlay() || !Sees())
        {
            seenFor = 0;
            return;
        }

        seenFor += Time.Delta;
        if (seenFor >= noticeSeconds)
        {
            seenFor = 0;
            rozeda.EnemyDetected();
        }
    }
}
