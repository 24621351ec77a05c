/*
 * Names the armour kinds; EquipmentController fits no armour for none.
 */
namespace Brevantor.Game.Levels.Shooter.Hits;

public enum ArmorType
{
    none,
    helmet,
    chestArmor,
}
