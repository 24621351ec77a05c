/*
 * Gives each accessory its own bit, so that one value can hold any mix joined with |; a new entry
 * needs an unused shift.
 */
namespace Brevantor.Art.People.Wardrobe;

/// <summary>Things worn over the clothes, in any combination.</summary>
[Flags]
public enum Extras
{
    None = 0,
    Tie = 1 << 0,
    BowTie = 1 << 1,
    Scarf = 1 << 2,
    Necklace = 1 << 3,
    Earrings = 1 << 4,
    Freckles = 1 << 5,
    Backpack = 1 << 6,
    Gloves = 1 << 7,
    Boots = 1 << 8,
    Badge = 1 << 9,
    Star = 1 << 10,
    Medals = 1 << 11,
    Sash = 1 << 12,
    DutyBelt = 1 << 13,
    Vest = 1 << 14,
    Pads = 1 << 15,
    Cape = 1 << 16,
}
