namespace Brevantor.Game.GuardEvent.Scope;

/// <summary>What a hit counts as, for its sound.</summary>
public enum ShotItemType
{
    People = 0,
    Glass = 1,
}
