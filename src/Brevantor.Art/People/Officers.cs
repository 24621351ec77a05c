/*
 * Keeps the officers' looks as data and hands one out by index, repainted for the second colour.
 * Several looks are built from another with a with expression, so a change to Patrolman also
 * reaches Sheriff, Strongman, Patrolwoman, ParadeGuard and, through Patrolwoman, Inspector,
 * wherever they don't set that value themselves. Static fields are set in the order they are
 * written, so a look must stand below the one it builds on, and Roster below them all.
 */
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.People.Wardrobe.Complexion;

namespace Brevantor.Art.People;

/// <summary>The officers that the player can be, in the order of the inventory.</summary>
public static class Officers
{
    /// <summary>
    /// Kept by hand: it must equal the length of Roster, 7 + 6 entries.
    /// </summary>
    public const int Count = 13;

    /// <summary>Colour 0 has light skin, and colour 1 dark.</summary>
    public const int ColorCount = 2;

    private static readonly Look Patrolman = new()
    {
        Hat = Hat.PeakedCap,
        Top = Top.Uniform,
        TopColor = Color.Hex(0x4f9cf8),
        TrimColor = Navy,
        BottomColor = Navy,
        Extras = Extras.Tie | Extras.Badge | Extras.DutyBelt,
    };

    /// <summary>
    /// A with expression replaces Extras whole and adds nothing to it. The duty belt is named again
    /// to keep it, while Patrolman's tie and badge are gone.
    /// </summary>
    private static readonly Look Sheriff = Patrolman with
    {
        Build = Build.Heavy,
        NoseSize = 1.25f,
        HairColor = ChestnutHair,
        Beard = Beard.Moustache,
        Hat = Hat.Ranger,
        HatColor = Wood,
        Sleeves = Sleeves.Long,
        TopColor = Sand,
        TrimColor = Brown,
        BottomColor = Brown,
        ShoeColor = Wood,
        GearColor = Red,
        Extras = Extras.Star | Extras.Scarf | Extras.DutyBelt | Extras.Boots,
    };

    private static readonly Look Investigator = new()
    {
        HairColor = BlackHair,
        Beard = Beard.Stubble,
        Hat = Hat.Cap,
        Glasses = Glasses.Shades,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Navy,
        TrimColor = Yellow,
        BottomColor = Tan,
        ShoeColor = Charcoal,
        Extras = Extras.Badge,
    };

    /// <summary>
    /// With the vest, Tailor leaves out the uniform's buttons and shoulder straps.
    /// </summary>
    private static readonly Look Tactical = new()
    {
        Skin = Golden,
        Beard = Beard.Goatee,
        Hair = Hair.Crop,
        Hat = Hat.Helmet,
        HatColor = Charcoal,
        Top = Top.Uniform,
        Sleeves = Sleeves.Long,
        TopColor = Color.Hex(0x44589a),
        BottomColor = Color.Hex(0x44589a),
        Extras = Extras.Vest | Extras.Pads | Extras.Gloves | Extras.Boots,
    };

    /// <summary>
    /// HatColor stays Tactical's charcoal, and with a balaclava Torso paints the neck in it too.
    /// </summary>
    private static readonly Look Commando = Tactical with
    {
        EyeColor = GreenEyes,
        Beard = Beard.None,
        Hat = Hat.Balaclava,
        TopColor = Olive,
        TrimColor = Orange,
        BottomColor = Olive,
        ShoeColor = Brown,
        GearColor = Color.Hex(0xa8895a),
        Extras = Extras.Vest | Extras.Gloves | Extras.Boots | Extras.Scarf,
    };

    /// <summary>
    /// Without Patrolman's tie, the uniform shows its brass buttons.
    /// </summary>
    private static readonly Look Strongman = Patrolman with
    {
        Build = Build.Muscular,
        Hair = Hair.Mohawk,
        HairColor = GingerHair,
        Beard = Beard.Full,
        Hat = Hat.None,
        Sleeves = Sleeves.None,
        TopColor = Blue,
        BottomColor = Charcoal,
        Extras = Extras.Badge | Extras.DutyBelt | Extras.Gloves | Extras.Boots,
    };

    /// <summary>
    /// On a suit, TrimColor is the small patch sewn on the chest, and TopColor the jacket; the
    /// shirt front is white whatever the look says.
    /// </summary>
    private static readonly Look SecretAgent = new()
    {
        Build = Build.Slim,
        Hair = Hair.Quiff,
        HairColor = BlackHair,
        Glasses = Glasses.Shades,
        Top = Top.Suit,
        Sleeves = Sleeves.Long,
        TopColor = White,
        TrimColor = Crimson,
        BottomColor = Ink,
        Extras = Extras.BowTie,
    };

    private static readonly Look Patrolwoman = Patrolman with
    {
        IsWoman = true,
        Hair = Hair.Ponytail,
        HairColor = ChestnutHair,
        EyeColor = GreenEyes,
    };

    /// <summary>
    /// The slim build comes from SecretAgent and is narrowed again for a woman: the waist is 0.86 *
    /// 0.83, about 0.71.
    /// </summary>
    private static readonly Look Profiler = SecretAgent with
    {
        IsWoman = true,
        Hair = Hair.Bob,
        HairColor = GingerHair,
        Glasses = Glasses.Square,
        TopColor = Charcoal,
        TrimColor = Yellow,
        BottomColor = Charcoal,
        Extras = Extras.Badge | Extras.Necklace,
    };

    /// <summary>
    /// The skirt takes BottomColor, which is still Patrolman's navy, and makes Legs use its bare
    /// rings instead of trousers.
    /// </summary>
    private static readonly Look Inspector = Patrolwoman with
    {
        Hair = Hair.Long,
        HairColor = BlondHair,
        EyeColor = BlueEyes,
        Hat = Hat.Bowler,
        Sleeves = Sleeves.Long,
        TopColor = Navy,
        TrimColor = White,
        Bottom = Bottom.Skirt,
        GearColor = White,
        Extras = Extras.Tie | Extras.Badge | Extras.Medals | Extras.Gloves | Extras.Boots,
    };

    /// <summary>
    /// GearColor paints both the mask and the neckband of the armour, so the two change together.
    /// </summary>
    private static readonly Look CapedSiren = new()
    {
        Build = Build.Muscular,
        Hair = Hair.Crop,
        EyeColor = BlueEyes,
        Hat = Hat.Beacon,
        HatColor = White,
        Glasses = Glasses.Mask,
        Top = Top.Armour,
        Sleeves = Sleeves.Long,
        TopColor = White,
        TrimColor = Cyan,
        BottomColor = White,
        ShoeColor = Gold,
        GearColor = Purple,
        Extras = Extras.Cape | Extras.Gloves | Extras.Boots,
    };

    private static readonly Look TinSergeant = new()
    {
        Build = Build.Heavy,
        Skin = Color.Hex(0xa8dcd8),
        EyeColor = Orange,
        Hair = Hair.Bald,
        HairColor = Gold,
        Beard = Beard.Moustache,
        Hat = Hat.Antenna,
        HatColor = Teal,
        Glasses = Glasses.Round,
        Top = Top.Armour,
        Sleeves = Sleeves.Long,
        TopColor = Teal,
        TrimColor = Red,
        BottomColor = Teal,
        ShoeColor = Gold,
        GearColor = Color.Hex(0xd88438),
        Extras = Extras.Pads | Extras.Gloves | Extras.Boots,
    };

    private static readonly Look ParadeGuard = Patrolman with
    {
        Build = Build.Slim,
        Hat = Hat.Shako,
        HatColor = Pink,
        Sleeves = Sleeves.Long,
        TopColor = Pink,
        TrimColor = Gold,
        BottomColor = White,
        GearColor = White,
        Extras = Extras.Sash | Extras.Star | Extras.Gloves | Extras.Boots,
    };

    /// <summary>
    /// The position here is the index that Look takes, so moving an entry changes which officer an
    /// index means. A new look needs a place here and a higher Count.
    /// </summary>
    private static readonly Look[] Roster =
    [
        Patrolman, Sheriff, Investigator, Tactical, Commando, Strongman, SecretAgent,
        Patrolwoman, Profiler, Inspector, CapedSiren, TinSergeant, ParadeGuard,
    ];

    /// <summary>
    /// Colour 0 gives the look as it stands, and any other number counts as the second colour.
    /// TinSergeant then changes only its skin, to grey, and keeps its gold hair and orange eyes;
    /// the others change skin, hair and eyes. An index outside 0 to 12 throws.
    /// </summary>
    public static Look Look(int index, int color = 0) => (Roster[index], color) switch
    {
        (var officer, 0) => officer,
        (var officer, _) when officer == TinSergeant => officer with { Skin = Grey },
        var (officer, _) => officer with { Skin = Umber, HairColor = BlackHair, EyeColor = BrownEyes },
    };
}
