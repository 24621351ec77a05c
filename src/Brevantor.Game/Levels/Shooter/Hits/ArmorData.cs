namespace Brevantor.Game.Levels.Shooter.Hits;

/// <summary>A kind of armour piece and the damage it soaks up before it breaks off.</summary>
public sealed record ArmorData(ArmorType armorType, int armorAmount);
