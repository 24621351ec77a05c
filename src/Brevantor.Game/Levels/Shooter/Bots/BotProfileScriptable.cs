using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>
/// One enemy of one mission: its kind, its point on the path, its gun, armour and numbers, and its places.
/// </summary>
public sealed record BotProfileScriptable
{
    /// <summary>The bot kind: the index of the pool it is taken from.</summary>
    public int BotId { get; init; }

    /// <summary>The path point it belongs to.</summary>
    public int pathID { get; init; }

    /// <summary>Comes one at a time as bots of its point fall, instead of being there on arrival.</summary>
    public bool willComeLater { get; init; }

    /// <summary>Stands idle instead of walking back and forth.</summary>
    public bool isIdleWaiting { get; init; }

    public required RescueBotData BotData { get; init; }

    /// <summary>A skinned gun is replaced by the basic gun of its kind.</summary>
    public required WeaponData weaponData { get; init; }

    public ArmorType armorType { get; init; }
    public BotState startState { get; init; }
    public Vector3 startingPosition { get; init; }

    /// <summary>Local Euler degrees.</summary>
    public Vector3 startingRotation { get; init; }

    public Vector3 toRunPosition { get; init; }
    public Vector3 rozedaPoint1 { get; init; }
    public Vector3 rozedaPoint2 { get; init; }
}
