namespace Brevantor.Game.Levels.Street.Chase;

/// <summary>Puts the obstacles of a foot chase into lanes.</summary>
public sealed class RandomizedRunRoadManager : Component, ILevelItem
{
    public void OnLevelInit() { }

    public void OnLevelReset() { }
}
