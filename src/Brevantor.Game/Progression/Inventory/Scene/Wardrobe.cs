/*
 * Tells from a tab and an item number which InventoryType unlocks the item and what it looks like.
 * Cells, the spotlight and the advert offer draw on it. The numbers are positions in Kinds and
 * also pick the officer, breed, car or gun, so the orders must agree.
 */
using Brevantor.Art.Dogs;
using Brevantor.Art.People;
using Brevantor.Art.People.Posing;
using Brevantor.Art.Vehicles;
using Brevantor.Art.Weapons;
using static Brevantor.Game.Progression.Inventory.InventoryEnums;
using static Brevantor.Game.Progression.Inventory.InventoryEnums.InventoryType;

namespace Brevantor.Game.Progression.Inventory.Scene;

/// <summary>The inventory's items, by tab: how each is unlocked, and its picture.</summary>
internal static class Wardrobe
{
    private const int PictureSide = 256;

    /// <summary>
    /// Each row is a tab. Position matters: InventoryScene expects the packs at 10 and 11 in the
    /// officer and car rows, and DataModel keeps ownership by the same numbers.
    /// </summary>
    public static IReadOnlyList<InventoryType[]> Kinds { get; } =
    [
        [Gold, Gold, Gold, Gold, Video, Diamond, Video, Gold, Video, Diamond, InApp, InApp, Event],
        [Gold, Gold, Gold, Gold, Gold, Diamond, Diamond, Video, Video, Video],
        [Gold, Gold, Gold, Gold, Gold, Diamond, Diamond, Video, Video, Video, InApp, InApp],
        [Gold, Gold, Gold, Gold, Gold, Diamond, Gold, Gold, Diamond, Gold, Gold, Diamond],
    ];

    /// <summary>
    /// A tab without an arm of its own falls to the guns, whose pictures are 256 by 179.2.
    /// </summary>
    public static Sprite Picture(int tab, int item, int color = 0) => tab switch
    {
        CharacterTab => Portraits.Head(Officers.Look(item, color), Mood.Happy, PictureSide),
        DogTab => Portraits.Dog(Breeds.All[item], PictureSide),
        CarTab => Vehicle.Picture(PoliceCars.All[item], new Vector2(PictureSide)),
        _ => Gun.Picture(Guns.All[item], new Vector2(PictureSide, PictureSide * 0.7f)),
    };

    /// <summary>A large picture of the whole officer, dog or car.</summary>
    public static Sprite Poster(int tab, int item) => tab switch
    {
        CharacterTab => Portraits.Figure(Officers.Look(item), Poses.Saluting, Mood.Happy, 2 * PictureSide),
        DogTab => Portraits.Dog(Breeds.All[item], 2 * PictureSide),
        _ => Vehicle.Picture(PoliceCars.All[item], new Vector2(2.6f, 2) * PictureSide),
    };
}
