/*
 * Names the armour a profile can give its bot; none is the default.
 */
namespace Brevantor.Game.Levels.Shooter;

public enum ArmorType
{
    none,
    helmet,
    chestArmor,
}
