using Brevantor.Game.Levels.Shooter.Hits;
using Brevantor.Game.Levels.Shooter.Weapons;

namespace Brevantor.Game.Levels.Shooter.Bots;

/// <summary>A bot's live copy of the profile it was brought into play with.</summary>
public sealed class BotProfile : Component
{
    /// <summary>Set in the scene to the bot's own pool; never copied from a profile.</summary>
    public int BotId { get; init; }

    public RescueBotData BotData { get; private set; } = new();
    public int PathID { get; private set; }
    public bool willComeLater { get; private set; }
    public bool isIdleWaiting { get; private set; }
    public WeaponData? weaponData { get; private set; }
    public ArmorType armorType { get; private set; }
    public BotState startState { get; private set; }
    public Vector3 startingPosition { get; private set; }
    public Vector3 startRotation { get; private set; }
    public Vector3 toRunPosition { get; private set; }
    public Vector3 rozedaPoint1 { get; private set; }
    public Vector3 rozedaPoint2 { get; private set; }

    public void SetBotProfile(BotProfileScriptable profile)
    {
        (BotData, weaponData, armorType, startState) =
            (profile.BotData, profile.weaponData, profile.armorType, profile.startState);
        (isIdleWaiting, PathID, willComeLater) = (profile.isIdleWaiting, profile.pathID, profile.willComeLater);
        (startingPosition, startRotation, toRunPosition) =
            (profile.startingPosition, profile.startingRotation, profile.toRunPosition);
        (rozedaPoint1, rozedaPoint2) = (profile.rozedaPoint1, profile.rozedaPoint2);
    }

    /// <summary>For laying a bot out by hand: every place becomes where it stands.</summary>
    public void SetAllPositions() => toRunPosition = rozedaPoint1 = rozedaPoint2 = Object.Position;
}
