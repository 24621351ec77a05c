/*
 * Holds the twenty people of the streets as shared Character records, each built once when the
 * class is first used. Nine come from Innocent, six from Guilty and five from Wanted; Wanted calls
 * Guilty, which calls Innocent, and each step adds one mark to the record. The innocent and the
 * guilty overlap in loitering move and mood, but no pocket item is carried on both sides, so the
 * item tells them apart. Script numbers climb in tens from 2100 to 2290 without a repeat.
 */
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.People.Wardrobe.Complexion;

namespace Brevantor.Game.Levels.Street.Scene;

/// <summary>
/// The people of the streets. Looks mislead on purpose: guilt is in the card, the answers and the pockets.
/// </summary>
public static class Cast
{
    /// <summary>
    /// Properties left unset, such as Beard and Hat here, keep the defaults of Look. That goes for
    /// all fifteen people whose look is written out.
    /// </summary>
    public static Character Knitter { get; } = Innocent(2100, PocketItem.Wool, Moves.Greet, Mood.Happy, new()
    {
        IsWoman = true,
        IsElderly = true,
        Skin = Pale,
        Hair = Hair.Bun,
        HairColor = GreyHair,
        Glasses = Glasses.Round,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Lilac,
        Bottom = Bottom.Skirt,
        BottomColor = Teal,
        Extras = Extras.Necklace,
    });

    /// <summary>
    /// Glances about and worries just as the guilty Shoplifter does; a doughnut instead of a watch
    /// is the difference.
    /// </summary>
    public static Character Baker { get; } = Innocent(2110, PocketItem.Doughnut, Acting.Glancing, Mood.Worried, new()
    {
        Build = Build.Heavy,
        Skin = Golden,
        Beard = Beard.Moustache,
        Hat = Hat.Beret,
        HatColor = White,
        Top = Top.Shirt,
        TopColor = White,
        TrimColor = Red,
        BottomColor = Sky,
        Extras = Extras.Scarf,
    });

    /// <summary>
    /// Shares Acting.Stretching with the wanted Dealer, so that move proves nothing.
    /// </summary>
    public static Character Jogger { get; } = Innocent(2120, PocketItem.Banana, Acting.Stretching, Mood.Happy, new()
    {
        IsWoman = true,
        Build = Build.Slim,
        Skin = Bronze,
        Hair = Hair.Ponytail,
        HairColor = BlackHair,
        Sleeves = Sleeves.None,
        TopColor = Coral,
        Bottom = Bottom.Shorts,
        BottomColor = Navy,
        ShoeColor = Lime,
    });

    /// <summary>
    /// Looming with Mood.Stern is also the manner of the wanted Brolk, who has a crowbar where this
    /// one has a duck.
    /// </summary>
    public static Character GentleGiant { get; } = Innocent(2130, PocketItem.Duck, Acting.Looming, Mood.Stern, new()
    {
        Build = Build.Muscular,
        Hair = Hair.Bald,
        Beard = Beard.Full,
        Top = Top.Jacket,
        Sleeves = Sleeves.None,
        TopColor = Charcoal,
        TrimColor = Pink,
        BottomColor = Blue,
        Extras = Extras.Boots | Extras.Earrings,
    });

    /// <summary>
    /// Waits smugly like the Councillor and Vantrel. Keys count as harmless: nobody guilty carries
    /// them.
    /// </summary>
    public static Character Locksmith { get; } = Innocent(2140, PocketItem.Keys, Acting.Waiting, Mood.Smug, new()
    {
        Skin = Deep,
        HairColor = BlackHair,
        Beard = Beard.Goatee,
        Hat = Hat.Cap,
        HatColor = Green,
        Top = Top.Shirt,
        TopColor = Yellow,
        BottomColor = Forest,
        Extras = Extras.Boots,
    });

    /// <summary>
    /// GearColor goes with the gloves. Across the cast it is set just for those with Gloves or a
    /// Backpack.
    /// </summary>
    public static Character Mime { get; } = Innocent(2150, PocketItem.Banana, Acting.Miming, Mood.Calm, new()
    {
        IsWoman = true,
        Build = Build.Slim,
        Skin = Cream,
        Hair = Hair.Bob,
        HairColor = BlackHair,
        Hat = Hat.Beret,
        HatColor = Red,
        Top = Top.Striped,
        Sleeves = Sleeves.Long,
        TopColor = Ink,
        Extras = Extras.Gloves,
        GearColor = White,
    });

    /// <summary>
    /// Glancing is shared with three of the guilty, but Mood.Calm is given to innocents alone, here
    /// and on the Mime.
    /// </summary>
    public static Character Birdwatcher { get; } = Innocent(2160, PocketItem.Doughnut, Acting.Glancing, Mood.Calm, new()
    {
        IsElderly = true,
        Build = Build.Slim,
        NoseSize = 1.4f,
        HairColor = GreyHair,
        Beard = Beard.Moustache,
        Hat = Hat.Ranger,
        HatColor = Sand,
        Glasses = Glasses.Square,
        Top = Top.Shirt,
        TopColor = Green,
        Bottom = Bottom.Shorts,
        BottomColor = Tan,
        Extras = Extras.Backpack,
        GearColor = Orange,
    });

    /// <summary>
    /// Extras are flags joined with |, so both pieces are worn at once.
    /// </summary>
    public static Character FilmStar { get; } = Innocent(2170, PocketItem.Duck, Moves.Greet, Mood.Smug, new()
    {
        IsWoman = true,
        Build = Build.Slim,
        Hair = Hair.Long,
        HairColor = BlondHair,
        Hat = Hat.SunHat,
        HatColor = White,
        Glasses = Glasses.Shades,
        Sleeves = Sleeves.None,
        TopColor = Red,
        Bottom = Bottom.Skirt,
        BottomColor = Red,
        ShoeColor = Gold,
        Extras = Extras.Necklace | Extras.Earrings,
    });

    /// <summary>
    /// Has a doughnut like the Baker and the Birdwatcher: items may repeat within one side, though
    /// not across the two.
    /// </summary>
    public static Character Student { get; } = Innocent(2180, PocketItem.Doughnut, Acting.Waiting, Mood.Worried, new()
    {
        Build = Build.Slim,
        Skin = Pale,
        Hair = Hair.Curly,
        HairColor = GingerHair,
        Glasses = Glasses.Round,
        Top = Top.Hoodie,
        Sleeves = Sleeves.Long,
        TopColor = Teal,
        Extras = Extras.Freckles | Extras.Backpack,
        GearColor = Yellow,
    });

    /// <summary>
    /// Guilty without a poster, as are the five after this one: IsGuilty is true while WantedAs
    /// stays null.
    /// </summary>
    public static Character Shoplifter { get; } = Guilty(2190, PocketItem.Watch, Acting.Glancing, Mood.Worried, new()
    {
        Skin = Golden,
        Beard = Beard.Stubble,
        Hat = Hat.BackwardsCap,
        HatColor = Green,
        Top = Top.Hoodie,
        Sleeves = Sleeves.Long,
        TopColor = Orange,
        ShoeColor = White,
    });

    /// <summary>
    /// Elderly, happy and in a skirt like the innocent Knitter, but with banknotes where the
    /// Knitter has wool.
    /// </summary>
    public static Character TillRobber { get; } = Guilty(2200, PocketItem.Banknotes, Moves.Idle, Mood.Happy, new()
    {
        IsWoman = true,
        IsElderly = true,
        Build = Build.Heavy,
        Skin = Umber,
        Hair = Hair.Curly,
        HairColor = GreyHair,
        Glasses = Glasses.Square,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Pink,
        Bottom = Bottom.Skirt,
        BottomColor = Purple,
        Extras = Extras.Earrings,
    });

    public static Character Tagger { get; } = Guilty(2210, PocketItem.SprayPaint, Acting.Looming, Mood.Smug, new()
    {
        Build = Build.Slim,
        Hair = Hair.Spiky,
        HairColor = Cyan,
        Top = Top.Hoodie,
        Sleeves = Sleeves.Long,
        TopColor = Purple,
        ShoeColor = Pink,
        Extras = Extras.Gloves,
        GearColor = Pink,
    });

    /// <summary>
    /// Same item, move and mood as Vantrel, but with no poster to give the game away.
    /// </summary>
    public static Character Councillor { get; } = Guilty(2220, PocketItem.Banknotes, Acting.Waiting, Mood.Smug, new()
    {
        Build = Build.Heavy,
        NoseSize = 1.2f,
        Hair = Hair.Balding,
        HairColor = GreyHair,
        Top = Top.Suit,
        Sleeves = Sleeves.Long,
        TopColor = Navy,
        TrimColor = Red,
        BottomColor = Navy,
        Extras = Extras.Tie | Extras.Sash,
    });

    public static Character Pickpocket { get; } = Guilty(2230, PocketItem.Watch, Acting.Glancing, Mood.Happy, new()
    {
        IsWoman = true,
        Build = Build.Slim,
        Skin = Golden,
        Hair = Hair.Pigtails,
        HairColor = ChestnutHair,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Yellow,
        BottomColor = Blue,
        ShoeColor = Red,
    });

    /// <summary>
    /// Looms angrily like the Bodyguard. Mood.Angry is given to the guilty alone.
    /// </summary>
    public static Character Robber { get; } = Guilty(2240, PocketItem.Diamond, Acting.Looming, Mood.Angry, new()
    {
        IsWoman = true,
        Skin = Pale,
        Hair = Hair.Mohawk,
        HairColor = Pink,
        Top = Top.Jacket,
        Sleeves = Sleeves.Long,
        TopColor = Crimson,
        TrimColor = Ink,
        Extras = Extras.Boots | Extras.Earrings,
    });

    /// <summary>
    /// The five wanted people pass no look of their own; it comes from the poster, so the face on
    /// the street and the one on the poster cannot drift apart.
    /// </summary>
    public static Character Vantrel { get; } =
        Wanted(2250, PocketItem.Banknotes, Acting.Waiting, Mood.Smug, WantedPersonEnum.LevelStreetCop_Vantrel);

    public static Character Bodyguard { get; } =
        Wanted(2260, PocketItem.Crowbar, Acting.Looming, Mood.Angry, WantedPersonEnum.LevelStreetCop_Bodyguard);

    /// <summary>
    /// The poster's name does not follow the property's here, so a search for one will not find the
    /// other.
    /// </summary>
    public static Character Dealer { get; } =
        Wanted(2270, PocketItem.Pills, Acting.Stretching, Mood.Drunk, WantedPersonEnum.LevelStreetCop_lsdMan);

    public static Character Thief { get; } =
        Wanted(2280, PocketItem.Diamond, Acting.Glancing, Mood.Smug, WantedPersonEnum.LevelStreetCop_Thief);

    public static Character Brolk { get; } =
        Wanted(2290, PocketItem.Crowbar, Acting.Looming, Mood.Stern, WantedPersonEnum.LevelStreetCop_Brolk);

    /// <summary>
    /// Sets neither IsGuilty nor WantedAs, which leaves them false and null. Mind the order: the
    /// look comes last here but second in the Character constructor.
    /// </summary>
    private static Character Innocent(int script, PocketItem item, Move loitering, Mood mood, Look look) =>
        new(new Script(script), look, item, loitering, mood);

    /// <summary>
    /// Changes one property on a copy of the innocent record. A copy also takes over a Photo that
    /// is already cached, but nobody has read one from the record at this point.
    /// </summary>
    private static Character Guilty(int script, PocketItem item, Move loitering, Mood mood, Look look) =>
        Innocent(script, item, loitering, mood, look) with { IsGuilty = true };

    /// <summary>
    /// The enum's number is the index into WantedPersons.All, so that list must keep the enum's
    /// order, or a suspect would wear the face of another poster. Going through Guilty means that
    /// nobody wanted is innocent.
    /// </summary>
    private static Character Wanted(int script, PocketItem item, Move loitering, Mood mood, WantedPersonEnum poster) =>
        Guilty(script, item, loitering, mood, WantedPersons.All[(int)poster]) with { WantedAs = poster };
}
