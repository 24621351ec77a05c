/*
 * Describes nine fixed looks and lists them in All, the one way that other classes reach them. A
 * look names only what sets it apart, and whatever it leaves out keeps the default of Look, so
 * changing a default there changes these people as well. The bare color names come from the static
 * usings. Fields are initialised from top to bottom, so a new look must be declared above All, and
 * its place in that list decides which index it gets.
 */
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.People.Wardrobe.Complexion;

namespace Brevantor.Art.People;

/// <summary>The city's most wanted, as they look both on their posters and in the flesh.</summary>
public static class WantedPersons
{
    private static readonly Look Dorvesk = new()
    {
        Skin = Golden,
        Hair = Hair.Quiff,
        HairColor = BlackHair,
        Beard = Beard.Stubble,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Red,
        Extras = Extras.Gloves,
    };

    private static readonly Look PillPedlar = new()
    {
        Build = Build.Slim,
        Skin = Pale,
        Hair = Hair.Balding,
        HairColor = GingerHair,
        Glasses = Glasses.Round,
        Top = Top.Shirt,
        TopColor = Mint,
        TrimColor = Crimson,
        Extras = Extras.BowTie,
    };

    /// <summary>
    /// Hat, top and bottom repeat the same purple, so recoloring the outfit means changing all
    /// three. Skin and Hair are left to their defaults.
    /// </summary>
    private static readonly Look Vantrel = new()
    {
        Build = Build.Heavy,
        NoseSize = 1.3f,
        HairColor = BlackHair,
        Beard = Beard.Moustache,
        Hat = Hat.Trilby,
        HatColor = Purple,
        Top = Top.Suit,
        Sleeves = Sleeves.Long,
        TopColor = Purple,
        TrimColor = Gold,
        BottomColor = Purple,
        Extras = Extras.Tie,
    };

    /// <summary>
    /// HairColor is given although the head is bald, as the look also has a goatee and names no
    /// other color for it.
    /// </summary>
    private static readonly Look Bodyguard = new()
    {
        Build = Build.Muscular,
        Skin = Bronze,
        Hair = Hair.Bald,
        HairColor = BlackHair,
        Beard = Beard.Goatee,
        Glasses = Glasses.Shades,
        Top = Top.Suit,
        Sleeves = Sleeves.Long,
        TopColor = Charcoal,
        TrimColor = Red,
        BottomColor = Charcoal,
        Extras = Extras.Tie,
    };

    private static readonly Look RegularMan = new()
    {
        Glasses = Glasses.Square,
        Beard = Beard.Moustache,
        Top = Top.Shirt,
        TopColor = Sand,
        TrimColor = Brown,
        BottomColor = Brown,
        Extras = Extras.Tie,
    };

    /// <summary>
    /// The one look that sets Bottom; the others keep the default cut and at most change its color.
    /// </summary>
    private static readonly Look Dreamer = new()
    {
        Build = Build.Slim,
        Hair = Hair.Long,
        HairColor = BlondHair,
        Beard = Beard.Goatee,
        Glasses = Glasses.Round,
        Top = Top.Striped,
        TopColor = Lime,
        TrimColor = Pink,
        Bottom = Bottom.Shorts,
        BottomColor = Purple,
        ShoeColor = Orange,
        Extras = Extras.Necklace,
    };

    /// <summary>
    /// The mask takes the Glasses slot, so this look can't have spectacles as well. Extras are
    /// flags, joined with | to wear several at once.
    /// </summary>
    private static readonly Look Thief = new()
    {
        Build = Build.Slim,
        Beard = Beard.Stubble,
        Hat = Hat.Beanie,
        HatColor = Red,
        Glasses = Glasses.Mask,
        Top = Top.Striped,
        Sleeves = Sleeves.Long,
        TopColor = Ink,
        BottomColor = Navy,
        ShoeColor = Red,
        Extras = Extras.Gloves | Extras.Backpack,
        GearColor = Ink,
    };

    /// <summary>
    /// The one look that sets IsWoman, so a change to how that is drawn shows up here alone among
    /// the nine.
    /// </summary>
    private static readonly Look Quillorbane = new()
    {
        IsWoman = true,
        Build = Build.Slim,
        Skin = Umber,
        Hair = Hair.Bob,
        HairColor = GreyHair,
        Hat = Hat.Beret,
        HatColor = Crimson,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Teal,
        TrimColor = Gold,
        Extras = Extras.Scarf | Extras.Earrings,
    };

    /// <summary>
    /// Top is left to its default, and only its sleeves and color are changed.
    /// </summary>
    private static readonly Look Brolk = new()
    {
        Build = Build.Muscular,
        Skin = Pale,
        NoseSize = 1.4f,
        Hair = Hair.Mohawk,
        HairColor = GingerHair,
        Beard = Beard.Full,
        Sleeves = Sleeves.None,
        TopColor = Orange,
        BottomColor = Olive,
        Extras = Extras.Boots,
    };

    /// <summary>In the order of their posters.</summary>
    public static IReadOnlyList<Look> All { get; } =
        [Dorvesk, PillPedlar, Vantrel, Bodyguard, RegularMan, Dreamer, Thief, Quillorbane, Brolk];
}
