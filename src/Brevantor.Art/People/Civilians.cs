/*
 * Turns a seed into a complete Look. Anyone hashes the seed into one Random and passes it first to
 * Body, which settles age, skin, build and hair, then to Dress, which copies that body and adds
 * clothes that depend on it. The dice are the only state the steps share, so the order of draws is
 * part of the result: adding, dropping or moving a draw changes the people that existing seeds
 * give.
 */
using Brevantor.Art.Meshes;
using Brevantor.Art.People.Wardrobe;
using static Brevantor.Art.Meshes.Palette;
using static Brevantor.Art.People.Wardrobe.Complexion;

namespace Brevantor.Art.People;

/// <summary>The townspeople. A seed always gives the same one, and says nothing about what they have done.</summary>
public static class Civilians
{
    private static readonly Color[] Brights =
        [Red, Coral, Orange, Yellow, Lime, Green, Teal, Purple, Lilac, Pink, Crimson];
    private static readonly Color[] Sober =
        [Charcoal, Slate, Brown, Forest, Tan, Color.Hex(0x3f66a8), Color.Hex(0x5588c8)];
    private static readonly Color Denim = Color.Hex(0x3f66a8);
    private const float LegContrast = 0.25f;
    /// <summary>
    /// An entry listed twice is twice as likely to be drawn, so black comes up two times in three.
    /// MensHair favours Hair.Short in the same way.
    /// </summary>
    private static readonly Color[] DarkHair = [BlackHair, BlackHair, BrownHair];
    private static readonly Color[] AnyHair = [BlackHair, BrownHair, ChestnutHair, GingerHair, BlondHair];
    private static readonly Hair[] MensHair =
        [Hair.Short, Hair.Short, Hair.Quiff, Hair.Spiky, Hair.Curly, Hair.Crop, Hair.Bald];
    private static readonly Hair[] WomensHair =
        [Hair.Bob, Hair.Long, Hair.Ponytail, Hair.Bun, Hair.Curly, Hair.Pigtails];
    private static readonly Top[] Tops = [Top.Tee, Top.Striped, Top.Shirt, Top.Hoodie, Top.Jacket, Top.Suit];

    public static Look Man(int seed) => Anyone(seed, isWoman: false);

    public static Look Woman(int seed) => Anyone(seed, isWoman: true);

    public static Look Anyone(int seed, bool? isWoman = null)
    {
        // Neighbouring seeds would otherwise begin with much the same numbers.
        var dice = new Random((int)BitOperations.Crc32C(0, (uint)seed));
        // Drawn even when the caller has fixed the answer, so that the later draws stay in step:
        // if this comes out false, Man and Anyone give the same person for that seed.
        var woman = dice.Chance(0.45f);
        return Dress(Body(dice, isWoman ?? woman), dice);
    }

    private static Look Body(Random dice, bool isWoman)
    {
        var isElderly = dice.Chance(0.16f);
        var tone = dice.Next(Skins.Count);
        // Relies on Skins running from light to dark. Integer division puts the middle tone of an
        // odd count in the darker half.
        var isLight = tone < Skins.Count / 2;
        // Initialisers run in the order written, so moving a property here reorders the draws. The
        // beard slice drops the lowest enum value, which must be None, or a man who passes the
        // 0.55 chance could still be drawn without one.
        return new Look
        {
            IsWoman = isWoman,
            IsElderly = isElderly,
            Build = dice.OneOf(
                Build.Average, Build.Average, Build.Slim, Build.Heavy, isWoman ? Build.Slim : Build.Muscular),
            Skin = Skins[tone],
            EyeColor = isLight ? dice.OneOf(BrownEyes, BlueEyes, GreenEyes) : BrownEyes,
            NoseSize = dice.OneOf(0.85f, 1, 1.15f) + (isElderly ? 0.2f : 0),
            Hair = isElderly
                ? isWoman ? dice.OneOf(Hair.Bun, Hair.Curly) : dice.OneOf(Hair.Balding, Hair.Short)
                : dice.OneOf(isWoman ? WomensHair : MensHair),
            HairColor = isElderly ? GreyHair : dice.OneOf(isLight ? AnyHair : DarkHair),
            Beard = !isWoman && dice.Chance(0.55f) ? dice.OneOf(Enum.GetValues<Beard>()[1..]) : Beard.None,
            Glasses = dice.Chance(isElderly ? 0.7f : 0.16f) ? dice.OneOf(Glasses.Round, Glasses.Square) : Glasses.None,
        };
    }

    private static Look Dress(Look body, Random dice)
    {
        var top = dice.OneOf(Tops);
        var isSuit = top == Top.Suit;
        var (bright, sober) = (dice.OneOf(Brights), dice.OneOf(Sober));
        var isWarm = top is Top.Hoodie or Top.Jacket or Top.Suit;
        // Chosen before it is known whether a hat is worn, because HatColor depends on the kind as
        // well.
        var hat = body.IsElderly || isSuit
            ? body.IsWoman ? Hat.SunHat : Hat.Trilby
            : dice.OneOf(Hat.Cap, Hat.BackwardsCap, Hat.Beanie);
        // Warm tops rule out shorts and force long sleeves, and both tests then skip their draw. A
        // woman in a cool top gets a skirt 45% of the time and shorts in 0.55 × 0.3, about 16%.
        return body with
        {
            Hat = dice.Chance(0.25f) ? hat : Hat.None,
            HatColor = dice.OneOf(hat == Hat.Trilby ? Sober : Brights),
            Top = top,
            Sleeves = isWarm || dice.Chance(0.25f) ? Sleeves.Long : Sleeves.Short,
            TopColor = isSuit ? sober : bright,
            TrimColor = isSuit ? bright : dice.OneOf(White, Cream),
            Bottom = body.IsWoman && dice.Chance(0.45f) ? Bottom.Skirt
                : !isWarm && dice.Chance(0.3f) ? Bottom.Shorts : Bottom.Trousers,
            BottomColor = ApartFrom(body.Skin, sober),
            ShoeColor = isSuit || top == Top.Shirt ? dice.OneOf(Brown, Ink) : dice.OneOf(Red, Blue, Charcoal, bright),
            GearColor = dice.OneOf(Brights),
            Extras = dice.Perhaps(0.6f, body.IsWoman ? Extras.Earrings : Extras.None)
                | dice.Perhaps(0.15f, Extras.Freckles)
                | (isSuit ? body.IsWoman ? Extras.Necklace : Extras.Tie : dice.Perhaps(0.12f, Extras.Backpack)),
        };
    }

    /// <summary>
    /// Brown or tan legs on a skin of much the same shade read as bare at a glance, so those get denim instead.
    /// </summary>
    private static Color ApartFrom(Color skin, Color cloth)
    {
        // Compares squared distances, which saves a root: the limit is 0.25², or 0.0625.
        // Differences of 0.1 in each channel add up to 0.03 and give denim; 0.2, 0.2 and 0.1 make
        // 0.09 and keep the cloth.
        var (r, g, b) = (cloth.R - skin.R, cloth.G - skin.G, cloth.B - skin.B);
        return r * r + g * g + b * b < LegContrast * LegContrast ? Denim : cloth;
    }

    /// <summary>
    /// Takes its draw even when the extra is None, so the earrings line uses up one number for men
    /// too.
    /// </summary>
    private static Extras Perhaps(this Random dice, float share, Extras extra) =>
        dice.Chance(share) ? extra : Extras.None;
}
