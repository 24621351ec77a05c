/*
 * Holds the fixed cast as DriverPart values, which DriverScene turns into people and roles. Each
 * entry gives a name, a look, the id of the line spoken at the window, a belonging and two speeds,
 * with any secrets set in the braces after it. Static initializers run from top to bottom, so the
 * belongings must stay above the drivers, and the drivers above All and Days, or the later ones
 * would capture null. The days list the same instances again rather than copies, so one driver can
 * appear on several days.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People;
using Brevantor.Art.People.Wardrobe;
using Brevantor.Art.Props;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.People.Wardrobe.Complexion;

namespace Brevantor.Game.Levels.TrafficStop.Scene;

/// <summary>The drivers, the days they drive on, and the VIP.</summary>
public static class Drivers
{
    /// <summary>
    /// The last argument marks the item as against the law, and through IsCarrying it also decides
    /// whether its carrier is guilty when searched. The number is both the id of the item's name
    /// and part of its mesh cache key, so it must stay unique among the belongings.
    /// </summary>
    private static readonly Belonging Keys = new(2422, Belongings.Keys, false);
    private static readonly Belonging Doughnut = new(2423, Belongings.Doughnut, false);
    private static readonly Belonging Banana = new(2424, Belongings.Banana, false);
    private static readonly Belonging Pills = new(2425, Belongings.Pills, true);
    private static readonly Belonging Cash = new(2426, Belongings.Cash, true);
    private static readonly Belonging Crowbar = new(2427, Belongings.Crowbar, true);
    private static readonly Belonging Diamond = new(2428, Belongings.Diamond, false);
    private static readonly Belonging Duck = new(2429, Belongings.RubberDuck, false);
    private static readonly Belonging Spray = new(2430, Belongings.SprayCan, true);
    private static readonly Belonging Wool = new(2431, Belongings.Yarn, false);

    /// <summary>
    /// Sober with a harmless item and no other secret, so she becomes a NormalDriver, and an arrest
    /// after either check is judged as that of an innocent.
    /// </summary>
    public static DriverPart Bride { get; } = new("Penny Hollis", new Look
    {
        IsWoman = true,
        Hair = Hair.Bun,
        HairColor = BlondHair,
        Top = Top.Shirt,
        TopColor = White,
        TrimColor = Pink,
        Extras = Extras.Earrings,
    }, 2412, Keys, 62, 85);

    public static DriverPart Tippler { get; } = new("Barney Gulp", new Look
    {
        Build = Build.Heavy,
        Skin = Pale,
        Hair = Hair.Balding,
        HairColor = GingerHair,
        Beard = Beard.Full,
        Top = Top.Striped,
        TopColor = Red,
    }, 2413, Doughnut, 45, 75)
    {
        // Drunk gives a drunkness of 1, the one value for which an arrest after the breath test is
        // right. The doughnut is harmless, so an arrest after a search still fails.
        Sobriety = Sobriety.Drunk,
        Face = PullOverFaceAnimStates.Nervous,
    };

    public static DriverPart Dreamer { get; } = new("Moss Greenleaf", new Look
    {
        Skin = Bronze,
        Hair = Hair.Long,
        HairColor = BrownHair,
        Hat = Hat.Beanie,
        HatColor = Green,
        Top = Top.Hoodie,
        TopColor = Lime,
    }, 2414, Banana, 35, 58)
    {
        // Drugged gives a drunkness of 2, so letting him go on his word fails under the drug
        // headline rather than the alcohol one. An arrest after the breath test fails too, since
        // that asks for exactly 1.
        Sobriety = Sobriety.Drugged,
        IsWeedUser = true,
    };

    /// <summary>
    /// Sober, and neither runner nor muscle man: the pills alone make him an AggressiveDriver and
    /// make an arrest after a search right.
    /// </summary>
    public static DriverPart Smuggler { get; } = new("Vince Crate", new Look
    {
        Build = Build.Slim,
        Hair = Hair.Quiff,
        HairColor = BlackHair,
        Glasses = Glasses.Shades,
        Top = Top.Jacket,
        TopColor = Charcoal,
    }, 2415, Pills, 55, 80)
    {
        Face = PullOverFaceAnimStates.Nervous,
    };

    public static DriverPart Runner { get; } = new("Dash Rennick", new Look
    {
        Skin = Umber,
        Hair = Hair.Crop,
        HairColor = BlackHair,
        Hat = Hat.BackwardsCap,
        HatColor = Orange,
        Top = Top.Tee,
        TopColor = Yellow,
        Bottom = Bottom.Shorts,
    }, 2416, Cash, 70, 100)
    {
        // Sets isRuner on the role and passes his look to Fugitive as the person is built. The
        // cash would make him aggressive even without this flag.
        IsRunner = true,
        Face = PullOverFaceAnimStates.Nervous,
    };

    public static DriverPart Strongman { get; } = new("Brick Hammond", new Look
    {
        Build = Build.Muscular,
        Skin = Deep,
        Hair = Hair.Bald,
        Beard = Beard.Goatee,
        HairColor = BlackHair,
        Top = Top.Tee,
        TopColor = Navy,
    }, 2417, Crowbar, 58, 90)
    {
        // This flag goes to the PullOverCharacter, not to the role, whose class would be the same
        // for the crowbar alone.
        IsMuscleMan = true,
        Face = PullOverFaceAnimStates.Angry,
    };

    /// <summary>
    /// Left out of All and Days, so code that builds people from All has to add her through Vip.
    /// </summary>
    public static DriverPart Duchess { get; } = new("Lady Goldsworth", new Look
    {
        IsWoman = true,
        IsElderly = true,
        Hair = Hair.Bob,
        HairColor = GreyHair,
        Hat = Hat.SunHat,
        HatColor = Purple,
        Top = Top.Suit,
        TopColor = Lilac,
        Extras = Extras.Earrings,
    }, 2418, Diamond, 75, 95);

    public static DriverPart Dawdler { get; } = new("Otto Blink", new Look
    {
        IsElderly = true,
        Hair = Hair.Balding,
        HairColor = GreyHair,
        Glasses = Glasses.Round,
        Hat = Hat.Bowler,
        HatColor = Brown,
        Top = Top.Jacket,
        TopColor = Tan,
    }, 2419, Duck, 30, 50);

    /// <summary>
    /// The look is taken from the wanted list by the enum's number, and WantedAs names the same
    /// member. Keep the two alike, or the driver's face and the wanted id would belong to different
    /// people.
    /// </summary>
    public static DriverPart Regular { get; } = new(
        "Regular Rudi", WantedPersons.All[(int)WantedPersonEnum.LevelPullOver_Regularman], 2420, Spray, 50, 72)
    {
        WantedAs = WantedPersonEnum.LevelPullOver_Regularman,
        Face = PullOverFaceAnimStates.Angry,
    };

    public static DriverPart Wobbler { get; } = new("Doris Tumble", new Look
    {
        IsWoman = true,
        Skin = Golden,
        Hair = Hair.Curly,
        HairColor = ChestnutHair,
        Top = Top.Hoodie,
        TopColor = Pink,
        Glasses = Glasses.Square,
    }, 2421, Wool, 40, 70)
    {
        // Face is not set, so she shows the enum's default, unlike the other drunk driver, who
        // looks nervous. The wool is harmless, which leaves the breath test as the check that
        // justifies an arrest.
        Sobriety = Sobriety.Drunk,
    };

    /// <summary>Everybody but the VIP, who drives alone.</summary>
    public static IReadOnlyList<DriverPart> All { get; } =
        [Bride, Tippler, Dreamer, Smuggler, Runner, Strongman, Dawdler, Regular, Wobbler];

    /// <summary>Four of them a day, each day a different mix of the innocent and the guilty.</summary>
    public static IReadOnlyList<IReadOnlyList<DriverPart>> Days { get; } =
    [
        [Bride, Tippler, Smuggler, Dawdler],
        [Dreamer, Runner, Bride, Wobbler],
        [Strongman, Regular, Dawdler, Tippler],
        [Runner, Dreamer, Smuggler, Wobbler],
        [Regular, Strongman, Bride, Dreamer],
    ];

    /// <summary>
    /// Read at each call instead of stored, so its place below the lists does not matter.
    /// </summary>
    public static DriverPart Vip => Duchess;
}
